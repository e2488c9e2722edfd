using System.Globalization;
using System.Text.Json.Serialization.Metadata;
using ZorEngine20;
using ZorEngine20.Models.Game;

// Football's answers to the facade and the session seams.
public sealed partial class FootballModule
{
    internal override IJsonTypeInfoResolver ResourceReaders => FootballJsonContext.Default;

    internal override Season? LoadedSeason(EngineSession session) => session.Football.GetSeason();

    internal override SportsPlayer? DrawLegend(EngineSession session, string? position)
    {
        var pool = session.Football.getExistingPlayers().GetValueOrDefault(SportsTeam.FREE_AGENTS_NAME) ?? [];
        if (position != null)
        {
            pool = pool.Where(player => player.playerPosition.ToString(CultureInfo.InvariantCulture) == position).ToList();
        }

        return pool.Sample();
    }

    internal override void ForgetLegendPool(EngineSession session) => session.Football.ResetExistingPlayers();

    internal override IStadiumDay StadiumDay(EngineSession session) => new FootballStadiumDay(session);

    internal override IRetirementFarmTeam RetirementFarmTeam(EngineSession session) => new FootballFarmTeamLink(session);

    internal override IFootballStatsHistory StatsHistory(EngineSession session) => new FootballStatsHistoryLink(session);
}
