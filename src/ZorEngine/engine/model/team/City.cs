using System.Collections;

namespace ZorEngine20.Models.Game;

/// <summary>A team city of the reference data ("Data/teams").</summary>
public sealed class City : IComparer
{
    /// <summary>The name of a city typed by the user.</summary>
    public const string CUSTOM_NAME = "Custom";

    public string name { get; set; } = string.Empty;

    public string logo { get; set; } = string.Empty;

    public string color { get; set; } = string.Empty;

    public int conference { get; set; }

    public bool IsCustom => name == CUSTOM_NAME;

    /// <summary>Orders cities by name; anything that is not a city compares as equal.</summary>
    public int Compare(object? x, object? y) =>
        x is City first && y is City second ? string.Compare(first.name, second.name, StringComparison.CurrentCulture) : 0;
}
