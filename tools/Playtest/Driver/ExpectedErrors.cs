namespace Ostra.Playtest;

/// <summary>The error lines that the game writes in normal play, by how they begin.</summary>
static class ExpectedErrors
{
    static readonly string[] s_Beginnings =
    [
        "断开连接！",
        "离线计算完成 ",
        "清理！！！",
        "RdmEventLogic CheckWorkEvent has no workEvent",
        "cur event reward Info is contain ",
        "listGetData Count is error ",
        "PartnerCollection allPartner is null",
        "TalentAllocationCollection alltalentDic is null",
        "RdmEventLogic AddEventReward, can not remove partner",
    ];

    public static bool Contains(string message) => s_Beginnings.Any(beginning => message.StartsWith(beginning, StringComparison.Ordinal));
}
