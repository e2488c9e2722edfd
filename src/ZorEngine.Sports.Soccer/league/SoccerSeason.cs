using MessagePack;
using ZorEngine20.Game.Soccer;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Models.Soccer;

/// <summary>
/// The soccer league of one save: its clubs of one country and their standings with the ties, the free-agent
/// pool, the 40 league days and the four knockout days. Saved whole under "PREFS_SEASON"; its game days are saved
/// one by one under their own keys. Its behaviour lives on desks (the day, the games, the knockout, the offseason), made from it
/// on first use and never saved.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class SoccerSeason : ScheduledLeagueSeason<SoccerTeam, SoccerGameDay>, IMessagePackSerializationCallbackReceiver
{
    public const int LeagueDays = 40;

    /// <summary>The preseason's friendlies before the league days.</summary>
    public const int SpringTrainingDays = 5;

    // The league has no draft day in its calendar.
    private const int NoDraftDay = 1000;
    private const int SoccerDraftRounds = 2;
    private const string FreeAgentsColor = "#b0120a";

    // A club below these season points after a year changes its tactics and its coach.
    private const int ChangeBelowPoints = 50;

    public SoccerSeason()
    {
        IsAcceptingTradeNotifications = true;
    }

    /// <summary>The knockout round in progress.</summary>
    public enum PlayoffsStep
    {
        None = 0,
        Wildcard = 1,
        FirstRound = 2,
        SecondRound = 3,
        Finale = 4,
        Finished = 5,
    }

    /// <summary>The sixteen clubs of the round of 16, each pairing's better seed first.</summary>
    [Key(32)]
    public List<string> ListPlayoffsWildcardTeamIds = [];

    /// <summary>The eight quarter-finalists, in pairing order.</summary>
    [Key(33)]
    public List<string> ListPlayoffsFirstRoundTeamIds = [];

    /// <summary>The four semi-finalists, in pairing order.</summary>
    [Key(34)]
    public List<string> ListPlayoffsSecondRoundTeamIds = [];

    [Key(35)]
    public PlayoffsStep CurrentPlayoffsStep { get; set; } = PlayoffsStep.None;

    /// <summary>Kept with the league; no rule reads it.</summary>
    [Key(36)]
    public bool IsEasyMode { get; set; }

    /// <summary>Whether the user hears of the computer clubs' trade offers.</summary>
    [Key(37)]
    public bool IsAcceptingTradeNotifications { get; set; }

    [Key(38)]
    public string? MvpPlayerId { get; set; }

    [Key(39)]
    public string? RotyPlayerId { get; set; }

    [Key(40)]
    public string? GoalYearPlayerId { get; set; }

    /// <summary>
    /// The ties of the standings rows, in row order. The rows are saved as the shared record, whose save form every
    /// sport shares, so the one figure soccer adds is kept beside them.
    /// </summary>
    [Key(41)]
    internal List<int> ListTies = [];

    /// <summary>The last names generated players are drawn from; set by the container, not saved.</summary>
    [IgnoreMember]
    public List<string> LastNames { get; set; } = [];

    /// <summary>The continents generated players come from; set by the container, not saved.</summary>
    [IgnoreMember]
    public IReadOnlyList<Continent> Continents { get; set; } = [];

    /// <summary>Each simulated game once played, for a tool that watches the year; not saved.</summary>
    [IgnoreMember]
    public Action<SoccerGame>? GameSink { get; set; }

    [IgnoreMember]
    public override int DraftDay => NoDraftDay;

    [IgnoreMember]
    public override int DaysInSeason => LeagueDays;

    [IgnoreMember]
    public override int DraftRoundsNumber => SoccerDraftRounds;

    [IgnoreMember]
    protected override string WrongTeamMessage => "A soccer league takes soccer clubs.";

    [IgnoreMember]
    internal SoccerDayDesk DayDesk => field ??= new(this);

    [IgnoreMember]
    internal SoccerGameResults Results => field ??= new(this);

    [IgnoreMember]
    internal SoccerPlayoffs Playoffs => field ??= new(this);

    /// <summary>The summer: free agency, the last signings and the preseason.</summary>
    [IgnoreMember]
    internal SoccerOffseason Offseason => field ??= new(this);

    /// <summary>The game days held in memory: the container saves these.</summary>
    /// <summary>The club's standings row with its ties; null without one.</summary>
    public SoccerTeamStats? GetTeamStatsById(string? teamId) => FindStats(teamId) as SoccerTeamStats;

    /// <summary>Every rostered player of the league, club by club in roster order; the pool is left out.</summary>
    public List<SoccerPlayer> AllListPlayers() => ListTeams.SelectMany(team => team.ListPlayers).ToList();

    public override List<T> GetAllListPlayers<T>()
        where T : class => AllListPlayers().OfType<T>().ToList();

    /// <summary>The standings rows by season points (three a win, one a tie), highest first; level rows keep the list order.</summary>
    public List<SoccerTeamStats> GetSortedListTeamStats() =>
        StandingsOrder.RankRecords(ListTeamsStats, SeasonPointsTables.Soccer).OfType<SoccerTeamStats>().ToList();

    public override SportsPlayer? GetPlayerById(string playerId)
    {
        foreach (var team in ListTeams)
        {
            if (team.GetSoccerPlayerById(playerId) is { } player)
            {
                return player;
            }
        }

        return GetFreeAgentsTeam().GetSoccerPlayerById(playerId);
    }

    /// <summary>The league club whose roster holds the player; the pool is not searched.</summary>
    public SoccerTeam? GetPlayerTeam(string? playerId) => ListTeams.Find(team => team.GetSoccerPlayerById(playerId) != null);

    public override T? GetPlayerTeamById<T>(string playerId)
        where T : class => GetPlayerTeam(playerId) as T;

    /// <summary>The free-agent pool, made on first need.</summary>
    public SoccerTeam GetFreeAgentsTeam() => freeAgentsTeam ??= NewPool(LastNames, Continents);

    public override SportsTeam GetFreeAgentsTeamAsSportsTeam() => GetFreeAgentsTeam();

    public override string? GetSeasonMvpId() => MvpPlayerId;

    public override string? GetSeasonRoyId() => RotyPlayerId;

    /// <summary>More than four all-star titles, more than one MVP, a legend; or past 27 a long career above 90 at all-star level.</summary>
    public override bool IsPlayerWorthyOfTheHall<T>(T player) => player is SoccerPlayer soccer && SoccerHallOfFame.Admits(soccer);

    [IgnoreMember]
    protected override string SportWord => "soccer";

    internal override void AddGame(SoccerGameDay day, string homeTeamId, string visitorTeamId) =>
        day.AddGameScore(new SoccerGameScore { homeTeamId = homeTeamId, visitorTeamId = visitorTeamId });

    public SoccerGameScore? GetTodayTeamGameScore(string? teamId) => GetCurrentGameDay()?.GetGameScoreByTeamId(teamId);

    /// <summary>The shared restart, then a new host city of the legends contest and an empty bracket.</summary>
    public override void RestartSeason()
    {
        base.RestartSeason();
        if (ListTeams.Count > 0)
        {
            LegendsContestCity = ListTeams.Sample().City;
        }

        CurrentPlayoffsStep = PlayoffsStep.None;
        ListPlayoffsWildcardTeamIds.Clear();
        ListPlayoffsFirstRoundTeamIds.Clear();
        ListPlayoffsSecondRoundTeamIds.Clear();
    }

    /// <summary>
    /// Every club's season change with its standings row cleared; a computer club under 50 points (the coach's too
    /// in franchise-player mode) changes its tactics and its coach, and outside the preseason a club with more wins
    /// than half the days stops rebuilding.
    /// </summary>
    public void UpgradeTeamsAfterSeason(SportModule sport, string? coachTeamId, bool isPreseason)
    {
        ArgumentNullException.ThrowIfNull(sport);
        var franchisePlayer = SeasonConfig?.IsMyFranchisePlayerMode == true;
        foreach (var team in ListTeams)
        {
            var stats = GetTeamStatsById(team.Id);
            var change = (stats?.GetSeasonPoints() ?? 0) < ChangeBelowPoints && !isPreseason && (team.Id != coachTeamId || franchisePlayer);
            team.UpgradeTeamAfterSeason(true, change, isPreseason);
            if (change && LastNames.Count > 0)
            {
                team.ChangeCoach(LastNames.Sample(), sport);
            }

            if (!isPreseason && (stats?.Wins ?? 0) > DaysInSeason / 2)
            {
                team.StopRebuilding();
            }

            stats?.ReinitStats();
        }
    }

    /// <summary>Finishes the current game day with the context the facade built from its session.</summary>
    internal void FinishCurrentGameDay(SoccerDay day)
    {
        ArgumentNullException.ThrowIfNull(day);
        DayDesk.FinishDay(day);
    }

    protected override SportsTeamStats NewStats(SoccerTeam team) => new SoccerTeamStats(team.Id);

    protected override void ClearSeasonAwardWinners()
    {
        MvpPlayerId = null;
        RotyPlayerId = null;
        GoalYearPlayerId = null;
    }

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize() =>
        ListTies = ListTeamsStats.ConvertAll(stats => (stats as SoccerTeamStats)?.Ties ?? 0);

    // The rows come back as the shared record: each is made a soccer row again with its ties.
    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize()
    {
        ForgetCachedSchedule();
        ListTeamsStats = ListTeamsStats.Select((stats, index) => (SportsTeamStats)SoccerTeamStats.From(stats, index < ListTies.Count ? ListTies[index] : 0)).ToList();
    }

    // The pool's players are unsigned: a contract is what joining a club gives them.
    private static SoccerTeam NewPool(List<string> lastNames, IReadOnlyList<Continent> continents)
    {
        var pool = new SoccerTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor) { IsFreeAgents = true };
        pool.GenerateTeam(lastNames.Count > 0 ? lastNames : ["Free"], null, true, null, continents);
        pool.ListPlayers.ForEach(player => player.CurrentContract = null);
        return pool;
    }
}
