using ZorEngine20.Models.Game;

/// <summary>One stadium per team of a new league, named with one of the formatters.</summary>
public interface IStadiumsSetup
{
    void GenerateStadiumsForTeams(List<SportsTeam> teams, List<string> lastNames, List<string> nameFormatters);
}
