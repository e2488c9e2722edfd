using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Models.Baseball;

// The yearly international pick and the clubs offered to a coach or a career player who changes club.
public sealed partial class BaseballSeason
{
    private const int ClubsOfferedToCoach = 3;
    private const int StarterShare = 66;

    /// <summary>The first spring-training day, until the user has picked, outside college mode.</summary>
    [MessagePack.IgnoreMember]
    public bool IsInternationalPickDay => IsPreseason && CurrentDay == 0 && !HasPickedInternationalProspect && !IsCollegeMode;

    /// <summary>The user's prospect (when one was chosen) joins his club; every other club receives a generated international player.</summary>
    public void OnInternationalPickDone(BaseballTeam coachTeam, BaseballPlayer? prospect, ScoutingMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(metadata);
        var gender = IsWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        if (prospect != null)
        {
            prospect.CurrentContract = new SportsContract(1, 0, false, false);
            prospect.Gender = gender;
            coachTeam.AddNewPlayer(prospect, prospect is BaseballPitcher);
        }

        if (metadata.ListContinents.Count > 0)
        {
            foreach (var team in ListTeams.Where(team => team.Id != coachTeam.Id))
            {
                var continent = metadata.ListContinents.Sample();
                var names = metadata.ListContinents.Sample().ListNames;
                var name = names.Count > 0 ? names.Sample() : string.Empty;
                BaseballPlayer player = RandomExtension.GetRandomBool()
                    ? BaseballBatter.GenerateBatter(name, BaseballBatter.POSITIONS.Sample(), 0, 0)
                    : BaseballPitcher.GeneratePitcher(name, 0, RandomExtension.RollD100() < StarterShare, 0);
                player.CurrentContract = new SportsContract(1, 0, false, false);
                player.Gender = gender;
                player.ContinentId = continent.Id;
                player.OriginCity = continent.ListCities.Count > 0 ? continent.ListCities.Sample() : null;
                team.AddNewPlayer(player, player is BaseballPitcher);
            }
        }

        HasPickedInternationalProspect = true;
    }

    /// <summary>Three clubs from the bottom of the standings up, a better reputation skipping more of the worst; never the coach's own.</summary>
    public List<BaseballTeam> GetListAvailableTeamsForCoachCareer(PlayerProfile player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var worstFirst = WorstFirstWithout(player.TeamId);
        var skip = Math.Max(0, Math.Min(player.CoachReputation, worstFirst.Count - ClubsOfferedToCoach));
        return worstFirst.Skip(skip).Take(ClubsOfferedToCoach).ToList();
    }

    /// <summary>The max(2, rating / 3) worst clubs for a career player of that mean rating, the best of them first.</summary>
    public List<BaseballTeam> GetListAvailableTeamsForFranchisePlayer(PlayerProfile player, int averageRating)
    {
        ArgumentNullException.ThrowIfNull(player);
        var worstFirst = WorstFirstWithout(player.TeamId);
        var chosen = worstFirst.Take(Math.Max(2, averageRating / 3)).ToList();
        chosen.Reverse();
        return chosen;
    }

    private List<BaseballTeam> WorstFirstWithout(string? teamId) =>
        StandingsCalculator<BaseballTeam>.TeamsWorstFirst(ListTeams, ListTeamsStats).Where(team => team.Id != teamId).ToList();
}
