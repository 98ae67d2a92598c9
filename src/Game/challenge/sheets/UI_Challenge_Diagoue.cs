/*
 * Types out the event's challenge text when shown, and hides itself when there is none.
 */
namespace Ostra.Duderu.UI;

/// <summary>The enemy's challenge, typed out as the battle opens.</summary>
sealed class UI_Challenge_Diagoue : UIBase
{
    const float LetterTime = 0.02f;

    readonly TextField m_dlgContent;
    readonly TypingEffect m_effectText;

    public UI_Challenge_Diagoue(Component rootCom) : base(rootCom)
    {
        m_dlgContent = rootCom.Get<TextField>("n5");
        m_effectText = new TypingEffect(m_dlgContent);
    }

    public override void OnShow() => OnInit();

    public void OnInit()
    {
        // The text has to be in place before the typing effect starts, because the effect reveals
        // what the field already holds.
        m_dlgContent.Text = ChallengeLogic.s_EventChallengeInfo!.m_BaseEvent.m_EventInfo.m_strChallengeDialogue;
        m_RootCompount.Visible = !string.IsNullOrEmpty(m_dlgContent.Text);
        m_effectText.Start();
        m_effectText.PrintAll(LetterTime);
    }

    /// <summary>
    /// Stops typing that is still under way when the dialogue closes early.
    /// </summary>
    public override void OnHide() => m_effectText.Cancel();
}
