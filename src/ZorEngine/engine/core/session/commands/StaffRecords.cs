namespace ZorEngine20;

/// <summary>The records a staff names edit changed, and so saved.</summary>
[Flags]
public enum StaffRecords
{
    None = 0,
    Season = 1,
    FarmTeam = 2,
    Stadiums = 4,
}
