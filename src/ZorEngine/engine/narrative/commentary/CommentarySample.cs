namespace ZorEngine20.Narrative;

/// <summary>One commentary line of a watched game: "OPLAYER" the player with the puck or ball, "DPLAYER" the one facing him.</summary>
public class CommentarySample<TTrigger>
    where TTrigger : struct, Enum
{
    public int Id { get; set; }

    public string Text { get; set; } = string.Empty;

    public TTrigger SampleTrigger { get; set; }
}
