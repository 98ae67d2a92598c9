/*
 * Plays a dialogue through DialogueRunner, one node at a time, on four pages: player or other
 * speaker, each with or without a portrait. OnShown begins the tree, NodeChanged then drives the
 * display and Ended hides the window. ShowNode chooses the widget and sets the page, and
 * OnPageChanged decides whether the panel must first animate in. A choice returns through
 * SelectChoiceAndGoToNext, which moves the runner on.
 */
namespace Ostra.Duderu.UI;

/// <summary>Runs an event's dialogue, and shows each node on the page that suits it.</summary>
sealed class UI_EventDialogue_Window : Window
{
    /// <summary>
    /// The values serve as page indexes of pageCtrl and as positions in Widgets, so all three
    /// orders must agree.
    /// </summary>
    public enum EventWindowType { NormalDlg, PlayerSelectHaveIcon, PlayerSelect, NormalDlgHaveIcon }

    readonly DialogueAssign m_DialogueAssign = new();
    Controller m_pageCtrl = null!;
    UI_Dialogue_Normal m_DialogueNormal = null!;
    UI_Dialogue_NormalHaveIcon m_DialogueNromalHaveIcon = null!;
    UI_Dialogue_PlayerSelect m_PlayerSelect = null!;
    UI_Dialogue_PlayerSelectHaveIcon m_PlayerSelectHaveIcon = null!;
    UI_Dialogue_CommentBase? m_CurUsingDialogue;
    int m_lastIndex = -1;

    /// <summary>The widgets in the order of their pages.</summary>
    UI_Dialogue_CommentBase[] Widgets => [m_DialogueNormal, m_PlayerSelectHaveIcon, m_PlayerSelect, m_DialogueNromalHaveIcon];

    protected override void OnInit()
    {
        m_DialogueNormal = new(SelectChoiceAndGoToNext, Content.Get<Component>("npcDlg"));
        m_DialogueNromalHaveIcon = new(SelectChoiceAndGoToNext, Content.Get<Component>("npcHaveIcon"));
        m_PlayerSelect = new(SelectChoiceAndGoToNext, Content.Get<Component>("playerSelect"));
        m_PlayerSelectHaveIcon = new(SelectChoiceAndGoToNext, Content.Get<Component>("playerSelectHaveIcon"));
        m_pageCtrl = Content.GetController("pageCtrl");
        m_pageCtrl.Changed += OnPageChanged;
    }

    protected override void OnShown()
    {
        ClearWidgets();
        // Without a tree no node would ever arrive to move the event on, so Abandon ends it at
        // once.
        if (!m_DialogueAssign.AssignNew(Data as string))
        {
            Abandon();
            return;
        }

        var info = RdmEventLogic.m_CurDoingEvent?.m_EventInfo;
        Content.Get("eventName").Text = info?.m_name;
        Content.Get("eventIcon").Icon = info?.m_icon;
        // Subscribed before Begin, so that a node raised during that call is not missed.
        DialogueRunner.NodeChanged += OnNodeChanged;
        DialogueRunner.Ended += Hide;
        DialogueRunner.Begin(m_DialogueAssign.Tree!);

        // While the flag is set the event's music is already playing, and a further dialogue, such
        // as the one after a challenge, must not restart it.
        if (RdmEventLogic.m_IsPlayingBgm || info is null)
            return;
        MusicLogic.StopBgm();
        MusicLogic.PlaySpecialUIBgm(info.m_strBgmName, true);
        RdmEventLogic.m_IsPlayingBgm = true;
    }

    protected override void OnHide()
    {
        ClearWidgets();
        DialogueRunner.End();
    }

    void Abandon()
    {
        Hide();
        if (RdmEventLogic.m_IsPlayingBgm)
            RdmEventLogic.RestoreMusic();
        RdmEventLogic.OnEventEnd(true);
    }

    void ClearWidgets()
    {
        foreach (var widget in Widgets)
            widget.ClearDialogue();
        m_CurUsingDialogue = null;
        m_lastIndex = -1;
        // Set silently because OnPageChanged would find no current widget and log an error.
        // Starting from -1 makes the first node count as a page change.
        m_pageCtrl.SetIndexSilently(-1);
    }

    void OnNodeChanged(DialogueNode node)
    {
        if (m_CurUsingDialogue is not { } last)
        {
            ShowNode(node);
            return;
        }
        // The old widget finishes hiding before it is cleared and the new node is shown; clearing
        // it sooner would empty a panel still in view.
        last.OnHide(() =>
        {
            last.ClearDialogue();
            m_CurUsingDialogue = null;
            ShowNode(node);
        });
    }

    void ShowNode(DialogueNode node)
    {
        int page = (int)((node.IsPlayer, node.Tag == "npc") switch
        {
            (true, true) => EventWindowType.PlayerSelectHaveIcon,
            (true, false) => EventWindowType.PlayerSelect,
            (false, true) => EventWindowType.NormalDlgHaveIcon,
            (false, false) => EventWindowType.NormalDlg,
        });
        m_lastIndex = m_pageCtrl.Index;
        m_CurUsingDialogue = Widgets[page];
        m_CurUsingDialogue.RefreshDialogue(node);
        // An unchanged page raises no Changed event, so the choices are shown from here instead.
        if (page == m_lastIndex)
            ShowChoices();
        // Set last, as OnPageChanged runs from it and needs both m_lastIndex and
        // m_CurUsingDialogue.
        m_pageCtrl.Index = page;
    }

    void OnPageChanged()
    {
        if (m_CurUsingDialogue is null)
            Log.Error("event dlg error m_CurUsingDialogue is null");
        else if (m_lastIndex >= 0 && HasPortrait(m_lastIndex) == HasPortrait(m_pageCtrl.Index))
            ShowChoices(); // The two pages share one panel, which is already open.
        else
            m_CurUsingDialogue.DoShowAni(ShowChoices);
    }

    /// <summary>
    /// Pages 1 and 3 have a portrait, 0 and 2 have none. Going from 1 to 3 keeps the panel open,
    /// while going from 0 to 1 plays the opening animation.
    /// </summary>
    static bool HasPortrait(int page) => (EventWindowType)page is EventWindowType.PlayerSelectHaveIcon or EventWindowType.NormalDlgHaveIcon;

    void ShowChoices()
    {
        if (DialogueRunner.Current is { IsPlayer: true })
            (m_CurUsingDialogue as UI_Dialogue_PlayerSelect)?.AnimOver();
    }

    static void SelectChoiceAndGoToNext(int index)
    {
        // Stored before Next, after which Current may be a different node.
        DialogueRunner.Current?.CommentIndex = index;
        DialogueRunner.Next();
    }
}
