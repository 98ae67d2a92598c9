namespace Ostra.Duderu.UI;

// The numbers that float up from a hit.
sealed partial class UI_Fight_Wnd
{
    /// <summary>More than this hide the zombies and cannot be read; the hits beyond it go without a number.</summary>
    const int MostDamageTxts = 24;

    readonly Queue<UI_Fight_DamageTxt> m_DamageTxtQueue = [];
    readonly List<UI_Fight_DamageTxt> m_PlayingDamageTxt = [];
    Component m_DamageLayer = null!;

    void OnZombieHurt(Vector3 position, int damage)
    {
        if (m_PlayingDamageTxt.Count >= MostDamageTxts || SceneCamera.Scene is not { } camera)
            return;

        if (!m_DamageTxtQueue.TryDequeue(out var number))
        {
            number = new UI_Fight_DamageTxt(Package.Create(UIPkgNames.PKG_FIGHT, "DamageTxt")!, OnDamageTxtHide);
            m_DamageLayer.AddChild(number.RootComponent);
        }
        number.RootComponent.Position = m_DamageLayer.RootToLocal(camera.WorldToScreen(position));
        number.Show(damage);
        m_PlayingDamageTxt.Add(number);
    }

    void OnDamageTxtHide(UI_Fight_DamageTxt number)
    {
        m_PlayingDamageTxt.Remove(number);
        m_DamageTxtQueue.Enqueue(number);
    }

    void HideDamageTxts()
    {
        foreach (var number in m_PlayingDamageTxt)
        {
            number.OnHide();
            m_DamageTxtQueue.Enqueue(number);
        }
        m_PlayingDamageTxt.Clear();
    }
}
