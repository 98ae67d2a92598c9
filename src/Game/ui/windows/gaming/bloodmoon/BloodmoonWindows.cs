namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    /// <summary>The month's last night: choose the house to defend, fight, and bear the outcome.</summary>
    public sealed class BloodmoonWindows : Window
    {
        const int LessonAttackStep = 8;
        public const int LessonEndStep = 13;

        Widget m_AttackBtn = null!, m_ZombiePower = null!, m_AdvRelifeBtn = null!;
        Component m_Page = null!;
        ComboBox m_HoldBox = null!;
        UI_Gaming_Bloodmoon_HoldItem m_HoldItem = null!;
        ListView m_itemList = null!;
        List<HouseInfo> m_houseList = [];
        HouseInfo m_SelectHouseInfo = null!;

        protected override void OnInit()
        {
            BringToFrontOnClick = false;
            m_Page = Content.Get<Component>("BloodmoonPage");
            m_AttackBtn = m_Page.Get("AttackBtn");
            m_ZombiePower = m_Page.Get("zombiePower");
            m_AdvRelifeBtn = m_Page.Get("relife");
            m_HoldBox = m_Page.Get<ComboBox>("holdComboBox");
            m_HoldItem = new(m_HoldBox);
            m_itemList = m_HoldBox.Dropdown.Get<ListView>("list");
            m_HoldBox.Clicked += FillDropdown;
            m_HoldBox.Changed += () => Choose((HouseInfo)m_itemList.GetChildAt(m_HoldBox.SelectedIndex).Data!);
            m_AttackBtn.Clicked += Defend;
            m_AdvRelifeBtn.Clicked += () => HomeLogic.Relife(Hide);
        }

        protected override void OnShown()
        {
            Content.Visible = true;
            m_ZombiePower.Text = Figures.Num(GamingLogic.BloodMoonData.m_bloodmoonTotalFight);
            m_houseList = [.. GamingLogic.OccupiedHouses.OrderByDescending(FightReport.LayoutBuff)];
            if (m_houseList is [var strongest, .. var others])
            {
                m_HoldBox.Items = [.. others.Select(_ => "")];
                m_HoldBox.Dropdown.Visible = m_HoldBox.Get("arrow").Visible = others.Count > 0;
                Choose(strongest);
            }

            if (GamingLogic.Lesson == LoopGuideType.Fight)
                LoopGuideType.Fight.Tap(LessonAttackStep, m_AttackBtn);
            else if (PlayerLogic.m_EquipedTreasure is not null || GamingLogic.AllPartner is not null || RdmEventLogic.GetHoldEventCardList() is not null)
                ShowGamingDormCardWindows();

            // Centred, as in the lesson; the page is narrow enough to leave the partner strip its margin.
            m_Page.X = (Content.Width - m_Page.Width) / 2;
        }

        protected override void OnHide()
        {
            Content.Visible = true;
            m_houseList = [];
        }

        void FillDropdown()
        {
            foreach (var (house, row) in m_houseList.Where(house => house != m_SelectHouseInfo).Zip(m_itemList.Children))
                new UI_Gaming_Bloodmoon_HoldItem((Component)row).RefreshItem(house);
        }

        void Choose(HouseInfo house)
        {
            m_SelectHouseInfo = house;
            m_HoldItem.RefreshItem(house);
            m_Page.Get("house").Icon = Figures.Picture(house);

            var power = FightReport.PowerAt(house);
            m_Page.Get("ownPower").Text = Figures.Num(power);
            Figures.ShowOdds(m_Page, power, GamingLogic.BloodMoonData.m_bloodmoonTotalFight);
        }

        void Defend()
        {
            Content.Visible = false;
            FightLogic.ShowFight(m_SelectHouseInfo, true, OnFightEnd, () => Content.Visible = true);
        }

        void OnFightEnd(FightResult result)
        {
            Hide();
            var (name, deaths) = (m_SelectHouseInfo.m_PointInfo.m_name, result.m_nDeathHumanCount);
            if (result.m_IsSuc)
            {
                var report = Tips.Get(deaths > 0 ? "Bloodmoon_Attack_Suc_Death" : "Bloodmoon_Attack_Suc", name, deaths);
                FightReport.Show(result, report, true, GamingLogic.OnAfterBloodmonndWindows);
            }
            else
            {
                FightReport.Show(result, Tips.Get("Bloodmoon_Attack_Fail", GamingLogic.s_nCurMonth, GamingLogic.s_nCurWeek, name), true, () => LoseHouse(deaths));
            }

            // A lost lesson must end too: the overlay takes every tap until it does.
            if (GamingLogic.Lesson == LoopGuideType.Fight)
                LoopGuideType.Fight.Show(LessonEndStep);
        }

        void LoseHouse(int deaths)
        {
            m_SelectHouseInfo.CurHoldStatue = HoldStatue.Default;
            Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
            Signal.Send(MessengerEventDef.GAMING_HOUSE_REFRESH, false);

            if (GamingLogic.HumanCount <= 0)
            {
                GamingLogic.Lose(true, "NullHunmanFromBattle");
            }
            else if (!GamingLogic.OccupiedHouses.Any())
            {
                GamingLogic.Lose(true, "NullPoint");
            }
            else
            {
                if (deaths <= 0)
                    AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.EmptyCityPlan, GamingLogic.s_nCurMonth, 0);
                GamingLogic.OnAfterBloodmonndWindows();
            }
            AchievementLogic.RefreshBaseAchieveByType(BaseAchievementType.HoldCount);
        }
    }
}
