namespace Ostra.Playtest;

sealed partial class GameSession
{
    public static void GiveItems(params (int Id, int Count)[] items) => PlayerLogic.AddPlayerItem([.. Entries(items).Values]);

    public static Dictionary<int, ItemData> Entries(params (int Id, int Count)[] items) =>
        items.ToDictionary(item => item.Id, item => new ItemData(StaticData.PlayerItemDataMgr.GetPlayerItemInfo(item.Id)!, item.Count));

    /// <summary>Turns the treasure carousel by its arrow, and lets it come to rest.</summary>
    public void TurnTreasures(string arrow)
    {
        Tap($"TreasureWindows.{arrow}");
        Wait(0.5f);
    }
}
