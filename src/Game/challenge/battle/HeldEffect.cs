namespace Ostra.Duderu.UI;

/// <summary>A named effect in a holder. It is only dressing: while it has not loaded, playing it does nothing.</summary>
sealed class HeldEffect(Holder holder, string name)
{
    bool m_Requested;
    bool m_Playing;

    public bool IsLoaded => holder.Effect != null;

    public void Load()
    {
        if (m_Requested)
            return;
        m_Requested = true;
        EffectLoader.Instance.LoadEffectAsync(name, OnLoaded);
    }

    /// <summary>Starts the effect from its beginning.</summary>
    public void Play()
    {
        m_Playing = true;
        holder.Effect?.SetActive(false);
        holder.Effect?.SetActive(true);
    }

    public void Stop()
    {
        m_Playing = false;
        holder.Effect?.SetActive(false);
    }

    public void Release()
    {
        if (m_Requested)
            EffectLoader.Instance.UnloadEffect(name, OnLoaded);
        m_Requested = m_Playing = false;
        holder.Effect = null;
    }

    void OnLoaded(string loaded)
    {
        holder.Effect = EffectLoader.Instance.GetEffect(loaded);
        holder.Effect?.SetActive(m_Playing);
    }
}
