namespace Ostra.Duderu;

// What the game needs of advertising network A, which hands out a new video object for every showing.

interface INetworkASdk
{
    void Init(Callback<bool> finished);
    void RequestPermissions();
    INetworkAAdLoader CreateAdLoader();
}

interface INetworkAAdLoader
{
    /// <param name="loaded">Called when the video has loaded, and perhaps again when it is cached.</param>
    void LoadRewardVideo(NetworkASlot slot, Callback<INetworkAVideo> loaded, Callback<string> failed);
}

/// <summary>Disposing a video that is showing takes it off the screen.</summary>
interface INetworkAVideo : IDisposable
{
    NetworkAListener? InteractionListener { set; }

    /// <summary>Hears about the second video that the network may offer after the first.</summary>
    NetworkAListener? AgainInteractionListener { set; }
    Callback<string>? DownloadListener { set; }

    /// <summary>A paused video stands still, picture, time and sound, until it is let go on.</summary>
    bool Paused { set; }

    void Show();
}

sealed record NetworkAListener(Callback<bool> RewardVerified, Callback VideoCompleted, Callback Closed, Callback<string> Notice);

sealed record NetworkASlot(
    string CodeId, bool SupportDeepLink, int ImageWidth, int ImageHeight, string UserId, string MediaExtra, bool Vertical, bool ConfirmDownloads);
