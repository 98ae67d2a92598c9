using System.Net.NetworkInformation;

namespace Ostra.Desktop;

/// <summary>Whether the machine is on a network. Asking the system takes milliseconds, so it is asked off the main thread.</summary>
sealed class Reachability : IDisposable
{
    static readonly TimeSpan s_Interval = TimeSpan.FromSeconds(3);

    readonly Timer m_Timer;
    volatile bool m_IsUp;

    public Reachability()
    {
        // A time server on this machine needs no network.
        string timeUrl = Settings.Get("time_url");
        m_Timer = new Timer(_ => m_IsUp = HasNetwork() || (Uri.TryCreate(timeUrl, UriKind.Absolute, out var uri) && uri.IsLoopback), null, TimeSpan.Zero, s_Interval);
    }

    public bool IsUp => m_IsUp;

    public void Dispose() => m_Timer.Dispose();

    static bool HasNetwork()
    {
        try
        {
            // Some virtual and dial-up links never say that they are up.
            return NetworkInterface.GetAllNetworkInterfaces().Any(link =>
                link.NetworkInterfaceType != NetworkInterfaceType.Loopback && link.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);
        }
        catch (Exception error) when (error is NetworkInformationException or IOException or UnauthorizedAccessException)
        {
            // A sandbox may hide the links; a request will tell.
            return true;
        }
    }
}
