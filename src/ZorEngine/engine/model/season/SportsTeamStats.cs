using System.Text.Json.Serialization;
using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A team's record of the season for the standings; hockey and soccer derive it with season points.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class SportsTeamStats
{
    private const string NoStreak = "-";

    [SerializationConstructor]
    public SportsTeamStats()
    {
    }

    public SportsTeamStats(string teamId)
    {
        TeamId = teamId;
    }

    [Key(0)]
    public string TeamId = string.Empty;

    [Key(1)]
    public int Wins;

    [Key(2)]
    public int Loses;

    [Key(3)]
    public int PlayoffsWins;

    [Key(4)]
    public int PlayoffsLoses;

    [Key(5)]
    public string Streak = NoStreak;

    /// <summary>The playoff games of the last finished playoffs.</summary>
    [Key(6)]
    [JsonInclude]
    internal int totalPlayoffsGamesPlayed;

    /// <summary>Wins over wins plus losses; 0 before any game.</summary>
    [IgnoreMember]
    public double Percentage => Wins + Loses == 0 ? 0 : (double)Wins / (Wins + Loses);

    /// <summary>Keeps the playoff games just played as the total and starts the next playoffs from zero.</summary>
    // An assignment, not a sum: the total counts the last playoffs only.
    public void ReinitPlayoffsStats()
    {
        totalPlayoffsGamesPlayed = PlayoffsWins + PlayoffsLoses;
        PlayoffsWins = 0;
        PlayoffsLoses = 0;
    }

    /// <summary>Takes the shared figures of another row of the same team, as a sport's row rebuilt from a saved shared one.</summary>
    protected void CopySharedFigures(SportsTeamStats record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Wins = record.Wins;
        Loses = record.Loses;
        PlayoffsWins = record.PlayoffsWins;
        PlayoffsLoses = record.PlayoffsLoses;
        Streak = record.Streak;
        totalPlayoffsGamesPlayed = record.totalPlayoffsGamesPlayed;
    }

    public virtual void ReinitStats()
    {
        Wins = 0;
        Loses = 0;
        PlayoffsWins = 0;
        PlayoffsLoses = 0;
        totalPlayoffsGamesPlayed = 0;
        Streak = NoStreak;
    }

    /// <summary>A new record with this one's base figures, for a history that must outlive the season's reset.</summary>
    public SportsTeamStats CopyRecord() => new(TeamId)
    {
        Wins = Wins,
        Loses = Loses,
        PlayoffsWins = PlayoffsWins,
        PlayoffsLoses = PlayoffsLoses,
        Streak = Streak,
        totalPlayoffsGamesPlayed = totalPlayoffsGamesPlayed,
    };

    public int GetTotalGamesPlayed() => Wins + Loses + totalPlayoffsGamesPlayed;
}
