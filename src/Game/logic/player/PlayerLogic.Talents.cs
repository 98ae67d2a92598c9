namespace Ostra.Duderu.Logic;

partial class PlayerLogic
{
    public static ulong s_TotalTalentNum;
    public static ulong s_freeTalentNum;
    public static int s_TalentLevel;
    public static Dictionary<int, TalentData>? s_CurTalentDic;
    public static readonly List<int> s_dicUnlockModeType = [];

    public static Dictionary<int, TalentData>? AllTalentDic => s_CurTalentDic;
    public static int CurTalentLevel => s_TalentLevel;
    public static ulong FreeTalentNum => s_freeTalentNum;
    public static List<int> UnlockModeTypeList => s_dicUnlockModeType;

    /// <summary>Whether the player has, or has ever earned the price of, a first talent.</summary>
    public static bool EnableTalent => s_TalentLevel != 0 || s_TotalTalentNum != 0 && s_TotalTalentNum >= StaticData.TalentMgr.GetTalentLevelExpend(1);

    public static void AddTalentNum(ulong nNum) => SaveTogether(() =>
    {
        s_TotalTalentNum += nNum;
        s_freeTalentNum += nNum;
        SetPlayerData("totalTalentNum", s_TotalTalentNum.ToString());
        SetPlayerData("freeTalentNum", s_freeTalentNum.ToString());
    });

    /// <summary>Buys levels of a talent up to the given one, as far as the points go.</summary>
    public static void AddTalent(TalentData data) => SaveTogether(() =>
    {
        s_CurTalentDic ??= [];
        for (int wanted = data.TalentLevel - (s_CurTalentDic.GetValueOrDefault(data.TalentId)?.TalentLevel ?? 0); wanted > 0; wanted--)
        {
            ulong price = StaticData.TalentMgr.GetTalentLevelExpend(s_TalentLevel + 1);
            if (s_freeTalentNum < price)
            {
                Log.Error("HomeLogic AddTalent has overstep expend,talentId =" + data.TalentId);
                continue;
            }

            s_TalentLevel++;
            s_freeTalentNum -= price;
            s_CurTalentDic.TryAdd(data.TalentId, new TalentData(data.TalentId, 0));
            s_CurTalentDic[data.TalentId].TalentLevel++;
            UnLockModeTypeEvent(s_TalentLevel >= 30 ? 3 : s_TalentLevel >= 15 ? 5 : 0);
        }
        SaveTalents();
    });

    public static void ResetTalent()
    {
        s_freeTalentNum = s_TotalTalentNum;
        s_TalentLevel = 0;
        s_CurTalentDic?.Clear();
        SaveTogether(SaveTalents);
    }

    /// <summary>The talent's bonus. One that is a percentage comes as a whole factor: 100 for none.</summary>
    public static float GetTalentValue(TalentType eType)
    {
        float value = 0;
        if (s_CurTalentDic is not null)
        {
            foreach (var talent in s_CurTalentDic.Values)
            {
                if (talent.m_talentInfo?.m_Param == eType)
                    value = StaticData.TalentMgr.GetTalentValue(talent.m_talentInfo, talent.m_talentLevel);
            }
        }
        return eType is >= TalentType.ImproveDispatchFood and <= TalentType.ImproveTalentNum ? value + 100 : value;
    }

    public static void UnLockModeTypeEvent(int eModeType)
    {
        if (s_dicUnlockModeType.Contains(eModeType))
            return;
        s_dicUnlockModeType.Add(eModeType);
        SetPlayerData("modeType", string.Concat(s_dicUnlockModeType.Select(mode => mode + ",")));
    }

    static void InitTalents()
    {
        s_TotalTalentNum = Read<ulong>("totalTalentNum");
        s_freeTalentNum = Read<ulong>("freeTalentNum");
        s_TalentLevel = Read<int>("curTalentLevel");

        s_CurTalentDic = null;
        foreach (string entry in ReadList("talentDic", ';'))
        {
            if (entry.Split(':') is not [var id, var level])
                continue;
            var talent = new TalentData(ProfileText.Parse<int>(id), ProfileText.Parse<int>(level));
            if ((s_CurTalentDic ??= []).ContainsKey(talent.TalentId))
                Log.Error("HomeLogic InitHome has the same talentId," + talent.TalentId);
            s_CurTalentDic[talent.TalentId] = talent;
        }

        s_dicUnlockModeType.Clear();
        s_dicUnlockModeType.AddRange(ReadList("modeType", ',').Select(mode => (int)ProfileText.Parse<byte>(mode)));
        UnLockModeTypeEvent((int)ModeType.Default);
    }

    static void SaveTalents()
    {
        SetPlayerData("talentDic", string.Concat((s_CurTalentDic ?? []).Values.Select(talent => $"{talent.TalentId}:{talent.TalentLevel};")));
        SetPlayerData("freeTalentNum", s_freeTalentNum.ToString());
        SetPlayerData("curTalentLevel", s_TalentLevel.ToString());
    }
}
