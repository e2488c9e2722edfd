namespace Assets.Scripts.UI.Screens;

/// <summary>What one search asks: the name's beginning, the position label (none for every one), the unit, the level (none for any), the order and its direction.</summary>
public sealed record PlayerSearchFilters(string Text, string? PositionLabel, SearchUnit Unit, int? Level, SearchSort Sort, bool Reverse);
