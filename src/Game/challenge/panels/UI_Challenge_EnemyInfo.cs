/*
 * Shows the enemy and animates its blood bar in two delayed stages. OnShow loads the enemy's data,
 * buffs and skills in that order, and OnHide undoes what would otherwise carry over into the next
 * battle. PlayLossBlood drops the main bar at once and enters High; OnUpdate then moves the state
 * through Black to Nomal, bringing the highlight and the black bar to the new value.
 * m_nTempLossTime times whichever stage is current and restarts at each change. The round
 * overrides run as queue steps and end by passing their queue's id to CheckEffectEvent.
 */
namespace Ostra.Duderu.UI;

/// <summary>The enemy's panel: its picture, its blood, and the skill that it will use next.</summary>
sealed partial class UI_Challenge_EnemyInfo : UI_Challenge_BaseInfo
{
    /// <summary>
    /// How long the High and Black stages last, compared with the time summed from Clock.DeltaTime.
    /// </summary>
    const float m_DelayHighTime = 0.2f, m_ChangeBlackTime = 0.2f;

    public readonly Transition m_TransitionAttack;
    readonly Image m_CurEnemyIcon;
    readonly Image m_ImgBlackBlood;
    readonly Holder m_GraphAddDebuff;
    readonly HeldEffect m_objAddDebuffEffect;
    readonly Transition m_TransitionAddDebuff;
    /// <summary>
    /// Set in OnShow, so it must not be read before the panel is first shown.
    /// </summary>
    ChallengeEnemyInfo m_CurEnemyInfo = null!;
    EnemyBloodState m_eBloodState;

    /// <summary>The bar's value before the latest burst of blows.</summary>
    float m_nTempBlood;

    public UI_Challenge_EnemyInfo(Component rootCom) : base(rootCom, TargetRoleType.Enemy)
    {
        m_CurEnemyIcon = m_BaseCom.Get<Image>("enemyIcon");
        m_ImgBlackBlood = m_ComBlood.Get<Image>("black");
        m_GraphAddDebuff = m_BaseCom.Get<Holder>("AddDebuffEffect");
        m_objAddDebuffEffect = new(m_GraphAddDebuff, m_StrAddEffectName);
        m_TransitionAttack = m_BaseCom.GetTransition("attack");
        m_TransitionAddDebuff = m_BaseCom.GetTransition("adddebuff");

        m_txtNextSkillHurt = m_BaseCom.Get<TextField>("NextHurtValue");
        m_loaderNextSkillIcon = m_BaseCom.Get<Image>("skillIcon");
        m_TxtSkillName = m_BaseCom.Get<TextField>("skillName");
        m_loaderTime = m_BaseCom.Get<Image>("attackTimeLoader");
        // Neither has anything to show yet: ShowSkillEffect reveals the name, and RefreshSkill
        // reveals the hit count from two hits up.
        m_TxtSkillName.Visible = m_loaderTime.Visible = false;
        m_TransitionSkillDisappear = m_BaseCom.GetTransition("skillDisappear");
        m_TransitionSkillTips = m_BaseCom.GetTransition("skillTips");
        m_TransitionSkillShow = m_BaseCom.GetTransition("skillAdd");
        OpenDescribeFrom(m_BaseCom);
    }

    public override void OnShow()
    {
        base.OnShow();
        // Paired with the Release in OnHide, so the effect is held only while the panel is open.
        m_objAddDebuffEffect.Load();
        m_CurEnemyInfo = ChallengeLogic.s_CurEnemyInfo!;
        // The same number serves as current and maximum blood, so the bar opens full.
        InitBlood(ChallengeLogic.s_CurEnemyBlood, ChallengeLogic.s_CurEnemyBlood);
        InitDef(ChallengeLogic.s_CurEnemyDef);
        var eventInfo = ChallengeLogic.s_EventChallengeInfo!.m_BaseEvent.m_EventInfo;
        m_CurEnemyIcon.Url = Package.Url(UIPkgNames.PKG_COMMON, eventInfo.m_icon);
        m_BaseCom.Get("enemyName").Text = eventInfo.m_name;

        // Straight to the row: what the start buffs gave is already in the defence shown above.
        m_BuffCtrl.AddBuffList(ChallengeLogic.s_EnemyBuffList.ConvertAll(buff => buff.BuffId), false);
        foreach (int id in m_CurEnemyInfo.m_listEmenySkillInfo)
            m_AllSkillList.Add(new EnemySkillData(StaticData.ChallengeDataMgr.GetEnemySkillInfo(id)));
        // Must follow the loop, because it picks its skill from m_AllSkillList.
        RefreshNextSkill();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        m_nTempLossTime += Clock.DeltaTime;
        // With no further blow, the highlight bar waits a little over 0.2 s and then jumps to the
        // current fraction as Black begins. After the same time again the black bar is set to that
        // fraction and the state rests at Nomal, where none of these branches applies.
        if (m_eBloodState == EnemyBloodState.High && m_nTempLossTime > m_DelayHighTime)
        {
            (m_eBloodState, m_nTempLossTime) = (EnemyBloodState.Black, 0);
            m_ImgHighBg.Amount = BloodFraction;
        }
        else if (m_eBloodState == EnemyBloodState.Black && m_nTempLossTime <= m_ChangeBlackTime)
            m_ImgBlackBlood.Amount = float.Lerp(m_nTempBlood / m_BloodMax, BloodFraction, m_nTempLossTime);
        else if (m_eBloodState == EnemyBloodState.Black)
        {
            (m_eBloodState, m_nTempLossTime) = (EnemyBloodState.Nomal, 0);
            m_ImgBlackBlood.Amount = BloodFraction;
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        m_objAddDebuffEffect.Release();
        // A stage cut short by closing the panel would otherwise go on when it next opens.
        m_eBloodState = EnemyBloodState.Nomal;
        m_TxtSkillName.Visible = false;
        m_CurEnemySkillIndex = 0;
        // OnShow only adds to this list, so without clearing it the next enemy would inherit these
        // skills.
        m_AllSkillList.Clear();
    }

    public override void InitBlood(int nCurValue, int nMax)
    {
        base.InitBlood(nCurValue, nMax);
        // The black bar is separate from the main one and has to be brought level here, or it
        // would keep the length it had before.
        m_ImgBlackBlood.Amount = BloodFraction;
    }

    public override void RefreshBlood(int blood, Callback? onComplete, int index)
    {
        ChallengeLogic.ChangeCurEnemyBlood(blood);
        RefreshBloodEffect(blood, null, index);
    }

    public void ShowAddDebuffEffect(Callback onComplete) => PlayWithEffect(m_TransitionAddDebuff, m_objAddDebuffEffect, onComplete);

    protected override void PlayLossBlood(EffectCallback callback)
    {
        base.PlayLossBlood(callback);
        // A blow during Black interrupts that stage, so the black bar is first set to the main
        // bar's value from before this blow.
        if (m_eBloodState == EnemyBloodState.Black)
            m_ImgBlackBlood.Amount = (float)m_ComBlood.Value / m_BloodMax;
        // A blow during High belongs to the same burst and keeps the earlier start. Blows that
        // find the bar at 50 and, within 0.2 s, at 40 leave m_nTempBlood at 50.
        if (m_eBloodState != EnemyBloodState.High)
            m_nTempBlood = (float)m_ComBlood.Value;
        // The stored blood is clamped together with the bar, so a blow of 8 against 5 leaves both
        // at 0.
        m_ComBlood.Value = m_nCurBloodValue = Math.Max(0, m_nCurBloodValue);
        (m_eBloodState, m_nTempLossTime) = (EnemyBloodState.High, 0);
    }

    protected override void CheckRoundStartBuff(EffectCallback callback)
    {
        GainRoundDefence();
        FlashBuffs();
        CheckEffectEvent(callback.Id);
    }

    // The enemy grows and spends at the end of its round, so that its preview holds for the player's whole turn.
    protected override void CheckRoundEndBuff(EffectCallback callback)
    {
        EndRound(gainsAutoPower: true);
        m_BuffCtrl.CheckBuffExpendEvent();
        FlashBuffs();
        CheckEffectEvent(callback.Id);
    }
}
