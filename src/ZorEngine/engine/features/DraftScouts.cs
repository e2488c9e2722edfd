namespace ZorEngine20.Features;

// Stands for the scouting engine's draft staff until the scouting engine arrives.
/// <summary>The save's draft scouts; each job may be vacant.</summary>
public sealed class DraftScouts
{
    public DraftScout? LeaderScout { get; set; }

    public DraftScout? PitchingScout { get; set; }

    public DraftScout? BattingScout { get; set; }

    /// <summary>The scout of the staff with that id, or none.</summary>
    public DraftScout? GetScoutById(string? id) =>
        string.IsNullOrEmpty(id) ? null : new[] { LeaderScout, PitchingScout, BattingScout }.FirstOrDefault(scout => scout?.Id == id);

    public bool HasMissingScout() => LeaderScout == null || BattingScout == null || PitchingScout == null;
}
