/*
 * Gathers folder paths and asset names in one place, some as constants and some built from the
 * folders that GameFunc reports. Folder paths end in "/" so that a name can be appended directly.
 * Paths held in fields are fixed when the class is initialised, while the properties are worked
 * out at each read.
 */
namespace Ostra.Duderu.Loader;

/// <summary>Every folder and file name that the game reads or writes.</summary>
static class AssetBundleDir
{
    /// <summary>
    /// Empty means that no folder was set, and BUNDLE_PATH_RES then falls back to its default.
    /// </summary>
    static string bundlePath = "";

    public const string BUNDLE_PATH_CONFIG = "Config/";
    public const string USER_DATA_FILENAME = "UserData.ini";
    public const string IDLEUSER_DATA_FILENAME = "IdleData.ini";

    // Source folders on the build side; the game never reads them.
    public const string ASSET_PATH_SOUND = "Assets/BuildResource/Sounds/";
    public const string ASSET_PATH_UI = "Assets/BuildResource/UIs/";
    public const string ASSET_PATH_SCRIPTABLEOBJ = "Assets/BuildResource/ScriptableObjAsset/";
    public const string ASSET_PATH_ATLAS = "Assets/BuildResource/Atlas/";
    public const string ASSET_PATH_EFFECT = "Assets/BuildResource/Effect/";

    /// <summary>
    /// This field and the four after it are filled once, while bundlePath is still empty, so they
    /// lie under the default folder. A folder set later is seen only by code that reads
    /// BUNDLE_PATH_RES itself.
    /// </summary>
    public static readonly string BUNDLE_PATH_SOUND = BUNDLE_PATH_RES + "Sounds/";
    public static readonly string BUNDLE_PATH_UI = BUNDLE_PATH_RES + "UIs/";
    public static readonly string BUNDLE_PATH_SCRIPTABLEOBJ = BUNDLE_PATH_RES + "ScriptableObjs/";
    public static readonly string BUNDLE_PATH_ATLAS = BUNDLE_PATH_RES + "Atlas/";
    public static readonly string BUNDLE_PATH_EFFECT = BUNDLE_PATH_RES + "Effect/";
    /// <summary>
    /// Built from the application folder directly, so it does not depend on BUNDLE_PATH_RES.
    /// </summary>
    public static readonly string BUNDLE_PATH_STATIC_DATA = GameFunc.GetAppDir() + "Res/StaticData/";

    /// <summary>
    /// The asset names from here on carry neither folder nor extension.
    /// </summary>
    public const string ITEM_ASSET_NAME = "item";
    public const string STOREHOUSE_ASSET_NAME = "storehouse";
    public const string FOOD_ASSET_NAME = "food";
    public const string EQUIP_ASSET_NAME = "equip";
    public const string POINT_ASSET_NAME = "point";
    public const string WEAPON_ASSET_NAME = "weapon";
    public const string ZOMBIE_ASSET_NAME = "zombie";
    public const string BLOODMOON_ASSET_NAME = "bloodmoon";
    public const string ROLENPC_ASSET_NAME = "rolenpc";
    public const string LAYOUT_ASSET_NAME = "layout";
    public const string INITIAL_ITEM_ASSET = "initialitem";
    public const string TALENT_ASSET_NAME = "talent";
    public const string MODE_ASSET_NAME = "mode";
    public const string ACHIEVEMENT_ASSET = "achievement";
    public const string MONTH_ASSET = "month";
    public const string PLAYER_ITEM_ASSET = "playeritem";
    public const string PLAYER_TREASURE_ASSET = "treasure";
    public const string GAME_EVENT_ASSET = "event";
    public const string GAME_TIMEEXTRA_ASSET = "timeextra";
    public const string TABLE_DAILYTASK_ASSET = "dailytask";
    public const string GAME_IDLE_ASSET = "idle";
    public const string CHALLENGE_ASSET_NAME = "challenge";

    /// <summary>
    /// Joined without a separator, so the writable folder has to end in one.
    /// </summary>
    public static string GAMING_DATA_CACHA => GameFunc.GetWritableDir() + "cacha.byte";

    public static string BUNDLE_PATH_RES
    {
        // Setting null or an empty text brings the default back. A folder set here is returned as
        // it was given, so it needs its own closing "/".
        get => string.IsNullOrEmpty(bundlePath) ? GameFunc.GetAppDir() + "Res_Android/" : bundlePath;
        set => bundlePath = value;
    }
}
