using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The basketball branch of the facade on the shared league shell: the day with its stadium step, the roll-over
/// and the offseason days.
/// </summary>
internal sealed class BasketballZorEngine : StoredLeagueFacade<BasketballSeason, BasketballTeam>
{
    public static readonly BasketballZorEngine Instance = new();

    protected override string SportName => "basketball";

    protected override string TeamNoun => "team";

    /// <summary>The stadium day of the current day's home games, before they are played.</summary>
    public static void ManageBasketballStadium(EngineSession session, BasketballSeason season, IAnalyticsSender analyticsSender) => ManageStadium(session, season, analyticsSender);

    protected override Task FinishGameDay(EngineSession session, BasketballSeason season, IAnalyticsSender analyticsSender) =>
        season.FinishCurrentGameDay(new BasketballDay(session, CoachTeamId(session), analyticsSender));

    protected override ILeagueStore<BasketballSeason> Store(EngineSession session) => session.Basketball;

    /// <summary>
    /// The team titles, the year's history, the teams' and the farm's upgrade, the schedule removed, the reset,
    /// the offseason's opening and the stadiums' year, then the save.
    /// </summary>
    protected override void RollOver(EngineSession session, BasketballSeason season, PlayerProfile profile, SportsTeam coachTeam, CollectableRings collectableRings)
    {
        var registry = session.Data;
        var coachTeamId = coachTeam.Id;
        new BasketballSeasonEnd(season).AddTeamTitles((BasketballTeam)coachTeam);
        AppendHistoryRow(session, season, profile, coachTeamId).GetAwaiter().GetResult();
        season.Offseason.UpgradeTeamsAfterSeason(coachTeamId, false);
        if (registry.GetLoadedMinorTeam() is BasketballMinorTeam farm)
        {
            farm.UpgradeTeamAfterSeason(false, session);
        }

        profile.IncreaseSeasonsCount();
        season.DeleteAllGameDays();
        season.RestartSeason();
        season.Offseason.Start(session, coachTeamId);
        session.Sport.StadiumDay(session).OnSeasonEnded(season, profile);
        SaveSeasonAndPlayer(session, season, true);
    }

    protected override void AdvanceOffseasonDay(EngineSession session, BasketballSeason season, string coachTeamId) =>
        season.Offseason.Advance(coachTeamId, session.Data.GetMinorTeam<BasketballMinorTeam>());

    protected override void EndOffseasonDays(EngineSession session, BasketballSeason season, string coachTeamId) =>
        season.Offseason.End(coachTeamId, session.Data.GetMinorTeam<BasketballMinorTeam>());

    private static Task AppendHistoryRow(EngineSession session, BasketballSeason season, PlayerProfile profile, string coachTeamId)
    {
        var stats = season.getTeamStatsById(coachTeamId);
        var row = new BasketHistory(profile.SeasonsCount, season.PlayoffsChampionTeamId, season.ListPlayoffsTeamIds.Contains(coachTeamId), coachTeamId, stats?.Wins ?? 0, stats?.Loses ?? 0)
        {
            Standings = season.GetSortedListTeamStats().ConvertAll(record => record.CopyRecord()),
        };
        return KeepHistoryRow(session, row);
    }
}
