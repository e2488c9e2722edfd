namespace ZorEngine20.Models.HighSchool;

/// <summary>What a school's season goal asks.</summary>
public enum GoalType
{
    TenWins = 0,
    TwelveWins = 1,
    Champion = 2,
    PlayerSeventy = 3,
    PlayerEighty = 4,
}
