/*
 * Opens a list of the side's buffs when a registered area is pressed, and closes it on a click on
 * the mask or after a countdown. ShowDescribeList stores the entries and sizes the list, whose
 * renderer draws its rows from them. UpdateDescribe, called from OnUpdate, counts down only after
 * the pop-up itself was touched and released, and then HideDescribeList resets it.
 */
namespace Ostra.Duderu.UI;

// The pop-up that explains the side's buffs.
partial class UI_Challenge_BaseInfo
{
    const float m_nDelayTime = 0.5f;
    const int MaxDescribeRows = 10;

    readonly Component m_ComDescribe;
    readonly Widget m_objMask;
    readonly ListView m_DescribeList;
    readonly Dictionary<Widget, UI_Challenge_TipsItem> m_dicAllDiscribe = [];
    List<DescribeInfoBase> m_describeList = [];

    /// <summary>The pop-up has been touched and let go, so its countdown may run.</summary>
    bool m_IsShowDescribe;

    bool m_IsOperating;
    float m_nTempDelayTime;

    /// <summary>Moves the pop-up out of this panel, so that the other panel cannot cover it.</summary>
    public void LiftDescribeInto(Component page) => page.AddChild(m_ComDescribe);

    protected void OpenDescribeFrom(Widget area)
    {
        area.PointerDown += _ => OnTriggerDescribeEvent();
        area.PointerUp += _ => OnTriggerDescribeWaitEvent();
    }

    protected virtual void OnTriggerDescribeEvent() => ShowDescribeList([.. BuffEntries()]);

    protected virtual void OnTriggerDescribeWaitEvent() => m_nTempDelayTime = m_nDelayTime;

    protected virtual void ShowDescribeList(List<DescribeInfoBase> list)
    {
        m_ComDescribe.Visible = m_DescribeList.Visible = list.Count > 0;
        // Stored before ItemCount is set, because the row renderer indexes into this list.
        m_describeList = list;
        m_DescribeList.ItemCount = list.Count;
        m_DescribeList.ResizeToFit(Math.Min(list.Count, MaxDescribeRows));
    }

    /// <summary>
    /// Evaluated lazily, so OnTriggerDescribeEvent copies it into a list that later buff changes
    /// cannot disturb.
    /// </summary>
    protected IEnumerable<DescribeInfoBase> BuffEntries() =>
        ChallengeLogic.GetAllBuffList(m_eTargetType)!.Select(buff => new DescribeInfoBase(m_eTargetType, AttackType.Buff, buff));

    void BindDescribe()
    {
        m_DescribeList.ItemRenderer = (index, row) =>
            m_dicAllDiscribe.WrapperOf(row, item => new UI_Challenge_TipsItem(item)).RefreshItem(m_describeList[index]);
        m_objMask.Clicked += HideDescribeList;
        m_ComDescribe.PointerDown += _ => m_IsOperating = true;
        m_ComDescribe.PointerUp += _ =>
        {
            // Visible may already be false if a click on the mask closed the pop-up; then no
            // countdown starts.
            m_IsShowDescribe = m_ComDescribe.Visible;
            m_IsOperating = false;
            m_nTempDelayTime = m_nDelayTime;
        };
        HideDescribeList();
    }

    void UpdateDescribe()
    {
        // The subtraction comes last in the condition, so time runs off only while the pop-up is
        // shown and not held.
        if (m_IsShowDescribe && !m_IsOperating && (m_nTempDelayTime -= Clock.DeltaTime) < 0)
            HideDescribeList();
    }

    void HideDescribeList()
    {
        m_IsShowDescribe = m_ComDescribe.Visible = m_DescribeList.Visible = false;
        m_DescribeList.ItemCount = 0;
    }
}
