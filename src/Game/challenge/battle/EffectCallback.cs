namespace Ostra.Duderu.UI;

/// <summary>One queued step of a battle's presentation. When it is done, it advances the queue of its id.</summary>
sealed class EffectCallback(Callback<EffectCallback> callback, int id, object? value = null, object? target = null)
{
    public readonly int m_Id = id;
    public readonly Callback<EffectCallback> m_EffectCallback = callback;

    /// <summary>Runs in place of <see cref="m_EffectCallback"/> when set.</summary>
    public Callback? m_EffectCallback1 = null;

    public readonly object? m_objTarget = target;
    public object? m_objValue = value;

    public int Id => m_Id;
    public Callback? DefaultEffectCallback => m_EffectCallback1;
    public Callback<EffectCallback> SpecialEffectCallback => m_EffectCallback;
    public object? TargetObject => m_objTarget;
    public object? ValueObject { get => m_objValue; set => m_objValue = value; }

    public T Value<T>() => (T)m_objValue!;

    public T Target<T>() => (T)m_objTarget!;

    public void Run()
    {
        if (m_EffectCallback1 != null)
            m_EffectCallback1();
        else
            m_EffectCallback(this);
    }
}
