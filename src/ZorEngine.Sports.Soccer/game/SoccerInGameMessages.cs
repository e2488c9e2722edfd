using ZorEngine20.Models.Game;
using System.Globalization;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The match commentary: lines for a goal, a save, a foul and a card, each with {0} the attacker and {1} the
/// defender or keeper, and how often a save or a foul is worth a line.
/// </summary>
public sealed class SoccerInGameMessages
{
    public List<string> ListGoalMessages { get; set; } = [];

    public List<string> ListStopMessages { get; set; } = [];

    public List<string> ListFoulMessages { get; set; } = [];

    public List<string> ListCardMessages { get; set; } = [];

    /// <summary>The d100 chance that a save gets a line.</summary>
    public int ProbabilityToShowStop { get; set; }

    /// <summary>The d100 chance that a foul without a card gets a line; a card always does.</summary>
    public int ProbabilityToShowFoul { get; set; }

    public string? OnGoal(string kicker, string goalie) => Line(ListGoalMessages, kicker, goalie);

    /// <summary>A save's line, or none when the save goes without comment.</summary>
    public string? OnStop(string kicker, string goalie) =>
        RandomExtension.RollD100() <= ProbabilityToShowStop ? Line(ListStopMessages, kicker, goalie) : null;

    public string? OnFoulOrCard(string defender, string attacker, bool isCard) => isCard
        ? Line(ListCardMessages, attacker, defender)
        : RandomExtension.RollD100() <= ProbabilityToShowFoul ? Line(ListFoulMessages, attacker, defender) : null;

    private static string? Line(List<string> lines, string attacker, string defender) => lines.Count == 0
        ? null
        : string.Format(CultureInfo.InvariantCulture, lines[RandomExtension.NextInt(0, lines.Count - 1)], attacker, defender);
}
