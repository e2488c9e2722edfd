/*
 * Carries an account as MessagePack fields addressed by number, so a key must keep its meaning for
 * stored or sent data to stay readable. Two helpers derive the team's display name and the winning
 * share from those fields.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Models.MP;

/// <summary>One user's online account: the user's own, an opponent, or a leaderboard row.</summary>
[MessagePackObject]
public sealed partial class TambriUser
{
    /// <summary>
    /// A new object gets a generated id, which deserialising replaces when the data carries one.
    /// </summary>
    [Key(0)]
    public string Id = RandomExtension.GenerateId();

    [Key(1)]
    public string? gamerTag;

    [Key(2)]
    public string? Name;

    [Key(3)]
    public bool HasTeam;

    [Key(4)]
    public string? TeamCity;

    [Key(5)]
    public string? TeamName;

    [Key(6)]
    public string? TeamColor;

    [Key(7)]
    public string? TeamLogo;

    [Key(8)]
    public string? TeamAsJson;

    [Key(9)]
    public int Energy;

    [Key(10)]
    public int Elo;

    [Key(11)]
    public int LeagueIndex;

    [Key(12)]
    public int DivisionIndex;

    [Key(13)]
    public int ContestEnergy;

    [Key(14)]
    public int ContestPoints;

    /// <summary>
    /// Franchise ids run from 0, so the default 0 would name a real franchise; -1 matches none.
    /// </summary>
    [Key(15)]
    public int FranchiseId = -1;

    [Key(16)]
    public int Rank = -1;

    [Key(17)]
    public int Score;

    [Key(18)]
    public int Wins;

    [Key(19)]
    public int Loses;

    [Key(20)]
    public int MpTotalGamesPlayed;

    [Key(21)]
    public int ContestTitles;

    [Key(22)]
    public int WorldwideRank = -1;

    [Key(23)]
    public int PlayerLevel = 1;

    [Key(24)]
    public bool IsKing;

    [Key(25)]
    public bool CanWatchRankedAd;

    [Key(26)]
    public bool CanWatchTournamentAd;

    [Key(27)]
    public int SagaEnergy;

    [Key(28)]
    public bool isRegisteredForTournament;

    public string GetTeamName() => "The " + TeamCity + " " + TeamName;

    /// <summary>
    /// A fraction from 0 to 1, not a percentage: 3 wins and 1 loss give 0.75. The cast avoids
    /// integer division, and no games gives 0.
    /// </summary>
    public double GetWinningPercentage() => Wins + Loses == 0 ? 0 : (double)Wins / (Wins + Loses);
}
