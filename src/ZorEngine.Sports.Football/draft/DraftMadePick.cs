using MessagePack;

/// <summary>One pick made in a draft under way, kept in the draft class so that a draft left in the middle resumes where it stopped.</summary>
[MessagePackObject]
public sealed class DraftMadePick
{
    [Key(0)]
    public string TeamId = string.Empty;

    /// <summary>The round of the pick, from 1.</summary>
    [Key(1)]
    public int Round;

    /// <summary>The drafted prospect, no longer among the class's prospects.</summary>
    [Key(2)]
    public FootballPlayer? Player;
}
