/*
 * Steps through the enemy's skills in list order, one per round end, and previews the one to come.
 * RefreshNextSkill picks the skill at m_CurEnemySkillIndex and sets its icon, then RefreshSkill
 * works out the damage and hit count. RefreshRound runs RefreshSkill again without moving the
 * index, so the figure is recomputed for the same skill. OnShow fills the list and OnHide empties
 * it and resets the index.
 */
namespace Ostra.Duderu.UI;

// The cycle of the enemy's skills, and the preview of the one to come.
partial class UI_Challenge_EnemyInfo
{
    public readonly Transition m_TransitionSkillDisappear;
    public EnemySkillData? m_PrepareSkillInfo;
    readonly Transition m_TransitionSkillTips, m_TransitionSkillShow;
    readonly TextField m_txtNextSkillHurt, m_TxtSkillName;
    readonly Image m_loaderNextSkillIcon, m_loaderTime;
    readonly List<EnemySkillData> m_AllSkillList = [];
    int m_CurEnemySkillIndex;

    public EnemySkillData? EnemySkillInfo => m_PrepareSkillInfo;

    public override void RefreshRound(Callback<EffectCallback> onComplete) => base.RefreshRound(step =>
    {
        // The caller's step runs first, so that the damage is computed from whatever state it
        // leaves.
        onComplete(step);
        RefreshSkill();
    });

    public override void CheckRoundEndEvent(Callback<EffectCallback> callback)
    {
        base.CheckRoundEndEvent(callback);
        m_CurEnemySkillIndex++;
        RefreshNextSkill();
    }

    public void RefreshNextSkill()
    {
        // Wraps the cycle: with three skills, index 2 becomes 3 at round end and returns to 0
        // here. An empty list gives a null skill, which clears the icon and makes the damage 0.
        if (m_CurEnemySkillIndex >= m_AllSkillList.Count)
            m_CurEnemySkillIndex = 0;
        m_PrepareSkillInfo = m_AllSkillList.ElementAtOrDefault(m_CurEnemySkillIndex);
        m_loaderNextSkillIcon.Url = m_PrepareSkillInfo?.CurSkillInfo is { } skill ? Package.Url(UIPkgNames.PKG_GAMING, skill.m_enemySkillIcon) : null;
        RefreshSkill();
        m_TransitionSkillShow.Play();
    }

    /// <summary>Shows and returns the damage of each hit of the coming skill, as the buffs stand now.</summary>
    public int RefreshSkill()
    {
        int hits = 0, damage = 0;
        foreach (var effect in m_PrepareSkillInfo?.CurSkillInfo?.m_enemySkillEffect ?? [])
        {
            if (effect.m_EffectType is not (EnemySkillEffectType.Attack or EnemySkillEffectType.SuckBloodAttack))
                continue;
            hits++;
            // The first attack with a non-zero value sets the figure; later ones only add to the
            // hit count. Two attacks worth 6 show 6 with the picture t_kp_attack_2, not 12.
            if (damage == 0)
                damage = (int)m_PrepareSkillInfo!.GetSkillValue(effect.m_EffectType, effect.m_Value, false);
        }

        m_txtNextSkillHurt.Visible = damage != 0;
        m_txtNextSkillHurt.Text = damage.ToString();
        m_loaderTime.Visible = hits >= 2;
        if (hits >= 2)
            m_loaderTime.Url = Package.Url(UIPkgNames.PKG_GAMING, "t_kp_attack_" + hits);
        return damage;
    }

    public void ShowSkillEffect(Callback callback, EnemySkillEffectType eType)
    {
        // Two transitions run side by side: this one hides the name when it ends, while skillTips
        // below decides when the caller continues.
        m_BaseCom.GetTransition("caption").Play(() => m_TxtSkillName.Visible = false);
        m_TxtSkillName.Text = Tips.Get("Challenge_Enemy_SkillTips_" + (int)eType);
        m_TxtSkillName.Visible = true;
        m_TransitionSkillTips.Play(callback.Invoke);
    }

    protected override void OnTriggerDescribeEvent()
    {
        List<DescribeInfoBase> entries = [.. BuffEntries()];
        // The coming skill goes in at index 0, ahead of the buffs.
        if (m_PrepareSkillInfo?.CurSkillInfo != null)
            entries.Insert(0, new DescribeInfoBase(m_eTargetType, AttackType.Skill, m_PrepareSkillInfo));
        ShowDescribeList(entries);
    }
}
