namespace ZorEngine20.Models.Prodigy;

/// <summary>The names a random event's text is filled with, drawn when it happens.</summary>
public sealed class ProdigyRandomEventState
{
    public string? Teammate { get; set; }

    public string? University { get; set; }

    public string? RandomName { get; set; }
}
