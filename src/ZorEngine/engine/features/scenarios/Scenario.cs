using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Game.Scenarios;

/// <summary>A preset league: its options, the roster year it loads and its goals.</summary>
public sealed class Scenario
{
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    /// <summary>The roster year of the text resources "Data/Scenarios/batters_" and "pitchers_" + year; empty for random rosters.</summary>
    public string RosterToUse { get; set; } = string.Empty;

    /// <summary>A picture key.</summary>
    public string Background { get; set; } = string.Empty;

    /// <summary>A picture key.</summary>
    public string Foreground { get; set; } = string.Empty;

    /// <summary>The city's artwork is shown instead of the scenario's.</summary>
    public bool UseCityBackground { get; set; }

    /// <summary>The league options the scenario imposes.</summary>
    public SeasonConfig? SeasonConfig { get; set; }

    public bool HasVictoryConditions { get; set; }

    public List<VictoryCondition> ListVictoryConditions { get; set; } = [];
}
