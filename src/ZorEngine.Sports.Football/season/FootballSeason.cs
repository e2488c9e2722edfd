using MessagePack;
using ZorEngine20.Models.Game;

/// <summary>
/// The football league of one save: its 32 teams with their records, the free-agents pool, the schedule of
/// game days, the playoff bracket's football fields and the season's award winners. Saved under "PREFS_SEASON"
/// with its teams in parts of their own (see FootballSeason.Parts.cs); its game days are saved one by one.
/// </summary>
// The hall of fame holds players as the shared base, which the save format writes with their type codes; the
// source generator does not see that formatter through a nullable collection, so the runtime builds this one.
[MessagePackObject(AllowPrivate = true)]
public sealed partial class FootballSeason : Season, IGameDayCreator, IMessagePackSerializationCallbackReceiver
{
    private const int FootballDraftDay = 10;
    private const int RegularSeasonDays = 17;
    private const int FootballDraftRounds = 4;
    private const int LastFootballTradeDay = 7;
    private const int LastClosedOffseasonTradeDay = 3;

    /// <summary>The league's teams; the user's team is first.</summary>
    [Key(29)]
    public List<FootballTeam> ListTeams { get; set; } = [];

    /// <summary>One record per league team, appended with the team.</summary>
    [Key(30)]
    public List<SportsTeamStats> ListTeamsStats { get; set; } = [];

    /// <summary>The ids of <see cref="ListTeams"/> in list order, built on first use.</summary>
    [IgnoreMember]
    private List<string>? ListTeamIds;

    /// <summary>The game days created or loaded in this process, by id; a day found missing stays null.</summary>
    [IgnoreMember]
    private Dictionary<string, FootballGameDay?> ListGamedays = [];

    /// <summary>The pseudo-team of the unsigned players; created on first use.</summary>
    [Key(31)]
    public FootballTeam? FreeAgentsTeam { get; set; }

    /// <summary>The second round of the bracket.</summary>
    [Key(32)]
    public List<string> ListPlayoffsSecondRoundTeamIds = [];

    [Key(33)]
    public PlayoffsStep CurrentPlayoffsStep { get; set; } = PlayoffsStep.None;

    /// <summary>The season's most valuable player.</summary>
    [Key(34)]
    public string? MvpId { get; set; }

    /// <summary>The rookie of the year.</summary>
    [Key(35)]
    public string? RookieYearId { get; set; }

    [IgnoreMember]
    public override int DraftDay => FootballDraftDay;

    [IgnoreMember]
    public override int DaysInSeason => RegularSeasonDays;

    [IgnoreMember]
    public override int DraftRoundsNumber => FootballDraftRounds;

    /// <summary>The league phase ends after day 17; the playoffs end when their engine says so.</summary>
    public override bool IsSeasonComplete() => IsInPlayoffs ? arePlayoffsFinished : CurrentDay > DaysInSeason;

    /// <summary>Days 0 to 7, and in the offseason only from its fifth day.</summary>
    public override bool AreTradesOpen() =>
        CurrentDay <= LastFootballTradeDay && (!IsOffseason || OffseasonDay > LastClosedOffseasonTradeDay);

    /// <summary>The base restart, then the legends contest moves to the city of a random league team.</summary>
    public override void RestartSeason()
    {
        base.RestartSeason();
        if (ListTeams.Count > 0)
        {
            LegendsContestCity = ListTeams.Sample().City;
        }
    }

    /// <summary>
    /// Worthy by titles (more than 4 all-star, more than 1 MVP) or as a legend; else by a long all-star career:
    /// more than 75 games at a rating above 90.
    /// </summary>
    public override bool IsPlayerWorthyOfTheHall<T>(T player) => FootballRetirements.HallBar.Admits(player);

    public void SetMvpPlayersForHistory(SportsPlayer mvp) => MvpId = mvp.Id;

    public override string? GetSeasonMvpId() => MvpId;

    public override string? GetSeasonRoyId() => RookieYearId;

    /// <summary>50 a regular-season win, 50 for the playoffs, 75 for the final and 100 for the title.</summary>
    public int GetSeasonScore(string teamId)
    {
        var score = 50 * (getTeamStatsById(teamId)?.Wins ?? 0);
        score += ListPlayoffsTeamIds.Contains(teamId) ? 50 : 0;
        score += ListPlayoffsFinaleTeamIds.Contains(teamId) ? 75 : 0;
        score += teamId == PlayoffsChampionTeamId ? 100 : 0;
        return score;
    }

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize()
    {
    }

    // The options are held as the shared type, which is what a load builds; the league keeps its own type.
    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize()
    {
        if (SeasonConfig != null)
        {
            SeasonConfig = FootballSeasonConfig.From(SeasonConfig);
        }
    }

    protected override void ClearSeasonAwardWinners()
    {
        MvpId = null;
        RookieYearId = null;
    }
}
