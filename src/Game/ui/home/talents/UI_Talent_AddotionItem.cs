namespace Ostra.Duderu.UI;

/// <summary>One talent's row: what is learned and, beside it, what is planned.</summary>
sealed class UI_Talent_AddotionItem : UIBase
{
    enum Look { Unlearned, Planned, Learned }

    readonly Widget m_btnAdd;
    readonly Controller m_addCtrl;
    TalentInfo m_talentInfo = null!;
    Callback<UI_Talent_AddotionItem, bool>? m_changeCallback;
    int m_CurLevel;
    int m_tempLevel;

    public UI_Talent_AddotionItem(Component rootCom) : base(rootCom)
    {
        m_addCtrl = rootCom.GetController("add");
        m_btnAdd = rootCom.Get("add");
        m_btnAdd.SetClick(() => m_changeCallback?.Invoke(this, true));
        rootCom.Get("sub").SetClick(() => m_changeCallback?.Invoke(this, false));
    }

    public int CurTalentId => m_talentInfo.m_TalentId;
    public int TempLevel => m_tempLevel;
    public bool CanRaise => m_tempLevel < m_talentInfo.m_mostLevel;
    public bool CanLower => m_tempLevel > m_CurLevel;

    Look Unplanned => m_CurLevel > 0 ? Look.Learned : Look.Unlearned;

    public void RefreshItem(TalentData talent, Callback<UI_Talent_AddotionItem, bool> changeCallback)
    {
        m_talentInfo = talent.m_talentInfo!;
        m_changeCallback = changeCallback;
        m_CurLevel = talent.m_talentLevel;
        RootComponent.Get("icon").Icon = Package.Url(UIPkgNames.PKG_COMMON, m_talentInfo.m_IconName);
        RootComponent.Get("lv").Text = LevelText(m_CurLevel);
        RootComponent.Get("curValue").Text = $"{m_talentInfo.m_TalentName}: {ValueText(m_CurLevel)}";
        ShowShare("learned", m_CurLevel);
        RefreshTargetItem(m_CurLevel);
    }

    public void RefreshTargetItem(int targetLevel)
    {
        m_tempLevel = targetLevel;
        RootComponent.Get("lvnext").Text = LevelText(targetLevel);
        RootComponent.Get("nextValue").Text = ValueText(targetLevel);
        ShowShare("planned", targetLevel);
        m_addCtrl.Index = (int)(targetLevel != m_CurLevel ? Look.Planned : Unplanned);
        m_btnAdd.Visible = CanRaise;
    }

    public void DestroyItem()
    {
        m_addCtrl.Index = (int)Unplanned;
        m_changeCallback = null;
    }

    void ShowShare(string bar, int level) => RootComponent.Get<Image>(bar).Amount = (float)level / m_talentInfo.m_mostLevel;

    string LevelText(int level) => Tips.Get("Level_Lable", level) + (level == m_talentInfo.m_mostLevel ? Tips.Get("Level_Max") : "");

    string? ValueText(int level) => StaticData.TalentMgr.GetStrValue(m_talentInfo, level);
}
