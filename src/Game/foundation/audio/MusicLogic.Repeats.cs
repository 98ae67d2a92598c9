/*
 * Plays one sound a given number of times on a single borrowed source. PlayUIExtraMusic stores the
 * name and count and starts the load, whose callback plays the sound first. UpdateUIExtraMusic
 * then replays it each time it ends, and releases clip and source after the last.
 */
namespace Ostra.Duderu.Logic;

// One sound heard several times in a row, as the telephone rings.
static partial class MusicLogic
{
    static AudioSource? s_UIExtraAudio;
    static string? s_tempUIExtraMusicName;
    static int s_tempUIExtraTime;
    static bool s_isPlayingUIExtra;

    public static void PlayUIExtraMusic(string musicName, int nTime)
    {
        if (AudioSystem.Instance is not { } audio)
            return;
        (s_tempUIExtraMusicName, s_tempUIExtraTime) = (musicName, nTime);
        s_UIExtraAudio ??= audio.GetAudioSource();
        MusicLoader.Instance.LoadMusicAsync(musicName, OnLoadUIExtraMusicBack);
    }

    public static void OnLoadUIExtraMusicBack(string loadedName)
    {
        // Goes by the stored name, not the loaded one, so a load that returns after a release
        // plays nothing.
        if (s_tempUIExtraMusicName == null || MusicLoader.Instance.GetMusic(s_tempUIExtraMusicName) is not { } clip)
            return;
        AudioSystem.Instance?.Play2DSound(s_UIExtraAudio, clip, GameValue.MUSIC_VOLUME, false, 0);
        s_isPlayingUIExtra = true;
    }

    /// <summary>Has no effect before the sound has started.</summary>
    public static void StopExtraUIMusic()
    {
        if (s_isPlayingUIExtra)
            ReleaseUIExceltMusic();
    }

    public static void ReleaseUIExceltMusic()
    {
        // Must run before the name is cleared below, as unloading needs it.
        if (s_tempUIExtraMusicName != null)
            MusicLoader.Instance.UnloadMusic(s_tempUIExtraMusicName, OnLoadUIExtraMusicBack);
        AudioSystem.Instance?.RemoveAudio(s_UIExtraAudio);
        (s_UIExtraAudio, s_tempUIExtraMusicName, s_isPlayingUIExtra) = (null, null, false);
    }

    static void UpdateUIExtraMusic()
    {
        if (!s_isPlayingUIExtra || s_UIExtraAudio is not { IsPlaying: false })
            return;
        // The first play came from the load, so a count of 3 gives two replays here and then the
        // release. A count of 1 or less still plays once.
        if (--s_tempUIExtraTime > 0)
            s_UIExtraAudio.Play();
        else
            ReleaseUIExceltMusic();
    }
}
