using ZorEngine20.League;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The baseball league of one save: its clubs and their standings, the free-agent pool, the schedule of game
/// days, the bracket lists and the league-wide pitching balance the games read. Saved whole under
/// "PREFS_SEASON"; its game days are saved one by one under their own keys. Its behaviour lives on desks (the
/// day, the game days, the offseason, free agency, the awards, the season end), made from it on first use and never saved.
/// </summary>
// The hall of fame holds players as the shared base; as for football the runtime builds this formatter.
[MessagePackObject(AllowPrivate = true)]
public sealed partial class BaseballSeason : LeagueSeason<BaseballTeam>, IGameDayCreator, IMessagePackSerializationCallbackReceiver
{
    /// <summary>The game-day cache is cut back toward this size, one entry per save.</summary>
    public const int MAX_DAYS_TO_SAVE = 3;

    public const int SpringTrainingDays = 8;

    private const int BaseballDraftDay = 60;
    private const int LeagueDays = 82;
    private const int CollegeLeagueDays = 32;
    private const int BaseballDraftRounds = 3;

    [IgnoreMember]
    private GameDayStore<BaseballGameDay>? _dayStore;

    /// <summary>The playoff round in progress.</summary>
    public enum PlayoffsStep
    {
        None = 0,
        Wildcard = 1,
        FirstRound = 2,
        SecondRound = 3,
        Finale = 4,
        Finished = 5,
    }

    [Key(32)]
    public List<string> ListPlayoffsWildcardTeamIds = [];

    [Key(33)]
    public List<string> ListPlayoffsSecondRoundTeamIds = [];

    [Key(34)]
    public PlayoffsStep CurrentPlayoffsStep = PlayoffsStep.None;

    /// <summary>League pitching balance, -3 to 3, read by every simulated game.</summary>
    [Key(35)]
    public int ShouldBalancePitching;

    /// <summary>Kept with the league; nothing reads or sets it yet.</summary>
    [Key(36)]
    public bool IsUsingAutoBalanceV3;

    [Key(37)]
    public string? MvpBatterId;

    [Key(38)]
    public string? MvpPitcherId;

    /// <summary>The user has made this year's international pick.</summary>
    [IgnoreMember]
    public bool HasPickedInternationalProspect
    {
        get => hasPickedInternationalProspect;
        set => hasPickedInternationalProspect = value;
    }

    [IgnoreMember]
    public override int DraftDay => BaseballDraftDay;

    [IgnoreMember]
    public override int DaysInSeason => IsCollegeMode ? CollegeLeagueDays : LeagueDays;

    [IgnoreMember]
    public override int DraftRoundsNumber => BaseballDraftRounds;

    [IgnoreMember]
    protected override string WrongTeamMessage => "A baseball league takes baseball clubs.";

    /// <summary>The season's playoff flag as the standings and games read it.</summary>
    [IgnoreMember]
    public bool ArePlayoffsFinished => arePlayoffsFinished;

    /// <summary>Binds the schedule to its container's game-day store: its days load and append there from now on.</summary>
    internal void BindDayStore(GameDayStore<BaseballGameDay> days) => _dayStore = days ?? throw new ArgumentNullException(nameof(days));

    public BaseballTeam? GetBaseballTeamById(string? teamId) => getTeamById(teamId);

    public SportsTeamStats? GetTeamStatsById(string? teamId) => ListTeamsStats.Find(stats => stats.TeamId == teamId);

    public List<BaseballBatter> AllListBatters() => ListTeams.SelectMany(team => team.listBatters).ToList();

    public List<BaseballPitcher> AllListPitchers() => ListTeams.SelectMany(team => team.listPitchers).ToList();

    public override List<T> GetAllListPlayers<T>()
        where T : class =>
        ListTeams.SelectMany(team => team.listBatters.Cast<SportsPlayer>().Concat(team.listPitchers)).OfType<T>().ToList();

    /// <summary>The standings rows by descending win percentage; ties keep the list order.</summary>
    public List<SportsTeamStats> SortedListTeamStats() => StandingsOrder.RankRecords(ListTeamsStats, BaseballTeam.LeagueTable);

    public override SportsPlayer? GetPlayerById(string playerId)
    {
        foreach (var team in ListTeams)
        {
            if (team.getPlayerById(playerId) is { } player)
            {
                return player;
            }
        }

        if (GetFreeAgentsTeam().getPlayerById(playerId) is { } freeAgent)
        {
            return freeAgent;
        }

        return MapHallOfFame?.Values.SelectMany(list => list).FirstOrDefault(player => player.Id == playerId);
    }

    public BaseballTeam? GetBatterTeamById(string? batterId) =>
        ListTeams.Find(team => team.getBatterById(batterId) != null) ?? (freeAgentsTeam?.getBatterById(batterId) != null ? freeAgentsTeam : null);

    public BaseballTeam? GetPitcherTeamById(string? pitcherId) =>
        ListTeams.Find(team => team.getPitcherById(pitcherId) != null) ?? (freeAgentsTeam?.getPitcherById(pitcherId) != null ? freeAgentsTeam : null);

    public BaseballTeam? GetPlayerTeamById(string? playerId) => GetBatterTeamById(playerId) ?? GetPitcherTeamById(playerId);

    public override T? GetPlayerTeamById<T>(string playerId)
        where T : class => GetPlayerTeamById(playerId) as T;

    public override string? GetSeasonMvpId() => MvpBatterId;

    public override string? GetSeasonRoyId() => null;

    public void SetMvpPlayersForHistory(SportsPlayer? mvpBatter, SportsPlayer? mvpPitcher)
    {
        MvpBatterId = mvpBatter?.Id;
        MvpPitcherId = mvpPitcher?.Id;
    }

    protected override void ClearSeasonAwardWinners()
    {
        MvpBatterId = null;
        MvpPitcherId = null;
    }

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize()
    {
    }

    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize()
    {
        _gameDays = null;
        ForgetTeamIds();
    }

    internal GameDayStore<BaseballGameDay> DayStore() => _dayStore ?? throw new InvalidOperationException("The baseball season has no store for its game days; bind one first.");
}
