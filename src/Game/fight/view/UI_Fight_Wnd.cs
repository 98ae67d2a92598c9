/*
 * Turns the fight set-up view's clicks into calls on the fight logic and keeps its pages in step
 * with the set-up. OnCreate looks up the parts once, OnShow and OnHide add and remove the same
 * three message listeners, and RefreshFight brings the layout that later calls read. RefreshFight
 * also starts the show animation, whose end runs OnSetupShown, and that either hands over to the
 * lesson or lets the player pick things in the scene. SelectGridItem opens the weapon panel, and
 * the panel's end callback, OnOperateEnd, turns the page back.
 */
namespace Ostra.Duderu.UI;

/// <summary>The view over the battlefield: the figures and orders of the set-up, then the bar of the running fight.</summary>
sealed partial class UI_Fight_Wnd(ViewInfo viewInfo) : ViewBase(viewInfo)
{
    // The pages of "isStarted", "showLayout" and "selectGrid".
    const int On = 0;
    const int Off = 1;

    Component m_View = null!;
    Transition m_ShowTrans = null!;
    Transition m_HideTrans = null!;
    Controller m_StartedCtrl = null!;
    Controller m_ShowLayoutCtrl = null!;
    Controller m_SelectGridCtrl = null!;
    UI_Fight_Layout m_LayoutCtrl = null!;
    UI_Fight_WeaponOperate m_WeaponOperateCtrl = null!;
    UI_Fight_NpcDialogue m_NpcDialogueCtrl = null!;

    /// <summary>
    /// Null until the first RefreshFight. The methods that read it with "!" rely on that call
    /// having come before them.
    /// </summary>
    FightPointLayoutInfo? m_PointLayoutInfo;
    LayoutAdditionInfo m_AdditionInfo;
    int m_CurWeaponFight;

    public bool IsChooseWeapon => m_WeaponOperateCtrl.IsChooseWeapon;

    public override void OnCreate()
    {
        m_View = RootComponent!;
        m_ShowTrans = m_View.GetTransition("showFIght");
        m_HideTrans = m_View.GetTransition("hide");
        m_StartedCtrl = m_View.GetController("isStarted");
        m_ShowLayoutCtrl = m_View.GetController("showLayout");
        m_SelectGridCtrl = m_View.GetController("selectGrid");
        m_LayoutCtrl = new UI_Fight_Layout(m_View.Get<Component>("layoutArea"), OnLayoutLvUpClick);
        m_WeaponOperateCtrl = new UI_Fight_WeaponOperate(m_View.Get<Component>("gridOperate"), OnOperateEnd);
        m_NpcDialogueCtrl = new UI_Fight_NpcDialogue(m_View.Get<Component>("npcArea"), OnNpcDialogueClick);

        m_View.Get("upLayoutBtn").Clicked += OpenLayoutPanel;
        m_View.Get("layoutCloseMask").Clicked += CloseLayoutPanel;
        m_View.Get("layoutArea.closeBtn").Clicked += CloseLayoutPanel;
        m_View.Get("n32").Clicked += FightLogic.ExitFight;
        m_View.Get("n33").Clicked += () => FightLogic.CurScene?.ResetLayoutWeapon();
        BindBattle();
    }

    /// <summary>
    /// The cancel flag is raised before RegistGuideSteps, because finishing the lesson's last step
    /// lowers it again.
    /// </summary>
    public override void OnShow()
    {
        Messenger.AddListener(MessengerEventDef.FIGHT_WEAPON_CHANGE, OnEquipedWeaponChange);
        Messenger.AddListener(MessengerEventDef.GAMING_ROLEINFO_REFRESH, RefreshRoleInfo);
        Messenger<Vector3, int>.AddListener(MessengerEventDef.FIGHT_ZOMBIE_HURT, OnZombieHurt);
        m_WeaponOperateCtrl.OnShow();
        m_NpcDialogueCtrl.OnHide();
        m_CanCacncelFight = true;
        m_View.Get("n32").Visible = FightLogic.ChallengeVal == 0;
        RegistGuideSteps();
    }

    /// <summary>
    /// Clears m_IsFighting as well, since OnSetupShown gives up early while that flag is set.
    /// </summary>
    public override void OnHide()
    {
        m_CurWeaponFight = 0;
        m_WeaponOperateCtrl.OnHide();
        m_NpcDialogueCtrl.OnHide();
        HideDamageTxts();
        m_IsFighting = false;
        Messenger.RemoveListener(MessengerEventDef.FIGHT_WEAPON_CHANGE, OnEquipedWeaponChange);
        Messenger.RemoveListener(MessengerEventDef.GAMING_ROLEINFO_REFRESH, RefreshRoleInfo);
        Messenger<Vector3, int>.RemoveListener(MessengerEventDef.FIGHT_ZOMBIE_HURT, OnZombieHurt);
    }

    /// <summary>
    /// Stores the layout first, then refreshes, then plays. Picking in the scene stays off while
    /// the animation runs, and OnSetupShown turns it on again.
    /// </summary>
    public void RefreshFight(FightPointLayoutInfo layoutInfo)
    {
        m_PointLayoutInfo = layoutInfo;
        RefreshRoleInfo();
        RefreshLayoutInfo();
        ShowSetupPages();
        FightLogic.EnableSceneSelect(false);
        m_ShowTrans.Play(OnSetupShown);
    }

    public void SelectGridItem(LayoutGridItem item)
    {
        m_SelectGridCtrl.Index = On;
        m_WeaponOperateCtrl.OnSelectGrid(m_PointLayoutInfo!, item);
    }

    public void OnOperateEnd() => m_SelectGridCtrl.Index = Off;

    /// <summary>
    /// Puts the three controllers on page 1: not started, defences closed, no grid selected.
    /// </summary>
    void ShowSetupPages() => m_StartedCtrl.Index = m_ShowLayoutCtrl.Index = m_SelectGridCtrl.Index = Off;

    /// <summary>
    /// Runs when the show animation ends, so the state may have moved on since RefreshFight and is
    /// checked afresh. During the lesson it leaves picking in the scene switched off.
    /// </summary>
    void OnSetupShown()
    {
        if (GuideLogic.IsGuiding)
        {
            LoopGuideType.Fight.Show(FirstGuideStep);
            return;
        }
        // A quick player has already started, or opened the defences.
        if (m_IsFighting || m_ShowLayoutCtrl.Index == On || FightLogic.CurScene == null)
            return;

        // IsFirstShow falls only when the dialogue is clicked, so a dialogue left unclicked comes
        // up again the next time this layout is shown.
        FightLogic.EnableSceneSelect(true);
        if (m_PointLayoutInfo!.IsFirstShow)
            m_NpcDialogueCtrl.Show(House.m_attackNpcDialogue);
    }

    void OnNpcDialogueClick() => m_PointLayoutInfo!.IsFirstShow = false;
}
