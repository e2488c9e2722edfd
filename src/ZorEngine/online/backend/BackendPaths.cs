namespace ZorEngine20.Online.Backend;

/// <summary>The game backend's addresses, relative to the server's root, shared by the client and the server.</summary>
public static class BackendPaths
{
    /// <summary>The header, form field and query name that carries the session ticket.</summary>
    public const string TicketName = "sessionId";

    public const string Login = "gb/login";
    public const string UserDataGet = "gb/user-data/get";
    public const string UserDataUpdate = "gb/user-data/update";
    public const string DisplayName = "gb/display-name";
    public const string Avatar = "gb/avatar";
    public const string TitleData = "gb/title-data";
    public const string Catalogue = "gb/catalogue";
    public const string Inventory = "gb/inventory";
    public const string Consume = "gb/inventory/consume";
    public const string Statistics = "gb/statistics";
    public const string LeaderboardAround = "gb/leaderboard/around";
    public const string Functions = "gb/functions/";
    public const string Events = "gb/events";
    public const string Friends = "gb/friends";
    public const string FriendsAdd = "gb/friends/add";
    public const string FriendsRemove = "gb/friends/remove";
    public const string Push = "gb/push";
    public const string FileBegin = "gb/files/begin";
    public const string FileContent = "gb/files/content/";
    public const string FileFinalize = "gb/files/finalize";

    /// <summary>The statistics of a league game with the most one game may post of each.</summary>
    public static readonly IReadOnlyDictionary<string, int> StatisticCaps = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["mostPoints"] = 72,
        ["mostPassingYards"] = 800,
        ["mostRunningYards"] = 800,
    };
}
