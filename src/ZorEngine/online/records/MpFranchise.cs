namespace Assets.Scripts.Models.MP;

/// <summary>One franchise of the contest: a fixed team of online users with its emblems and colour.</summary>
public sealed class MpFranchise
{
    public int Id { get; set; }

    public string Name { get; set; } = string.Empty;

    /// <summary>The franchise's motto.</summary>
    public string Description { get; set; } = string.Empty;

    /// <summary>Logo ids: the emblem of the choice, and the one of the lists.</summary>
    public string Logo { get; set; } = string.Empty;

    public string AltLogo { get; set; } = string.Empty;

    /// <summary>"#RRGGBB".</summary>
    public string Color { get; set; } = "#FFFFFF";
}
