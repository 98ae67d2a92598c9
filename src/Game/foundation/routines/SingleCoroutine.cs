namespace Ostra.Duderu.Common;

/// <summary>
/// Runs one routine, a step to a frame whatever it yields. The scene objects are pooled, but each routine gets a
/// runner of its own, so a handle that is kept too long cannot abort somebody else's routine.
/// </summary>
sealed class SingleCoroutine : SceneComponent
{
    static readonly List<SingleCoroutine> s_UsingList = [];
    static readonly Queue<SceneObject> s_UnUsingList = [];
    static SceneObject? s_Parent;
    bool m_IsLoading;

    public bool IsLoading => m_IsLoading;

    /// <summary>Starts the routine; its first step has run by the time this returns.</summary>
    public static SingleCoroutine Loading(IEnumerator routine)
    {
        var runner = Spwan();
        runner.StartRoutine(runner.LoadingSync(routine));
        return runner;
    }

    public static SingleCoroutine Spwan()
    {
        s_Parent ??= new SceneObject("Current_SingleCoroutines") { Persistent = true };
        var host = s_UnUsingList.TryDequeue(out var free) ? free : new SceneObject(parent: s_Parent);
        host.SetActive(true);
        var runner = host.Add<SingleCoroutine>();
        s_UsingList.Add(runner);
        return runner;
    }

    public IEnumerator LoadingSync(IEnumerator routine)
    {
        m_IsLoading = true;
        while (routine.MoveNext())
            yield return null;
        Respwan();
    }

    /// <summary>Aborts the routine. Once that has ended, this does nothing.</summary>
    public void Respwan()
    {
        if (!s_UsingList.Remove(this))
            return;
        m_IsLoading = false;
        Remove();
        Owner.SetActive(false);
        s_UnUsingList.Enqueue(Owner);
    }

    protected override void OnStart() => Owner.Root.Persistent = true;
}
