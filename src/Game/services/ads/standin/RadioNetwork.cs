/*
 * Every load is answered within the same call by a new Broadcast, so the caller must be able to
 * take the loaded callback before LoadRewardVideo returns. Show opens a SpotWindow whose countdown
 * comes back through Finish as completion and then reward, while its close is passed on as Closed.
 */
namespace Ostra.Duderu;

/// <summary>Stands in for network A with a broadcast of Radio Duderu. It is always ready and needs no connection.</summary>
sealed class RadioNetwork : INetworkASdk, INetworkAAdLoader
{
    public void Init(Callback<bool> finished) => finished(true);

    public void RequestPermissions() { }

    public INetworkAAdLoader CreateAdLoader() => this;

    public void LoadRewardVideo(NetworkASlot slot, Callback<INetworkAVideo> loaded, Callback<string> failed) => loaded(new Broadcast());

    sealed class Broadcast : INetworkAVideo
    {
        SpotWindow? m_Spot;

        public NetworkAListener? InteractionListener { private get; set; }
        public NetworkAListener? AgainInteractionListener { private get; set; }
        public Callback<string>? DownloadListener { private get; set; }

        public bool Paused { set => m_Spot?.Paused = value; }

        public void Show()
        {
            // The close lambda reads InteractionListener when it runs, so a listener set after
            // Show is still told.
            m_Spot = new SpotWindow("SpotRadio", Finish, () => InteractionListener?.Closed());
            m_Spot.Show();
            InteractionListener?.Notice("shown");
        }

        public void Dispose() => m_Spot?.Dispose();

        void Finish()
        {
            InteractionListener?.VideoCompleted();
            InteractionListener?.RewardVerified(true);
        }
    }
}
