namespace ZorServer.Routes;

/// <summary>The kinds of error the server names in a reply's "errorType", as clients read them.</summary>
internal static class ErrorTypes
{
    public const string BadRequest = "bad_request";
    public const string NotFound = "not_found";
    public const string NotAvailable = "not_available";
    public const string TooLong = "too_long";
    public const string Server = "server";
    public const string NoEnergy = "no_energy";
    public const string NoOpenMatch = "no_open_match";
    public const string Throttled = "throttled";
    public const string NoFranchise = "no_franchise";
    public const string NotRegistered = "not_registered";
    public const string TooManyPoints = "too_many_points";
}
