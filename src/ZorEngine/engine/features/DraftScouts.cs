namespace ZorEngine20.Features;

// Stands for the scouting engine's draft staff until the scouting engine arrives.
/// <summary>The save's draft scouts; each job may be vacant.</summary>
public sealed class DraftScouts
{
    public DraftScout? LeaderScout { get; set; }

    public DraftScout? PitchingScout { get; set; }

    public DraftScout? BattingScout { get; set; }

    public bool HasMissingScout() => LeaderScout == null || BattingScout == null || PitchingScout == null;
}
