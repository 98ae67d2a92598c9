namespace Ostra.Duderu.UI;

/// <summary>What the next step of a treasure asks for, and the buttons that show it.</summary>
static class TreasureCosts
{
    /// <summary>Level 1 for a treasure that is not activated; null at the top.</summary>
    public static TreassureLevelInfo? NextLevel(TreasureInfo info) => Level(info, LevelOf(info) + 1);

    /// <summary>The level whose texts describe it: the first while it is not activated.</summary>
    public static TreassureLevelInfo? DescribedLevel(TreasureInfo info) => Level(info, Math.Max(LevelOf(info), 1));

    public static TreassureLevelInfo? Level(TreasureInfo info, int level) => info.m_levelDict.GetValueOrDefault((byte)level);

    public static int LevelOf(TreasureInfo info) => PlayerLogic.GetActivedTreasure(info.m_treasureType)?.m_CurLevel ?? 0;

    public static int Held(int itemId) => PlayerLogic.GetItemById(itemId)?.m_ItemCount ?? 0;

    public static bool AreMet(TreassureLevelInfo level) =>
        (level.m_rolleItemDict ?? []).Concat(level.m_itemDict ?? []).All(cost => Held(cost.Key) >= cost.Value);

    /// <summary>One button for each cost. <paramref name="pressed"/> shows a tip, which goes when the button is let go.</summary>
    public static void Fill(ListView list, Dictionary<int, int>? costs, Action<PointerEvent> pressed)
    {
        list.RemoveChildrenToPool();
        foreach (var (itemId, need) in costs ?? [])
        {
            if (StaticData.PlayerItemDataMgr.GetPlayerItemInfo(itemId) is not { } item)
                continue;
            var button = list.AddItemFromPool();

            // A button that has been in the pool has its handlers already.
            if (button.Data is null)
            {
                button.PointerDown += pressed;
                button.PointerUp += _ => UIWindows.HideEquipTipWindows();
            }
            button.Data = item;
            button.Icon = Package.Url(UIPkgNames.PKG_COMMON, item.m_icon);
            button.Text = need.ToString();
            button.Get("own").Text = Held(itemId).ToString();
            button.GetController("enough").Index = Held(itemId) < need ? 1 : 0;
        }
    }
}
