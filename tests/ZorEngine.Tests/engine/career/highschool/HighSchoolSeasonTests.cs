/*
 * Plays high-school seasons directly on the season object, without the engine or a save slot.
 * NewSeason seeds the random draws, generates the teams and starts the cup; the tests then advance
 * it one professional day at a time, restart it or serialize it. The small metadata object holds
 * the sizes, points and newspaper texts that the expected numbers come from. The year runs from
 * the championship through a first round and a final to the finished step, and the final results,
 * awards and newspaper are read afterwards.
 */
using MessagePack;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

public sealed class HighSchoolSeasonTests : IDisposable
{
    /// <summary>
    /// A constant, because the InlineData attributes below accept only constant expressions.
    /// </summary>
    private const int StartingDay = 20;

    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Each kind of result has its own title prefix, so a title shows which list was chosen. NAME,
    /// TROPHY, RECORD and COACH are the words to be replaced in the texts. Nine cities are enough
    /// for the seven schools beside the coach's.
    /// </summary>
    private readonly HighSchoolMetadatas _metadatas = new()
    {
        CoachTeamCity = "Millbrook",
        TrophyName = "Pennant",
        ListCities = ["A", "B", "C", "D", "E", "F", "G", "H", "I"],
        LeagueSize = 8,
        SeasonLength = 14,
        RealSeasonStartingDate = StartingDay,
        StartingTrainingPoints = 100,
        TrainingPointsPerGame = 15,
        TrainingPointsPerWinBonus = 10,
        NewspaperListChampionTitles = ["champion NAME"],
        NewspaperListChampionTexts = ["NAME won the TROPHY at RECORD for COACH"],
        NewspaperListPlayoffsTitles = ["playoffs NAME"],
        NewspaperListPlayoffsTexts = ["NAME went RECORD"],
        NewspaperListRegularTitles = ["regular NAME"],
        NewspaperListRegularTexts = ["NAME went RECORD"],
        NewspaperListMiscNewsTitles = ["misc"],
        NewspaperListMiscNewsTexts = ["misc text"],
        ListSeasonGoals = [new HighSchoolGoal { Id = "ten", Type = GoalType.TenWins }],
    };

    public void Dispose() => TestSession.End();

    [Fact]
    public void Eight_schools_and_fourteen_days_make_fourteen_days_of_four_games_each_school_once_a_day()
    {
        var season = NewSeason(3);

        Assert.Equal(8, season.ListTeams.Select(team => team.City).Distinct().Count());
        Assert.Equal("Millbrook", season.GetCoachTeam<BaseballTeam>()!.City);
        Assert.Equal(14, season.listGameDays.Count);
        Assert.All(season.listGameDays, day =>
        {
            // Eight schools make four games a day. Finding eight different ids in those games
            // means that no school plays twice or sits out.
            Assert.Equal(4, day.listGameScores.Count);
            Assert.Equal(8, day.listGameScores.SelectMany(score => new[] { score.homeTeamId, score.visitorTeamId }).Distinct().Count());
        });
    }

    /// <summary>
    /// A championship day is due while the professional days past the start outnumber the school
    /// days played: at day 21, 21 - 20 = 1 is more than 0 but not more than 1. The playoff steps
    /// ignore the calendar, so a final is due even on day 0, and a finished season is not due on
    /// any day.
    /// </summary>
    [Theory]
    [InlineData(WorldCupStep.CHAMPIONSHIP, 0, StartingDay, false)]
    [InlineData(WorldCupStep.CHAMPIONSHIP, 0, StartingDay + 1, true)]
    [InlineData(WorldCupStep.CHAMPIONSHIP, 1, StartingDay + 1, false)]
    [InlineData(WorldCupStep.CHAMPIONSHIP, 0, 3, false)]
    [InlineData(WorldCupStep.FIRST_ROUND, 14, StartingDay + 1, true)]
    [InlineData(WorldCupStep.FINALE, 14, 0, true)]
    [InlineData(WorldCupStep.FINISHED, 14, 100, false)]
    public void A_school_day_is_played_for_each_professional_day_past_the_start_and_the_playoffs_at_once(WorldCupStep step, int schoolDay, int professionalDay, bool due)
    {
        Assert.Equal(due, HighSchoolSeason.IsDayDue(step, schoolDay, professionalDay, StartingDay));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_school_year_plays_to_its_champion_and_its_newspaper(int seed)
    {
        var season = NewSeason(seed);
        var coachId = season.CoachTeamId!;
        var played = new List<int>();

        // The limit of 60 days keeps a season that fails to finish from looping without end.
        for (var day = 1; day <= 60 && season.CurrentStep != WorldCupStep.FINISHED; day++)
        {
            if (season.AdvanceForProfessionalDay(new TestSeason(), day, null, null))
            {
                played.Add(day);
            }
        }

        // Nothing is played up to day 20. Days 21 to 34 hold the 14 championship days, and days 35
        // and 36 the first round and the final.
        Assert.Equal(Enumerable.Range(StartingDay + 1, 16), played);
        // Playoff games are counted apart, so wins and losses add up to 14 even for the finalists.
        Assert.All(season.ListTeamStats, stats => Assert.Equal(14, stats.Wins + stats.Loses));
        var champion = season.GetTeamById<BaseballTeam>(season.ChampionTeamId!)!;
        Assert.Equal(2, season.GetTeamStatsById(champion.Id)!.PlayoffsWins);
        Assert.Equal(1, champion.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION));
        // Intersect keeps the order of the first list, so equality means that all the finalists
        // came from the first round.
        Assert.Equal(season.ListFinalePlayoffs, season.ListFinalePlayoffs.Intersect(season.ListFirstRoundPlayoffs));

        var coachStats = season.GetTeamStatsById(coachId)!;
        var games = 14 + coachStats.PlayoffsWins + coachStats.PlayoffsLoses;
        var wins = coachStats.Wins + coachStats.PlayoffsWins;
        // The start is 100, each game adds 15 and each win 10 more, playoffs included. A school
        // that went 9-5 and missed the playoffs would have 100 + 210 + 90 = 400.
        Assert.Equal(100 + (15 * games) + (10 * wins), season.CoachHighSchoolTeam.TrainingPoints);

        var school = season.GetCoachTeam<BaseballTeam>()!;
        // The champion is tested first because it also stands in the first-round list and would
        // otherwise be expected under the playoffs title.
        var expectedTitle = season.ChampionTeamId == coachId ? "champion " : season.ListFirstRoundPlayoffs.Contains(coachId) ? "playoffs " : "regular ";
        Assert.Equal(expectedTitle + school.Name, season.SeasonEndResultTitle);
        Assert.Contains(coachStats.Wins + "-" + coachStats.Loses, season.SeasonEndResultText, StringComparison.Ordinal);
        Assert.Equal(("misc", "misc text"), (season.SeasonEndMiscNewsTitle, season.SeasonEndMiscNewsText));
    }

    [Fact]
    public void The_restart_judges_the_year_starts_a_new_one_and_ages_the_college_list()
    {
        var season = NewSeason(4);
        // Ten wins meet this goal exactly. Without playoffs the school stays at level 1, so the
        // new budget is 1 plus 1 for the goal.
        season.CoachHighSchoolTeam.SeasonGoalId = "ten";
        season.GetTeamStatsById(season.CoachTeamId!)!.Wins = 10;
        // Each player gets a year older and is dropped at 24: the one aged 23 leaves, while the
        // one aged 22 turns 23 and stays.
        var older = new BaseballBatter { Age = 23 };
        var younger = new BaseballBatter { Age = 22 };
        season.ListPlayersGoingToUniversity.AddRange([older, younger]);
        // The finished step is set by hand, so the restart can be tested without playing the year.
        season.CurrentStep = WorldCupStep.FINISHED;

        season.RestartCompetition();

        Assert.Equal((true, 2), (season.CoachHighSchoolTeam.HasAchievedSeasonGoal, season.CoachHighSchoolTeam.YearBudget));
        Assert.Same(younger, Assert.Single(season.ListPlayersGoingToUniversity));
        Assert.Equal(23, younger.Age);
        Assert.Equal((WorldCupStep.CHAMPIONSHIP, 0, 14), (season.CurrentStep, season.CurrentChampionshipDay, season.listGameDays.Count));
        Assert.All(season.ListTeamStats, stats => Assert.Equal(0, stats.Wins + stats.Loses));
    }

    [Fact]
    public void The_season_reads_back_as_it_was_saved()
    {
        var season = NewSeason(5);
        season.ListPlayersGoingToUniversity.Add(new BaseballPitcher { Age = 19 });

        var read = MessagePackSerializer.Deserialize<HighSchoolSeason>(MessagePackSerializer.Serialize(season, SaveFormat.Options), SaveFormat.Options);

        Assert.Equal(season.GetListTeamIds(), read.GetListTeamIds());
        Assert.Equal((season.CoachTeamId, season.CoachHighSchoolTeam.ListPlayers.Count, 14), (read.CoachTeamId, read.CoachHighSchoolTeam.ListPlayers.Count, read.listGameDays.Count));
        // The list must keep the concrete type through serialization; a pitcher may not come back
        // as a plain player.
        Assert.IsType<BaseballPitcher>(Assert.Single(read.ListPlayersGoingToUniversity));
    }

    /// <summary>
    /// Seeding comes first because generating the teams and the cup may draw from the shared random
    /// source. StartCup comes last, as it needs the teams to pair.
    /// </summary>
    private HighSchoolSeason NewSeason(int seed)
    {
        RandomExtension.Seed(seed);
        var season = new HighSchoolSeason
        {
            Metadatas = _metadatas,
            LastNames = ["Abara", "Brandt", "Castell", "Duarte", "Ekwueme", "Fontaine", "Galloway", "Huang"],
            TeamNames = ["Hawks", "Otters", "Comets"],
        };
        season.GenerateTeams<BaseballTeam>(new TestSeason());
        season.StartCup<BaseballGameDay, BaseballGameScore>();
        return season;
    }
}
