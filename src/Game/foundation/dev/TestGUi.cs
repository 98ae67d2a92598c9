/*
 * Runs typed developer commands against the live game. OnStart creates the window and wires its
 * buttons; OnClickEvent then copies the field into m_strContent, where After looks for a keyword,
 * and passes the remaining text to the matching helper. Other non-empty text goes to RunNumbers,
 * where the numbers themselves pick the action. Helpers that take an id look it up in StaticData
 * first, so an unknown one is logged and not applied.
 */
namespace Ostra.Duderu;

/// <summary>The developer's panel: one line for cheats. It exists only while DUDERU_DEV_PANEL is set; the README lists the commands.</summary>
sealed class TestGUi : SceneComponent
{
    TextInput? m_textContext;
    Button m_btnOk = null!;
    Button m_btnCrypt = null!;
    string m_strContent = "";

    /// <summary>The most times one command repeats: a mistyped count must not hang the game.</summary>
    const int MostRepeats = 100;

    public static void OnCryptClick()
    {
        new UserDataIni(AssetBundleDir.USER_DATA_FILENAME).SaveCryptData(GameFunc.GetWritableDir() + "UserDataCrypt.ini");
        new UserDataIni(AssetBundleDir.IDLEUSER_DATA_FILENAME).SaveCryptData(GameFunc.GetWritableDir() + "IdleDataCrypt.ini");
    }

    public void OnClickEvent()
    {
        if (m_textContext is null || !GameMain.s_InitFinish)
            return;

        m_strContent = m_textContext.Text ?? "";
        // Keywords are tested in order and the first match wins. Empty text is caught before
        // RunNumbers, because Numbers turns it into a single 0, which would skip to the last week.
        if (After("reward") is { } reward)
            AddReward(Numbers(reward)[0]);
        else if (After("card") is { } card)
            AddCard(Numbers(card)[0]);
        else if (After("event") is { } eventReward)
            AddEventRewards(Numbers(eventReward));
        else if (After("set") is { } damage)
            SetDamage(damage);
        else if (m_strContent.Length == 0)
            UIWindows.ShowTalentWindow();
        else
            RunNumbers(m_textContext);
    }

    protected override void OnStart()
    {
        if (BootScreen.Create("DevPanel", UILayer.DevPanel) is not { } window)
            return;
        m_textContext = window.Content.Get<TextInput>("command");
        m_btnOk = window.Content.Get<Button>("runBtn");
        m_btnCrypt = window.Content.Get<Button>("cryptBtn");
        m_btnOk.Clicked += OnClickEvent;
        m_btnCrypt.Clicked += OnCryptClick;
        window.Show();
    }

    /// <summary>
    /// A word that does not parse becomes 0, and Split yields at least one word, so element 0
    /// exists even for empty text. "7 x" gives 7 and 0; a doubled space between two numbers adds a
    /// 0 in the middle.
    /// </summary>
    static int[] Numbers(string text) => [.. text.Trim().Split(' ').Select(word => int.TryParse(word, out int number) ? number : 0)];

    static void AddReward(int id)
    {
        if (!CanGive(StaticData.RdmEventDataMgr.GetEventDrawReward(id), "reward", id))
            return;
        Log.Error("添加一个奖励：" + id);
        RdmEventLogic.TestAddOneCardReward(id);
    }

    static void AddCard(int id)
    {
        var card = StaticData.ChallengeDataMgr.GetChallengeCardInfo(id);
        // Also rules out a null card, which the card! below relies on.
        if (!CanGive(card, "card", id))
            return;
        ChallengeLogic.AddChallengeCard(card!);
        Log.Error("添加一张卡牌：" + id);
    }

    static void AddEventRewards(int[] arguments)
    {
        // Needs exactly two numbers: "event 12 3" gives reward 12 three times, a count of 0 or
        // less gives none, and 250 is cut to 100.
        if (arguments is not [var id, var count] || !CanGive(StaticData.RdmEventDataMgr.GetRewardInfoById(id), "event reward", id))
            return;
        for (int i = 0; i < Math.Min(count, MostRepeats); i++)
            RdmEventLogic.AddEventReward(id);
    }

    static void AddPartners(int id, int count)
    {
        var partner = StaticData.RoleNpcMgr.GetRoleNpc(id);
        if (!CanGive(partner, "partner", id))
            return;
        for (int i = 0; i < Math.Min(count, MostRepeats); i++)
            GamingLogic.AddPartner(partner!);
    }

    static void SetDamage(string text)
    {
        // Text that is not a number from 0 to 255 is ignored without a log. Unlike the gifts, this
        // needs no active run.
        if (byte.TryParse(text, out byte type) && IsKnown(StaticData.ModeMgr.GetDamageByType((GameDamageType)type), "disaster", type))
            HomeLogic.SetDamageById((GameDamageType)type);
    }

    static void SkipToLastWeek()
    {
        GamingLogic.CurTime = (12, 4);
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
        Signal.Send(MessengerEventDef.GAMING_HOUSE_REFRESH, false);
    }

    static bool IsKnown(object? row, string kind, int id)
    {
        if (row is null)
            Log.Error($"TestGUi OnClickEvent, unknown {kind}, id= {id}");
        return row is not null;
    }

    static bool CanGive(object? row, string kind, int id)
    {
        if (!IsKnown(row, kind, id))
            return false;
        if (!GamingLogic.IsGaming)
            Log.Error($"TestGUi OnClickEvent, no run to give the {kind} to");
        return GamingLogic.IsGaming;
    }

    /// <summary>The arguments, when the keyword is anywhere in the command.</summary>
    string? After(string keyword) => m_strContent.Contains(keyword) ? m_strContent[keyword.Length..] : null;

    void RunNumbers(TextInput field)
    {
        // The length and values choose the case: "0" skips to the last week, "50" passes 50 to
        // AddTalentNum, and "5 3" adds partner 5 three times. The > 0 test keeps a negative number
        // from the ulong cast. A lone negative, or three or more numbers, matches nothing, yet the
        // field is still cleared.
        switch (Numbers(m_strContent))
        {
            case [0]:
                SkipToLastWeek();
                break;
            case [> 0 and var points]:
                PlayerLogic.AddTalentNum((ulong)points);
                break;
            case [var partner, var count]:
                AddPartners(partner, count);
                break;
        }
        field.Text = "";
    }
}
