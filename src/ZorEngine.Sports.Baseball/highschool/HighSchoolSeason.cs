using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.HighSchool;

/// <summary>
/// The high-school league the coach runs beside his club: a small cup of baseball schools, a regular season in
/// which every school plays once a day, semi-finals of the four best and a final, a trophy for the champion and a
/// newspaper about the user's year; at the professional roll-over the school year restarts.
/// </summary>
// Least form, completed in place later: the user's school is generated like the others, each of its players then
// given a school record, and the yearly restart judges the year, restarts the cup and ages the college list; the
// free-agent pool, graduation and the college draw are not built yet.
[MessagePackObject]
public sealed partial class HighSchoolSeason : WorldCup
{
    [Key(8)]
    public List<BaseballTeam> ListTeams = [];

    [Key(9)]
    public List<BaseballGameDay> listGameDays = [];

    [Key(10)]
    public string? CoachTeamId;

    [Key(11)]
    public CoachHighSchoolTeam CoachHighSchoolTeam = new();

    [Key(12)]
    public List<BaseballPlayer> ListFreeAgents = [];

    [Key(13)]
    public List<HighSchoolPlayer> ListFreeAgentsHighSchoolData = [];

    /// <summary>Former school players waiting for a college or the draft.</summary>
    [Key(14)]
    public List<BaseballPlayer> ListPlayersGoingToUniversity = [];

    [Key(15)]
    public string? SeasonEndResultTitle;

    [Key(16)]
    public string? SeasonEndResultText;

    [Key(17)]
    public string? SeasonEndMiscNewsTitle;

    [Key(18)]
    public string? SeasonEndMiscNewsText;

    /// <summary>A player older than this leaves the college list at the restart.</summary>
    public const int CollegeListMaxAge = 23;

    /// <summary>The mode's asset, handed by the season's owner.</summary>
    [IgnoreMember]
    public HighSchoolMetadatas Metadatas { get; set; } = new();

    [IgnoreMember]
    public List<string> LastNames { get; set; } = [];

    /// <summary>The names the schools are drawn from.</summary>
    [IgnoreMember]
    public List<string> TeamNames { get; set; } = [];

    /// <summary>Whether the professional day brings a school day: the playoff days at once, a regular day once the professional season is past its start.</summary>
    public static bool IsDayDue(WorldCupStep step, int championshipDay, int professionalDay, int realSeasonStartingDate) => step switch
    {
        WorldCupStep.FIRST_ROUND or WorldCupStep.FINALE => true,
        WorldCupStep.CHAMPIONSHIP => championshipDay < professionalDay - realSeasonStartingDate,
        _ => false,
    };

    public override bool IsEasyMode() => true;

    /// <summary>The user's school in the coach's city and the others in cities drawn without repetition; the coach record with its starting points.</summary>
    public override void GenerateTeams<T>(Season season)
    {
        var coachSchool = GenerateTeamWithCity(Metadatas.CoachTeamCity, true);
        CoachTeamId = coachSchool.Id;
        var cities = Metadatas.ListCities.ToList();
        cities.Shuffle();
        foreach (var city in cities.Take(Metadatas.LeagueSize - 1))
        {
            GenerateTeamWithCity(city, true);
        }

        CoachHighSchoolTeam = new CoachHighSchoolTeam { TeamId = CoachTeamId };
        CoachHighSchoolTeam.AddTrainingPoints(Metadatas.StartingTrainingPoints);
        var players = coachSchool.GetListAllPlayers().OfType<BaseballPlayer>().ToList();
        var records = CoachHighSchoolTeam.GeneratePlayers(players.Count, false);
        for (var i = 0; i < players.Count; i++)
        {
            records[i].UpdateSportsPlayerFromRatings(players[i]);
        }
    }

    /// <summary>A new school of the city with a drawn name and coach, appended; with players, a generated roster.</summary>
    public BaseballTeam GenerateTeamWithCity(string city, bool isGeneratingPlayers)
    {
        var name = TeamNames.Count == 0 ? "School" : TeamNames[RandomExtension.NextInt(0, TeamNames.Count - 1)];
        var team = new BaseballTeam(city, name, null)
        {
            CoachName = LastNames.Count == 0 ? "Coach" : LastNames[RandomExtension.NextInt(0, LastNames.Count - 1)],
        };
        if (isGeneratingPlayers)
        {
            team.GenerateTeam(LastNames, null, null, true, null);
        }

        ListTeams.Add(team);
        return team;
    }

    public override List<int> GetListInterestedTeamsForCoach(Season season, SportsTeam coachTeam) => [];

    public override List<string> GetListTeamIds() => ListTeams.Select(team => team.Id).ToList();

    public override List<T> GetListTeams<T>() => ListTeams.OfType<T>().ToList();

    public override List<T> GetListGameDays<T>() => listGameDays.OfType<T>().ToList();

    public override void AddGamescoreToGameDay(GameDay gameDay, GameScore gameScore)
    {
        if (gameDay is BaseballGameDay day && gameScore is BaseballGameScore score)
        {
            day.AddGameScore(score);
        }
    }

    /// <summary>The regular season: each day the schools are shuffled and paired in order, the first of a pair at home.</summary>
    public override List<T> GenerateGameDays<T, V>()
    {
        var days = new List<T>(Metadatas.SeasonLength);
        for (var i = 0; i < Metadatas.SeasonLength; i++)
        {
            var ids = GetListTeamIds();
            ids.Shuffle();
            var day = new T();
            for (var pair = 0; pair + 1 < ids.Count; pair += 2)
            {
                AddGameScore<V>(day, ids, pair, pair + 1);
            }

            days.Add(day);
        }

        listGameDays.AddRange(days.OfType<BaseballGameDay>());
        return days;
    }

    public override void StartPlayoffs() => listGameDays.Add(GenerateFirstPlayoffsRound<BaseballGameDay, BaseballGameScore>());

    public override void StartPlayoffsFinale() => listGameDays.Add(GenerateFinalePlayoffsRound<BaseballGameDay, BaseballGameScore>());

    /// <summary>Fresh standings, then every school completed to a playable roster.</summary>
    public override void PrepareTeamForCup()
    {
        base.PrepareTeamForCup();
        ListTeams.ForEach(team => team.FillEmptyPlayerSpots(LastNames, false));
    }

    /// <summary>
    /// Plays every game of the day in full, the user's school in easy mode, counts it into the standings and moves
    /// both rotations on; the user's school earns its training points for a game, more for a win.
    /// </summary>
    public override void GenerateCurrentDayGames()
    {
        var day = GetCurrentGameDay<BaseballGameDay>();
        if (day == null)
        {
            return;
        }

        ListTeams.ForEach(team => team.FillEmptyPlayerSpots(LastNames, false));
        foreach (var score in day.listGameScores)
        {
            var home = GetTeamById<BaseballTeam>(score.homeTeamId ?? string.Empty);
            var visitor = GetTeamById<BaseballTeam>(score.visitorTeamId ?? string.Empty);
            if (home == null || visitor == null)
            {
                continue;
            }

            var game = new BaseballGame(home, visitor) { GameConfig = new BaseballGameConfig { UserTeamId = CoachTeamId }, CoachTeamId = CoachTeamId };
            game.SetEasyMode(true);
            BaseballMatchRunner.PlayOn(game);
            score.homeTeam = home;
            score.visitorTeam = visitor;
            score.initFromGame(game);
            Count(game.WinnerTeam.Id, game.LoserTeam.Id);
            home.rotateStarters();
            visitor.rotateStarters();
            if (home.Id == CoachTeamId || visitor.Id == CoachTeamId)
            {
                CoachHighSchoolTeam.AddTrainingPoints(Metadatas.TrainingPointsPerGame + (game.WinnerTeam.Id == CoachTeamId ? Metadatas.TrainingPointsPerWinBonus : 0));
            }
        }
    }

    /// <summary>The cup's end: the champion announced and given the trophy, and the user's newspaper written.</summary>
    public override void FinishWorldCup<T>(Season season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        base.FinishWorldCup<T>(season, personaEngine, postmanEngine);
        if (ChampionTeamId != null && GetTeamById<BaseballTeam>(ChampionTeamId) is { } champion)
        {
            champion.AddAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        }

        if (GetCoachTeam<BaseballTeam>() is not { } school)
        {
            return;
        }

        var stats = GetTeamStatsById(school.Id);
        var (titles, texts) = ChampionTeamId == school.Id ? (Metadatas.NewspaperListChampionTitles, Metadatas.NewspaperListChampionTexts)
            : ListFirstRoundPlayoffs.Contains(school.Id) ? (Metadatas.NewspaperListPlayoffsTitles, Metadatas.NewspaperListPlayoffsTexts)
            : (Metadatas.NewspaperListRegularTitles, Metadatas.NewspaperListRegularTexts);
        SeasonEndResultTitle = ReplaceEndSeasonText(Draw(titles), school, stats, Metadatas);
        SeasonEndResultText = ReplaceEndSeasonText(Draw(texts), school, stats, Metadatas);
        SeasonEndMiscNewsTitle = ReplaceEndSeasonText(Draw(Metadatas.NewspaperListMiscNewsTitles), school, stats, Metadatas);
        SeasonEndMiscNewsText = ReplaceEndSeasonText(Draw(Metadatas.NewspaperListMiscNewsTexts), school, stats, Metadatas);
    }

    /// <summary>The school's name, its regular-season record, the trophy and its coach in the newspaper's text.</summary>
    public static string ReplaceEndSeasonText(string text, SportsTeam coachTeam, SportsTeamStats? teamStats, HighSchoolMetadatas metadatas, BaseProceduralTextEngine? procedural = null)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(metadatas);
        var filled = procedural?.ReplaceAllProceduralText(text) ?? text;
        return filled
            .Replace("NAME", coachTeam.Name, StringComparison.Ordinal)
            .Replace("RECORD", string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}-{1}", teamStats?.Wins ?? 0, teamStats?.Loses ?? 0), StringComparison.Ordinal)
            .Replace("TROPHY", metadatas.TrophyName, StringComparison.Ordinal)
            .Replace("COACH", coachTeam.CoachName, StringComparison.Ordinal);
    }

    public override T? GetCoachTeam<T>()
        where T : class => CoachTeamId == null ? null : GetTeamById<T>(CoachTeamId);

    /// <summary>The schools by regular-season win percentage, best first; equal ones keep their order.</summary>
    public List<BaseballTeam> GetStandings() =>
        ListTeams.OrderByDescending(team => WinPercentage(GetTeamStatsById(team.Id))).ToList();

    /// <summary>
    /// Plays the school day the professional day brings and moves the cup on; true when a day was played. A
    /// finished cup waits for the restart.
    /// </summary>
    public bool AdvanceForProfessionalDay(Season season, int professionalDay, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        if (!IsDayDue(CurrentStep, CurrentChampionshipDay, professionalDay, Metadatas.RealSeasonStartingDate))
        {
            return false;
        }

        GenerateCurrentDayGames();
        StartNextStep<BaseballTeam>(season, personaEngine, postmanEngine);
        return true;
    }

    /// <summary>
    /// The school year's restart at the professional roll-over, finished or not: the coach's year judged, the cup
    /// started again with new days, and every player of the college list a year older, those past 23 dropped.
    /// </summary>
    public void RestartCompetition()
    {
        var school = GetCoachTeam<BaseballTeam>();
        var stats = school == null ? null : GetTeamStatsById(school.Id);
        CoachHighSchoolTeam.RestartSeason(
            Metadatas,
            stats,
            school != null && ListFirstRoundPlayoffs.Contains(school.Id),
            school != null && ChampionTeamId == school.Id,
            school?.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION) ?? 0);

        ListFirstRoundPlayoffs.Clear();
        ListFinalePlayoffs.Clear();
        listGameDays.Clear();
        ChampionTeamId = null;
        StartCup<BaseballGameDay, BaseballGameScore>();

        ListPlayersGoingToUniversity.ForEach(player => player.Age++);
        ListPlayersGoingToUniversity.RemoveAll(player => player.Age > CollegeListMaxAge);
    }

    private static double WinPercentage(SportsTeamStats? stats) =>
        stats == null || stats.Wins + stats.Loses == 0 ? 0 : (double)stats.Wins / (stats.Wins + stats.Loses);

    private static string Draw(List<string> texts) => texts.Count == 0 ? string.Empty : texts[RandomExtension.NextInt(0, texts.Count - 1)];

    private void Count(string winnerId, string loserId)
    {
        if (GetTeamStatsById(winnerId) is not { } winner || GetTeamStatsById(loserId) is not { } loser)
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
