namespace Ostra.Duderu.UI;

// Starting the fight, and the two things a player can do while it runs.
sealed partial class UI_Fight_Wnd
{
    const string BigBulletSound = "s_j1";

    Button m_BigBulletBtn = null!;
    bool m_CanCacncelFight;
    bool m_IsFighting;

    /// <summary>The partner who can call for big bullets, while they have a use left.</summary>
    static PartnerInfo? BigBulletPartner =>
        GamingLogic.GetPartnerByActiveType(ActiveSkillType.BigBullet) is { UsesLeft: > 0 } partner ? partner : null;

    void BindBattle()
    {
        m_DamageLayer = m_View.Get<Component>("damageLayer");
        m_BigBulletBtn = m_View.Get<Button>("bigBulletBtn");
        m_BigBulletBtn.Get<Holder>("effect").Effect = GlobalRes.Instance.GetBigBulletBtnEffect();
        m_BigBulletBtn.Clicked += OnBigBulletClick;
        m_View.Get("n31").Clicked += OnStartClick;
        m_View.Get("cancelBtn").Clicked += OnCancelClick;
    }

    void OnStartClick()
    {
        if (m_IsFighting)
            return;
        m_IsFighting = true;
        m_ShowTrans.Stop();
        m_HideTrans.Play(StartFight);
    }

    void StartFight()
    {
        var bonuses = m_View.Get<ListView>("addiLIst");
        bonuses.RemoveChildrenToPool();
        foreach (var (type, percent) in m_AdditionInfo.CurBuffDict)
            bonuses.AddItemFromPool().Text = Tips.Get($"FightAddi_{(int)type}", percent);
        bonuses.ResizeToFit(m_AdditionInfo.CurBuffDict.Count);

        m_StartedCtrl.Index = On;
        OnOperateEnd();
        m_View.GetController("canFreeCancel").Index = FightLogic.FreeCancelCount <= 0 ? 1 : 0;
        m_View.Get<TextField>("freeCount").SetVar("count", FightLogic.FreeCancelCount).FlushVars();
        m_View.Get("n67").Visible = m_CanCacncelFight;
        m_BigBulletBtn.Visible = BigBulletPartner != null;
        FightLogic.StartFight();
    }

    void OnBigBulletClick()
    {
        if (BigBulletPartner is not { } partner)
            return;

        MusicLogic.PlayMusic(BigBulletSound);
        partner.OnActiveUse(1);
        m_BigBulletBtn.Visible = false;
        Signal.Send(MessengerEventDef.FIGHT_BIG_BULLET, partner.m_CurActiveSkill!.Param / 100f);
    }

    void OnCancelClick()
    {
        if (FightLogic.CurScene is not { } scene)
            return;

        if (FightLogic.FreeCancelCount > 0)
        {
            FightLogic.FreeCancelCount--;
            CancelFight();
        }
        else if (SDKMain.Instance.ShowRewardAd(_ => scene.IsPause = false, CancelFight))
        {
            scene.IsPause = true;
        }
    }

    void CancelFight()
    {
        if (!m_IsFighting)
            return;

        ShowSetupPages();
        HideDamageTxts();
        FightLogic.CancelFight(m_PointLayoutInfo!);
        m_ShowTrans.Play();
        m_IsFighting = false;
    }
}
