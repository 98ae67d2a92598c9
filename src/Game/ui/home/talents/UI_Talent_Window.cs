namespace Ostra.Duderu.UI;

/// <summary>Three pages of talents. Raises are only planned here until the player confirms them.</summary>
sealed partial class UI_Talent_Window : Window
{
    readonly List<UI_Talent_AddotionItem> m_itemList = [];

    /// <summary>The plan: the intended level of every talent that has been on show.</summary>
    readonly Dictionary<int, TalentData> m_dicTalent = [];
    Widget m_textLevel = null!;
    Widget m_textSubTalentNum = null!;
    Widget m_textNextExpendNum = null!;
    Button m_btnConfirm = null!;
    Button m_btnBuildTalent = null!;
    Button m_btnExistTalent = null!;
    Button m_btnNegotiationTalent = null!;
    Button? m_selectBtn;
    ListView m_listAddition = null!;
    GUIListShowEffect m_listEffect = null!;
    TalentDescription m_eTalentType;
    int m_tempLevel;
    ulong m_tempFreeTalentNum;

    static TalentDataMgr Table => StaticData.TalentMgr;

    protected override void OnInit()
    {
        m_textLevel = Content.Get("level");
        m_textSubTalentNum = Content.Get("subNum");
        m_textNextExpendNum = Content.Get("expendNum");
        m_listAddition = Content.Get<ListView>("list");
        m_listEffect = new GUIListShowEffect(0.02f, "show", m_listAddition);
        m_btnBuildTalent = BindPage("buildButton", TalentDescription.Management);
        m_btnExistTalent = BindPage("existButton", TalentDescription.Exist);
        m_btnNegotiationTalent = BindPage("negotiationButton", TalentDescription.Negotiation);
        m_btnConfirm = Content.Get<Button>("confirmBtn");
        m_btnConfirm.Clicked += OnConfirmClick;
        Content.Get("closeBtn").Clicked += Hide;
        BindReset();
    }

    protected override void OnShown()
    {
        m_eTalentType = TalentDescription.Management;
        Select(m_btnBuildTalent);
        ReadProfile();
        m_listEffect.DoListEffect(RegistGuide);
    }

    protected override void OnHide()
    {
        ClearRows();
        m_dicTalent.Clear();
        Select(null);
        Signal.Send(MessengerEventDef.HOME_REFRESH);
    }

    Button BindPage(string name, TalentDescription page)
    {
        var button = Content.Get<Button>(name);
        button.Clicked += () =>
        {
            if (button != m_selectBtn)
            {
                m_eTalentType = page;
                BuildRows();
                m_listEffect.DoListEffect();
            }
            Select(button);
        };
        return button;
    }

    void Select(Button? button)
    {
        m_selectBtn?.Selected = false;
        m_selectBtn = button;
        m_selectBtn?.Selected = true;
    }

    void ReadProfile()
    {
        m_tempLevel = PlayerLogic.s_TalentLevel;
        m_tempFreeTalentNum = PlayerLogic.s_freeTalentNum;
        ShowNumbers();
        BuildRows();
    }

    void ShowNumbers()
    {
        m_textLevel.Text = Tips.Get(m_tempLevel == Table.GetTotalTalentMaxLv() ? "Level_Lable_Max" : "Level_Lable", m_tempLevel);
        m_textSubTalentNum.Text = GameFunc.ParseNum(m_tempFreeTalentNum);
        m_textNextExpendNum.Text = GameFunc.ParseNum(Table.GetTalentLevelExpend(m_tempLevel + 1));
        m_btnConfirm.Enabled = m_tempLevel != PlayerLogic.s_TalentLevel;
    }

    void ClearRows()
    {
        m_listAddition.RemoveChildrenToPool();
        m_itemList.ForEach(row => row.DestroyItem());
        m_itemList.Clear();
    }

    void BuildRows()
    {
        ClearRows();
        foreach (int id in Table.GetTalentListByType(m_eTalentType) ?? [])
        {
            var talent = new TalentData(id, PlayerLogic.s_CurTalentDic?.GetValueOrDefault(id)?.TalentLevel ?? 0);
            var row = new UI_Talent_AddotionItem(m_listAddition.AddItemFromPool());
            row.RefreshItem(talent, OnTalentChange);
            m_itemList.Add(row);
            if (!m_dicTalent.TryAdd(id, talent))
                row.RefreshTargetItem(m_dicTalent[id].TalentLevel);
        }
    }

    void OnTalentChange(UI_Talent_AddotionItem row, bool raise)
    {
        // For the frame after a reset there are rows but no plan.
        if (!m_dicTalent.TryGetValue(row.CurTalentId, out var planned) || !(raise ? row.CanRaise && PayLevel() : row.CanLower))
            return;
        if (!raise)
            m_tempFreeTalentNum += Table.GetTalentLevelExpend(m_tempLevel--);
        planned.TalentLevel += raise ? 1 : -1;
        row.RefreshTargetItem(planned.TalentLevel);
        ShowNumbers();
    }

    /// <summary>The price depends on the overall level alone, whichever talent is raised.</summary>
    bool PayLevel()
    {
        ulong price = Table.GetTalentLevelExpend(m_tempLevel + 1);
        bool atTop = m_tempLevel >= Table.GetTotalTalentMaxLv();
        if (atTop || m_tempFreeTalentNum < price)
        {
            UIWindows.ShowFadeTips(Tips.Get(atTop ? "Talent_MaxLv" : "Talent_LessFree"));
            return false;
        }
        m_tempFreeTalentNum -= price;
        m_tempLevel++;
        return true;
    }

    void OnConfirmClick()
    {
        PlayerLogic.SaveTogether(() =>
        {
            foreach (var talent in m_dicTalent.Values)
                PlayerLogic.AddTalent(talent);
        });
        m_dicTalent.Clear();
        ReadProfile();
    }
}
