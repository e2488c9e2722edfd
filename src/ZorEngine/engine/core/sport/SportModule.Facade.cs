using System.Text.Json.Serialization.Metadata;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

// The facade's and the session seams' questions to the sport: its loaded season, its legends, its stadium day, its
// farm team and past years, and its build-time readers of the shipped resources.
public abstract partial class SportModule
{
    /// <summary>The season of the session's loaded slot; none where the sport keeps no league of its own.</summary>
    internal virtual Season? LoadedSeason(EngineSession session) => null;

    /// <summary>
    /// Draws a legend of the sport's built-in rosters for the team, of the position when one is given (as the sport
    /// names it); none when the pool holds none to draw.
    /// </summary>
    internal virtual SportsPlayer? DrawLegend(EngineSession session, LegendRequest request) => null;

    /// <summary>The contract years of a legend the user bought.</summary>
    internal virtual int BoughtLegendContractYears => 7;

    /// <summary>Dresses a legend who joined a club for the league he joined, and forgets the built-in rosters as read, so that he is never drawn again as the same object.</summary>
    internal virtual void OnLegendJoined(EngineSession session, SportsPlayer legend)
    {
    }

    /// <summary>The sport's farm team and staff follow the coach who moves to the new team; the caller saves.</summary>
    internal virtual void MoveWithCoach(EngineSession session, Season season, SportsTeam coachTeam, SportsTeam newTeam)
    {
    }

    /// <summary>The stadium side of the sport's game days and roll-over; a sport without one leaves the stadiums alone.</summary>
    internal virtual IStadiumDay StadiumDay(EngineSession session) => QuietStadiumDay.Instance;

    /// <summary>The slot's farm team as retirement reaches it; none for a sport whose retirement hands no one down.</summary>
    internal virtual IRetirementFarmTeam? RetirementFarmTeam(EngineSession session) => null;

    /// <summary>The slot's past years as the hall-of-fame step reads them; none for a sport that keeps none.</summary>
    internal virtual IFootballStatsHistory? StatsHistory(EngineSession session) => null;

    /// <summary>The readers of the sport's shipped resources made at build time; none when the sport reads them by reflection.</summary>
    internal virtual IJsonTypeInfoResolver? ResourceReaders => null;

    private sealed class QuietStadiumDay : IStadiumDay
    {
        public static readonly QuietStadiumDay Instance = new();

        public void ManageStadiums(Season season, IAnalyticsSender analyticsSender)
        {
        }

        public void OnSeasonEnded(Season season, PlayerProfile player)
        {
        }
    }
}
