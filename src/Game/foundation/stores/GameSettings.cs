namespace Ostra.Duderu.Data;

/// <summary>What whoever ships the game may change without a new build; see content/config/settings.ini.</summary>
static class GameSettings
{
    public static string CipherKey => Settings.Get("cipher_key");
    public static string TimeServer => Settings.Get("time_url");
    public static string UserAgreementUrl => PageUrl(Settings.Get("agreement_page"));
    public static string PrivacyPolicyUrl => PageUrl(Settings.Get("privacy_page"));
    public static string AnalyticsAppKey => Settings.Get("analytics_app_key");
    public static string NetworkACodeId => Settings.Get("network_a_code_id");
    public static string NetworkBAppId => Settings.Get("network_b_app_id");
    public static string NetworkBCodeId => Settings.Get("network_b_code_id");
    public static bool ShowsDevPanel => Settings.GetBool("dev_panel");

    /// <summary>A page is a web address, or a file in the data folder.</summary>
    static string PageUrl(string page) =>
        page.Contains("://") ? page : new Uri(Path.GetFullPath(GameFunc.GetAppDir() + page)).AbsoluteUri;
}
