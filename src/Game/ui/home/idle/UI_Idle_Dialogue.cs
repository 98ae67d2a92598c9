namespace Ostra.Duderu.UI;

/// <summary>The task giver's few lines, when she sets the day's task and when it is done.</summary>
sealed class UI_Idle_Dialogue : UIBase
{
    const float m_EffectTime = 0.02f;

    readonly TextField m_textContent;
    readonly TypingEffect m_TypingEffect;
    readonly Transition m_transitionShow;
    Callback? m_FinishCallback;
    int m_nTempIndex = -1;
    int m_nTempMaxIndex = -1;
    string m_strDailogueName = "";
    string m_tempTargetDescribe = "";

    public UI_Idle_Dialogue(Component rootCom) : base(rootCom)
    {
        m_textContent = rootCom.Get<TextField>("ContentText");
        m_TypingEffect = new TypingEffect(m_textContent);
        m_transitionShow = rootCom.GetTransition("show");
        rootCom.Clicked += OnClickEvent;
    }

    public void OnShow(DailyTaskData data, Callback finishCallback)
    {
        m_nTempIndex = 0;
        (m_strDailogueName, m_nTempMaxIndex) = data.m_eTaskStatue == DailyTaskStatue.Finish ? ("Idle_NPCDialogue_Finish_", 2) : ("Idle_NPCDialogue_Start_", 4);
        m_tempTargetDescribe = IdleTexts.Task(data);
        m_FinishCallback = finishCallback;
        m_textContent.Text = "";
        RootComponent.Visible = true;
        m_transitionShow.Play(RefreshContent);
    }

    public override void OnHide()
    {
        RootComponent.Visible = false;
        m_nTempIndex = m_nTempMaxIndex = -1;
        m_TypingEffect.Cancel();
    }

    void RefreshContent()
    {
        m_textContent.Text = Tips.Get(m_strDailogueName + m_nTempIndex++, m_tempTargetDescribe);
        m_TypingEffect.Start();
        m_TypingEffect.PrintAll(m_EffectTime);
    }

    void OnClickEvent()
    {
        // The end of the entrance brings the first line; a tap before that must not skip it.
        if (m_transitionShow.Playing)
        {
            m_transitionShow.Stop(complete: true);
        }
        else if (m_nTempIndex <= m_nTempMaxIndex)
        {
            RefreshContent();
        }
        else
        {
            m_FinishCallback?.Invoke();
            OnHide();
        }
    }
}
