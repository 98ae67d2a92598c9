namespace Ostra.Duderu.UI;

/// <summary>A card's face in the shop.</summary>
sealed class UI_Card_item(Component rootCom) : UI_Challenge_BaseCard(rootCom)
{
    readonly Material m_selectMaterial = NewOutlineMaterial();

    Image CardImage => Face.Get<Image>("n32");

    /// <summary>Makes the card light up and explain itself while it is held.</summary>
    public void InitEventInfo()
    {
        InitClickEvent();
        m_RootCompount.PointerDown += _ => ChangeShader();
        m_RootCompount.PointerUp += _ => ResetShader();
    }

    public override void OnShow() => m_RootCompount.Visible = true;

    public void InitState()
    {
        m_RootCompount.Scale = Vector2.One;
        OnShow();
    }

    public void PlayShopGetAnim(Callback done) => m_RootCompount.GetTransition("scaleShow").Play(done.Invoke);

    public void ChangeShader() => CardImage.Material = m_selectMaterial;

    public void ResetShader() => CardImage.Material = null;

    public void ClearData()
    {
        ResetShader();
        OnHide();
    }
}
