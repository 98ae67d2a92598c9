using System.Text.RegularExpressions;

namespace Ostra.Playtest;

// Events, their cards and battles, and the ships.
sealed partial class CarefulPlayer
{
    static RdmEventInfo Story => RdmEventLogic.CurDoingEvent!.EventInfo;

    protected override void MeetEvent() => Game.Tap($"{GameSession.EventTip}.startBtn");

    protected override bool Answer(string layer) => layer switch
    {
        GameSession.StoryWindow => Game.CanTap(layer) && DialogueRunner.Current is not null && Do(() => Game.ReadStory(ChooseLine)),
        GameSession.RewardDraw => Do(() => Game.AnswerDraw($"reward{ChooseReward() + 1}.cardBtn")),
        GameSession.CardBattleView => Do(PlayCardBattle),
        GameSession.FightView => FightLogic.CurScene is not null && FightLogic.ChallengeVal != 0 && Do(() =>
        {
            Game.WaitForSetup();
            Fight();
        }),
        _ => base.Answer(layer),
    };

    void PlayEvents()
    {
        while (!IsOver && RdmEventLogic.CurEnableEvent.FirstOrDefault() is { } waiting)
        {
            Game.TurnTo(GameSession.TownTab);
            Game.Wait(0.6f);
            Game.Tap($"stronghold.event_{waiting.PointIdx}");
            AnswerAll();
        }
    }

    /// <summary>A challenge is the first choice and shows its odds. Other choices show only their price, so whim decides.</summary>
    int ChooseLine(int choices)
    {
        var prompt = DialogueRunner.Current!;
        if (prompt.Comments[0].Text.Contains("{#Ac}") && Story.m_strChallenge.Split(' ', ',') is [_, var kind, var value, ..])
            return Dares((EventChallengeType)int.Parse(kind), int.Parse(value)) ? 0 : choices - 1;
        return Enumerable.Range(0, choices).OrderBy(choice => !CanPay(prompt.Comments[choice + 1].Text)).ThenBy(_ => m_Whim.Next()).First();
    }

    static bool Dares(EventChallengeType kind, int value) => kind <= EventChallengeType.BloodMoonFightChallenge
        ? GamingLogic.HumanFightPower * (float)GamingLogic.GetBattleFactor(0) >= Margin * RdmEventLogic.GetCurValByChallengeType(kind, value)
        : ChallengeLogic.CurSelfBlood >= ChallengeLogic.MaxSelfBlood * 0.45f;

    static bool CanPay(string choice) => Regex.Matches(choice, @"([\d,]*\d) (coins|food)").All(price =>
        float.Parse(price.Groups[1].Value) <= (price.Groups[2].Value == "coins" ? Coins : SpareFood));

    static int ChooseReward()
    {
        var rewards = RdmEventLogic.GetCurEventRewardData(Story.m_id)!;
        return rewards.IndexOf(rewards.MaxBy(reward => reward switch
        {
            { RewardType: EventDrawRewardType.Equip } => StaticData.EquipDataMgr.GetItemInfoById(reward.RewardId)!.m_price * reward.PoolRow!.m_rewardNum,
            _ when reward.Skill.Is(PassiveSkillType.AddPeople) => reward.PoolRow!.m_rewardNum * SurvivorWorth * Horizon,
            _ when reward.Skill.Param == Best(food: false)?.ProductItem.m_itemId && reward.Skill.Is(PassiveSkillType.GoodsRisePrice) => Income * 0.15f * Horizon,
            _ => Income * 0.3f,
        })!);
    }

    void PlayCardBattle()
    {
        Game.PlayCardBattle();
        bool won = ChallengeLogic.CurChallengeResultState == ChallengeResult.Win;
        Note($"{(won ? "beats" : "loses to")} {Story.m_name}");
        var offers = won ? CardsCommand.Offers(Game).ToList() : [];
        Game.Tap(won ? $"winCardList[{offers.IndexOf(CardsCommand.Pick(offers, null)!)}].selectBtn" : "btnGoOn");
        Game.WaitUntil(() => !Game.InCardBattle, "the battle to close");
    }

    void PlayEventCards()
    {
        while (RdmEventLogic.GetHoldEventCardList()?.Find(IsWorthPlaying) is { } card)
            Game.PlayEventCard(card);
    }

    bool IsWorthPlaying(EventCard card)
    {
        var skill = EventCardSkill.Of(card.CardInfo);
        var house = GamingLogic.GetHouseByIdx(skill.Param);
        return skill.Type == EventCardType.ActiveCard && (ActiveSkillType)skill.Code switch
        {
            ActiveSkillType.BlackMarketSurge or ActiveSkillType.BlackMarketDouble =>
                GamingLogic.GetItemById(skill.Param)?.TotalCount > GamingLogic.MaxStock / 2,
            ActiveSkillType.BlackMarketCollaspe => Coins > GamingLogic.MaxStock * 50 && Bargain() is null,
            ActiveSkillType.ConfrienceRecover => Week == 2 && ChallengeLogic.MaxSelfBlood - ChallengeLogic.CurSelfBlood >= skill.Param,
            ActiveSkillType.SearchBlock => house == Unsearched.MinBy(each => each.CurSearchPower),
            ActiveSkillType.FightBlock => Infested.Except(Unsearched).Contains(house),
            ActiveSkillType.pointAddChangeForever => Held.Contains(house),
            _ => Infested.Contains(house),
        };
    }

    /// <summary>One good card a month in, and one of the starting cards out.</summary>
    void VisitShips()
    {
        if (Week != 2 || !GamingLogic.IsOpenChallenge)
            return;
        Game.OpenShip("shopShip");
        var shelf = GamingLogic.GetCardTempInfos();
        float budget = Math.Min(Spare(), Income * 0.6f);
        bool buys = false;
        if (CardsCommand.Pick(shelf.Where(card => card.GetBuyPrice() <= budget).Select(card => card.m_CurCardInfo), null) is { } wanted)
            buys = Do(() => Game.DealCard(shelf.FindIndex(card => card.m_CurCardInfo == wanted)));
        Game.Tap("CardShopWindows.closeButton");
        if (!buys && ChallengeLogic.AllCardData.Count <= 10)
            return;

        Game.OpenShip("soldShip");
        var deck = ChallengeLogic.AllCardData;
        Game.DealCard(deck.IndexOf(deck.OrderBy(card => card.GetSellPrice()).ThenByDescending(card => deck.Count(other => other.m_CurCardInfo == card.m_CurCardInfo)).First()));
        Game.Tap("CardShopWindows.closeButton");
    }
}
