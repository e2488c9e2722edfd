namespace Assets.Scripts.UI.Screens;

/// <summary>The order of a search's results.</summary>
public enum SearchSort
{
    Name,
    Rating,
    Position,
}
