namespace ZorEngine20.Models.Game;

/// <summary>A player offered by an online live event; authored in a collection (<see cref="MpEventPlayers"/>) and kept secret until revealed.</summary>
public sealed class MpEventPlayer
{
    public string? EventId { get; set; }

    public string? Name { get; set; }

    public string? Nickname { get; set; }

    public int Age { get; set; }

    public int JerseyNumber { get; set; }

    /// <summary>A baseball position text, "P" for a pitcher.</summary>
    public string? Position { get; set; }

    public bool IsSecret { get; set; } = true;
}
