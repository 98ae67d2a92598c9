namespace Ostra.Duderu.Logic;

/// <summary>The city that earns between runs. It runs on network time only, and is unloaded while there is none.</summary>
static partial class IdleLogic
{
    static bool s_IsUnlockIdle;
    static BigDecimal s_CurProperty = BigDecimal.Zero;

    /// <summary>
    /// The last network second in which the city ran, in UTC; MinValue when there is no absence to pay for. The city's file
    /// holds it as "OffLineTime", a stored second (see <see cref="GameFunc.SecondToUtc"/>).
    /// </summary>
    static DateTime s_LastOffLineTime = DateTime.MinValue;

    /// <summary>
    /// The latest network second that "OffLineTime" has held. The stored time never moves back: a server whose date goes
    /// back would otherwise have the next start pay again for a span that was paid already.
    /// </summary>
    static DateTime s_OffLineTimeMark = DateTime.MinValue;
    static Dictionary<BuildingType, BuildingItem>? s_BuildingDict;
    static SuperUpBuffer? s_Buffer;
    static List<int>? s_GetedLevelBoxList;
    static OutLineData? s_OutLineData;
    static bool s_IsLoadedIdle;
    static int s_AllBuildingLevel;
    static float s_CurProductOffset = GameValue.COIN_OUTPUT_OFFSET;
    static float s_ProductTimer;
    static BigDecimal s_productUpdate = BigDecimal.Zero;

    /// <summary>The city's money.</summary>
    public static BigDecimal CurProperty => s_CurProperty;
    public static Dictionary<BuildingType, BuildingItem>? AllItems => s_BuildingDict;
    public static List<int>? GetedLevelList => s_GetedLevelBoxList;
    public static OutLineData? OutLineData => s_OutLineData;

    /// <summary>The level of the lowest building.</summary>
    public static int AllBuildingLevel => s_AllBuildingLevel;
    public static bool IsUnlockIdle => s_IsUnlockIdle;
    public static SuperUpBuffer? SuperBuff => s_Buffer;

    /// <summary>What the last tick earned.</summary>
    public static BigDecimal ProductSpeed => s_productUpdate;

    static IdleDataMgr Table => StaticData.IdleDataMgr;

    public static void InitIdle()
    {
        m_DataIni ??= new UserDataIni(AssetBundleDir.IDLEUSER_DATA_FILENAME);
        s_IsUnlockIdle = GuideLogic.CheckOnceGuideFinish();
    }

    public static void CheckUnlockIdle()
    {
        if (s_IsUnlockIdle)
            return;
        s_IsUnlockIdle = GuideLogic.CheckOnceGuideFinish();
        LoadIdleData();
    }

    public static void OnNetConnected()
    {
        LoadIdleData();
        CalculateOutLineCoin();
        if (HomeLogic.MayOffer)
            CheckShowOfflineWindow();
    }

    /// <summary>Also runs when the game quits.</summary>
    public static void OnNetDisconnnected()
    {
        // Waiting earnings are not stored, so what is due without a video is paid now.
        if (s_IsLoadedIdle && s_OutLineData is { } waiting)
            PayOutLine(waiting, waiting.Half);
        SaveAllData();
        s_BuildingDict = null;
        s_Buffer = null;
        s_CurProductOffset = GameValue.COIN_OUTPUT_OFFSET;
        s_IsLoadedIdle = false;
        s_ProductTimer = 0;
    }

    public static void OnUpdate()
    {
        m_DataIni?.OnUpdate();
        if (!TimeLogic.IsNet || !s_IsLoadedIdle)
            return;
        UpdateBuffData();
        UpdateBuildingItem();
        MarkRunning();
    }

    /// <summary>Takes the network second as the last in which the city ran, and stores it.</summary>
    static void MarkRunning()
    {
        var now = TimeLogic.NetTimeUtc;
        now = Later(now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)), s_OffLineTimeMark);
        if (s_LastOffLineTime == now)
            return;
        s_LastOffLineTime = s_OffLineTimeMark = now;
        StoreOffLineTime();
    }

    static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;

    public static void ChangeProperty(bool add, BigDecimal num)
    {
        s_CurProperty = add ? s_CurProperty + num : s_CurProperty - num;
        StoreProperty();
        Signal.Send(MessengerEventDef.IDLE_PROPERTYCAHNGE);
    }

    static void UpdateBuildingItem()
    {
        s_ProductTimer += Clock.DeltaTime;
        if (s_ProductTimer <= s_CurProductOffset)
            return;
        s_ProductTimer = 0;
        s_productUpdate = Sum(building => building.GetOnceProduct());
        UpdateAddProduct(s_productUpdate);
    }

    static void UpdateAddProduct(BigDecimal product)
    {
        if (product <= BigDecimal.Zero)
            return;
        s_CurProperty += product;
        StoreProperty();
    }
}
