using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>Who uses a team's pick of a round: the team itself, or the team it was traded to.</summary>
public interface IDraftPickOwners<in TTeam>
    where TTeam : SportsTeam
{
    /// <summary>The id of the team the pick of the round (0 first) was traded to; null while the team holds it.</summary>
    string? PickGivenTo(TTeam team, int round);

    /// <summary>Hands the team's pick of the round to another team; null gives it back to the team.</summary>
    void GivePick(TTeam team, int round, string? receivingTeamId);
}
