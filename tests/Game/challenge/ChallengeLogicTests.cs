/*
 * Tests of the card battle rules that ChallengeLogic keeps in static state: damage, what a battle
 * leaves behind, and whether a saved run plays on the same. Each test body runs inside Fresh.Run
 * with its own session, because blood, deck and buffs are shared by all code that calls
 * ChallengeLogic. Results of a battle are provisional until UpdateEventEndData is called, and the
 * last two tests turn on that order. Card ids are compared in sequence, so a different dealing
 * order fails as well as a different set.
 */
using Ostra.Playtest;
using static Ostra.Duderu.Common.BuffType;
using static Ostra.Tests.CardTable;

namespace Ostra.Tests;

public class ChallengeLogicTests
{
    static int[] Ids(IEnumerable<ChallengeCardData> cards) => [.. cards.Select(card => card.m_CurCardId)];

    static int[] Offers() => [.. ChallengeLogic.GetRewardCardList(4).Select(card => card.m_cardId)];

    [Fact]
    public void DamageGoesThroughPowerFactorsCapAndHelmet() => Fresh.Run(() =>
    {
        // Base damage is 10. Three AddPower give 13; Weak and Vulnerable give 10 × 0.75 × 1.5 =
        // 11.25, and with Immune the Weak factor drops out, leaving 15. With byBuff true, AddPower
        // and Vulnerable add nothing, but Helmet still takes 1, hence 9. The last row shows that
        // Helmets cannot push damage below 0.
        using var game = GameSession.Start();
        (BuffType[] Own, BuffType[] Foe, bool ByBuff, float Damage)[] cases =
        [
            ([AddPower, AddPower, AddPower], [], false, 13),
            ([Weak], [Vulnerable], false, 11.25f),
            ([Weak, Immune], [Vulnerable], false, 15),
            ([ResisitFilm, Weak, AddPower], [], false, 11),
            ([AddPower], [Vulnerable, Helmet], true, 9),
            ([], [SmallInvincible, Helmet], true, 2),
            ([], [SmallInvincible, Helmet, Helmet, Helmet, Helmet], false, 0),
        ];
        foreach (var (own, foe, byBuff, damage) in cases)
        {
            // Buffs are static, so those of the previous row would add to this one if they were
            // not cleared.
            ChallengeLogic.ClearCurChallenge();
            ChallengeLogic.AddBuffList([.. own.Select(buff => (int)buff)], Player);
            ChallengeLogic.AddBuffList([.. foe.Select(buff => (int)buff)], Enemy);
            Assert.Equal(damage, ChallengeLogic.GetHurtAddi(10, byBuff, Player));
        }
    });

    [Fact]
    public void ABattleCountsOnlyOnceItsEventEnds() => Fresh.Run(() =>
    {
        using var game = Start();
        int deck = ChallengeLogic.AllCardData.Count;
        int[] Fight()
        {
            ChallengeLogic.AddMaxBlood(10);
            ChallengeLogic.ChangeCurBloodValue(-30);
            int[] offers = Offers();
            ChallengeLogic.GainChallengeCard(Rows.GetChallengeCardInfo(offers[0])!);
            return offers;
        }

        int[] first = Fight();
        Assert.Equal((60, deck), (ChallengeLogic.CurSelfBlood, ChallengeLogic.AllCardData.Count));
        // Dropping the event's data undoes the fight: both blood and its maximum are back at 60.
        // The repeated fight must then be offered the same cards.
        ChallengeLogic.ResetCurChallengeEventData();
        Assert.Equal((60, 60), (Blood, ChallengeLogic.MaxSelfBlood));

        Assert.Equal(first, Fight());
        ChallengeLogic.ResultSetCurSelfValue();
        ChallengeLogic.UpdateEventEndData();
        Assert.Equal((20, deck + 1), (ChallengeLogic.CurSelfBlood, ChallengeLogic.AllCardData.Count));

        ChallengeLogic.IsRecoverBlood = false;
        ChallengeLogic.RecoverBloodEvent(null);
        ChallengeLogic.RecoverBloodEvent(null);
        Assert.Equal((32, 32), (Blood, ChallengeLogic.CurSelfBlood));
    });

    [Fact]
    public void AContinuedOrRevivedRunDealsOffersAndSellsTheSame()
    {
        using var folder = new TempFolder();
        string path = folder.Path, future = folder.File("future.txt");
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(path);
            game.StartRun();
            ChallengeLogic.GetShopCardData(9);
            ChallengeLogic.GainChallengeCard(Rows.GetChallengeCardInfo(Offers()[2])!);
            ChallengeLogic.ChangeCurBloodValue(-17);
            ChallengeLogic.UpdateEventEndData();
            GamingRecorderLogic.RecordData();
            HomeLogic.SaveGamingRecord();

            // Taken after the save, this is the text that both the revived and the continued run
            // must reproduce.
            File.WriteAllText(future, Future(game));
            // These changes come after the last UpdateEventEndData, so OnRelife has to discard
            // them.
            ChallengeLogic.AddCurBloodValue(-5);
            ChallengeLogic.AddChallengeCard(GameSession.CardOf("piano"));
            ChallengeLogic.OnRelife();
            Assert.Equal(File.ReadAllText(future), Future(game));
        });
        Fresh.Run(() =>
        {
            // Another seed shows that the deal comes from the save and not from how the session
            // was seeded.
            using var game = GameSession.Start(path, seed: 2);
            HomeLogic.ContinueUnFinishGame(true);
            game.Wait(2);
            // 60 blood less the 17 lost before the save.
            Assert.StartsWith("43 ", File.ReadAllText(future));
            Assert.Equal(File.ReadAllText(future), Future(game));
        });

        static string Future(GameSession game)
        {
            // Starting a battle deals the piles; abandoning it afterwards lets the first session
            // call this twice from the same point.
            game.StartCardBattle(1);
            int[] state = [Blood, .. Ids(ChallengeLogic.s_UsingCardList), .. Ids(ChallengeLogic.s_PrepareCardList), .. Offers(), .. Ids(ChallengeLogic.GetShopCardData(9))];
            game.AbandonCardBattle();
            return string.Join(' ', state);
        }
    }
}
