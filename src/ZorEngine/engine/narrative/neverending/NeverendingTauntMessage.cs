namespace ZorEngine20.Narrative;

/// <summary>One authored taunt of the antagonist, open from its level (0: any) and above its reputation; signed by the rival coach.</summary>
public sealed class NeverendingTauntMessage
{
    public int id { get; set; } = -1;

    public string message { get; set; } = string.Empty;

    public string subject { get; set; } = string.Empty;

    public int level { get; set; } = -1;

    public int reputation { get; set; } = -1;
}
