namespace Ostra.Duderu.UI;

/// <summary>The agreement screen. Nothing is loaded, started or asked of the network until the player has agreed.</summary>
static class UIPrivacyClause
{
    const string AgreedKey = "IsAgree";

    static Window? m_Instance;

    public static event Callback? OnDataLoad;

    public static bool IsAgreed => Preferences.Has(AgreedKey);

    public static void Show() => (m_Instance ??= Create())?.Show();

    public static void Hide() => m_Instance?.Hide();

    public static void OnUserAgreement() => Application.OpenUrl(GameSettings.UserAgreementUrl);

    public static void OnPrivacyClause() => Application.OpenUrl(GameSettings.PrivacyPolicyUrl);

    public static void OnRefuse() => Application.Quit();

    public static void OnAgree()
    {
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
