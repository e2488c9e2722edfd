namespace ZorEngine20.Narrative;

/// <summary>The story's authored mails: the chapters' plot mails, the rival's mails, the antagonist's arrival, first year and taunts.</summary>
// The lists of the other sports' story engines join with those engines.
public sealed class NeverendingData
{
    public List<NeverendingPlotMessage> listHiddenPlotMessages { get; set; } = [];

    /// <summary>The rival's mails; the first is also the mail that announces the rivalry.</summary>
    public List<NeverendingPlotMessage> listRivalMessages { get; set; } = [];

    public List<NeverendingPlotMessage> listVorthalArrivalMessages { get; set; } = [];

    public List<NeverendingPlotMessage> listVorthalFirstYearMessages { get; set; } = [];

    public List<NeverendingTauntMessage> listVorthalTauntMessages { get; set; } = [];
}
