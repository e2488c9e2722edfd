namespace Assets.Scripts.UI.Screens;

/// <summary>The unit a search keeps; none keeps every unit.</summary>
public enum SearchUnit
{
    None,
    Offense,
    Defense,
    Special,
}
