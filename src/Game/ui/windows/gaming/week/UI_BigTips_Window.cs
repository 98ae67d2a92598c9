namespace Ostra.Duderu.UI;

/// <summary>The page that opens a month, with the scene that follows it; also the page that ends a won run.</summary>
sealed class UI_BigTips_Window : Window
{
    const float SecondsPerLetter = 0.02f;

    Widget m_textContext = null!, m_loaderNpc = null!, m_textNpcName = null!;
    Transition m_ShowAni = null!;
    Controller m_DialogueCtrl = null!;
    readonly Queue<MonthInfo> m_monthList = [];
    BigTipData m_TipData;
    Widget m_objContent = null!;
    Widget m_objDialogue = null!;
    Button m_groupDialogueArea = null!;
    TypingEffect m_tempEffectText = null!;
    Transition m_ContentHideAni = null!;
    Transition m_NPCShowAni = null!;
    Transition m_NPCHideAni = null!;

    protected override void OnInit()
    {
        m_textContext = Content.Get("context");
        m_ShowAni = Content.GetTransition("show");
        m_loaderNpc = Content.Get("npcIcon");
        m_textNpcName = Content.Get("npc");
        m_DialogueCtrl = Content.GetController("emptyDialogue");
        m_objContent = Content.Get("n8");
        m_objDialogue = Content.Get("n13");
        m_groupDialogueArea = Content.Get<Button>("dialogueArea");
        m_tempEffectText = new TypingEffect(m_groupDialogueArea.Get<TextField>("title"));
        m_ContentHideAni = Content.GetTransition("hide");
        m_NPCShowAni = Content.GetTransition("npc_show");
        m_NPCHideAni = Content.GetTransition("npc_out");
        Content.Clicked += OnTapped;
    }

    protected override void OnShown()
    {
        m_TipData = (BigTipData)Data!;
        m_objContent.Visible = true;
        m_objDialogue.Visible = false;
        m_textContext.Text = m_TipData.TipContext.Replace("{#n}", "\n");
        Content.Get<TextField>("month").SetVar("month", GamingLogic.s_nCurMonth).FlushVars();
        Content.GetController("season").Page = m_TipData.HasDialogue ? Season(GamingLogic.s_nCurMonth) : "won";
        if (!m_TipData.HasDialogue)
            Content.Get("scene").Icon = Package.Url(UIPkgNames.PKG_GAMING, $"scene_won_{GamingLogic.s_nPlotId}");
        m_ShowAni.Play();

        m_monthList.Clear();
        if (GamingLogic.Lesson is { } lesson)
            StartLesson(lesson);
        else if (m_TipData.HasDialogue && !GuideLogic.IsGuiding)
            QueueScene();
    }

    static string Season(int month) => (month % 12 / 3) switch { 0 => "winter", 1 => "spring", 2 => "summer", _ => "autumn" };

    void StartLesson(LoopGuideType lesson)
    {
        GuideLogic.TryRegistGuideStepHandler(GuideType.Loop, (byte)lesson, 0, new GuideStepHandler(false, null)
        {
            FinishCb = () =>
            {
                Hide();
                lesson.Show(1);
            },
        });
        lesson.Show(0);
    }

    void QueueScene()
    {
        foreach (var line in StaticData.MonthMgr.GetMonthInfos(GamingLogic.PoltId, GamingLogic.s_nCurMonth) ?? [])
        {
            if (line.m_dialogueType != PlotDialogueType.BGDialogue)
                m_monthList.Enqueue(line);
        }
    }

    void OnTapped()
    {
        // A line on its way out is already making room for the next; a second tap would skip that one unread.
        if (m_ContentHideAni.Playing || m_NPCHideAni.Playing)
            return;

        if (m_NPCShowAni.Playing)
        {
            m_NPCShowAni.Stop(complete: true);
            m_tempEffectText.Cancel();
        }
        else if (m_monthList.Count == 0)
            Hide();
        else if (m_objContent.Visible)
            m_ContentHideAni.Play(ShowNextLine);
        else if (m_tempEffectText.IsPrinting)
            m_tempEffectText.Cancel();
        else
            m_NPCHideAni.Play(ShowNextLine);
    }

    void ShowNextLine()
    {
        m_objContent.Visible = false;
        m_objDialogue.Visible = true;
        if (!m_monthList.TryDequeue(out var line))
            return;

        var isSpoken = line.m_dialogueType == PlotDialogueType.NpcDialogue;
        m_DialogueCtrl.Index = isSpoken ? 1 : 0;
        if (isSpoken)
        {
            m_loaderNpc.Icon = Figures.Common(line.m_NPCIcon);
            m_textNpcName.Text = GamingLogic.GetPartnerInfoById(line.m_NPCId)?.m_CurPartnerInfo.m_Name ?? line.m_NPCName;
        }
        m_groupDialogueArea.Text = line.m_dialogue.Replace("{#n}", "\n");
        m_tempEffectText.Start();
        m_NPCShowAni.Play(() => m_tempEffectText.PrintAll(SecondsPerLetter));
    }

    protected override void OnHide()
    {
        m_tempEffectText.Cancel();
        m_TipData.CloseEvent?.Invoke();
    }
}
