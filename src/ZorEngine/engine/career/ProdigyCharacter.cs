namespace ZorEngine20.Models.Game;

// Stands for the prodigy story's character until the story mode is built: only the four skills and the position
// that a baseball player made from it reads.
/// <summary>The prodigy story's character, whose skills seed the league player made from it.</summary>
public sealed class ProdigyCharacter
{
    public const string PitcherPosition = "P";

    public int Skill1 { get; set; }

    public int Skill2 { get; set; }

    public int Skill3 { get; set; }

    public int Skill4 { get; set; }

    /// <summary>A position letter; "P" for a pitcher.</summary>
    public string Position { get; set; } = string.Empty;

    public bool IsPitcher => Position == PitcherPosition;
}
