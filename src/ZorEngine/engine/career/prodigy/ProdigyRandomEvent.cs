using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Prodigy;

/// <summary>A random event between the prodigy's games: who it suits, its conditions, its text and choices.</summary>
public sealed class ProdigyRandomEvent
{
    public string Id { get; set; } = RandomExtension.GenerateId();

    public string Title { get; set; } = string.Empty;

    public bool IsUnique { get; set; }

    /// <summary>Authored; the draw is uniform and does not read it.</summary>
    public int Weight { get; set; } = 1;

    public bool ForPitchersOnly { get; set; }

    public bool ForBattersOnly { get; set; }

    public List<ProdigyRandomEventCondition> ListConditions { get; set; } = [];

    public string Text { get; set; } = string.Empty;

    public List<ProdigyRandomEventChoice> ListChoices { get; set; } = [];

    public string? Portrait { get; set; }

    public ProdigyRandomEventState? State { get; set; }

    /// <summary>Pitchers-only events suit pitchers, batters-only events batters, events with both flags or neither everybody.</summary>
    public bool SuitsPosition(bool isPitcher) => ForPitchersOnly == ForBattersOnly || (isPitcher ? ForPitchersOnly : ForBattersOnly);
}
