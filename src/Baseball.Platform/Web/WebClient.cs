namespace Baseball.Platform.Web;

/// <summary>
/// Plain HTTP to the game's web host, the server that also holds the rooms. Every request has a time limit and a size
/// limit, and none throws: a failure is a reply with its error.
/// </summary>
public sealed class WebClient : IDisposable
{
    /// <summary>A page's answer is a line of text.</summary>
    public const int TextLimit = 4 * 1024;

    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    readonly HttpClient http = new() { Timeout = Timeout.InfiniteTimeSpan };
    readonly Func<string> server;

    /// <param name="server">"host:port", as the <c>server</c> setting names it at the time of a request.</param>
    public WebClient(Func<string> server) => this.server = server;

    Uri AddressOf(string path) => new($"http://{server()}/{path.TrimStart('/')}");

    /// <summary>Posts a multipart form with the fields in their order.</summary>
    public Task<WebReply> Post(string page, params (string Name, string Value)[] fields)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields) form.Add(new StringContent(value), name);
        return Send(new HttpRequestMessage(HttpMethod.Post, AddressOf(page)) { Content = form }, TextLimit);
    }

    /// <param name="time">A shorter time limit than a page's, for a question that must not hold the game up.</param>
    public Task<WebReply> Get(string path, int limit, TimeSpan? time = null) =>
        Send(new HttpRequestMessage(HttpMethod.Get, AddressOf(path)), limit, time);

    async Task<WebReply> Send(HttpRequestMessage request, int limit, TimeSpan? time = null)
    {
        // The limit covers the body too, which a slow host could otherwise trickle for ever.
        using var limited = new CancellationTokenSource(time ?? TimeLimit);
        try
        {
            using (request)
            using (var reply = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limited.Token))
                return reply.IsSuccessStatusCode
                    ? await Read(reply.Content, limit, limited.Token)
                    : WebReply.Failed($"HTTP/1.1 {(int)reply.StatusCode} {reply.ReasonPhrase}", (int)reply.StatusCode);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException
            or UriFormatException)
        {
            return WebReply.Failed(exception is OperationCanceledException ? "Request timeout" : exception.Message);
        }
    }

    static async Task<WebReply> Read(HttpContent content, int limit, CancellationToken limited)
    {
        if (content.Headers.ContentLength > limit) return TooLarge(limit);
        await using var stream = await content.ReadAsStreamAsync(limited);
        var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(buffer, limited)) > 0;)
        {
            if (body.Length + read > limit) return TooLarge(limit);
            body.Write(buffer, 0, read);
        }
        return new WebReply(200, body.ToArray());
    }

    static WebReply TooLarge(int limit) => WebReply.Failed($"The reply is larger than {limit} bytes.", 200);

    public void Dispose() => http.Dispose();
}
