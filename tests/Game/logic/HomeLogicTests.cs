using Ostra.Playtest;

namespace Ostra.Tests;

public class HomeLogicTests
{
    [Fact]
    public void TheFirstWinBoxPaysOnceADayAndIsMarkedClaimedWithItsItems() => Fresh.Run(() =>
    {
        using var game = Online();
        string folder = game.Host.WritableFolder;
        HomeLogic.FinishFirstWinBox(25000);
        HomeLogic.OpenFirstBoxReward();
        var rolled = HomeLogic.CurFristWinAward!;
        Assert.NotNull(SavedProfile.Read(folder, "FirstWinBoxReward"));

        HomeLogic.GetFirstBoxReward(RewardGetType.Double);
        Assert.Equal(string.Join(';', rolled.Select(item => $"{item.Key},{item.Value.Count * 2}")), SavedProfile.Read(folder, "player_items"));
        Assert.Null(SavedProfile.Read(folder, "FirstWinBoxReward"));

        HomeLogic.FinishFirstWinBox(25000);
        HomeLogic.OpenFirstBoxReward();
        Assert.Null(HomeLogic.GetFirstBoxReward(RewardGetType.Default));

        game.Host.UtcNow += TimeSpan.FromDays(1);
        game.WaitUntil(() => HomeLogic.CurFirstWinStatu == FirstWinBoxStatu.Unfinish, "the new day's box");
    });

    [Fact]
    public void WithoutTheNetworkTheHomeViewSaysWhatWaitsForTheDate() => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        Assert.False(game.Has("offlineNote"));

        game.Host.IsNetworkReachable = false;
        game.WaitUntil(() => !TimeLogic.IsNet, "the network to go");
        game.Wait(0.2f);
        Assert.Contains("city", game.TextOf("offlineText"));
        Assert.False(game.Has("telephoneBtn"));

        game.Host.IsNetworkReachable = true;
        game.WaitUntil(() => TimeLogic.IsNet, "the network to come back");
        game.Wait(0.2f);
        Assert.False(game.Has("offlineNote"));
    });

    [Fact]
    public void AnOfflineWinCountsTowardsTheDailyTaskButCannotFinishIt() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);

        // An older profile holds the machine's wall time, here already the next day's, and keeps that machine's day.
        game.Host.Zone = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Kiritimati");
        SavedProfile.Write(folder.Path, $"dailyTaskTime={Clock.ToMachineTime(game.Host.UtcNow).Ticks}", "dailyTaskStatue=2", "dailyTaskDifficultId=1", "dailyTaskType=2");
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();

        DailyTaskLogic.CumulativeNum(1, 2, 3, 4, 5);
        Assert.Equal(("2", "3"), (Saved("dailyTaskStatue"), Saved("dailyTaskParam")));

        DailyTaskLogic.CumulativeNum(0, 0, StaticData.DailyTaskMgr.GetDailyTaskInfoByDifficultId(1)!.CumulativeFood, 0, 0);
        game.Host.IsNetworkReachable = true;
        game.WaitUntil(DailyTaskLogic.CheckRemindDailyTask, "the task to finish");
        Assert.Equal("3", Saved("dailyTaskStatue"));
        Assert.NotNull(Saved("DailyTaskReward"));

        Assert.NotNull(DailyTaskLogic.CheckGetRewardList(needTips: true));
        Assert.NotNull(Saved("player_items"));
        Assert.Equal(("True", null), (Saved("dailyTaskIsFinish"), Saved("DailyTaskReward")));
        Assert.Null(DailyTaskLogic.RefreshDailyTaskRewardList());

        string? Saved(string key) => SavedProfile.Read(folder.Path, key);
    });

    [Fact]
    public void WinsOpenTheModesAndEachDisasterComesOnceInACycle() => Fresh.Run(() =>
    {
        using var game = Online();
        ModeType[] wins = [ModeType.Default, ModeType.Default, ModeType.Damage, .. Enumerable.Repeat(ModeType.Challenge, 6)];
        var opened = wins.Select(mode =>
        {
            HomeLogic.UnlockNextChallengeMode(mode);
            return HomeLogic.ChallengeModeDifficulty + (HomeLogic.IsUnlcokDamageMode ? "+" : "");
        });
        Assert.Equal("1 1 1 2 3+ 4+ 5+ 6+ 6+", string.Join(' ', opened));

        var days = new List<(int Seed, GameDamageType Disaster)>();
        for (int day = 0; day < 24; day++)
        {
            HomeLogic.s_CurDamageInfo = null;
            TimeLogic.s_curNetDateTime += TimeSpan.FromDays(1);
            HomeLogic.OnNetConnect();
            days.Add((HomeLogic.CurDamageSeed, HomeLogic.CurDamageInfo!.DamageType));
        }
        Assert.Distinct(days);
        Assert.Contains(days.CountBy(day => day.Seed), cycle => cycle.Value == 12);
    });

    /// <summary>
    /// Starts on machines in the two zones farthest apart, each so many minutes after the first, with the server's date
    /// right. The first opens the day's task, counts a win towards it and claims the first-win box.
    /// </summary>
    [Theory]
    [InlineData("Pacific/Kiritimati Etc/GMT+12 Pacific/Kiritimati Etc/GMT+12", "0 1 2 3")]
    [InlineData("Pacific/Kiritimati Etc/GMT+12", "0 180")]
    [InlineData("Etc/GMT+12 Pacific/Kiritimati", "0 180")]
    public void TheDayIsTheServersWhereverTheMachineIs(string zones, string minutes)
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var first = new DateTime(2030, 3, 4, 10, 0, 0, DateTimeKind.Utc);
        var days = zones.Split(' ').Zip(minutes.Split(' ').Select(int.Parse)).Select((start, index) => Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            (game.Host.Zone, game.Host.UtcNow) = (TimeZoneInfo.FindSystemTimeZoneById(start.First), first.AddMinutes(start.Second));
            game.Host.IsNetworkReachable = true;
            game.SkipFirstStart();
            game.Boot();
            game.WaitUntilLoaded();
            game.WaitUntil(() => HomeLogic.CurDamageInfo is not null, "the network time");
            if (index == 0)
            {
                DailyTaskLogic.OnOpenDailyTask();
                DailyTaskLogic.CumulativeNum(1, 1, 1, 1, 1);
                HomeLogic.FinishFirstWinBox(25000);
                HomeLogic.OpenFirstBoxReward();
                HomeLogic.GetFirstBoxReward(RewardGetType.Default);
            }
            var task = DailyTaskLogic.CurTaskData!;
            return $"{task.CurTaskStatue}/{task.Param} {HomeLogic.CurFirstWinStatu} {HomeLogic.CurDamageInfo!.DamageType}/{HomeLogic.CurDamageSeed}";
        })).ToList();
        Assert.True(days.Distinct().Count() == 1, string.Join(", ", days));
    }

    /// <summary>
    /// A machine in a zone plays from 23:20 UTC, on a night when the clocks of some zones go back at midnight UTC, and starts
    /// again there at 00:40 in the same zone, the first-win box claimed at the first start. Gives the day of the daily rules
    /// at the first start, then at 00:10 the box, the task's day and whether the disaster is the one before midnight, and
    /// the same at the second start. The days are the server's dates in UTC, whatever the wall clock does.
    /// </summary>
    [Theory]
    [InlineData("Europe/Chisinau")]
    [InlineData("Europe/Berlin")]
    [InlineData("Etc/GMT-3")]
    public void TheDayIsTheServersWhenTheClocksChange(string zone)
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var midnight = new DateTime(2030, 10, 27, 0, 0, 0, DateTimeKind.Utc);
        var (first, disaster) = Fresh.Run(() =>
        {
            using var game = InZone(home, zone, midnight.AddMinutes(-40));
            string day = $"{TimeLogic.NetDay:MM-dd}";
            HomeLogic.FinishFirstWinBox(25000);
            HomeLogic.OpenFirstBoxReward();
            HomeLogic.GetFirstBoxReward(RewardGetType.Default);
            var before = $"{HomeLogic.CurDamageSeed}/{HomeLogic.CurDamageInfo!.DamageType}";
            game.FrameTime = 1;
            game.Wait(50 * 60);
            return ($"{day} {Days(before)}", before);
        });
        string second = Fresh.Run(() =>
        {
            using var game = InZone(home, zone, midnight.AddMinutes(40));
            return Days(disaster);
        });
        Assert.Equal("10-26 Unfinish 10-27 new Unfinish 10-27 new", $"{first} {second}");

        static string Days(string before) =>
            $"{HomeLogic.CurFirstWinStatu} {DateTime.FromBinary(DailyTaskLogic.CurTaskData!.m_ActiveTime):MM-dd}"
            + $" {($"{HomeLogic.CurDamageSeed}/{HomeLogic.CurDamageInfo!.DamageType}" == before ? "same" : "new")}";
    }

    static GameSession InZone(string home, string zone, DateTime utc)
    {
        var game = ServerStarts.InZone(home, zone, utc);
        game.WaitUntil(() => HomeLogic.CurDamageInfo is not null && DailyTaskLogic.s_CurDailyTaskTarget != 0, "the network time");
        return game;
    }

    /// <summary>
    /// Starts on one folder, on a server whose date is off the machine's by so many hours, each start so many minutes of real
    /// time after the first. Each claims the first-win box. Gives for each start whether the box paid (1 or 0), then the day's
    /// task and the day's disaster, each as a letter that changes when they are rolled anew.
    /// </summary>
    [Theory]
    [InlineData("0 0 -24 0 0", "0 1 2 3 1440", "1aa 0aa 0aa 0aa 1bb")]
    [InlineData("0 87600 0 0", "0 1 2 1440", "1aa 0aa 0aa 1bb")]
    [InlineData("0 20 -24 0 0", "0 1 2 1260 2880", "1aa 1bb 0bb 0bb 1cc")]
    public void ADateThatGoesBackOrFarAheadOpensNoClaimedDay(string offsets, string minutes, string found)
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var days = ServerStarts.Read(offsets, minutes).Select(start => Fresh.Run(() =>
        {
            using var game = ServerStarts.Start(home, start);
            game.WaitUntil(() => HomeLogic.CurDamageInfo is not null, "the network time");
            HomeLogic.FinishFirstWinBox(25000);
            HomeLogic.OpenFirstBoxReward();
            bool paid = HomeLogic.GetFirstBoxReward(RewardGetType.Default) is not null;
            return (Paid: paid, Task: DailyTaskLogic.CurTaskData!.m_ActiveTime, Disaster: HomeLogic.CurDamageSeed * 100 + (int)HomeLogic.CurDamageInfo!.DamageType);
        })).ToList();
        var tasks = days.Select(day => day.Task).Distinct().ToList();
        var disasters = days.Select(day => day.Disaster).Distinct().ToList();
        Assert.Equal(found, string.Join(' ', days.Select(day => $"{(day.Paid ? 1 : 0)}{(char)('a' + tasks.IndexOf(day.Task))}{(char)('a' + disasters.IndexOf(day.Disaster))}")));
    }

    /// <summary>
    /// Starts as in the test above on a machine whose clock stands still while it is off, so that the server's date moves on
    /// by days between two starts and the machine's by minutes; each start sits a little over a minute. The first start
    /// builds a foundry. Gives for each start whether the first-win box paid (1 or 0) at its end, the minutes of absence
    /// that the city paid, the day that the day's task was rolled on, and the day's disaster as a letter that changes when it
    /// is rolled anew. A later answer that bears out the first may be a second or two earlier than the first carried on,
    /// for the server gives whole seconds and one answer may come more slowly than another; a false one far ahead costs
    /// nothing, and the absence before it is paid once the server is right again.
    /// </summary>
    [Theory]
    [InlineData("0 72 144 216", "0 10 20 30", "1/0/03-04a 1/1440/03-07b 1/1440/03-10c 1/1440/03-13d")]
    [InlineData("0 72,71.9995 144", "0 10 20", "1/0/03-04a 1/1440/03-07b 1/1440/03-10c")]
    [InlineData("0 168,0 0", "0 10 20", "1/0/03-04a 0/10/03-04a 0/9/03-04a")]
    public void AMachineWhoseClockStandsStillWhileOffHasEachDayAndItsPay(string offsets, string minutes, string found)
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var days = ServerStarts.Read(offsets, minutes).Select((start, index) => Fresh.Run(() =>
        {
            using var game = ServerStarts.Start(home, start);
            game.WaitUntil(() => IdleLogic.AllItems is not null, "the city");
            if (index == 0)
                IdleLogic.BuildingUpgrade(BuildingType.Manufacture);
            game.FrameTime = 0.5f;
            game.Wait(75);
            HomeLogic.FinishFirstWinBox(25000);
            HomeLogic.OpenFirstBoxReward();
            bool paid = HomeLogic.GetFirstBoxReward(RewardGetType.Default) is not null;
            var task = DateTime.FromBinary(DailyTaskLogic.CurTaskData!.m_ActiveTime);
            return (Text: $"{(paid ? 1 : 0)}/{Math.Round(IdleLogic.OutLineData?.OutLineSpan.TotalMinutes ?? 0)}/{task:MM-dd}",
                Disaster: HomeLogic.CurDamageSeed * 100 + (int)HomeLogic.CurDamageInfo!.DamageType);
        })).ToList();
        var disasters = days.Select(day => day.Disaster).Distinct().ToList();
        Assert.Equal(found, string.Join(' ', days.Select(day => $"{day.Text}{(char)('a' + disasters.IndexOf(day.Disaster))}")));
    }

    /// <summary>
    /// Starts twice as in the test above, the second so many hours ahead by the server; while its date is held back, wins
    /// count towards the task so many hundredths of its target. Gives the task's day, state and progress as they
    /// stand once the date is borne out or given up, and whether a reward that was waiting still waits, the same.
    /// </summary>
    [Theory]
    [InlineData("72", 50, "03-07 FirstOpen 0%")]
    [InlineData("72", 100, "03-04 Finish 100% waits")]
    [InlineData("168,0", 100, "03-04 Finish 100% waits")]
    public void ATaskWonWhileADateIsHeldBackKeepsWhatItEarned(string hours, ulong percent, string found)
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var starts = ServerStarts.Read($"0 {hours}", "0 10").ToList();
        Fresh.Run(() =>
        {
            using var game = ServerStarts.Start(home, starts[0]);
            WaitUntilJudged(game);
        });
        string seen = Fresh.Run(() =>
        {
            using var game = ServerStarts.Start(home, starts[1]);
            WaitUntilJudged(game);
            ulong target = DailyTaskLogic.s_CurDailyTaskTarget, counted = target * percent / 100;
            DailyTaskLogic.CumulativeNum(counted, counted, counted, counted, counted);
            var waiting = DailyTaskLogic.CurRewardDic;
            game.FrameTime = 0.5f;
            game.Wait(75);
            var task = DailyTaskLogic.CurTaskData!;
            string reward = DailyTaskLogic.CurRewardDic is not { } now ? "" : ReferenceEquals(now, waiting) ? " waits" : " rolled";
            return $"{DateTime.FromBinary(task.m_ActiveTime):MM-dd} {task.CurTaskStatue} {task.Param * 100 / target}%{reward}";
        });
        Assert.Equal(found, seen);

        static void WaitUntilJudged(GameSession game) => game.WaitUntil(() => DailyTaskLogic.s_CurDailyTaskTarget != 0, "the task to be judged");
    }

    /// <summary>
    /// A profile and a city of an older version, which kept no mark, last saved when a server's date stood so many hours ahead:
    /// the first-win box claimed, the day's task rolled and the city run then. Gives the box's state and whether the task was
    /// rolled anew at the next start, and the minutes of absence paid at that start and at one ten hours later.
    /// </summary>
    [Theory]
    [InlineData(87600, "Unfinish new 0 600")]
    [InlineData(30, "Unfinish new 0 600")]
    [InlineData(20, "Geted kept 0 0")]
    public void AnOlderFileFromADateAheadIsBelievedNoFurtherThanADay(int hours, string found)
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var now = new DateTime(2030, 3, 4, 10, 0, 0, DateTimeKind.Utc);
        var then = now.AddHours(hours);
        var starts = new[] { 0, 10 }.Select(later => Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            (game.Host.UtcNow, game.Host.IsNetworkReachable) = (now.AddHours(later), true);
            if (later == 0)
            {
                uint second = GameFunc.ConvertDateTimeToSecond(Clock.ToMachineTime(then));
                SavedProfile.Write(home, $"FirstWinBox={second};2;0;0", $"dailyTaskTime={then.ToBinary()}", "dailyTaskDifficultId=1", "dailyTaskType=2");
                File.WriteAllLines(Path.Combine(home, AssetBundleDir.IDLEUSER_DATA_FILENAME), new[] { $"OffLineTime={second}", "CurBuilding=1,1;" }.Select(line => CryptConvert.Encrypt(line)));
            }
            game.SkipFirstStart();
            game.Boot();
            game.WaitUntilLoaded();
            game.WaitUntil(() => IdleLogic.AllItems is not null, "the city");
            string minutes = $"{Math.Round(IdleLogic.OutLineData?.OutLineSpan.TotalMinutes ?? 0)}";
            return later == 0 ? $"{HomeLogic.CurFirstWinStatu} {(DailyTaskLogic.CurTaskData!.m_ActiveTime == then.ToBinary() ? "kept" : "new")} {minutes}" : minutes;
        })).ToList();
        Assert.Equal(found, string.Join(' ', starts));
    }

    /// <summary>
    /// A profile of an older version holds the day's task by the machine's wall time when it was rolled, in a zone that is
    /// UTC. The next start is so many hours later by the machine's clock, and by the server's. Gives whether the task was kept
    /// or rolled anew.
    /// </summary>
    [Theory]
    [InlineData(30, 0, "kept")]
    [InlineData(0, 24, "new")]
    [InlineData(-48, -48, "new")]
    public void AnOlderTaskIsRolledAnewOnTheServersNextDayOnly(int machineHours, int serverHours, string found) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        var rolled = game.Host.UtcNow;
        long ticks = rolled.Ticks;
        game.Host.Zone = TimeZoneInfo.Utc;
        SavedProfile.Write(folder.Path, $"dailyTaskTime={ticks}", "dailyTaskStatue=2", "dailyTaskDifficultId=1", "dailyTaskType=2");
        game.Host.UtcNow = rolled.AddHours(machineHours);
        game.Host.Server = _ => WebResponse.At(game.Host.UtcNow.AddHours(serverHours - machineHours));
        game.Host.IsNetworkReachable = true;
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();
        game.WaitUntil(() => DailyTaskLogic.s_CurDailyTaskTarget != 0, "the task to be judged");
        Assert.Equal(found, DailyTaskLogic.CurTaskData!.m_ActiveTime == ticks ? "kept" : "new");
    });

    [Fact]
    public void ARunThatFailsToStartIsClearedAndTheHomeViewComesBack() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        var house = StaticData.PointDataMgr.GetPointInfoByIdx(5)!;
        var zombies = house.m_attackZombieIdList;
        house.m_attackZombieIdList = [];

        HomeLogic.SwitchToGaming(ModeType.Default, 0);
        game.Wait(1);
        Assert.NotEmpty(game.TakeErrors());
        Assert.True(HomeLogic.IsShowing && !UIBigLoading.IsShowing);
        Assert.Null(GamingLogic.GetAllHouse());

        house.m_attackZombieIdList = zombies;
        HomeLogic.SwitchToGaming(ModeType.Default, 0);
        game.Wait(1);
        Assert.True(GamingLogic.IsGaming && !HomeLogic.IsShowing);
    });

    static GameSession Online()
    {
        var game = GameSession.Start(online: true);
        game.WaitUntil(() => HomeLogic.CurDamageInfo is not null, "the network time");
        return game;
    }
}
