using System.Globalization;
using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A coach who left his team with a long winning record.</summary>
[MessagePackObject]
public sealed partial class RetiredCoach : Npc
{
    [Key(12)]
    public string? TeamId;

    [Key(13)]
    public int Wins;

    [Key(14)]
    public int Losses;

    [SerializationConstructor]
    public RetiredCoach()
    {
    }

    public RetiredCoach(string id, string? name, string? teamId, int wins, int losses)
        : base(id)
    {
        Name = name;
        TeamId = teamId;
        Wins = wins;
        Losses = losses;
    }

    /// <summary>Wins over games; 0 without games.</summary>
    [IgnoreMember]
    public double WinningPercentage => Wins + Losses == 0 ? 0 : (double)Wins / (Wins + Losses);

    /// <summary>The whole percentage, truncated, followed by "%".</summary>
    // Integer arithmetic: 100 x a double quotient would print 29 wins in 100 games as 28%.
    [IgnoreMember]
    public string WinningPercentageFormatted =>
        (Wins + Losses == 0 ? 0 : 100 * Wins / (Wins + Losses)).ToString(CultureInfo.CurrentCulture) + "%";

    public override string ToString() => Name ?? string.Empty;
}
