using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumenara.Game;

/// <summary>Web requests with flat JSON bodies. None of them holds a frame or throws: a failure gives null.</summary>
public static partial class HttpClients
{
    const int LargestAnswer = 1 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = Patience,
            MaxResponseContentBufferSize = LargestAnswer,
        }
    );

    /// <summary>Posts the members, in order, as one flat object and gives the answer's text.</summary>
    public static Task<string?> OpenPostUrl(Uri address, params (string Key, string Value)[] members)
    {
        var body = new JsonObject();
        foreach (var (key, value) in members)
            body[key] = value;
        return Post(address, new ByteArrayContent(Encoding.UTF8.GetBytes(body.ToJsonString())));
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

    /// <summary>The members of a flat JSON object as texts; null for anything else, or when a member stands twice.</summary>
    public static Dictionary<string, string>? JsonToDict(string? json)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "");
            return document
                .RootElement.EnumerateObject()
                .ToDictionary(member => member.Name, member => member.Value.ToString());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static Task<string?> Post(Uri address, HttpContent content) =>
        Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = content }, ReadText);

    static async Task<string?> ReadText(HttpResponseMessage answer) =>
        answer.IsSuccessStatusCode ? Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync()) : null;

    static Task<T?> Send<T>(HttpRequestMessage request, Func<HttpResponseMessage, Task<T?>> read) =>
        Task.Run(async () =>
        {
            try
            {
                request.Headers.ConnectionClose = true;
                using var answer = await Client.Value.SendAsync(request);
                return await read(answer);
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException)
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
