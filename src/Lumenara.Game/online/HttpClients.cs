using System.Text;

namespace Lumenara.Game.Online;

/// <summary>Web requests with flat JSON bodies. None of them holds a frame or throws: a failure gives null.</summary>
public static partial class HttpClients
{
    const int LargestAnswer = 1 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    static readonly TimeSpan LongPatience = TimeSpan.FromSeconds(20);

    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            MaxResponseContentBufferSize = LargestAnswer,
        }
    );

    /// <summary>Posts the members, in order, as one flat object and gives the answer's text.</summary>
    public static Task<string?> OpenPostUrl(Uri address, params Pairs members) => Post(address, Flat(members));

    /// <summary>The same with a content type and headers, for a service that may take its time.</summary>
    public static Task<string?> PostJson(Uri address, Pairs members, Pairs headers)
    {
        var content = Flat(members);
        content.Headers.ContentType = new("application/json");
        return SendWith(new(HttpMethod.Post, address) { Content = content }, headers);
    }

    public static Task<string?> OpenGetUrl(Uri address, Pairs query, Pairs headers)
    {
        var pairs = string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
        return SendWith(new(HttpMethod.Get, new UriBuilder(address) { Query = pairs }.Uri), headers);
    }

    /// <summary>Posts the fields as a web form and gives the answer's text.</summary>
    public static Task<string?> PostForm(Uri address, params (string Key, string Value)[] fields) =>
        Post(address, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value))));

    public static Task<string?> GetPage(Uri address) => Send(new HttpRequestMessage(HttpMethod.Get, address), ReadText);

    /// <summary>Whether a host answers at all, with any status.</summary>
    public static Task<bool> Answers(Uri address) =>
        Send(new HttpRequestMessage(HttpMethod.Head, address), _ => Task.FromResult(true));

    /// <summary>The date header with which a web server answers.</summary>
    public static Task<DateTime?> ServerDate(Uri address) =>
        Send(
            new HttpRequestMessage(HttpMethod.Head, address),
            answer => Task.FromResult(answer.Headers.Date?.UtcDateTime)
        );

    /// <summary>
    /// The members of a compact, flat object as texts; null when a piece has no colon or a member stands twice.
    /// The simple services are written for this splitting: a value ends at its first colon or comma, and blanks stay.
    /// </summary>
    public static Dictionary<string, string>? JsonToDict(string? json)
    {
        if (json is not { Length: >= 2 })
            return null;
        Dictionary<string, string> members = [];
        foreach (var piece in json[1..^1].Split(','))
            if (piece.Replace("\"", "").Split(':') is not [var key, var value, ..] || !members.TryAdd(key, value))
                return null;
        return members;
    }

    static ByteArrayContent Flat(Pairs members) =>
        new(Encoding.UTF8.GetBytes(AccountJson.Write(members.ToDictionary())));

    static Task<string?> SendWith(HttpRequestMessage request, Pairs headers)
    {
        // An id from an answer comes back as a header, where a line break would start another.
        foreach (var (key, value) in headers)
            request.Headers.TryAddWithoutValidation(key, value.ReplaceLineEndings(""));
        return Send(request, ReadText, LongPatience);
    }

    static Task<string?> Post(Uri address, HttpContent content) =>
        Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = content }, ReadText);

    static async Task<string?> ReadText(HttpResponseMessage answer) =>
        answer.IsSuccessStatusCode ? Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync()) : null;

    static Task<T?> Send<T>(
        HttpRequestMessage request,
        Func<HttpResponseMessage, Task<T?>> read,
        TimeSpan? patience = null
    ) =>
        Task.Run(async () =>
        {
            try
            {
                request.Headers.ConnectionClose = true;
                using var timeOut = new CancellationTokenSource(patience ?? Patience);
                using var answer = await Client.Value.SendAsync(request, timeOut.Token);
                return await read(answer);
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
            {
                Log.Warn($"{request.RequestUri?.AbsolutePath} did not answer: {error.Message}");
                return default;
            }
            finally
            {
                request.Dispose();
            }
        });
}
