/*
 * Rebuilds a list of partner cards from the game's partner dictionary and shows their count, or a
 * hint when there are none. Each refresh returns the old rows to the pool, then wraps every row it
 * takes out again in a new item that is given the caller's dismissal callback. Nothing here
 * listens for changes to the dictionary, so the caller has to refresh after one.
 */
namespace Ostra.Duderu.UI;

/// <summary>The drawer's page of recruited partners.</summary>
sealed class UI_Gaming_DormCardCtrl : UIBase
{
    readonly TextField m_PartnerCount;
    readonly ListView m_DormList;
    readonly Widget m_EmptyHint;
    readonly GUIListShowEffect m_ShowEffect;
    readonly Callback<UI_Gaming_Dorm_PartnerItem> m_DestoryCardEvent;

    public UI_Gaming_DormCardCtrl(Component rootCom, Action hideCb, Callback<UI_Gaming_Dorm_PartnerItem> destoryCardEvent) : base(rootCom)
    {
        m_PartnerCount = rootCom.Get<TextField>("count");
        m_DormList = rootCom.Get<ListView>("dorm");
        m_EmptyHint = rootCom.Get("empty");
        m_ShowEffect = new(0.08f, "show", m_DormList);
        m_DestoryCardEvent = destoryCardEvent;
        PartnerCards.OnBackgroundTap(m_DormList, hideCb);
    }

    /// <summary>
    /// A missing dictionary counts as no partners, so callers can loop without a null check.
    /// </summary>
    public static IEnumerable<PartnerInfo> Partners => GamingLogic.s_dicPartner?.Values ?? Enumerable.Empty<PartnerInfo>();

    public void RefreshCardList(bool m_isFirstOpen) => RefreshDormList(m_isFirstOpen);

    public void RefreshDormList(bool m_isFirstOpen)
    {
        Clear();
        foreach (var partner in Partners)
            new UI_Gaming_Dorm_PartnerItem(m_DormList.AddItemFromPool(), m_DestoryCardEvent).RefreshPartnerItem(partner);
        // Counted from the rows just added, so text, hint and list agree.
        m_PartnerCount.SetVar("count", m_DormList.ChildCount).FlushVars();
        m_EmptyHint.Visible = m_DormList.ChildCount == 0;
        if (m_isFirstOpen)
            m_ShowEffect.DoListEffect();
    }

    public void Clear() => m_DormList.RemoveChildrenToPool();
}
