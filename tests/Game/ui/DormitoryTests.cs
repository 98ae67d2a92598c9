using Ostra.Playtest;

namespace Ostra.Tests;

public class DormitoryTests
{
    [Fact]
    public void ADismissalCostsAStarOnlyWhenSomeoneIsOnOffer() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRunWith(TreasureType.ChainTrailer, 2);
        GamingLogic.AddPartner(GameSession.Partner(20));
        var deck = PlayerLogic.m_UsingCardIdList;
        game.OpenDormitory("cardBtn");

        PlayerLogic.m_UsingCardIdList = [];
        game.Tap("dorm[0].destoryBtn");
        game.Wait(2.2f);
        Assert.False(game.Has("destoryGroup"));
        Assert.Equal(1, game.Get("dorm[0]").Alpha);
        Assert.Equal((1, 1), (GamingLogic.GetPartnerInfoById(20)?.m_StarNum, GamingLogic.s_nChangeCardCount));

        PlayerLogic.m_UsingCardIdList = deck;
        game.Tap("dorm[0].destoryBtn");
        game.PickPartner();
        Assert.Equal(0, GamingLogic.s_nChangeCardCount);
        var newcomer = Assert.Single(GamingLogic.s_dicPartner!).Value.m_CurPartnerInfo;
        Assert.NotEqual(20, newcomer.m_ID);
        Assert.Equal(newcomer.m_Occupation, game.Get("dorm[0].name").Text);
        Assert.Equal(1, game.Get("dorm[0]").Alpha);
        Assert.False(game.Has("destoryBtn"));

        game.Tap(GameSession.Dormitory + ".closeBtn");
        Assert.True(game.Has("smallCardPage"));
        game.ExpectNoErrors();
    });

    [Fact]
    public void TheRolledCopyThatIsTappedIsTheOnePlayed() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRunWith(TreasureType.ChainTrailer, 1);
        AddCard(9001, EventCardType.PassiveCard, [204, 0]);
        RdmEventLogic.AddOneEventCard(9001, 1, 0);
        AddCard(9002, EventCardType.ActiveCard, [15, 3, 110, 200]);
        foreach (int roll in Enumerable.Range(110, 9))
            RdmEventLogic.AddOneEventCard(9002, 1, roll);

        game.OpenDormitory("eventCardBtn");
        Assert.Equal(9, game.Get<ListView>("eventCardList").ItemCount);
        Assert.True(game.CanTap("eventCardList[7].useBtn"));
        game.Tap("eventCardList[1].useBtn");

        var left = RdmEventLogic.GetHoldEventCardList()!.Skip(1).Select(card => card.GetCurCardAddPercent());
        Assert.Equal([110, 112, 113, 114, 115, 116, 117, 118], left);
        Assert.Equal(8, game.Get<ListView>("eventCardList").ItemCount);
    });

    static void AddCard(int id, EventCardType type, List<int> skill) =>
        StaticData.RdmEventDataMgr.m_dicCard[id] = new() { m_cardId = id, m_type = type, m_skillList = skill, m_name = "Card", m_icon = "icon_deck" };
}
