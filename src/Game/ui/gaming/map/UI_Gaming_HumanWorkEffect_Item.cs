namespace Ostra.Duderu.UI.Gaming.StrongHold;

/// <summary>One figure walking to a house.</summary>
sealed class UI_Gaming_HumanWorkEffect_Item(Component rootCom, Callback<UI_Gaming_HumanWorkEffect_Item> hideCb) : UIBase(rootCom)
{
    readonly Transition m_WorkAni = rootCom.GetTransition("paiqian");
    readonly Callback<UI_Gaming_HumanWorkEffect_Item> m_hideCb = hideCb;
    Callback? m_FinishCb;

    public void Play(float x, float y, Callback? finish)
    {
        m_WorkAni.Stop();
        m_FinishCb = finish;
        RootComponent.Position = new Vector2(x, y);
        RootComponent.Visible = true;
        m_WorkAni.Play(OnArrived);
    }

    void OnArrived()
    {
        Callback? finish = m_FinishCb;
        HideEffect();
        finish?.Invoke();
    }

    /// <summary>Back to the pool; a walker hidden on the way never arrives.</summary>
    public void HideEffect()
    {
        m_WorkAni.Stop();
        RootComponent.Visible = false;
        m_hideCb(this);
        m_FinishCb = null;
    }
}
