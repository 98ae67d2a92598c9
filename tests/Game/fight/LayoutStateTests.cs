using Ostra.Playtest;

namespace Ostra.Tests;

public class LayoutStateTests
{
    static FightPointLayoutInfo LayoutOf(int house) => FightLogic.GetPointLayout(GamingLogic.GetHouseByIdx(house)!);

    [Fact]
    public void LayoutsSurviveARecordAndBrokenOnesFallBackToTheDefault() => Fresh.Run(() =>
    {
        using var bed = new FightBed();
        const string text = "3FightPointLayoutInfoTrueFightPointLayoutInfo0m_UnlockedBlockIdx9m_UnlockedBlockIdx2FightPointLayoutInfo2";
        var read = new FightPointLayoutInfo(text);
        read.Apply();
        Assert.Equal((text, 4, 2), (read.GetStrData(), read.LayoutId, (int)read.CurLayoutInfo!.Level));

        var outdated = new FightPointLayoutInfo(text + "00");
        outdated.Apply();
        bed.ExpectError("FightPointLayoutInfo m_CurLayoutInfo is null, idx= 3");
        Assert.Equal(new FightPointLayoutInfo(3).GetStrData(), outdated.GetStrData());

        // A record that has lost a part reads as house 0's, whose own record must stand.
        LayoutOf(0).AddUnlcokedIdx(20);
        LayoutOf(3).LevelUp();
        string record = FightLogic.CreateFightRecordData().GetStrData().Replace("3FightPointLayoutInfoTrue", "3");
        FightLogic.OnContinueGame(new FightRecordData(record, out _));
        bed.ExpectError("FightPointLayoutInfo strDatas count error, count = 3");
        Assert.Contains(20, LayoutOf(0).UnlockedGridList);
        Assert.Equal(1, LayoutOf(3).CurLayoutInfo!.Level);

        var top = LayoutOf(5);
        while (top.NextLvInfo() != null)
            top.LevelUp();
        FightLogic.PointLayoutLvUp(top);
        bed.ExpectError("FightPointLayoutInfo LevelUp");
        Assert.Equal((5, 5), (top.m_CurLayoutLevel, top.CurLayoutInfo!.Level));
    });

    [Fact]
    public void OnlyTheTrailerLevelsUpEverywhere() => Fresh.Run(() =>
    {
        using var bed = new FightBed();
        PlayerLogic.m_EquipedTreasure = new PlayerTreasure(TreasureType.SportFishingBoat, 5, true);
        FightLogic.OnStartGame();
        var (first, second) = (LayoutOf(1), LayoutOf(2));
        Assert.Equal((GameValue.TRAILER_LAYOUT_ID, 32), (first.LayoutId, first.UnlockedGridList.Count));

        FightLogic.PointLayoutLvUp(first);
        FightLogic.PointLayoutLvUp(new FightPointLayoutInfo(1, GameValue.CHALLENGE_LAYOUT_ID, 32));
        Assert.Equal([2, 2, 2, 2], [FightLogic.TrailerLevel, first.m_CurLayoutLevel, second.m_CurLayoutLevel, LayoutOf(7).m_CurLayoutLevel]);

        bed.Enter(3);
        Assert.All(FightBed.Grids, grid => Assert.True(grid.Usable));
        bed.Game.ExpectNoErrors();
    });
}
