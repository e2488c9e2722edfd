/*
 * Follows a player through the end of a game and the end of a season. FinishGame counts the game,
 * moves morale, raises records and heals injuries; UpdatePlayerAfterSeason then folds the season
 * into the career, settles the level and clears the counters. The roll-over runs in a preseason
 * form, which skips ageing and development, and a real one, so many tests try both. The order
 * inside it matters, because the level is judged on season games that the same call resets.
 */
using System.Reflection;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballPlayerSeasonTests : IDisposable
{
    /// <summary>
    /// One seed per simulated game: enough for a share near one half to settle inside the bounds,
    /// and repeatable from run to run.
    /// </summary>
    private const int Seeds = 2000;

    public void Dispose() => RandomExtension.Unseed();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_roll_over_clears_the_21_season_counters_and_the_game_scores_but_keeps_the_career(bool isPreseason)
    {
        var player = FootballPlayers.Quarterback(600, 7000);
        var counters = SeasonCounters().ToList();
        // Each counter gets a different value above zero, so a zero afterwards proves that it was
        // cleared and not merely never set.
        for (var i = 0; i < counters.Count; i++)
        {
            counters[i].SetValue(player, i + 1);
        }

        player.lastGameScore = 40;
        player.SeasonGamescore = 120;
        player.SeasonGames = 4;

        player.UpdatePlayerAfterSeason(isPreseason);

        // The count keeps the check below from passing on an empty list, and makes a newly added
        // counter show up here.
        Assert.Equal(21, counters.Count);
        Assert.All(counters, f => Assert.Equal(0, f.GetValue(player)));
        Assert.Equal((0, 0, 0), (player.lastGameScore, player.SeasonGamescore, player.SeasonGames));
        Assert.Equal(1000, player.careerPassingAttempts);

        // A real roll-over develops the passer through his completions and yards; the preseason's leaves them.
        if (isPreseason)
        {
            Assert.Equal((600, 7000), (player.careerPassingMade, player.careerPassingTotalYards));
        }
    }

    // The sack rates are career sacks over career games: the games join the past ones at every roll-over, and so
    // must the sacks, or every rate falls as one over the games played.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_roll_over_adds_the_seasons_sacks_to_the_careers_with_its_games_and_keeps_the_rate(bool isPreseason)
    {
        var player = new FootballPlayer
        {
            InitialGames = 20, SeasonGames = 10, careerDefenseSacks = 10, seasonDefenseSacks = 5,
            careerPassingSacks = 40, seasonPassingSacks = 20, careerRushingYards = 900, seasonRushingYards = 300,
        };
        // Read before the roll-over: (10 + 5) / (20 + 10) = 0.5. Moving the games without the
        // sacks would leave 10 / 30 afterwards.
        var madeRate = player.GetDefenseSacks() / player.PlayedGames;

        player.UpdatePlayerAfterSeason(isPreseason);

        Assert.Equal((15, 60, 30.0), (player.careerDefenseSacks, player.careerPassingSacks, player.PlayedGames));
        Assert.Equal(madeRate, player.GetDefenseSacks() / player.PlayedGames);
        Assert.Equal((0, 0), (player.seasonDefenseSacks, player.seasonPassingSacks));
        // The season's 300 rushing yards are not added to the career by this step; only the two
        // sack counts are.
        Assert.Equal(900, player.careerRushingYards);
    }

    /// <summary>
    /// The age, the potential and the line rating are what a real roll-over may change, so they are
    /// the values to watch here.
    /// </summary>
    [Fact]
    public void The_preseason_roll_over_neither_ages_the_player_nor_spends_his_potential()
    {
        var player = new FootballPlayer { Age = 36, Potential = 2, PotentialBonus = 1, offensiveLinePassingRating = 70 };

        player.UpdatePlayerAfterSeason(true);

        Assert.Equal((36, 2, 1, 70), (player.Age, player.Potential, player.PotentialBonus, player.offensiveLinePassingRating));
    }

    /// <summary>
    /// At 20 and 28 one star moves over, 3 and 1 becoming 2 and 2. At 36 both stay as they were.
    /// The age of the change lies somewhere between and is not pinned here.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 2)]
    [InlineData(28, 2, 2)]
    [InlineData(36, 3, 1)]
    public void Potential_left_turns_one_star_into_a_bonus_point_until_the_decline(int age, int potential, int bonus)
    {
        var player = new FootballPlayer { Age = age, Potential = 3, PotentialBonus = 1, playerPosition = FootballPlayer.POSITION_LINEBACKER };

        player.UpdatePlayerAfterSeason(false);

        Assert.Equal((potential, bonus), (player.Potential, player.PotentialBonus));
    }

    /// <summary>
    /// The title takes a rookie straight to all-star, without the normal level between, and does so
    /// in the preseason form too.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_all_star_title_makes_the_player_an_all_star_at_every_roll_over(bool isPreseason)
    {
        var player = new FootballPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, ListTitles = [FootballPlayer.TITLE_PLAYER_ALL_STAR] };

        player.UpdatePlayerAfterSeason(isPreseason);

        Assert.Equal(SportsPlayer.PLAYER_LEVEL_ALL_STAR, player.PlayerLevel);
    }

    /// <summary>
    /// Elite needs both nine games and a rating of 86, so the rows miss one condition at a time. A
    /// call moves a player up one step at most: the rookie rated 86 becomes normal, not elite.
    /// Nobody is moved down, not even the all-star with 40 catches.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 9, 72, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 9, 71, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 8, 72, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 9, 72, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 8, 72, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ELITE, 16, 90, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 16, 40, SportsPlayer.PLAYER_LEVEL_ALL_STAR)]
    public void Nine_games_evolve_a_rookie_to_normal_and_a_normal_player_rated_86_to_elite(int level, int games, int receptions, int expected)
    {
        // 72 catches in 100 rate a receiver 86, 71 rate him 85.
        var receiver = FootballPlayers.Receiver(receptions);
        receiver.PlayerLevel = level;
        receiver.SeasonGames = games;

        receiver.EvolvePlayerIfNeeded();

        Assert.Equal(expected, receiver.PlayerLevel);
    }

    /// <summary>
    /// The roll-over must judge the level before it moves the nine games to InitialGames and sets
    /// the season's to zero; the other way round he would be judged on no games.
    /// </summary>
    [Fact]
    public void The_season_roll_over_evolves_on_the_games_of_the_season_it_closes()
    {
        var rookie = new FootballPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, SeasonGames = 9, Potential = 1 };

        rookie.UpdatePlayerAfterSeason(false);

        Assert.Equal((SportsPlayer.PLAYER_LEVEL_NORMAL, 9.0), (rookie.PlayerLevel, rookie.InitialGames));
    }

    /// <summary>
    /// Either route is enough: a second season or nine games. Only the first row has neither. At 60
    /// catches the receiver stays below the 86 that elite asks for, so the result shows the rookie
    /// rule alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0, SportsPlayer.PLAYER_LEVEL_ROOKIE)] // the half season he was drafted in
    [InlineData(2, 0, SportsPlayer.PLAYER_LEVEL_NORMAL)] // a first full season, all of it on the bench
    [InlineData(2, 8, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(1, 9, SportsPlayer.PLAYER_LEVEL_NORMAL)] // nine games make a normal player at once
    [InlineData(5, 0, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    public void A_rookie_is_one_no_more_after_his_first_full_season_on_a_roster_whatever_his_games(int seasonsCount, int games, int expected)
    {
        var rookie = FootballPlayers.Receiver(60);
        (rookie.PlayerLevel, rookie.SeasonsCount, rookie.SeasonGames) = (SportsPlayer.PLAYER_LEVEL_ROOKIE, seasonsCount, games);

        rookie.UpdatePlayerAfterSeason(false);

        Assert.Equal(expected, rookie.PlayerLevel);
    }

    /// <summary>
    /// An MVP title or candidacy acts at once, with the level and 2 popularity. The all-star and
    /// weekly titles are only recorded here, and a negative code is not even recorded.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.TITLE_PLAYER_MVP, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 2)]
    [InlineData(FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 2)]
    [InlineData(FootballPlayer.TITLE_PLAYER_ALL_STAR, SportsPlayer.PLAYER_LEVEL_NORMAL, 0)]
    [InlineData(FootballPlayer.TITLE_PLAYER_WEEK, SportsPlayer.PLAYER_LEVEL_NORMAL, 0)]
    [InlineData(-1, SportsPlayer.PLAYER_LEVEL_NORMAL, 0)]
    public void An_mvp_title_or_candidacy_makes_an_all_star_and_adds_popularity(int title, int level, int popularity)
    {
        var player = new FootballPlayer();

        player.AddTitle(title);

        Assert.Equal((level, popularity), (player.PlayerLevel, player.Popularity));
        Assert.Equal(title >= 0 ? new List<int> { title } : new List<int>(), player.ListTitles);
    }

    /// <summary>
    /// BecomesAllStar records the title and adds 1 popularity but leaves the level alone; the
    /// roll-over reads the title and raises the level.
    /// </summary>
    [Fact]
    public void An_all_star_takes_the_all_star_title_and_a_rookie_all_star_reaches_the_level_at_the_roll_over()
    {
        var rookie = new FootballPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE, Potential = 2 };

        rookie.BecomesAllStar();

        Assert.Equal([FootballPlayer.TITLE_PLAYER_ALL_STAR], rookie.ListTitles);
        Assert.Equal((SportsPlayer.PLAYER_LEVEL_ROOKIE, 1), (rookie.PlayerLevel, rookie.Popularity));
        rookie.UpdatePlayerAfterSeason(false);
        Assert.Equal(SportsPlayer.PLAYER_LEVEL_ALL_STAR, rookie.PlayerLevel);
    }

    /// <summary>
    /// Morale follows the team's result for the bench as well: 50 + 10 for a win, 50 - 7 for a
    /// loss. Only the game count depends on having played.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 60)]
    [InlineData(true, false, 0, 60)]
    [InlineData(false, true, 1, 43)]
    [InlineData(false, false, 0, 43)]
    public void A_game_counts_for_the_players_who_played_and_moves_morale_by_the_result(bool won, bool played, int games, int morale)
    {
        var player = new FootballPlayer { Morale = 50 };

        player.FinishGame(won, new FootballGameStats(), played);

        Assert.Equal((games, morale), (player.SeasonGames, player.Morale));
    }

    /// <summary>
    /// The records are compared one by one. The game's total is 180 + 40 = 220, below 300, and its
    /// 40 rushing yards are below 90, so both stay, while passing yards and touchdowns rise.
    /// </summary>
    [Fact]
    public void A_game_raises_the_per_game_records_and_never_lowers_them()
    {
        var player = new FootballPlayer { MaxGameTotalYards = 300, MaxGamePassingYards = 100, MaxGameRushingYards = 90, MaxGameTouchdowns = 1 };

        player.FinishGame(true, new FootballGameStats { TotalPassingYards = 180, TotalRushingYards = 40, Touchdowns = 3 }, true);

        Assert.Equal((300, 180, 90, 3), (player.MaxGameTotalYards, player.MaxGamePassingYards, player.MaxGameRushingYards, player.MaxGameTouchdowns));
    }

    /// <summary>
    /// Rest heals one day without chance, so it is checked for each seed. Healing while playing is
    /// a draw, so only its share over all seeds is checked: between 880 and 1160 of 2000.
    /// </summary>
    [Fact]
    public void An_injured_player_who_rested_heals_after_every_game_and_one_who_played_after_about_half()
    {
        var healedWhilePlaying = 0;
        for (var seed = 0; seed < Seeds; seed++)
        {
            RandomExtension.Seed(seed);
            var resting = new FootballPlayer { InjuryDays = 3 };
            var playing = new FootballPlayer { InjuryDays = 3 };

            resting.FinishGame(false, new FootballGameStats(), false);
            playing.FinishGame(false, new FootballGameStats(), true);

            Assert.Equal(2, resting.InjuryDays);
            Assert.InRange(playing.InjuryDays, 2, 3);
            healedWhilePlaying += playing.InjuryDays == 2 ? 1 : 0;
        }

        Assert.InRange(healedWhilePlaying, Seeds * 0.44, Seeds * 0.58);
    }

    [Fact]
    public void The_three_argument_close_of_a_game_changes_nothing()
    {
        var player = new FootballPlayer { Morale = 50, InjuryDays = 2 };

        // Calling through the base type reaches the three-argument form. Football closes its games
        // with the form that takes the statistics, so this one must not count the game a second
        // time.
        SportsPlayer asBase = player;
        asBase.FinishGame(true, true, 30);

        Assert.Equal((0, 50, 2), (player.SeasonGames, player.Morale, player.InjuryDays));
    }

    /// <summary>
    /// The ordinal match on a small "season" and the int type leave out SeasonGames and
    /// SeasonGamescore, which the test checks by name. A counter that is a property, or of another
    /// type, would escape this list.
    /// </summary>
    private static IEnumerable<FieldInfo> SeasonCounters() =>
        typeof(FootballPlayer).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.Name.StartsWith("season", StringComparison.Ordinal) && f.FieldType == typeof(int));
}
