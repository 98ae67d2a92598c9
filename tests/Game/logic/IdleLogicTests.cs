using Ostra.Playtest;

namespace Ostra.Tests;

public class IdleLogicTests
{
    static long Money => long.Parse(IdleLogic.CurProperty.ToString());

    [Fact]
    public void AnAbsenceEarnsFromThreeMinutesToADay() => Fresh.Run(() =>
    {
        using var game = StartWithFoundry();
        foreach (var (seconds, ticks) in new[] { (178, 0), (181, 181), (30 * 3600, 24 * 3600) })
        {
            long before = Money;
            game.GoOffline(TimeSpan.FromSeconds(seconds));
            Assert.Equal(ticks > 0, game.Has("OfflineProductWindows"));
            Assert.InRange(Money - before, ticks / 2, ticks / 2 + 1);
            if (ticks > 0)
                game.Tap("getBtn");
        }

        // A speed-up that ran out meanwhile counts for nothing.
        IdleLogic.AddSuperAdditionBuff();
        game.GoOffline(TimeSpan.FromHours(3));
        Assert.InRange(long.Parse(IdleLogic.OutLineData!.OutLineProduct.ToString()), 10799, 10802);
        Assert.Null(IdleLogic.SuperBuff);
    });

    /// <summary>Collected on the home view, paid by the quit, or stopped by a crash once the city has saved during the run.</summary>
    [Theory]
    [InlineData("collected")]
    [InlineData("quit")]
    [InlineData("stopped")]
    public void EarningsThatWaitDuringARunAddUpAndArePaidOnce(string how)
    {
        using TempFolder folder = new(), crashed = new();
        string home = folder.Path, copy = crashed.Path;
        Fresh.Run(() =>
        {
            using var game = StartWithFoundry(home);
            game.StartRun();
            game.GoOffline(TimeSpan.FromSeconds(10000));
            game.GoOffline(TimeSpan.FromSeconds(4000));
            if (how == "stopped")
            {
                game.Wait(GameValue.USERDATA_SAVE_OFFSET + 1);
                foreach (var file in Directory.GetFiles(home))
                    File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }
            if (how != "collected")
                return;
            GamingLogic.BackToLobby();
            game.WaitFor("OfflineProductWindows");
            Assert.InRange(long.Parse(game.TextOf("productText")), 7000, 7002);
        });
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(how == "stopped" ? copy : home, online: true);
            Assert.InRange(Money, 7000, 7100);
        });
    }

    /// <summary>
    /// The server's date three days on, ten minutes after the last start by the machine's clock, is held back; a run is
    /// started at once, and the date is borne out a minute into it. The absence is reckoned then, and its window waits for
    /// the home view rather than open over the run.
    /// </summary>
    [Fact]
    public void AnAbsenceBorneOutDuringARunWaitsForTheHomeView()
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var starts = ServerStarts.Read("0 72", "0 10").ToList();
        Fresh.Run(() =>
        {
            using var game = ServerStarts.Start(home, starts[0]);
            game.WaitUntil(() => IdleLogic.AllItems is not null, "the city");
            IdleLogic.BuildingUpgrade(BuildingType.Manufacture);
            game.Wait(GameValue.USERDATA_SAVE_OFFSET + 1);
        });
        Fresh.Run(() =>
        {
            using var game = ServerStarts.Start(home, starts[1]);
            game.StartRun();
            game.FrameTime = 0.5f;
            game.Wait(75);
            Assert.Equal((1440d, false), (Math.Round(IdleLogic.OutLineData?.OutLineSpan.TotalMinutes ?? 0), game.Has("OfflineProductWindows")));
            GamingLogic.BackToLobby();
            game.WaitFor("OfflineProductWindows");
        });
    }

    [Theory]
    [InlineData(-24)]
    [InlineData(24)]
    public void AWoundClockCountsForNothingBeforeTheServerAnswers(int hours)
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var quitAt = Fresh.Run(() =>
        {
            using var game = StartWithFoundry(home);
            IdleLogic.AddSuperAdditionBuff();
            var now = game.Host.UtcNow;

            // The player winds the machine's clock and quits before the time server has answered.
            game.Host.UtcNow += TimeSpan.FromHours(hours);
            game.Step();
            Assert.NotNull(IdleLogic.SuperBuff);
            return now;
        });
        Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            (game.Host.UtcNow, game.Host.IsNetworkReachable) = (quitAt.AddMinutes(1), true);
            game.Boot();
            game.WaitUntilLoaded();
            Assert.Null(IdleLogic.OutLineData);
            Assert.NotNull(IdleLogic.SuperBuff);
        });
    }

    /// <summary>
    /// Starts a few seconds long, one after another, on a server whose date is off the machine's by so many hours, each start
    /// so many minutes of real time after the first. Gives the minutes of absence that each start pays. A date more than a day
    /// ahead pays when the machine's clock has moved on as far, or once a later start bears it out; ten years ahead, never.
    /// </summary>
    [Theory]
    [InlineData("0 -24 0", "0 0.5 1", "0 0 0")]
    [InlineData("0 -24 0", "0 10 20", "0 0 20")]
    [InlineData("0 -24 168 0 168", "0 0.5 1 1.5 2", "0 0 0 0 0")]
    [InlineData("0 168 0 0", "0 1 2 600", "0 0 0 598")]
    [InlineData("0 87600 0 0", "0 1 600 1200", "0 0 600 600")]
    [InlineData("0 48 48 48", "0 1 601 1201", "0 0 1440 600")]
    [InlineData("0 168 168 0 168", "0 1 2 3 4", "0 0 1440 0 0")]
    [InlineData("0 0 0", "0 3000 3600", "0 1440 600")]
    [InlineData("0 0 -168 0", "0 10080 10081 10082", "0 1440 0 0")]
    [InlineData("0 -168 0", "0 1 3000", "0 0 1440")]
    public void AServerDateThatGoesBackPaysNoSpanTwice(string offsets, string minutes, string paid)
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var spans = ServerStarts.Read(offsets, minutes).Select((start, index) => Fresh.Run(() =>
        {
            using var game = ServerStarts.Start(home, start);
            game.WaitUntil(() => IdleLogic.AllItems is not null, "the city");
            if (index == 0)
                IdleLogic.BuildingUpgrade(BuildingType.Manufacture);
            game.Wait(2);
            return Math.Round(IdleLogic.OutLineData?.OutLineSpan.TotalMinutes ?? 0);
        }));
        Assert.Equal(paid, string.Join(' ', spans));
    }

    /// <summary>
    /// One answer ten years ahead, at a reconnection between true ones, and then two true absences of ten hours. Gives the
    /// minutes of absence waiting after each reconnection and at each start.
    /// </summary>
    [Fact]
    public void OneAnswerFarAheadCostsNoLaterAbsence()
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        var (waiting, quitAt) = Fresh.Run(() =>
        {
            using var game = StartWithFoundry(home);
            var host = game.Host;
            host.Server = _ => WebResponse.At(host.UtcNow.AddYears(10));
            game.GoOffline(TimeSpan.FromMinutes(1));
            double far = Math.Round(IdleLogic.OutLineData?.OutLineSpan.TotalMinutes ?? 0);
            host.Server = null;
            game.GoOffline(TimeSpan.FromMinutes(1));
            return ($"{far} {Math.Round(IdleLogic.OutLineData?.OutLineSpan.TotalMinutes ?? 0)}", host.UtcNow);
        });
        var later = new[] { 10, 20 }.Select(hours => Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            (game.Host.UtcNow, game.Host.IsNetworkReachable) = (quitAt.AddHours(hours), true);
            game.Boot();
            game.WaitUntilLoaded();
            game.WaitUntil(() => IdleLogic.AllItems is not null, "the city");
            return Math.Round(IdleLogic.OutLineData?.OutLineSpan.TotalMinutes ?? 0);
        }));
        Assert.Equal("0 0 600 600", $"{waiting} {string.Join(' ', later)}");
    }

    /// <summary>
    /// A city on a machine in a zone, on a night when the clocks may change at 01:00 UTC. Gives, of three speed-ups bought at
    /// 00:20, the minutes left at 00:30; those of an absence from 00:30 to 02:30 and those left then; then, in another city,
    /// of a speed-up bought at 00:50 the minutes used in 20 minutes of play, and how many minutes the game's time and the
    /// mark's lead then stand ahead of the real time. Each is real time. An older file holds only the wall time, which in
    /// an hour that the clocks go through twice is read as the later moment: the shorter absence.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2030-03-31", "", "350 120 230 20 0 0")]
    [InlineData("Europe/Berlin", "2030-10-27", "", "350 120 230 20 0 0")]
    [InlineData("Etc/GMT-1", "2030-10-27", "", "350 120 230 20 0 0")]
    [InlineData("Europe/Berlin", "2030-03-31", "older", "350 120 230 20 0 0")]
    [InlineData("Europe/Berlin", "2030-10-27", "older", "350 60 230 20 0 0")]
    public void SpansAreRealTimeWhenTheClocksChange(string zone, string night, string file, string found)
    {
        using TempFolder away = new(), played = new();
        string awayHome = away.Path, playedHome = played.Path;
        var midnight = DateTime.SpecifyKind(DateTime.Parse(night), DateTimeKind.Utc);
        string left = Fresh.Run(() =>
        {
            using var game = StartInZone(awayHome, zone, midnight.AddMinutes(20));
            for (int bought = 0; bought < 3; bought++)
                IdleLogic.AddSuperAdditionBuff();
            game.FrameTime = 1;
            game.Wait(600);
            return Minutes(IdleLogic.SuperBuff?.Remaining);
        });
        if (file == "older")
        {
            string city = Path.Combine(awayHome, AssetBundleDir.IDLEUSER_DATA_FILENAME);
            File.WriteAllLines(city, File.ReadAllLines(city).Where(line => !CryptConvert.Decrypt(line).Contains("Utc=")));
        }
        string back = Fresh.Run(() =>
        {
            using var game = StartInZone(awayHome, zone, midnight.AddHours(2.5));
            return $"{Minutes(IdleLogic.OutLineData?.OutLineSpan)} {Minutes(IdleLogic.SuperBuff?.Remaining)}";
        });
        string through = Fresh.Run(() =>
        {
            using var game = StartInZone(playedHome, zone, midnight.AddMinutes(50));
            IdleLogic.AddSuperAdditionBuff();
            game.FrameTime = 1;
            game.Wait(1200);
            var lead = TimeSpan.FromSeconds(long.Parse(PlayerLogic.GetPlayerData("NetTimeMark", "")!.Split(';')[1]));
            return $"{Minutes(TimeSpan.FromHours(2) - IdleLogic.SuperBuff!.Remaining)} {Minutes(TimeLogic.NetTimeUtc - game.Host.UtcNow)} {Minutes(lead)}";
        });
        Assert.Equal(found, $"{left} {back} {through}");
    }

    /// <summary>
    /// A city with a fresh speed-up, the first-win box claimed and the day's task rolled; then so many hours in which the
    /// machine sleeps with the game open, on the home view or in a run, its clock and the server's moving on at once; or in
    /// which the game is closed, or the network away. Gives the minutes of absence paid, the minutes' worth of what it pays,
    /// the minutes left of the speed-up, whether the city's window opened, the box, and whether the day's task and disaster
    /// are new; then the minutes paid at a start a minute later from the files as saved after it, which must be none.
    /// </summary>
    [Theory]
    [InlineData("closed", 1, "60 120 60 window Geted same same 0")]
    [InlineData("open", 1, "60 120 60 window Geted same same 0")]
    [InlineData("closed", 5, "300 300 0 window Geted same same 0")]
    [InlineData("open", 5, "300 300 0 window Geted same same 0")]
    [InlineData("run", 5, "300 300 0 none Geted same same 0")]
    [InlineData("closed", 30, "1440 1440 0 window Unfinish new new 0")]
    [InlineData("open", 30, "1440 1440 0 window Unfinish new new 0")]
    [InlineData("offline", 30, "1440 1440 0 window Unfinish new new 0")]
    public void TimeThatNoFrameRanIsPaidAsAnAbsence(string how, int hours, string found)
    {
        using TempFolder folder = new(), saved = new();
        string home = folder.Path, copy = saved.Path;
        var start = new DateTime(2030, 3, 4, 10, 0, 0, DateTimeKind.Utc);
        var (seen, day) = Fresh.Run(() =>
        {
            using var game = StartInZone(home, "Etc/UTC", start);
            game.WaitUntil(() => HomeLogic.CurDamageInfo is not null, "the network time");
            IdleLogic.AddSuperAdditionBuff();
            HomeLogic.FinishFirstWinBox(25000);
            HomeLogic.OpenFirstBoxReward();
            HomeLogic.GetFirstBoxReward(RewardGetType.Default);
            if (how == "closed")
                return ("", Day());
            string day = Day();
            if (how == "run")
                game.StartRun();
            if (how == "offline")
                game.GoOffline(TimeSpan.FromHours(hours));
            else
                game.Host.Step(hours * 3600);
            game.WaitUntil(() => !TimeLogic.IsAsking, "the server");
            game.Wait(1);
            return (Seen(game, day), day);
        });
        seen = how != "closed" ? seen : Fresh.Run(() =>
        {
            using var game = StartInZone(home, "Etc/UTC", start.AddHours(hours).AddSeconds(2));
            game.WaitUntil(() => HomeLogic.CurDamageInfo is not null, "the network time");
            game.Wait(1);
            return Seen(game, day);
        });
        string again = Fresh.Run(() =>
        {
            using var game = StartInZone(copy, "Etc/UTC", start.AddHours(hours).AddMinutes(1));
            game.Wait(1);
            return Minutes(IdleLogic.OutLineData?.OutLineSpan);
        });
        Assert.Equal(found, $"{seen} {again}");

        static string Day() => $"{DailyTaskLogic.CurTaskData!.m_ActiveTime}/{HomeLogic.CurDamageSeed}/{HomeLogic.CurDamageInfo!.DamageType}";

        // Then goes home from a run, where the window must wait, and keeps the files as saved.
        string Seen(GameSession game, string day)
        {
            var waiting = IdleLogic.OutLineData;
            bool window = game.Has("OfflineProductWindows");
            string[] before = day.Split('/'), now = Day().Split('/');
            string seen = $"{Minutes(waiting?.OutLineSpan)} {Math.Round(double.Parse(waiting?.OutLineProduct.ToString() ?? "0") / 60)}"
                + $" {Minutes(IdleLogic.SuperBuff?.Remaining)} {(window ? "window" : "none")} {HomeLogic.CurFirstWinStatu}"
                + $" {(before[0] == now[0] ? "same" : "new")} {(before[1..] .SequenceEqual(now[1..]) ? "same" : "new")}";
            if (how == "run")
            {
                GamingLogic.BackToLobby();
                game.WaitFor("OfflineProductWindows");
            }
            game.Wait(GameValue.USERDATA_SAVE_OFFSET + 1);
            foreach (var file in Directory.GetFiles(game.Host.WritableFolder))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            return seen;
        }
    }

    static string Minutes(TimeSpan? span) => $"{(int)Math.Round(span?.TotalMinutes ?? 0)}";

    /// <summary>A returning player's game with a foundry, on a machine in a zone, at a time that its clock and the server's tell.</summary>
    static GameSession StartInZone(string home, string zone, DateTime utc)
    {
        var game = ServerStarts.InZone(home, zone, utc);
        game.WaitUntil(() => IdleLogic.AllItems is not null, "the city");
        if (IdleLogic.GetBuildingItemByType(BuildingType.Manufacture)!.CurLevel == 0)
            IdleLogic.BuildingUpgrade(BuildingType.Manufacture);
        return game;
    }

    [Fact]
    public void TheSpeedUpIsCappedButNeverShortened() => Fresh.Run(() =>
    {
        using var game = StartWithFoundry();
        IdleLogic.AddSuperAdditionBuff();
        foreach (var (left, then) in new[] { (120, 240), (270, 390), (301, 360), (390, 390) })
        {
            IdleLogic.SuperBuff!.BufferEndTime = TimeLogic.NetTimeSecond + (uint)left * 60;
            IdleLogic.AddSuperAdditionBuff();
            Assert.Equal(then, IdleLogic.SuperBuff.Remaining.TotalMinutes, 0.1);
        }

        // A video that ends after the network has gone leaves the stored speed-up alone.
        game.Host.IsNetworkReachable = false;
        game.Step();
        IdleLogic.AddSuperAdditionBuff();
        game.GoOffline(TimeSpan.Zero);
        Assert.Equal(390, IdleLogic.SuperBuff!.Remaining.TotalMinutes, 0.1);

        IdleLogic.SuperBuff.BufferEndTime = TimeLogic.NetTimeSecond + 1;
        game.Wait(2);
        Assert.Equal(0, IdleLogic.GetTotalBuffAddition());
    });

    [Fact]
    public void UpgradesAndBoxesAreEarnedAndGivenOnce() => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        var harbour = IdleLogic.GetBuildingItemByType(BuildingType.Trade)!;
        IdleLogic.ChangeProperty(add: true, harbour.GetLevelUpCost() - BigDecimal.One);
        IdleLogic.BuildingUpgrade(BuildingType.Trade);
        Assert.Equal(0, harbour.CurLevel);
        IdleLogic.ChangeProperty(add: true, BigDecimal.One);
        IdleLogic.BuildingUpgrade(BuildingType.Trade);
        Assert.Equal((1, 0), (harbour.CurLevel, Money));

        GameSession.RaiseCity(25);
        Assert.Null(IdleLogic.GetLevelBoxReward(30, RewardGetType.Default));
        Assert.Contains("x24\n", IdleLogic.GetLevelBoxReward(10, RewardGetType.Double));
        Assert.Equal("10;", new UserDataIni(AssetBundleDir.IDLEUSER_DATA_FILENAME).GetVal("LevelBox", ""));
        Assert.Null(IdleLogic.GetLevelBoxReward(10, RewardGetType.Default));
        Assert.Equal((20, 24), (IdleLogic.GetLevelRewardLevel(), PlayerLogic.GetItemById(1)!.Count));

        GameSession.RaiseCity(int.MaxValue);
        IdleLogic.BuildingUpgrade(BuildingType.Trade);
        Assert.Equal(harbour.MaxLevel, harbour.CurLevel);
        Assert.Equal(2, game.TakeErrors().Count);
    });

    [Fact]
    public void DamagedValuesReadAsAbsentAndMultipliersHoldNoExponent() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        string[] stored = ["CurProperty=lots", "OffLineTime=-4", "LevelBox=x;10;", "Buffer=4000000000,NaN", "CurBuilding=1,3;2,two;3,999;"];
        File.WriteAllLines(GameFunc.GetWritableDir() + AssetBundleDir.IDLEUSER_DATA_FILENAME, stored.Select(line => CryptConvert.Encrypt(line)));
        game.Host.IsNetworkReachable = true;
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();

        Assert.Equal((0, null, null), (Money, IdleLogic.SuperBuff, IdleLogic.OutLineData));
        Assert.Equal([10], IdleLogic.GetedLevelList);
        Assert.Equal([3, 0, 60, 0, 0, 0, 0, 0], IdleLogic.AllItems!.Values.OrderBy(building => building.BuildingType).Select(building => building.CurLevel));
        game.ExpectNoErrors();

        var foundry = new BuildingItem(BuildingType.Manufacture, 1);
        foreach (var (multiplier, product) in new[] { (1.15f, "1.15"), (2e-6f, "0.000002"), (3e12f, "3000000000000") })
        {
            foundry.ResetProductAdditon(multiplier);
            Assert.Equal(product, foundry.GetOnceProduct().ToString());
        }
    });

    [Fact]
    public void TheWindowFollowsTheLowestLevelAndClosesWithTheNetwork() => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        game.OpenCity();
        Assert.False(game.CanTap("buildingList[1].upgradeBtn"));
        foreach (var (level, filled) in new[] { (7, 0.7f), (10, 1), (13, 1) })
        {
            GameSession.RaiseCity(level);
            game.Wait(0.5f);
            Assert.Equal(filled, game.Get("levelSlider").ScaleX, 0.001f);
        }

        game.Tap("boxBtn");
        game.Tap("boxList[0].getBtn");
        game.Host.IsNetworkReachable = false;
        game.Wait(0.5f);
        Assert.False(game.Has(GameSession.City) || game.Has("LevelBoxWindow"));
        game.Tap("FirstWinBoxWindow.getBtn");

        // Nothing could be paid without the network, so the box is still there.
        game.GoOffline(TimeSpan.Zero);
        Assert.Equal(10, IdleLogic.GetLevelRewardLevel());
        game.ExpectNoErrors();
    });

    static GameSession StartWithFoundry(string? folder = null)
    {
        var game = GameSession.Start(folder, online: true);
        IdleLogic.BuildingUpgrade(BuildingType.Manufacture);
        return game;
    }
}
