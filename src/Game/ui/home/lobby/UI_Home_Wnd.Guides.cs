/*
 * Runs the lessons that start from the home view. Loop lessons are picked from a menu and played
 * as a run; the once-only lessons are chains of steps, in which the callback of a finished step
 * shows the next. RegistGuide sets up such a chain when the view is shown during a lesson or when
 * the talent lesson starts. The first-start chain breaks off at the food lesson and is taken up
 * again by OnLoopGuideFinish.
 */
namespace Ostra.Duderu.UI;

sealed partial class UI_Home_Wnd
{
    const byte FirstStart = (byte)OnceGuideType.Guide;
    const byte Talents = (byte)OnceGuideType.Talent;

    Button m_GuideListBtn = null!;
    Component m_GuideCloseMask = null!;
    Button m_GuideGetFoodBtn = null!;
    Button m_GuideMakeMoneyBtn = null!;
    Button m_GuideSearchBtn = null!;
    Button m_GuideFightBtn = null!;

    void BindLessons()
    {
        m_GuideListBtn = RootComponent.Get<Button>("shengcun");
        m_GuideListBtn.Clicked += OnGuideListClick;
        m_GuideCloseMask = RootComponent.Get<Component>("guideCloseMask");
        m_GuideCloseMask.Clicked += OnGuideCloseMaskClick;
        m_GuideGetFoodBtn = BindLesson("shiwu", LoopGuideType.GetFood);
        m_GuideMakeMoneyBtn = BindLesson("heishi", LoopGuideType.MakeMoney);
        m_GuideSearchBtn = BindLesson("jiache", LoopGuideType.Search);
        m_GuideFightBtn = BindLesson("shichao", LoopGuideType.Fight);
    }

    Button BindLesson(string name, LoopGuideType lesson)
    {
        var button = m_GuideCloseMask.Get<Button>(name);
        // The lesson travels in Data, so that one handler serves all these buttons. It is boxed as
        // LoopGuideType and has to be unboxed as that before the cast to byte.
        button.Data = lesson;
        button.Tapped += OnLoopGuideClick;
        return button;
    }

    void OnGuideListClick()
    {
        m_GuideCloseMask.Visible = !m_GuideCloseMask.Visible;
        m_GuideCloseMask.GetTransition("show").Play();
        StopRemindTask(isAllStop: false);
    }

    /// <summary>
    /// The home view's OnHide calls this too, so the menu is closed and its button unselected at
    /// the next showing.
    /// </summary>
    void OnGuideCloseMaskClick()
    {
        m_GuideListBtn.Selected = false;
        m_GuideCloseMask.Visible = false;
    }

    static void OnLoopGuideClick(PointerEvent e) => GuideLogic.StartGuide(
        new GuideStep(OnLoopGuideFinish, GuideType.Loop, (byte)(LoopGuideType)e.Sender.Data!),
        () => HomeLogic.SwitchToGaming(ModeType.Default, 0));

    static void OnLoopGuideFinish(GuideStep step)
    {
        GamingLogic.BackToLobby();
        // Step 3 of the first-start lesson points at the food button and has no callback; its
        // chain goes on here, with step 4, once the food lesson is over.
        if (step.SubType == (byte)LoopGuideType.GetFood)
            GuideLogic.ShowGuideStep(GuideType.Once, FirstStart, 4);
    }

    void RegistGuide()
    {
        if (!GuideLogic.IsGuiding || GuideLogic.CurGuide is not { Type: GuideType.Once, SubType: var guide })
            return;

        void Show(int step) => GuideLogic.ShowGuideStep(GuideType.Once, guide, step);
        // A step without a target gets no follower, and one without a callback ends the chain
        // until something else shows the next step.
        void Add(int step, Widget? target, Callback? finished, bool isLast = false) => GuideLogic.TryRegistGuideStepHandler(GuideType.Once, guide, step,
            new GuideStepHandler(isLast, target is null ? null : [new GuideFollower(target, canClick: true)]) { FinishCb = finished });

        Add(0, null, () => Show(1));
        Add(1, null, () => Show(2));
        if (guide == Talents)
        {
            Add(2, m_btnTalent, null);
        }
        else
        {
            // The food button of step 3 sits in the menu that this click opens, so step 3 is put
            // off by a timer.
            Add(2, m_GuideListBtn, () => Timers.After(m_GuideListBtn.GetTransition("show").TimeScale, () => Show(3)));
            Add(3, m_GuideGetFoodBtn, null);
            Add(4, null, () => Show(5));
            Add(5, null, () => Show(6));
            Add(6, null, null, isLast: true);
        }
        // The first step is shown last, when the handlers it leads to are in place.
        Show(0);
    }
}
