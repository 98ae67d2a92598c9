namespace Ostra.Duderu.UI;

/// <summary>A card's face in the shop.</summary>
sealed class UI_Card_item : UI_Challenge_BaseCard
{
    readonly Image m_cardImage;
    readonly Material? m_defalutMaterial;
    readonly Material m_selectMaterial = NewOutlineMaterial();

    public UI_Card_item(Component rootCom) : base(rootCom)
    {
        m_cardImage = Face.Get<Image>("n32");
        m_defalutMaterial = m_cardImage.Material;
    }

    /// <summary>Only the card that is shown once bought has it.</summary>
    Transition m_shopGet => m_RootCompount.GetTransition("scaleShow");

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

    public void PlayShopGetAnim(Callback done) => m_shopGet.Play(done.Invoke);

    public void ChangeShader() => m_cardImage.Material = m_selectMaterial;

    public void ResetShader() => m_cardImage.Material = m_defalutMaterial;

    public void ClearData()
    {
        ResetShader();
        OnHide();
    }
}
