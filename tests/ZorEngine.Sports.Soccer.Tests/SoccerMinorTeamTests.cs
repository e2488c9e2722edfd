/*
 * Exercises the reserve squad from its opening with a new league to the training its wins release.
 * Tests that need a whole league take a SoccerLeagueSlot, start a season in it and fetch the
 * reserves from the session data; the others build a bare SoccerMinorTeam and fill ListPlayers by
 * hand. Where chance plays a part in a bare squad, a seeded source is opened before the first
 * draw, so a failure repeats. Rated supplies rookies with level skills, so that a test changes
 * only the traits it is about.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The coach's reserve team: who comes and goes, its game's chance and the training a win brings.</summary>
public sealed class SoccerMinorTeamTests
{
    [Fact]
    public void A_new_league_opens_a_reserve_team_of_ten_rookies_of_the_league_gender()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(3, new SeasonConfig { IsWomenLeague = true });

        var reserves = slot.Session.Data.GetMinorTeam<SoccerMinorTeam>();

        Assert.Equal(SoccerMinorTeam.SquadSize, reserves.ListPlayers.Count);
        Assert.All(reserves.ListPlayers, player => Assert.Equal((SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.GENDER_FEMALE), (player.PlayerLevel, player.Gender)));
        // The invariant check returns the rules it finds broken, so an empty result is the pass.
        Assert.Empty(SoccerLeagueInvariants.OfReserveTeam(season, reserves, true));
    }

    [Fact]
    public void A_recalled_player_keeps_his_contract_and_a_stranger_is_not_recalled()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(5);
        var club = season.ListTeams[0];
        var reserves = slot.Session.Data.GetMinorTeam<SoccerMinorTeam>();
        var player = club.ListPlayers[^1];
        var contract = new SportsContract(3, 12, false, false);
        player.CurrentContract = contract;
        reserves.AddPlayerToMinorTeam(club, player);
        // He belongs to another club and was never sent down, so recalling him must leave the
        // first club's roster alone.
        var stranger = season.ListTeams[1].ListPlayers[0];

        reserves.RecallPlayerFromMinorTeam(club, player);
        reserves.RecallPlayerFromMinorTeam(club, stranger);

        Assert.Contains(player, club.ListPlayers);
        Assert.DoesNotContain(player, reserves.ListPlayers);
        // Same compares the reference: a fresh contract with equal terms would fail here, and the
        // next assertion catches the same contract with altered terms.
        Assert.Same(contract, player.CurrentContract);
        Assert.Equal((3, 12d), (contract.duration, contract.money));
        Assert.DoesNotContain(stranger, club.ListPlayers);
        Assert.Equal(SoccerMinorTeam.SquadSize, reserves.ListPlayers.Count);
    }

    [Fact]
    public void The_season_change_sends_away_whoever_turns_27_and_refills_the_squad_to_ten()
    {
        using var slot = new SoccerLeagueSlot();
        slot.StartLeague(7);
        var reserves = slot.Session.Data.GetMinorTeam<SoccerMinorTeam>();
        // The three ages sit around the limit. The season change adds a year first, so 25 becomes
        // 26 and stays, 26 becomes 27 and goes, and 30 was already past it.
        var (stays, leaves, old) = (reserves.ListPlayers[0], reserves.ListPlayers[1], reserves.ListPlayers[2]);
        (stays.Age, leaves.Age, old.Age) = (25, 26, 30);
        // A count other than zero is set beforehand, so that the final check proves the season
        // change cleared it.
        reserves.Wins = 30;

        reserves.UpgradeTeamAfterSeason(false, slot.Session);

        Assert.Equal(SoccerMinorTeam.SquadSize, reserves.ListPlayers.Count);
        Assert.Contains(stays, reserves.ListPlayers);
        Assert.DoesNotContain(leaves, reserves.ListPlayers);
        Assert.DoesNotContain(old, reserves.ListPlayers);
        Assert.All(reserves.ListPlayers, player => Assert.InRange(player.Age, 16, SoccerMinorTeam.MaxReserveAge));
        Assert.Equal(0, reserves.Wins + reserves.Losses);
    }

    /// <summary>
    /// A first gender of -1 stands for an empty squad, where the league decides. The first two rows
    /// set player and league against each other to show that the player wins.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.GENDER_FEMALE, false, SportsPlayer.GENDER_FEMALE)]
    [InlineData(SportsPlayer.GENDER_MALE, true, SportsPlayer.GENDER_MALE)]
    [InlineData(-1, true, SportsPlayer.GENDER_FEMALE)]
    [InlineData(-1, false, SportsPlayer.GENDER_MALE)]
    public void New_reserves_follow_the_first_remaining_player_else_the_league(int firstGender, bool womenLeague, int expected)
    {
        // Fixes the random draws of this test to one seed until the variable is disposed at the
        // end of the method.
        using var draws = RandomExtension.BeginOwnSource(9);
        // Newcomers take their last names from this list; one name is enough, since nine or ten
        // players may share it.
        var season = new SoccerSeason { LastNames = ["Alda"] };
        season.SetConfig(new SeasonConfig { IsWomenLeague = womenLeague });
        var reserves = new SoccerMinorTeam();
        if (firstGender >= 0)
        {
            reserves.ListPlayers.Add(new SoccerPlayer { Name = "First", Gender = firstGender });
        }

        reserves.RefillSquad(season, null);

        Assert.Equal(SoccerMinorTeam.SquadSize, reserves.ListPlayers.Count);
        Assert.All(reserves.ListPlayers, player => Assert.Equal(expected, player.Gender));
    }

    /// <summary>
    /// The club's result gives 0.40 or 0.25, and each point of difficulty takes 0.01 while each
    /// point of coaching adds 0.01. The last row reads 0.40 - 0.10 + 0.08 = 0.38.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 0.40)]
    [InlineData(false, 0, 0, 0.25)]
    [InlineData(false, 5, 0, 0.20)]
    [InlineData(true, 10, 8, 0.38)]
    public void An_empty_squad_wins_by_the_club_result_less_the_difficulty_plus_the_coach(bool clubWon, int difficulty, int coachBonus, double expected)
    {
        // A bonus of zero leaves the coach null, so the first three rows also cover a team without
        // a coach.
        var reserves = new SoccerMinorTeam { Difficulty = difficulty, MinorCoach = coachBonus > 0 ? new MinorCoach { CoachingBonus = coachBonus } : null };

        Assert.Equal(expected, reserves.GetWinChance(clubWon), 9);
    }

    [Fact]
    public void A_squad_adds_half_its_average_rating_per_cent()
    {
        var reserves = new SoccerMinorTeam();
        reserves.ListPlayers.AddRange([Rated(40), Rated(60)]);

        // Dividing the average by 200 is half of it in per cent: an average rating of 50 would add
        // 0.25 and bring a lost day to 0.50.
        Assert.Equal(0.25 + ((reserves.ListPlayers[0].GetPlayerRating() + reserves.ListPlayers[1].GetPlayerRating()) / 2.0 / 200), reserves.GetWinChance(false), 9);
    }

    [Fact]
    public void Wins_train_a_fast_rookie_to_a_release_while_a_regular_only_rests_and_a_leaver_fades()
    {
        using var draws = RandomExtension.BeginOwnSource(11);
        var rookie = Rated(40);
        rookie.PotentialSpeed = PotentialLearningSpeed.Fast;
        rookie.PotentialShooting = 10;
        var regular = Rated(40);
        regular.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;
        regular.PotentialShooting = 10;
        regular.Energy = 10;
        var reserves = new SoccerMinorTeam();
        reserves.ListPlayers.AddRange([rookie, regular]);
        // Training stored under an id that no squad member has; the next training must drop the
        // entry.
        reserves.MapPlayerIdAndTraining["gone"] = 3;
        // Read before the loop, because the training raises this very rating.
        var shooting = rookie.ShootingRating;

        for (var win = 0; win < 30; win++)
        {
            reserves.GivePotentialTrainingToPlayers();
        }

        // Thirty wins release a single point for a fast learner: the reserve falls from 10 to 9
        // and the rating rises by the same point.
        Assert.Equal((9, shooting + 1), (rookie.PotentialShooting, rookie.ShootingRating));
        Assert.Equal(10, regular.PotentialShooting);
        Assert.False(reserves.MapPlayerIdAndTraining.ContainsKey(regular.Id));
        Assert.True(regular.Energy > 10);
        Assert.False(reserves.MapPlayerIdAndTraining.ContainsKey("gone"));
    }

    /// <summary>
    /// Players made with the same skill share a name, so tests tell them apart by reference or Id.
    /// The rookie level matters, because a regular gets no training.
    /// </summary>
    private static SoccerPlayer Rated(int skill) => new()
    {
        Name = "Reserve " + skill,
        Position = PositionType.Middle,
        PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE,
        ShootingRating = skill,
        PassingRating = skill,
        TechnicityRating = skill,
        DefenseRating = skill,
    };
}
