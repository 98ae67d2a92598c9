namespace Ostra.Duderu.Common;

/// <summary>A list of routine names, each at most once.</summary>
sealed class CoroutineRecord
{
    readonly List<string> m_Coroutines = [];

    public List<string> AllCoroutines => m_Coroutines;

    public void AddCoroutine(string corName)
    {
        if (ContainsCoroutine(corName))
            Log.Error("Add coroutine failed." + corName);
        else
            m_Coroutines.Add(corName);
    }

    public void RemoveCoroutine(string corName) => m_Coroutines.Remove(corName);
    public bool ContainsCoroutine(string corName) => m_Coroutines.Contains(corName);
    public void ClearCoroutines() => m_Coroutines.Clear();
}
