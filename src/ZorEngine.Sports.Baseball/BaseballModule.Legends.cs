using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

// Baseball's legends and the coach's move: a pitcher or a position player of the built-in rosters, and the farm
// team and front office that follow the coach to his new club.
public sealed partial class BaseballModule
{
    // Below these counts a club is not handed a legend it already holds.
    private const int DistinctLegendBattersUpTo = 9;
    private const int DistinctLegendPitchersBelow = 5;

    internal override int BoughtLegendContractYears => 5;

    internal override SportsPlayer? DrawLegend(EngineSession session, LegendRequest request)
    {
        var held = request.Team.GetListAllPlayers();
        var onTeam = held.Where(player => player.IsLegendary()).Select(player => player.UniqueId).ToHashSet();
        if ((RandomExtension.GetRandomBool() && !request.MustBePitcher) || request.Position != null)
        {
            var batters = session.Baseball.GetExistingBatters().GetValueOrDefault(SportsTeam.FREE_AGENTS_NAME) ?? [];
            var pool = request.Position != null
                ? batters.Where(batter => batter.preferedPosition == request.Position).ToList()
                : held.Count(player => player is BaseballBatter && player.IsLegendary()) <= DistinctLegendBattersUpTo
                    ? batters.Where(batter => !onTeam.Contains(batter.UniqueId)).ToList()
                    : batters;
            return Chosen(pool, batters, request.SpecificLegendId);
        }

        var pitchers = session.Baseball.GetExistingPitchers().GetValueOrDefault(SportsTeam.FREE_AGENTS_NAME) ?? [];
        var pitcherPool = held.Count(player => player is BaseballPitcher && player.IsLegendary()) < DistinctLegendPitchersBelow
            ? pitchers.Where(pitcher => !onTeam.Contains(pitcher.UniqueId)).ToList()
            : pitchers;
        return Chosen(pitcherPool, pitchers, request.SpecificLegendId);
    }

    internal override void OnLegendJoined(EngineSession session, SportsPlayer legend)
    {
        legend.Gender = LoadedSeason(session)?.SeasonConfig?.IsWomenLeague == true ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        if (legend is BaseballPitcher)
        {
            session.Baseball.ResetExistingPitchers();
        }
        else
        {
            session.Baseball.ResetExistingBatters();
        }
    }

    internal override void MoveWithCoach(EngineSession session, Season season, SportsTeam coachTeam, SportsTeam newTeam)
    {
        session.FrontOffice.ChangeTeamInCareerMode();
        var farm = session.Data.GetMinorTeam<BaseballMinorTeam>();
        if (coachTeam is BaseballTeam club)
        {
            foreach (var player in farm.ListBatters.Cast<BaseballPlayer>().Concat(farm.ListPitchers).ToList())
            {
                farm.RecallPlayerFromMinorTeam(club, player, false);
            }
        }

        farm.ChangeTeamInCareerMode(newTeam);
    }

    // The draw is made even when one real player is asked for, so a request by id draws as any other.
    private static T? Chosen<T>(List<T> pool, List<T> all, string? specificLegendId)
        where T : SportsPlayer
    {
        var drawn = pool.Sample();
        return specificLegendId != null && all.FirstOrDefault(player => player.UniqueId == specificLegendId) is { } asked ? asked : drawn;
    }
}
