namespace Ostra.Duderu.UI;

// A dismissed partner's picture burns away; then they lose a star and a new draw opens.
partial class UI_GamingDormCard_Window
{
    const float m_DesEffectTime = 1.5f;
    const float FullCutoff = 0.61f;
    const float EdgeFromCutoff = 0.11f;
    const float EdgeRange = 0.08f;

    Widget m_DestoryGroup = null!;
    Image m_DestoryIcon = null!;
    Transition m_DestoryTrans = null!;
    Material m_CardMat = null!;
    UI_Gaming_Dorm_PartnerItem? m_DestoryCard;
    float m_DesTimer;

    protected override void OnUpdate()
    {
        if (m_DestoryCard is not { } card)
            return;
        m_DesTimer = Math.Min(m_DesTimer + Clock.DeltaTime, m_DesEffectTime);
        float cutoff = FullCutoff * m_DesTimer / m_DesEffectTime;
        m_CardMat.SetFloat("_Cutoff", cutoff);
        if (cutoff >= EdgeFromCutoff)
            m_CardMat.SetFloat("_Range", EdgeRange);
        if (m_DesTimer >= m_DesEffectTime)
            Replace(card);
    }

    void InitDissolve()
    {
        m_DestoryGroup = Content.Get("destoryGroup");
        m_DestoryIcon = Content.Get<Image>("destoryIcon");
        m_DestoryTrans = Content.GetTransition("destoryStart");
        m_DestoryIcon.Material = m_CardMat = new Material(GlobalRes.Instance.CardDestoryMat);
    }

    void Dismiss(UI_Gaming_Dorm_PartnerItem card)
    {
        if (GamingLogic.s_nChangeCardCount <= 0)
            return;
        card.RootComponent.Alpha = 0;
        m_DestoryIcon.Icon = card.CurPantnerInfo.m_CurPartnerInfo.m_IconName;
        m_CardMat.SetFloat("_Cutoff", 0);
        m_CardMat.SetFloat("_Range", 0);
        m_DestoryGroup.Visible = true;
        m_DestoryTrans.Play(() =>
        {
            m_DesTimer = 0;
            m_DestoryCard = card;
        });
    }

    void CancelDissolve()
    {
        m_DestoryTrans.Stop();
        m_DestoryCard = null;
        m_DestoryGroup.Visible = false;
    }

    void Replace(UI_Gaming_Dorm_PartnerItem card)
    {
        CancelDissolve();
        var offer = GamingLogic.GetRandomNpcList();
        if (offer.Count == 0)
        {
            card.RootComponent.Alpha = 1;
            UIWindows.ShowFadeTips(SystemTipContents.GetTipsContent("Dorm_NoReplacement"));
            return;
        }
        GamingLogic.DestoryPartner(card.CurPantnerInfo, 1);
        GamingLogic.s_nChangeCardCount--;
        UIWindows.ShowDrawCardWindows(offer, _ =>
        {
            card.RootComponent.Alpha = 1;
            m_CardCtrl.RefreshDormList(m_isFirstOpen);
            Signal.Send(MessengerEventDef.GAMING_REFRESH_PARTNER);
            Signal.Send(MessengerEventDef.GAMING_REFRESH_MAINUI);
        }, needStartTip: false);
    }
}
