using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>A run for a test to play, inside <see cref="Fresh.Run"/>.</summary>
static class RunBed
{
    public const int Farm = 0, Sawmill = 8;
    public const int Timber = 1;
    public const int Slingshot = 101, CoilGun = 112, Trike = 201;

    public static HouseInfo House(int index) => GamingLogic.GetHouseByIdx(index)!;

    /// <summary>The home view of a game without random events, so that only what the test does happens.</summary>
    public static GameSession Boot(string? folder = null)
    {
        var game = GameSession.Start(folder);
        game.FrameTime = 0.05f;
        StaticData.RdmEventDataMgr.m_dicEvent.Clear();
        return game;
    }

    public static GameSession Start(GameDamageType damage = GameDamageType.None, string? folder = null) =>
        Boot(folder).Enter(damage == GameDamageType.None ? ModeType.Default : ModeType.Damage, damage);

    public static GameSession Enter(this GameSession game, ModeType mode = ModeType.Default, GameDamageType damage = GameDamageType.None)
    {
        HomeLogic.SwitchToGaming(mode, StaticData.ModeMgr.GetModeByType(mode)!.m_param, damage, 7);
        game.PlayOn();
        return game;
    }

    /// <summary>Taps a video button, sits through the video, and reads on to the start of the revived week.</summary>
    public static void Revive(this GameSession game, string button)
    {
        var before = GamingRecorderLogic.GamingData;
        game.Tap(button);
        game.WaitUntil(() => GamingRecorderLogic.GamingData != before, "the revive");
        game.PlayOn();
    }

    public static void TypeInto(this GameSession game, string input, string text)
    {
        game.Tap(input);
        game.Type(text);
    }

    /// <summary>Sends that many people to search a house with everything that is free.</summary>
    public static ExploreInfo Search(int house, int people)
    {
        var search = new ExploreInfo(house);
        search.InitExploreInfo();
        search.HumanCount = people;
        GamingLogic.StartExplore(search);
        return search;
    }

    /// <summary>A partner outside the tables, with one passive value for each star.</summary>
    public static RoleNpcInfo PartnerWith(int id, PassiveSkillType skill, params int[] values) => new()
    {
        m_ID = id,
        m_PassiveSkillList = [.. values.Select((value, i) => new SkillInfo { m_starNum = i + 1, m_skillId = (byte)skill, m_value = value })],
    };
}
