namespace Ostra.Duderu.UI;

/// <summary>One choice. Its comment's index travels as the button's data.</summary>
sealed class UI_Dialogue_SelectItem : UIBase
{
    readonly Button m_ChoiceBtn;
    readonly TextField m_DescribeTxt;
    readonly Transition m_show;

    public UI_Dialogue_SelectItem(Callback<Widget> choiceCb, Component rootCom) : base(rootCom)
    {
        m_ChoiceBtn = rootCom.Get<Button>("PlayerChoiceBtn");
        m_DescribeTxt = rootCom.Get<TextField>("discriptText");
        m_show = rootCom.GetTransition("show");
        m_ChoiceBtn.SetClick(() => choiceCb(m_ChoiceBtn));
    }

    public void RefreshItem(int idx, bool canSelect, string strDialogue)
    {
        ClearItem();
        m_ChoiceBtn.Visible = canSelect;
        m_ChoiceBtn.Data = idx;
        m_DescribeTxt.Text = strDialogue;
        m_show.Play();
    }

    public void ClearItem() => m_ChoiceBtn.Text = m_DescribeTxt.Text = "";
}
