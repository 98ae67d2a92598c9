namespace Ostra.Duderu.UI;

/// <summary>Loads UI packages, and keeps the full-screen views, which stack beneath the windows in the order they were first shown.</summary>
static class UIMgr
{
    static readonly string s_Extension = AssetBundleType.UI.Extension();
    static readonly AssetLoader m_UIAssetLoader = new();
    static readonly OrderedDictionary<ViewInfo, ViewBase> m_ViewUIDict = [];
    static readonly List<ViewInfo> m_CurShowingViewList = [];
    static Callback<Package>? m_LoadAsyncFinishCb;

    public static IEnumerator InitUISync(string bundlePath)
    {
        Fonts.DefaultFont = Common.GlobalRes.DefaultFontName;
        TextField.Wording = Counting.Agree;
        TypingEffect.Printed += () => MusicLogic.PlayMusic("s_speak");
        m_UIAssetLoader.InitLoader("UILoader", bundlePath);
        for (var loading = LoadPackageSync(UIPkgNames.PKG_COMMON, null); loading.MoveNext();)
            yield return null;
        for (var loading = MusicLoader.Instance.LoadMusicSync(GameValue.UIBTN_MUSIC); loading.MoveNext();)
            yield return null;
        Stage.ButtonSound = MusicLoader.Instance.GetMusic(GameValue.UIBTN_MUSIC);
    }

    /// <summary>
    /// Reads the index and the layouts of every screen pack, so that a missing or damaged one stops the start rather than
    /// the screen that first needs it. That takes some milliseconds; the pictures are left until they are shown.
    /// </summary>
    /// <exception cref="IOException">A pack is missing, cut short or not a pack; the message names it.</exception>
    /// <exception cref="InvalidDataException">A layout of a pack cannot be read; the message names both.</exception>
    public static void CheckPackages(string bundlePath)
    {
        foreach (string name in (ReadOnlySpan<string>)[UIPkgNames.PKG_COMMON, UIPkgNames.PKG_HOME, UIPkgNames.PKG_GUIDE, UIPkgNames.PKG_GAMING, UIPkgNames.PKG_FIGHT])
            Package.CheckLayouts(PackFile.Open($"{bundlePath}{name}.{s_Extension}"));
    }

    public static IEnumerator ShowUISync(ViewBase ui, Callback<float>? progressCb = null)
    {
        var info = ui.ViewInfo;
        for (var loading = LoadPackageSync(info.PkgName, progressCb); loading.MoveNext();)
            yield return null;
        if (Package.Get(info.PkgName) is not { } package)
            yield break;

        if (!m_ViewUIDict.TryGetValue(info, out var view))
        {
            ui.CreateView(package, null);
            if (!ui.IsCreated)
                yield break;
            ui.RootComponent.SortingOrder = UILayer.View;
            Stage.Root.AddChild(ui.RootComponent);
            m_ViewUIDict[info] = view = ui;
        }
        view.RootComponent.Size = Stage.Root.Size;
        view.VisibleView(true);
        if (!m_CurShowingViewList.Contains(info))
            m_CurShowingViewList.Add(info);
    }

    public static void HideUI(ViewInfo viewInfo)
    {
        if (!m_CurShowingViewList.Contains(viewInfo) || !m_ViewUIDict.TryGetValue(viewInfo, out var view))
            return;
        view.VisibleView(false);
        m_CurShowingViewList.Remove(viewInfo);
    }

    public static void OnUpdate()
    {
        // By index, since a view's update may create another view.
        for (int i = 0; i < m_ViewUIDict.Count; i++)
        {
            if (m_ViewUIDict.GetAt(i).Value is { RootComponent.Visible: true } view)
                view.OnUpdate();
        }
    }

    public static void VisableAllShgowingUI(bool visible) =>
        m_CurShowingViewList.ForEach(info => m_ViewUIDict[info].RootComponent.Visible = visible);

    /// <summary>Loads a package for as long as it is not registered.</summary>
    /// <exception cref="IOException">The package's file is missing or damaged; the log says which way.</exception>
    public static IEnumerator LoadPackageSync(string pkgName, Callback<float>? progressCb = null)
    {
        if (Package.Get(pkgName) != null)
            yield break;
        for (var loading = m_UIAssetLoader.LoadAssetSync(pkgName, s_Extension, false, progressCb); loading.MoveNext();)
            yield return null;
        LoadUIFinish(pkgName);
        if (Package.Get(pkgName) == null)
            throw new IOException($"The screens of {pkgName}.{s_Extension} could not be read");
    }

    public static void LoadUIAsync(string uiPkgName, Callback<Package>? loadCb)
    {
        m_LoadAsyncFinishCb = loadCb;
        m_UIAssetLoader.LoadAssetAsync(uiPkgName, s_Extension, false, OnLoadUIAsyncFinish);
    }

    /// <summary>Ends once a <see cref="LoadUIAsync"/> of that package has completed, or failed.</summary>
    public static IEnumerator WaitForLoadSync(string pkgName)
    {
        while (m_UIAssetLoader.IsLoading(pkgName))
            yield return null;
    }

    public static void UnloadUIAsync(string pkgName)
    {
        m_UIAssetLoader.ReleaseAsset(pkgName, OnLoadUIAsyncFinish, false);
        Package.Remove(pkgName);
        m_LoadAsyncFinishCb = null;
    }

    public static void LoadUIFinish(string pkgName)
    {
        if (m_UIAssetLoader.GetMainAssetBundle(pkgName) is not { } pack)
            Log.Error("UIMgr LoadUIFinish error, UI package is null, name = " + pkgName);
        else
            Package.Add(pkgName, pack.File);
    }

    public static void DestoryAll()
    {
        m_UIAssetLoader.ReleaseAllAsset();
        foreach (var view in m_ViewUIDict.Values)
            view.DestoryView();
        m_ViewUIDict.Clear();
        m_CurShowingViewList.Clear();
        Package.RemoveAll();
        m_LoadAsyncFinishCb = null;
    }

    static void OnLoadUIAsyncFinish(string pkgName)
    {
        LoadUIFinish(pkgName);
        if (Package.Get(pkgName) is not { } package)
        {
            Log.Error("UIMgr OnLoadUIAsyncFinish, package is null, name= " + pkgName);
            return;
        }
        var finished = m_LoadAsyncFinishCb;
        m_LoadAsyncFinishCb = null;
        finished?.Invoke(package);
    }
}
