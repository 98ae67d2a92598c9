namespace Ostra.Duderu.UI.Gaming.StrongHold;

// The freight train and the roaming dead.
sealed partial class UI_Gaming_HoldCtrl
{
    const float m_nTrainSpaceTime = 15;

    Transition[] m_AllZombieTransition = [];
    int m_CurPlayingZombieTransCount;
    float m_ZombieAniTimer;
    Action m_ZombieRested = null!;

    Group m_groupTrain = null!;
    Transition m_transitionTrain1 = null!, m_transitionTrain2 = null!;
    Action m_TrainPassed = null!;
    Widget[] m_objWalker = [];
    float m_nTrainOffTime = 30;
    bool m_IsPlayingTrain;
    Transition? m_CurPlayingTransition;

    /// <summary>People have joined since the last train, so the next one sets them down.</summary>
    bool m_IsAddHuman;

    void BindTraffic()
    {
        var zombies = RootComponent.Get<Component>("zombiesAni");
        m_AllZombieTransition = [.. Enumerable.Range(1, 6).Select(i => zombies.FindTransition("a_xz_" + i)).OfType<Transition>()];
        m_ZombieRested = OnZombieRested;
        m_groupTrain = RootComponent.Get<Group>("n217");
        m_transitionTrain1 = RootComponent.GetTransition("a_1");
        m_transitionTrain2 = RootComponent.GetTransition("a_2");
        m_TrainPassed = OnTrainPassed;
        m_objWalker = Numbered("walker_", 4);
        ResetTrain();
    }

    void UpdateZombies()
    {
        var all = m_AllZombieTransition;
        if (all.Length == 0 || m_CurPlayingZombieTransCount > 0 || (m_ZombieAniTimer -= Clock.DeltaTime) > 0)
            return;
        int count = m_CurPlayingZombieTransCount = Math.Min(all.Length, Dice.Range(2, all.Length + 1));
        for (int i = 0; i < count; i++)
        {
            int pick = Dice.Range(i, all.Length);
            (all[i], all[pick]) = (all[pick], all[i]);
            all[i].Play(m_ZombieRested);
        }
    }

    void OnZombieRested()
    {
        if (--m_CurPlayingZombieTransCount == 0)
            m_ZombieAniTimer = Dice.Value;
    }

    void OnAddHumanEvent(int count) => m_IsAddHuman |= count > 0;

    void OnTrainStartEvent()
    {
        m_nTrainOffTime = 0;
        RefreshTrainTransition();
    }

    void UpdateTrain()
    {
        if (!m_IsPlayingTrain && m_nTrainOffTime != 0 && (m_nTrainOffTime -= Clock.DeltaTime) <= 0)
            OnTrainStartEvent();
    }

    void RefreshTrainTransition()
    {
        if (m_IsPlayingTrain || m_nTrainOffTime != 0)
            return;
        m_CurPlayingTransition = m_IsAddHuman ? m_transitionTrain2 : m_transitionTrain1;
        ShowNewcomers(m_IsAddHuman);
        m_IsAddHuman = false;
        m_IsPlayingTrain = m_groupTrain.Visible = true;
        m_CurPlayingTransition.Play(m_TrainPassed);
    }

    void OnTrainPassed()
    {
        m_IsPlayingTrain = m_groupTrain.Visible = false;
        m_nTrainOffTime = m_nTrainSpaceTime;
    }

    void ResetTrain()
    {
        if (m_IsPlayingTrain)
            m_CurPlayingTransition?.Stop();
        m_IsPlayingTrain = m_groupTrain.Visible = false;
        ShowNewcomers(false);
    }

    void ShowNewcomers(bool visible)
    {
        foreach (Widget walker in m_objWalker)
            walker.Visible = visible;
    }
}
