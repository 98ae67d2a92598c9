using Ostra.Duderu.UI;

namespace Ostra.Duderu.Data;

/// <summary>Tells the player once when saving starts to fail, and once more when every save that failed has worked again.</summary>
static class SaveHealth
{
    static readonly HashSet<string> s_Failing = [];
    static bool s_IsTold;
    static bool s_IsQuiet;

    /// <param name="file">The file that a save wrote, or failed to write.</param>
    public static void Report(string file, bool saved)
    {
        if (saved)
            s_Failing.Remove(file);
        else
            s_Failing.Add(file);
        if (s_Failing.Count > 0 && !s_IsTold)
            s_IsTold = s_IsQuiet || Tell("Save_Failing");
        else if (s_Failing.Count == 0 && s_IsTold)
            s_IsTold = !Tell("Save_WorksAgain");
    }

    /// <summary>False before the message box can be shown, as early in the start; it is told at the next report.</summary>
    static bool Tell(string key)
    {
        if (Package.Get(UIPkgNames.PKG_COMMON) is null)
            return false;
        UIWindows.ShowNotice(Tips.Get(key));
        return true;
    }

    /// <summary>Runs a save whose failure the caller tells of in its own words, so that the player gets one box and not two.</summary>
    public static T Quietly<T>(Func<T> save)
    {
        bool was = s_IsQuiet;
        s_IsQuiet = true;
        try
        {
            return save();
        }
        finally
        {
            s_IsQuiet = was;
        }
    }
}
