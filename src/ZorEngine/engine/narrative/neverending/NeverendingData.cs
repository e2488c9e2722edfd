using ZorEngine20.Models.Game.Events;

namespace ZorEngine20.Narrative;

/// <summary>The story's authored mails: the chapters' plot mails, the rival's mails, the antagonist's arrival, first year and taunts.</summary>
// The challenge members serve only a story that goes on past the antagonist; the others leave them empty.
public sealed class NeverendingData
{
    /// <summary>The d100 a challenge event needs at most to be drawn, when the story says nothing.</summary>
    public const int DefaultChallengeProbability = 2;

    public List<NeverendingPlotMessage> listHiddenPlotMessages { get; set; } = [];

    /// <summary>The rival's mails; the first is also the mail that announces the rivalry.</summary>
    public List<NeverendingPlotMessage> listRivalMessages { get; set; } = [];

    public List<NeverendingPlotMessage> listVorthalArrivalMessages { get; set; } = [];

    public List<NeverendingPlotMessage> listVorthalFirstYearMessages { get; set; } = [];

    public List<NeverendingTauntMessage> listVorthalTauntMessages { get; set; } = [];

    /// <summary>The d100 at most that lets a challenge event be drawn on a day.</summary>
    public int OndrayaChallengeProbability { get; set; } = DefaultChallengeProbability;

    /// <summary>The training points a won challenge gives the coach team.</summary>
    public int OndrayaTrainingPointsReward { get; set; }

    /// <summary>The first is the challenger's mail that opens the challenge.</summary>
    public List<NeverendingPlotMessage> ListOndrayaStartMessages { get; set; } = [];

    /// <summary>What the challenger says on first meeting the coach ("COACH", "TEAM", "PLAYER").</summary>
    public string OndrayaFirstDialog { get; set; } = string.Empty;

    /// <summary>The challenge's events; those carrying a challenge reward mark the next game as a challenge game.</summary>
    public RandomEvents? OndrayaRandomEvents { get; set; }
}
