namespace Ostra.Duderu.Loader;

sealed partial class AssetLoader
{
    readonly Queue<SingleCoroutine> m_qCoroutineInFree = [];
    SceneObject? m_objLoaderCoroutine;

    /// <summary>True until the pack's callbacks have run, which can be a frame after it is ready.</summary>
    public bool IsLoading(string assetName) => m_AllAssets.GetValueOrDefault(assetName)?.m_loadCoroutine != null;

    public SingleCoroutine? GetAssetLoadCoroutine(string strKey)
    {
        if (!m_AllAssets.TryGetValue(strKey, out var pack))
            Log.Warning($"DownLoadControl GetDownLoadCoroutine, Don't Has Key: {strKey} ??");
        else if (pack.m_loadCoroutine != null)
            Log.Warning("DownLoadControl GetDownLoadCoroutine, Already has Coroutine : " + strKey);
        else
            return pack.m_loadCoroutine = m_qCoroutineInFree.TryDequeue(out var idle) ? idle : m_objLoaderCoroutine?.Add<SingleCoroutine>();
        return null;
    }

    public void ReleaseDownLoadCoroutine(string strKey)
    {
        if (m_AllAssets.GetValueOrDefault(strKey) is not { m_loadCoroutine: { } runner } pack)
            return;
        pack.m_loadCoroutine = null;
        runner.StopAllRoutines();
        m_qCoroutineInFree.Enqueue(runner);
    }

    public IEnumerator LoadingAsset(string assetName, string? childDir)
    {
        if (!m_AllAssets.TryGetValue(assetName, out var pack))
        {
            Log.Error("AssetLoader LoadingAsset, m_AllAssets dont has key : " + assetName);
            yield break;
        }
        for (var loading = pack.LoadAsset(m_strAssetDir + childDir); loading.MoveNext();)
            yield return null;

        // The runner goes back first, since a callback may throw, or release the pack and load its name anew.
        ReleaseDownLoadCoroutine(assetName);
        pack.m_CallBack?.Invoke(assetName);
    }
}
