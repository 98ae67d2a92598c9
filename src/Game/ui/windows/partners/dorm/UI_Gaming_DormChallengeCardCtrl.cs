/*
 * Shows the battle deck in a virtual list: a refresh copies the card data, then sets ItemCount,
 * and the list calls RenderRow for the rows it needs. Row components are reused for different
 * indexes, so m_CurItemDict keeps one item per component and RenderRow refills it.
 */
namespace Ostra.Duderu.UI;

/// <summary>The drawer's page of the permanent battle deck.</summary>
sealed class UI_Gaming_DormChallengeCardCtrl : UIBase
{
    const float CardTop = -100;

    readonly ListView m_listChallengeCard;
    readonly TextField m_count;
    readonly GUIListShowEffect m_ShowEffect;
    readonly Dictionary<Component, UI_Gaming_ChallengeCardItem> m_CurItemDict = [];
    readonly List<ChallengeCardInfo> m_itemDataList = [];

    public UI_Gaming_DormChallengeCardCtrl(Component rootCom, Action hideCb) : base(rootCom)
    {
        m_listChallengeCard = rootCom.Get<ListView>("dorm");
        m_listChallengeCard.Virtual = true;
        m_listChallengeCard.ItemRenderer = RenderRow;
        m_count = rootCom.Get<TextField>("count");
        m_ShowEffect = new(0.025f, "dromShow", m_listChallengeCard);
        PartnerCards.OnBackgroundTap(m_listChallengeCard, hideCb);
    }

    public void RefreshChallengeCardList(bool m_isFirstOpen)
    {
        // Empties the old copies first; otherwise AddRange would append, and a deck of 10 would
        // count as 20 on the second refresh.
        OnHideList();
        m_itemDataList.AddRange((ChallengeLogic.s_AllCardData ?? []).Select(card => card.m_CurCardInfo));
        m_count.Text = m_itemDataList.Count.ToString();
        // Set only once the data is in place, because RenderRow reads m_itemDataList at the index
        // it is given.
        m_listChallengeCard.ItemCount = m_itemDataList.Count;
        if (m_isFirstOpen)
            m_ShowEffect.DoListEffect();
    }

    public void OnHideList()
    {
        foreach (var item in m_CurItemDict.Values)
            item.OnHideItem();
        m_itemDataList.Clear();
        m_listChallengeCard.ItemCount = 0;
    }

    void RenderRow(int index, Component row)
    {
        // The item is built once per row, as its constructor also sets up the card's click event.
        if (!m_CurItemDict.TryGetValue(row, out var item))
            m_CurItemDict[row] = item = new(row.Get<Component>("challengeCard"));
        item.RefreshCardItem(m_itemDataList[index]);
        item.RootComponent.Y = CardTop;
    }
}
