using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>Players and rosters the hockey tests build their cases from.</summary>
internal static class HockeyPlayers
{
    public static readonly List<string> Names = JsonConverter.FromResFile<List<string>>("Data/lastnames");

    /// <summary>A player of the position whose rating is the given one: forwards by their points pace, the others by training.</summary>
    public static HockeyPlayer Rated(int position, int rating, string name = "")
    {
        var player = new HockeyPlayer { Name = name, PreferedPosition = position, InitialGames = 82 };
        var pace = Enumerable.Range(0, 200).First(points => Rating(points) >= rating);
        player.careerGoals = pace;
        return player;
    }

    /// <summary>A goalie rated 80: saves .917 and durability 10.</summary>
    public static HockeyPlayer GoalieRated80() =>
        new() { PreferedPosition = HockeyPlayer.POSITION_GOALIE, BaseGoalieSavesPercentage = 0.917, goalieDurability = 10 };

    /// <summary>A club of the positions given, each player rated by his place in the list (the first best).</summary>
    public static HockeyTeam Roster(params int[] positions)
    {
        var team = new HockeyTeam();
        for (var i = 0; i < positions.Length; i++)
        {
            var player = Rated(HockeyPlayer.POSITION_LEFT_WING, 95 - i, "P" + i);
            player.PreferedPosition = positions[i];
            team.ListPlayers.Add(player);
        }

        return team;
    }

    public static HockeyTeam Club(string name) => Game.Hockey.HockeyMatchRunner.NewClub(name, name, "Navy", Names);

    private static int Rating(int points) => (int)Math.Clamp((0.2845 * points) + (0.0008 * points * points) + 61, 60, 99);
}
