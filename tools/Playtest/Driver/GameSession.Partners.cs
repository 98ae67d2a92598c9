namespace Ostra.Playtest;

sealed partial class GameSession
{
    public const string DrawWindow = "drawCardWindows";
    public const string Dormitory = "UI_Drom_Window";

    public static RoleNpcInfo Partner(int id) => StaticData.RoleNpcMgr.GetRoleNpc(id)!;

    public static void GiveFragments(int partnerId, int count) =>
        PlayerLogic.AddPlayerItem([new ItemData(StaticData.PlayerItemDataMgr.GetPlayerItemInfo(Partner(partnerId).m_UnlockInfo!.m_ItemId)!, count)]);

    /// <summary>Starts an ordinary run with a treasure equipped, and reads on through the month's opening.</summary>
    public void StartRunWith(TreasureType treasure, byte level)
    {
        PlayerLogic.m_EquipedTreasure = new PlayerTreasure(treasure, level, true);
        HomeLogic.SwitchToGaming(ModeType.Default, StaticData.ModeMgr.GetModeByType(ModeType.Default)!.m_param);
        Wait(2);
        for (int taps = 0; taps < 40 && Has("BigTipsWindows"); taps++)
        {
            if (!TryTap("okBtn"))
                TapAt(Stage.Root.Size / 2);
            Wait(0.6f);
        }
    }

    /// <summary>Plays one showing of the partner draw to its end.</summary>
    public void PickPartner(int row = 0)
    {
        WaitFor(DrawWindow);
        TryTap($"{DrawWindow}.okButton");
        Wait(0.5f);
        Tap($"{DrawWindow}.list[{row}].selectBtn");
        Tap("SelectCardShowPage.OkButton");
        Wait(0.5f);

        // The button waits for the card to arrive.
        WaitUntil(() => !TryTap("SelectCardShowPage.OkButton"), "the draw to close");
    }

    public void OpenDormitory(string tab)
    {
        UIWindows.ShowGamingDormCardWindows();
        if (Has("smallCardPage"))
            Tap("smallCardPage");
        Wait(0.3f);
        Tap($"{Dormitory}.{tab}");
        Wait(1);
    }
}
