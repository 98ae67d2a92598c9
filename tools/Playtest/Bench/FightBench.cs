/*
 * Keeps a fight at a constant load so that its frames can be compared. Prepare arms the posts,
 * starts the fight and lets it settle, calling Sustain itself meanwhile. BenchCommand then calls
 * Sustain before each frame and Verify at the end, which relies on the posts gathered in m_Fired.
 */
namespace Ostra.Playtest;

/// <summary>A full grid firing into 300 zombies, who neither die nor arrive.</summary>
sealed class FightBench() : BenchScene("fight")
{
    const int Horde = 300;
    const int Walker = 1;
    const float TurnBackY = 0;
    const float StartY = 10;

    /// <summary>Long enough for the whole horde to be out, and for its pools of sparks to have filled.</summary>
    const float SettleSeconds = 180;

    /// <summary>
    /// Made with room for the whole grid, so that adding posts in Sustain does not make it grow and
    /// allocate.
    /// </summary>
    readonly HashSet<LayoutGridItem> m_Fired = new(GameValue.LAYOUT_GRID_COUNT);

    public override void Prepare(GameSession game)
    {
        game.StartRun();
        GameSession.Arm((112, 4), (111, 4), (110, 4), (109, 4), (108, 6), (107, 4), (106, 6));
        GameSession.Infest(1, Walker, Horde, hp: 1_000_000);
        FightLogic.ShowChallengeFight(1, 100, false, null);
        game.WaitForSetup();
        game.StartRecommendedFight();
        // Sustain has to run during settling too, or zombies would get past the turning line
        // before timing starts.
        for (float end = Clock.Time + SettleSeconds; Clock.Time < end; game.Step())
            Sustain();
        // Shots fired while settling do not count: each post has to fire again during the warm-up
        // or timed frames.
        m_Fired.Clear();
    }

    public override void Sustain()
    {
        var zombies = FightLogic.CurScene!.Zombies;
        for (int i = 0; i < zombies.Count; i++)
        {
            // A zombie at Y 0 or below goes back to Y 10 at a random X; one at 0.1 is left to walk
            // on.
            if (zombies[i].Owner.Position.Y > TurnBackY)
                continue;
            zombies[i].Owner.Position = new Vector3(Dice.Range(-5f, 5f), StartY, 0);
            zombies[i].SetStatu(ZombieStatu.Move);
        }

        var grids = GameSession.Battlefield.Grids;
        for (int i = 0; i < grids.Count; i++)
        {
            if (grids[i].m_FireObj.Active)
                m_Fired.Add(grids[i]);
        }
    }

    public override void Verify(GameSession game)
    {
        int alive = FightLogic.CurScene!.Zombies.Count(zombie => zombie.CurHP > 0);
        if (alive != Horde || m_Fired.Count != GameValue.LAYOUT_GRID_COUNT)
            throw game.Failure($"the fight had {alive} zombies and {m_Fired.Count} firing weapons");
    }
}
