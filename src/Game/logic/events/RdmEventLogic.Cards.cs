/*
 * Keeps the player's hand in m_HoldEventCardList and turns its cards into effects. Talent and
 * function cards work while held: their bonus is summed from the hand on each query and stored
 * nowhere. An active card works when played: UseOneCard has UseOneEventCard find its unused entry
 * in m_curRewardList, Play marks that entry and acts on the skill code, and then the copy leaves
 * the hand. A card without such an entry has no effect when played.
 */
namespace Ostra.Duderu.Logic;

static partial class RdmEventLogic
{
    /// <summary>
    /// Callers get the live list and not a copy, and null in place of an empty one.
    /// </summary>
    public static List<EventCard>? GetHoldEventCardList() => m_HoldEventCardList.Count > 0 ? m_HoldEventCardList : null;

    public static EventCard? GetHoldEventCard(int cardId) => m_HoldEventCardList.Find(card => card.m_CardInfo.m_cardId == cardId);

    public static float GetTalentEventCardVal(TalentType type) => StandingValue(EventCardType.TalentCard, (int)type);

    public static int GetFunctionEventCardVal(FunctionEventCardSkillType type) => StandingValue(EventCardType.FunctionCard, (int)type);

    /// <summary>
    /// Type and code must both match. Two copies with Param 5 and one matching card with Param 3
    /// give 2 * 5 + 3 = 13; no match gives 0.
    /// </summary>
    static int StandingValue(EventCardType type, int code)
    {
        var total = 0;
        foreach (var card in m_HoldEventCardList)
        {
            var skill = EventCardSkill.Of(card.m_CardInfo);
            if (skill.Type == type && skill.Code == code)
                total += card.m_Count * skill.Param;
        }
        return total;
    }

    /// <summary>Adds copies of a card, or takes plain ones away when <paramref name="num"/> is negative.</summary>
    public static EventCard? AddOneEventCard(int id, int num, int randomValue)
    {
        EventCard? card = null;
        if (Table.GetEventCardById(id) is { } info)
        {
            card = ChangeHeldCards(info, num, randomValue);
            // Runs after the hand has changed, since talent values are summed from the cards held
            // at that moment.
            if (EventCardSkill.Of(info) is { Type: EventCardType.TalentCard, Code: (int)TalentType.AddInitialStock })
                GamingLogic.RefreshStockBonus();
            GamingLogic.s_nCurCardTap = 1;
            GamingLogic.AnnouncePartners();
        }
        else
        {
            Log.Error("RdmEventLogic AddEventReward, unknow event card id, id= " + id);
        }
        if (card is null)
            Log.Error("cardItem is null ");
        return card;
    }

    /// <summary>
    /// Plain cards stack on the entry already held, while a rolled card gets a new entry that
    /// carries its own random value. With num at zero or below, a rolled card or one not held gives
    /// null, which the caller logs.
    /// </summary>
    static EventCard? ChangeHeldCards(EventCardInfo info, int num, int randomValue)
    {
        var isRolled = EventCardSkill.Of(info).IsRolled;
        if (!isRolled && GetHoldEventCard(info.m_cardId) is { } held)
        {
            ChangeCount(held, num);
            return held;
        }
        if (num <= 0)
            return null;

        var card = new EventCard(info, num);
        if (isRolled)
            card.AddOneRandomValue(randomValue);
        m_HoldEventCardList.Add(card);
        return card;
    }

    static void ChangeCount(EventCard card, int change)
    {
        card.ChangeCount(change);
        // An entry with no copies must go, or GetHoldEventCard would still find it and the hand
        // would not count as empty.
        if (card.m_Count == 0)
            m_HoldEventCardList.Remove(card);
    }

    /// <summary>Plays a held card. The copy is spent even when it finds nothing to act on.</summary>
    public static void UseOneCard(EventCard card)
    {
        if (m_HoldEventCardList.Count == 0)
            Log.Error("m_HoldEventCardList data is error ");
        if (!m_HoldEventCardList.Contains(card))
            return;
        // Must come before the roll is removed: a rolled card finds its reward by comparing its
        // current value with m_randonValue.
        UseOneEventCard(card);
        card.RemoveOneRandomValue();
        ChangeCount(card, -1);
        UIWindows.RefreshPanelInfo();
    }

    public static void UseOneEventCard(EventCard card)
    {
        var id = card.m_CardInfo.m_cardId;
        var skill = EventCardSkill.Of(card.m_CardInfo);
        // The same rolled card can have been taken several times with different values, so the
        // value decides which entry is spent. For a plain card the first unused entry with its id
        // will do.
        var reward = m_curRewardList.Find(taken =>
            taken.m_rewardId == id && !taken.m_isUsed && (!skill.IsRolled || taken.m_randonValue == card.GetCurCardAddPercent()));

        if (m_curRewardList.Count == 0)
            Log.Error(" no have  reward card !");
        else if (skill.Type != EventCardType.ActiveCard)
            Log.Error(" CardType  is not active ");
        else if (reward is null)
            Log.Error("eventDrawRewardDatas not found card id :" + id);
        else
            Play(reward, (ActiveSkillType)skill.Code, skill.Param);
    }

    static void Play(EventDrawRewardDatas reward, ActiveSkillType code, int param)
    {
        // For the block skills this mark is what brings the effect, because ThreatFactor and
        // YieldFactor ignore active cards until m_isUsed is set.
        reward.SetIsUsed();
        switch (code)
        {
            // The range patterns follow the numeric order of the enum, so a member inserted
            // between two ends would take that branch too.
            case >= ActiveSkillType.BlackMarketSurge and <= ActiveSkillType.BlackMarketDouble:
                ChangeMarketInfo(code, param);
                break;
            case ActiveSkillType.ConfrienceRecover:
                ChallengeLogic.AddCurBloodValue(param);
                break;
            case >= ActiveSkillType.SearchBlock and <= ActiveSkillType.pointSubChangeForever:
                GamingLogic.GetHouseByIdx(param)?.AddiAllPercent();
                break;
        }
    }

    public static void ChangeMarketInfo(ActiveSkillType code, int itemId)
    {
        var offer = GamingLogic.GetShopInfoByID(itemId);
        switch (code)
        {
            case ActiveSkillType.BlackMarketSurge: offer?.SetPriceType(ShopItemPriceType.Up); break;
            case ActiveSkillType.BlackMarketCollaspe: offer?.SetPriceType(ShopItemPriceType.Down); break;
            case ActiveSkillType.BlackMarketDouble: offer?.ChangeCurPriceDouble(); break;
        }
        // Reached even when the item has no offer; only the price change is skipped then.
        GamingLogic.s_nMarketFinish = false;
        Signal.Send(MessengerEventDef.GAMING_HOLD_REDPOINT);
    }
}
