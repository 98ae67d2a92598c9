namespace Ostra.Duderu.Loader;

/// <summary>The packs of one folder, by name. A pack is read once, shared by its users, and unloaded with the last.</summary>
sealed partial class AssetLoader
{
    const string GroupName = "LoaderCoroutineGroup";

    readonly Dictionary<string, AssetPack> m_AllAssets = [];
    string m_strAssetDir = "";

    public void InitLoader(string strLoaderName, string strBundlePath)
    {
        m_strAssetDir = strBundlePath;
        var group = SceneObject.FindInScene(GroupName) ?? new SceneObject(GroupName) { Persistent = true };
        m_objLoaderCoroutine = new SceneObject(strLoaderName, group);
    }

    /// <summary>Starts or joins a load. The callback runs when it ends, well or badly; at once if it already has.</summary>
    public void LoadAsset(string assetName, string strAssetExtension, string? childDir, bool bResident,
        Callback<string>? callBack, Callback<float>? progressCb)
    {
        if (m_AllAssets.TryGetValue(assetName, out var pack))
        {
            pack.m_IsResident |= bResident;
            pack.m_AssetRefer = pack.m_IsResident ? 0 : pack.m_AssetRefer + 1;
            if (callBack != null && pack.AssetReady)
                callBack(assetName);
            else
                pack.m_CallBack += callBack;
            return;
        }

        m_AllAssets[assetName] = new AssetPack(assetName, strAssetExtension, bResident) { m_CallBack = callBack, m_ProgressBack = progressCb };
        if (GetAssetLoadCoroutine(assetName) is { } runner)
            runner.StartRoutine(LoadingAsset(assetName, childDir));
        else
            Log.Error("AssetLoader LoadAssetAsync,Coroutine Obj can not be null.");
    }

    public void LoadAssetAsync(string assetName, string strAssetExtension, bool bResident, Callback<string>? callBack) =>
        LoadAssetAsync(assetName, strAssetExtension, null, bResident, callBack);

    public void LoadAssetAsync(string assetName, string strAssetExtension, string? childDir, bool bResident, Callback<string>? callBack) =>
        LoadAsset(assetName, strAssetExtension, childDir, bResident, callBack, null);

    public IEnumerator LoadAssetSync(string assetName, string strAssetExtension, bool bResident, Callback<float>? progressCb) =>
        LoadAssetSync(assetName, strAssetExtension, null, bResident, progressCb);

    public IEnumerator LoadAssetSync(string assetName, string strAssetExtension, string? childDir, bool bResident, Callback<float>? progressCb)
    {
        LoadAsset(assetName, strAssetExtension, childDir, bResident, null, progressCb);
        while (!ChechLoadReady(assetName))
            yield return null;
    }

    /// <summary>False while the pack is still on its way.</summary>
    public bool ChechLoadReady(string assetName)
    {
        if (!m_AllAssets.TryGetValue(assetName, out var pack))
            return true;
        if (!pack.AssetReady)
            pack.ProgressCb();
        return pack.AssetReady;
    }

    public AssetPack? GetAssetPack(string assetName) => m_AllAssets.GetValueOrDefault(assetName) is { AssetReady: true } pack ? pack : null;

    public Asset? GetMainAsset(string assetName) => GetAssetPack(assetName)?.MainAsset;

    public LoadedPack? GetMainAssetBundle(string assetName) => GetAssetPack(assetName)?.Bundle;

    public Dictionary<string, Asset>? GetAllAsset(string assetName) => GetAssetPack(assetName)?.GetAllAsset();

    /// <summary>Drops one use, and the callback that came with it. True when that was the last.</summary>
    public bool ReleaseAsset(string assetName, Callback<string>? callBack, bool isKeepLoading)
    {
        if (!m_AllAssets.TryGetValue(assetName, out var pack))
            return false;
        pack.m_CallBack -= callBack;
        if (pack.m_IsResident || --pack.m_AssetRefer > 0)
            return false;
        Release(pack);
        return true;
    }

    public void ReleaseAllAsset()
    {
        foreach (var pack in m_AllAssets.Values.Where(pack => !pack.m_IsResident).ToList())
        {
            Release(pack);
            if (--pack.m_AssetRefer > 0)
                Log.Error("AssetLoader ReleaseAllAsset, Release Asset Still Used: " + pack.m_strAssetFullName);
        }
    }

    /// <summary>Forgets a pack whoever uses it, but leaves them the objects they have taken from it.</summary>
    public void UnloadAssetBundle(string assetName)
    {
        GetAssetPack(assetName)?.UnloadAssetBundle(false);
        m_AllAssets.Remove(assetName);
    }

    void Release(AssetPack pack)
    {
        pack.m_CallBack = null;
        ReleaseDownLoadCoroutine(pack.m_strAssetName);
        pack.ReleaseAsset(true);
        m_AllAssets.Remove(pack.m_strAssetName);
    }

    /// <summary>One load's users, their callbacks and its runner.</summary>
    public sealed class AssetLoadInfo
    {
        public int m_nRefer = 1;
        public readonly List<Callback<string>> m_listCallBack = [];
        public SingleCoroutine? m_loadCoroutine = null;
    }
}
