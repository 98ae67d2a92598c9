/*
 * Plays queued battle effects on the two panels and the hand. A step arrives as an EffectCallback,
 * its payload is read with Value, and the panel method gets a completion that hands the same step
 * to Continue. A step whose completion never runs holds up the pipeline behind it.
 */
namespace Ostra.Duderu.UI;

// The steps that show on the panels what has already happened. Each one ends by advancing its own pipeline.
partial class UI_Challenge_Wnd
{
    Callback Next(EffectCallback step) => () => Continue(step);

    /// <summary>Buffs change the numbers on the cards and on the enemy's preview.</summary>
    Callback NextAfterBuffs(EffectCallback step) => () =>
    {
        // Both refreshes come before Continue, so the next step starts with the new numbers
        // already on screen.
        m_NodeEnemy.RefreshSkill();
        Hand.RefreshUsingCardList();
        Continue(step);
    };

    void SelfAttackPipeline(EffectCallback step) => m_NodeEnemy.RefreshBloodEffect(step.Value<int>(), Next(step), 0);

    void AddSelfBloodPipeline(EffectCallback step) => m_NodeSelf.RefreshBloodEffect(step.Value<int>(), Next(step), false, 0);

    void AddSelfBloodLimitPipeline(EffectCallback step)
    {
        // These panel calls take no completion, so Continue is called directly and the pipeline
        // goes on without a wait.
        m_NodeSelf.CheckChangeBloodLimit(step);
        m_NodeSelf.RefreshBloodLimit(step);
        Continue(step);
    }

    void SelfAddDefPipeline(EffectCallback step) => m_NodeSelf.AddDef(step.Value<int>(), _ =>
    {
        Hand.RefreshUsingCardList();
        Continue(step);
    }, 0);

    void SelfAddBuffPipeline(EffectCallback step) => m_NodeSelf.AddBuffListEffect(step.Value<List<int>>(), NextAfterBuffs(step), true, true);

    void SelfResetEneryPipeline(EffectCallback step) => m_NodeSelf.OnRefreshEneryEvent(EneryStatue.Reset, step.Value<int>(), Next(step));

    void SelfAddMaxEneryPipeline(EffectCallback step) => m_NodeSelf.OnRefreshEneryEvent(EneryStatue.ChangeMax, step.Value<int>(), Next(step));

    void CheckBuffEffectTipsEvent(EffectCallback step)
    {
        // The step itself carries the panel that shows the tips, and the pipeline does not wait
        // for them to go.
        step.Target<UI_Challenge_BaseInfo>().ShowBuffEffectTips(step.Value<BuffEffect>());
        Continue(step);
    }

    void OnHideEnemySkill(EffectCallback step) => m_NodeEnemy.m_TransitionSkillDisappear.Play(() => Continue(step));

    void OnShowSkillTipEffect(EffectCallback step) => m_NodeEnemy.ShowSkillEffect(Next(step), step.Value<EnemySkillEffectType>());

    /// <summary>
    /// Two waits in a row: the blood effect on the player's panel starts when the enemy's attack
    /// transition completes, and the pipeline moves on when that effect does.
    /// </summary>
    void EnemyAttackPipeline(EffectCallback step) =>
        m_NodeEnemy.m_TransitionAttack.Play(() => m_NodeSelf.RefreshBloodEffect(step.Value<int>(), Next(step), 0));

    void EnemyDefPipeline(EffectCallback step) => m_NodeEnemy.AddDef(step.Value<int>(), _ => Continue(step), 0);

    /// <summary>
    /// The third argument depends on the step: true when it carries a target object, false when it
    /// has none.
    /// </summary>
    void EnemyBuffPipeline(EffectCallback step) =>
        m_NodeEnemy.AddBuffListEffect(step.Value<List<int>>(), NextAfterBuffs(step), step.TargetObject != null, true);

    void EnemyAddBloodPipeline(EffectCallback step) => m_NodeEnemy.RefreshBloodEffect(step.Value<int>(), Next(step), false, 0);

    void EnemyAddDebuffPipeline(EffectCallback step) =>
        m_NodeEnemy.ShowAddDebuffEffect(() => m_NodeSelf.AddBuffListEffect(step.Value<List<int>>(), NextAfterBuffs(step), false, false));
}
