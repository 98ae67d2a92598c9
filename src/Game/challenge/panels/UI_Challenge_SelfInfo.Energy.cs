/*
 * Holds the player's current and maximum energy and plays the transitions that show them.
 * OnRefreshEneryEvent applies a change at once, and its local Finish writes the numbers, stops the
 * effect and calls back. ChangeEnery changes the values silently, so they stay unseen until the
 * next RefreshEnery. ResetEnery restores the defaults and hides the group, both when the panel
 * opens and when it closes.
 */
namespace Ostra.Duderu.UI;

// Energy, which exists nowhere but in this panel. It changes at once; its numbers follow when a transition ends.
partial class UI_Challenge_SelfInfo
{
    const string m_StrEneryEffectName = "ef_tili";
    const float EneryDelay = 0.5f;

    readonly Widget m_GroupEnery;
    readonly TextField m_TxtCurEnery, m_TxtMaxEnery;
    readonly Holder m_GraphEneryEffect;
    readonly HeldEffect m_ObjEneryEffect;
    readonly Transition m_TransitionEneryShow, m_TransitionCurEneryChange, m_TransitionMaxEneryChange;
    public int m_CurEneryNum;
    public int m_MaxEneryNum;
    /// <summary>
    /// Switches the maximum to its "increased" text. It stays set from the first ChangeMax until
    /// ResetEnery.
    /// </summary>
    bool m_IsIncreaseMaxEnery;

    /// <summary>Adds to the energy and to the energy per turn, without showing it.</summary>
    public void ChangeEnery(int addCur, int addMax)
    {
        // The maximum grows first, so that the gain may use the new room: 3 of 3 with (1, 1)
        // becomes 4 of 4. Energy above the maximum is lost: 2 of 3 with (3, 0) becomes 3.
        m_MaxEneryNum += addMax;
        m_CurEneryNum = Math.Min(m_CurEneryNum + addCur, m_MaxEneryNum);
    }

    public void OnRefreshEneryEvent(EneryStatue eStatue, int value, Callback? onComplete)
    {
        if (eStatue != EneryStatue.Hide)
            m_ObjEneryEffect.Play();
        switch (eStatue)
        {
            case EneryStatue.Hide:
                // The refill for the next turn happens here, as the display goes away; Show
                // changes no number.
                m_CurEneryNum = m_MaxEneryNum;
                m_TransitionEneryShow.PlayReverse(Finish);
                break;
            case EneryStatue.Show:
                m_TransitionEneryShow.Play(1, EneryDelay, Finish);
                break;
            case EneryStatue.ChangeCur:
                m_CurEneryNum -= value;
                Change(m_TransitionCurEneryChange);
                break;
            case EneryStatue.ChangeMax:
                m_IsIncreaseMaxEnery = true;
                // Only the maximum rises; the current energy stays until something adds to it.
                m_MaxEneryNum += value;
                Change(m_TransitionMaxEneryChange);
                break;
            case EneryStatue.Reset:
                // Adds value to the current energy, up to the maximum, rather than setting it.
                ChangeEnery(value, 0);
                Change(m_TransitionCurEneryChange);
                break;
        }

        void Change(Transition transition)
        {
            // A second change during the same transition does not restart it. The numbers are
            // written and this caller's callback runs at once, while the first caller still waits
            // for the transition to end.
            if (transition.Playing)
                Finish();
            else
                transition.Play(1, EneryDelay, Finish);
        }

        void Finish()
        {
            RefreshEnery(0, 0);
            m_ObjEneryEffect.Stop();
            onComplete?.Invoke();
        }
    }

    /// <summary>Shows the energy. An argument of 0 leaves that number as it is.</summary>
    public void RefreshEnery(int curEnery, int maxEnery)
    {
        if (curEnery != 0)
            m_CurEneryNum = curEnery;
        if (maxEnery != 0)
            m_MaxEneryNum = maxEnery;
        string max = m_MaxEneryNum.ToString();
        m_TxtCurEnery.Text = m_CurEneryNum.ToString();
        m_TxtMaxEnery.Text = m_IsIncreaseMaxEnery ? Tips.Get("Challenge_Enery_Increase", max) : max;
        m_GroupEnery.Visible = true;
    }

    void ResetEnery()
    {
        // Cleared before RefreshEnery, which would otherwise write the default maximum with the
        // "increased" text.
        m_IsIncreaseMaxEnery = false;
        RefreshEnery(GameValue.CHALLENGE_DEFAUL_ENERY, GameValue.CHALLENGE_DEFAUL_ENERY);
        // Has to come after RefreshEnery, which makes the group visible.
        m_GroupEnery.Visible = false;
    }
}
