/*
 * Handles two tracks on separate sources. The background music is loaded by name and plays on
 * AudioSystem's own source, one piece at a time. The special track borrows a pooled source;
 * UpdateSpecialUIBgm must run regularly, as it brings an interrupted track back and carries out
 * the fade that StopSpecialUIBgm only requests.
 */
namespace Ostra.Duderu.Logic;

// The background music, and the special track that events and card battles play in its place.
static partial class MusicLogic
{
    const float s_ChangeSpeed = 0.85f;
    const float FadedVolume = 0.1f;

    static string? s_BGMName;
    static AudioSource? s_SpecialUIBgmAudio;
    static bool s_FadeOutSpecialMusic;

    /// <summary>The special source plays an interruption, after which <see cref="s_TempOriBgmName"/> comes back.</summary>
    static bool s_IsChangeSpecialBgm;
    static string s_TempOriBgmName = "";

    /// <summary>Plays from the beginning, even if that music is already playing.</summary>
    public static void PlayBGM(string musicName)
    {
        if (!PlayerLogic.s_IsOpenBgm || AudioSystem.Instance == null)
            return;
        if (musicName == s_BGMName)
        {
            LoadBGMMusic(musicName);
            return;
        }

        // Comes before the new name is stored, because it unloads the music by the old one.
        DestroyBGM();
        s_BGMName = musicName;
        if (string.IsNullOrEmpty(musicName))
            Log.Info("PlayBGM had appeared unkown musicName, " + musicName);
        else
            MusicLoader.Instance.LoadMusicAsync(musicName, LoadBGMMusic);
    }

    public static void LoadBGMMusic(string loadedName)
    {
        // Asks for the current name, so a late load of music since replaced does not start that
        // music.
        if (s_BGMName != null && MusicLoader.Instance.GetMusic(s_BGMName) is { } clip)
            AudioSystem.Instance?.PlayBGMSound(clip, GameValue.BGM_VOLUME, true, 0);
    }

    public static void StopBgm() => AudioSystem.Instance?.StopBGMSound();

    public static void DestroyBGM()
    {
        if (!string.IsNullOrEmpty(s_BGMName))
            MusicLoader.Instance.UnloadMusic(s_BGMName, LoadBGMMusic);
        StopBgm();
        s_BGMName = null;
    }

    public static void PlaySpecialUIBgm(string musicName, bool isLoop)
    {
        if (!PlayerLogic.s_IsOpenMusic || AudioSystem.Instance is not { } audio)
            return;
        s_SpecialUIBgmAudio ??= audio.GetAudioSource();
        // Read before the new track starts. If "a" is playing when "b" is asked for, "a" stays the
        // one to return to, even if "c" then interrupts "b".
        s_IsChangeSpecialBgm = s_SpecialUIBgmAudio.IsPlaying;
        if (!s_IsChangeSpecialBgm)
            s_TempOriBgmName = musicName;
        s_FadeOutSpecialMusic = false;
        PlayMusic(musicName, isLoop, s_SpecialUIBgmAudio);
    }

    /// <summary>Fades the special track out.</summary>
    public static void StopSpecialUIBgm() => s_FadeOutSpecialMusic = s_SpecialUIBgmAudio != null;

    public static void ReleaseSpecialUIBgm()
    {
        // The reference is dropped along with the source, which the pool may lend to someone else
        // next.
        AudioSystem.Instance?.RemoveAudio(s_SpecialUIBgmAudio);
        (s_SpecialUIBgmAudio, s_FadeOutSpecialMusic, s_IsChangeSpecialBgm) = (null, false, false);
    }

    static void UpdateSpecialUIBgm()
    {
        if (s_SpecialUIBgmAudio is not { } source)
            return;

        if (!source.IsPlaying)
        {
            if (s_IsChangeSpecialBgm)
                OnPlayMusic(s_TempOriBgmName, false, source);
            // Cleared so that the earlier track is brought back only once.
            s_IsChangeSpecialBgm = false;
        }
        else if (s_FadeOutSpecialMusic && source.Volume > FadedVolume)
        {
            // Takes off a share of what is left: a frame of 0.1 multiplies the volume by 0.915.
            // That alone would not reach zero, hence the cut at FadedVolume, 26 such frames from
            // full volume. The clamp keeps a very long frame from turning the volume negative.
            source.Volume *= 1 - Math.Clamp(Clock.DeltaTime * s_ChangeSpeed, 0, 1);
        }
        else if (s_FadeOutSpecialMusic)
        {
            source.Volume = 0;
            ReleaseSpecialUIBgm();
        }
    }
}
