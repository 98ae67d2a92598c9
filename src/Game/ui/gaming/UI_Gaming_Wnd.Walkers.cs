namespace Ostra.Duderu.UI.Gaming;

// People walk out to a house when work starts there, and the people bar drops as they go.
sealed partial class UI_Gaming_Wnd
{
    const int MaxWalkers = 10;

    readonly Dictionary<int, WorkEffectData> m_CurWorkEffectDict = [];

    void OnHoldStatuChange(int index, int humanCount)
    {
        HoldWorkStatue statu = GamingLogic.GetHoldWorkStatu(index);
        if (OnMap)
            m_HouseCtrl.RefreshHoldStatue(index, statu);
        if (humanCount < 0)
            return;
        if (statu is HoldWorkStatue.Search or HoldWorkStatue.Dispatch)
            StartWorkEffect(index, humanCount);
        else
            StopWorkEffect(index);
    }

    public void StartWorkEffect(int pointIdx, int count)
    {
        StopWorkEffect(pointIdx);
        if (count <= 0)
            return;
        m_CurWorkEffectDict[pointIdx] = new WorkEffectData
        {
            WorkEffectPointIdx = pointIdx,
            WaitWorkHumanCount = Math.Min(count, MaxWalkers),
            PreWorkHumanChangeCount = (count - 1) / MaxWalkers + 1,
            MaxHumanCount = count,
        };
        DoOneWorkEffect(pointIdx);
    }

    public void DoOneWorkEffect(int pointIdx)
    {
        if (!m_CurWorkEffectDict.TryGetValue(pointIdx, out var work) || work.WaitWorkHumanCount <= 0)
            return;
        float delay = Dice.Range(0.02f, 0.4f);
        work.WaitWorkHumanCount--;
        if (work.MaxHumanCount != 0)
        {
            work.PreWorkHumanChangeCount = Math.Min(work.PreWorkHumanChangeCount, work.MaxHumanCount);
            work.MaxHumanCount -= work.PreWorkHumanChangeCount;
            m_RoleCtrl.UseHuman(work.PreWorkHumanChangeCount);
        }

        bool isLast = work.WaitWorkHumanCount <= 0;
        var walker = m_HouseCtrl.ShowOneWorkEffect(pointIdx, isLast ? () => OnLastWalkerArrived(pointIdx) : null);
        // A walker that has arrived is reused, and its earlier party must not be able to stop it.
        foreach (WorkEffectData other in m_CurWorkEffectDict.Values)
            other.CurEffectItemList.Remove(walker);
        work.CurEffectItemList.Add(walker);
        if (!isLast)
            Timers.After(delay, () => DoOneWorkEffect(pointIdx));
    }

    void OnLastWalkerArrived(int pointIdx)
    {
        m_HouseCtrl.RefreshProductEffect(pointIdx);
        m_CurWorkEffectDict.Remove(pointIdx);
        if (m_CurWorkEffectDict.Count == 0)
            RefreshRoleInfo();
    }

    public void StopWorkEffect(int pointIdx)
    {
        if (m_CurWorkEffectDict.Remove(pointIdx, out var work))
            work.Stop();
    }

    public void StopAllWorkEffect()
    {
        foreach (WorkEffectData work in m_CurWorkEffectDict.Values)
            work.Stop();
        m_CurWorkEffectDict.Clear();
    }
}
