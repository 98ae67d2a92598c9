namespace Ostra.Duderu.Loader;

enum AssetState : byte { Waitting, DownLoading, LocalLoading, Finish, HasRelease }

/// <summary>One pack of an <see cref="AssetLoader"/>: its state, its users and who waits for it.</summary>
sealed class AssetPack(string strAssetName, string strAssetExtension, bool bResident)
{
    public readonly string m_strAssetName = strAssetName;
    public readonly string m_strAssetFullName = strAssetName + "." + strAssetExtension.ToLowerInvariant();
    public SingleCoroutine? m_loadCoroutine;
    public Callback<string>? m_CallBack;
    public Callback<float>? m_ProgressBack;

    /// <summary>A resident pack is not counted, and never released.</summary>
    public bool m_IsResident = bResident;
    public int m_AssetRefer = bResident ? 0 : 1;

    readonly Dictionary<string, Asset> m_Assets = [];
    PackRequest? m_AssetWWW;
    Asset? m_AssetObject;
    LoadedPack? m_AssetBundle;
    AssetState m_AssetState;

    public AssetState State { get => m_AssetState; set => m_AssetState = value; }

    /// <summary>None before the load, after a failed one and after unloading.</summary>
    public LoadedPack? Bundle => m_AssetBundle;

    public Asset? MainAsset => m_AssetObject ??= m_AssetBundle?.LoadAll().FirstOrDefault();

    /// <summary>Takes a finished request's pack without waiting for the routine's next step.</summary>
    public bool AssetReady
    {
        get
        {
            if (m_AssetWWW is { IsDone: true, Error: null })
                FinishRequest();
            return m_AssetState == AssetState.Finish;
        }
    }

    public void ProgressCb()
    {
        if (m_AssetWWW != null)
            m_ProgressBack?.Invoke(m_AssetWWW.Progress);
    }

    public IEnumerator LoadAsset(string assetDir)
    {
        m_AssetState = AssetState.LocalLoading;
        var url = FileHelper.ToFileUrl(assetDir + m_strAssetFullName);
        m_AssetWWW = PackRequest.Send(url);
        do
            yield return null;
        while (m_AssetWWW is { IsDone: false });

        if (m_AssetWWW?.Error is { } error)
            Log.Error($"asset load error: {url} -- {error}");
        FinishRequest();
    }

    public void ReleaseAsset(bool unloadFlag)
    {
        if (m_AssetState != AssetState.Finish)
            return;
        m_AssetObject = null;
        UnloadAssetBundle(unloadFlag);
        m_Assets.Clear();
        m_AssetState = AssetState.HasRelease;
    }

    /// <param name="unloadFlag">Whether the objects loaded from the pack go with it.</param>
    public void UnloadAssetBundle(bool unloadFlag)
    {
        m_AssetBundle?.Unload(unloadFlag);
        m_AssetBundle = null;
    }

    public void UnlaodAssetObject()
    {
        if (m_AssetObject is not SceneObject)
            m_AssetObject?.Destroy();
        m_AssetObject = null;
    }

    public Dictionary<string, Asset> GetAllAsset()
    {
        if (m_Assets.Count > 0)
            Log.Warning("AssetPack GetAllAsset some assets have already loaded, check logic if not on purpose." + m_strAssetFullName);
        if (m_AssetBundle == null)
            Log.Warning("AssetPack GetAllAsset failed, assetbundle is null, check logic if not on purpose." + m_strAssetFullName);

        foreach (var asset in m_AssetBundle?.LoadAll() ?? [])
        {
            if (!m_Assets.TryAdd(asset.Name, asset))
                Log.Warning("AssetPack GetAllAsset same asset has been loaded." + asset.Name);
        }
        return m_Assets;
    }

    public Asset? GetAsset(string assetName) => (m_Assets.Count == 0 ? GetAllAsset() : m_Assets).GetValueOrDefault(assetName);

    void FinishRequest()
    {
        if (m_AssetWWW == null)
            return;
        m_AssetBundle = m_AssetWWW.Pack;
        m_AssetState = AssetState.Finish;
        m_AssetWWW.Dispose();
        m_AssetWWW = null;
    }
}
