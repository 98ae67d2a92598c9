/*
 * Both the block and the close button answer false, and an advertisement that ends as
 * AdPlayType.Normal answers true. Other results leave the window open, so the player can try again
 * or decline.
 */
namespace Ostra.Duderu.UI;

/// <summary>Offers a second try for a rewarded video.</summary>
sealed class UI_Adv_Window : Window
{
    Widget m_AdvBtn = null!;
    TextField m_TipTxt = null!;

    public string TipContext { get; set; } = "";

    /// <summary>Told whether the video was watched.</summary>
    public Callback<bool>? CloseCb { get; set; }

    protected override void OnInit()
    {
        m_AdvBtn = Content.Get("adv");
        m_TipTxt = Content.Get<TextField>("tipTxt");
        Content.Get("block").Clicked += () => Answer(false);
        Content.Get("closeButton").Clicked += () => Answer(false);
        m_AdvBtn.Clicked += () => SDKMain.Instance.ShowRewardAd(result =>
        {
            if (result == AdPlayType.Normal)
                Answer(true);
        }, null);
    }

    protected override void OnShown() => m_TipTxt.Text = TipContext;

    void Answer(bool watched)
    {
        // The callback runs before Hide, so what it opens or hides changes while this window is
        // still up.
        CloseCb?.Invoke(watched);
        Hide();
    }
}
