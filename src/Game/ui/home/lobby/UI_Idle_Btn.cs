/*
 * Shows, rings and silences the telephone. OnPlayTransition loops the shaking, plays the sound and
 * requests two effects, which the load callbacks put into their holders when they arrive.
 * OnStopTransition always stops the sound, but ends the shaking and the effects only when told to
 * stop all. OnHide gives the effects back as well.
 */
namespace Ostra.Duderu.UI;

/// <summary>The telephone to the idle city. It rings while the daily task has something to say.</summary>
sealed class UI_Idle_Btn : UIBase
{
    const string m_strMusicName = "s_ring";
    const string m_StrEffectName = "pr_remind";
    const string m_StrEffectName1 = "pr_remind_1";
    const int Rings = 5;

    readonly Shader? m_shaderEffect = Shader.Find("Halvane/UI/flashUV");
    readonly Transition m_TipsTransition;
    readonly Holder m_effectImage;
    readonly Holder m_effect1Image;
    /// <summary>
    /// True from the request of the effects until their unloading, whether or not they have
    /// arrived. It pairs each load with one unload.
    /// </summary>
    bool m_HoldsEffects;

    public UI_Idle_Btn(Component rootCom) : base(rootCom)
    {
        m_TipsTransition = rootCom.GetTransition("laidian");
        m_effectImage = rootCom.Get<Holder>("effect");
        m_effect1Image = rootCom.Get<Holder>("n30.effect1");
        m_effectImage.Visible = m_effect1Image.Visible = false;
    }

    public override void OnShow() => RootComponent.Visible = true;

    public override void OnHide()
    {
        RootComponent.Visible = false;
        OnHideEffect();
    }

    public void OnPlayTransition()
    {
        m_TipsTransition.Play(times: -1, delay: 0);
        MusicLogic.PlayUIExtraMusic(m_strMusicName, Rings);
        m_effectImage.Visible = m_effect1Image.Visible = true;

        // Every refresh of the home view rings again, but the packs are held only once.
        if (m_HoldsEffects)
            return;
        m_HoldsEffects = true;
        EffectLoader.Instance.LoadEffectAsync(m_StrEffectName, LoadEffectCallBack);
        EffectLoader.Instance.LoadEffectAsync(m_StrEffectName1, LoadEffect1CallBack);
    }

    public void OnStopTransition(bool isAllStop)
    {
        // Opening another window only silences the bell; the telephone goes on shaking, and its
        // effects stay loaded.
        if (isAllStop)
        {
            m_TipsTransition.Stop();
            m_effectImage.Visible = m_effect1Image.Visible = false;
            OnHideEffect();
        }
        MusicLogic.StopExtraUIMusic();
    }

    void LoadEffectCallBack(string effectName) => Place(effectName, m_effectImage);

    void LoadEffect1CallBack(string effectName) => Place(effectName, m_effect1Image);

    void Place(string effectName, Holder holder)
    {
        // The effect may be missing when the callback comes; the holder then stays as it is.
        if (EffectLoader.Instance.GetEffect(effectName) is not { } effect)
            return;
        // If the shader was not found, the effect keeps the material it came with.
        if (m_shaderEffect is not null)
            effect.Get<SpriteRenderer>()?.Material = new Material(m_shaderEffect);
        effect.SetActive(true);
        holder.Effect = effect;
    }

    void OnHideEffect()
    {
        // The home view hides the telephone on many refreshes, often with nothing loaded, so a
        // repeated call must not unload twice.
        if (!m_HoldsEffects)
            return;
        m_HoldsEffects = false;
        // Each unload names the same effect and callback as its load; the holders are emptied
        // afterwards, so that they do not keep an effect that was given back.
        EffectLoader.Instance.UnloadEffect(m_StrEffectName, LoadEffectCallBack);
        EffectLoader.Instance.UnloadEffect(m_StrEffectName1, LoadEffect1CallBack);
        m_effectImage.Effect = m_effect1Image.Effect = null;
    }
}
