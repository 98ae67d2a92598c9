/*
 * Works out the number, the hit points and the total fight power of the wave. A new month rolls
 * the number in CalcuationFight; a saved record holds only that number, and Apply looks up the
 * rest by the current month and difficulty. Both ways end in RefreshData, which rolls nothing and
 * can be repeated when a damage factor changes.
 */
namespace Ostra.Duderu.Logic;

/// <summary>The wave that comes at the end of this month.</summary>
sealed class BloodMoonDatas : IDataRecord
{
    public int m_BloodmoonEmeryNum;
    public BloodmoonInfo? m_BloodmoonInfo;
    DifficultyInfo? m_CurDifficultyInfo;
    public int m_bloodmoonTotalFight;
    public int m_EmeryHp;

    public BloodMoonDatas()
    {
        // Has to be set before the roll, since RefreshData reads it.
        m_CurDifficultyInfo = GamingLogic.Difficulty;
        CalcuationFight();
    }

    public BloodMoonDatas(string strData)
    {
        int.TryParse(strData, out m_BloodmoonEmeryNum);
        Apply();
    }

    public int BloodmoonTotalFight => m_bloodmoonTotalFight;
    public int BloodmoonEmeryNum => m_BloodmoonEmeryNum;
    public int BloodmoonEmeryHp => m_EmeryHp;
    public BloodmoonInfo? BloodmoonInfo => m_BloodmoonInfo;
    static BloodmoonInfo? ThisMonth => StaticData.BloodmonMgr.GetBloodmoonByMonth((byte)GamingLogic.s_nCurMonth);

    /// <summary>Rolls the size of a new month's wave.</summary>
    public void CalcuationFight()
    {
        if (ThisMonth is not { } moon)
            return;
        m_BloodmoonInfo = moon;
        // The upper limit is left out: 10 and 15 give 10 to 14.
        m_BloodmoonEmeryNum = GamingLogic.RandomRange(moon.m_NumLimit, moon.m_NumMax);
        RefreshData();
    }

    public void RefreshData()
    {
        if (m_BloodmoonInfo is null)
            return;
        // A missing difficulty counts as 1.
        var strength = (m_CurDifficultyInfo?.m_bloodMoonDifficulty ?? 1)
            * GamingLogic.DamageFactor(GameDamageType.GiantRedMoon)
            * GamingLogic.DamageFactor(GameDamageType.FinallShock);
        var zombie = StaticData.ZombieDataMgr.GetZombieById(m_BloodmoonInfo.m_ZombieId)!;
        // The hit points are those of one zombie, the fight power that of all together. Fractions
        // are cut only at the end: strength 1.5, power 5 and 3 zombies give 22, not 21.
        m_EmeryHp = (int)(strength * zombie.m_hp);
        m_bloodmoonTotalFight = (int)(strength * zombie.m_fightPower * m_BloodmoonEmeryNum);
    }

    public void Apply()
    {
        m_CurDifficultyInfo = GamingLogic.Difficulty;
        if (m_CurDifficultyInfo is null)
            return;
        m_BloodmoonInfo = ThisMonth;
        RefreshData();
    }

    public string GetStrData() => m_BloodmoonEmeryNum.ToString();

    public string DataSplit() => nameof(BloodMoonDatas);
}
