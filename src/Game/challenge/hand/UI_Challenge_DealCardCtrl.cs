namespace Ostra.Duderu.UI;

/// <summary>The slot that a card had before it left the fan.</summary>
sealed record DealCardInfo(UI_Challenge_DealCard m_DealCardItem, int m_nIndex, Vector2 m_vOriPostion, float m_nRotation)
{
    public UI_Challenge_DealCard CurCard => m_DealCardItem;
    public int CardIndex => m_nIndex;
    public Vector2 OriPostion => m_vOriPostion;
    public float Rotation => m_nRotation;
}

/// <summary>The hand: a fan of cards, and the cards that are out of it on their way somewhere.</summary>
sealed partial class UI_Challenge_DealCardCtrl(Component rootCom) : UIBase(rootCom)
{
    static readonly Vector2 s_Offstage = new(-1000, -1000);

    readonly Widget m_ObjDealCardPoint = rootCom.Get("DealCardPoint");
    readonly Widget m_ObjTargetPoint = rootCom.Get("TargetPoint");
    readonly Widget m_ObjSelfActionPoint = rootCom.Get("SelfActionPoint");
    readonly Widget m_ObjAddCardPoint = rootCom.Get("AddCardPoint");

    /// <summary>The fan, left to right.</summary>
    readonly List<UI_Challenge_DealCard> m_UsingCardList = [];

    readonly List<DealCardInfo> m_OperateItemList = [];
    readonly Queue<UI_Challenge_DealCard> m_FreeCardQueue = [];

    /// <summary>Every card object of this battle, wherever it is.</summary>
    readonly List<UI_Challenge_DealCard> m_AllCards = [];

    Callback<UI_Challenge_DealCard>? m_TouchBeginEvent, m_TouchMoveEvent, m_TouchEndEvent;
    object[] m_CardEventArray = [];
    Vector2 m_DealCardPos, m_PreparePos, m_AddCardPos;

    public List<UI_Challenge_DealCard> GetAllUsingCard => m_UsingCardList;

    /// <summary>Takes the window's handlers of touch begin, move and end.</summary>
    public void OnInit(object[] objArr)
    {
        m_TouchBeginEvent = (Callback<UI_Challenge_DealCard>)objArr[0];
        m_TouchMoveEvent = (Callback<UI_Challenge_DealCard>)objArr[1];
        m_TouchEndEvent = (Callback<UI_Challenge_DealCard>)objArr[2];
        Callback<UI_Challenge_DealCard>[] relays = [OnTouchMoveCardEvent, OnTouchEndCardEvent, ReleaseDealCard];
        m_CardEventArray = [m_TouchBeginEvent, .. relays, m_ObjTargetPoint];
    }

    public override void OnShow()
    {
        m_DealCardPos = m_ObjDealCardPoint.LocalToRoot(Vector2.Zero) - new Vector2(0, m_CardSize.Y / 2);
        m_PreparePos = m_ObjTargetPoint.LocalToRoot(Vector2.Zero);
        m_AddCardPos = m_ObjAddCardPoint.LocalToRoot(Vector2.Zero);
    }

    public override void OnUpdate()
    {
        // A flight's end moves cards between the lists, but this one only ever grows.
        for (int i = 0; i < m_AllCards.Count; i++)
            m_AllCards[i].OnUpdate();
        UpdateDeal();
    }

    public override void OnHide()
    {
        foreach (var card in m_AllCards)
        {
            card.OnHide();
            card.RootComponent.Dispose();
        }
        m_AllCards.Clear();
        m_UsingCardList.Clear();
        m_OperateItemList.Clear();
        m_FreeCardQueue.Clear();
        StopDealing();
    }

    public int GetUsingCardNumByType(CardEffect eEffect) => m_UsingCardList.Count(card => card.CheckCardEffect(eEffect));

    public void RefreshUsingCardList()
    {
        // Showing a card's data also shows the card, which must not happen to one that waits to be dealt.
        foreach (var card in m_UsingCardList)
        {
            bool visible = card.Visible;
            card.RefreshItem();
            card.Visible = visible;
        }
    }

    public void OnSelectCardEvent(UI_Challenge_DealCard card)
    {
        card.StopMoving();
        TakeOut(card);
        card.RootComponent.Rotation = 0;
        card.RootComponent.BringToFront();
        card.ShowSelectEffect();
    }

    public void OnBackCardEvent(UI_Challenge_DealCard card)
    {
        if (DropRecord(card) is not { } slot)
            return;
        card.StopMoving();
        card.HideSelectEffect();
        m_UsingCardList.Insert(Math.Min(slot.CardIndex, m_UsingCardList.Count), card);
        card.InitPostion(slot.OriPostion, slot.Rotation);
        StackFan();
    }

    public void ReleaseDealCard(UI_Challenge_DealCard card)
    {
        if (DropRecord(card) != null)
            m_FreeCardQueue.Enqueue(card);
    }

    void OnTouchMoveCardEvent(UI_Challenge_DealCard card) => m_TouchMoveEvent?.Invoke(card);

    void OnTouchEndCardEvent(UI_Challenge_DealCard card)
    {
        m_TouchEndEvent?.Invoke(card);
        RefreshDealCardPoint();
    }

    /// <summary>A hidden card object that shows this card, out of the fan.</summary>
    UI_Challenge_DealCard GetDealCardItem(ChallengeCardData cardData)
    {
        if (!m_FreeCardQueue.TryDequeue(out var card))
        {
            card = new UI_Challenge_DealCard(Package.Create(UIPkgNames.PKG_GAMING, "CompondCard")!);
            card.OnInit(m_CardEventArray);
            m_AllCards.Add(card);
            m_RootCompount.AddChild(card.RootComponent);
        }

        MusicLogic.PlayMusic(GameValue.MUSIC_CHALLENGE_GET);
        card.RootComponent.BringToFront();
        card.InitPostion(s_Offstage, 0);
        card.RefreshItem(cardData);
        card.Touchable = card.Visible = false;
        m_OperateItemList.Add(new DealCardInfo(card, m_UsingCardList.Count, s_Offstage, 0));
        return card;
    }

    void TakeOut(UI_Challenge_DealCard card)
    {
        m_OperateItemList.Add(new DealCardInfo(card, m_UsingCardList.IndexOf(card), card.RootComponent.Position, card.RootComponent.Rotation));
        m_UsingCardList.Remove(card);
    }

    void JoinFan(UI_Challenge_DealCard card)
    {
        DropRecord(card);
        m_UsingCardList.Add(card);
    }

    DealCardInfo? DropRecord(UI_Challenge_DealCard card)
    {
        var record = m_OperateItemList.Find(info => info.CurCard == card);
        if (record != null)
            m_OperateItemList.Remove(record);
        return record;
    }
}
