using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The facade branch of a league whose store keeps its season and the game in progress: the day runs the
/// stadiums, then the sport's games and duties, then lets the finished game go; the season's save and the cache's
/// drop are the store's. The sport says how its day is finished, what its roll-over and offseason days do and which
/// store is the session's.
/// </summary>
internal abstract class StoredLeagueFacade<TSeason, TTeam> : LeagueFacade<TSeason>
    where TSeason : LeagueSeason<TTeam>
    where TTeam : SportsTeam
{
    /// <summary>The stadium day of the current day's home games, before they are played.</summary>
    public static void ManageStadium(EngineSession session, TSeason season, IAnalyticsSender analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(session);
        session.Sport.StadiumDay(session).ManageStadiums(season, analyticsSender);
    }

    protected override async Task PlayDay(EngineSession session, TSeason season, IAnalyticsSender analyticsSender)
    {
        ManageStadium(session, season, analyticsSender);
        await FinishGameDay(session, season, analyticsSender).ConfigureAwait(false);

        // The day's game is over; no later load may resume it.
        var store = Store(session);
        store.ForgetCurrentGame();
        await store.WhenCurrentGameSaved().ConfigureAwait(false);
    }

    protected override void SaveSeason(EngineSession session, TSeason season, bool saveGameDays) => Store(session).SaveSeason(season, saveGameDays);

    protected override void DropCachedSeason(EngineSession session) => Store(session).RestartGame();

    protected override SportsTeam? FindTeam(TSeason season, string? teamId) => season.getTeamById(teamId);

    /// <summary>The current day's games and duties, with the coach's team of the session.</summary>
    protected abstract Task FinishGameDay(EngineSession session, TSeason season, IAnalyticsSender analyticsSender);

    /// <summary>The sport's store of the session.</summary>
    protected abstract ILeagueStore<TSeason> Store(EngineSession session);
}
