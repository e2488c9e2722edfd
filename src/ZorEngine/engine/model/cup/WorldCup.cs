using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The sport-neutral base of a six-team cup played apart from the league: a group stage of five days in which
/// every team meets every other once, semi-finals between the four best teams and a final. The base holds the
/// state machine, the standings, the group schedule, the playoff pairings and the choice of the champion; each
/// cup type brings its teams, game days and games. A cup object serves one tournament.
/// </summary>
[MessagePackObject]
public abstract partial class WorldCup
{
    /// <summary>The continent id of the United States team; continent ids run from 0 to 5.</summary>
    public const int US_CONTINENT_ID = 5;

    public const int TeamsCount = 6;

    private const int SemiFinalistsCount = 4;
    private const int NoCoachedTeam = -1;

    /// <summary>(home, visitor) indexes into <see cref="GetListTeamIds"/> for each of the five group days.</summary>
    private static readonly (int Home, int Visitor)[][] GroupSchedule =
    [
        [(0, 1), (2, 3), (4, 5)],
        [(0, 2), (1, 5), (4, 3)],
        [(0, 3), (1, 4), (5, 2)],
        [(0, 4), (1, 2), (5, 3)],
        [(0, 5), (1, 3), (2, 4)],
    ];

    [Key(0)]
    public WorldCupStep CurrentStep = WorldCupStep.CHAMPIONSHIP;

    /// <summary>Index of the current group game day.</summary>
    [Key(1)]
    public int CurrentChampionshipDay;

    /// <summary>Index (0 to 5) of the team the user coaches; -1 for none.</summary>
    [Key(2)]
    public int CoachedContinentIdByPlayer = NoCoachedTeam;

    /// <summary>The standings, one record per team.</summary>
    [Key(3)]
    public List<SportsTeamStats> ListTeamStats = [];

    /// <summary>Ids of the semi-finalists in pairing order: the first meets the second, the third the fourth.</summary>
    [Key(4)]
    public List<string> ListFirstRoundPlayoffs = [];

    /// <summary>Ids of the finalists, home first.</summary>
    [Key(5)]
    public List<string> ListFinalePlayoffs = [];

    [Key(6)]
    public string? ChampionTeamId;

    /// <summary>The cup has been prepared.</summary>
    [Key(7)]
    public bool HasStarted;

    // The scouting metadata that some cup types also read joins this signature with the scouting engine.
    /// <summary>Builds the six teams from the season.</summary>
    public abstract void GenerateTeams<T>(Season season)
        where T : SportsTeam;

    /// <summary>The indexes of the teams that offer the user the coaching job.</summary>
    public abstract List<int> GetListInterestedTeamsForCoach(Season season, SportsTeam coachTeam);

    /// <summary>The six team ids in the cup's fixed order, the order the schedule uses.</summary>
    public abstract List<string> GetListTeamIds();

    /// <summary>The six teams in the order of <see cref="GetListTeamIds"/>.</summary>
    public abstract List<T> GetListTeams<T>()
        where T : SportsTeam;

    public abstract void AddGamescoreToGameDay(GameDay gameDay, GameScore gameScore);

    /// <summary>Plays the current game day's games.</summary>
    public abstract void GenerateCurrentDayGames();

    /// <summary>The cup's game days: the group days first, then one day per playoff round.</summary>
    public abstract List<T> GetListGameDays<T>()
        where T : GameDay;

    /// <summary>Entered after the last group day; the cup type creates the semi-finals with <see cref="GenerateFirstPlayoffsRound{T, V}"/>.</summary>
    public abstract void StartPlayoffs();

    /// <summary>The cup type creates the final with <see cref="GenerateFinalePlayoffsRound{T, V}"/>.</summary>
    public abstract void StartPlayoffsFinale();

    /// <summary>The five group days of three games each; the cup type keeps them.</summary>
    public virtual List<T> GenerateGameDays<T, V>()
        where T : GameDay, new()
        where V : GameScore, new()
    {
        var teamIds = GetListTeamIds();
        var days = new List<T>(GroupSchedule.Length);
        foreach (var games in GroupSchedule)
        {
            var day = new T();
            foreach (var (home, visitor) in games)
            {
                AddGameScore<V>(day, teamIds, home, visitor);
            }

            days.Add(day);
        }

        return days;
    }

    /// <summary>Fresh standings, back to the first group day, and the cup marked as started.</summary>
    public virtual void PrepareTeamForCup()
    {
        ListTeamStats = [.. GetListTeamIds().Select(id => new SportsTeamStats(id))];
        CurrentStep = WorldCupStep.CHAMPIONSHIP;
        CurrentChampionshipDay = 0;
        HasStarted = true;
    }

    /// <summary>Ends the cup: the team with the most playoff wins (the earlier in team order on a tie) is champion and announced.</summary>
    public virtual void FinishWorldCup<T>(Season season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
        where T : SportsTeam
    {
        CurrentStep = WorldCupStep.FINISHED;
        ChampionTeamId = TeamIdsByPlayoffsWins().First();
        if (GetTeamById<T>(ChampionTeamId) is { } champion)
        {
            SendEndOfCupMessages(personaEngine, postmanEngine, champion);
        }
    }

    /// <summary>Posts the champion on the social feed and in the inbox, where those engines carry cup messages.</summary>
    public virtual void SendEndOfCupMessages<T>(IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, T championTeam)
        where T : SportsTeam
    {
        (personaEngine as IWorldCupPersonaEngine)?.AddWorldCupChampionMessage(championTeam);
        (postmanEngine as IWorldCupPostmanEngine)?.AddWorldCupChampionMessage(championTeam);
    }

    /// <summary>The user coaches the team at the index; an index outside 0 to 5 leaves him without a team.</summary>
    public virtual void AcceptToCoachTeam(int index) =>
        CoachedContinentIdByPlayer = index is >= 0 and < TeamsCount ? index : NoCoachedTeam;

    /// <summary>The team the user coaches, or null.</summary>
    public virtual T? GetCoachTeam<T>()
        where T : SportsTeam
    {
        var teams = GetListTeams<T>();
        return CoachedContinentIdByPlayer >= 0 && CoachedContinentIdByPlayer < teams.Count ? teams[CoachedContinentIdByPlayer] : null;
    }

    public virtual bool IsEasyMode() => false;

    /// <summary>Prepares the cup and builds its group schedule, which it returns.</summary>
    public List<T> StartCup<T, V>()
        where T : GameDay, new()
        where V : GameScore, new()
    {
        PrepareTeamForCup();
        return GenerateGameDays<T, V>();
    }

    /// <summary>
    /// Moves the state machine on after a cup day: the next group day, and after the last one the semi-finals;
    /// after the semi-finals the final; after the final the end of the cup. A finished cup stays as it is.
    /// </summary>
    public void StartNextStep<T>(Season season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
        where T : SportsTeam
    {
        switch (CurrentStep)
        {
            case WorldCupStep.CHAMPIONSHIP:
                CurrentChampionshipDay++;
                if (CurrentChampionshipDay >= GetListGameDays<GameDay>().Count)
                {
                    CurrentStep = WorldCupStep.FIRST_ROUND;
                    StartPlayoffs();
                }

                break;
            case WorldCupStep.FIRST_ROUND:
                CurrentStep = WorldCupStep.FINALE;
                StartPlayoffsFinale();
                break;
            case WorldCupStep.FINALE:
                FinishWorldCup<T>(season, personaEngine, postmanEngine);
                break;
        }
    }

    /// <summary>The day being played: the group day at its index, the last day in the playoffs, none once finished.</summary>
    public T? GetCurrentGameDay<T>()
        where T : GameDay
    {
        var days = GetListGameDays<T>();
        return CurrentStep switch
        {
            WorldCupStep.CHAMPIONSHIP => CurrentChampionshipDay >= 0 && CurrentChampionshipDay < days.Count ? days[CurrentChampionshipDay] : null,
            WorldCupStep.FIRST_ROUND or WorldCupStep.FINALE => days.LastOrDefault(),
            _ => null,
        };
    }

    public T? GetGameDayById<T>(string id)
        where T : GameDay =>
        GetListGameDays<T>().FirstOrDefault(day => day.id == id);

    public T? GetTeamById<T>(string id)
        where T : SportsTeam =>
        GetListTeams<T>().FirstOrDefault(team => team.Id == id);

    public SportsTeamStats? GetTeamStatsById(string id) => ListTeamStats.FirstOrDefault(stats => stats.TeamId == id);

    /// <summary>A new game between the teams at the two indexes of the list, added to the day.</summary>
    public void AddGameScore<V>(GameDay gameDay, List<string> listTeamIds, int homeIndex, int visitorIndex)
        where V : GameScore, new()
    {
        ArgumentNullException.ThrowIfNull(listTeamIds);
        AddGamescoreToGameDay(gameDay, new V { homeTeamId = listTeamIds[homeIndex], visitorTeamId = listTeamIds[visitorIndex] });
    }

    /// <summary>
    /// The semi-finals: the four best teams by win percentage (the earlier in team order on a tie), shuffled;
    /// the first is at home against the second, the third against the fourth.
    /// </summary>
    public T GenerateFirstPlayoffsRound<T, V>()
        where T : GameDay, new()
        where V : GameScore, new()
    {
        var semiFinalists = GetListTeamIds()
            .OrderByDescending(id => GetTeamStatsById(id)?.Percentage ?? 0)
            .Take(SemiFinalistsCount)
            .ToList();
        semiFinalists.Shuffle();

        var day = new T();
        AddGameScore<V>(day, semiFinalists, 0, 1);
        AddGameScore<V>(day, semiFinalists, 2, 3);
        ListFirstRoundPlayoffs.AddRange(semiFinalists);
        return day;
    }

    /// <summary>The final between the two teams with the most playoff wins (the earlier in team order on a tie), the first at home.</summary>
    public T GenerateFinalePlayoffsRound<T, V>()
        where T : GameDay, new()
        where V : GameScore, new()
    {
        var finalists = TeamIdsByPlayoffsWins().Take(2).ToList();
        var day = new T();
        AddGameScore<V>(day, finalists, 0, 1);
        ListFinalePlayoffs.AddRange(finalists);
        return day;
    }

    // OrderByDescending is a stable sort: equal counts keep the team order.
    private IEnumerable<string> TeamIdsByPlayoffsWins() =>
        GetListTeamIds().OrderByDescending(id => GetTeamStatsById(id)?.PlayoffsWins ?? 0);
}
