namespace Ostra.Playtest;

/// <summary>The saves of one played game, copied at the moments that hold the most in their files.</summary>
static class Snapshots
{
    public static readonly string[] Moments = ["home", "run", "cards", "won", "city"];

    /// <summary>The card battle's enemy, one that lasts a few turns.</summary>
    const int Enemy = 9;

    /// <summary>Plays a run and more, and copies the writable folder into a subfolder of <paramref name="folder"/> at each moment.</summary>
    public static void Make(string folder, int seed)
    {
        string play = Path.Combine(folder, "play");
        using var game = Snapshots.TwoWeeksIn(play, seed);
        void Keep(string moment) => Snapshots.Keep(game, play, Path.Combine(folder, moment));
        Keep("run");

        game.StartCardBattle(Enemy);
        Keep("cards");
        game.AbandonCardBattle();
        game.WaitFor("nextbtn");

        ToTheLastBloodMoon();
        GamingRecorderLogic.RecordData();
        game.EndWeek("GetBtn");
        Keep("won");
        game.Tap("GetBtn");
        game.ClaimYear();
        game.WaitUntil(() => HomeLogic.IsShowing, "the home view");
        Keep("home");

        game.OpenCity();
        GameSession.RaiseCity(3);
        game.Wait(15);
        Keep("city");
        game.ExpectNoErrors();
    }

    /// <summary>Takes the run in play to the last blood moon of its year, well armed, so that its next week ends it.</summary>
    public static void ToTheLastBloodMoon()
    {
        GamingLogic.CurTime = (GameValue.MONTH_MAX, GamingLogic.BloodMoonWeek);
        GamingLogic.CurFood = 5000;
        GameSession.Arm((112, 60));
    }

    /// <summary>A returning player's game, online, two weeks into a run.</summary>
    public static GameSession TwoWeeksIn(string play, int seed)
    {
        var game = GameSession.Start(play, seed, online: true);
        game.FrameTime = 1 / 30f;
        game.StartRun();
        for (int week = 0; week < 2; week++)
        {
            GamingLogic.CurFood = 5000;
            game.EndWeek();
        }
        return game;
    }

    /// <summary>Saves every store, as a player who switches away would, and copies the folder.</summary>
    public static void Keep(GameSession game, string play, string to)
    {
        game.Host.SetFocus(false);
        game.Step();
        game.Host.SetFocus(true);
        game.Step();
        Copy(play, to);
    }

    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var inner in Directory.GetDirectories(from))
            Copy(inner, Path.Combine(to, Path.GetFileName(inner)));
    }
}
