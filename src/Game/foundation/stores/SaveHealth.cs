using Ostra.Duderu.UI;

namespace Ostra.Duderu.Data;

/// <summary>Tells the player once when saving starts to fail, and why, and once more when every save that failed has worked again.</summary>
static class SaveHealth
{
    static readonly Dictionary<string, FileFaultKind> s_Failing = [];
    static bool s_IsTold;
    static bool s_IsQuiet;

    /// <param name="file">The file that a save wrote, or failed to write.</param>
    /// <param name="fault">Why the save failed; null when it worked.</param>
    /// <returns>Whether the file has begun to fail with this report: a failure that goes on is logged only once.</returns>
    public static bool Report(string file, FileFaultKind? fault)
    {
        bool begins = fault is not null && !s_Failing.ContainsKey(file);
        if (fault is { } kind)
            s_Failing[file] = kind;
        else if (s_Failing.Remove(file))
            Log.Info("SaveHealth, " + file + " is saved again");
        if (s_Failing.Count > 0 && !s_IsTold)
            s_IsTold = s_IsQuiet || Tell(Tips.Get("Save_Failing", FileFaultWords.Saving(s_Failing.Values.First())));
        else if (s_Failing.Count == 0 && s_IsTold)
            s_IsTold = !Tell(Tips.Get("Save_WorksAgain"));
        return begins;
    }

    /// <summary>Why the file's last save failed; <see cref="FileFaultKind.Other"/> when it did not.</summary>
    public static FileFaultKind KindOf(string file) => s_Failing.GetValueOrDefault(file, FileFaultKind.Other);

    /// <summary>False before the message box can be shown, as early in the start; it is told at the next report.</summary>
    static bool Tell(string text)
    {
        if (Package.Get(UIPkgNames.PKG_COMMON) is null)
            return false;
        UIWindows.ShowNotice(text);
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
