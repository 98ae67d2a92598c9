namespace Ostra.Duderu.Loader;

/// <summary>An <see cref="AssetLoader"/> bound to one kind of pack. Every load counts as a use until it is unloaded.</summary>
abstract class TypedLoader(string name, AssetBundleType kind)
{
    readonly AssetLoader m_Loader = new();
    readonly string m_Extension = kind.Extension();

    protected void Init(string strBundlePath) => m_Loader.InitLoader(name, strBundlePath);

    protected IEnumerator LoadSync(string assetName) => m_Loader.LoadAssetSync(assetName, m_Extension, false, null);

    protected void LoadAsync(string assetName, Callback<string>? callBack) => m_Loader.LoadAssetAsync(assetName, m_Extension, false, callBack);

    /// <summary>A copy of the pack's main asset for the caller to own; none when it is missing or of another kind.</summary>
    protected T? Get<T>(string assetName) where T : Asset => m_Loader.GetMainAsset(assetName) is T main ? (T)main.Copy() : null;

    protected void Unload(string assetName, Callback<string>? callBack) => m_Loader.ReleaseAsset(assetName, callBack, false);
}

sealed class MusicLoader() : TypedLoader("MusicLoader", AssetBundleType.Sound)
{
    static MusicLoader? s_Instance;

    public static MusicLoader Instance => s_Instance ??= new();

    public void InitMusicLoader(string strBundlePath) => Init(strBundlePath);
    public IEnumerator LoadMusicSync(string musicName) => LoadSync(musicName);
    public void LoadMusicAsync(string musicName, Callback<string>? callBack) => LoadAsync(musicName, callBack);
    public AudioClip? GetMusic(string musicName) => Get<AudioClip>(musicName);
    public void UnloadMusic(string musicName, Callback<string>? callBack = null) => Unload(musicName, callBack);
}

sealed class AtlasLoader() : TypedLoader("AtlasLoader", AssetBundleType.Atlas)
{
    static AtlasLoader? s_Instance;

    public static AtlasLoader Instance => s_Instance ??= new();

    public void InitAtlasLoader(string strBundlePath) => Init(strBundlePath);
    public IEnumerator LoadAtlasSync(string atlasName) => LoadSync(atlasName);
    public void LoadAtlasAsync(string atlasName, Callback<string>? callBack) => LoadAsync(atlasName, callBack);
    public SpriteAtlas? GetAtlas(string atlasName) => Get<SpriteAtlas>(atlasName);
    public void UnloadAtlas(string atlasName, Callback<string>? callBack = null) => Unload(atlasName, callBack);
}

sealed class EffectLoader() : TypedLoader("EffectLoader", AssetBundleType.Prefab)
{
    static EffectLoader? s_Instance;

    public static EffectLoader Instance => s_Instance ??= new();

    public void InitEffectLoader(string strBundlePath) => Init(strBundlePath);
    public IEnumerator LoadEffectSync(string effectName) => LoadSync(effectName);
    public void LoadEffectAsync(string effectName, Callback<string>? callBack) => LoadAsync(effectName, callBack);
    public SceneObject? GetEffect(string effectName) => Get<SceneObject>(effectName);
    public void UnloadEffect(string effectName, Callback<string>? callBack = null) => Unload(effectName, callBack);
}

sealed class ScriptableObjectLoader() : TypedLoader("SpLoader", AssetBundleType.SP)
{
    static ScriptableObjectLoader? s_Instance;

    public static ScriptableObjectLoader Instance => s_Instance ??= new();

    public void InitScriptableLoader(string strBundlePath) => Init(strBundlePath);
    public IEnumerator LoadSpSync(string spName) => LoadSync(spName);
    public void LoadSpAsync(string spName, Callback<string>? callBack) => LoadAsync(spName, callBack);
    public T? GetSp<T>(string spName) where T : Asset => Get<T>(spName);
    public void UnloadSp(string spName, Callback<string>? callBack = null) => Unload(spName, callBack);
}
