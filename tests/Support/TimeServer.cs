using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;

namespace Ostra.Tests;

/// <summary>A web server on loopback that tells whatever date it is given.</summary>
sealed class TimeServer : IDisposable
{
    readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);

    public TimeServer(DateTime time)
    {
        Now = new StrongBox<DateTime>(time);
        m_Listener.Start();

        // A thread of its own: the pool may be full of other tests, and the game waits only three seconds.
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>Boxed, so that a fresh game's lambda can capture it and move it.</summary>
    public StrongBox<DateTime> Now { get; }

    public string Url => $"http://{m_Listener.LocalEndpoint}/";

    public void Dispose() => m_Listener.Dispose();

    void Serve()
    {
        try
        {
            while (true)
                Answer(m_Listener.AcceptTcpClient());
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // Disposing the listener is what ends the loop.
        }
    }

    void Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                using var request = new StreamReader(client.GetStream());
                while (!string.IsNullOrEmpty(request.ReadLine())) { }
                client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nDate: {Now.Value.ToUniversalTime():r}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"));
            }
            catch (IOException)
            {
                // The game gave up on this request, and will make another.
            }
        }
    }
}
