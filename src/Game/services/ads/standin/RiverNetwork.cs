namespace Ostra.Duderu;

/// <summary>Stands in for network B with a spot for the river traders. It is always ready and needs no connection.</summary>
sealed class RiverNetwork : INetworkBSdk, INetworkBVideo
{
    SpotWindow? m_Spot;

    public NetworkBListener? Listener { private get; set; }
    public bool Muted { private get; set; }
    public bool HasShown { get; private set; }
    public string Price => "0";

    public bool Paused { set => m_Spot?.Paused = value; }

    public void Init(string appId) { }

    public INetworkBVideo CreateRewardVideo(string placementId) => this;

    public void Load()
    {
        HasShown = false;
        Listener?.Loaded();
        Listener?.Cached();
    }

    public void Show()
    {
        HasShown = true;
        m_Spot = new SpotWindow("SpotRiver", () => Listener?.Rewarded(), () => Listener?.Closed());
        m_Spot.Show();
        Listener?.Notice("shown");
    }

    public void Dismiss()
    {
        m_Spot?.Dispose();
        m_Spot = null;
    }
}
