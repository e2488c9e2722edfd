namespace ZorEngine20.Models.Game;

/// <summary>The five trainings of a player; <see cref="Stat1"/> is the general one.</summary>
public enum SportsTrainingType
{
    Stat1 = 0,
    Stat2 = 1,
    Stat3 = 2,
    Stat4 = 3,
    Stat5 = 4,
}
