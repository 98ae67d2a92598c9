namespace Ostra.Duderu.Data;

/// <summary>The game's read-only tables. Rows and the managers' own lists are shared: never change them.</summary>
static class StaticData
{
    const string Extension = "bytes";

    static ItemDataMgr? m_ItemDataMgr;
    static StoreHouseDataMgr? m_StoreHouseDataMgr;
    static FoodDataMgr? m_FoodDataMgr;
    static EquipDataMgr? m_EquipDataMgr;
    static PointDataMgr? m_PointDataMgr;
    static WeaponDataMgr? m_WeaponDataMgr;
    static ZombieDataMgr? m_ZombieDataMgr;
    static BloodmoonDataMgr? m_BloodmoonMgr;
    static RoleNpcDataMgr? m_RoleNpcMgr;
    static LayoutDataMgr? m_LayoutDataMgr;
    static InitialItemDataMgr? m_InitialItemDataMgr;
    static TalentDataMgr? m_TalentDataMgr;
    static ModeDataMgr? m_ModeDataMgr;
    static AchievementDataMgr? m_AchievementDataMgr;
    static MonthDataMgr? m_MonthDataMgr;
    static PlayerItemDataMgr? m_PlayerItemDataMgr;
    static TreasureDataMgr? m_TreasureDataMgr;
    static RdmEventDataMgr? m_RdmEventDataMgr;
    static TimeExtraDataMgr? m_TimeExtraDataMgr;
    static DailyTaskDataMgr? m_DailyTaskDataMgr;
    static IdleDataMgr? m_IdleDataMgr;
    static ChallengeDataMgr? m_ChallengeDataMgr;

    public static ItemDataMgr ItemDataMgr => m_ItemDataMgr ??= new(Extension);
    public static StoreHouseDataMgr StoreHouseDataMgr => m_StoreHouseDataMgr ??= new(Extension);
    public static FoodDataMgr FoodDataMgr => m_FoodDataMgr ??= new(Extension);
    public static EquipDataMgr EquipDataMgr => m_EquipDataMgr ??= new(Extension);
    public static PointDataMgr PointDataMgr => m_PointDataMgr ??= new(Extension);
    public static WeaponDataMgr WeaponDataMgr => m_WeaponDataMgr ??= new(Extension);
    public static ZombieDataMgr ZombieDataMgr => m_ZombieDataMgr ??= new(Extension);
    public static BloodmoonDataMgr BloodmonMgr => m_BloodmoonMgr ??= new(Extension);
    public static RoleNpcDataMgr RoleNpcMgr => m_RoleNpcMgr ??= new(Extension);
    public static LayoutDataMgr LayoutDataMgr => m_LayoutDataMgr ??= new(Extension);
    public static InitialItemDataMgr InitialItemMgr => m_InitialItemDataMgr ??= new(Extension);
    public static TalentDataMgr TalentMgr => m_TalentDataMgr ??= new(Extension);
    public static ModeDataMgr ModeMgr => m_ModeDataMgr ??= new(Extension);
    public static AchievementDataMgr AchievementDataMgr => m_AchievementDataMgr ??= new(Extension);
    public static MonthDataMgr MonthMgr => m_MonthDataMgr ??= new(Extension);
    public static PlayerItemDataMgr PlayerItemDataMgr => m_PlayerItemDataMgr ??= new(Extension);
    public static TreasureDataMgr TreasureDataMgr => m_TreasureDataMgr ??= new(Extension);
    public static RdmEventDataMgr RdmEventDataMgr => m_RdmEventDataMgr ??= new(Extension);
    public static TimeExtraDataMgr TimeExtraDataMgr => m_TimeExtraDataMgr ??= new(Extension);
    public static DailyTaskDataMgr DailyTaskMgr => m_DailyTaskDataMgr ??= new(Extension);
    public static IdleDataMgr IdleDataMgr => m_IdleDataMgr ??= new(Extension);
    public static ChallengeDataMgr ChallengeDataMgr => m_ChallengeDataMgr ??= new(Extension);

    public static (StaticDataMgrBase Manager, string File)[] LoadOrder =>
    [
        (ItemDataMgr, AssetBundleDir.ITEM_ASSET_NAME),
        (StoreHouseDataMgr, AssetBundleDir.STOREHOUSE_ASSET_NAME),
        (FoodDataMgr, AssetBundleDir.FOOD_ASSET_NAME),
        (EquipDataMgr, AssetBundleDir.EQUIP_ASSET_NAME),
        (PointDataMgr, AssetBundleDir.POINT_ASSET_NAME),
        (WeaponDataMgr, AssetBundleDir.WEAPON_ASSET_NAME),
        (ZombieDataMgr, AssetBundleDir.ZOMBIE_ASSET_NAME),
        (BloodmonMgr, AssetBundleDir.BLOODMOON_ASSET_NAME),
        (RoleNpcMgr, AssetBundleDir.ROLENPC_ASSET_NAME),
        (LayoutDataMgr, AssetBundleDir.LAYOUT_ASSET_NAME),
        (InitialItemMgr, AssetBundleDir.INITIAL_ITEM_ASSET),
        (TalentMgr, AssetBundleDir.TALENT_ASSET_NAME),
        (ModeMgr, AssetBundleDir.MODE_ASSET_NAME),
        (AchievementDataMgr, AssetBundleDir.ACHIEVEMENT_ASSET),
        (MonthMgr, AssetBundleDir.MONTH_ASSET),
        (PlayerItemDataMgr, AssetBundleDir.PLAYER_ITEM_ASSET),
        (TreasureDataMgr, AssetBundleDir.PLAYER_TREASURE_ASSET),
        (RdmEventDataMgr, AssetBundleDir.GAME_EVENT_ASSET),
        (TimeExtraDataMgr, AssetBundleDir.GAME_TIMEEXTRA_ASSET),
        (DailyTaskMgr, AssetBundleDir.TABLE_DAILYTASK_ASSET),
        (IdleDataMgr, AssetBundleDir.GAME_IDLE_ASSET),
        (ChallengeDataMgr, AssetBundleDir.CHALLENGE_ASSET_NAME),
    ];

    public static IEnumerator LoadStaticDataSync()
    {
        foreach (var (manager, file) in LoadOrder)
        {
            var load = manager.LoadSync(file);
            while (load.MoveNext())
                yield return null;
        }
    }

    public static void LoadStaticData()
    {
        foreach (var (manager, file) in LoadOrder)
            manager.Load(file);
    }
}
