using Ostra.Playtest;

namespace Ostra.Tests;

public class PartnerRulesTests
{
    [Fact]
    public void LosingStarsLeavesExactlyWhatTheRemainingPartnersGive() => Fresh.Run(() =>
    {
        using var game = RunBed.Boot();
        GamingLogic.StartGaming(ModeType.Challenge, 1, GameDamageType.None, 0);
        GamingLogic.AddEquip(RunBed.Slingshot, 1);
        GamingLogic.AddEquip(RunBed.Trike, 1);
        var (weapon, car) = (GamingLogic.GetHoldEquipById(RunBed.Slingshot)!, GamingLogic.GetHoldEquipById(RunBed.Trike)!);
        var plainPrice = weapon.EquipItemInfo.CurSellPrice();

        (PassiveSkillType Skill, int[] Stars, int Other, Func<int> Read, int[] Expected)[] cases =
        [
            (PassiveSkillType.AddStock, [40, 90], 7, () => GamingLogic.MaxStock - 100, [47, 7, 0]),
            (PassiveSkillType.AddRobot, [1, 3], 2, () => GamingLogic.GetDispatchByIndex(RunBed.Farm)!.RobotCount, [3, 2, 0]),
            (PassiveSkillType.AddCarCap, [1, 4], 2, () => car.CapVal - car.EquipInfo.m_val, [3, 2, 0]),
            (PassiveSkillType.RiseSellWeapon, [120, 150], 150, () => (int)Math.Round(100.0 * weapon.GetSellPrice(1) / plainPrice), [180, 150, 100]),
        ];
        foreach (var (skill, stars, other, read, expected) in cases)
        {
            var (first, second) = (RunBed.PartnerWith(901, skill, stars), RunBed.PartnerWith(902, skill, other));
            foreach (var partner in new[] { first, first, second })
                GamingLogic.AddPartner(partner);

            Assert.Equal(expected, new[] { 901, 901, 902 }.Select(id =>
            {
                GamingLogic.DestoryPartner(GamingLogic.GetPartnerInfoById(id)!, 1);
                return read();
            }).ToArray());
        }

        var hoarder = RunBed.PartnerWith(903, PassiveSkillType.AddStock, 40, 90);
        GamingLogic.AddPartner(hoarder);
        GamingLogic.AddPartner(hoarder);
        GamingLogic.DestoryPartner(GamingLogic.GetPartnerInfoById(903)!, 2);
        Assert.Equal((100, 0), (GamingLogic.MaxStock, GamingLogic.AddiStock));
    });

    [Fact]
    public void PercentsCombineInTheirWrittenOrderInSinglePrecision() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        const PassiveSkillType Attack = PassiveSkillType.PromoteAttackFight;

        // Multiplying the two factors first would give 80, 134, 168, 48, 147, 161 and 120. The last three tell the precision
        // and the order apart: in double they give 62, 126 and 63, and walked in reverse 63, 124 and 63.
        (int[] Values, int Expected)[] cases =
        [
            ([90, 90], 81), ([150, 90], 135), ([130, 130], 169), ([70, 70], 49), ([120, 150], 180),
            ([150, 90, 110], 148), ([120, 150, 90], 162), ([90, 90, 150], 121), ([110, 90, 150], 148),
            ([70, 90], 63), ([120, 70, 150], 125), ([70, 60, 150], 62),
        ];
        foreach (var (values, expected) in cases)
        {
            var partners = values.Select((value, i) =>
            {
                var partner = RunBed.PartnerWith(901 + i, Attack, value);
                partner.m_ReplaceSkillList = [new SkillInfo { m_starNum = 1, m_skillId = (byte)Attack, m_value = value }];
                return partner;
            }).ToList();
            partners.ForEach(GamingLogic.AddPartner);

            Assert.Equal((expected, expected), (GamingLogic.GetPartnerAdditionValue(Attack, -1), GamingLogic.GetPartnerReplaceAdditionValue(Attack)));
            partners.ForEach(partner => GamingLogic.DestoryPartner(GamingLogic.GetPartnerInfoById(partner.m_ID)!, 1));
        }
    });

    [Fact]
    public void ActiveUsesAreCappedRememberedAndRenewed() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        const int Cook = 6, Trader = 7, Teacher = 10;

        // A price list whose id is smaller than its number of entries.
        StaticData.RoleNpcMgr.GetBrevinInfoById(1)!.m_costDict = new(StaticData.RoleNpcMgr.GetBrevinInfoById(3)!.m_costDict!);
        GameSession.Recruit(Cook, Trader, Teacher);
        GamingLogic.CurCoin = 100_000;
        UIWindows.ShowBrevinWindows(Partner(Teacher), null);
        for (int use = 0; use < 3; use++)
            game.Tap("BrevinAddHumanWindow.okBtn");
        Assert.False(game.Has("BrevinAddHumanWindow.okBtn"));
        Assert.Equal(100_000 - StaticData.RoleNpcMgr.GetBrevinInfoById(3)!.m_costDict!.Values.Sum(use => use.m_cost), GamingLogic.CurCoin);
        game.Tap("BrevinAddHumanWindow.closeBtn");

        Partner(Cook).OnActiveUse(5);
        Partner(Trader).OnActiveUse(1);
        GamingLogic.DestoryPartner(Partner(Trader), 1);
        game.EndWeek();
        GameSession.Recruit(Trader);
        Assert.Equal([0, 1, 3], new[] { Cook, Trader, Teacher }.Select(id => Partner(id).UsedTime));
        Assert.Equal([Cook, Teacher, Trader], GamingLogic.AllPartner!.Keys);

        GamingLogic.CurTime = (2, 1);
        GamingLogic.ResetActiveSkill();
        Assert.All(GamingLogic.AllPartner.Values, partner => Assert.Equal(0, partner.UsedTime));

        static PartnerInfo Partner(int id) => GamingLogic.GetPartnerInfoById(id)!;
    });

    [Fact]
    public void ADrawOffersOnlyThoseWhoCanStillGainAStar() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        int most = GamingLogic.Difficulty!.m_canFullPanter ? 4 : 3;
        for (int star = 0; star < most; star++)
            GameSession.Recruit(1, 2, 3, 4, 5, 6, 7, 8);
        Assert.Equal([9, 10], GamingLogic.GetRandomNpcList().Select(npc => npc.m_ID).Order().ToArray());

        for (int star = 0; star < most; star++)
            GameSession.Recruit(9, 10);
        GamingLogic.CurTime = (1, 4);
        GamingLogic.OnAfterBloodmonndWindows();
        Assert.Equal((2, 1), GamingLogic.CurTime);
    });
}
