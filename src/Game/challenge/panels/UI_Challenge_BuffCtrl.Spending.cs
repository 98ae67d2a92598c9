namespace Ostra.Duderu.UI;

// When buffs run down.
partial class UI_Challenge_BuffCtrl
{
    /// <summary>As a row's regular spend: the buff goes at the next spend point, whatever its count.</summary>
    const int Once = -1;

    /// <summary>The buffs to spend at the next spend point. One that is not yet listed there survives it untouched.</summary>
    readonly List<int> m_ExpendBuffIdList = [];

    /// <summary>The spend point: the start of the player's round, the end of the enemy's.</summary>
    public void CheckBuffExpendEvent()
    {
        if (m_ExpendBuffIdList.Count > 0)
        {
            List<BuffEffect> spent = [];
            foreach (int id in m_ExpendBuffIdList)
            {
                if (ChallengeLogic.GetBuffItem(id, TargetType) is not { } buff)
                    continue;
                if (buff.CurBuffInfo.m_ExpendNum == Once)
                    spent.Add(buff);
                else if (buff.CurBuffInfo.m_ExpendNum > 0)
                    Spend(buff, buff.CurBuffInfo.m_ExpendNum);
            }
            m_ExpendBuffIdList.Clear();
            spent.AddRange(Buffs.Where(buff => buff.ValueNum == 0));
            spent.ForEach(Remove);
        }
        Buffs.ForEach(CheckBuffExpend);
    }

    /// <summary>Spends a buff at its own trigger.</summary>
    public void CheckBuffSepcialExpend(BuffEffect buffEffect)
    {
        Spend(buffEffect, buffEffect.CurBuffInfo.m_SpecialExpendNum);
        if (buffEffect.ValueNum == 0)
            Remove(buffEffect);
    }

    void CheckBuffExpend(BuffEffect buff)
    {
        if (buff.CurBuffInfo.m_ExpendNum != 0 && !m_ExpendBuffIdList.Contains(buff.BuffId))
            m_ExpendBuffIdList.Add(buff.BuffId);
    }

    void RefuseDebuff()
    {
        if (GetBuffEffect(BuffType.Immune) is { } immune)
            PlayBuffEffectTips(immune);
        else if (GetBuffEffect(BuffType.ResisitFilm) is { } ward)
        {
            PlayBuffEffectTips(ward);
            CheckBuffSepcialExpend(ward);
        }
    }

    void Spend(BuffEffect buff, int count)
    {
        buff.ChangeBuffValueNum(-count);
        RefreshBuffItem(buff.BuffId);
    }

    void Remove(BuffEffect buff)
    {
        ChallengeLogic.RemoveBuffItem(buff, TargetType);
        DestroyBuffItem(buff);
    }
}
