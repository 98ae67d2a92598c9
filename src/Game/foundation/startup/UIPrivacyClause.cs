/*
 * Shows the agreement window and holds back start-up until its agree button is pressed. GameMain
 * checks IsAgreed at its start and, if it is false, subscribes to OnDataLoad, which OnAgree
 * raises. The window is built on the first Show and reused.
 */
namespace Ostra.Duderu.UI;

/// <summary>The agreement screen. Nothing is loaded, started or asked of the network until the player has agreed.</summary>
static class UIPrivacyClause
{
    const string AgreedKey = "IsAgree";

    static Window? m_Instance;

    public static event Callback? OnDataLoad;

    /// <summary>
    /// Only the presence of the key counts, not its value.
    /// </summary>
    public static bool IsAgreed => Preferences.Has(AgreedKey);

    /// <summary>
    /// If the window could not be made the field stays null, so a later call tries again.
    /// </summary>
    public static void Show() => (m_Instance ??= Create())?.Show();

    public static void Hide() => m_Instance?.Hide();

    public static void OnUserAgreement() => OpenPage("The user agreement", GameSettings.UserAgreementUrl);

    public static void OnPrivacyClause() => OpenPage("The privacy policy", GameSettings.PrivacyPolicyUrl);

    /// <summary>Without a browser the player is told where the page is, to open it some other way.</summary>
    static void OpenPage(string title, string url)
    {
        if (Application.OpenUrl(url) || m_Instance?.Content.Get<Component>("pageNote") is not { } note)
            return;
        // A page that is a local file is shown as a plain path, which a player can find more
        // easily than a file URL.
        string where = Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : url;
        note.Get("pageTxt").Text = $"No browser opened. {title} is here:\n[b]{where}[/b]";
        note.Visible = true;
    }

    public static void OnRefuse() => Application.Quit();

    public static void OnAgree()
    {
        // The consent is stored first and the SDK initialised next, so both are done before the
        // subscribers begin loading.
        Preferences.Set(AgreedKey, "1");
        Hide();
        SDKMain.Instance.SdkInit();
        OnDataLoad?.Invoke();
    }

    static Window? Create()
    {
        if (BootScreen.Create("Agreement", UILayer.Agreement) is not { } window)
            return null;
        window.Content.Get("agreementBtn").Clicked += OnUserAgreement;
        window.Content.Get("privacyBtn").Clicked += OnPrivacyClause;
        window.Content.Get("refuseBtn").Clicked += OnRefuse;
        window.Content.Get("agreeBtn").Clicked += OnAgree;
        return window;
    }
}
