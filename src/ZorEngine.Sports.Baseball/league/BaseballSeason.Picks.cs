using ZorEngine20.Game.Baseball;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Models.Baseball;

// The yearly international pick and the clubs offered to a coach or a career player who changes club.
public sealed partial class BaseballSeason
{
    private const int ClubsOfferedToCoach = 3;

    /// <summary>The first spring-training day, until the user has picked, outside college mode.</summary>
    [MessagePack.IgnoreMember]
    public bool IsInternationalPickDay => IsPreseason && CurrentDay == 0 && !HasPickedInternationalProspect && !IsCollegeMode;

    /// <summary>The user's prospect (when one was chosen) joins his club; every other club receives a generated international player.</summary>
    public void OnInternationalPickDone(BaseballTeam coachTeam, BaseballPlayer? prospect, ScoutingMetadata metadata) =>
        new BaseballNewcomers(this).OnInternationalPickDone(coachTeam, prospect, metadata);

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
