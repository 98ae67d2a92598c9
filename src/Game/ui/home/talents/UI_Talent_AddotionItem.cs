namespace Ostra.Duderu.UI;

/// <summary>One talent's row: what is learned and, beside it, what is planned.</summary>
sealed class UI_Talent_AddotionItem : UIBase
{
    enum Look { Unlearned, Planned, Learned }

    readonly Widget m_btnAdd;
    readonly Widget m_loaderIcon;
    readonly Widget m_textCurLevel;
    readonly Widget m_textCurValue;
    readonly Widget m_textNextLevel;
    readonly Widget m_textNextValue;
    readonly Widget m_btnSub;
    readonly Controller m_addCtrl;
    TalentInfo m_talentInfo = null!;
    Callback<UI_Talent_AddotionItem, bool>? m_changeCallback;
    int m_TalentId;
    int m_CurLevel;
    int m_MaxLevel;
    int m_tempLevel;

    public UI_Talent_AddotionItem(Component rootCom) : base(rootCom)
    {
        m_loaderIcon = rootCom.Get("icon");
        m_textCurLevel = rootCom.Get("lv");
        m_textCurValue = rootCom.Get("curValue");
        m_textNextLevel = rootCom.Get("lvnext");
        m_textNextValue = rootCom.Get("nextValue");
        m_addCtrl = rootCom.GetController("add");
        m_btnAdd = rootCom.Get("add");
        m_btnAdd.SetClick(() => m_changeCallback?.Invoke(this, true));
        m_btnSub = rootCom.Get("sub");
        m_btnSub.SetClick(() => m_changeCallback?.Invoke(this, false));
    }

    public int CurTalentId => m_TalentId;
    public int TempLevel => m_tempLevel;
    public bool CanRaise => m_tempLevel < m_MaxLevel;
    public bool CanLower => m_tempLevel > m_CurLevel;

    Look Unplanned => m_CurLevel > 0 ? Look.Learned : Look.Unlearned;

    public void RefreshItem(TalentData talent, Callback<UI_Talent_AddotionItem, bool> changeCallback)
    {
        m_talentInfo = talent.m_talentInfo!;
        m_changeCallback = changeCallback;
        m_TalentId = talent.m_talentId;
        m_CurLevel = talent.m_talentLevel;
        m_MaxLevel = m_talentInfo.m_mostLevel;
        m_loaderIcon.Icon = Package.Url(UIPkgNames.PKG_COMMON, m_talentInfo.m_IconName);
        m_textCurLevel.Text = LevelText(m_CurLevel);
        m_textCurValue.Text = $"{m_talentInfo.m_TalentName}:{ValueText(m_CurLevel)}";
        ShowShare("learned", m_CurLevel);
        RefreshTargetItem(m_CurLevel);
    }

    public void RefreshTargetItem(int targetLevel)
    {
        m_tempLevel = targetLevel;
        m_textNextLevel.Text = LevelText(targetLevel);
        m_textNextValue.Text = ValueText(targetLevel);
        ShowShare("planned", targetLevel);
        m_addCtrl.Index = (int)(targetLevel != m_CurLevel ? Look.Planned : Unplanned);
        m_btnAdd.Visible = CanRaise;
    }

    public void DestroyItem()
    {
        m_addCtrl.Index = (int)Unplanned;
        m_changeCallback = null;
    }

    void ShowShare(string bar, int level) => RootComponent.Get<Image>(bar).Amount = (float)level / m_MaxLevel;

    string LevelText(int level) => Tips.Get("Level_Lable", level) + (level == m_MaxLevel ? Tips.Get("Level_Max") : "");

    string? ValueText(int level) => StaticData.TalentMgr.GetStrValue(m_talentInfo, level);
}
