/*
 * Shows one side's buffs, which ChallengeLogic holds, as a row of icons. AddBuffList turns the ids
 * of buffs the side already holds into icons and puts them in m_WaitingBuffList; OnUpdate releases
 * them one by one, and the row is sized and centred as they come. m_dicUsingBuffItem finds a
 * buff's icon by id for refreshing, flashing and removal. DestroyBuffItem fades an icon out before
 * returning it to the pool, and OnHide empties the row and its lists at once.
 */
namespace Ostra.Duderu.UI;

/// <summary>One side's row of buff icons. New icons appear one after another.</summary>
sealed partial class UI_Challenge_BuffCtrl(ListView rootCom) : UIBase(rootCom)
{
    const float m_nAddBuffSpace = 0.1f, CentreTime = 0.2f;
    const int MaxIconsShown = 10;

    readonly ListView m_ListBuff = rootCom;
    /// <summary>
    /// An entry outlives its buff: DestroyBuffItem leaves it here, and OnHide uses this dictionary
    /// to reach icons that are still fading.
    /// </summary>
    readonly Dictionary<Widget, UI_Challenge_BuffItem> m_dicAllUsedBuff = [];
    readonly Dictionary<int, UI_Challenge_BuffItem> m_dicUsingBuffItem = [];
    readonly List<UI_Challenge_BuffItem> m_WaitingBuffList = [];
    TargetRoleType m_eTargetType;
    bool m_IsAddBuffEffect;
    float m_nAddBuffTime;

    /// <summary>The icons of the current batch that have finished appearing, and all of them.</summary>
    int m_nAddNum, m_nAddTargetNum;

    Tween? m_Centring;

    public TargetRoleType TargetType { get => m_eTargetType; set => m_eTargetType = value; }

    List<BuffEffect> Buffs => ChallengeLogic.GetAllBuffList(TargetType)!;

    public BuffEffect? GetBuffEffect(BuffType eType) => ChallengeLogic.GetBuffEffect(eType, TargetType);

    public float GetValueByBuffType(BuffType eBuffType) => GetBuffEffect(eBuffType)?.BuffValue ?? 0;

    /// <summary>Shows a batch that was just added to the side, or the buff that turned it away.</summary>
    public void AddBuffList(List<int> buffList, bool needCheckExpend)
    {
        // Asked once for the whole batch, because RefuseDebuff may use up ResisitFilm on the first
        // debuff and the rest are to be refused as well.
        bool takesDebuffs = ChallengeLogic.CheckAddDeBuff(TargetType);
        foreach (int id in buffList.Distinct())
        {
            if (StaticData.ChallengeDataMgr.GetBuffInfo(id) is not { } info)
                continue;
            if (info.m_IsDebuff && !takesDebuffs)
            {
                RefuseDebuff();
                continue;
            }

            var icon = AddBuff(info, needCheckExpend);
            // AddPower's icon comes in too, ahead of this one; if the side does not hold that
            // buff, AddBuff gives null and Enqueue drops it.
            if (id == (int)BuffType.AutoPower)
                Enqueue(AddBuff(StaticData.ChallengeDataMgr.GetBuffInfo((int)BuffType.AddPower)!, needCheckExpend));
            Enqueue(icon);
        }

        // Icons left over from an earlier batch count as well: 2 still waiting and 3 new make 5.
        m_nAddTargetNum = m_WaitingBuffList.Count;
        if (m_nAddTargetNum > 0)
            (m_IsAddBuffEffect, m_nAddNum) = (true, 0);
    }

    public override void OnUpdate()
    {
        m_IsAddBuffEffect &= m_WaitingBuffList.Count > 0;
        // The clock runs only while icons wait, and each release resets it, so no more than one
        // icon appears per frame.
        if (!m_IsAddBuffEffect || (m_nAddBuffTime += Clock.DeltaTime) <= m_nAddBuffSpace)
            return;
        m_nAddBuffTime = 0;
        var item = m_WaitingBuffList[0];
        m_WaitingBuffList.RemoveAt(0);
        AddBuff(item);
    }

    public override void OnHide()
    {
        m_IsAddBuffEffect = false;
        m_nAddBuffTime = m_nAddNum = 0;
        // A slide still running would go on writing the row's X.
        m_Centring?.Kill();
        m_WaitingBuffList.Clear();
        m_dicUsingBuffItem.Clear();
        m_ExpendBuffIdList.Clear();
        foreach (var item in m_dicAllUsedBuff.Values)
            item.OnHide();
        m_dicAllUsedBuff.Clear();
        m_ListBuff.RemoveChildrenToPool();
    }

    public void RefreshBuffItem(int buffId) => m_dicUsingBuffItem.GetValueOrDefault(buffId)?.RefreshItem(OnChangeBuffListEvent);

    public void PlayBuffEffectTips(BuffEffect buffEffect) => Flash(buffEffect.BuffId);

    public void RefreshBuffEffect(List<int> list) => list.ForEach(Flash);

    public void DestroyBuffItem(BuffEffect buffEffect)
    {
        // Forgotten at once, so that the same buff, gained again while this icon fades, gets an icon of its own.
        if (!m_dicUsingBuffItem.Remove(buffEffect.BuffId, out var item))
            return;
        // An icon not yet released must leave the queue, or OnUpdate would bring in a buff that is
        // gone.
        m_WaitingBuffList.Remove(item);
        item.PlayHide(() =>
        {
            item.DestroyItem();
            m_ListBuff.RemoveChildToPool(item.RootComponent);
            OnChangeBuffListEvent();
        });
    }

    /// <summary>Sizes the row to its icons and slides it to the middle of the screen.</summary>
    public void OnChangeBuffListEvent()
    {
        m_ListBuff.ResizeToFit(Math.Min(m_ListBuff.Children.Count(icon => icon.Visible), MaxIconsShown));
        // On a stage 1000 wide, a row of 400 goes to 300. The running slide is killed first, so
        // that two never pull at X.
        float x = (Stage.Root.Width - m_ListBuff.Width) * 0.5f;
        m_Centring?.Kill();
        if (m_ListBuff.X != x)
            m_Centring = Tween.To(m_ListBuff.X, x, CentreTime, value => m_ListBuff.X = value).SetEase(Ease.OutQuad);
    }

    void OnAddBuffFinishEvent()
    {
        if (++m_nAddNum >= m_nAddTargetNum)
            OnChangeBuffListEvent();
    }

    void Flash(int buffId)
    {
        if (m_dicUsingBuffItem.TryGetValue(buffId, out var item) && !item.IsNew)
            item.PlayRefreshBuffEvent();
    }

    void Enqueue(UI_Challenge_BuffItem? item)
    {
        // A second entry would play the same icon twice and raise m_nAddTargetNum.
        if (item != null && !m_WaitingBuffList.Contains(item))
            m_WaitingBuffList.Add(item);
    }

    UI_Challenge_BuffItem? AddBuff(ChallengeBuffInfo buffInfo, bool needCheckExpend)
    {
        if (ChallengeLogic.GetBuffItem(buffInfo.m_BuffId, TargetType) is not { } buff)
            return null;
        // Comes before the icon lookup, so a buff that already has an icon is listed for spending
        // too. One marked Once is listed even when the caller did not ask for it.
        if (needCheckExpend || buffInfo.m_ExpendNum == Once)
            CheckBuffExpend(buff);
        if (m_dicUsingBuffItem.TryGetValue(buff.BuffId, out var item))
            return item;

        item = m_dicAllUsedBuff.WrapperOf(m_ListBuff.AddItemFromPool(), icon => new UI_Challenge_BuffItem(icon));
        item.OnInit(buff, OnAddBuffFinishEvent);
        return m_dicUsingBuffItem[buff.BuffId] = item;
    }

    void AddBuff(UI_Challenge_BuffItem item)
    {
        MusicLogic.PlayMusic(item.IsDebuff ? GameValue.MUSIC_CHALLENGE_DEBUFF : GameValue.MUSIC_CHALLENGE_EFFECTIVE);
        item.PlayRefreshBuffEvent();
        OnChangeBuffListEvent();
    }
}
