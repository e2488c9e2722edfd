using Assets.Scripts.Api;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Online.Play;

/// <summary>
/// The franchise contest's requests without their screens: the tournament's refresh, the registration, joining and
/// leaving a franchise, and the user's place on a board. Each answers with what to show and keeps what the device
/// stores (the tournament, the account) in the cache.
/// </summary>
public sealed class MpContestService(TambriApi api, GameBackendService backend, TambriService cache)
{
    public const string LoadErrorKey = "tournament_load_error";
    public const string JoinErrorKey = "tournament_join_error";
    public const string JoinSuccessKey = "tournament_join_success";
    public const string FranchiseJoinedKey = "mp_tournament_join_franchise_success";
    public const string LeaveRefusedKey = "mp_franchise_leave_too_much_points";

    /// <summary>The server's tournament, stored; null when it sent none or the request failed.</summary>
    public async Task<MpTournament?> LoadTournamentAsync()
    {
        try
        {
            if (await api.GetTournamentInfo(Session()) is { } tournament)
            {
                cache.SaveTournamentInfo(tournament);
                return tournament;
            }
        }
        catch (Exception e) when (IsRequestFailure(e))
        {
            Logger.LogException(e);
        }

        return null;
    }

    /// <summary>
    /// Registers the user for the running week: the join, the lineup upload and the account's reload. The account is
    /// asked once: when it still says unregistered, the join failed (no second join on the same tap).
    /// </summary>
    public async Task<(MpTournament? Tournament, TambriUser? Account, string ToastKey)> RegisterAsync(string teamJson)
    {
        try
        {
            var session = Session();
            var tournament = await api.JoinTournament(session) ?? throw new InvalidOperationException("Null result");
            if (!tournament.success || tournament.IsError)
            {
                return (null, null, JoinErrorKey);
            }

            cache.SaveTournamentInfo(tournament);
            _ = await api.SaveTeam(session, teamJson);
            var account = await api.GetUserAccount(session);
            if (account is { Id.Length: > 0 })
            {
                cache.SaveUserAccount(account);
            }

            return account is { isRegisteredForTournament: true } ? (tournament, account, JoinSuccessKey) : (tournament, account, JoinErrorKey);
        }
        catch (Exception e) when (IsRequestFailure(e))
        {
            Logger.LogException(e);
            return (null, null, JoinErrorKey);
        }
    }

    /// <summary>Joins the franchise and stores the account the server then holds; the toast key to show.</summary>
    public async Task<(bool Joined, string ToastKey)> JoinFranchiseAsync(int franchiseId)
    {
        try
        {
            var session = Session();
            var reply = await api.JoinFranchise(session, franchiseId);
            if (reply is not { success: true })
            {
                throw new InvalidOperationException("Response got a failure");
            }

            if (await api.GetUserAccount(session) is { Id.Length: > 0 } account)
            {
                cache.SaveUserAccount(account);
            }

            return (true, FranchiseJoinedKey);
        }
        catch (Exception e) when (IsRequestFailure(e))
        {
            Logger.LogException(e);
            return (false, LoadErrorKey);
        }
    }

    /// <summary>Leaves the franchise, refused on the device above the points the server refuses too.</summary>
    public async Task<(bool Left, string? ToastKey)> LeaveFranchiseAsync(TambriUser account)
    {
        ArgumentNullException.ThrowIfNull(account);
        if (!MpContestRules.CanLeaveFranchise(account))
        {
            return (false, LeaveRefusedKey);
        }

        try
        {
            var reply = await api.LeaveFranchise(Session());
            // A refusal here comes from points reported since the account was read: told like any failed leave.
            return reply is { success: true } ? (true, null) : (false, LoadErrorKey);
        }
        catch (Exception e) when (IsRequestFailure(e))
        {
            Logger.LogException(e);
            return (false, LoadErrorKey);
        }
    }

    /// <summary>The user's own row of a board (rank and score), or null when the board lacks it or fails (logged only).</summary>
    public async Task<TambriUser?> OwnRowAsync(string boardId, string? gamerTag)
    {
        try
        {
            var rows = await api.GetLeaderboardData(Session(), boardId);
            return rows?.FirstOrDefault(r => gamerTag != null && r.gamerTag == gamerTag);
        }
        catch (Exception e) when (IsRequestFailure(e))
        {
            Logger.LogException(e);
            return null;
        }
    }

    private string Session() => backend.GetSessionId() ?? throw new InvalidOperationException("Not logged in.");

    private static bool IsRequestFailure(Exception e) =>
        e is HttpRequestException or System.Text.Json.JsonException or TaskCanceledException or InvalidOperationException;
}
