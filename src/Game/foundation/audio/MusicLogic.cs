/*
 * Plays 2D sounds through AudioSystem, sharing static records of loaded clips, loads in progress
 * and pooled sources in use. PlayMusic plays a cached clip at once; otherwise it starts one load
 * and counts the requests that arrive meanwhile, and the loader's callback caches the clip and
 * plays it that many times. OnUpdate has to run regularly, since it hands finished sources back to
 * AudioSystem.
 */
namespace Ostra.Duderu.Logic;

/// <summary>Plays sounds by name. A clip is loaded when it is first asked for, and kept until the game quits.</summary>
static partial class MusicLogic
{
    static readonly string[] s_preLoadMusicNameArray = [GameValue.BACKGROUND_MUSIC, "s_speak", "s_w_revolver", GameValue.MUSIC_CHALLENGE_TURN];
    static readonly Dictionary<string, AudioClip> s_dicPreClip = [];

    /// <summary>The clips that are loading, each with the number of plays that wait for it.</summary>
    static readonly Dictionary<string, int> s_dictPrepare = [];
    static readonly List<AudioSource> s_listUsingAudio = [];

    /// <summary>The pooled sources that loop, by sound.</summary>
    static readonly Dictionary<string, AudioSource> s_dicUsingAudio = [];

    /// <summary>
    /// Steps the loader's enumerator by hand and yields null for each step, so loading can spread
    /// over frames; a clip is cached only after its enumerator ends.
    /// </summary>
    public static IEnumerator PreLoadAllMusicSync()
    {
        foreach (var name in s_preLoadMusicNameArray)
        {
            for (var loading = MusicLoader.Instance.LoadMusicSync(name); loading.MoveNext();)
                yield return null;
            LoadMusic(name);
        }
    }

    public static void PreLoadAllMusic()
    {
        // A count of 0 marks the clip as loading with no play waiting, so the callback only caches
        // it. TryAdd skips a name that is already marked.
        foreach (var name in s_preLoadMusicNameArray.Where(name => s_dictPrepare.TryAdd(name, 0)))
            LoadThenPlay(name, false, null);
    }

    public static void PlayMusic(string musicName, bool isLoop = false, AudioSource? targetSource = null)
    {
        if (!PlayerLogic.s_IsOpenMusic || AudioSystem.Instance == null)
            return;
        if (s_dicPreClip.ContainsKey(musicName))
            OnPlayMusic(musicName, isLoop, targetSource);
        else if (s_dictPrepare.TryAdd(musicName, 1))
            LoadThenPlay(musicName, isLoop, targetSource);
        else
            s_dictPrepare[musicName]++;
    }

    public static void OnPlayMusic(string strName, bool isLoop, AudioSource? targetSource)
    {
        if (!s_dicPreClip.TryGetValue(strName, out var clip) || AudioSystem.Instance is not { } audio)
            return;
        // A caller's own source is played but not recorded, so StopMusic and OnUpdate leave it
        // alone; a pooled one is recorded for its return.
        var source = targetSource ?? audio.GetAudioSource();
        audio.Play2DSound(source, clip, GameValue.MUSIC_VOLUME, isLoop, 0);
        if (targetSource != null)
            return;

        s_listUsingAudio.Add(source);
        if (isLoop && !s_dicUsingAudio.TryAdd(strName, source))
            Log.Error("MusicLogic OnPlayMusic has the same audioName, " + strName);
    }

    /// <summary>Takes a loaded clip into the cache. One that failed stays marked as loading, so it is not asked for again.</summary>
    public static void LoadMusic(string strName)
    {
        if (MusicLoader.Instance.GetMusic(strName) is not { } clip)
            return;
        s_dicPreClip[strName] = clip;
        s_dictPrepare.Remove(strName);
    }

    /// <summary>
    /// Reaches only looping pooled sources. The source stays in s_listUsingAudio until OnUpdate
    /// finds it no longer playing and returns it.
    /// </summary>
    public static void StopMusic(string strName)
    {
        if (s_dicUsingAudio.Remove(strName, out var source))
            source.Stop();
    }

    /// <summary>Silences everything: the music, the sounds and the toolkit's clicks.</summary>
    public static void PauseAudio(bool pause) => Audio.Paused = pause;

    public static void OnUpdate()
    {
        UpdateUIExtraMusic();
        UpdateSpecialUIBgm();
        // Walks backwards because RemoveAt shifts only the later entries, which have already been
        // checked.
        for (int i = s_listUsingAudio.Count - 1; i >= 0; i--)
        {
            if (s_listUsingAudio[i].IsPlaying)
                continue;
            AudioSystem.Instance?.RemoveAudio(s_listUsingAudio[i]);
            s_listUsingAudio.RemoveAt(i);
        }
    }

    public static void DestroyAllMusic()
    {
        s_listUsingAudio.ForEach(source => AudioSystem.Instance?.RemoveAudio(source));
        s_listUsingAudio.Clear();
        foreach (var name in s_dicPreClip.Keys)
            MusicLoader.Instance.UnloadMusic(name);
        s_dicPreClip.Clear();
        s_dicUsingAudio.Clear();
        ReleaseSpecialUIBgm();
    }

    static void LoadThenPlay(string musicName, bool isLoop, AudioSource? targetSource) => MusicLoader.Instance.LoadMusicAsync(musicName, name =>
    {
        // Read before LoadMusic, which removes the count on success. Three requests during one
        // load give 3 here, so three plays; after a failed load OnPlayMusic finds no clip and
        // returns.
        int plays = s_dictPrepare.GetValueOrDefault(name);
        LoadMusic(name);
        for (int i = 0; i < plays; i++)
            OnPlayMusic(name, isLoop, targetSource);
    });
}
