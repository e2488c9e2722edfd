using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>A team's standing as the game articles tell it: its record, its rank in its conference and its distance to the leader (or its lead).</summary>
public sealed class PellamTeamStats
{
    public PellamTeamStats(int wins, int loses, int rank, int gb, int lead, SportsTeam firstRankedTeam, int playoffsWins, int playoffsLoses)
    {
        this.wins = wins;
        this.loses = loses;
        this.rank = rank;
        this.gb = gb;
        this.lead = lead;
        this.firstRankedTeam = firstRankedTeam;
        PlayoffsWins = playoffsWins;
        PlayoffsLoses = playoffsLoses;
    }

    public int wins { get; }

    public int loses { get; }

    public int PlayoffsWins { get; }

    public int PlayoffsLoses { get; }

    public int rank { get; }

    /// <summary>Games behind the leader; 0 for the leader.</summary>
    public int gb { get; }

    /// <summary>Games ahead of the second; 0 for any other team.</summary>
    public int lead { get; }

    public SportsTeam firstRankedTeam { get; }
}
