/*
 * Turns key and value pairs into signed requests for the account service and reads its answers.
 * HttpPost and HttpGet both go through Send, which picks between no answer, the network and
 * LocalAccountService. The info pairs travel as the request's content, the system parameters as
 * headers together with their signature.
 */
global using Pairs = (string Key, string Value)[];
using System.Security.Cryptography;
using System.Text;
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>The envelope of the account service's answers.</summary>
public sealed record HttpTotalInfo(int? httpStatus, AccountData? data)
{
    public const int Success = 200;

    /// <summary>The account of a successful answer.</summary>
    public AccountData? Account => httpStatus == Success && data?.UserId != null ? data : null;

    /// <summary>Null when there was no answer or it cannot be read.</summary>
    public static HttpTotalInfo? Read(string? answer) =>
        AccountJson.Read<HttpTotalInfo>(answer?.Replace("antiIdCard", nameof(AccountData.CertificationId)))
            is { httpStatus: not null } read
            ? read
            : null;
}

/// <summary>Signs and sends the account service's requests. Neither they nor their answers are logged.</summary>
public static class HttpRequestUtil
{
    /// <summary>
    /// The pairs of this class are passed either as info or as system parameters; only the latter
    /// cause a request to be signed.
    /// </summary>
    public static readonly (string, string) AppId = ("appId", "2");
    public static readonly (string, string) Platform = ("platform", "0");

    public static (string, string) Timestamps =>
        ("timestamps", Clock.Device.GetUtcNow().ToUnixTimeSeconds().ToString());

    /// <summary>
    /// Empty when nobody is signed in, and GetSign leaves out pairs with an empty value.
    /// </summary>
    public static (string, string) UserId => ("userId", AccountDataManager.Current?.UserId ?? "");

    public static string GetSign(Pairs info, Pairs sysParam)
    {
        Pairs all = [.. info, .. sysParam, ("secret", Settings.Current.AccountSecret)];
        // The order must not depend on the device's language, hence the ordinal comparison. With
        // info phone=5 and system parameter appId=2, the text begins "appId=2&phone=5&", and the
        // secret takes its place by its key as well.
        var signed = all.Where(pair => pair.Value != "").OrderBy(pair => pair.Key, StringComparer.Ordinal);
        return GetMd5(string.Concat(signed.Select(pair => $"{pair.Key}={pair.Value}&")));
    }

    /// <summary>
    /// Upper-case hex. LocalAccountService also uses it to make user ids.
    /// </summary>
    public static string GetMd5(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A request without system parameters is not signed. A failure gives null.</summary>
    public static Task<string?> HttpPost(string path, Pairs info, params Pairs sysParam) =>
        Send(path, info, sysParam, (address, headers) => HttpClients.PostJson(address, info, headers));

    public static Task<string?> HttpGet(string path, Pairs info, params Pairs sysParam) =>
        Send(path, info, sysParam, (address, headers) => HttpClients.OpenGetUrl(address, info, headers));

    /// <summary>
    /// An unreachable network wins over the local service too. The paths start with a slash, so
    /// they replace any path in the service's address. The local service gets both lists as one
    /// dictionary, so a key present in both would throw.
    /// </summary>
    static Task<string?> Send(string path, Pairs info, Pairs sysParam, Func<Uri, Pairs, Task<string?>> send) =>
        !Settings.Current.NetworkReachable ? Task.FromResult<string?>(null)
        : Settings.Current.AccountService is { } service
            ? send(new(service, path), sysParam is [] ? [] : [.. sysParam, ("sign", GetSign(info, sysParam))])
        : Task.FromResult(LocalAccountService.Answer(path, info.Concat(sysParam).ToDictionary()));
}
