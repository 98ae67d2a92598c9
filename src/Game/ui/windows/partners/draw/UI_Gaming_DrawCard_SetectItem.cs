/*
 * Presents the picked partner on a large card and waits for the OK button. The owner calls
 * RefreshPartnerItem to fill the card, then OnPlayShow to bring it up; Confirm plays the closing
 * transition, hides the card and calls the completion action given to the constructor.
 * m_CurPartnerInfo also serves as the state: while it is null, Confirm does nothing.
 */
namespace Ostra.Duderu.UI;

/// <summary>The large card that presents the partner just picked.</summary>
sealed class UI_Gaming_DrawCard_SetectItem : UIBase
{
    const string ValueColour = "#8bcc1a";

    readonly Widget m_BtnOk;
    readonly Button m_CardItem;
    readonly Widget m_LoaderIcon;
    readonly ListView m_ListType;
    readonly UI_Gaming_DrawCardDetail m_CardDetail;
    readonly TextField m_TextName;
    readonly List<Widget> m_starList;
    readonly TextField m_TextSkill;
    readonly Transition m_transitionShow;
    readonly Transition m_transitionFinish;
    readonly Action m_onCompleteEvent;
    RoleNpcInfo? m_CurPartnerInfo;

    public UI_Gaming_DrawCard_SetectItem(Component rootCom, Action completeEvent) : base(rootCom)
    {
        m_BtnOk = rootCom.Get("OkButton");
        m_CardItem = PartnerCards.Turnable(rootCom.Get<Button>("cardItem"));
        m_LoaderIcon = m_CardItem.Get("icon");
        m_ListType = m_CardItem.Get<ListView>("list");
        m_CardDetail = new(m_CardItem.Get<Component>("tipscontent"));
        m_TextName = rootCom.Get<TextField>("nameText");
        m_starList = PartnerCards.FindStars(rootCom, "star", first: 0);
        m_TextSkill = rootCom.Get<TextField>("skillText");
        m_transitionShow = rootCom.GetTransition("show");
        m_transitionFinish = rootCom.GetTransition("finish");
        m_onCompleteEvent = completeEvent;
        m_BtnOk.Clicked += Confirm;
    }

    public void RefreshPartnerItem(RoleNpcInfo npc, Dictionary<AttributeType, float>? attributes)
    {
        m_CurPartnerInfo = npc;
        // Each presentation starts on the front, whichever side was showing before.
        m_CardItem.Selected = false;
        m_CardDetail.RefreshPartnerItem(npc);
        // Stars are read from the game and not passed in, so the caller has to record the pick
        // before this call.
        int stars = PartnerCards.StarsOf(npc);
        PartnerCards.ShowStars(m_starList, stars);
        PartnerCards.ShowKinds(m_ListType, npc, nameof(UI_Gaming_DrawCard_PartnerItem));
        m_LoaderIcon.Icon = npc.m_IconName;
        m_TextName.Text = PartnerCards.Caption(npc);
        m_TextSkill.Text = PartnerCards.Summary(npc, stars, ValueColour);
    }

    public void OnPlayShow(Action? done)
    {
        RootComponent.Visible = true;
        m_transitionShow.Play(done);
    }

    public void OnPlayHide(Action? done) => m_transitionFinish.Play(done);

    /// <summary>
    /// The window also calls this whenever it is shown, so that no card from an earlier draw covers
    /// the new offer.
    /// </summary>
    public override void OnHide()
    {
        RootComponent.Visible = false;
        m_CurPartnerInfo = null;
    }

    void Confirm()
    {
        // A second tap would complete twice, and so close the next draw unseen.
        if (m_CurPartnerInfo == null || m_transitionFinish.Playing)
            return;
        m_CardItem.Selected = false;
        // The button may be pressed while the entrance is still playing; stopping it keeps the two
        // transitions from running at once.
        m_transitionShow.Stop();
        OnPlayHide(() =>
        {
            // Hiding comes first because the completion action may show the window again for the
            // next draw, and a later OnHide would act on that one.
            OnHide();
            m_onCompleteEvent();
        });
    }
}
