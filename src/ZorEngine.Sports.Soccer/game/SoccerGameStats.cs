using MessagePack;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Models.Soccer;

/// <summary>One soccer player's line of one game, with the game scores read from it.</summary>
// Goals a keeper lets in have their own counter: a defender standing in goal must not collect them as goals scored.
[MessagePackObject]
public sealed class SoccerGameStats
{
    public SoccerGameStats()
    {
    }

    public SoccerGameStats(string playerId, PositionType position)
    {
        PlayerId = playerId;
        Position = position;
    }

    [Key(0)]
    public string? PlayerId { get; set; }

    /// <summary>The player's natural line when the line was opened; an outfield line unless told.</summary>
    [Key(1)]
    public PositionType Position { get; set; } = PositionType.Middle;

    [Key(2)]
    public int Shots { get; set; }

    [Key(3)]
    public int ShotsOnTarget { get; set; }

    [Key(4)]
    public int Goals { get; set; }

    [Key(5)]
    public int Assists { get; set; }

    [Key(6)]
    public int Interceptions { get; set; }

    [Key(7)]
    public double XG { get; set; }

    [Key(8)]
    public int PassesAttempted { get; set; }

    [Key(9)]
    public int PassesCompleted { get; set; }

    [Key(10)]
    public int Fouls { get; set; }

    [Key(11)]
    public int YellowCards { get; set; }

    [Key(12)]
    public int RedCards { get; set; }

    [Key(13)]
    public int Stops { get; set; }

    [Key(14)]
    public bool IsReplacingOrIsReplaced { get; set; }

    /// <summary>Goals let in while this player stood in goal.</summary>
    [Key(15)]
    public int GoalsConceded { get; set; }

    public void OnPass(bool isCompleted)
    {
        PassesAttempted++;
        if (isCompleted)
        {
            PassesCompleted++;
        }
    }

    public void OnInterception() => Interceptions++;

    /// <summary>A foul, with its card; a second yellow is a red.</summary>
    public void OnFoul(bool isYellowCard, bool isRedCard)
    {
        Fouls++;
        if (isYellowCard)
        {
            YellowCards++;
        }

        if (isRedCard || YellowCards > 1)
        {
            RedCards++;
        }
    }

    public void OnShot(bool isGoal, bool isOnTarget)
    {
        Shots++;
        if (isOnTarget)
        {
            ShotsOnTarget++;
        }

        if (isGoal)
        {
            Goals++;
        }
    }

    public void AddXG(double xg) => XG += xg;

    /// <summary>The keeper's side of a shot on target: a goal let in or a save.</summary>
    public void OnStopOrGoal(bool isGoal, bool isOnTarget)
    {
        if (isGoal)
        {
            GoalsConceded++;
        }
        else if (isOnTarget)
        {
            Stops++;
        }
    }

    public void OnAssist() => Assists++;

    public bool HasRedCard() => RedCards > 0;

    public double PassingSuccessPercentage() => PassesAttempted == 0 ? 0 : (double)PassesCompleted / PassesAttempted;

    public bool HasPlayed() =>
        Shots > 0 || Interceptions > 0 || PassesAttempted > 0 || Fouls > 0 || Stops > 0 || Goals > 0 || GoalsConceded > 0 || IsReplacingOrIsReplaced;

    /// <summary>Whether the line is a keeper's: a natural one, or whoever faced shots in goal.</summary>
    public bool IsKeeperLine() => Position == PositionType.Goalkeeper || Stops > 0 || GoalsConceded > 0;

    /// <summary>A keeper by his saves against the goals let in; anybody else by what he made; may be negative.</summary>
    public int GetGameScore() => IsKeeperLine()
        ? (int)(((0.1 * Stops) - (0.75 * GoalsConceded)) * 10)
        : (int)(((0.75 * Goals) + (0.55 * Assists) + (0.075 * Shots) + (0.05 * Interceptions) + (0.015 * PassesCompleted)
            - (0.01 * PassesAttempted) - (0.1 * Fouls) - (0.25 * YellowCards) - (0.9 * RedCards)) * 10);

    /// <summary>The game score as a 0-to-10 match rating.</summary>
    public double GetGameScoreAsSoccerRating() => Math.Clamp((GetGameScore() + 60) / 10.0, 0, 10);

    public int GetOffenseGameScore() =>
        (int)(10 * ((0.75 * Goals) + (0.55 * Assists) + (0.075 * Shots) - (0.25 * YellowCards) - (0.9 * RedCards))) + 1;

    public int GetDefenseGameScore() =>
        (int)(10 * ((0.05 * Interceptions) + (0.015 * PassesCompleted) - (0.01 * PassesAttempted) - (0.1 * Fouls) - (0.25 * YellowCards) - (0.9 * RedCards))) + 1;
}
