namespace ZorEngine20.Narrative;

/// <summary>One authored mail of the story: a plot or rival mail is sent on its day of its chapter, once, in id order.</summary>
public sealed class NeverendingPlotMessage
{
    public int id { get; set; } = -1;

    public string message { get; set; } = string.Empty;

    public string subject { get; set; } = string.Empty;

    public string sender { get; set; } = string.Empty;

    public int chapter { get; set; } = -1;

    public int day { get; set; } = -1;

    public bool offersReward { get; set; }
}
