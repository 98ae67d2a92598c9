/*
 * Plays chores in town by pointer and checks the rules' state and the screen against each other.
 * Each test runs inside Fresh.Run, opens its session with RunBed.Start and disposes it on the way
 * out. What a test needs, such as partners, coins, food or held houses, is set directly on the
 * game's static state, and only the chore itself goes through taps. Each test closes with
 * ExpectNoErrors, so an error on the way fails it even when its own checks hold.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>The corners of the town that partners, cards and the calendar open up, played by pointer.</summary>
public class TownChoresTests
{
    static IEnumerable<RoleNpcInfo> Partners => StaticData.RoleNpcMgr.GetAllRoleNpcList();

    /// <summary>
    /// Recruits the first partner whose first active skill is the one asked for; a partner who has
    /// it only in a later slot is passed over, and First throws if nobody fits. The partner is then
    /// looked up again by skill, because the callers need the recruited PartnerInfo with its
    /// UsesLeft and not the static row.
    /// </summary>
    static PartnerInfo RecruitWith(ActiveSkillType skill)
    {
        GameSession.Recruit(Partners.First(npc => npc.m_ActiveSkillList?[0].m_skillId == (byte)skill).m_ID);
        return GamingLogic.GetPartnerByActiveType(skill)!;
    }

    [Fact]
    public void PartnersOpenTheAgentTheRecruiterAndTheMarketSkills() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        // The agent comes from a passive skill, so this partner is searched for in the passive
        // list, in any slot, and RecruitWith cannot be used.
        GameSession.Recruit(Partners.First(npc => npc.m_PassiveSkillList?.Any(skill => skill.m_skillId == (byte)PassiveSkillType.SearchProgram) == true).m_ID);
        // The same taps are made twice: the first pass must set the agent and show its mark, the
        // second must clear both. Comparing the two as a pair catches a mark that no longer
        // follows the rule's state.
        foreach (bool isSet in (bool[])[true, false])
        {
            game.Tap($"stronghold_{RunBed.Sawmill}");
            game.Wait(1);
            game.Tap("operationArea.agent");
            Assert.Equal((isSet, isSet), (GamingLogic.IsAgent(RunBed.Sawmill), game.Has($"stronghold_{RunBed.Sawmill}.workStatue")));
        }

        var (recruiter, broker, grocer) = (RecruitWith(ActiveSkillType.AddHuman), RecruitWith(ActiveSkillType.RefreshShop), RecruitWith(ActiveSkillType.TradingFood));
        GamingLogic.CurCoin = 50_000;
        game.Tap("humanAddBtn");
        // The count is read once before the first tap, so the loop makes exactly as many taps as
        // there were uses, whatever the taps do to UsesLeft.
        for (int uses = recruiter.UsesLeft; uses > 0; uses--)
            game.Tap("BrevinAddHumanWindow.okBtn");
        game.Tap("BrevinAddHumanWindow.closeBtn");
        Assert.False(game.Has("humanAddBtn"));

        game.TurnTo(GameSession.MarketTab);
        string Prices() => string.Join(' ', Enumerable.Range(0, 4).Select(row => game.TextOf($"ItemList[{row}].curPrice")));
        // This runs one tap past the uses on purpose. With two uses left, taps goes 2, 1, 0: the
        // first two must change the prices and the third must leave them as they were.
        for (int taps = broker.UsesLeft; taps >= 0; taps--)
        {
            // The prices of the first four rows are joined into one string, so a change in any one
            // of them counts as a refresh.
            string before = Prices();
            game.Tap("skillcard_refreshshop");
            game.Wait(1);
            Assert.Equal(taps > 0, Prices() != before);
        }
        // The price is read off the card before the tap, so that the window's price is compared
        // with what the player was promised.
        string price = game.TextOf("skillcard_tradingfood");
        game.Tap("skillcard_tradingfood");
        Assert.Equal(price, game.TextOf("FoodDealWindows.price"));
        game.Tap("FoodDealWindows.closeButton");
        // Spends all the grocer's uses, after which a tap on the card must open no window.
        game.TradeFood(grocer.UsesLeft);
        game.Tap("skillcard_tradingfood");
        Assert.False(game.Has("FoodDealWindows"));
        game.ExpectNoErrors();
    });

    /// <summary>
    /// One card is bought and one sold in each of two months, with the deck's size as the measure:
    /// deck, then deck + 1, then deck again. The second month shows that the ships come back after
    /// they have left.
    /// </summary>
    [Fact]
    public void TheShipsTradeAndTheSellerLeavesUntilNextMonth() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        for (int month = 1; month <= 2; month++)
        {
            (GamingLogic.CurTime, GamingLogic.CurFood, GamingLogic.CurCoin) = ((month, 1), 5000, 50_000);
            // The second time, the ships come in behind the market page.
            if (month == 2)
                game.TurnTo(GameSession.MarketTab);
            game.EndWeek();
            // Counted after the week has ended and before the shop opens, so only the two deals
            // can move it.
            int deck = ChallengeLogic.s_AllCardData!.Count;
            game.OpenShip("shopShip");
            game.DealCard(0);
            Assert.Equal(deck + 1, ChallengeLogic.s_AllCardData.Count);
            game.Tap("CardShopWindows.closeButton");
            game.Wait(1);
            // Leaving the shop must bring both ships back to full opacity, the one just visited as
            // well as the other.
            Assert.Equal((1, 1), (game.Get("shopShip").Alpha, game.Get("soldShip").Alpha));

            game.OpenShip("soldShip");
            game.DealCard(0);
            game.TryTap("CardShopWindows.closeButton");
            // The sale is what sends this ship off, so the test waits for it to vanish before it
            // counts the deck and ends the week.
            game.WaitUntil(() => !game.Has("soldShip"), "the ship to leave");
            Assert.Equal(deck, ChallengeLogic.s_AllCardData.Count);
            game.EndWeek();
        }
        game.ExpectNoErrors();
    });

    /// <summary>
    /// A mouse that presses a weapon of the armoury, or one of the kit, and rests there sees its tip only until the press ends,
    /// and then the tabs again, or the box that sells the weapon.
    /// </summary>
    [Theory]
    [InlineData("allEquip[0].equipIcon", "the tabs")]
    [InlineData("owenerEquip[0]", "EquipShopWindows")]
    public void AWeaponsTipGoesWhenThePressEnds(string weapon, string then) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GamingLogic.AddEquip(101, 1);
        game.TurnTo(GameSession.GearTab);
        game.Wait(1.2f);
        // The point is worked out once, and the hover, press and release all use it, so the mouse
        // truly rests.
        var at = Screen.TapPoint(game.Get(weapon))!.Value;
        game.MoveTo(at);
        Assert.True(game.Has("EquipTipWindows"));
        // Press and release are posted as raw events with a step after each, so the game handles
        // them one at a time and no pointer movement comes between.
        foreach (var kind in (InputKind[])[InputKind.PointerDown, InputKind.PointerUp])
        {
            game.Host.Post(new InputEvent(kind, at));
            game.Step();
        }
        game.Wait(0.5f);
        Assert.False(game.Has("EquipTipWindows"));
        // The value "the tabs" is a label and not an element's name: it asks that both tabs can be
        // tapped. Any other value is looked up on the screen.
        Assert.True(then == "the tabs" ? game.CanTap("tap_car") && game.CanTap("tap_weapon") : game.Has(then), then);
        game.ExpectNoErrors();
    });

    /// <summary>The blood moon's page stands centred, as in the lesson, and clear of the partner strip that stands over it.</summary>
    [Fact]
    public void TheBloodMoonPageStandsCentredBesideThePartnerStrip() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Recruit(3, 4);
        (GamingLogic.CurTime, GamingLogic.CurFood) = ((1, 4), 5000);
        game.EndWeek(until: "AttackBtn");
        game.Wait(1);
        var (page, strip) = (game.Get("BloodmoonPage").RootBounds, game.Get("smallCardPage").RootBounds);
        // The middles may differ by up to one unit, which leaves room for rounding.
        Assert.Equal(Stage.Root.RootBounds.MidX, page.MidX, 1f);
        Assert.False(page.IntersectsWith(strip), $"the page {page} lies under the strip {strip}");
        game.ExpectNoErrors();
    });

    /// <summary>
    /// Eight houses are occupied so that the list is long enough for row 7, its eighth row. Each
    /// pick must differ from the house now chosen and must then become the chosen one.
    /// </summary>
    [Fact]
    public void TheBloodMoonOffersEveryOtherHouseAndKeepsTheDrawerAtHand() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Recruit(3);
        foreach (int house in (int[])[1, 2, 3, 4, 5, 6, 7, 8])
            RunBed.House(house).CurHoldStatue = HoldStatue.Occupy;
        (GamingLogic.CurTime, GamingLogic.CurFood) = ((1, 4), 5000);
        game.EndWeek(until: "AttackBtn");

        // The same row twice running holds a different house each time.
        foreach (int row in (int[])[0, 0, 7])
        {
            game.Tap("holdComboBox");
            game.Wait(0.5f);
            string offered = game.TextOf($"BloodmoonHouseList.list[{row}].didian");
            Assert.NotEqual(game.TextOf("holdComboBox.didian"), offered);
            game.Tap($"BloodmoonHouseList.list[{row}]");
            Assert.Equal(offered, game.TextOf("holdComboBox.didian"));
        }
        game.Wait(0.5f);
        game.OpenDormitory("cardBtn");
        game.Tap($"{GameSession.Dormitory}.closeBtn");
        game.Tap("AttackBtn");
        game.WaitForSetup();
        Assert.False(game.Has("smallCardPage"));
        game.ExpectNoErrors();
    });

    /// <summary>
    /// Plays each active card of the draw pool in turn, starting with no partner strip on the
    /// screen; the strip has to appear once a card is held.
    /// </summary>
    [Fact]
    public void EveryActiveCardCanBePlayedEvenBeforeTheFirstPartner() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        Assert.False(game.Has("smallCardPage"));
        var rewards = StaticData.RdmEventDataMgr.m_listDrawPoolInfo.Select(row => new EventDrawRewardDatas(row.m_id, row.m_rewardId))
            .Where(reward => UI_EventCard_RewardBase.CardOf(reward)?.m_type == EventCardType.ActiveCard).ToList();
        Assert.NotEmpty(rewards);
        foreach (var reward in rewards)
        {
            RdmEventLogic.SelectOneReward(reward);
            game.Wait(0.5f);
            game.Tap("smallCardPage");
            game.Wait(0.5f);
            game.Tap("eventCardList[0].useBtn");
            game.TryTap("commonOkWindows.okBtn");
            // The held list must be null again after each card. That is also what makes
            // eventCardList[0] the card just granted on the next pass.
            Assert.True(reward.m_isUsed && RdmEventLogic.GetHoldEventCardList() is null, $"card {reward.m_rewardId}");
            game.TryTap($"{GameSession.Dormitory}.closeBtn");
        }
        game.ExpectNoErrors();
    });
}
