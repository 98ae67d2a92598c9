namespace Ostra.Duderu.UI;

/// <summary>A prompt, and the player's choices laid out one after another.</summary>
class UI_Dialogue_PlayerSelect(Callback<int> nextEvent, Component rootCom) : UI_Dialogue_CommentBase(nextEvent, rootCom)
{
    const float ChoiceInterval = 0.2f;

    readonly ListView m_listPlayerChoices = rootCom.Get<ListView>("playerChoicesList");
    readonly TextField m_content = rootCom.Get<TextField>("ContentText");
    readonly List<UI_Dialogue_SelectItem> m_DialogueChoiceList = [];

    /// <summary>The comments that are not offered; the prompt, unless the node says otherwise.</summary>
    int[] m_unselectArray = [];
    SingleCoroutine? m_LayingOut;

    public override void RefreshDialogue(DialogueNode node)
    {
        ClearChoices();
        m_unselectArray = DialogueRunner.ToIntArray(node.ExtraVars.GetValueOrDefault("unselect", "0"));
        m_content.Text = HandlerDialogue(node.Comments[0].Text);
        base.RefreshDialogue(node);
    }

    public override void ClearDialogue()
    {
        ClearChoices();
        base.ClearDialogue();
    }

    public void AnimOver()
    {
        ClearChoices();
        if (m_NodeData is not null)
            m_LayingOut = SingleCoroutine.Loading(LayOutChoices(m_NodeData));
    }

    void NextEvent(Widget choiceBtn) => OnNextEvent((int)choiceBtn.Data!);

    IEnumerator LayOutChoices(DialogueNode node)
    {
        foreach (int index in Enumerable.Range(0, node.Comments.Count).Except(m_unselectArray))
        {
            var row = new UI_Dialogue_SelectItem(NextEvent, m_listPlayerChoices.AddItemFromPool());
            row.RefreshItem(index, true, HandlerDialogue(node.Comments[index].Text));
            m_DialogueChoiceList.Add(row);
            for (float waited = 0; waited < ChoiceInterval; waited += Clock.DeltaTime)
                yield return null;
        }
    }

    void ClearChoices()
    {
        m_LayingOut?.Respwan();
        m_DialogueChoiceList.ForEach(row => row.ClearItem());
        m_DialogueChoiceList.Clear();
        m_listPlayerChoices.RemoveChildrenToPool();
    }
}

/// <summary>Choices under the portrait of whoever is asking.</summary>
sealed class UI_Dialogue_PlayerSelectHaveIcon(Callback<int> nextEvent, Component rootCom) : UI_Dialogue_PlayerSelect(nextEvent, rootCom)
{
    readonly Image m_npcIcon = rootCom.Get<Image>("npcIcon");
    readonly TextField m_textNpcName = rootCom.Get<TextField>("npcName");

    public override void RefreshDialogue(DialogueNode node)
    {
        ShowSpeaker(node, m_npcIcon, m_textNpcName, "UI_Dialogue_PlayerAndNpc");
        base.RefreshDialogue(node);
    }
}
