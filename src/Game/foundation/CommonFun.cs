namespace Ostra.Duderu.Common;

static class CommonFun
{
    static long m_nLastUniqueKey;

    /// <summary>The time in ticks, made to rise with every call.</summary>
    public static long GetUniqueKey() => m_nLastUniqueKey = Math.Max(Clock.Now.Ticks, m_nLastUniqueKey + 1);
}
