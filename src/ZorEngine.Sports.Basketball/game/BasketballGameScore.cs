using MessagePack;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

/// <summary>One scheduled basketball game and, once played, its score and the players' lines of both sides.</summary>
[MessagePackObject]
public sealed partial class BasketballGameScore : SportGameScore
{
    [Key(3)]
    public int finalHomeTeamScore;

    [Key(4)]
    public int finalVisitorTeamScore;

    /// <summary>Empty until played.</summary>
    [Key(5)]
    public string summary = string.Empty;

    [IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public BasketballTeam? homeTeam;

    [IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public BasketballTeam? visitorTeam;

    [Key(6)]
    public Dictionary<string, BasketGameStats> HomeTeamStats { get; set; } = [];

    [Key(7)]
    public Dictionary<string, BasketGameStats> VisitorTeamStats { get; set; } = [];

    public override int GetGameScoreForPitcher(SportsTeam pitcherTeam) => 0;

    public override int GetHomeTeamScore() => finalHomeTeamScore;

    public override int GetVisitorTeamScore() => finalVisitorTeamScore;

    public int GetWinnerScore() => Math.Max(finalHomeTeamScore, finalVisitorTeamScore);

    public int GetLoserScore() => Math.Min(finalHomeTeamScore, finalVisitorTeamScore);

    public bool hasBeenPlayed() => finalHomeTeamScore > 0 || finalVisitorTeamScore > 0;

    public BasketballTeam? getHomeTeam() => homeTeam;

    public BasketballTeam? GetVisitorTeam() => visitorTeam;

    public string GetBestHomePlayer() => string.Empty;

    public string GetBestVisitorPlayer() => string.Empty;

    /// <summary>No team object is stored inside a day.</summary>
    public void prepareForSave()
    {
        homeTeam = null;
        visitorTeam = null;
    }

    /// <summary>Takes the finished game's teams, score and the players' lines (the game's own maps, not copies).</summary>
    public void initFromGame(BasketballGame? game)
    {
        if (game == null)
        {
            return;
        }

        homeTeamId = game.HomeTeam.Id;
        visitorTeamId = game.VisitorTeam.Id;
        finalHomeTeamScore = game.HomeTeamScore;
        finalVisitorTeamScore = game.VisitorTeamScore;
        HomeTeamStats = game.homeTeamStats;
        VisitorTeamStats = game.visitorTeamStats;
        summary = CompletedSummary;
    }

    /// <summary>Takes another score's id, result, lines and summary; the team ids and links stay.</summary>
    public void copy(BasketballGameScore other)
    {
        ArgumentNullException.ThrowIfNull(other);
        id = other.id;
        finalHomeTeamScore = other.finalHomeTeamScore;
        finalVisitorTeamScore = other.finalVisitorTeamScore;
        HomeTeamStats = other.HomeTeamStats;
        VisitorTeamStats = other.VisitorTeamStats;
        summary = other.summary;
    }
}
