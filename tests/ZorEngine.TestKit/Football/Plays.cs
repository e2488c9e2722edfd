namespace ZorEngine20.Tests.Football;

/// <summary>Small plays for the learner tests: only the fields the choice reads.</summary>
internal static class Plays
{
    public static FootballGameStrategy Offense(string id, int type) =>
        new() { id = id, type = type, IsOffense = true };

    public static FootballGameStrategy Defense(string id, int counter) =>
        new() { id = id, counter = counter, IsOffense = false };

    public static FootballStrategyContext Snap(string id, bool isSuccess, bool isOffense = true, int distanceToGoal = 40, int down = 0, int toGo = 10) =>
        new(id, isSuccess, distanceToGoal, down, toGo, isOffense);

    /// <summary>A first and ten from midfield: low leverage.</summary>
    public static FootballStrategyContext Situation(bool isOffense = true) => new(50, 0, 10, isOffense);
}
