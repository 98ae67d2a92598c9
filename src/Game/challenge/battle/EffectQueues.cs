namespace Ostra.Duderu.UI;

/// <summary>Queues of steps by id. The steps of one id play one after another, those of different ids side by side.</summary>
sealed class EffectQueues
{
    readonly Dictionary<int, Queue<EffectCallback>> m_Queues = [];

    public bool IsEmpty => m_Queues.Count == 0;

    public void Add(EffectCallback step) => m_Queues.Group(step.Id).Enqueue(step);

    /// <summary>Starts the next step of an id, and forgets the id once it has none left to start.</summary>
    public void RunNext(int id)
    {
        if (m_Queues.TryGetValue(id, out var queue) && queue.TryDequeue(out var step))
            step.Run();
        // The step may have emptied this queue, or replaced it.
        if (m_Queues.TryGetValue(id, out queue) && queue.Count == 0)
            m_Queues.Remove(id);
    }

    public void Clear() => m_Queues.Clear();
}
