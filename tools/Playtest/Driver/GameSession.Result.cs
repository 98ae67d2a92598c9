namespace Ostra.Playtest;

/// <summary>What a result window showed as its pay-out, and what the profile gained when it was claimed.</summary>
sealed record Collected(string ShownPoints, string[] ShownFinds, long PaidPoints, string[] PaidFinds)
{
    /// <summary>Why what was paid differs from what was shown; null when it is the same.</summary>
    public string? Mismatch => PaidPoints < 0 || GameFunc.ParseNum((ulong)PaidPoints) != ShownPoints ? $"{ShownPoints} talent points shown, {PaidPoints} paid"
        : !ShownFinds.Order().SequenceEqual(PaidFinds.Order()) ? $"finds shown: {string.Join(", ", ShownFinds)}; paid: {string.Join(", ", PaidFinds)}"
        : null;
}

sealed partial class GameSession
{
    /// <summary>The items the player holds, by name.</summary>
    public static Dictionary<string, int> HeldFinds() => (PlayerLogic.m_ItemDict ?? []).Values
        .GroupBy(item => item.StaticInfo?.m_itemName ?? "?").ToDictionary(group => group.Key, group => group.Sum(item => item.Count));

    /// <summary>Closes the notices above everything, such as a word on the saves.</summary>
    void CloseNotices()
    {
        for (int notices = 0; notices < 5 && TryTap("commonOkWindows.okBtn"); notices++)
            Wait(0.3f);
    }

    /// <summary>Claims the result that shows, once and without a video, and waits for the home view.</summary>
    public Collected CollectResult()
    {
        var (points, finds) = (PlayerLogic.FreeTalentNum, HeldFinds());
        CloseNotices();
        Tap("ResultWindow.GetBtn");
        string shownPoints = "0";
        string[] shownFinds = [];

        // A run worth nothing goes home at once; otherwise the points count up and the finds come in.
        if (TryWait(() => CanTap("ResultWindow.getBtn"), 3))
        {
            Wait(2);
            shownPoints = TextOf("ResultWindow.getVal");
            shownFinds = [.. Screen.Match("ResultWindow.getList.name").Zip(Screen.Match("ResultWindow.getList.count"), (name, count) => $"{name.Text} {count.Text}")];
            CloseNotices();
            Tap("ResultWindow.getBtn");
        }
        WaitUntil(() => HomeLogic.IsShowing && !Has("ResultWindow"), "the home view after the result");
        CloseNotices();
        var held = HeldFinds();
        string[] paidFinds = [.. held.Keys.Union(finds.Keys).Select(name => (name, Count: held.GetValueOrDefault(name) - finds.GetValueOrDefault(name)))
            .Where(item => item.Count != 0).Select(item => $"{item.name} {item.Count}")];
        return new Collected(shownPoints, shownFinds, (long)PlayerLogic.FreeTalentNum - (long)points, paidFinds);
    }
}
