namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    const int CandidateWeight = 100;

    static IEnumerable<PartnerInfo> Partners => s_dicPartner?.Values ?? Enumerable.Empty<PartnerInfo>();

    public static PartnerInfo? GetPartnerInfoById(int id) => s_dicPartner?.GetValueOrDefault(id);

    public static PartnerInfo? GetPartnerByActiveType(ActiveSkillType skillType) =>
        Partners.FirstOrDefault(partner => partner.m_CurActiveSkill is not null && partner.ActiveType == skillType);

    /// <summary>Draws the candidates of one recruitment from the player's deck.</summary>
    public static List<RoleNpcInfo> GetRandomNpcList()
    {
        var mostStars = Difficulty?.m_canFullPanter == true ? 4 : 3;
        var candidates = PlayerLogic.GetUsingCardList()
            .Select(StaticData.RoleNpcMgr.GetRoleNpc)
            .OfType<RoleNpcInfo>()
            .Where(npc => (GetPartnerInfoById(npc.m_ID)?.m_StarNum ?? 0) < mostStars)
            .ToList();

        List<RoleNpcInfo> drawn = [];
        while (candidates.Count > 0 && drawn.Count < s_nCurDrawCardNum)
        {
            var pick = PickByWeight(candidates, DrawWeight, RandomRange(0, candidates.Sum(DrawWeight)))!;
            candidates.Remove(pick);
            drawn.Add(pick);
        }
        return drawn;
    }

    static int DrawWeight(RoleNpcInfo npc) => s_dicPartner is not { Count: > 0 } || s_dicPartner.ContainsKey(npc.m_ID)
        ? CandidateWeight
        : (int)(DamageFactor(GameDamageType.LoveNew) * CandidateWeight);

    /// <summary>Draws again after a rewarded video; null when the run has no redraws left.</summary>
    public static List<RoleNpcInfo>? ADRefreshDrawCardEvent()
    {
        if (s_nCurDrawCardAdTime <= 0)
            return null;
        s_nCurDrawCardAdTime--;
        return GetRandomNpcList();
    }

    public static void AddPartner(RoleNpcInfo info)
    {
        s_dicPartner ??= [];
        if (s_dicPartner.TryGetValue(info.m_ID, out var partner))
        {
            partner.AddStar();
            AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.Level4Partner, partner.m_StarNum, info.m_ID);
        }
        else
        {
            partner = s_dicPartner[info.m_ID] = new PartnerInfo(info, GetActivePartnerUsedTime(info.m_ID));
            AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.PartnerCount, 1, 0);
        }
        CalculationBuff(partner);
        s_nCurCardTap = 0;
    }

    /// <summary>Takes stars from a partner, who leaves with the last one.</summary>
    public static void DestoryPartner(PartnerInfo usePartner, int destoryStarCount)
    {
        if (s_dicPartner?.ContainsValue(usePartner) != true)
            return;

        var formerStars = usePartner.m_StarNum;
        if (usePartner.m_CurActiveSkill is not null && destoryStarCount >= formerStars)
        {
            var memory = new PartnerInfo(usePartner.GetStrData());
            memory.Apply();
            (s_ActivePartnerList ??= []).Add(memory);
        }

        usePartner.RemoveStar(destoryStarCount);
        // A new table rather than a gap in the old one, which the next recruit would fill out of order.
        if (usePartner.m_StarNum == 0)
            s_dicPartner = s_dicPartner.Where(entry => entry.Value != usePartner).ToDictionary();
        RemoveBuff(usePartner, formerStars);
        AnnouncePartners();
    }

    public static void AnnouncePartners()
    {
        Signal.Send(MessengerEventDef.GAMING_REFRESH_PARTNER);
        Signal.Send(MessengerEventDef.GAMING_REFRESH_MAINUI);
    }

    /// <summary>The uses a dismissed partner had spent, so that recruiting them again brings no fresh ones.</summary>
    public static int GetActivePartnerUsedTime(int roleId)
    {
        if (s_ActivePartnerList?.Find(memory => memory.m_CurPartnerInfo.m_ID == roleId) is not { } found)
            return 0;
        Forget(memory => memory == found);
        return found.UsedTime;
    }

    public static void ResetActiveSkill()
    {
        foreach (var partner in Partners)
            partner.ResetActiveUse(s_nCurWeek);
        RefreshActivePartnerList();
    }

    public static void RefreshActivePartnerList() => Forget(memory =>
    {
        if (memory.m_CurActiveSkill is not null)
            return memory.IsRenewedIn(s_nCurWeek);
        Log.Error("GamingLogic RefreshActivePartnerList, partner skill is null, id = " + memory.m_CurPartnerInfo.m_ID);
        return false;
    });

    static void Forget(Predicate<PartnerInfo> dismissed)
    {
        s_ActivePartnerList?.RemoveAll(dismissed);
        if (s_ActivePartnerList is [])
            s_ActivePartnerList = null;
    }
}
