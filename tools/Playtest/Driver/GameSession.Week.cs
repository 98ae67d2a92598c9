namespace Ostra.Playtest;

sealed partial class GameSession
{
    /// <summary>The taps that move a week along.</summary>
    static readonly string[] s_PlainAnswers =
    [
        "commonOkWindows.okBtn", "NextRoundTipWindow.endBtn", "FoodToMoneyWindow.saveBtn", "WarDamagerWindows.okBtn",
        "ResultWindow.closeBtn", "Event_StartTips.cancelBtn", "SelectCardShowPage.OkButton", "BigTipsWindows",
    ];

    /// <summary>Gives each of these partners a star.</summary>
    public static void Recruit(params int[] partnerIds)
    {
        foreach (int id in partnerIds)
            GamingLogic.AddPartner(Partner(id));
        GamingLogic.AnnouncePartners();
    }

    public void EndWeek(string until = "nextbtn")
    {
        Tap("nextbtn");
        PlayOn(until);
    }

    /// <summary>
    /// Answers every window in the plainest way, declining events, fighting blood moons and taking the first partner on
    /// offer, until the player can tap <paramref name="until"/>: by default, until the next week is theirs.
    /// </summary>
    public void PlayOn(string until = "nextbtn") => PlayOn([until]);

    /// <summary>Plays on until the player can tap any of these.</summary>
    public void PlayOn(string[] untils)
    {
        for (int answers = 0; !TryWait(() => untils.Any(CanTap), 0.4f); answers++)
        {
            if (answers == 80 || Has("FailWindows"))
                throw Failure($"the week does not get to {string.Join(" or ", untils)}");
            Answer();
        }
    }

    void Answer()
    {
        if (s_PlainAnswers.Any(TryTap))
            return;

        if (CanTap($"{DrawWindow}.okButton") || CanTap($"{DrawWindow}.list[0].selectBtn"))
            PickPartner();
        else if (TryTap("BloodmoonWindows.AttackBtn"))
            PlayFight();
    }
}
