/*
 * Most answers forward to the session's football container or wrap the session in a new football
 * object on each call. Drawing a legend is the one with logic of its own: it narrows the free
 * agents, samples one and raises his level.
 */
using System.Globalization;
using System.Text.Json.Serialization.Metadata;
using ZorEngine20;
using ZorEngine20.Models.Game;

// Football's answers to the facade and the session seams.
public sealed partial class FootballModule
{
    internal override IJsonTypeInfoResolver ResourceReaders => FootballJsonContext.Default;

    internal override Season? LoadedSeason(EngineSession session) => session.Football.GetSeason();

    // A football legend is an all-star, of the position its code in text names.
    internal override SportsPlayer? DrawLegend(EngineSession session, LegendRequest request)
    {
        // With no free-agent entry the pool is an empty list rather than null, so the filter below
        // still works.
        var pool = session.Football.getExistingPlayers().GetValueOrDefault(SportsTeam.FREE_AGENTS_NAME) ?? [];
        if (request.Position != null)
        {
            // Codes match as exact text: position 3 matches "3" but not "03". ToList builds a new
            // list, so the container's own is not narrowed.
            pool = pool.Where(player => player.playerPosition.ToString(CultureInfo.InvariantCulture) == request.Position).ToList();
        }

        var legend = pool.Sample();
        // The level is written on the drawn player himself, and nothing is written when the draw
        // gives null.
        legend?.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        return legend;
    }

    internal override void OnLegendJoined(EngineSession session, SportsPlayer legend) => session.Football.ResetExistingPlayers();

    internal override void MoveWithCoach(EngineSession session, Season season, SportsTeam coachTeam, SportsTeam newTeam) =>
        FootballZorEngine.ChangeTeamInCareerMode(session.Data, season, coachTeam, newTeam);

    internal override IStadiumDay StadiumDay(EngineSession session) => new FootballStadiumDay(session);

    internal override IRetirementFarmTeam RetirementFarmTeam(EngineSession session) => new FootballFarmTeamLink(session);

    internal override IFootballStatsHistory StatsHistory(EngineSession session) => new FootballStatsHistoryLink(session);
}
