using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// The hockey branch of the facade on the shared league shell: the day with its stadium step, the roll-over and
/// the offseason days.
/// </summary>
internal sealed class HockeyZorEngine : StoredLeagueFacade<HockeySeason, HockeyTeam>
{
    public static readonly HockeyZorEngine Instance = new();

    protected override string SportName => "hockey";

    protected override string TeamNoun => "team";

    /// <summary>The stadium day of the current day's home games, before they are played.</summary>
    public static void ManageHockeyStadium(EngineSession session, HockeySeason season, IAnalyticsSender analyticsSender) => ManageStadium(session, season, analyticsSender);

    protected override Task FinishGameDay(EngineSession session, HockeySeason season, IAnalyticsSender analyticsSender) =>
        season.FinishCurrentGameDay(new HockeyDay(session, CoachTeamId(session), analyticsSender));

    protected override ILeagueStore<HockeySeason> Store(EngineSession session) => session.Hockey;

    /// <summary>
    /// The team titles, the year's history, the stat archive, the teams' and the farm's upgrade, the schedule
    /// removed, the reset, the offseason's opening, the stadiums' and the scouts' year, then the save.
    /// </summary>
    protected override void RollOver(EngineSession session, HockeySeason season, PlayerProfile profile, SportsTeam coachTeam, CollectableRings collectableRings)
    {
        var registry = session.Data;
        var coachTeamId = coachTeam.Id;
        new HockeySeasonEnd(season).AddTeamTitles((HockeyTeam)coachTeam);
        KeepSeasonHistoryRow(session, season, profile, coachTeamId).GetAwaiter().GetResult();
        registry.GetMinorTeam<HockeyMinorTeam>();
        session.Hockey.SaveSeasonStatsHistory(season, profile.SeasonsCount, coachTeamId);
        season.Offseason.UpgradeTeamsAfterSeason(coachTeamId, false);
        if (registry.GetLoadedMinorTeam() is HockeyMinorTeam farm)
        {
            farm.UpgradeTeamAfterSeason(false, session);
        }

        profile.IncreaseSeasonsCount();
        season.DeleteAllGameDays();
        season.RestartSeason();
        season.Offseason.Start(session, coachTeamId);
        session.Sport.StadiumDay(session).OnSeasonEnded(season, profile);
        session.Scouting.OnSeasonEnds(null);
        SaveSeasonAndPlayer(session, season, true);
    }

    protected override void AdvanceOffseasonDay(EngineSession session, HockeySeason season, string coachTeamId) => season.Offseason.Advance(coachTeamId, session.Data.GetMinorTeam<HockeyMinorTeam>());

    protected override void EndOffseasonDays(EngineSession session, HockeySeason season, string coachTeamId) => season.Offseason.End(coachTeamId, session.Data.GetMinorTeam<HockeyMinorTeam>());

    /// <summary>The year's row: the champion, the coach's record, the MVP and the leaders, appended to the stored history.</summary>
    private static Task KeepSeasonHistoryRow(EngineSession session, HockeySeason season, PlayerProfile profile, string coachTeamId)
    {
        var stats = season.GetTeamStatsById(coachTeamId);
        var row = new HockeySeasonHistory(profile.SeasonsCount, season.PlayoffsChampionTeamId, season.ListPlayoffsTeamIds.Contains(coachTeamId), coachTeamId, stats?.Wins ?? 0, stats?.Loses ?? 0);
        row.SetSeasonStats(season);
        return KeepHistoryRow(session, row);
    }
}
