using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>
/// The college cup that may open a career: the career player's university against five others, one group day,
/// semi-finals and a final, played on a copy of the league so that nothing of the league changes. The first team
/// is the career player's. Football teams, game days and scores are the ones this edition plays.
/// </summary>
// The cup works with the session it is attached to (its league, catalogues and career player); a cup read from
// the slot is attached again before it plays.
[MessagePackObject]
public sealed partial class MyPlayerCollegeCupGeneric<T, V, Y> : WorldCup
    where T : SportsTeam
    where V : GameDay, new()
    where Y : GameScore, new()
{
    /// <summary>A game still running after this many actions is given 3 to 0 to the home team and stops.</summary>
    public const int MaxActions = 600;

    private const int EnergyBonus = 100;
    private const int OtherTeams = 5;

    private EngineSession? _session;

    /// <summary>The six teams; the first is the career player's.</summary>
    [Key(8)]
    public List<T> ListTeams { get; set; } = [];

    /// <summary>The group day, then the semi-final day, then the final day.</summary>
    [Key(9)]
    public List<V> listGameDays { get; set; } = [];

    [Key(10)]
    public string? playerTeamId { get; set; }

    /// <summary>The session whose league, catalogues and career player the cup uses.</summary>
    public void Attach(EngineSession session) => _session = session ?? throw new ArgumentNullException(nameof(session));

    /// <summary>
    /// Six college teams from a copy of the league: the career player, made an all-star, on his university's
    /// team first, then five teams of other universities, each once while there are enough of them.
    /// </summary>
    public override void GenerateTeams<TT>(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var session = Session();
        var copy = season is FootballSeason football ? JsonConverter.DeepCopy(football, GameType.Football) : throw new NotSupportedException("The college cup copies football leagues only.");
        var player = session.CareerPlayer.GetPlayerFromSeason(copy) ?? throw new InvalidOperationException("The league holds no career player.");
        player.BecomesAllStar();
        var universities = session.Universities.UniversityMetadatas.ListMetadatas;
        var own = universities.FirstOrDefault(university => university.Id == player.UniversityId) ?? universities.Sample();
        var teamData = session.Data.GetTeamData();

        var team = GenerateTeam(teamData, own);
        team.AddNewPlayer(player, false);
        playerTeamId = team.Id;
        ListTeams.Add(team);
        var others = universities.Where(university => university.Id != own.Id).ToList();
        // Two colleges of one name would read as one in the table and the scores.
        for (var i = 0; i < OtherTeams; i++)
        {
            var drawn = others.Sample();
            ListTeams.Add(GenerateTeam(teamData, drawn));
            if (others.Count > OtherTeams - i)
            {
                others.Remove(drawn);
            }
        }

        ListTeamStats.AddRange(ListTeams.Select(cupTeam => new SportsTeamStats(cupTeam.Id)));
    }

    /// <summary>No college team offers the coach a post.</summary>
    public override List<int> GetListInterestedTeamsForCoach(Season season, SportsTeam coachTeam) => [];

    public override List<string> GetListTeamIds() => ListTeams.Select(team => team.Id).ToList();

    public override List<TT> GetListTeams<TT>() => ListTeams.OfType<TT>().ToList();

    public override void AddGamescoreToGameDay(GameDay gameDay, GameScore gameScore)
    {
        ArgumentNullException.ThrowIfNull(gameDay);
        if (gameDay is FootballGameDay footballDay && gameScore is FootballGameScore footballScore)
        {
            footballDay.AddGameScore(footballScore);
        }
    }

    /// <summary>Plays every game of the current day and counts it in the group or the playoff standings.</summary>
    public override void GenerateCurrentDayGames()
    {
        var session = Session();
        var playBook = session.Football.getGameStrategies();
        var commentary = session.Football.GetOnFieldPersonaEngine();
        foreach (var score in (GetCurrentGameDay<V>() as FootballGameDay)?.GetListGameScores().ToList() ?? [])
        {
            if (GetTeamById<FootballTeam>(score.homeTeamId ?? string.Empty) is not { } home
                || GetTeamById<FootballTeam>(score.visitorTeamId ?? string.Empty) is not { } visitor)
            {
                continue;
            }

            var game = new FootballGame(home, visitor);
            PlayMatch(game, match =>
            {
                var offense = match.currentOffenseTeam.GetOffensiveStrategy(
                    match.driveNumber, match.driveDistance, match.distanceToGoal, playBook.listOffenseStrategies, match.isOvertime);
                var defense = match.currentDefenseTeam.GetDefensiveStrategy(
                    match.driveNumber, match.driveDistance, match.distanceToGoal, playBook.listDefenseStrategies);
                match.playNextAction(commentary, offense, defense);
            });
            score.initFromGame(game);
            Count(score.GetWinnerTeamId(), home.Id == score.GetWinnerTeamId() ? visitor.Id : home.Id);
        }
    }

    public override List<TT> GetListGameDays<TT>() => listGameDays.OfType<TT>().ToList();

    public override void StartPlayoffs() => listGameDays.Add(GenerateFirstPlayoffsRound<V, Y>());

    public override void StartPlayoffsFinale() => listGameDays.Add(GenerateFinalePlayoffsRound<V, Y>());

    /// <summary>Only the first day of the round robin: the career player's team at home against the second.</summary>
    public override List<TT> GenerateGameDays<TT, YY>()
    {
        var first = base.GenerateGameDays<V, Y>()[0];
        listGameDays.Add(first);
        return listGameDays.OfType<TT>().ToList();
    }

    /// <summary>Fresh standings, and every roster filled again for the start.</summary>
    public override void PrepareTeamForCup()
    {
        base.PrepareTeamForCup();
        var lastNames = Session().Data.GetListLastNames();
        foreach (var team in ListTeams.OfType<FootballTeam>())
        {
            team.FillEmptyPlayerSpots(lastNames, false, true);
        }
    }

    /// <summary>The college cup ends without a post or a mail.</summary>
    public override void SendEndOfCupMessages<TT>(IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, TT championTeam)
    {
    }

    public override TT? GetCoachTeam<TT>()
        where TT : class => GetTeamById<TT>(playerTeamId ?? string.Empty);

    /// <summary>
    /// Plays actions until the game ends; from the action after <see cref="MaxActions"/> on, the game that will not
    /// end is declared 3 to 0 for the home team after every action, and still runs to its end to be closed as any.
    /// </summary>
    internal static int PlayMatch(FootballGame game, Action<FootballGame> playAction)
    {
        var actions = 0;
        while (!game.isFinished)
        {
            playAction(game);
            actions++;
            if (actions > MaxActions)
            {
                game.onImpossibleGameSimulated();
            }
        }

        return actions;
    }

    private EngineSession Session() => _session ?? throw new InvalidOperationException("The college cup is not attached to a session.");

    private T GenerateTeam(TeamData teamData, UniversityMetadata university)
    {
        var team = new FootballTeam(string.Empty, university.Name, "#" + university.Color)
        {
            Logo = teamData.listTeamNames.Where(name => !name.isLocked).ToList().Sample().logo,
        };
        team.FillEmptyPlayerSpots(Session().Data.GetListLastNames(), false, true);
        team.OrganizePositions();
        team.ApplyEnergyBonus(EnergyBonus);
        return team as T ?? throw new NotSupportedException("The college cup builds football teams only.");
    }

    private void Count(string? winnerId, string loserId)
    {
        if (GetTeamStatsById(winnerId ?? string.Empty) is not { } winner || GetTeamStatsById(loserId) is not { } loser)
        {
            return;
        }

        if (CurrentStep == WorldCupStep.CHAMPIONSHIP)
        {
            winner.Wins++;
            loser.Loses++;
        }
        else
        {
            winner.PlayoffsWins++;
            loser.PlayoffsLoses++;
        }
    }
}
