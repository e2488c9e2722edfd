using MessagePack;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

// The schedule: game days created, looked up and deleted through the game-day store its container bound it to.
public sealed partial class FootballSeason
{
    /// <summary>The container's store the days are read from and appended to; set by the container holding the season.</summary>
    [IgnoreMember]
    private GameDayStore<FootballGameDay>? _dayStore;

    /// <summary>Binds the schedule to its container's game-day store: its days load and append there from now on.</summary>
    internal void BindDayStore(GameDayStore<FootballGameDay> days) => _dayStore = days ?? throw new ArgumentNullException(nameof(days));

    /// <summary>One day on which every team plays: the team ids shuffled and paired two by two, home first.</summary>
    // The day number does not matter: days are appended in call order.
    public override void GenerateGameDayForDay(int day)
    {
        var gameDay = new FootballGameDay();
        foreach (var (home, visitor) in RandomPairings.Draw(GetListTeamIds()))
        {
            gameDay.AddGameScore(new FootballGameScore { homeTeamId = home, visitorTeamId = visitor });
        }

        AddGameDay(gameDay);
    }

    public void GenerateDaysForSeason(int days)
    {
        for (var day = 0; day < days; day++)
        {
            GenerateGameDayForDay(day);
        }
    }

    /// <summary>Lists the day, appends its id to the schedule and saves it at once.</summary>
    public void AddGameDay(FootballGameDay gameDay)
    {
        ListGamedays[gameDay.id] = gameDay;
        ListGamedaysIds.Add(gameDay.id);
        DayStore().Save(gameDay);
    }

    /// <summary>The playoffs engine appends its days here.</summary>
    public void AddNewGameDay<T>(T gameDay)
        where T : GameDay =>
        AddGameDay(gameDay as FootballGameDay ?? throw new ArgumentException($"A football season takes football game days, not {gameDay.GetType().Name}.", nameof(gameDay)));

    /// <summary>The day at that place of the schedule; null beyond it.</summary>
    public FootballGameDay? getGameDay(int day) =>
        day >= 0 && day < ListGamedaysIds.Count ? getGameDayById(ListGamedaysIds[day]) : null;

    /// <summary>The day held in memory, else the stored one; a missing record is remembered as missing.</summary>
    public FootballGameDay? getGameDayById(string gamedayId)
    {
        if (ListGamedays.TryGetValue(gamedayId, out var gameDay))
        {
            return gameDay;
        }

        gameDay = DayStore().Load(gamedayId);
        ListGamedays[gamedayId] = gameDay;
        return gameDay;
    }

    public FootballGameDay? GetCurrentGameDay() => getGameDay(CurrentDay);

    /// <summary>The day before the current one; null on day 0.</summary>
    public FootballGameDay? GetLastGameDay() => CurrentDay == 0 ? null : getGameDay(CurrentDay - 1);

    /// <summary>The team's game of the current day; null without a current day or a game for it.</summary>
    public FootballGameScore? GetTodayTeamGameScore(string teamId) => GetCurrentGameDay()?.getGameScoreByTeamId(teamId);

    public FootballGameScore? getTodayTeamGameScore(string teamId) => GetTodayTeamGameScore(teamId);

    /// <summary>The days held in memory, created or loaded in this process: the container saves these.</summary>
    [IgnoreMember]
    internal IEnumerable<FootballGameDay> HeldGameDays => ListGamedays.Values.OfType<FootballGameDay>();

    // Nothing changes a day once it has passed and every game of it has its result: the live game and the
    // simulation write only the current day, and the playoffs add new days.
    internal bool IsSettled(FootballGameDay gameDay)
    {
        var index = ListGamedaysIds.IndexOf(gameDay.id);
        return index >= 0 && index < CurrentDay && !gameDay.GetListGameScores().Exists(FootballDayDesk.IsUnplayed);
    }

    /// <summary>Forgets and deletes every day of the schedule; a failed deletion is logged and the others go on.</summary>
    public void DeleteAllGameDays()
    {
        _dayStore?.ForgetSettled(HeldGameDays);
        ListGamedays.Clear();
        var registry = ListGamedaysIds.Count == 0 ? null : DayStore();
        foreach (var gamedayId in ListGamedaysIds)
        {
            try
            {
                registry!.Delete(gamedayId);
            }
            catch (Exception e)
            {
                Logger.LogException(e);
            }
        }

        ListGamedaysIds.Clear();
    }

    // A season nobody bound has no slot to read its days from: a quiet fallback would read another slot's.
    private GameDayStore<FootballGameDay> DayStore() =>
        _dayStore ?? throw new InvalidOperationException("The season's schedule is bound to no store: load or save the season through its container first.");

    /// <summary>The schedule's days as they stand now, loaded where needed; a day found missing is left out.</summary>
    internal List<FootballGameDay> GetScheduleDays() =>
        ListGamedaysIds.Select(getGameDayById).OfType<FootballGameDay>().ToList();

    /// <summary>After the saved fields were put back: the days held in memory become these, the caches start again.</summary>
    internal void PutBackScheduleDays(IEnumerable<FootballGameDay> days)
    {
        ListGamedays = days.ToDictionary(day => day.id, FootballGameDay? (day) => day);
        ListTeamIds = null;
    }
}
