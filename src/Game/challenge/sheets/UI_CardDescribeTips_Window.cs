namespace Ostra.Duderu.UI;

/// <summary>A touched card: its row, and its top left corner and size in the root.</summary>
sealed record DescribeData(ChallengeCardInfo m_CurCardBase, Vector2 m_Postion, Vector2 m_TargetSize);

/// <summary>Explains a card's keywords, and shows the card that it makes, while a finger rests on it.</summary>
sealed class UI_CardDescribeTips_Window : Window
{
    /// <summary>How far it overlaps the card, across and down.</summary>
    const float m_tempRight = 37, m_tempTop = 10;

    const float CardGap = 12;

    ListView m_itemList = null!;
    Controller m_NumCtrl = null!;
    Component m_CardItemCom = null!;
    UI_Challenge_BaseCard m_CardItem = null!;
    List<int> m_describeList = [];

    public UI_CardDescribeTips_Window() => Touchable = Animated = false;

    /// <summary>Above the card if there is room, else to its left, else to its right; and never off the screen's right edge.</summary>
    public static Vector2 CalculationPostion(Vector2 pos, Vector2 size, Vector2 ownSize)
    {
        float x = pos.X, y = pos.Y - ownSize.Y + m_tempTop;
        if (y < 0)
            (x, y) = (pos.X - ownSize.X + m_tempRight, pos.Y);
        if (x < 0)
            x = pos.X + size.X <= ownSize.X ? pos.X + size.X - m_tempRight : 0;
        return new Vector2(Math.Min(x, Stage.Root.Width - ownSize.X), y);
    }

    protected override void OnInit()
    {
        m_itemList = Content.Get<ListView>("list");
        m_itemList.ItemRenderer = OnRenderItem;
        m_NumCtrl = Content.GetController("itemNumCtrl");
        m_NumCtrl.Index = -1;
        m_CardItemCom = Content.Get<Component>("cardItem");
        m_CardItem = new UI_Challenge_BaseCard(m_CardItemCom);
    }

    protected override void OnShown()
    {
        if (Data is not DescribeData data)
            return;
        RefreshDescribe(data.m_CurCardBase);
        Position = CalculationPostion(data.m_Postion, data.m_TargetSize, FitToContent());
    }

    protected override void OnHide()
    {
        m_NumCtrl.Index = -1;
        m_CardItem.OnHide();
    }

    void RefreshDescribe(ChallengeCardInfo card)
    {
        int related = card.m_CardDescribe.m_aboutCardId;
        m_describeList = card.m_CardDescribe.m_describeIdList;
        m_itemList.ItemCount = m_describeList.Count;
        m_NumCtrl.Index = related == 0 ? 0 : m_describeList.Count == 1 ? 1 : 2;
        if (related != 0)
            m_CardItem.RefreshItem(StaticData.ChallengeDataMgr.GetChallengeCardInfo(related));
    }

    Vector2 FitToContent()
    {
        m_itemList.ResizeToFit();
        var size = m_describeList.Count > 0 ? m_itemList.Size : Vector2.Zero;
        if (Content.Get("related") is { IsShown: true } card)
        {
            card.X = size.X + CardGap;
            size = Vector2.Max(size, card.Position + card.Size);
        }
        return Content.Size = size;
    }

    void OnRenderItem(int index, Component item)
    {
        if (StaticData.ChallengeDataMgr.GetDescribeInfo(m_describeList[index]) is { } word)
            item.Get("n2").Text = $"[b]{word.m_strName}[/b]\n{word.m_strDescribe}";
    }
}
