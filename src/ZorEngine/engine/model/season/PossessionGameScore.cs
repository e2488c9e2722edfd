using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The score of a sport played possession by possession: the two final scores, the summary, the teams (never
/// saved) and each side's per-player lines. Its keys follow the shared ones; the sport's own come after them.
/// </summary>
public abstract partial class PossessionGameScore<TTeam, TStats> : SportGameScore
    where TTeam : SportsTeam
    where TStats : class
{
    [Key(3)]
    public int FinalHomeTeamScore;

    [Key(4)]
    public int FinalVisitorTeamScore;

    /// <summary>Empty until played, then <see cref="SportGameScore.CompletedSummary"/>.</summary>
    [Key(5)]
    public string Summary = string.Empty;

    [IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public TTeam? HomeTeam;

    [IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public TTeam? VisitorTeam;

    [Key(6)]
    public Dictionary<string, TStats> HomeTeamStats { get; set; } = [];

    [Key(7)]
    public Dictionary<string, TStats> VisitorTeamStats { get; set; } = [];

    public override int GetGameScoreForPitcher(SportsTeam pitcherTeam) => 0;

    public override int GetHomeTeamScore() => FinalHomeTeamScore;

    public override int GetVisitorTeamScore() => FinalVisitorTeamScore;

    public int GetWinnerScore() => Math.Max(FinalHomeTeamScore, FinalVisitorTeamScore);

    public int GetLoserScore() => Math.Min(FinalHomeTeamScore, FinalVisitorTeamScore);

    /// <summary>Played once either side scored; a summary marks a played game too.</summary>
    public virtual bool HasBeenPlayed() => FinalHomeTeamScore > 0 || FinalVisitorTeamScore > 0;

    public TTeam? GetHomeTeam() => HomeTeam;

    public TTeam? GetVisitorTeam() => VisitorTeam;

    /// <summary>No team object is stored inside a day.</summary>
    public void PrepareForSave()
    {
        HomeTeam = null;
        VisitorTeam = null;
    }

    /// <summary>Takes another score's id, result, lines and summary; the team ids and links stay.</summary>
    public void Copy(PossessionGameScore<TTeam, TStats> other)
    {
        ArgumentNullException.ThrowIfNull(other);
        id = other.id;
        FinalHomeTeamScore = other.FinalHomeTeamScore;
        FinalVisitorTeamScore = other.FinalVisitorTeamScore;
        HomeTeamStats = other.HomeTeamStats;
        VisitorTeamStats = other.VisitorTeamStats;
        Summary = other.Summary;
    }

    /// <summary>Takes a finished game's teams, score and the players' lines (the game's own maps, not copies).</summary>
    protected void TakeResult(TTeam home, TTeam visitor, int homeScore, int visitorScore, Dictionary<string, TStats> homeStats, Dictionary<string, TStats> visitorStats)
    {
        ArgumentNullException.ThrowIfNull(home);
        ArgumentNullException.ThrowIfNull(visitor);
        homeTeamId = home.Id;
        visitorTeamId = visitor.Id;
        FinalHomeTeamScore = homeScore;
        FinalVisitorTeamScore = visitorScore;
        HomeTeamStats = homeStats;
        VisitorTeamStats = visitorStats;
        Summary = CompletedSummary;
    }
}
