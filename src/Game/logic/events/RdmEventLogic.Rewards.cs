namespace Ostra.Duderu.Logic;

static partial class RdmEventLogic
{
    const string RewardWord = "reward";

    /// <summary>The rows that a "reward id,id" piece names; null when it is some other piece.</summary>
    public static List<EventRewardInfo>? GetRewardRows(string? piece) => After(RewardWord, piece) is { } ids
        ? [.. DialogueRunner.ToIntArray(ids.Split(';')[0]).Select(Table.GetRewardInfoById).OfType<EventRewardInfo>()]
        : null;

    /// <summary>Grants everything a reward piece names, and says so.</summary>
    public static void CheckReward(string? piece)
    {
        if (GetRewardRows(piece) is not { } rewards)
            return;
        foreach (var reward in rewards)
            AddEventReward(reward.m_id);
        UIWindows.ShowFadeTips(string.Join('\n', rewards.Select(reward => reward.m_getTips)));
    }

    /// <summary>
    /// Without a challenge, a reward is granted by showing its event cards, one after another, and then granting the whole
    /// piece; one that holds no card grants nothing.
    /// </summary>
    public static void CheckRewardNoChallenge(string? piece)
    {
        var cards = GetPunishRewardList(piece);
        if (cards.Count > 0)
            ShowCard(0);

        void ShowCard(int index) =>
            UIWindows.ShowRewardWindow(cards[index], piece!, index + 1 < cards.Count ? _ => ShowCard(index + 1) : CheckReward);
    }

    /// <summary>The event cards among a piece's rewards. Such a reward's id is also its card's.</summary>
    public static List<EventCardInfo> GetPunishRewardList(string? piece) =>
    [
        .. (GetRewardRows(piece) ?? [])
            .Where(reward => reward.m_type == EventRewardType.EventCard)
            .Select(reward => Table.GetEventCardById(reward.m_id))
            .OfType<EventCardInfo>(),
    ];

    public static void AddEventReward(int rewardId)
    {
        if (Table.GetRewardInfoById(rewardId) is not { } reward)
        {
            Log.Error("RdmEventLogic AddEventReward, unknow rewardId, id= " + rewardId);
            return;
        }

        switch (reward.m_type)
        {
            case EventRewardType.Coin: GamingLogic.CurCoin += reward.m_count; break;
            case EventRewardType.Food: GamingLogic.CurFood += reward.m_count; break;
            case EventRewardType.EventCard: AddOneEventCard(rewardId, (int)reward.m_count, 0); break;
            case EventRewardType.Human: ChangeSurvivors((int)reward.m_count); break;
            case EventRewardType.PrtnerRemove: RemovePartners((int)reward.m_count); break;
        }
    }

    static void ChangeSurvivors(int change)
    {
        if (change > 0)
        {
            GamingLogic.AddHuman(change, true);
            Signal.Send(MessengerEventDef.GAMING_HOLD_REDPOINT);
            return;
        }
        GamingLogic.HumanDeathWithClearAllWork(-change, true);
        if (GamingLogic.MaxHuman <= 0)
            GamingLogic.Lose(false, "NullHunmanFromSearch");
    }

    static void RemovePartners(int count)
    {
        if (GamingLogic.AllPartner?.Values.ToList() is not { } partners)
        {
            Log.Error("RdmEventLogic AddEventReward, can not remove partner, partner is null");
            return;
        }
        for (; count > 0 && partners.Count > 0; count--)
        {
            var leaving = partners[GamingLogic.RandomRange(0, partners.Count)];
            GamingLogic.DestoryPartner(leaving, leaving.m_StarNum);
            partners.Remove(leaving);
        }
        Signal.Send(MessengerEventDef.GAMING_REFRESH_PARTNER);
    }
}
