namespace Ostra.Duderu.UI;

partial class UI_Dialogue_CommentBase
{
    public const string ChallengeToken = "{#Ac}", RewardToken = "{#Ar}", PunishToken = "{#Ap}", EndToken = "{#Ae}";

    /// <summary>Replaces a text's tokens with what they stand for in the current event. One that cannot be resolved stays.</summary>
    public static string HandlerDialogue(string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        text = ResolveOwnChallenge(text.Replace("{#n}", "\n"));
        if (CurEvent is not { } info)
            return text;

        if (Wants(ChallengeToken, info.m_strChallenge, "challenge"))
        {
            if (new RecordText(info.m_strChallenge["challenge".Length..].Trim(), ",") is { Count: 4 } terms)
                text = text.Replace(ChallengeToken, ChallengeLine(terms.Byte(0), terms.Int(1)));
            Log.Info("挑战数值的处理，有没有必要再去过滤");
        }
        if (Wants(RewardToken, info.m_strReward, "reward"))
            text = text.Replace(RewardToken, RewardTips(info.m_strReward));
        if (Wants(PunishToken, info.m_strPunish, "punish"))
            text = text.Replace(PunishToken, RewardTips(info.m_strPunish));
        return text;

        bool Wants(string token, string source, string what)
        {
            if (!text.Contains(token))
                return false;
            if (string.IsNullOrEmpty(source))
                Log.Error($"UI_Dialogue_CommentBase HandlerDialogue,event {what} is null, event id= {info.m_id}");
            return !string.IsNullOrEmpty(source);
        }
    }

    /// <summary>Resolves the first "{#c type,value}", wherever it is repeated.</summary>
    static string ResolveOwnChallenge(string text)
    {
        int open = text.IndexOf("{#c", StringComparison.Ordinal);
        int close = open < 0 ? -1 : text.IndexOf('}', open);
        if (close < 0)
            return text;

        string token = text[open..(close + 1)];
        return token.Split(["{#c", ",", "}"], StringSplitOptions.RemoveEmptyEntries) is [var first, var second]
            && byte.TryParse(first, out byte type) && int.TryParse(second, out int value)
            ? text.Replace(token, ChallengeLine(type, value))
            : text;
    }

    static string ChallengeLine(byte type, int value)
    {
        int current = RdmEventLogic.GetCurValByChallengeType((EventChallengeType)type, value);
        string key = "Dialogue_EventChallenge_" + type;
        return (EventChallengeType)type switch
        {
            <= EventChallengeType.BloodMoonFightChallenge => Tips.Get(key, GameFunc.ParseNum(current)),
            <= EventChallengeType.PopulationPower =>
                Tips.Get(key, current, Math.Min(100, (int)MathF.Round(current / (GameValue.EVENT_CHANLLENGE_PARAM * value) * 100)) + "%"),
            _ => "",
        };
    }

    static string RewardTips(string piece) => string.Join('\n', RdmEventLogic.GetRewardRows(piece)?.Select(reward => reward.m_getTips) ?? []);
}
