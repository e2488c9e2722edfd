namespace ZorEngine20.Game.Baseball;

/// <summary>One recap template with the case it is written for; a filter at -1 fits every case.</summary>
public sealed class BaseballRecapSample
{
    public int Type { get; set; } = -1;

    public int Outs { get; set; } = -1;

    public int Hits { get; set; } = -1;

    public int KCount { get; set; } = -1;

    public int HitsCount { get; set; } = -1;

    public int Performance { get; set; } = -1;

    public int PlayerRatingCategory { get; set; } = -1;

    public int GameScoreType { get; set; } = -1;

    /// <summary>For a standing: whether the team is behind the leader.</summary>
    public bool Behind { get; set; }

    /// <summary>For a standing: the two clubs have the same record in the race (no game between them).</summary>
    public bool Level { get; set; }

    /// <summary>For a standing: the leader shares first place, its lead nothing.</summary>
    public bool SharedLead { get; set; }

    /// <summary>For an interview: whether it may also be posted to the feed.</summary>
    public bool CanBeUsedForPersona { get; set; }

    public string Message { get; set; } = string.Empty;
}
