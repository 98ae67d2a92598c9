/*
 * Checks that player progress kept by PlayerLogic survives on disk and that a damaged profile
 * still loads. The first test plays in one Fresh.Run and starts again on the same folder in a
 * second, so what the second sees must come from saved data. The other writes a faulty profile
 * before the game starts, then checks what was loaded and written back. Expected errors are
 * drained with TakeErrors, where Assert.Single also rules out extra ones.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class PlayerLogicTests
{
    [Fact]
    public void TalentsTreasuresAndTheDeckOutliveARestart()
    {
        using var temp = new TempFolder();
        string folder = temp.Path;
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(folder);
            // Pays for levels 1 and 2 with one point over, so the request for three levels below
            // stops at level 2, logs one error and leaves 1 point free.
            PlayerLogic.AddTalentNum(StaticData.TalentMgr.GetTalentLevelExpend(1) + StaticData.TalentMgr.GetTalentLevelExpend(2) + 1);
            PlayerLogic.AddTalent(new TalentData(104, 3));
            Assert.Equal("HomeLogic AddTalent has overstep expend,talentId =104", Assert.Single(game.TakeErrors()).Message);

            PlayerLogic.AddActivedTreasure(TreasureType.DoomsdayBunker);
            var bell = PlayerLogic.GetActivedTreasure(TreasureType.DoomsdayBunker)!;
            PlayerLogic.ChangeEquipedTreasure(bell);
            // Each pass tries the upgrade while at least this item is still missing, so the level
            // must stay 1 until the whole cost is held.
            foreach (var (id, count) in bell.Info!.LevelDict[2].ItemDict!)
            {
                PlayerLogic.TreasureUpgrade(bell);
                Assert.Equal(1, bell.CurLevel);
                PlayerLogic.AddPlayerItem([new(StaticData.PlayerItemDataMgr.GetPlayerItemInfo(id)!, count)]);
            }
            Assert.False(PlayerLogic.UsePlayerItem(1, 9999));
            PlayerLogic.TreasureUpgrade(bell);
            // The upgrade used up exactly what was added, so the key is gone from the profile.
            Assert.Null(SavedProfile.Read(folder, "player_items"));

            PlayerLogic.AddActiveCard(11);
            PlayerLogic.SaveUsingCard([.. Enumerable.Range(2, 10)]);
            // A deck of three is refused, and the ten cards saved just before must remain.
            PlayerLogic.SaveUsingCard([1, 2, 3]);
            Assert.Equal("PlayerLogic SaveUsingCard, error card num", Assert.Single(game.TakeErrors()).Message);
        });
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(folder);
            Assert.Equal((2, 1ul), (PlayerLogic.CurTalentLevel, PlayerLogic.FreeTalentNum));
            Assert.Equal(100 + 2 * StaticData.TalentMgr.GetTalentInfoById(104)!.LevelAddValue, PlayerLogic.GetTalentValue(TalentType.ImproveDispatchFood));
            Assert.Equal(0, PlayerLogic.GetTalentValue(TalentType.AddInitialFood));
            Assert.Equal("1,2,True", PlayerLogic.EquipedTreasure!.ToString());
            Assert.Equal(Enumerable.Range(2, 10), PlayerLogic.GetUsingCardList());
            Assert.Equal(Enumerable.Range(1, 11), PlayerLogic.ActivedCardList);

            PlayerLogic.ResetTalent();
            // A reset refunds the two levels' cost, so free points equal the total again.
            Assert.Equal(SavedProfile.Read(folder, "totalTalentNum"), SavedProfile.Read(folder, "freeTalentNum"));
            Assert.Null(SavedProfile.Read(folder, "talentDic"));
        });
    }

    [Fact]
    public void StoredIdsWithoutARowAndDamagedValuesAreSkipped() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        SavedProfile.Write(folder.Path,
            "player_items=777,3;1,5;x;1,9", "using_cards=1,2,3,4,5,6,7,8,9,777", "actived_cards=777,12,x", "bgm_on-off=maybe",
            "FirstWinBoxReward=777,1;2,4;", "DailyTaskReward=777,1;3,2;", "dailyTaskStatue=3", "dailyTaskTime=-5", "BuffCondition=1,-;2,30;3,x;");
        using var game = GameSession.Start(folder.Path, online: true);

        Assert.Equal("PlayerLogic InitUsingCard, error card num, num= 9", Assert.Single(game.TakeErrors()).Message);
        // Dropping the unknown 777 leaves nine cards, so the deck falls back to cards 1 to 10.
        Assert.Equal(Enumerable.Range(1, 10), PlayerLogic.GetUsingCardList());
        Assert.Equal(Enumerable.Range(1, 10).Append(12), PlayerLogic.ActivedCardList);
        // Of item 1's two entries the first wins, and the valid stored rewards, 3,2 and 2,4, are
        // added to the items.
        Assert.Equal("1,5;3,2;2,4", SavedProfile.Read(folder.Path, "player_items"));
        Assert.Equal(BuildingBuffType.TotalFight, Assert.Single(PlayerLogic.CumulationNumDic!).Key);
        Assert.True(PlayerLogic.IsOpenBgm);
    });
}
