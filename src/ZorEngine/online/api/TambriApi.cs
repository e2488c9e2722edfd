/*
 * Turns each online operation into one HTTP request and its reply into a typed record. The public
 * methods choose only a path, the fields and the reply type; GetGetRequest or PostText builds the
 * request, AddressOf completes its address, Send carries it out and Parse reads the body. GET
 * operations carry the session id in a header, POST operations among the form fields. Nothing is
 * remembered between calls, so the caller passes the session id each time and keeps ownership of
 * the HttpClient, which is not disposed here.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Models.MP.MyPlayer;
using ZorEngine20.Online.Backend;

namespace Assets.Scripts.Api;

/// <summary>
/// The studio backend's client: one request per operation, each a task that completes with the reply record (null
/// for an empty body) or faults on a transport failure, an error status or an unreadable reply.
/// </summary>
// An instance rather than a static class: the server is found at run time (a setting, or the local server), and
// each test talks to its own in-process server.
public sealed class TambriApi(HttpClient http, Uri studioHost)
{
    /// <summary>
    /// Paths are joined by plain concatenation: no leading slash, because Root ends in one, and a
    /// trailing slash where an operation's path follows.
    /// </summary>
    public const string HostPath = "va22/api/";
    public const string KjqHostPath = "kjq21/api/";
    public const string NewsletterPath = "kw20/api/newsletter";

    public string HOST => Root + HostPath;

    public string KJQ_HOST => Root + KjqHostPath;

    /// <summary>
    /// Checked once during construction, so an unacceptable host stops the client from being
    /// created instead of failing at the first request.
    /// </summary>
    private string Root { get; } = CheckedHost(studioHost);

    /// <summary>The studio host as text ending in "/"; plain http only for a loopback host.</summary>
    private static string CheckedHost(Uri host)
    {
        ArgumentNullException.ThrowIfNull(host);
        // IsAbsoluteUri has to come first, since reading Scheme on a relative Uri throws.
        if (!host.IsAbsoluteUri || (host.Scheme != Uri.UriSchemeHttps && !(host.Scheme == Uri.UriSchemeHttp && IsLoopback(host))))
        {
            throw new ArgumentException("A studio host is https, or http on this machine only.", nameof(host));
        }

        // Drops any query or fragment, which would otherwise swallow the paths appended later. A
        // host with the path /base gains a slash and becomes /base/.
        var text = host.GetLeftPart(UriPartial.Path);
        return text.EndsWith('/') ? text : text + "/";
    }

    /// <summary>
    /// The name is judged as text, without a DNS lookup. DnsSafeHost gives an IPv6 literal without
    /// its brackets, so that it can be parsed.
    /// </summary>
    private static bool IsLoopback(Uri host) =>
        host.IsLoopback || (IPAddress.TryParse(host.DnsSafeHost, out var address) && IPAddress.IsLoopback(address));

    /// <summary>The reply to a login; a reply without an account id is a failed login and gives null.</summary>
    public async Task<TambriUser?> Login(string sessionId, string gamerTag)
    {
        // Takes the raw text rather than a record, so HasId can inspect it before parsing. An
        // error status still throws here and does not become null.
        var text = await PostText("users/login", [("sessionId", sessionId), ("gamerTag", gamerTag)]);
        return HasId(text) ? Parse<TambriUser>(text) : null;
    }

    public Task<TambriUser?> GetUserAccount(string sessionId) => GetGetRequest<TambriUser>("users/me", sessionId);

    /// <summary>
    /// Escaping keeps a tag containing a slash or question mark inside its single path segment.
    /// </summary>
    public Task<TambriUser?> GetFriendProfileAccount(string sessionId, string gamerTag) =>
        GetGetRequest<TambriUser>("users/profile/" + Uri.EscapeDataString(gamerTag), sessionId);

    /// <summary>
    /// The team travels as text inside a form field, not as a JSON request body.
    /// </summary>
    public Task<MpApiResponse?> SaveTeam(string sessionId, string teamAsJson) =>
        GetPostRequest<MpApiResponse>("game/lineup", [("sessionId", sessionId), ("team", teamAsJson)]);

    public Task<TambriUser?> PlayRankedGame(string sessionId) =>
        GetPostRequest<TambriUser>("game/play/ranked/play", [("sessionId", sessionId)]);

    /// <summary>
    /// Shares the ranked path; only the isContest field tells the two apart. The result, however,
    /// goes to a contest path of its own.
    /// </summary>
    public Task<TambriUser?> PlayContestGame(string sessionId) =>
        GetPostRequest<TambriUser>("game/play/ranked/play", [("sessionId", sessionId), ("isContest", "true")]);

    public Task<TambriUser?> PlayFriendlyGame(string sessionId, string gamerTag) =>
        GetPostRequest<TambriUser>("game/play/unranked/" + Uri.EscapeDataString(gamerTag), [("sessionId", sessionId), ("isRanked", "False")]);

    public Task<TambriUser?> PlayLiveEventGame(string sessionId) =>
        GetPostRequest<TambriUser>("game/play/liveEvent/play", [("sessionId", sessionId)]);

    public Task<MpApiResponse?> PlaySagaGame(string sessionId) =>
        GetPostRequest<MpApiResponse>("game/play/saga/play", [("sessionId", sessionId)]);

    /// <summary>
    /// A 5 to 2 home win sends d as 0.2 and v as 0.5.
    /// </summary>
    public Task<MpApiResponse?> OnRankedGamePlayed(string sessionId, string opponentGamerTag, int homeScore, int visitorScore) =>
        GetPostRequest<MpApiResponse>("game/play/ranked/played", ResultFields(sessionId, opponentGamerTag, homeScore, visitorScore));

    public Task<MpApiResponse?> OnContestGamePlayed(string sessionId, string opponentGamerTag, int homeScore, int visitorScore) =>
        GetPostRequest<MpApiResponse>("game/play/contest/played", ResultFields(sessionId, opponentGamerTag, homeScore, visitorScore));

    /// <summary>
    /// The reply is dropped but still awaited and parsed, so a failed report faults the task.
    /// </summary>
    public async Task OnFriendlyGamePlayed(string sessionId, string opponentGamerTag, int homeScore, int visitorScore) =>
        _ = await GetPostRequest<MpApiResponse>("game/play/unranked/played", ResultFields(sessionId, opponentGamerTag, homeScore, visitorScore));

    public Task<MpTournament?> GetTournamentInfo(string sessionId) => GetGetRequest<MpTournament>("tournament/active", sessionId);

    public Task<MpTournament?> JoinTournament(string sessionId) =>
        GetPostRequest<MpTournament>("tournament/join", [("sessionId", sessionId)]);

    public Task<MpApiResponse?> JoinFranchise(string sessionId, int franchiseId) =>
        GetPostRequest<MpApiResponse>("tournament/joinFranchise", [("sessionId", sessionId), ("franchiseId", franchiseId.ToString(CultureInfo.InvariantCulture))]);

    public Task<MpApiResponse?> LeaveFranchise(string sessionId) =>
        GetPostRequest<MpApiResponse>("tournament/leaveFranchise", [("sessionId", sessionId)]);

    /// <summary>
    /// Both values are escaped, so an ampersand or equals sign in them cannot split the query.
    /// </summary>
    public Task<List<TambriUser>?> GetLeaderboardData(string sessionId, string leaderboardId) =>
        GetGetRequest<List<TambriUser>>("users/leaderboards?sessionId=" + Uri.EscapeDataString(sessionId) + "&leaderboard=" + Uri.EscapeDataString(leaderboardId), sessionId);

    public Task<List<TambriUser>?> GetWorldRankingsLeaderboardData(string sessionId) =>
        GetGetRequest<List<TambriUser>>("users/leaderboards/world", sessionId);

    public Task<List<MpHistoryEntry>?> GetPlayersHistory(string sessionId) => GetGetRequest<List<MpHistoryEntry>>("history", sessionId);

    /// <summary>
    /// The empty path resolves to HOST itself, and the null session goes out as an empty header.
    /// </summary>
    public Task<MpApiResponse?> Ping() => GetGetRequest<MpApiResponse>(string.Empty, null);

    /// <summary>
    /// KJQ_HOST already holds a scheme, so AddressOf leaves it unchanged.
    /// </summary>
    public Task<MpApiResponse?> PingKjq() => GetGetRequest<MpApiResponse>(KJQ_HOST, null);

    public Task<MpApiResponse?> RegisterToNewsletter(string sessionId, string email, string gamertag, string coachName) =>
        GetGetRequest<MpApiResponse>(NewsletterAddress(email, gamertag, coachName), sessionId);

    /// <summary>The newsletter address with every value percent-encoded.</summary>
    public string NewsletterAddress(string email, string gamertag, string coachName) =>
        Root + NewsletterPath + "?email=" + Uri.EscapeDataString(email) + "&gamerTag=" + Uri.EscapeDataString(gamertag)
        + "&coachName=" + Uri.EscapeDataString(coachName) + "&origin=KX";

    public Task<MpMyPlayerLegacyMessageResponse?> SendFpLegacyPlayerMessage(string gamerTag, string playerName, string partnerName,
        IEnumerable<string> partnerTraits, string partnerJobTitle, int relationshipState, string city, string message) =>
        GetPostRequest<MpMyPlayerLegacyMessageResponse>(KJQ_HOST + "public/fp/legacy/talk",
        [
            ("gamerTag", gamerTag), ("game", "KX"), ("playerName", playerName), ("partnerName", partnerName),
            ("partnerPersonalityTraits", string.Join(',', partnerTraits)), ("partnerJobTitle", partnerJobTitle), ("city", city),
            ("message", message), ("relationshipState", relationshipState.ToString(CultureInfo.InvariantCulture)),
        ]);

    /// <summary>A GET of an absolute address without any header.</summary>
    public async Task<T?> DoHttpGetCall<T>(string url)
        where T : class
    {
        // Bypasses AddressOf, so a relative url is not joined to HOST. Error statuses and empty
        // bodies are still treated as everywhere else.
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        return Parse<T>(await Send(request));
    }

    /// <summary>"d" and "v" carry the reciprocals of the scores, in the invariant number format ("Infinity" for 0).</summary>
    internal static (string, string)[] ResultFields(string sessionId, string opponent, int homeScore, int visitorScore) =>
    [
        ("sessionId", sessionId), ("opponent", opponent),
        ("d", (1.0 / homeScore).ToString(CultureInfo.InvariantCulture)), ("v", (1.0 / visitorScore).ToString(CultureInfo.InvariantCulture)),
    ];

    /// <summary>A path holding a scheme is absolute; anything else is relative to the API base.</summary>
    internal string AddressOf(string path) => path.Contains("://", StringComparison.Ordinal) ? path : HOST + path;

    private async Task<T?> GetGetRequest<T>(string path, string? sessionId)
        where T : class
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, AddressOf(path));
        // Added without validation, so a ticket that breaks header syntax rules does not throw
        // here.
        request.Headers.TryAddWithoutValidation(BackendPaths.TicketName, sessionId ?? string.Empty);
        return Parse<T>(await Send(request));
    }

    private async Task<T?> GetPostRequest<T>(string path, (string Name, string Value)[] fields)
        where T : class => Parse<T>(await PostText(path, fields));

    private async Task<string> PostText(string path, (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, AddressOf(path))
        {
            Content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value ?? string.Empty))),
        };
        // Awaited rather than returned as a task, because the using would otherwise dispose the
        // request and its form while they are being sent.
        return await Send(request);
    }

    private async Task<string> Send(HttpRequestMessage request)
    {
        // SendAsync does not throw for an error status, hence the check below. Connection failures
        // and timeouts pass through to the caller.
        using var response = await http.SendAsync(request);
        var body = await response.Content.ReadAsStringAsync();
        // The status travels in the exception, letting a caller tell 401 from 500; the error body
        // is discarded.
        if (!response.IsSuccessStatusCode)
        {
            // The address is left out: a leaderboard's carries the session ticket.
            throw new HttpRequestException("The backend answered " + (int)response.StatusCode + ".", null, response.StatusCode);
        }

        return body;
    }

    private static T? Parse<T>(string body)
        where T : class
    {
        // A body of spaces or the bare word null gives null without reaching the converter.
        var trimmed = body.Trim();
        return trimmed.Length == 0 || trimmed == "null" ? null : JsonConverter.FromJson<T>(trimmed);
    }

    private static bool HasId(string body)
    {
        try
        {
            // JsonDocument rejects empty text, so an empty body is read as JSON null and fails the
            // object test.
            using var document = JsonDocument.Parse(body.Length == 0 ? "null" : body);
            // The kind is tested first because TryGetProperty throws on anything but an object.
            // The name match is case-sensitive, and a numeric or empty Id does not count.
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("Id", out var id) && id.ValueKind == JsonValueKind.String && id.GetString()!.Length > 0;
        }
        catch (JsonException)
        {
            // Makes a successful status with a non-JSON body a failed login, where other
            // operations would try to parse it.
            return false;
        }
    }
}
