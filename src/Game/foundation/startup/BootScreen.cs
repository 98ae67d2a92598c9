namespace Ostra.Duderu.UI;

/// <summary>Makes the screens that must show before the loaders have run, from a small package that is read on the spot.</summary>
static class BootScreen
{
    /// <summary>Without that package there is nothing to show the player, so the program ends and this gives null.</summary>
    public static Window? Create(string component, int sortingOrder)
    {
        try
        {
            if (Package.Get(UIPkgNames.PKG_BOOT) == null)
                Package.Add(UIPkgNames.PKG_BOOT, PackFile.Open($"{AssetBundleDir.BUNDLE_PATH_UI}{UIPkgNames.PKG_BOOT}.{AssetBundleType.UI.Extension()}"));
            return new Window { Content = Package.Create(UIPkgNames.PKG_BOOT, component)!, SortingOrder = sortingOrder, Animated = false };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("BootScreen Create, the game's data cannot be read: " + failure.Message);
            Application.Quit(1);
            return null;
        }
    }
}
