namespace Ostra.Engine;

/// <summary>A server's answer, or the reason there was none. <paramref name="Date"/> is the text of its "Date" header.</summary>
public sealed record WebResponse(string? Error, int Status = 0, string? Date = null)
{
    public static WebResponse At(DateTime utc) => new(null, 200, utc.ToString("R"));
}

/// <summary>A GET request for the headers of a web page. It finishes on the main thread, at the start of a later frame.</summary>
public sealed class WebRequest
{
    static readonly List<WebRequest> s_Pending = [];
    static HttpClient? s_Client;

    readonly Task<WebResponse> m_Task;
    readonly Action<WebResponse>? m_Done;

    WebRequest(Task<WebResponse> task, Action<WebResponse>? done) => (m_Task, m_Done) = (task, done);

    public bool IsDone => Response is not null;

    public WebResponse? Response { get; private set; }

    public static WebRequest Get(string url, Action<WebResponse>? done = null, float timeoutSeconds = 10)
    {
        var request = new WebRequest(Runtime.Host.Fetch(url, TimeSpan.FromSeconds(timeoutSeconds)), done);
        s_Pending.Add(request);
        return request;
    }

    /// <summary>The real network, for hosts. It runs off the main thread, where setting up TLS costs no frame.</summary>
    public static Task<WebResponse> FetchOverNetwork(string url, TimeSpan timeout) => Task.Run(async () =>
    {
        try
        {
            using var limit = new CancellationTokenSource(timeout);
            s_Client ??= new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false });
            using var answer = await s_Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            return new WebResponse(null, (int)answer.StatusCode, answer.Headers.NonValidated.TryGetValues("Date", out var date) ? date.ToString() : null);
        }
        catch (Exception error)
        {
            return new WebResponse(error.Message);
        }
    });

    internal static void DeliverFinished()
    {
        // Backwards, so that a request made by a callback waits for the next frame.
        for (int i = s_Pending.Count - 1; i >= 0; i--)
        {
            var request = s_Pending[i];
            if (!request.m_Task.IsCompleted)
                continue;

            s_Pending.RemoveAt(i);
            try
            {
                request.Response = request.m_Task.Result;
                request.m_Done?.Invoke(request.Response);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
