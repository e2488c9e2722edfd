/*
 * Follows the stadiums of a seeded league through their year and through the save. Tests act on
 * the live list held by the container and compare it with what the saver loads, or call
 * RestartGame, after which the container reads the list from the save again. A recording narrative
 * stands behind the mail and article factories, so messages can be checked as text. Two tests play
 * real days through FacadeSlot.FinishDay, the others call the engine's steps directly on prepared
 * stadiums.
 */
using MessagePack;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Stadiums;

/// <summary>The stadiums of a league through the engine facade: creation, the days of a season, the awards, the season end and the save.</summary>
public sealed class StadiumSeasonTests : IDisposable
{
    private const int Seed = 1818;
    /// <summary>
    /// Used as a yardstick for how much the computer clubs build, not to create the league.
    /// </summary>
    private const int TeamsCount = 32;
    private const int RegularDays = 17;
    /// <summary>
    /// Compared with the day number read before the day is finished: the host's money arrives while
    /// day 3 is being finished.
    /// </summary>
    private const int LegendsDay = 3;
    /// <summary>
    /// The awards are handed out while this day is being finished, so they are visible right after
    /// it.
    /// </summary>
    private const int AwardsDay = 14;

    private readonly FacadeSlot _slot = new();
    private readonly RecordingStadiumNarrative _narrative = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the slot and the recorder exist here.
    /// The same recorder is returned for three roles, which gathers their messages in one place.
    /// </summary>
    public StadiumSeasonTests() =>
        EngineSession.Current.Data.SetNarrativeFactories(
            GameType.Football,
            new(() => _narrative, () => _narrative, () => _narrative, () => new QuietNeverendingEngine()));

    private static IStadiumContainer Container => EngineSession.Current.Stadiums.StadiumContainer;

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_new_league_gives_every_club_one_stadium_named_after_it_that_reloads_equal()
    {
        var season = _slot.StartLeague(Seed);
        var stadiums = Container.GetListStadiums()!;

        // Not sorted: the stadiums must come in the order of the teams, which lets other tests
        // pick them by index.
        Assert.Equal(season.ListTeams.Select(team => team.Id), stadiums.Select(stadium => stadium.TeamId));
        Assert.All(season.ListTeams, team => Assert.Equal(team.Name + " Stadium", Container.GetStadiumByTeamId(team.Id)!.Name));
        Assert.All(stadiums, stadium => Assert.False(string.IsNullOrEmpty(stadium.DirectorName)));
        Assert.All(stadiums, stadium => Assert.InRange(stadium.SeasonTicketHolders, 900, 1100));
        // Serialised before the restart, so the comparison does not depend on the old objects.
        var saved = Bytes(stadiums);

        EngineSession.Current.Data.RestartGame();

        // Without proof of a new list, the equality below could be the old list compared with
        // itself.
        Assert.NotSame(stadiums, Container.GetListStadiums());
        Assert.Equal(saved, Bytes(Container.GetListStadiums()!));
    }

    [Fact]
    public async Task The_stadiums_are_saved_with_the_day_and_a_missing_club_never_reloads_the_list()
    {
        var season = _slot.StartLeague(Seed);
        await FacadeSlot.FinishDay(season);
        var stadiums = Container.GetListStadiums()!;
        Assert.Equal(Bytes(stadiums), Bytes(_slot.Root.Saver.Load<List<Stadium>>(StadiumContainer.PREFS_STADIUMS, true)!));

        // Changed in memory and not saved, so a reload would wipe it out and give itself away.
        stadiums[0].Money = 12345;
        // An unknown club gives null and a log line, and the live list stays in place.
        Assert.Null(Container.GetStadiumByTeamId("no such club"));

        Assert.Same(stadiums, Container.GetListStadiums());
        Assert.Equal(12345, Container.GetStadiumByTeamId(stadiums[0].TeamId)!.Money);
        Assert.True(_slot.Log.Any(line => line.Contains("no such club", StringComparison.Ordinal)), "The missing club is not logged.");

        // The restart brings back the saved state, and the unsaved 12345 is gone.
        EngineSession.Current.Data.RestartGame();
        Assert.NotEqual(12345, Container.GetStadiumByTeamId(stadiums[0].TeamId)!.Money);
    }

    [Fact]
    public void Reward_money_goes_to_the_club_s_stadium_outside_its_game_earnings_never_below_zero_and_is_saved()
    {
        var season = _slot.StartLeague(Seed);
        var teamId = season.ListTeams[2].Id;
        var stadium = Container.GetStadiumByTeamId(teamId)!;
        var bank = new StadiumEngineBank(EngineSession.Current);

        bank.AddMoneyAndSave(teamId, 25);
        // A new stadium holds 7, and 7 + 25 = 32.
        Assert.Equal(32, stadium.Money);
        Assert.Equal(32, EngineSession.Current.Stadiums.GetStadiumBudget(teamId));
        bank.AddMoneyAndSave(teamId, -1000);
        // An unknown club is passed over without an exception, and its budget reads as 0 below.
        bank.AddMoneyAndSave("no such club", 50);

        Assert.Equal(0, stadium.Money);
        // Rewards change the balance but not the season's earnings, which the income of games goes
        // into.
        Assert.Empty(stadium.ListSeasonEarnings);
        // Read from the save and not from the live list, which shows that the bank wrote its
        // change.
        Assert.Equal(0, _slot.Root.Saver.Load<List<Stadium>>(StadiumContainer.PREFS_STADIUMS, true)!.Single(saved => saved.TeamId == teamId).Money);
        Assert.Equal(0, EngineSession.Current.Stadiums.GetStadiumBudget("no such club"));
    }

    [Fact]
    public async Task A_season_runs_every_home_game_pays_the_legends_host_hands_out_five_awards_and_sells_jerseys_on_league_days()
    {
        var season = _slot.StartLeague(Seed);
        var coachTeamId = EngineSession.Current.Data.getPlayerTeamId();
        var stadiums = Container.GetListStadiums()!;

        // A first season's contest city is the model's default, which no club of the league may have.
        season.LegendsContestCity = season.ListTeams[4].City;
        // Index 4 again, the club whose city was just made the contest city.
        var host = Container.GetStadiumByTeamId(season.ListTeams[4].Id)!;
        var homeGames = new Dictionary<string, int>();

        while (!season.IsSeasonComplete())
        {
            // Day and phase are read before FinishDay, which moves the season on; read afterwards
            // they would describe the next day.
            var day = season.CurrentDay;
            var isLeagueDay = !season.IsInPlayoffs;
            foreach (var game in season.GetCurrentGameDay()!.GetListGameScores())
            {
                // Counted from the schedule, independently of the stadiums, to be compared with
                // their attendance lists at the end.
                homeGames[game.homeTeamId!] = homeGames.GetValueOrDefault(game.homeTeamId!) + 1;
            }

            var jerseysBefore = stadiums.Sum(stadium => stadium.GetTotalJerseySales());
            await FacadeSlot.FinishDay(season, shouldSave: false);

            var jerseysAfter = stadiums.Sum(stadium => stadium.GetTotalJerseySales());
            // Sales must rise strictly on a league day and stand still in the playoffs, so the
            // totals are taken on both sides of the day.
            Assert.True(isLeagueDay ? jerseysAfter > jerseysBefore : jerseysAfter == jerseysBefore, $"day {day}: jerseys {jerseysBefore} -> {jerseysAfter}");
            // The total stays at 5 after the awards day, so a second round of awards would fail
            // here.
            Assert.Equal(day >= AwardsDay ? 5 : 0, stadiums.Sum(stadium => stadium.ListAwards!.Count));
            // Looks for an entry of exactly 100 in the host's earnings: absent before the contest,
            // present from its day on.
            Assert.Equal(day >= LegendsDay, host.ListSeasonEarnings.Contains(100));
        }

        // Five awards with the numbers 0 to 4 over the whole league, each given once.
        Assert.Equal([0, 1, 2, 3, 4], stadiums.SelectMany(stadium => stadium.ListAwards!).Order());
        Assert.Contains("awards:" + RecordingStadiumNarrative.ArticleId, _narrative.Mails);
        Assert.Contains("legends:" + season.LegendsContestCity, _narrative.Mails);
        Assert.Contains("welcome:" + coachTeamId, _narrative.Mails);
        // One attendance for each home game, playoffs included; a club that hosted none is
        // expected to have an empty list.
        Assert.All(stadiums, stadium => Assert.Equal(homeGames.GetValueOrDefault(stadium.TeamId!), stadium.ListSeasonAttendances.Count));
        // The coach's club is left alone by the computer's building turns, which is why the two
        // sums below exclude it.
        Assert.Empty(Container.GetStadiumByTeamId(coachTeamId)!.ListShops);
        Assert.True(stadiums.Where(stadium => stadium.TeamId != coachTeamId).Sum(stadium => stadium.ListShops.Count) > TeamsCount, "The computer clubs hardly built.");
        Assert.True(stadiums.Where(stadium => stadium.TeamId != coachTeamId).Count(stadium => stadium.ListFoodItems!.Count > 0) > TeamsCount / 2, "The computer clubs put no food on their menus.");
    }

    [Fact]
    public void Each_award_pays_its_club_250_training_points_and_its_stadium_50_and_ties_go_to_the_earlier_stadium()
    {
        var season = _slot.StartLeague(Seed);
        var stadiums = Container.GetListStadiums()!;
        stadiums[5].ListSeasonAttendances.Add(9000);
        // Same crowd as stadium 5 but added later: the tie goes by place in the list, so stadium 3
        // wins.
        stadiums[3].ListSeasonAttendances.Add(9000);
        // Points from two groups let one stadium win two awards, which tests that the payments add
        // up: 500 training points and 100 money.
        stadiums[7].FoodFansPoints = 10;
        stadiums[7].FoodFamilyPoints = 10;
        // Points and money are noted before the awards, so the checks measure the payment and not
        // the starting values.
        var points = season.ListTeams.ToDictionary(team => team.Id, team => team.TrainingPoints);
        var money = stadiums.ToDictionary(stadium => stadium, stadium => stadium.Money);

        EngineSession.Current.Stadiums.GiveAwards(season, EngineSession.Current.Data.getPlayerTeamId(), _narrative, _narrative, _narrative);

        Assert.Equal([Stadium.AWARD_BEST_BALLPARK], stadiums[3].ListAwards);
        Assert.Equal([Stadium.AWARD_BEST_FOOD, Stadium.AWARD_BEST_FAMILY_VALUE], stadiums[7].ListAwards!.Order());
        Assert.Equal(5, stadiums.Sum(stadium => stadium.ListAwards!.Count));
        Assert.All(stadiums, stadium =>
        {
            var awards = stadium.ListAwards!.Count;
            Assert.Equal(points[stadium.TeamId!] + (250 * awards), season.getTeamById(stadium.TeamId!)!.TrainingPoints);
            Assert.Equal(money[stadium] + (50 * awards), stadium.Money);
            // Award money stays out of the season's earnings, like the bank's rewards.
            Assert.Empty(stadium.ListSeasonEarnings);
        });
        Assert.Single(_narrative.AwardArticles);
        Assert.Null(_narrative.AwardArticles[0][5]);
    }

    [Fact]
    public void The_season_end_sets_one_trend_for_the_league_clears_the_season_and_retires_the_chefs_old_enough()
    {
        var season = _slot.StartLeague(Seed);
        var coachTeamId = EngineSession.Current.Data.getPlayerTeamId()!;
        var stadiums = Container.GetListStadiums()!;
        var coach = Container.GetStadiumByTeamId(coachTeamId)!;
        var computer = stadiums.Where(stadium => stadium != coach).ToList();
        // A year is added before the comparison: 71 becomes 72 and retires, while the 70 below
        // becomes 71 and stays.
        var coachChef = new StadiumChef { Age = 71, RetirementAge = 72 };
        coach.RecruitChef(coachChef);
        computer[0].RecruitChef(new StadiumChef { Age = 70, RetirementAge = 72 });
        computer[1].RecruitChef(new StadiumChef { Age = 80, RetirementAge = 72 });
        // The same 701 as the computer club below, enough for the extension price of 700: the
        // computer club extends, while the coach gets a mail and keeps size 0.
        coach.Money = 701;
        stadiums.ForEach(stadium => stadium.ListSeasonAttendances.Add(8000));
        computer[2].Money = 701;
        // Replaces the 8000 added above, so it must come after that line; both entries together
        // would average 9000 instead of half the capacity, 10000.
        computer[2].ListSeasonAttendances = [computer[2].GetMaxAttendance() / 2];
        computer[3].ListShops.Add(0);
        // An empty menu with a shop to supply it, so any food found later was put there by the
        // season change.
        computer[3].ListFoodItems = [];

        ZorEngine.StartStadiumNewSeason(_slot.Session, season, EngineSession.Current.Data.GetPlayer()!);

        // One distinct pair means that the trend is drawn for the league and not for each stadium.
        Assert.Single(stadiums.Select(stadium => (stadium.TrendyFood, stadium.UntrendyFood)).Distinct());
        Assert.All(stadiums, stadium => Assert.Empty(stadium.ListSeasonAttendances));
        Assert.Null(coach.Chef);
        Assert.Equal(71, computer[0].Chef!.Age);
        Assert.Null(computer[1].Chef);
        // Two chefs retired, but the mail is sent for the coach's chef alone.
        Assert.Equal(["chef:" + coachChef.Id], _narrative.Mails.Where(mail => mail.StartsWith("chef:", StringComparison.Ordinal)));
        Assert.Equal(1, computer[2].Size);
        Assert.Equal(0, coach.Size);
        Assert.Contains("extension:" + coachTeamId, _narrative.Mails);
        Assert.NotEmpty(computer[3].ListFoodItems!);
        // The menu chosen at the season change is also the list of foods the fans grow tired of.
        Assert.Equal(computer[3].ListFoodItems, computer[3].ListLassitudeFoodItems);
        // Equal bytes show that the season change saved its result after the last alteration.
        Assert.Equal(Bytes(stadiums), Bytes(_slot.Root.Saver.Load<List<Stadium>>(StadiumContainer.PREFS_STADIUMS, true)!));
    }

    /// <summary>
    /// Serialising with the save's own options compares whatever a save would store, in list order,
    /// without Stadium needing an equality of its own.
    /// </summary>
    private static byte[] Bytes(List<Stadium> stadiums) => MessagePackSerializer.Serialize(stadiums, SaveFormat.Options);
}
