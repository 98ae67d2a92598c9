namespace Ostra.Playtest;

sealed partial class GameSession
{
    /// <summary>From the home view into a default run, up to the moment the town is the player's.</summary>
    public void StartRun()
    {
        Tap("start");
        Tap("defaultBtn");
        WaitFor("Component_ditu");
        ReadOn();
    }

    /// <summary>Taps through reports and stories until nothing covers the town.</summary>
    public void ReadOn()
    {
        for (int taps = 0; !TryWait(() => CanTap("nextbtn"), 0.5f); taps++)
        {
            if (taps == 60)
                throw Failure("the town stays covered");
            if (!TryTap("okBtn"))
                TapAt(Stage.Root.Size / 2);
        }
    }
}
