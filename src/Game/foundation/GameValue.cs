namespace Ostra.Duderu.Common;

/// <summary>Game-wide tuning values and the names of fixed files and sounds.</summary>
static class GameValue
{
    public const string CONFIG_CHANNEL_SETTING = "channel.ini";
    public const string STATIC_DATA_SYSTEM_TIPS = "systemtips";
    public const float BGM_VOLUME = 0.3f;
    public const float MUSIC_VOLUME = 1f;

    public static readonly string BACKGROUND_MUSIC = "s_bgm";
    public static readonly string UIBTN_MUSIC = "s_uibtn";

    /// <summary>
    /// The epoch of every stored second, as a wall time: the start of 1970 in the local zone's standard time. A stored second
    /// is thus the machine's wall time less its zone's standard offset, and in summer time an hour more than the moment's
    /// count from 1970 in UTC; <see cref="GameFunc.SecondToUtc"/> reads it as a moment.
    /// </summary>
    public static DateTime startTime => new DateTime(1970, 1, 1) + Clock.Zone.BaseUtcOffset;

    /// <summary>Seconds after which a changed user-data store saves itself.</summary>
    public static readonly float USERDATA_SAVE_OFFSET = 10;

    public static readonly int START_STOREHOUSE_COUNT = 100;
    public static readonly int START_HUMAN_COUNT = 5;

    /// <summary>Partner redraws by rewarded video in one game.</summary>
    public static readonly int DRAWCARD_AD_TIME = 10;
    public static readonly float EVENT_CHANLLENGE_PARAM = 1.35f;
    public static readonly int MONTH_MAX = 12;
    public static readonly int DEFAULT_UNLOCKED_GRIDCOUNT = 6;

    /// <summary>Fights that may be called off each week without watching a video.</summary>
    public static readonly int FREE_CANCEL_TIMES = 3;
    public static readonly int TRAILER_LAYOUT_ID = 9999;
    public static readonly int CHALLENGE_LAYOUT_ID = 10000;
    public static readonly int LAYOUT_GRID_COUNT = 32;
    public static readonly int FOOD_BASEPRICE = 50;

    /// <summary>Food that one survivor eats in a week.</summary>
    public static readonly int FOOD_EACH = 10;
    public static readonly int BLOODMOON_POINT_INDEX = 99;

    /// <summary>Minutes of absence up to which no offline earnings are paid.</summary>
    public static readonly int OUTLINE_LESSTIME = 3;

    /// <summary>The most hours of absence that are paid.</summary>
    public static readonly int OUTLINE_TIME_BASE = 24;

    /// <summary>Seconds per production step of the idle city.</summary>
    public static readonly float COIN_OUTPUT_OFFSET = 1;
    public static readonly float SPEED_UP_MUL = 2;

    /// <summary>Hours of speed-up that can be stacked.</summary>
    public static readonly int SPEED_UP_MAXDUR = 6;

    /// <summary>Hours that one speed-up adds.</summary>
    public static readonly int SPEED_UP_ONCEDUR = 2;

    /// <summary>Failed time requests after which none is made until the network has gone and come back.</summary>
    public static readonly byte NET_GETTIME_COUNT = 10;

    public static readonly string MUSIC_CHALLENGE_WIN = "sc_win";
    public static readonly string MUSIC_CHALLENGE_FAIL = "sc_fail";
    public static readonly string MUSIC_CHALLENGE_GET = "sc_get";
    public static readonly string MUSIC_CHALLENGE_OUT = "sc_out";
    public static readonly string MUSIC_CHALLENGE_SHIELD = "sc_shield";
    public static readonly string MUSIC_CHALLENGE_EFFECTIVE = "sc_effective";
    public static readonly string MUSIC_CHALLENGE_DEBUFF = "sc_debuff";
    public static readonly string MUSIC_CHALLENGE_HIT = "sc_hit";
    public static readonly string MUSIC_CHALLENGE_HITDEFENSE = "sc_hit_s";
    public static readonly string MUSIC_CHALLENGE_TURN = "sc_turn";
    public static readonly string MUSIC_CHALLENGE_TREASURE = "sc_treasure";
    public static readonly string MUSIC_CHALLENGE_ENERY = "sc_wrong";
    public static readonly string MUSIC_Shop_bell = "sc_bell";

    public static readonly int CHALLENGE_SELFBLOOD = 60;
    public static readonly int CHALLENGE_DEALCARD_COUNT = 5;
    public static readonly int CHALLENGE_DEFAUL_ENERY = 3;

    public static DateTime UNIX_START_TIME => startTime;
}
