using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>Soccer fixtures: generated clubs, and rosters built line by line with every skill at one value.</summary>
internal static class SoccerClubs
{
    public static readonly List<string> Names = ["Arden", "Bexley", "Corran", "Dunmore", "Elston", "Farrow", "Gilder", "Halloran"];

    public static SoccerTeam Club(EngineSession session, string city) => SoccerMatchRunner.NewClub(session, city, "Rovers", "Crimson", Names);

    /// <summary>A club of the given natural lines in roster order, each player with every skill at the given value.</summary>
    public static SoccerTeam Roster(int skill, params PositionType[] lines)
    {
        var team = new SoccerTeam("Testford", "Testers", "Slate");
        foreach (var line in lines)
        {
            team.AddNewPlayer(Player(line, skill), false);
        }

        return team;
    }

    /// <summary>A keeper, four defenders, four midfielders and four attackers: thirteen.</summary>
    public static SoccerTeam Squad(int skill = 60) => Roster(
        skill,
        PositionType.Goalkeeper,
        PositionType.Defense, PositionType.Defense, PositionType.Defense, PositionType.Defense,
        PositionType.Middle, PositionType.Middle, PositionType.Middle, PositionType.Middle,
        PositionType.Attack, PositionType.Attack, PositionType.Attack, PositionType.Attack);

    public static SoccerPlayer Player(PositionType line, int skill) => new()
    {
        Name = line + "-" + skill,
        Position = line,
        ShootingRating = skill,
        PassingRating = skill,
        TechnicityRating = skill,
        DefenseRating = skill,
        GoalkeeperRating = line == PositionType.Goalkeeper ? skill : 50,
    };
}
