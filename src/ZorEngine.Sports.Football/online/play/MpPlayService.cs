using Assets.Scripts.Api;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Online.Play;

/// <summary>
/// The online mode's actions without their screens: joining, the lineup upload, ranked and friendly games. Each
/// runs whole (request, team reading, match, report) and answers with what to show; nothing of the saved league
/// changes here (a won game's bonus is returned for the screen's command). Runs on the session's worker.
/// </summary>
public sealed class MpPlayService(
    TambriApi api, GameBackendService backend, TambriService cache, TeamData teamData, FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary)
{
    public const string JoinSuccessKey = "mp_account_creation_success";
    public const string JoinErrorKey = "mp_account_creation_error";
    public const string LineupSizeKey = "mp_save_lineup_error_size";
    public const string LineupSuccessKey = "mp_save_lineup_success";
    public const string LineupErrorKey = "mp_save_lineup_error";
    public const string EnergyErrorKey = "mp_energy_error";
    public const string PlayErrorKey = "mp_play_game_error";

    /// <summary>
    /// Makes the online account and uploads the team. A failed upload still completes the join (the account exists),
    /// and says so with the lineup error beside the success.
    /// </summary>
    public async Task<MpPlayResult> JoinAsync(FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        try
        {
            var json = JsonConverter.ToJson(coachTeam);
            var session = backend.GetSessionId();
            var account = session == null ? null : await api.Login(session, backend.GetGamerTag() ?? string.Empty);
            if (account == null || string.IsNullOrEmpty(account.Id) || session == null)
            {
                return MpPlayResult.Toast(JoinErrorKey);
            }

            var uploaded = await UploadAsync(session, json);
            cache.SaveUserAccount(account);
            return new MpPlayResult(JoinSuccessKey, []) { Account = account, Succeeded = true, LineupFailed = !uploaded };
        }
        catch (Exception e) when (e is HttpRequestException or System.Text.Json.JsonException or TaskCanceledException or InvalidOperationException)
        {
            Logger.LogException(e);
            return MpPlayResult.Toast(JoinErrorKey);
        }
    }

    public async Task<MpPlayResult> SaveLineupAsync(FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (coachTeam.ListPlayers.Count < MpTeamJson.MinPlayers)
        {
            return MpPlayResult.Toast(LineupSizeKey);
        }

        try
        {
            var session = backend.GetSessionId() ?? throw new InvalidOperationException("Not logged in.");
            if (!await UploadAsync(session, JsonConverter.ToJson(coachTeam)))
            {
                return MpPlayResult.Toast(LineupErrorKey);
            }

            await backend.UpdateCompleteProfile(coachTeam);
            return new MpPlayResult(LineupSuccessKey, []) { Succeeded = true };
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            Logger.LogException(e);
            return MpPlayResult.Toast(LineupErrorKey);
        }
    }

    /// <summary>A ranked game: refused at once without energy; else the server's opponent, the match and its report.</summary>
    public async Task<MpPlayResult> PlayRankedAsync(FootballTeam coachTeam, TambriUser account)
    {
        ArgumentNullException.ThrowIfNull(account);
        if (account.Energy <= 0)
        {
            return MpPlayResult.Toast(EnergyErrorKey);
        }

        return await PlayAsync(coachTeam, session => api.PlayRankedGame(session),
            (session, opponent, game) => api.OnRankedGamePlayed(session, opponent, game.homeTeamScore, game.visitorTeamScore));
    }

    /// <summary>A contest game: refused at once without contest energy; the answer to its report carries the points earned.</summary>
    public async Task<MpPlayResult> PlayContestAsync(FootballTeam coachTeam, TambriUser account)
    {
        ArgumentNullException.ThrowIfNull(account);
        if (account.ContestEnergy <= 0)
        {
            return MpPlayResult.Toast(EnergyErrorKey);
        }

        return await PlayAsync(coachTeam, session => api.PlayContestGame(session),
            (session, opponent, game) => api.OnContestGamePlayed(session, opponent, game.homeTeamScore, game.visitorTeamScore));
    }

    public const string LiveEventFunction = "onLiveEventGamePlayed";

    /// <summary>
    /// A live-event game: refused at once without "LE"; played with the event's modifiers as the match's options, and
    /// its result sent to the game backend's function rather than reported. <see cref="MpPlayResult.ReportFailed"/>
    /// says when the function refused it (the box score is shown all the same).
    /// </summary>
    public async Task<MpPlayResult> PlayLiveEventAsync(FootballTeam coachTeam, LiveEvent liveEvent)
    {
        ArgumentNullException.ThrowIfNull(liveEvent);
        if (backend.GetCurrency(GameBackendService.CURRENCY_LIVE_EVENT) <= 0)
        {
            return MpPlayResult.Toast(EnergyErrorKey);
        }

        var config = liveEvent.Modifiers is { Length: > 0 } modifiers ? new FootballGameConfig(modifiers) : null;
        var result = await PlayAsync(coachTeam, session => api.PlayLiveEventGame(session), async (_, _, game) =>
        {
            var sent = false;
            await backend.ExecuteFunction(LiveEventFunction, LiveEventResultOf(game), ok => sent = ok);
            return new MpApiResponse { success = sent };
        }, config);
        return result;
    }

    /// <summary>The live result of a finished match: the user's team is at home, so its score and yards are the home side's.</summary>
    public static MpLiveEventGameResult LiveEventResultOf(FootballGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var stats = game.getTeamStats(game.homeTeam);
        return new MpLiveEventGameResult
        {
            HomeScore = game.homeTeamScore,
            VisitorScore = game.visitorTeamScore,
            RushYards = stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_YARDS),
            PassingYards = stats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS),
        };
    }

    /// <summary>A friendly game against the tag, in upper case; the opponent joins the device's history of users met.</summary>
    public async Task<MpPlayResult> PlayFriendlyAsync(FootballTeam coachTeam, string gamerTag)
    {
        ArgumentNullException.ThrowIfNull(gamerTag);
        var tag = gamerTag.ToUpperInvariant();
        var result = await PlayAsync(coachTeam, session => api.PlayFriendlyGame(session, tag), async (session, opponent, game) =>
        {
            await api.OnFriendlyGamePlayed(session, opponent, game.homeTeamScore, game.visitorTeamScore);
            return null;
        });
        if (result.Opponent != null)
        {
            cache.SaveFriendInHistory(result.Opponent, tag);
        }

        return result;
    }

    private async Task<MpPlayResult> PlayAsync(
        FootballTeam coachTeam, Func<string, Task<TambriUser?>> play, Func<string, string, FootballGame, Task<MpApiResponse?>> report, FootballGameConfig? config = null)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        try
        {
            var session = backend.GetSessionId() ?? throw new InvalidOperationException("Not logged in.");
            var opponent = await play(session) ?? throw new InvalidOperationException("Null result");
            var team = MpTeamJson.ReadOpponent(opponent.TeamAsJson, teamData);
            if (team == null)
            {
                // A team that fails the rules is not played and nothing is reported; the screen only hides its loading.
                return new MpPlayResult(null, []) { Opponent = opponent };
            }

            var game = MpMatchSimulation.Play(coachTeam, team, playBook, commentary, config: config);
            var answer = await report(session, opponent.gamerTag ?? string.Empty, game);
            var reportFailed = answer is { success: false };
            var outcome = MpMatchOutcome.Of(game, coachTeam.Id, backend.GetTitleDataValueAsInt(MpMatchOutcome.BonusKey, 0));
            var score = new FootballGameScore();
            score.initFromGame(game);
            object[] args = outcome.BonusPoints > 0 ? [OpponentName(opponent), outcome.BonusPoints] : [OpponentName(opponent)];
            return new MpPlayResult(outcome.ToastKey, args)
            {
                Opponent = opponent, OpponentTeam = team, Score = score, Outcome = outcome, Succeeded = true, ReportPoints = answer?.Points ?? 0, GameConfig = game.GameConfig,
                ReportFailed = reportFailed,
            };
        }
        catch (Exception e) when (e is HttpRequestException or System.Text.Json.JsonException or TaskCanceledException or InvalidOperationException
            or ArgumentException or IndexOutOfRangeException or NullReferenceException)
        {
            // Another user's team is outside input: whatever it makes the match engine throw ends this game only.
            Logger.LogException(e);
            return MpPlayResult.Toast(PlayErrorKey);
        }
    }

    // The name as a sentence reads it: "the" in lower case, the city and the team's name as they are written.
    private static string OpponentName(TambriUser opponent) => "the " + opponent.TeamCity + " " + opponent.TeamName;

    private async Task<bool> UploadAsync(string session, string json)
    {
        try
        {
            var reply = await api.SaveTeam(session, json);
            return reply is { success: true } && !reply.IsError;
        }
        catch (HttpRequestException e)
        {
            // The server refuses a team it would not let others play with a status: an upload failure like any other.
            Logger.LogException(e);
            return false;
        }
    }
}
