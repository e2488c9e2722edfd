/*
 * Extends the reply envelope with the contest's state and its franchise standings.
 */
using MessagePack;

namespace Assets.Scripts.Models.MP;

/// <summary>The contest tournament; its times are milliseconds since 1970.</summary>
[MessagePackObject]
public sealed partial class MpTournament : MpApiResponse
{
    /// <summary>
    /// Keys go on from 5 because the base envelope holds 0 to 4.
    /// </summary>
    [Key(5)]
    public string? title;

    [Key(6)]
    public string modifiers = string.Empty;

    [Key(7)]
    public bool isEnabled;

    [Key(8)]
    public int lastFranchiseWinner = -1;

    [Key(9)]
    public List<MpTournamentFranchiseRanking>? franchisePoints;

    [Key(10)]
    public long endDate;

    [Key(11)]
    public long NextResetTime;
}
