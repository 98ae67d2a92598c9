namespace Ostra.Duderu.UI;

/// <summary>A narrated line.</summary>
class UI_Dialogue_Normal : UI_Dialogue_CommentBase
{
    readonly Button m_btnNext;
    readonly TextField m_textContent;

    public UI_Dialogue_Normal(Callback<int> nextEvent, Component rootCom) : base(nextEvent, rootCom)
    {
        m_btnNext = rootCom.Get<Button>("nextBtn");
        m_textContent = rootCom.Get<TextField>("ContentText");
        m_btnNext.Clicked += () => OnNextEvent(0);
    }

    public override void RefreshDialogue(DialogueNode node)
    {
        m_textContent.Text = HandlerDialogue(node.Comments[node.CommentIndex].Text);
        base.RefreshDialogue(node);
    }

    public override void ClearDialogue()
    {
        m_textContent.Text = "";
        base.ClearDialogue();
    }
}

/// <summary>A spoken line, under the speaker's portrait.</summary>
sealed class UI_Dialogue_NormalHaveIcon(Callback<int> nextEvent, Component rootCom) : UI_Dialogue_Normal(nextEvent, rootCom)
{
    readonly Image m_npcIcon = rootCom.Get<Image>("npcIcon");
    readonly TextField m_textNpcName = rootCom.Get<TextField>("npcName");

    public override void RefreshDialogue(DialogueNode node)
    {
        ShowSpeaker(node, m_npcIcon, m_textNpcName, "UI_Dialogue_NpcSimple");
        base.RefreshDialogue(node);
    }

    public override void ClearDialogue()
    {
        m_npcIcon.Url = null;
        m_textNpcName.Text = "";
        base.ClearDialogue();
    }
}
