namespace Ostra.Duderu.Logic;

/// <summary>Reads the pieces of profile values, which may be damaged.</summary>
static class ProfileText
{
    public static T Parse<T>(string? text, T fallback = default) where T : struct, IParsable<T> => T.TryParse(text, null, out var value) ? value : fallback;
}
