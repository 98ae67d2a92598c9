namespace Ostra.Duderu.UI;

// Buffs as they arrive, and what they do at the start and the end of the side's round.
partial class UI_Challenge_BaseInfo
{
    const int DelayRecoveryRounds = 4;

    /// <summary>The buffs to flash at the current round step.</summary>
    readonly List<int> m_EffectBuffList = [];

    int m_RoundNum;

    public bool CheckHaveBuff(int nBuffId) => ChallengeLogic.GetBuffItem(nBuffId, m_eTargetType) != null;

    public void ShowBuffEffectTips(BuffEffect buffEffect) => m_BuffCtrl.PlayBuffEffectTips(buffEffect);

    /// <summary>Shows buffs that were just added to the side.</summary>
    public void AddBuffListEffect(List<int> buffList, Callback? onComplete, bool needCheckExpend, bool isPlayAddEffect)
    {
        int id = ++m_nTempId;
        AddEffectQueue(new EffectCallback(ShowAddedBuffs, id, buffList, needCheckExpend));
        QueueCompletion(onComplete, id);
        if (isPlayAddEffect && !m_TransitionAddBuff.Playing)
            ShowAddBuffEffect(() => CheckEffectEvent(id));
        else
            CheckEffectEvent(id);
    }

    public virtual void RefreshRound(Callback<EffectCallback> onComplete)
    {
        int id = ++m_nTempId;
        AddEffectQueue(new EffectCallback(ResetDef, id));
        AddEffectQueue(new EffectCallback(CheckRoundStartBuff, id));
        AddEffectQueue(new EffectCallback(onComplete, id));
        CheckEffectEvent(id);
    }

    public virtual void CheckRoundEndEvent(Callback<EffectCallback> callback)
    {
        int id = ++m_nTempId;
        AddEffectQueue(new EffectCallback(CheckRoundEndBuff, id));
        AddEffectQueue(new EffectCallback(callback, id));
        CheckEffectEvent(id);
    }

    protected virtual void CheckRoundStartBuff(EffectCallback callback)
    {
        GainAutoPower();
        GainRoundDefence();
        FlashBuffs();
        m_BuffCtrl.CheckBuffExpendEvent();
        CheckEffectEvent(callback.Id);
    }

    protected virtual void CheckRoundEndBuff(EffectCallback callback)
    {
        EndRound();
        FlashBuffs();
        CheckEffectEvent(callback.Id);
    }

    protected void GainAutoPower()
    {
        if (Use(BuffType.AutoPower) == null)
            return;
        ChallengeLogic.CheckAutoPower(m_eTargetType);
        m_EffectBuffList.Add((int)BuffType.AddPower);
    }

    // This and the healing play in queues of their own: advancing the round step's would start the next round under it.
    protected void GainRoundDefence()
    {
        int gain = (int)((Use(BuffType.AutoDefend) ?? 0) + (Use(BuffType.NoBrokenDefense) ?? 0));
        if (gain != 0)
            RefershDef(gain, 0);
    }

    /// <summary>Walks the side's buffs in the order they were gained. The enemy also gains its Temper's power here.</summary>
    protected void EndRound(bool gainsAutoPower = false)
    {
        m_RoundNum++;
        foreach (var buff in ChallengeLogic.GetAllBuffList(m_eTargetType)!.ToList())
        {
            switch ((BuffType)buff.BuffId)
            {
                case BuffType.AutoPower when gainsAutoPower:
                    GainAutoPower();
                    break;
                case BuffType.TemporaryPower when m_BuffCtrl.GetBuffEffect(BuffType.AddPower) is { } power:
                    power.ChangeBuffValueNum(-(float)Use(BuffType.TemporaryPower)!);
                    m_BuffCtrl.RefreshBuffItem(power.BuffId);
                    break;
                case BuffType.Recovery when !ChallengeLogic.IsDecided:
                    RefreshBlood((int)Use(BuffType.Recovery)!, null, 0);
                    break;
                case BuffType.DelayRecovery when !ChallengeLogic.IsDecided && m_RoundNum % DelayRecoveryRounds == 0:
                    RefreshBlood((int)Use(BuffType.DelayRecovery)!, null, 0);
                    break;
            }
        }
    }

    protected void FlashBuffs()
    {
        m_BuffCtrl.RefreshBuffEffect(m_EffectBuffList);
        m_EffectBuffList.Clear();
    }

    /// <summary>The value of a buff that acts now, if the side holds it. Its icon will flash.</summary>
    float? Use(BuffType type)
    {
        if (m_BuffCtrl.GetBuffEffect(type) is not { } buff)
            return null;
        m_EffectBuffList.Add(buff.BuffId);
        return buff.BuffValue;
    }

    void ShowAddedBuffs(EffectCallback step)
    {
        var added = step.Value<List<int>>();
        m_BuffCtrl.AddBuffList(added, step.Target<bool>());

        // Only a stacking AutoDefend pays out as it is added.
        int stacks = added.Count(id => id == (int)BuffType.AutoDefend);
        if (stacks > 0 && m_BuffCtrl.GetBuffEffect(BuffType.AutoDefend)?.CurBuffInfo is { m_IsSuperPosition: true } info)
            AddDef(stacks * info.m_BuffValue, null, step.Id);
        CheckEffectEvent(step.Id);
    }

    void ShowAddBuffEffect(Callback onComplete)
    {
        if (!m_objAddEffect.IsLoaded)
            Log.Info("UI_Challenge_DealCardCtrl ShowAddBuffEffect addbuffEffect is null");
        PlayWithEffect(m_TransitionAddBuff, m_objAddEffect, onComplete);
    }

    protected static void PlayWithEffect(Transition transition, HeldEffect effect, Callback onComplete)
    {
        effect.Play();
        transition.Play(() =>
        {
            effect.Stop();
            onComplete();
        });
    }
}
