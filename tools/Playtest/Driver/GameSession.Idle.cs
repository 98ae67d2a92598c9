namespace Ostra.Playtest;

sealed partial class GameSession
{
    public const string City = "IdleWindows";

    /// <summary>Answers the telephone on the home view, and hears the task giver out.</summary>
    public void OpenCity()
    {
        Tap("telephoneBtn");
        WaitFor(City);
        HearTaskGiver();
    }

    public void HearTaskGiver()
    {
        while (Has("NPCDialogue"))
            Tap("NPCDialogue");
        Wait(0.5f);
    }

    /// <summary>Brings every building up to a level, at no cost to the player.</summary>
    public static void RaiseCity(int level)
    {
        foreach (var building in IdleLogic.AllItems!.Values)
        {
            while (building.CurLevel < Math.Min(level, building.MaxLevel))
            {
                IdleLogic.ChangeProperty(add: true, building.GetLevelUpCost());
                IdleLogic.BuildingUpgrade(building.BuildingType);
            }
        }
    }

    /// <summary>Cuts the network, lets time pass, and connects again.</summary>
    public void GoOffline(TimeSpan span)
    {
        Host.IsNetworkReachable = false;
        WaitUntil(() => !TimeLogic.IsNet, "the network to go");
        Host.UtcNow += span;
        Host.IsNetworkReachable = true;
        WaitUntil(() => TimeLogic.IsNet, "the network to come back");
        Step();
    }
}
