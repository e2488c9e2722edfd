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
public sealed partial class BasketballSeason : LeagueSeason<BasketballTeam>, IGameDayCreator, IMessagePackSerializationCallbackReceiver
{
    public const int SpringTrainingDays = 8;
    public const int LeagueDays = 82;

    /// <summary>The game-day cache is emptied before a read once it holds more than this.</summary>
    public const int MaxCachedDays = 7;

    private const int BasketballDraftDay = 60;
    private const int BasketballDraftRounds = 2;

    [IgnoreMember]
    private readonly Dictionary<string, BasketballGameDay?> _gameDays = [];

    [IgnoreMember]
    private GameDayStore<BasketballGameDay>? _dayStore;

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

    /// <summary>The game days held in memory: the container saves these.</summary>
    [IgnoreMember]
    internal IEnumerable<BasketballGameDay> HeldGameDays => _gameDays.Values.OfType<BasketballGameDay>();

    /// <summary>Binds the schedule to its container's game-day store: its days load and append there from now on.</summary>
    internal void BindDayStore(GameDayStore<BasketballGameDay> days) => _dayStore = days ?? throw new ArgumentNullException(nameof(days));

    /// <summary>One day of random pairings, every team once; the first team never ends the draw twice on day 1.</summary>
    public override void GenerateGameDayForDay(int day)
    {
        var firstId = ListTeams.Count > 0 ? ListTeams[0].Id : null;
        var gameDay = new BasketballGameDay();
        foreach (var (home, visitor) in RandomPairings.Draw(GetListTeamIds(), ids => CurrentDay == 1 && ids.Count > 0 && ids[^1] == firstId))
        {
            gameDay.AddGameScore(new BasketballGameScore { homeTeamId = home, visitorTeamId = visitor });
        }

        AddGameDay(gameDay);
    }

    /// <summary>That many league days appended to the schedule.</summary>
    public void GenerateDaysForSeason(int days)
    {
        for (var day = 0; day < days; day++)
        {
            GenerateGameDayForDay(day);
        }
    }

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

    public BasketballGameDay? GetCurrentGameDay() => getGameDay(CurrentDay);

    public BasketballGameDay? GetLastGameDay() => CurrentDay == 0 ? null : getGameDay(CurrentDay - 1);

    /// <summary>The day at that index of the schedule; the cache is emptied first once it holds more than seven days.</summary>
    public BasketballGameDay? getGameDay(int day)
    {
        if (_gameDays.Count > MaxCachedDays)
        {
            _gameDays.Clear();
        }

        return day >= 0 && day < ListGamedaysIds.Count ? GetGameDayById(ListGamedaysIds[day]) : null;
    }

    /// <summary>From the cache, else from the store (a missing day is cached as none).</summary>
    public BasketballGameDay? GetGameDayById(string id)
    {
        if (_gameDays.TryGetValue(id, out var cached))
        {
            return cached;
        }

        var loaded = DayStore().Load(id);
        _gameDays[id] = loaded;
        return loaded;
    }

    /// <summary>Caches the day, lists its id and saves it at once.</summary>
    public void AddGameDay(BasketballGameDay gameDay)
    {
        ArgumentNullException.ThrowIfNull(gameDay);
        _gameDays[gameDay.id] = gameDay;
        ListGamedaysIds.Add(gameDay.id);
        DayStore().Save(gameDay);
    }

    public void AddNewGameDay<T>(T gameDay)
        where T : GameDay => AddGameDay(gameDay as BasketballGameDay ?? throw new ArgumentException("A basketball schedule takes basketball days.", nameof(gameDay)));

    /// <summary>Forgets every day and deletes its stored record, each on its own: one failure is logged and the next goes on.</summary>
    public void DeleteAllGameDays()
    {
        var store = DayStore();
        store.ForgetSettled(HeldGameDays.ToList());
        _gameDays.Clear();
        foreach (var id in ListGamedaysIds)
        {
            try
            {
                store.Delete(id);
            }
            catch (Exception e)
            {
                Logger.LogException(e);
            }
        }

        ListGamedaysIds.Clear();
    }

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

    protected override void ClearSeasonAwardWinners()
    {
    }

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize()
    {
    }

    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize()
    {
        _gameDays.Clear();
        ForgetTeamIds();
    }

    internal GameDayStore<BasketballGameDay> DayStore() => _dayStore ?? throw new InvalidOperationException("The basketball season has no store for its game days; bind one first.");
}
