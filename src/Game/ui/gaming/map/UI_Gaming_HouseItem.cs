namespace Ostra.Duderu.UI.Gaming.StrongHold;

/// <summary>One house on the map, with its plate, its work icon and its outlines.</summary>
sealed class UI_Gaming_HouseItem : UIBase
{
    const string EdgeColor = "_EdgeColor";
    const float m_ntotalTime = 0.9f, m_nFadeTime = 0.5f, BlinkSeconds = 0.2f;
    const int FlashCycles = 2;
    static readonly Color s_FlashGrey = new(0.5f, 0.5f, 0.5f), s_FlashGreen = new(0.3f, 0.8f, 0.2f);

    readonly Image m_imageDefault, m_imageOwner;
    readonly Widget m_objPoint;
    readonly Holder m_ProductEffect;
    readonly Controller m_itemHoldStatueCtrl, m_IsSelectCtrl;
    readonly UI_Gaming_Hold_Statue m_nodeStatue;
    readonly UI_Gaming_Hold_WorkStatue m_nodeWorkStatu;
    readonly Material m_selectedMaterial = Outline(new Color(1, 0.4f, 0)), m_FadeMaterial = Outline(s_FlashGrey);
    readonly Material? m_OwenerMaterial, m_defaultMaterial;
    Material? m_UnSelectedMaterial;
    HouseInfo? m_CurHouseInfo;
    Image m_CurShowImage;
    HoldWorkStatue m_CurWorkStatu;

    bool m_IsShowFade;
    float m_tempTime;
    int m_nTime;

    bool m_IsGuideEffect, m_IsSelectEffect;
    float m_GuideTime = BlinkSeconds;

    public UI_Gaming_HouseItem(Component rootCom, Holder productEffect) : base(rootCom)
    {
        m_CurShowImage = m_imageDefault = rootCom.Get<Image>("defaultIcon");
        m_imageOwner = rootCom.Get<Image>("ownerIcon");
        m_objPoint = rootCom.Get("point");
        m_ProductEffect = productEffect;
        m_itemHoldStatueCtrl = rootCom.GetController("holdStatue");
        m_IsSelectCtrl = rootCom.GetController("xuanzhong");
        m_nodeStatue = new(rootCom.Get<Component>("statuArea"));
        m_nodeWorkStatu = new(rootCom.Get<Component>("workStatue"));
        m_OwenerMaterial = m_imageOwner.Material;
        m_defaultMaterial = m_imageDefault.Material;

        rootCom.Data = this;
        RefreshHoldStatue(HoldWorkStatue.None);
        Messenger<int>.AddListener(MessengerEventDef.GAMING_HOLD_LEVELUP, OnLevelUp);
    }

    public int CurIndex => m_CurHouseInfo?.m_PointInfo.m_index ?? -1;

    /// <summary>Where the bubble hangs from, within the house's component.</summary>
    public Vector2 HoldPostion => m_objPoint.Position;

    Material? RestingMaterial => m_IsSelectCtrl.Index == 1 ? m_selectedMaterial : m_UnSelectedMaterial;

    static Material Outline(Color color)
    {
        var material = new Material(GlobalRes.Instance.HoldSelectShader);
        material.SetFloat("_OffsetUV", 0.005f);
        material.SetFloat("_AlphaTreshold", 1);
        material.SetColor(EdgeColor, color);
        return material;
    }

    public void RefreshItem(HouseInfo house)
    {
        m_CurHouseInfo = house;
        RefreshSelf();
    }

    public void RefreshSelf()
    {
        if (m_CurHouseInfo is not { } house)
            return;
        // The picture may be about to change, and the old one must not keep its outline.
        ResetSelected();
        bool held = house.CurHoldStatue == HoldStatue.Occupy;
        Image shown = held ? m_imageOwner : m_imageDefault;
        if (shown != m_CurShowImage)
            m_CurShowImage.Material = m_UnSelectedMaterial;
        m_CurShowImage = shown;
        m_UnSelectedMaterial = held ? m_OwenerMaterial : m_defaultMaterial;
        m_itemHoldStatueCtrl.Index = (int)house.CurHoldStatue;

        RefreshBuildChange();
        m_nodeStatue.RefreshHoldStatu(house);
        m_nodeStatue.RefreshFight(house);
        RefreshHoldStatue(GamingLogic.GetHoldWorkStatu(CurIndex));
    }

    public void RefreshFight()
    {
        if (m_CurHouseInfo != null)
            m_nodeStatue.RefreshFight(m_CurHouseInfo);
    }

    public void RefreshBuildChange()
    {
        if (m_CurHouseInfo != null)
            m_nodeStatue.RefreshWorth(m_CurHouseInfo);
    }

    public void ResetSelected()
    {
        if (m_IsSelectCtrl.Index == 0)
            return;
        m_IsSelectCtrl.Index = 0;
        m_CurShowImage.Material = m_UnSelectedMaterial;
    }

    public void RefreshSelected()
    {
        if (m_IsSelectCtrl.Index == 1)
            return;
        m_IsSelectCtrl.Index = 1;
        MusicLogic.PlayMusic(GlobalRes.Instance.FightSelectSound);
        m_CurShowImage.Material = m_selectedMaterial;
    }

    public void RefreshHoldStatue(HoldWorkStatue statu)
    {
        m_CurWorkStatu = statu;
        m_nodeWorkStatu.RefreshStatue(statu);
        if (statu is not (HoldWorkStatue.Search or HoldWorkStatue.Dispatch))
            m_ProductEffect.Visible = false;
    }

    public void RefreshProductEffect() => m_ProductEffect.Visible = m_CurWorkStatu is HoldWorkStatue.Search or HoldWorkStatue.Dispatch;

    public void OnLevelUp(int index)
    {
        if (m_CurHouseInfo != null && index == CurIndex)
            m_nodeStatue.RefreshHoldStatu(m_CurHouseInfo);
    }

    /// <summary>Flashes green twice: something about this house has changed.</summary>
    public void ShowTipsEffect()
    {
        m_FadeMaterial.SetColor(EdgeColor, s_FlashGrey);
        m_CurShowImage.Material = m_FadeMaterial;
        (m_tempTime, m_nTime, m_IsShowFade) = (0, 0, true);
    }

    public void ShowGuideEffect()
    {
        (m_IsGuideEffect, m_IsSelectEffect, m_GuideTime) = (true, true, BlinkSeconds);
        m_CurShowImage.Material = m_selectedMaterial;
    }

    public void HideGuideEffect()
    {
        m_IsGuideEffect = false;
        m_CurShowImage.Material = RestingMaterial;
    }

    public override void OnUpdate()
    {
        if (m_IsShowFade)
            UpdateFlash();
        if (m_IsGuideEffect && (m_GuideTime -= Clock.DeltaTime) < 0)
        {
            m_IsSelectEffect = !m_IsSelectEffect;
            m_CurShowImage.Material = m_IsSelectEffect ? m_selectedMaterial : m_UnSelectedMaterial;
            m_GuideTime = BlinkSeconds;
        }
    }

    void UpdateFlash()
    {
        if (m_tempTime < m_ntotalTime)
        {
            float green = m_tempTime < m_nFadeTime ? m_tempTime / m_nFadeTime : (m_ntotalTime - m_tempTime) / (m_ntotalTime - m_nFadeTime);
            m_FadeMaterial.SetColor(EdgeColor, Color.Lerp(s_FlashGrey, s_FlashGreen, green));
            m_tempTime += Clock.DeltaTime;
            return;
        }
        m_tempTime = 0;
        if (++m_nTime < FlashCycles)
            return;
        m_IsShowFade = false;
        m_CurShowImage.Material = RestingMaterial;
    }
}
