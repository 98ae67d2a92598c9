/*
 * Drives one buff's icon from first appearance to removal. OnInit binds the buff and hides the
 * root; PlayRefreshBuffEvent then reveals the icon the first time and replays its effect and count
 * on later calls. m_IsNew decides which transition reports completion, so one refresh raises the
 * completion event from one place. DestroyItem unbinds the buff, while the loaded effect is kept
 * until OnHide releases it.
 */
namespace Ostra.Duderu.UI;

/// <summary>One buff's icon, with its count.</summary>
sealed class UI_Challenge_BuffItem : UIBase
{
    const string m_StrEffectName = "ef_buff_kp_show";

    readonly Image m_IconLoader;
    readonly TextField m_buffNumText;
    readonly Holder m_graphEffect;
    readonly HeldEffect m_objEffect;
    readonly Transition m_showTransition, m_hideTransition, m_NumTransition;
    BuffEffect? m_CurBuffEffect;
    Callback? m_AddBuffCompleteEvent;
    bool m_IsNew = true;

    public UI_Challenge_BuffItem(Component rootCom) : base(rootCom)
    {
        m_IconLoader = rootCom.Get<Image>("icon");
        m_buffNumText = rootCom.Get<TextField>("value");
        m_showTransition = rootCom.GetTransition("show");
        m_hideTransition = rootCom.GetTransition("hide");
        m_NumTransition = rootCom.GetTransition("numChange");
        m_graphEffect = rootCom.Get<Holder>("effect");
        m_objEffect = new(m_graphEffect, m_StrEffectName);
        m_objEffect.Load();
    }

    /// <summary>
    /// Reads 0 while no buff is bound, that is before OnInit and after DestroyItem.
    /// </summary>
    public int BuffId => m_CurBuffEffect?.BuffId ?? 0;

    /// <summary>The icon has not appeared yet.</summary>
    public bool IsNew => m_IsNew;

    public bool IsDebuff => m_CurBuffEffect?.CurBuffInfo.m_IsDebuff == true;

    public void OnInit(BuffEffect buffEffect, Callback onComplete)
    {
        m_CurBuffEffect = buffEffect;
        m_AddBuffCompleteEvent = onComplete;
        m_IsNew = true;
        m_RootCompount.Visible = false;
        // IsDebuff reads m_CurBuffEffect, so the buff has to be stored before the page is chosen.
        m_RootCompount.GetController("kind").Page = IsDebuff ? "debuff" : "buff";
    }

    /// <summary>Shows the icon for the first time, or flashes it.</summary>
    public void PlayRefreshBuffEvent()
    {
        if (!m_objEffect.IsLoaded)
            Log.Info("UI_Challenge_BuffItem PlayRefreshBuffEvent effect is null");
        RefreshEffect();
    }

    void RefreshEffect()
    {
        m_objEffect.Play();
        m_RootCompount.Visible = true;
        m_IconLoader.Url = Package.Url(UIPkgNames.PKG_COMMON, m_CurBuffEffect!.CurBuffInfo.m_BuffIconName);
        // On first showing the number transition gets no callback, because the show transition
        // below reports completion instead. Passing the event in both cases would raise it twice.
        RefreshItem(m_IsNew ? null : m_AddBuffCompleteEvent);
        if (m_IsNew)
            m_showTransition.Play(() => m_AddBuffCompleteEvent?.Invoke());
        // Cleared last, since both choices above depend on it.
        m_IsNew = false;
    }

    public void RefreshItem(Callback? onComplete)
    {
        m_buffNumText.Text = m_CurBuffEffect!.ValueNum.ToString();
        m_NumTransition.Play(() => onComplete?.Invoke());
    }

    public void PlayHide(Action onComplete) => m_hideTransition.Play(onComplete);

    public void DestroyItem()
    {
        // Clearing m_IsNew too means an unbound item does not count as one still waiting to
        // appear; OnInit sets it again.
        m_RootCompount.Visible = m_IsNew = false;
        m_CurBuffEffect = null;
        m_showTransition.Stop();
        m_hideTransition.Stop();
        m_IconLoader.Url = null;
        m_buffNumText.Text = "";
        m_objEffect.Stop();
    }

    public override void OnHide() => m_objEffect.Release();
}
