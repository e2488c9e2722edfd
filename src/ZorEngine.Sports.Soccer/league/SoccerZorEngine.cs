using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The soccer branch of the facade on the shared league shell: the day on the caller's thread, whose failure
/// reaches the caller with nothing of the half-played day saved, and the roll-over into the next year.
/// </summary>
internal sealed class SoccerZorEngine : LeagueFacade<SoccerSeason>
{
    public static readonly SoccerZorEngine Instance = new();

    protected override string SportName => "soccer";

    protected override string TeamNoun => "club";

    protected override bool SavesFailedDay => false;

    // The day's steps never wait on anything: the caller's thread runs it to its end.
    protected override Task RunDay(EngineSession session, Func<Task> day)
    {
        ArgumentNullException.ThrowIfNull(day);
        return day();
    }

    protected override Task PlayDay(EngineSession session, SoccerSeason season, IAnalyticsSender analyticsSender)
    {
        session.Sport.StadiumDay(session).ManageStadiums(season, analyticsSender);
        season.FinishCurrentGameDay(new SoccerDay(session, CoachTeamId(session), analyticsSender));

        // The day's match is over; no later load may resume it.
        session.Soccer.SaveCurrentGame(null);
        return Task.CompletedTask;
    }

    /// <summary>The year's titles, history and archive, the clubs' and the reserves' season change, the schedule removed, the reset and the offseason's opening, then the save.</summary>
    protected override void RollOver(EngineSession session, SoccerSeason season, PlayerProfile profile, SportsTeam coachTeam, CollectableRings collectableRings)
    {
        CloseYear(session, season, profile, (SoccerTeam)coachTeam);
        season.Offseason.UpgradeTeamsAfterSeason(coachTeam.Id, false);
        session.Data.GetMinorTeam<SoccerMinorTeam>().UpgradeTeamAfterSeason(false, session);
        profile.IncreaseSeasonsCount();
        season.DeleteAllGameDays();
        season.RestartSeason();
        season.Offseason.Start(session, coachTeam.Id);
        session.Sport.StadiumDay(session).OnSeasonEnded(season, profile);
        SaveSeasonAndPlayer(session, season, true);
    }

    protected override void AdvanceOffseasonDay(EngineSession session, SoccerSeason season, string coachTeamId)
    {
        var reserves = session.Data.GetMinorTeam<SoccerMinorTeam>();
        season.Offseason.Advance(coachTeamId, reserves, session.Data.GetPostmanEngine());
        RefillReserves(session, season, reserves);
    }

    protected override void EndOffseasonDays(EngineSession session, SoccerSeason season, string coachTeamId)
    {
        var reserves = session.Data.GetMinorTeam<SoccerMinorTeam>();
        season.Offseason.End(coachTeamId, reserves, session.Data.GetPostmanEngine());
        RefillReserves(session, season, reserves);
    }

    // The reserves' expired contracts leave with the league's when free agency opens: new rookies take their places,
    // so the squad starts the year at ten.
    private static void RefillReserves(EngineSession session, SoccerSeason season, SoccerMinorTeam reserves) =>
        reserves.RefillSquad(season, session.Soccer.SoccerBadges);

    /// <summary>The clubs' titles, the year's history row and the stat archive, before the season change resets what they read.</summary>
    private static void CloseYear(EngineSession session, SoccerSeason season, PlayerProfile profile, SoccerTeam coachTeam)
    {
        season.AddTeamTitlesAtSeasonEnd(coachTeam);
        KeepHistoryRow(session, season.NewHistoryRow(profile.SeasonsCount, coachTeam.Id)).GetAwaiter().GetResult();
        session.Soccer.SaveSeasonStatsHistory(season, profile.SeasonsCount, coachTeam.Id);
    }

    protected override void SaveSeason(EngineSession session, SoccerSeason season, bool saveGameDays) => session.Soccer.SaveSeason(season, saveGameDays);

    protected override void DropCachedSeason(EngineSession session) => session.Soccer.RestartGame();

    protected override SportsTeam? FindTeam(SoccerSeason season, string? teamId) => season.getTeamById(teamId);
}
