using System.Globalization;

namespace Ostra.Duderu.Common;

static class DateConvert
{
    public static string DatePattern(DateTime dt, string format) => dt.ToString(format, CultureInfo.InvariantCulture);

    public static string Short24Pattern(DateTime dt, string separatorDate = "_") =>
        DatePattern(dt, string.Join(separatorDate, "yyyy", "MM", "dd"));

    public static string Normal24Pattern(DateTime dt, string separatorDate = "-", string separatorTime = ":") =>
        Short24Pattern(dt, separatorDate) + DatePattern(dt, string.Join(separatorTime, " HH", "mm", "ss"));

    public static string Normal24PatternNoSeparator(DateTime dt) => DatePattern(dt, "yyyyMMddHHmmss");

    public static string Normal12Pattern(DateTime dt, string separatorDate = "-", string separatorTime = ":") =>
        Short24Pattern(dt, separatorDate) + DatePattern(dt, string.Join(separatorTime, " hh", "mm", "ss tt"));
}
