namespace Ostra.Duderu.UI;

/// <summary>One floating damage number.</summary>
sealed class UI_Fight_DamageTxt : UIBase
{
    // A fight shows the same few numbers thousands of times.
    static readonly Dictionary<int, string> s_Digits = [];

    readonly TextField m_DamageLabel;
    readonly Transition m_EffectTrans;
    readonly Callback<UI_Fight_DamageTxt> m_HideCb;
    readonly Action m_OnEffectEnd;

    public UI_Fight_DamageTxt(Component root, Callback<UI_Fight_DamageTxt> hideCb) : base(root)
    {
        m_DamageLabel = root.Get<TextField>("title");
        m_EffectTrans = root.GetTransition("show");
        m_HideCb = hideCb;
        m_OnEffectEnd = OnEffectEnd;
    }

    public void Show(int damage)
    {
        if (!s_Digits.TryGetValue(damage, out string? digits))
            s_Digits[damage] = digits = damage.ToString();
        m_DamageLabel.Text = digits;
        RootComponent.Visible = true;
        m_EffectTrans.Play(m_OnEffectEnd);
    }

    public override void OnHide()
    {
        m_EffectTrans.Stop();
        RootComponent.Visible = false;
    }

    void OnEffectEnd()
    {
        RootComponent.Visible = false;
        m_HideCb(this);
    }
}
