namespace ZorEngine20.Models.Game;

/// <summary>A team name of the reference data, with its logo.</summary>
public sealed class TeamName
{
    public string name { get; set; } = string.Empty;

    public string logo { get; set; } = string.Empty;

    /// <summary>A locked name is never given to a computer team.</summary>
    public bool isLocked { get; set; }

    /// <summary>A name for paying users only; never given to a computer team.</summary>
    public bool isVip { get; set; }

    public int LogoPrice { get; set; }
}
