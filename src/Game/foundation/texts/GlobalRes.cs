namespace Ostra.Duderu.Common;

/// <summary>Holds the default font. The shared sounds and effects are in <see cref="Duderu.GlobalRes"/>.</summary>
sealed class GlobalRes : SceneComponent
{
    public const string DefaultFontName = "DuderuSans";

    static GlobalRes? m_Instance;

    public FontFamily? m_DefaultFont = Fonts.Alias(DefaultFontName);

    public static GlobalRes? Instance => m_Instance;

    public FontFamily? DefaultFont => m_DefaultFont;

    protected override void OnCreate()
    {
        m_Instance = this;
        Owner.Root.Persistent = true;
    }
}
