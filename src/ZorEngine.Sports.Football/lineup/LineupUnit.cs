/// <summary>The lineup screen's tabs: the three units of a roster.</summary>
public enum LineupUnit
{
    Offense = 0,
    Defense = 1,
    SpecialTeam = 2,
}
