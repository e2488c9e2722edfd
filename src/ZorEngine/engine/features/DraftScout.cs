using ZorEngine20.Models.Game;

namespace ZorEngine20.Features;

// Stands for the scouting engine's draft scout until the scouting engine arrives; it holds the skills the draft reads.
/// <summary>A scout of the draft staff.</summary>
public sealed class DraftScout
{
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string Name { get; set; } = string.Empty;

    public int LeaderSkill { get; set; }

    /// <summary>The pitching scout's skill; football's defenders are his.</summary>
    public int PitchingSkill { get; set; }

    /// <summary>The batting scout's skill; football's offensive players are his.</summary>
    public int BattingSkill { get; set; }
}
