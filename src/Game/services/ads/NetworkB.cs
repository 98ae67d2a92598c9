namespace Ostra.Duderu;

// What the game needs of advertising network B, whose one video object is loaded again for every showing.

interface INetworkBSdk
{
    void Init(string appId);
    INetworkBVideo CreateRewardVideo(string placementId);
}

interface INetworkBVideo
{
    NetworkBListener? Listener { set; }
    bool Muted { set; }
    bool HasShown { get; }
    string Price { get; }

    /// <summary>A paused video stands still, picture, time and sound, until it is let go on.</summary>
    bool Paused { set; }

    void Load();
    void Show();

    /// <summary>Takes the video off the screen without a notification.</summary>
    void Dismiss();
}

sealed record NetworkBListener(Callback Loaded, Callback Cached, Callback Rewarded, Callback Closed, Callback<string> Failed, Callback<string> Notice);
