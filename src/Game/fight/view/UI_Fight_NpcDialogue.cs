namespace Ostra.Duderu.UI;

/// <summary>The briefing before the first fight at a house. A tap anywhere dismisses it.</summary>
sealed class UI_Fight_NpcDialogue : UIBase
{
    const float ShowDelay = 0.01f;
    const float SecondsPerLetter = 0.02f;

    readonly TextField m_DialogueTxt;
    readonly TypingEffect m_DialogueEffect;
    readonly Transition m_ShowTrans;
    readonly Callback m_ClickCb;
    bool m_IsShowing;

    public UI_Fight_NpcDialogue(Component root, Callback clickCb) : base(root)
    {
        m_DialogueTxt = root.Get<TextField>("tip");
        m_DialogueEffect = new TypingEffect(m_DialogueTxt);
        m_ShowTrans = root.GetTransition("show");
        m_ClickCb = clickCb;
        root.Clicked += Dismiss;
    }

    public void Show(string text)
    {
        FightLogic.EnableSceneSelect(false);
        m_DialogueTxt.Text = text;
        m_DialogueTxt.Visible = false;
        RootComponent.Alpha = 0;
        RootComponent.Visible = true;
        m_IsShowing = true;
        m_ShowTrans.Play(1, ShowDelay, Print);
    }

    public override void OnHide()
    {
        m_ShowTrans.Stop();
        m_DialogueEffect.Cancel();
        RootComponent.Visible = false;
        RootComponent.Alpha = 1;
        m_IsShowing = false;
    }

    void Print()
    {
        if (!m_IsShowing)
            return;
        m_DialogueTxt.Visible = true;
        m_DialogueEffect.Start();
        m_DialogueEffect.PrintAll(SecondsPerLetter, null);
    }

    void Dismiss()
    {
        m_ClickCb();
        FightLogic.EnableSceneSelect(true);
        OnHide();
    }
}
