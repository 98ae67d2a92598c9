/*
 * Reads the channel settings file once, on the first use of either static property, and keeps its
 * two values for the rest of the run.
 */
namespace Ostra.Duderu.Data;

/// <summary>The build's distribution channel, and the version that stamps the game record.</summary>
sealed class ChannelSetting
{
    static ChannelSetting? s_ChannelSetting;

    readonly ConfigIni m_ServerConfig = new();
    readonly string m_ChannelId;
    readonly int m_VersionId;

    ChannelSetting()
    {
        // Names are matched without regard to case, and the file is plain text. If it is missing,
        // LoadIni logs an error and the defaults below apply.
        m_ServerConfig.LoadIni(GameFunc.GetAppDir() + AssetBundleDir.BUNDLE_PATH_CONFIG + GameValue.CONFIG_CHANNEL_SETTING, false, false);
        m_ChannelId = m_ServerConfig.GetString("Channel", "ChannelId", "0");
        m_VersionId = m_ServerConfig.GetInt("Channel", "VersionId", 0);
    }

    public static ChannelSetting channelsetting => s_ChannelSetting ??= new ChannelSetting();
    public static string CurChannelId => channelsetting.m_ChannelId;
    public static int CurVersionId => channelsetting.m_VersionId;
}
