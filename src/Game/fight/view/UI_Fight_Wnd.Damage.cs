namespace Ostra.Duderu.UI;

// The numbers that float up from a hit.
sealed partial class UI_Fight_Wnd
{
    /// <summary>More than this hide the zombies and cannot be read; the hits beyond it go without a number.</summary>
    const int MostDamageTxts = 20;

    /// <summary>Taken in turn, so that the numbers of a volley stand side by side.</summary>
    static readonly Vector2[] s_Scatter = [new(0, -30), new(-84, 10), new(84, 4), new(-48, -80), new(52, -86), new(0, 44)];

    readonly Queue<UI_Fight_DamageTxt> m_DamageTxtQueue = [];
    readonly List<UI_Fight_DamageTxt> m_PlayingDamageTxt = [];
    Component m_DamageLayer = null!;
    int m_NextScatter;

    void OnZombieHurt(Vector3 position, int damage)
    {
        if (m_PlayingDamageTxt.Count >= MostDamageTxts || SceneCamera.Scene is not { } camera)
            return;

        if (!m_DamageTxtQueue.TryDequeue(out var number))
        {
            number = new UI_Fight_DamageTxt(Package.Create(UIPkgNames.PKG_FIGHT, "DamageTxt")!, OnDamageTxtHide);
            m_DamageLayer.AddChild(number.RootComponent);
        }
        m_NextScatter = (m_NextScatter + 1) % s_Scatter.Length;
        number.RootComponent.Position = m_DamageLayer.RootToLocal(camera.WorldToScreen(position)) + s_Scatter[m_NextScatter];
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
