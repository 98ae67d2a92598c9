/*
 * Plays changes of blood and defence on one combatant's panel; positive values add and negative
 * ones take away. RefreshBloodEffect gives a blow or heal a queue id, has CheckLossBlood alter the
 * panel's copies at once, and lets the number, badge and bar animations follow as queued steps.
 * Each step calls CheckEffectEvent when it ends, which starts the next. AddDef shows a change of
 * defence; RefershDef and ResetDef also write it to ChallengeLogic, whereas CheckLossBlood leaves
 * the blood and defence held there alone.
 */
namespace Ostra.Duderu.UI;

// The blood bar and the defence badge.
partial class UI_Challenge_BaseInfo
{
    protected int m_BloodMax;
    protected int m_nCurBloodValue;
    int m_nCurDefValue;

    /// <summary>Seconds spent in the blood bar's current state.</summary>
    protected float m_nTempLossTime;

    public int ShownBlood => m_nCurBloodValue;

    public int ShownDef => m_nCurDefValue;

    /// <summary>
    /// CheckLossBlood caps blood at the limit but not at zero, so a blow that overshoots is cut off
    /// here: -3 of 80 gives 0. InitBlood must have set the limit first.
    /// </summary>
    protected float BloodFraction => Math.Max(0, m_nCurBloodValue) / (float)m_BloodMax;

    public virtual void InitBlood(int nCurValue, int nMax)
    {
        m_nCurBloodValue = nCurValue;
        m_ComBlood.Max = m_BloodMax = nMax;
        m_ComBlood.Value = nCurValue;
        m_ImgHighBg.Amount = BloodFraction;
    }

    public virtual void ChangeBloodLimit(int addValue)
    {
        // Current blood stays as it is, so 40 of 80 with 20 added falls from 0.5 to 0.4 of the
        // bar.
        m_ComBlood.Max = m_BloodMax += addValue;
        m_ImgHighBg.Amount = BloodFraction;
    }

    public virtual void InitDef(int nCurValue)
    {
        m_ComDef.Visible = nCurValue != 0;
        ShowDef(nCurValue);
        if (nCurValue != 0)
            m_TransitionAddDef.Play();
    }

    /// <summary>Changes the side's blood in the battle's state too, and shows it.</summary>
    public virtual void RefreshBlood(int blood, Callback? onComplete, int index) { }

    public virtual void RefreshBloodEffect(int bloodValue, Callback? onComplete, int index) => RefreshBloodEffect(bloodValue, onComplete, true, index);

    public virtual void RefreshBloodLimit(EffectCallback callback)
    {
        AddEffectQueue(new EffectCallback(PlayLossBlood, callback.Id));
        CheckEffectEvent(callback.Id);
    }

    /// <summary>Shows a heal, or a blow as it was before defence.</summary>
    public virtual void RefreshBloodEffect(int bloodValue, Callback? onComplete, bool isHit, int index)
    {
        index = IdOrNew(index);
        if (isHit)
            AddEffectQueue(new EffectCallback(ShowHitEffect, index, bloodValue));
        else
            MusicLogic.PlayMusic(GameValue.MUSIC_CHALLENGE_EFFECTIVE);
        // Queued ahead of what CheckLossBlood adds, so the caller is told before the badge and bar
        // steps play.
        QueueCompletion(onComplete, index);
        CheckLossBlood(new EffectCallback(CheckLossBlood, index, bloodValue));
        CheckEffectEvent(index);
    }

    /// <summary>
    /// Defence absorbs first. With 5 defence, a blow of -3 leaves 2 and returns with blood
    /// untouched; -8 breaks the defence and takes 3 blood; -5 breaks it and takes none, so the hurt
    /// animation is not played and NoBrokenDefense is not spent. A heal skips defence and is capped
    /// at the limit.
    /// </summary>
    protected virtual void CheckLossBlood(EffectCallback callback)
    {
        int change = callback.Value<int>(), id = callback.Id;
        if (change > 0)
            m_objAddBloodEffect.Play();
        else if (m_nCurDefValue > 0)
        {
            MusicLogic.PlayMusic(GameValue.MUSIC_CHALLENGE_HITDEFENSE + Dice.Range(1, 3));
            QueueDefEffect(m_TransitionHitDef, id);
            if (m_nCurDefValue > -change)
            {
                m_nCurDefValue += change;
                QueueDefEffect(m_TransitionChangeDef, id);
                callback.ValueObject = 0;
                // Advances the queue once here and once more at the end of RefreshBloodEffect, so
                // two steps of a fully absorbed blow can play together.
                CheckEffectEvent(id);
                return;
            }
            change += m_nCurDefValue;
            m_nCurDefValue = 0;
            QueueDefEffect(m_TransitionDisappearDef, id);
        }
        else
            MusicLogic.PlayMusic(GameValue.MUSIC_CHALLENGE_HIT + Dice.Range(1, 4));

        if (change < 0)
        {
            m_BaseCom.GetTransition("hurt").Play();
            if (m_BuffCtrl.GetBuffEffect(BuffType.NoBrokenDefense) is { } plating)
                m_BuffCtrl.CheckBuffSepcialExpend(plating);
        }
        m_nCurBloodValue = Math.Min(m_BloodMax, m_nCurBloodValue + change);
        AddEffectQueue(new EffectCallback(PlayLossBlood, id));
    }

    /// <summary>
    /// An override that animates the bar has to call CheckEffectEvent when it is done, or the steps
    /// behind it stay waiting.
    /// </summary>
    protected virtual void PlayLossBlood(EffectCallback callback) => CheckEffectEvent(callback.Id);

    /// <summary>Changes the side's defence in the battle's state too, and shows it.</summary>
    protected virtual void RefershDef(int nDef, int index)
    {
        ChallengeLogic.ChangeDefValue(nDef, m_eTargetType);
        AddDef(nDef, null, index);
    }

    public void AddDef(int nDefValue, Callback<EffectCallback>? onComplete, int index)
    {
        index = IdOrNew(index);
        // The animation is chosen before ShowDef overwrites the old value: 0 plus 5 shows the
        // badge, 5 plus 3 changes it, 5 minus 5 breaks it.
        QueueDefEffect(nDefValue > 0 && m_nCurDefValue == 0 ? m_TransitionAddDef : ChangeOrBreak(m_nCurDefValue + nDefValue), index);
        ShowDef(m_nCurDefValue + nDefValue);
        if (onComplete != null)
            AddEffectQueue(new EffectCallback(onComplete, index));
        if (nDefValue > 0)
            MusicLogic.PlayMusic(GameValue.MUSIC_CHALLENGE_SHIELD);
        CheckEffectEvent(index);
    }

    /// <summary>Defence lapses at the start of the side's round: all of it, or no more than its masonry says.</summary>
    protected virtual void ResetDef(EffectCallback callback)
    {
        int defence = m_eTargetType == TargetRoleType.Player ? ChallengeLogic.s_CurSelfDef : ChallengeLogic.s_CurEnemyDef;
        if (defence <= 0 && m_nCurDefValue <= 0)
        {
            CheckEffectEvent(callback.Id);
            return;
        }

        // With 12 defence and a DefIsNoDestory value of 5, 5 is lost and 7 stays; without that
        // buff all 12 go. The panel then takes over the battle's figure, whatever its own copy
        // was.
        int loss = Math.Min(defence, (int?)m_BuffCtrl.GetBuffEffect(BuffType.DefIsNoDestory)?.BuffValue ?? defence);
        ChallengeLogic.ChangeDefValue(-loss, m_eTargetType);
        ShowDef(defence - loss);
        ChangeOrBreak(m_nCurDefValue).Play(() => DefEffectEnded(callback.Id));
    }

    void ShowHitEffect(EffectCallback step)
    {
        m_ComHitEffect.Visible = true;
        m_ComHitEffect.GetController("kind").Page = step.Value<int>() > 0 ? "heal" : "blow";
        m_TxtHitNum.Text = step.Value<int>().ToString();
        m_TransitionHit.Play(() => CheckEffectEvent(step.Id));
    }

    void QueueDefEffect(Transition transition, int id) => AddEffectQueue(new EffectCallback(RefreshDefEffect, id, target: transition));

    // Steps of different blows overlap, so the badge always goes by the latest defence and not by its step's.
    void RefreshDefEffect(EffectCallback callback)
    {
        // An earlier step may have hidden the badge, and a break has to be seen although defence
        // is already 0.
        m_ComDef.Visible = true;
        ShowDef(m_nCurDefValue);
        callback.Target<Transition>().Play(() => DefEffectEnded(callback.Id));
    }

    void DefEffectEnded(int id)
    {
        m_ComDef.Visible = m_nCurDefValue > 0;
        CheckEffectEvent(id);
    }

    Transition ChangeOrBreak(int defence) => defence <= 0 ? m_TransitionDisappearDef : m_TransitionChangeDef;

    void ShowDef(int defence)
    {
        m_nCurDefValue = defence;
        m_TextDef.Text = defence.ToString();
    }
}
