/*
 * Runs one draw of partners. The caller sets PartnerList, EndCallback and NeedStartTips before
 * showing the window; OnShown then either waits at the spoken line for a tap or goes straight to
 * ShowCards. Pick adds the chosen partner to the game, fills the large card and brings it up once
 * the list has left. Confirming that card calls Complete, which hides the window and reports the
 * partner. Until then m_SelectedNpcInfo marks the draw as decided and blocks further picks and
 * redraws.
 */
namespace Ostra.Duderu.UI;

/// <summary>Offers a few partners; the one picked joins the band or gains a star.</summary>
sealed class UI_DrawCard_Window : Window
{
    const float SecondsPerLetter = 0.02f;

    Widget m_objBg = null!, m_objMask = null!;
    readonly List<UI_Gaming_DrawCard_PartnerItem> m_ItemList = [];
    /// <summary>
    /// Released cards remain in the list as hidden children and are used again before a new row is
    /// taken from the pool, so their number grows only to that of the largest offer.
    /// </summary>
    readonly Queue<UI_Gaming_DrawCard_PartnerItem> m_freeItemList = [];
    List<RoleNpcInfo> m_partnerList = [];
    /// <summary>
    /// The card tapped last, whichever side it shows now; null after TurnCardBack or a release.
    /// </summary>
    UI_Gaming_DrawCard_PartnerItem? m_clickItem;
    RoleNpcInfo? m_SelectedNpcInfo;
    bool m_IsShowing;

    Widget m_NpcGroup = null!;
    TypingEffect m_chatEffect = null!;
    Widget m_objContent = null!;
    ListView m_List = null!;
    Transition m_ListShowTrans = null!;
    Transition m_ListHideTrans = null!;
    Button m_btnAdRefresh = null!;
    TextField m_adCountTips = null!;
    UI_Gaming_DrawCard_SetectItem m_selectCardItem = null!;
    Callback<RoleNpcInfo>? m_EndCallback;
    bool m_NeedStartTips;

    public List<RoleNpcInfo> PartnerList { set => m_partnerList = value; }
    public Callback<RoleNpcInfo>? EndCallback { get => m_EndCallback; set => m_EndCallback = value; }
    public bool NeedStartTips { get => m_NeedStartTips; set => m_NeedStartTips = value; }

    protected override void OnInit()
    {
        m_objBg = Content.Get("bg");
        m_objMask = Content.Get("mask");
        m_NpcGroup = Content.Get("npc_");
        m_chatEffect = new TypingEffect(Content.Get<TextField>("neirong"));
        m_objContent = Content.Get("contentArea");
        m_List = Content.Get<ListView>("list");
        m_ListShowTrans = Content.GetTransition("listShow");
        m_ListHideTrans = Content.GetTransition("listHide");
        m_btnAdRefresh = Content.Get<Button>("refreshAdvBtn");
        m_adCountTips = Content.Get<TextField>("totalCountTxt");
        m_selectCardItem = new(Content.Get<Component>("SelectCardShowPage"), Complete);

        m_objBg.Clicked += ShowCards;
        Content.Get("okButton").Clicked += ShowCards;
        m_objMask.Clicked += TurnCardBack;
        PartnerCards.OnBackgroundTap(m_List, TurnCardBack);
        m_btnAdRefresh.Clicked += AskForRedraw;
    }

    protected override void OnShown()
    {
        m_SelectedNpcInfo = null;
        m_selectCardItem.OnHide();
        m_objContent.Visible = false;
        m_chatEffect.Start();
        m_chatEffect.PrintAll(SecondsPerLetter);
        RefreshRedraws();
        m_adCountTips.SetVar("count", GamingLogic.s_nTotalDrawCardAdTime).FlushVars();
        if (NeedStartTips)
            m_NpcGroup.Visible = true;
        else
            ShowCards();
    }

    protected override void OnHide()
    {
        ReleaseCards();
        m_SelectedNpcInfo = null;
    }

    void RefreshRedraws()
    {
        m_btnAdRefresh.Text = $"({GamingLogic.s_nCurDrawCardAdTime}/{GamingLogic.s_nTotalDrawCardAdTime})";
        m_btnAdRefresh.Enabled = GamingLogic.s_nCurDrawCardAdTime > 0;
    }

    void ShowCards()
    {
        // Unseen, the line would go on clicking out its letters.
        m_chatEffect.Cancel();
        // A redraw comes through here too, with the previous offer still on show.
        ReleaseCards();
        RefreshRedraws();
        m_objContent.Visible = true;
        m_NpcGroup.Visible = false;
        foreach (var partner in m_partnerList)
        {
            if (!m_freeItemList.TryDequeue(out var card))
                card = new(m_List.AddItemFromPool(), Pick, OnCardTurned);
            // A reused card may sit anywhere among the children, so it is moved to its place in
            // the offer. The count is that place, because the card is added to m_ItemList only
            // afterwards: 0 for the first card, 1 for the second.
            m_List.SetChildIndex(card.RootComponent, m_ItemList.Count);
            card.RefreshPartnerItem(partner);
            m_ItemList.Add(card);
        }
        PlayEntrance();
    }

    void PlayEntrance()
    {
        m_ListShowTrans.Stop();
        // Pick ignores taps until the transition has ended and cleared this flag.
        m_IsShowing = true;
        m_ListShowTrans.Play(() => m_IsShowing = false);
    }

    void ReleaseCards()
    {
        foreach (var card in m_ItemList)
        {
            card.OnHide();
            m_freeItemList.Enqueue(card);
        }
        m_ItemList.Clear();
        m_clickItem = null;
    }

    /// <summary>
    /// Keeps at most one card turned: with A turned, a tap on B turns A back and remembers B. A
    /// second tap on A finds it already remembered and leaves its side to the button.
    /// </summary>
    void OnCardTurned(UI_Gaming_DrawCard_PartnerItem card)
    {
        if (m_clickItem != card)
            TurnCardBack();
        m_clickItem = card;
    }

    void TurnCardBack()
    {
        m_clickItem?.ResetSelected();
        m_clickItem = null;
    }

    void Pick(RoleNpcInfo partner)
    {
        // AddPartner changes the game at once, so a second tap during the closing transitions must
        // not get that far.
        if (m_IsShowing || m_SelectedNpcInfo != null)
            return;
        m_SelectedNpcInfo = partner;
        // Comes before the large card is filled, because that card reads the partner's stars and
        // recruitment from the game and should show them as they stand after the pick.
        GamingLogic.AddPartner(partner);
        m_selectCardItem.RefreshPartnerItem(partner, null);
        m_ListHideTrans.Play(() => m_selectCardItem.OnPlayShow(null));
    }

    void Complete()
    {
        // The callback may open this window again for the next draw, so it comes after the hiding.
        var partner = m_SelectedNpcInfo;
        // OnHide clears m_SelectedNpcInfo, hence the copy taken beforehand.
        Hide();
        if (partner != null)
            EndCallback?.Invoke(partner);
    }

    void AskForRedraw()
    {
        // Once a partner is picked it has already joined, so the offer can no longer be exchanged.
        if (m_SelectedNpcInfo == null && GamingLogic.s_nCurDrawCardAdTime > 0)
            SDKMain.Instance?.ShowRewardAd(OnVideoClosed, Redraw);
    }

    void Redraw()
    {
        // A null offer leaves the present cards in place, and only a turned card is turned back.
        if (GamingLogic.ADRefreshDrawCardEvent() is { } offer)
        {
            m_partnerList = offer;
            ShowCards();
        }
        TurnCardBack();
    }

    void OnVideoClosed(AdPlayType result)
    {
        if (result == AdPlayType.Normal)
            PlayEntrance();
    }
}
