using MessagePack;
using ZorEngine20.Game.Basketball;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

/// <summary>
/// The basketball league of one save: its teams and their standings, the free-agent pool, the schedule of game
/// days and the bracket lists. Saved whole under "PREFS_SEASON"; its game days are saved one by one under their
/// own keys. Its behaviour lives on desks (the day, the games, the playoffs, free agency, the offseason, the
/// awards), made from it on first use and never saved.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class BasketballSeason : ScheduledLeagueSeason<BasketballTeam, BasketballGameDay>, IMessagePackSerializationCallbackReceiver
{
    public const int SpringTrainingDays = 8;
    public const int LeagueDays = 82;

    private const int BasketballDraftDay = 60;
    private const int BasketballDraftRounds = 2;

    public BasketballSeason()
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

    /// <summary>The sixteen teams of the first round.</summary>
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

    /// <summary>The last names generated players are drawn from; set by the container, not saved.</summary>
    [IgnoreMember]
    public List<string> LastNames { get; set; } = [];

    /// <summary>What each award vote of the day gave, for a tool that watches the year; not saved.</summary>
    [IgnoreMember]
    public Action<BasketballVote, IReadOnlyList<BasketballAward>>? VoteSink { get; set; }

    [IgnoreMember]
    public override int DraftDay => BasketballDraftDay;

    [IgnoreMember]
    public override int DaysInSeason => LeagueDays;

    [IgnoreMember]
    public override int DraftRoundsNumber => BasketballDraftRounds;

    [IgnoreMember]
    protected override string SportWord => "basketball";

    [IgnoreMember]
    protected override string WrongTeamMessage => "A basketball league takes basketball teams.";

    [IgnoreMember]
    internal BasketballDayDesk DayDesk => field ??= new(this);

    [IgnoreMember]
    internal BasketballGameResults Results => field ??= new(this);

    [IgnoreMember]
    internal BasketballPlayoffs Playoffs => field ??= new(this);

    [IgnoreMember]
    internal BasketballFreeAgency FreeAgency => field ??= new(this);

    [IgnoreMember]
    internal BasketballOffseason Offseason => field ??= new(this);

    [IgnoreMember]
    internal BasketballDayEvents Events => field ??= new(this);

    public SportsTeamStats? getTeamStatsById(string? teamId) => FindStats(teamId);

    /// <summary>Every rostered player of the league, team by team in roster order; the pool is left out.</summary>
    public List<BasketballPlayer> AllListPlayers() => ListTeams.SelectMany(team => team.ListPlayers).ToList();

    public override List<T> GetAllListPlayers<T>()
        where T : class => AllListPlayers().OfType<T>().ToList();

    /// <summary>The standings rows by win percentage, highest first; ties keep the list order.</summary>
    public List<SportsTeamStats> GetSortedListTeamStats() => StandingsOrder.RankRecords(ListTeamsStats, BasketballTeam.LeagueTable);

    public override SportsPlayer? GetPlayerById(string playerId)
    {
        foreach (var team in ListTeams)
        {
            if (team.getBasketballPlayerById(playerId) is { } player)
            {
                return player;
            }
        }

        return GetFreeAgentsTeam().getBasketballPlayerById(playerId)
            ?? MapHallOfFame?.Values.SelectMany(list => list).FirstOrDefault(player => player.Id == playerId);
    }

    /// <summary>The league team whose roster holds the player; the pool is not searched.</summary>
    public BasketballTeam? GetPlayerTeam(string? playerId) => ListTeams.Find(team => team.getBasketballPlayerById(playerId) != null);

    public override T? GetPlayerTeamById<T>(string playerId)
        where T : class => GetPlayerTeam(playerId) as T;

    /// <summary>The free-agent pool, made on first need.</summary>
    public BasketballTeam GetFreeAgentsTeam() => freeAgentsTeam ?? FreeAgency.NewPool();

    public override SportsTeam GetFreeAgentsTeamAsSportsTeam() => GetFreeAgentsTeam();

    public override string? GetSeasonMvpId() => null;

    public override string? GetSeasonRoyId() => null;

    /// <summary>More than four all-star titles, more than one MVP, a legend; or a long career above 90 at all-star level.</summary>
    public override bool IsPlayerWorthyOfTheHall<T>(T player) => player is BasketballPlayer basketball && BasketballHallOfFame.Admits(basketball);

    public BasketballGameScore? GetTodayTeamGameScore(string? teamId) => GetCurrentGameDay()?.GetGameScoreByTeamId(teamId);

    public BasketballGameScore? GetGameScoreForTeamAndDay(BasketballGameScore gameScore)
    {
        ArgumentNullException.ThrowIfNull(gameScore);
        return GetCurrentGameDay()?.listGameScores.Find(score => score.homeTeamId == gameScore.homeTeamId && score.visitorTeamId == gameScore.visitorTeamId);
    }

    public void UpdateGameScoreForTeamAndDay(BasketballGameScore gameScore) => GetGameScoreForTeamAndDay(gameScore)?.Copy(gameScore);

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

    /// <summary>Finishes the current game day: the games, the day's duties, the counter, the phase and the awards.</summary>
    public Task FinishCurrentGameDay(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        return FinishCurrentGameDay(new BasketballDay(session, playerTeamId, new AnalyticsSender(session.Data)));
    }

    /// <summary>Finishes the current game day with the context the facade built from its session.</summary>
    internal Task FinishCurrentGameDay(BasketballDay day)
    {
        ArgumentNullException.ThrowIfNull(day);
        return DayDesk.FinishDay(day);
    }

    internal override void AddGame(BasketballGameDay day, string homeTeamId, string visitorTeamId) =>
        day.AddGameScore(new BasketballGameScore { homeTeamId = homeTeamId, visitorTeamId = visitorTeamId });

    protected override void ClearSeasonAwardWinners()
    {
    }

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize()
    {
    }

    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize()
    {
        ForgetCachedSchedule();
    }

}
