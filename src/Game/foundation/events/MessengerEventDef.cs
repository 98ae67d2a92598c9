namespace Ostra.Duderu.Common;

/// <summary>The names on the event bus. A name without a summary carries no arguments.</summary>
static class MessengerEventDef
{
    /// <summary>int: number of survivors added.</summary>
    public const string GAMING_HUMAN_NEWADD = nameof(GAMING_HUMAN_NEWADD);

    public const string GAMING_ROLEINFO_REFRESH = nameof(GAMING_ROLEINFO_REFRESH);
    public const string GAMING_HOLD_REDPOINT = nameof(GAMING_HOLD_REDPOINT);
    public const string GAMING_HOLE_HIDENEXTPOINT = nameof(GAMING_HOLE_HIDENEXTPOINT);
    public const string GAMING_SHOPLIST_REFRESH = nameof(GAMING_SHOPLIST_REFRESH);
    public const string GAMING_STOCK_REFRESH = nameof(GAMING_STOCK_REFRESH);

    /// <summary>bool: also refresh the dialogue.</summary>
    public const string GAMING_HOUSE_REFRESH = nameof(GAMING_HOUSE_REFRESH);

    public const string GAMING_REFRESH_MAINUI = nameof(GAMING_REFRESH_MAINUI);
    public const string GAMING_SELECTHOLD_CANCEL = nameof(GAMING_SELECTHOLD_CANCEL);
    public const string GAMING_REFRESH_PARTNER = nameof(GAMING_REFRESH_PARTNER);

    /// <summary>int index: the house; int humanCount: survivors now working there.</summary>
    public const string GAMING_HOLDSTATU_CHANGE = nameof(GAMING_HOLDSTATU_CHANGE);

    /// <summary>int index: the equipment page tab to open.</summary>
    public const string GAMING_EQUIPSHOP_SHOW = nameof(GAMING_EQUIPSHOP_SHOW);

    /// <summary>List of int houseList: the houses to mark.</summary>
    public const string GAMING_HOLD_CHANGEEFFECT = nameof(GAMING_HOLD_CHANGEEFFECT);

    /// <summary>bool tipsNow: show the tip at once.</summary>
    public const string CLEAR_PROGRESS_WORK = nameof(CLEAR_PROGRESS_WORK);

    public const string EQUIP_POINT_REFRESH = nameof(EQUIP_POINT_REFRESH);

    /// <summary>int idx: the house that levelled up.</summary>
    public const string GAMING_HOLD_LEVELUP = nameof(GAMING_HOLD_LEVELUP);

    public const string GAMING_CLEAR_ALLWORK_EFFECT = nameof(GAMING_CLEAR_ALLWORK_EFFECT);
    public const string GAMING_TRAIN_START = nameof(GAMING_TRAIN_START);
    public const string FIGHT_LAYOUT_UP = nameof(FIGHT_LAYOUT_UP);

    /// <summary>FightZombie zombie.</summary>
    public const string FIGHT_ZOMBIE_DEATH = nameof(FIGHT_ZOMBIE_DEATH);

    /// <summary>FightZombie zombie.</summary>
    public const string FIGHT_ZOMBIE_HIDE = nameof(FIGHT_ZOMBIE_HIDE);

    /// <summary>LayoutUableItem item.</summary>
    public const string FIGHT_ZOMBIE_BROKENITEM = nameof(FIGHT_ZOMBIE_BROKENITEM);

    /// <summary>Ammor ammor.</summary>
    public const string FIGHT_AMMOR_HIDE = nameof(FIGHT_AMMOR_HIDE);

    /// <summary>Vector3 zombiePos, int damageVal.</summary>
    public const string FIGHT_ZOMBIE_HURT = nameof(FIGHT_ZOMBIE_HURT);

    public const string FIGHT_GRID_OPEN = nameof(FIGHT_GRID_OPEN);
    public const string FIGHT_WEAPON_CHANGE = nameof(FIGHT_WEAPON_CHANGE);

    /// <summary>float buff.</summary>
    public const string FIGHT_BIG_BULLET = nameof(FIGHT_BIG_BULLET);

    public const string EVENT_REFREH_ALL = nameof(EVENT_REFREH_ALL);

    /// <summary>BaseEvent eve.</summary>
    public const string EVENT_REFRESH = nameof(EVENT_REFRESH);

    /// <summary>BaseEvent eve.</summary>
    public const string EVENT_END = nameof(EVENT_END);

    public const string EVENT_FIND_FOLLOW = nameof(EVENT_FIND_FOLLOW);

    /// <summary>bool connect: network time is now known.</summary>
    public const string NET_CONNECTED_CHANGE = nameof(NET_CONNECTED_CHANGE);

    public const string NET_DAY_CHANGE = nameof(NET_DAY_CHANGE);
    public const string FIRSTWINBOX_STATUE_CHANGE = nameof(FIRSTWINBOX_STATUE_CHANGE);
    public const string IDLE_ALL_LEVELUP = nameof(IDLE_ALL_LEVELUP);
    public const string IDLE_PROPERTYCAHNGE = nameof(IDLE_PROPERTYCAHNGE);

    /// <summary>BuildingType type.</summary>
    public const string IDLE_BUILDING_LEVELUP = nameof(IDLE_BUILDING_LEVELUP);

    public const string IDLE_BUFF_CHANGE = nameof(IDLE_BUFF_CHANGE);
    public const string IDLE_LEVELBOX_GET = nameof(IDLE_LEVELBOX_GET);
    public const string HOME_REFRESH = nameof(HOME_REFRESH);
}
