namespace Ostra.Duderu.Logic;

/// <summary>A talent at a level.</summary>
sealed class TalentData(int talentId, int talentLevel)
{
    public int m_talentId = talentId;
    public int m_talentLevel = talentLevel;
    public TalentInfo? m_talentInfo = StaticData.TalentMgr.GetTalentInfoById(talentId);

    public int TalentId => m_talentId;
    public int TalentLevel { get => m_talentLevel; set => m_talentLevel = value; }
    public TalentInfo? CutTalentInfo => m_talentInfo;

    public void SetTalentInfo(TalentInfo? info) => m_talentInfo = info;
}
