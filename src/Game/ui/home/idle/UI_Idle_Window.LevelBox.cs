/*
 * Draws the level box and the bar that fills towards it. RefreshLevelBox settles both from
 * IdleLogic, while OnAllLevelUp moves the bar by a short tween whose end calls RefreshLevelBox
 * again. m_nCurSliderStep holds the last settled step and is the start of the next tween, so only
 * RefreshLevelBox writes it.
 */
namespace Ostra.Duderu.UI;

sealed partial class UI_Idle_Window
{
    const int Steps = IdleLogic.LevelBoxStep;

    Widget m_levelBoxTip = null!;
    Widget m_levelBoxSlider = null!;
    Holder m_levelSliderEffect = null!;
    SceneObject? m_objSliderEffect;
    Button m_levelBoxBtn = null!;
    Transition m_levelBoxTrans = null!;
    Holder m_boxEffectObj = null!;
    Tween? m_curSliderTweener;
    int m_nTgtSliderStep;
    int m_nCurSliderStep;

    static void OnLevelBoxBtnClick() => UIWindows.ShowIdleLevelBoxWindows();

    void BindLevelBox(Component idleCom)
    {
        m_levelBoxTip = idleCom.Get("boxTip");
        m_levelBoxSlider = idleCom.Get("levelSlider");
        m_levelSliderEffect = idleCom.Get<Holder>("upgradeEffect");
        m_objSliderEffect = m_levelSliderEffect.Effect = GlobalRes.Instance.GetLevelSliderEffect();
        m_objSliderEffect?.SetActive(false);
        m_levelBoxBtn = idleCom.Get<Button>("boxBtn");
        m_levelBoxBtn.Clicked += OnLevelBoxBtnClick;
        m_levelBoxTrans = m_levelBoxBtn.GetTransition("boxEffect");
        m_boxEffectObj = m_levelBoxBtn.Get<Holder>("boxEffect");
        m_boxEffectObj.Effect = GlobalRes.Instance.GetLevelBoxEffect();
    }

    void RefreshLevelBox()
    {
        int level = IdleLogic.GetLevelRewardLevel();
        int top = StaticData.IdleDataMgr.GetLevelBoxMaxLevel();
        m_boxEffectObj.Visible = level > 0;
        // The bar counts as full unless a case below says otherwise: it stays full while a box
        // waits to be taken, and also once the buildings' levels have reached the top.
        m_nCurSliderStep = Steps;
        if (level > 0)
        {
            m_levelBoxTrans.Play(times: -1, delay: 0);
        }
        else
        {
            m_levelBoxTrans.Stop();
            // The next box lies one step beyond the last one reached, but never above the top
            // level.
            level = Math.Min(IdleLogic.ReachedBoxLevel + Steps, top);
            if (IdleLogic.AllBuildingLevel < top)
                m_nCurSliderStep = IdleLogic.AllBuildingLevel % Steps;
        }
        m_levelBoxBtn.Text = Tips.Get("Idle_LevelBoxName", level);
        m_levelBoxTip.Text = Tips.Get("Idle_LevelBoxTip", level);
        ShowSliderStep(m_nCurSliderStep);
    }

    void OnAllLevelUp()
    {
        // Switching the effect off and on again restarts it when levels come in quick succession.
        m_objSliderEffect?.SetActive(false);
        m_objSliderEffect?.SetActive(true);
        ClearSliderTweener();
        if (m_nCurSliderStep == Steps)
            return;

        // A multiple of Steps must fill the bar, not empty it. If Steps were 10, level 20 would
        // give 19 % 10 + 1 = 10, where a plain 20 % 10 gives 0; level 21 would give 1.
        m_nTgtSliderStep = (IdleLogic.AllBuildingLevel - 1) % Steps + 1;
        m_curSliderTweener = Tween.To(m_nCurSliderStep, m_nTgtSliderStep, 0.2f, ShowSliderStep).SetEase(Ease.Linear).SetDelay(0.1f).OnComplete(OnSliderTweenEnd);
    }

    void ClearSliderTweener()
    {
        if (m_curSliderTweener is null)
            return;
        m_curSliderTweener.Kill();
        m_curSliderTweener = null;
        m_nTgtSliderStep = 0;
        ShowSliderStep(0);
    }

    void OnSliderTweenEnd()
    {
        // Forgetting the finished tween keeps a later ClearSliderTweener from emptying the bar
        // that RefreshLevelBox is about to settle.
        m_curSliderTweener = null;
        RefreshLevelBox();
    }

    void ShowSliderStep(float step) => m_levelBoxSlider.ScaleX = step / Steps;
}
