namespace Ostra.Duderu.UI.Gaming;

/// <summary>Someone from the camp, who has a remark ready whenever they are tapped.</summary>
sealed class UI_Gaming_NpcDialogue : UIBase
{
    const int LineCount = 10;
    const float LineSeconds = 3;

    readonly record struct RdmNpcData(string Name, string IconName);

    readonly Button m_groupDialogueArea;
    readonly Image m_loaderNpc;
    readonly TextField m_textNpcName;
    readonly TypingEffect m_tempEffectText;
    readonly Controller m_AsideCtrl;
    readonly float m_EffectTime = 0.02f;
    readonly List<RdmNpcData> m_defaultNpcList;
    bool m_IsEffect;
    float m_tempTime;

    /// <summary>0 for talk of the town, 1 for talk of the market.</summary>
    int m_curIndexPage;

    public UI_Gaming_NpcDialogue(Component rootCom) : base(rootCom)
    {
        m_groupDialogueArea = rootCom.Get<Button>("dialogueArea");
        m_loaderNpc = rootCom.Get<Image>("npcIcon");
        m_textNpcName = m_groupDialogueArea.Get<TextField>("npc");
        m_AsideCtrl = rootCom.GetController("aside");
        m_tempEffectText = new TypingEffect(m_groupDialogueArea.Get<TextField>("title"));
        string name = Tips.Get("NPC_Default_Name");
        m_defaultNpcList = [new(name, "c_da_1"), new(name, "c_da_2_1")];

        m_textNpcName.Text = name;
        m_groupDialogueArea.Visible = false;
        m_loaderNpc.Clicked += OnRandomNpcDialogue;
        m_groupDialogueArea.Clicked += OnCancelEffectEvent;
    }

    public void RefreshDialogue(int index)
    {
        if (GuideLogic.IsGuiding)
            return;
        m_curIndexPage = index;
        RefreshNpc();
    }

    public void RefreshNpc()
    {
        RootComponent.Visible = !GuideLogic.IsGuiding;
        if (GuideLogic.IsGuiding)
            return;
        var partners = GamingLogic.s_dicPartner?.Values.Select(partner => new RdmNpcData(partner.m_CurPartnerInfo.m_Name, partner.m_CurPartnerInfo.m_BustName));
        List<RdmNpcData> speakers = [.. m_defaultNpcList, .. partners ?? []];
        (m_textNpcName.Text, m_loaderNpc.Url) = speakers[Dice.Range(0, speakers.Count)];
    }

    /// <summary>Ducks out of the corner, and back.</summary>
    public void StandAside(bool aside)
    {
        m_AsideCtrl.Index = aside ? 1 : 0;
        if (aside && m_IsEffect)
            HideDialogue();
    }

    public void OnRandomNpcDialogue()
    {
        if (GuideLogic.IsGuiding)
            return;
        UI_Gaming_Wnd.CancelHoldSelection();
        m_tempEffectText.Cancel();
        m_groupDialogueArea.Visible = true;
        if (m_curIndexPage is 0 or 1)
            m_groupDialogueArea.Text = Tips.Get((m_curIndexPage == 1 ? "Market_Dialogue_" : "Hold_Dialogue_") + Dice.Range(0, LineCount));
        m_tempEffectText.Start();
        m_tempEffectText.PrintAll(m_EffectTime);
        m_IsEffect = true;
        m_tempTime = m_EffectTime + LineSeconds;
    }

    /// <summary>A tap in the first second finishes the line; a later one dismisses it.</summary>
    public void OnCancelEffectEvent()
    {
        if (m_tempTime - m_EffectTime < LineSeconds - 1)
            HideDialogue();
        else
            m_tempEffectText.Cancel();
    }

    public void HideDialogue()
    {
        m_tempEffectText.Cancel();
        m_groupDialogueArea.Visible = false;
        m_IsEffect = false;
        m_tempTime = 0;
    }

    public override void OnUpdate()
    {
        if (GuideLogic.IsGuiding || !m_IsEffect)
            return;
        m_tempTime -= Clock.DeltaTime;
        if (m_tempTime < 0)
            HideDialogue();
    }
}
