/*
 * Fills the widgets of a card face from card data and shows the keyword tips while the card is
 * pressed. A card can be shown from its ChallengeCardInfo alone, or from a ChallengeCardData,
 * which goes through the same drawing and then replaces the cost. RefreshItem without arguments
 * redraws from the data last given, so it suits a card whose numbers have changed.
 */
namespace Ostra.Duderu.UI;

/// <summary>The face of a battle card, wherever one is shown.</summary>
class UI_Challenge_BaseCard(Component rootCom) : UIBase(rootCom)
{
    /// <summary>
    /// Field initializers run before the base constructor, when m_RootCompount is not yet set, so
    /// they look up the face through the constructor parameter and a static method.
    /// </summary>
    readonly Image m_LoaderCardIcon = FaceOf(rootCom).Get<Image>("cardIcon");
    readonly TextField m_TextEnery = FaceOf(rootCom).Get<TextField>("level");
    readonly TextField m_TextCardName = FaceOf(rootCom).Get<TextField>("cardName");
    readonly Image m_LoaderType = FaceOf(rootCom).Get<Image>("TypeLoader");
    readonly TextField m_TextTypeName = FaceOf(rootCom).Get<TextField>("cardTypeName");
    readonly TextField m_TextCardDescribe = FaceOf(rootCom).Get<TextField>("describe");
    ChallengeCardInfo? m_CurCardInfo;
    ChallengeCardData? m_CurCardData;
    bool m_Explains;

    public ChallengeCardInfo? CurCardInfo => m_CurCardInfo;

    public ChallengeCardData? CurCardData => m_CurCardData;

    protected Component Face => FaceOf(m_RootCompount);

    public virtual void OnInit(object[] objArr) { }

    public void RefreshItem(ChallengeCardInfo? cardInfo)
    {
        m_CurCardInfo = cardInfo;
        // Null only clears the stored info; the widgets keep what they last showed.
        if (cardInfo == null)
            return;
        // The number picks both picture and title: type 2 gives "t_kp_type_2" and
        // "Challenge_Title_Type_2", so a new type needs both resources.
        int type = (int)cardInfo.m_cardTitleType;
        m_LoaderCardIcon.Url = Package.Url(UIPkgNames.PKG_COMMON, cardInfo.m_cardIcon);
        m_LoaderType.Url = Package.Url(UIPkgNames.PKG_GAMING, "t_kp_type_" + type);
        m_TextTypeName.Text = Tips.Get("Challenge_Title_Type_" + type);
        m_TextCardName.Text = cardInfo.m_name;
        m_TextCardDescribe.Text = StaticData.ChallengeDataMgr.GetCardDescribe(cardInfo, CurCardData) ?? "";
        ShowCost(cardInfo.m_need);
    }

    /// <summary>Shows a held card, with its cost and numbers as they stand in the battle.</summary>
    public void RefreshItem(ChallengeCardData? cardData)
    {
        // Stored before the info is drawn, because GetCardDescribe is given CurCardData.
        m_CurCardData = cardData;
        if (cardData == null)
            return;
        m_RootCompount.Visible = true;
        RefreshItem(cardData.m_CurCardInfo);
        // Overwrites the cost just drawn from the info: with m_need 2 and m_nNeedEneryNum 1 the
        // card ends up showing 1.
        ShowCost(cardData.m_nNeedEneryNum);
    }

    public void RefreshItem() => RefreshItem(CurCardData);

    /// <summary>Makes the card explain its keywords while it is held.</summary>
    public void InitClickEvent()
    {
        // The handlers are added once and stay on; a second call would otherwise open the tips
        // twice for each press.
        if (m_Explains)
            return;
        m_Explains = true;
        m_RootCompount.PointerDown += _ => OntouchBegin();
        m_RootCompount.PointerUp += _ => OnTouchEnd();
    }

    public void OntouchBegin()
    {
        if (CurCardInfo != null)
            UIWindows.ShowCardDescribeTipsWin(CurCardInfo, m_RootCompount.LocalToRoot(Vector2.Zero), m_RootCompount.Size);
    }

    public void OnTouchEnd() => UIWindows.HideCardDescribeTipsWin();

    public override void OnHide()
    {
        m_CurCardInfo = null;
        m_CurCardData = null;
    }

    /// <summary>The bright rim of a card that is picked up.</summary>
    protected static Material NewOutlineMaterial()
    {
        // Each call makes a new material, so the caller owns its own copy.
        var material = new Material(GlobalRes.Instance.HoldSelectShader);
        material.SetFloat("_OffsetUV", 0.004f);
        material.SetColor("_EdgeColor", new Color(0.13725491f, 1, 0.90588236f));
        material.SetFloat("_AlphaTreshold", 1);
        return material;
    }

    /// <summary>A card is a BattleCard component, or has one as its child "face".</summary>
    static Component FaceOf(Component card) => card.Find<Component>("face") ?? card;

    void ShowCost(int cost)
    {
        // Zero is a real cost and shows as "0"; a negative one, such as -1, blanks the text and
        // hides the badge.
        m_TextEnery.Text = cost >= 0 ? cost.ToString() : "";
        Face.Get("costBadge").Visible = cost >= 0;
    }
}
