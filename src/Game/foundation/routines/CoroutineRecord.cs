namespace Ostra.Duderu.Common;

/// <summary>A list of routine names, each at most once.</summary>
sealed class CoroutineRecord
{
    public List<string> AllCoroutines { get; } = [];

    public void AddCoroutine(string corName)
    {
        if (ContainsCoroutine(corName))
            Log.Error("Add coroutine failed." + corName);
        else
            AllCoroutines.Add(corName);
    }

    public void RemoveCoroutine(string corName) => AllCoroutines.Remove(corName);
    public bool ContainsCoroutine(string corName) => AllCoroutines.Contains(corName);
    public void ClearCoroutines() => AllCoroutines.Clear();
}
