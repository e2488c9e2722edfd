using ZorEngine20;
using ZorEngine20.Models.Game;

// The schedule: game days created, saved, looked up and deleted through the registry.
public sealed partial class FootballSeason
{
    /// <summary>One day on which every team plays: the team ids shuffled and paired two by two, home first.</summary>
    // The day number does not matter: days are appended in call order.
    public override void GenerateGameDayForDay(int day)
    {
        var gameDay = new FootballGameDay();
        var teamIds = new List<string>(GetListTeamIds());
        teamIds.Shuffle();
        for (var home = 0; home + 1 < teamIds.Count; home += 2)
        {
            gameDay.AddGameScore(new FootballGameScore { homeTeamId = teamIds[home], visitorTeamId = teamIds[home + 1] });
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
        DataContainer.Instance.saveGameDay(gameDay);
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

        gameDay = DataContainer.Instance.GetGameDay<FootballGameDay>(gamedayId);
        ListGamedays[gamedayId] = gameDay;
        return gameDay;
    }

    public FootballGameDay? GetCurrentGameDay() => getGameDay(CurrentDay);

    /// <summary>The day before the current one; null on day 0.</summary>
    public FootballGameDay? GetLastGameDay() => CurrentDay == 0 ? null : getGameDay(CurrentDay - 1);

    /// <summary>The team's game of the current day; null without a current day or a game for it.</summary>
    public FootballGameScore? GetTodayTeamGameScore(string teamId) => GetCurrentGameDay()?.getGameScoreByTeamId(teamId);

    public FootballGameScore? getTodayTeamGameScore(string teamId) => GetTodayTeamGameScore(teamId);

    /// <summary>Saves every day held in memory; days never loaded in this process are not rewritten.</summary>
    public override void SaveGamedays()
    {
        foreach (var gameDay in ListGamedays.Values.OfType<FootballGameDay>())
        {
            DataContainer.Instance.saveGameDay(gameDay);
        }
    }

    /// <summary>Forgets and deletes every day of the schedule; a failed deletion is logged and the others go on.</summary>
    public void DeleteAllGameDays()
    {
        ListGamedays.Clear();
        foreach (var gamedayId in ListGamedaysIds)
        {
            try
            {
                DataContainer.Instance.DeleteGameDay(gamedayId);
            }
            catch (Exception e)
            {
                Logger.LogException(e);
            }
        }

        ListGamedaysIds.Clear();
    }
}
