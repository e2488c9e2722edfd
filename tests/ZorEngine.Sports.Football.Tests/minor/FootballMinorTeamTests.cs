/*
 * Checks how a farm team plays its games, trains its players, swaps them with the big-league
 * roster and adds to the payroll. Tests build a FootballMinorTeam through Farm or by hand, call
 * HandleMinorTeam once per simulated day, then read back the records and the mails kept by the
 * recording postman. The random generator is shared static state: the tests that seed it do so
 * before building the team, and Dispose removes the seed. The last test needs a created league,
 * held in a LeagueSlot while it runs.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Models.Minor;

namespace ZorEngine20.Tests.Football.Minor;

public sealed class FootballMinorTeamTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so mails recorded in one case
    /// can't be counted in another.
    /// </summary>
    private readonly RecordingMinorPostman _postman = new();

    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// The rows fit a base of 0.25, plus 0.15 for a big-league win, 0.05 a farm player and 0.01 a
    /// point of coaching bonus, less 0.01 a point of difficulty. The first gives 0.25 + 0.15 + 0.50
    /// - 0.05 = 0.85. The last gives 1.4: the chance isn't capped at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 10, null, 0.85f)]
    [InlineData(false, 5, 10, null, 0.7f)]
    [InlineData(true, 0, 0, 7, 0.47f)]
    [InlineData(false, 10, 0, null, 0.15f)]
    [InlineData(true, 0, 20, null, 1.4f)]
    public void The_win_chance_adds_the_big_league_result_the_roster_and_the_coach_less_the_difficulty(
        bool bigLeagueWon, int difficulty, int players, int? coaching, float chance)
    {
        var team = Farm(players, difficulty);
        team.MinorCoach = coaching is { } bonus ? new MinorCoach { CoachingBonus = bonus } : null;

        Assert.Equal(chance, team.GetWinChance(bigLeagueWon), 5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void With_twenty_farm_players_every_game_is_won(int seed)
    {
        RandomExtension.Seed(seed);
        // By the weights above, twenty players against difficulty 10 give 0.25 + 1.00 - 0.10 =
        // 1.15 even after a big-league loss, so no draw can lose a game.
        var team = Farm(20, 10);
        team.MinorCoach = null;

        for (var game = 0; game < 50; game++)
        {
            Assert.True(team.HandleMinorTeam(new FootballTeam(), false, _postman, new SeasonConfig(), EngineSession.Current.Epic.MinorCoachSkillMetadatas));
        }

        Assert.Equal((50, 0, "W50"), (team.Wins, team.Losses, team.Streak));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Over_a_season_every_club_plays_once_a_day_and_wins_balance_losses(int seed)
    {
        RandomExtension.Seed(seed);
        // The difficulty is itself a draw, so the seed has to be set before this line for a
        // failing case to repeat.
        var team = Farm(3, RandomExtension.NextInt(0, 10));
        var coach = new MinorCoach { CoachingBonus = 4 };
        team.RecruitCoach(coach);
        var farmWins = 0;

        for (var day = 1; day <= 17; day++)
        {
            farmWins += team.HandleMinorTeam(new FootballTeam(), RandomExtension.GetRandomBool(), _postman, new SeasonConfig(), EngineSession.Current.Epic.MinorCoachSkillMetadatas) ? 1 : 0;

            Assert.All(team.ListAiTeams, club => Assert.Equal(day, club.Wins + club.Loses));
            Assert.Equal(day, team.Wins + team.Losses);
            // A game gives one win and one loss, so the sums match after each day only if the farm
            // team's result is also booked on its opponent.
            Assert.Equal(team.Wins + team.ListAiTeams.Sum(c => c.Wins), team.Losses + team.ListAiTeams.Sum(c => c.Loses));
            Assert.Equal(10, team.GetStandings(new FootballTeam()).Count);
            Assert.InRange(team.GetDivisionRank(), 1, 10);
        }

        Assert.Equal(farmWins, team.Wins);
        // The coach starts at zero and is recruited before the first day, so his record must equal
        // the team's; recruiting him later would break the equality.
        Assert.Equal((team.Wins, team.Losses), (coach.Wins, coach.Loses));
    }

    [Fact]
    public void The_level_up_mail_goes_once_when_a_win_takes_the_coach_to_his_next_level()
    {
        var team = Farm(20, 0);
        // At a chance of 1.4 he wins each game. The first takes him from 98 to 99 and sends
        // nothing; the next two take him to 101, and exactly one mail must come from them.
        team.RecruitCoach(new MinorCoach { Wins = 98 });

        team.HandleMinorTeam(new FootballTeam(), true, _postman, new SeasonConfig(), EngineSession.Current.Epic.MinorCoachSkillMetadatas);
        Assert.Empty(_postman.LevelUps);

        team.HandleMinorTeam(new FootballTeam(), true, _postman, new SeasonConfig(), EngineSession.Current.Epic.MinorCoachSkillMetadatas);
        team.HandleMinorTeam(new FootballTeam(), true, _postman, new SeasonConfig(), EngineSession.Current.Epic.MinorCoachSkillMetadatas);

        Assert.Equal([team], _postman.LevelUps);
    }

    [Fact]
    public void A_farm_team_without_clubs_still_plays_its_game()
    {
        var team = Farm(20, 0);
        // With no club left there is no opponent to book a loss on; the game must still be played
        // and won rather than fail on the empty list.
        team.ListAiTeams.Clear();

        Assert.True(team.HandleMinorTeam(new FootballTeam(), true, _postman, new SeasonConfig(), EngineSession.Current.Epic.MinorCoachSkillMetadatas));
    }

    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 70)]
    [InlineData(FootballPlayer.POSITION_TIGHT_END, 70)]
    [InlineData(FootballPlayer.POSITION_DEFENSIVE_END, 30)]
    [InlineData(FootballPlayer.POSITION_KICKER, 30)]
    public void Offense_trains_through_the_batting_bonus_and_the_rest_through_the_pitching_bonus(int position, int threshold)
    {
        // The two bonuses differ, so a position read through the wrong one shows up as 30 instead
        // of 70, or the reverse. The kicker counts with the defenders.
        var team = new FootballMinorTeam { MinorCoach = new MinorCoach { BatterBonus = 70, PitchingBonus = 30 } };

        Assert.Equal(threshold, team.GetTrainingThreshold(new FootballPlayer { playerPosition = position }, EngineSession.Current.Epic.MinorCoachSkillMetadatas));
    }

    [Fact]
    public void Sending_down_and_recalling_move_only_players_of_the_right_list()
    {
        var coachTeam = new FootballTeam();
        var rostered = new FootballPlayer();
        rostered.ListOfferedContract.Add(new SportsContract(2, 3, false, false));
        coachTeam.ListPlayers.Add(rostered);
        var stranger = new FootballPlayer();
        var team = new FootballMinorTeam();

        // The stranger is on neither list, so both calls must leave both lists as they were.
        // Without that check a recall could add a player the farm team never had.
        team.AddPlayerToMinorTeam(coachTeam, stranger);
        team.RecallPlayerFromMinorTeam(coachTeam, stranger);
        Assert.Empty(team.ListPlayers);
        Assert.Equal([rostered], coachTeam.ListPlayers);

        team.AddPlayerToMinorTeam(coachTeam, rostered);
        Assert.Equal([rostered], team.ListPlayers);
        Assert.Empty(coachTeam.ListPlayers);
        // Sending a player down also drops the contract offers he held.
        Assert.Empty(rostered.ListOfferedContract);
        Assert.Same(rostered, team.GetPlayerById<FootballPlayer>(rostered.Id));

        team.RecallPlayerFromMinorTeam(coachTeam, rostered);
        Assert.Empty(team.ListPlayers);
        Assert.Equal([rostered], coachTeam.ListPlayers);
    }

    [Fact]
    public void The_payrolls_count_the_farm_players_with_a_contract()
    {
        var team = new FootballMinorTeam();
        team.ListPlayers.Add(new FootballPlayer { CurrentContract = new SportsContract(3, 2.5, false, true) });
        team.ListPlayers.Add(new FootballPlayer
        {
            CurrentContract = new SportsContract(1, 1, false, true) { remainingDuration = 1 },
            NextContract = new SportsContract(2, 4, true, true),
        });
        // A player without a contract adds nothing: the current payroll is 2.5 + 1 = 3.5.
        team.ListPlayers.Add(new FootballPlayer());

        Assert.Equal(3.5, team.GetCurrentPayroll());
        // The expected sum comes from the players' own next-year figures, so this line checks who
        // is counted and not how a contract is priced.
        Assert.Equal(team.ListPlayers.Take(2).Sum(p => p.getNextYearMoneyContract()), team.GetNextYearPayroll());
    }

    [Fact]
    public void The_users_team_pays_its_farm_team_and_the_other_teams_do_not()
    {
        using var slot = new ZorEngine20.Tests.Football.LeagueSlot();
        var season = ZorEngine20.Tests.Football.LeagueSlot.CreateAndSave(21, ZorEngine20.Tests.Football.LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        var user = season.getTeamById(EngineSession.Current.Data.getPlayerTeamId()!)!;
        var other = season.ListTeams.First(t => t.Id != user.Id);
        // Read before the farm player is added, since the payrolls must follow the farm list
        // without any further call on the team. His contract runs two years, so both this year's
        // and next year's figure rise by 1.5.
        var (userNow, userNext, otherNow) = (user.currentPayroll, user.nextYearPayroll, other.currentPayroll);

        EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>().ListPlayers.Add(new FootballPlayer { CurrentContract = new SportsContract(2, 1.5, false, true) });

        Assert.Equal(userNow + 1.5, user.currentPayroll, 6);
        Assert.Equal(userNext + 1.5, user.nextYearPayroll, 6);
        Assert.Equal(otherNow, other.currentPayroll, 6);
    }

    private static FootballMinorTeam Farm(int players, int difficulty)
    {
        var team = new FootballMinorTeam { Difficulty = difficulty };
        team.ListPlayers.AddRange(Enumerable.Range(0, players).Select(_ => new FootballPlayer()));
        // The clubs' coach skills start at -4 and rise by one from club to club, which gives the
        // division weak and strong opponents.
        team.ListAiTeams.AddRange(Enumerable.Range(0, MinorTeam.AI_TEAM_COUNT).Select(i => new AiMinorTeam { CoachSkill = i - 4 }));
        return team;
    }
}
