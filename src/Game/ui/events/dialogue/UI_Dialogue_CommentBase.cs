namespace Ostra.Duderu.UI;

/// <summary>Shows one node of a dialogue, and carries out its actions when the player moves on.</summary>
abstract partial class UI_Dialogue_CommentBase : UIBase
{
    readonly Button m_SkipBtn;
    readonly Callback<int> m_nextEvent;
    readonly Transition m_ShowTrans;
    protected DialogueNode? m_NodeData;
    bool m_CanNext;

    protected UI_Dialogue_CommentBase(Callback<int> nextEvent, Component rootCom) : base(rootCom)
    {
        m_nextEvent = nextEvent;
        m_ShowTrans = rootCom.GetTransition("show");
        m_SkipBtn = rootCom.Get<Button>("skipBtn");
        m_SkipBtn.Clicked += Skip;
        var hold = new LongPress(m_SkipBtn);
        hold.Fired += () => UIWindows.ShowItemTipWindows(Tips.Get("EventSkip_Title"), SkipBrings(), m_SkipBtn.LocalToRoot(Vector2.Zero), m_SkipBtn.Size);
        hold.Ended += UIWindows.HideEquipTipWindows;
    }

    static RdmEventInfo? CurEvent => RdmEventLogic.m_CurDoingEvent?.m_EventInfo;

    public virtual void RefreshDialogue(DialogueNode node)
    {
        m_NodeData = node;
        m_CanNext = true;
        // A later prompt is the player's to answer: a skip would have to choose for them.
        m_SkipBtn.Visible = CurEvent?.m_canSkip == true && !(node.IsPlayer && RdmEventLogic.m_HasChosen);
    }

    public virtual void ClearDialogue()
    {
        m_ShowTrans.Stop();
        m_CanNext = false;
    }

    public void DoShowAni(Callback done) => m_ShowTrans.Play(done.Invoke);

    public void OnHide(Callback done) => done();

    public void OnNextEvent(int idx)
    {
        if (!m_CanNext)
            return;
        m_CanNext = false;
        RdmEventLogic.m_HasChosen |= m_NodeData?.IsPlayer == true;

        // The dialogue advances first, so that an action which opens another one finds this one over.
        string actions = m_NodeData?.Comments[idx].ExtraData ?? "";
        m_nextEvent(idx);
        foreach (string action in Actions(actions))
            RdmEventLogic.HandlerEventAction(action);
    }

    /// <summary>A comment's extra data, then the texts of the event that its tokens stand for, in the order they run.</summary>
    static IEnumerable<string> Actions(string extraData)
    {
        yield return extraData;
        if (CurEvent is not { } info)
            yield break;
        foreach (var (token, action) in new[] { (ChallengeToken, info.m_strChallenge), (RewardToken, info.m_strReward), (PunishToken, info.m_strPunish), (EndToken, "end") })
        {
            if (extraData.Contains(token))
                yield return action;
        }
    }

    /// <summary>Fills in who speaks, from the node's "picture;partner id;name".</summary>
    protected static void ShowSpeaker(DialogueNode node, Image icon, TextField name, string errorSource)
    {
        if (!node.ExtraVars.TryGetValue("npcInfo", out string? npcInfo))
            return;
        if (npcInfo.Split(';') is not [var picture, var partnerId, var givenName])
        {
            Log.Error(errorSource + " PreConditions, unknow npcinfo= " + npcInfo);
            return;
        }
        icon.Url = picture;
        name.Text = (int.TryParse(partnerId, out int id) ? GamingLogic.GetPartnerInfoById(id)?.m_CurPartnerInfo.m_Name : null) ?? givenName;
    }
}
