namespace Ostra.Duderu.Loader;

static partial class AssetBundleDir
{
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
}
