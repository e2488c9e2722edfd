using System.Reflection;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Basketball;

/// <summary>Players and recorders the basketball tests build their cases from.</summary>
internal static class BasketballPlayers
{
    /// <summary>
    /// A player with every base rate at 0, whose rating is therefore 59 before training: each training level adds
    /// one, so any rating from 60 to 99 is set exactly.
    /// </summary>
    public static BasketballPlayer Rated(int rating, int position = BasketballPlayer.POSITION_SF, string name = "") =>
        new() { Name = name, Position = position, DefenseRating = 0, TrainingBonus = rating - 59 };

    /// <summary>A veteran of 100 past games and 10 of this season, with counters in every column.</summary>
    public static BasketballPlayer Veteran() => new()
    {
        InitialGames = 100,
        SeasonGames = 10,
        SeasonFieldGoalsAttempts = 100, SeasonFieldGoalsMade = 50,
        Season3FieldGoalsAttempts = 40, Season3FieldGoalsMade = 16,
        SeasonFreeThrowsAttempts = 20, SeasonFreeThrowsMade = 15,
        SeasonOffensiveRebounds = 10, SeasonDefensiveRebounds = 30,
        SeasonAssists = 50, SeasonSteals = 12, SeasonBlocks = 5, SeasonTurnovers = 20,
        CareerFieldGoalsAttempts = 1000, CareerFieldGoalsMade = 450,
        Career3FieldGoalsAttempts = 400, Career3FieldGoalsMade = 140,
        careerFreeThrowsAttempts = 200, careerFreeThrowsMade = 160,
        careerOffensiveRebounds = 100, careerDefensiveRebounds = 300,
        careerAssists = 500, careerSteals = 110, careerBlocks = 50, careerTurnovers = 200,
    };

    /// <summary>An inbox engine that keeps the name of every mail asked of it.</summary>
    public static (IPostmanEngine Postman, List<string> Sent) RecordingPostman()
    {
        var postman = DispatchProxy.Create<IPostmanEngine, RecordingProxy>();
        return (postman, ((RecordingProxy)(object)postman).Sent);
    }

    internal class RecordingProxy : DispatchProxy
    {
        public List<string> Sent { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Sent.Add(targetMethod?.Name ?? string.Empty);
            return null;
        }
    }
}
