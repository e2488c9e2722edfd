using MessagePack;
using ZorEngine20.Game.Hockey;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

/// <summary>
/// The hockey league of one save: its 32 teams and their standings with the overtime losses, the free-agent pool,
/// the schedule of game days and the bracket lists. Saved whole under "PREFS_SEASON"; its game days are saved one
/// by one under their own keys. Its behaviour lives on desks (the day, the games, the playoffs, the offseason),
/// made from it on first use and never saved.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class HockeySeason : ScheduledLeagueSeason<HockeyTeam, HockeyGameDay>, IMessagePackSerializationCallbackReceiver
{
    public const int SpringTrainingDays = 8;
    public const int LeagueDays = 82;

    private const int HockeyDraftDay = 60;
    private const int HockeyDraftRounds = 2;
    private const string FreeAgentsColor = "#b0120a";

    public HockeySeason()
    {
        IsAcceptingTradeNotifications = true;
    }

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

    /// <summary>The sixteen teams of the first round, each series' better seed first.</summary>
    [Key(32)]
    public List<string> ListPlayoffsWildcardTeamIds = [];

    [Key(33)]
    public List<string> ListPlayoffsFirstRoundTeamIds = [];

    [Key(34)]
    public List<string> ListPlayoffsSecondRoundTeamIds = [];

    [Key(35)]
    public PlayoffsStep CurrentPlayoffsStep { get; set; } = PlayoffsStep.None;

    /// <summary>Kept with the league; no rule reads it.</summary>
    [Key(36)]
    public bool IsEasyMode { get; set; }

    /// <summary>Whether the user hears of the computer teams' trade offers.</summary>
    [Key(37)]
    public bool IsAcceptingTradeNotifications { get; set; }

    /// <summary>The season MVP; set by the awards.</summary>
    [Key(38)]
    public string? MvpPlayerId { get; set; }

    /// <summary>
    /// The overtime losses of the standings rows, in row order. The rows are saved as the shared record, whose
    /// save form every sport shares, so the one figure hockey adds is kept beside them.
    /// </summary>
    [Key(39)]
    internal List<int> ListOvertimeLoses = [];

    /// <summary>The last names generated players are drawn from; set by the container, not saved.</summary>
    [IgnoreMember]
    public List<string> LastNames { get; set; } = [];

    /// <summary>Each simulated league game once played, for a tool that watches the year; not saved.</summary>
    [IgnoreMember]
    public Action<HockeyGame>? GameSink { get; set; }

    [IgnoreMember]
    public override int DraftDay => HockeyDraftDay;

    [IgnoreMember]
    public override int DaysInSeason => LeagueDays;

    [IgnoreMember]
    public override int DraftRoundsNumber => HockeyDraftRounds;

    [IgnoreMember]
    protected override string SportWord => "hockey";

    [IgnoreMember]
    protected override string WrongTeamMessage => "A hockey league takes hockey teams.";

    [IgnoreMember]
    internal HockeyDayDesk DayDesk => field ??= new(this);

    [IgnoreMember]
    internal HockeyGameResults Results => field ??= new(this);

    [IgnoreMember]
    internal HockeyPlayoffs Playoffs => field ??= new(this);

    [IgnoreMember]
    internal HockeyOffseason Offseason => field ??= new(this);

    /// <summary>The team's standings row with its overtime losses; null without one.</summary>
    public HockeyTeamStats? GetTeamStatsById(string? teamId) => FindStats(teamId) as HockeyTeamStats;

    /// <summary>Every rostered player of the league, team by team in roster order; the pool is left out.</summary>
    public List<HockeyPlayer> AllListPlayers() => ListTeams.SelectMany(team => team.ListPlayers).ToList();

    public override List<T> GetAllListPlayers<T>()
        where T : class => AllListPlayers().OfType<T>().ToList();

    /// <summary>The standings rows by season points (two a win, one an overtime loss), highest first; ties keep the list order.</summary>
    public List<HockeyTeamStats> GetSortedListTeamStats() =>
        StandingsOrder.RankRecords(ListTeamsStats, SeasonPointsTables.Hockey).OfType<HockeyTeamStats>().ToList();

    public override SportsPlayer? GetPlayerById(string playerId)
    {
        foreach (var team in ListTeams)
        {
            if (team.GetHockeyPlayerById(playerId) is { } player)
            {
                return player;
            }
        }

        return GetFreeAgentsTeam().GetHockeyPlayerById(playerId);
    }

    /// <summary>The league team whose roster holds the player; the pool is not searched.</summary>
    public HockeyTeam? GetPlayerTeam(string? playerId) => ListTeams.Find(team => team.GetHockeyPlayerById(playerId) != null);

    public override T? GetPlayerTeamById<T>(string playerId)
        where T : class => GetPlayerTeam(playerId) as T;

    /// <summary>The free-agent pool, made on first need.</summary>
    public HockeyTeam GetFreeAgentsTeam() => freeAgentsTeam ??= NewPool(LastNames);

    public override SportsTeam GetFreeAgentsTeamAsSportsTeam() => GetFreeAgentsTeam();

    public override string? GetSeasonMvpId() => MvpPlayerId;

    public override string? GetSeasonRoyId() => null;

    /// <summary>More than four all-star titles, more than one MVP, a legend; or a long career above 90 at all-star level.</summary>
    public override bool IsPlayerWorthyOfTheHall<T>(T player) => player is HockeyPlayer hockey && HockeyHallOfFame.Admits(hockey);

    public HockeyGameScore? GetTodayTeamGameScore(string? teamId) => GetCurrentGameDay()?.GetGameScoreByTeamId(teamId);

    /// <summary>The shared restart, then a new host city of the legends contest and an empty bracket.</summary>
    public override void RestartSeason()
    {
        base.RestartSeason();
        if (ListTeams.Count > 0)
        {
            LegendsContestCity = ListTeams.Sample().City;
        }

        CurrentPlayoffsStep = PlayoffsStep.None;
        MvpPlayerId = null;
        ListPlayoffsWildcardTeamIds.Clear();
        ListPlayoffsFirstRoundTeamIds.Clear();
        ListPlayoffsSecondRoundTeamIds.Clear();
    }

    /// <summary>Finishes the current game day: the games, the day's duties, the counter and the phase.</summary>
    public Task FinishCurrentGameDay(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        return FinishCurrentGameDay(new HockeyDay(session, playerTeamId, new AnalyticsSender(session.Data)));
    }

    /// <summary>Finishes the current game day with the context the facade built from its session.</summary>
    internal Task FinishCurrentGameDay(HockeyDay day)
    {
        ArgumentNullException.ThrowIfNull(day);
        return DayDesk.FinishDay(day);
    }

    protected override SportsTeamStats NewStats(HockeyTeam team) => new HockeyTeamStats(team.Id);

    internal override void AddGame(HockeyGameDay day, string homeTeamId, string visitorTeamId) =>
        day.AddGameScore(new HockeyGameScore { homeTeamId = homeTeamId, visitorTeamId = visitorTeamId });

    protected override void ClearSeasonAwardWinners()
    {
    }

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize() =>
        ListOvertimeLoses = ListTeamsStats.ConvertAll(stats => (stats as HockeyTeamStats)?.OvertimeLoses ?? 0);

    // The rows come back as the shared record: each is made a hockey row again with its overtime losses.
    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize()
    {
        ForgetCachedSchedule();
        ListTeamsStats = ListTeamsStats.Select((stats, index) => (SportsTeamStats)HockeyTeamStats.From(stats, index < ListOvertimeLoses.Count ? ListOvertimeLoses[index] : 0)).ToList();
    }


    // The pool's players are unsigned: a contract is what joining a team gives them.
    private static HockeyTeam NewPool(List<string> lastNames)
    {
        var pool = new HockeyTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor) { IsFreeAgents = true };
        pool.GenerateTeam(lastNames.Count > 0 ? lastNames : ["Free"], null);
        pool.ListPlayers.ForEach(player => player.CurrentContract = null);
        return pool;
    }
}
