/*
 * Ties each full-screen view to the package that holds it and to its component there. UIMgr loads
 * by the package name, creates by the view name, and keys its created views by the pair.
 */
namespace Ostra.Duderu.UI;

/// <summary>Names a full-screen view: its package, and its component there.</summary>
readonly record struct ViewInfo(string m_pkgName, string m_viewName)
{
    public string PkgName => m_pkgName;
    public string ViewName => m_viewName;
}

static class UIPkgNames
{
    public const string PKG_COMMON = "package_common";
    public const string PKG_GAMING = "package_gaming";
    public const string PKG_FIGHT = "package_fight";
    public const string PKG_HOME = "package_home";
    public const string PKG_GUIDE = "package_guide";

    /// <summary>The screens that show before anything else is loaded.</summary>
    public const string PKG_BOOT = "package_boot";
}

/// <summary>
/// Being record structs, these compare by their two strings. Views of one package share its load:
/// once VIEW_LOBBY is up, VIEW_HOME finds the package registered.
/// </summary>
static class UIFlag
{
    public static readonly ViewInfo VIEW_LOBBY = new(UIPkgNames.PKG_HOME, "View_Lobby");
    public static readonly ViewInfo VIEW_HOME = new(UIPkgNames.PKG_HOME, "View_Home");
    public static readonly ViewInfo VIEW_GAMING = new(UIPkgNames.PKG_GAMING, "Component_ditu");
    public static readonly ViewInfo VIEW_FIGHT = new(UIPkgNames.PKG_FIGHT, "fight_Component_layout");
    public static readonly ViewInfo VIEW_CHALLENGE = new(UIPkgNames.PKG_GAMING, "Challenge_kapai_1");
}
