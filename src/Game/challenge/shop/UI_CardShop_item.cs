namespace Ostra.Duderu.UI;

/// <summary>One card on the shop's shelf, with its price.</summary>
sealed class UI_CardShop_item : UIBase
{
    const float m_animTotalTime = 0.18f, m_showTipsTime = 0.1f, SoldOutAlpha = 0.4f;

    readonly UI_Card_item m_cardUI;
    readonly Controller m_title, m_coinIsEnough;
    readonly Widget m_sellOver, m_cardGroup, m_selectBg, m_cardPrice;
    readonly Transition m_hideAnim, m_sellAnim, m_clickAnim;
    Callback<UI_CardShop_item>? m_clickItem;
    readonly LongPress m_tempGesture;
    ChallengeCardData? m_curCard;
    bool m_isNormalMoving, m_isSpeicalMoving;
    Vector2 m_beforePos, m_afterPos;
    float m_updataTime;

    public UI_CardShop_item(Component rootCom) : base(rootCom)
    {
        m_cardUI = new UI_Card_item(rootCom.Get<Component>("card"));
        m_title = rootCom.GetController("title");
        m_coinIsEnough = rootCom.GetController("coinEnough");
        m_sellOver = rootCom.Get("sellOver");
        m_cardPrice = rootCom.Get("cardPrice");
        m_cardGroup = rootCom.Get("n6");
        m_selectBg = rootCom.Get("select");
        m_selectBg.Visible = false;
        m_hideAnim = rootCom.GetTransition("xiaoshi");
        m_sellAnim = rootCom.GetTransition("sellOver");
        m_clickAnim = rootCom.GetTransition("click");

        rootCom.PointerDown += _ => m_selectBg.Visible = true;
        rootCom.PointerUp += _ =>
        {
            m_selectBg.Visible = false;
            UIWindows.HideCardDescribeTipsWin();
        };
        m_tempGesture = new LongPress(rootCom) { Delay = m_showTipsTime };
        m_tempGesture.Fired += ShowDescription;
        rootCom.Clicked += OnClick;
    }

    public ChallengeCardData? CurCard => m_curCard;

    public bool IsNormalMoving { get => m_isNormalMoving; set => m_isNormalMoving = value; }

    /// <summary>It is sliding out at the left edge, to come back in on the line above.</summary>
    public bool IsSpeicalMoving { get => m_isSpeicalMoving; set => m_isSpeicalMoving = value; }

    public Vector2 BeforePos { get => m_beforePos; set => m_beforePos = value; }

    public Vector2 AfterPos { get => m_afterPos; set => m_afterPos = value; }

    public void RefreshItem(ChallengeCardData cardTempInfo, int shopType, Callback<UI_CardShop_item> clickItem)
    {
        m_curCard = cardTempInfo;
        m_clickItem = clickItem;
        m_cardUI.InitState();
        m_cardUI.RefreshItem(cardTempInfo);
        m_title.Index = shopType;

        bool selling = shopType == UI_CardShop_Window.SellPage;
        m_sellOver.Visible = !selling && cardTempInfo.IsSellOver;
        m_cardGroup.Alpha = m_sellOver.Visible ? SoldOutAlpha : 1;
        float price = cardTempInfo.GetBuyPrice();
        m_coinIsEnough.Index = !selling && GamingLogic.s_nCurCoin < price ? 1 : 0;
        m_cardPrice.Text = selling ? Figures.PurseRise(cardTempInfo.GetSellPrice()) : Figures.PurseFall(price);
    }

    public void ClearData()
    {
        m_clickItem = null;
        m_hideAnim.Stop(complete: true);
        m_hideAnim.Rewind();
        m_curCard = null;
        m_cardUI.ClearData();
        IsNormalMoving = IsSpeicalMoving = false;
        m_RootCompount.Offset = Vector2.Zero;
        m_RootCompount.Touchable = true;
    }

    public override void OnHide() => ClearData();

    public override void OnUpdate()
    {
        if (!IsNormalMoving)
            return;
        m_updataTime += Clock.DeltaTime;
        IsNormalMoving = m_updataTime < m_animTotalTime;
        // The list owns the row's position, so the slide is an offset from it.
        m_RootCompount.Offset = Vector2.Lerp(BeforePos, AfterPos, Math.Min(1, m_updataTime / m_animTotalTime)) - m_RootCompount.Position;
    }

    public void UpdateNoramlItemPosAnim(float startX, float startY, float targetX, float targetY) =>
        (BeforePos, AfterPos, m_updataTime, IsNormalMoving) = (new(startX, startY), new(targetX, targetY), 0, true);

    public void PlayHideAnim(Callback animOver)
    {
        m_RootCompount.Touchable = false;
        m_hideAnim.Play(animOver.Invoke);
    }

    public void PlaySellOver()
    {
        m_sellOver.Visible = true;
        m_sellAnim.Play();
    }

    public void SetAlphaToSellOver() => m_cardGroup.Alpha = SoldOutAlpha;

    void ShowDescription()
    {
        if (CurCard != null)
            UIWindows.ShowCardDescribeTipsWin(CurCard.m_CurCardInfo, m_RootCompount.LocalToRoot(Vector2.Zero), m_RootCompount.Size);
    }

    void OnClick()
    {
        if (m_clickItem == null)
            return;
        m_selectBg.Visible = true;
        m_clickAnim.Play(() =>
        {
            m_selectBg.Visible = false;
            m_clickItem?.Invoke(this);
        });
    }
}
