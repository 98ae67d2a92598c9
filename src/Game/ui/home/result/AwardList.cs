namespace Ostra.Duderu.UI;

/// <summary>A list of reward entries, each in the view of its kind, with their entrance.</summary>
sealed class AwardList(ListView list)
{
    readonly GUIListShowEffect m_ListEffect = new(0, "show", list);
    readonly Dictionary<Component, UI_AwardItem_Base> m_UsingItemUI = [];

    public bool Visible { get => list.Visible; set => list.Visible = value; }

    public void Fill(IEnumerable<ItemData>? entries)
    {
        Clear();
        foreach (var entry in entries ?? [])
        {
            bool fragment = entry.Info.m_itemType == PlayerItemType.PartOfRole;
            var row = list.AddChild(Package.Create(UIPkgNames.PKG_HOME, fragment ? "Component_diaoluo_icon" : "Component_diaoluo_sucai")!);
            m_UsingItemUI[row] = fragment ? new UI_AwardItem_Role(row) : new UI_AwardItem_Item(row);
            m_UsingItemUI[row].RefreshItem(entry);
        }
    }

    /// <summary>Shows the list and lets its rows come in. An empty list never calls back.</summary>
    public void Enter(Action? ended = null)
    {
        list.Visible = true;
        m_ListEffect.DoListEffect(row => m_UsingItemUI.GetValueOrDefault(row)?.OnAniStart(), ended);
    }

    public void Clear()
    {
        foreach (var view in m_UsingItemUI.Values)
            view.OnHide();
        m_UsingItemUI.Clear();
        list.RemoveChildren(dispose: true);
    }
}
