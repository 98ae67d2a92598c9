namespace Ostra.Duderu.UI;

/// <summary>Pays a partner to go looking for another survivor. Each try in a month has its own price and chance.</summary>
sealed class UI_Brevin_AddHuman_Window : Window
{
    Widget m_TipsTxt = null!, m_HideBtn = null!;
    Widget m_UseBtn = null!;

    AddHumanData Skill => (AddHumanData)Data!;
    int NextUse => Skill.NpcInfo.UsedTime + 1;

    BrevinCostInfo? NextTerms =>
        StaticData.RoleNpcMgr.GetBrevinInfoById(Skill.NpcInfo.m_CurActiveSkill!.m_value)?.m_costDict?.GetValueOrDefault((byte)NextUse);

    protected override void OnInit()
    {
        m_TipsTxt = Content.Get("tipsTxt");
        m_HideBtn = Content.Get("closeBtn");
        (m_UseBtn = Content.Get("okBtn")).Clicked += Use;
        m_HideBtn.Clicked += Hide;
        Content.Get("block").Clicked += Hide;
    }

    protected override void OnShown()
    {
        Content.Get("recruiter").Icon = Figures.Common(Skill.NpcInfo.m_CurPartnerInfo.m_BustName);
        RefreshTips();
    }

    void RefreshTips()
    {
        var terms = NextTerms;
        m_TipsTxt.Text = terms is null
            ? Tips.Get("Partner_Brevin_Windows_Useless")
            : Tips.Get("Partner_Brevin_Windows", Figures.Num(terms.m_cost), terms.m_chance, Skill.NpcInfo.UsesLeft);
        m_UseBtn.Visible = terms is not null;
        m_UseBtn.Grayed = GamingLogic.CurCoin < terms?.m_cost;
    }

    void Use()
    {
        if (NextTerms is not { } terms)
        {
            Log.Error("UI_Gaming_Wnd OnAddHumanBtnClick, unknow times, times = " + NextUse);
            return;
        }
        if (GamingLogic.CurCoin < terms.m_cost)
        {
            UIWindows.ShowFadeTips(Tips.Get("CoinLess"));
            return;
        }

        GamingLogic.CurCoin -= terms.m_cost;
        Skill.NpcInfo.OnActiveUse(1);
        var found = terms.m_chance >= GamingLogic.RandomRange(1, 101);
        if (found)
        {
            GamingLogic.AddHuman(1, true);
            Signal.Send(MessengerEventDef.GAMING_HOLD_REDPOINT);
        }
        Skill.UseCb?.Invoke();
        RefreshTips();
        UIWindows.ShowFadeTips(Tips.Get(found ? "Partner_Brevin_Suc" : "Partner_Brevin_Fail"));
    }
}
