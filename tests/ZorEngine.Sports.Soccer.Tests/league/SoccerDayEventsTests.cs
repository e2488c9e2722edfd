/*
 * Checks what the soccer calendar allows or triggers on given days. Most tests start a league,
 * write the day and phase straight into the season and then ask the season or a SoccerDayEvents
 * built on it, without playing the days between. The events read the season when they are called,
 * so one instance can serve several days. The last two tests go through the season itself, for a
 * training and an international pick, and compare the clubs before and after.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The soccer calendar's dated events: the windows, the injury days, the rebuilding and the power rankings.</summary>
public sealed class SoccerDayEventsTests : IDisposable
{
    private readonly SoccerLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// The edges are tested from both sides: day 6 is open and 7 closed, day 20 open and 25 closed.
    /// The offseason rows keep day 0, which would be open in the league, so their result comes from
    /// the offseason day alone: 3 is closed, 4 open.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, true)]
    [InlineData(false, 0, 6, true)]
    [InlineData(false, 0, 7, false)]
    [InlineData(false, 0, 19, false)]
    [InlineData(false, 0, 20, true)]
    [InlineData(false, 0, 24, true)]
    [InlineData(false, 0, 25, false)]
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 3, 0, false)]
    [InlineData(true, 4, 0, true)]
    public void The_windows_open_on_days_0_to_6_and_20_to_24_and_in_the_offseason_from_its_fourth_day(bool offseason, int offseasonDay, int day, bool open)
    {
        var season = _slot.StartLeague(71);
        (season.IsOffseason, season.OffseasonDay, season.CurrentDay) = (offseason, offseasonDay, day);

        Assert.Equal(open, season.AreTradesOpen());
    }

    /// <summary>
    /// Day 20 alone is not enough: the same day is closed once the preseason flag is set.
    /// </summary>
    [Theory]
    [InlineData(19, false, false)]
    [InlineData(20, false, true)]
    [InlineData(39, false, true)]
    [InlineData(20, true, false)]
    public void The_scouting_abroad_opens_with_the_leagues_second_half_outside_the_preseason(int day, bool preseason, bool open)
    {
        var season = _slot.StartLeague(77);
        (season.CurrentDay, season.IsPreseason) = (day, preseason);

        Assert.Equal(open, season.IsInternationalScoutingOpen);
    }

    [Fact]
    public void The_computer_clubs_offer_transfers_on_days_1_to_5_and_20_to_23_only()
    {
        var season = _slot.StartLeague(72);
        var events = new SoccerDayEvents(season);

        // The query does not run here but when the assertion below reads it, and it moves the
        // season's day as it goes. It must therefore be read before the preseason is switched on.
        var days = Enumerable.Range(0, SoccerSeason.LeagueDays).Where(day =>
        {
            season.CurrentDay = day;
            return events.IsTransferOfferDay();
        });

        // Narrower than the trade windows: days 0, 6 and 24 are open for trades, but the computer
        // clubs make no offers on them.
        Assert.Equal([1, 2, 3, 4, 5, 20, 21, 22, 23], days);
        season.IsPreseason = true;
        season.CurrentDay = 2;
        Assert.False(events.IsTransferOfferDay());
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(35, true)]
    [InlineData(36, false)]
    public void Injuries_fall_from_day_5_while_five_league_days_remain(int day, bool injures)
    {
        var season = _slot.StartLeague(73);
        // Switched on so that the day is what decides; days 5 and 35 are the first and last that
        // allow an injury.
        season.AreInjuriesEnabled = true;
        season.CurrentDay = day;

        Assert.Equal(injures, new SoccerDayEvents(season).CanInjure());
    }

    [Theory]
    [InlineData(84, true)]
    [InlineData(85, false)]
    public void A_day_roll_up_to_84_injures_one_player_and_a_higher_roll_none(int roll, bool injures)
    {
        var season = _slot.StartLeague(76);
        season.AreInjuriesEnabled = true;
        season.CurrentDay = 10;
        // Removes injuries already in the league, so any player found injured afterwards was hurt
        // by this one call.
        season.AllListPlayers().ForEach(player => (player.InjuryDays, player.UniqueId) = (0, null));
        var events = new SoccerDayEvents(season);

        // Fixes the next draw, so it has to stand directly before the call: another draw in
        // between would use up the roll.
        SeededDraws.SeedNextRoll(roll);
        events.ManageInjuries(_slot.Session, season.ListTeams[0].Id);

        var injured = season.AllListPlayers().Where(player => player.IsInjured()).ToList();
        Assert.Equal(injures ? 1 : 0, injured.Count);
        // Passes on an empty list too, so the roll of 85 rests on the count above.
        Assert.All(injured, player => Assert.InRange(player.InjuryDays, 1, 30));
    }

    [Fact]
    public void A_hard_injury_doubles_the_base_days_before_an_older_players_supplement()
    {
        var young = new List<int>();
        var old = new List<int>();
        // Both ages draw from one fresh source per seed, and 300 seeds give the rarer lengths
        // looked for below room to appear.
        for (var seed = 1UL; seed <= 300; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            young.Add(SoccerDayEvents.InjuryDays(24, true));
            old.Add(SoccerDayEvents.InjuryDays(33, true));
        }

        // Even lengths from 2 to 40 fit a base of 1 to 20 days, doubled.
        Assert.All(young, days => Assert.True(days % 2 == 0 && days is >= 2 and <= 40, days + " days"));
        Assert.All(old, days => Assert.InRange(days, 3, 50));
        // An odd length is possible only if the supplement is added after the doubling; added
        // before, it would be doubled too and every result would be even.
        Assert.Contains(old, days => days % 2 == 1);
        Assert.Contains(old, days => days > 40);
    }

    [Fact]
    public void At_mid_season_a_club_under_20_points_starts_rebuilding_and_the_others_stay_as_they_are()
    {
        var season = _slot.StartLeague(74);
        season.ListTeams.ForEach(team => team.StopRebuilding());
        var rows = season.ListTeamsStats.Cast<SoccerTeamStats>().ToList();
        // Seven wins make 21 points, safely above the limit. The two clubs changed below get 19
        // and exactly 20, so only the first may rebuild.
        rows.ForEach(row => (row.Wins, row.Ties) = (7, 0));
        var (short1, level) = (season.ListTeams[3], season.ListTeams[4]);
        (season.GetTeamStatsById(short1.Id)!.Wins, season.GetTeamStatsById(short1.Id)!.Ties) = (6, 1);
        (season.GetTeamStatsById(level.Id)!.Wins, season.GetTeamStatsById(level.Id)!.Ties) = (6, 2);
        var events = new SoccerDayEvents(season);

        // The day before must change nothing, even with a club already at 19 points; this shows
        // that the date matters as well as the points.
        season.CurrentDay = SoccerDayEvents.RebuildingDay - 1;
        events.ManageRebuildingState();
        Assert.DoesNotContain(season.ListTeams, team => team.EconomyIsRebuilding);

        season.CurrentDay = SoccerDayEvents.RebuildingDay;
        events.ManageRebuildingState();
        Assert.Equal([short1], season.ListTeams.Where(team => team.EconomyIsRebuilding));
    }

    [Fact]
    public void A_power_ranking_day_ranks_the_clubs_by_elo_not_by_points()
    {
        var season = _slot.StartLeague(75);
        // Sets Elo and wins against each other: the first club has the lowest Elo and the most
        // wins, so the two orders are exact opposites.
        for (var index = 0; index < season.ListTeams.Count; index++)
        {
            season.ListTeams[index].Elo = 1000 + index;
            season.GetTeamStatsById(season.ListTeams[index].Id)!.Wins = 20 - index;
        }

        season.CurrentDay = 7;
        new SoccerDayEvents(season).SendNewsMessages(_slot.Session, season.ListTeams[0].Id);

        // Ranked by Elo, the first club comes last and the last club first, so the ranks count
        // down to 1 along the list. By wins they would count up.
        Assert.Equal(Enumerable.Range(1, season.ListTeams.Count).Reverse(), season.ListTeams.Select(team => team.PreviousPowerRanking));
    }
    [Theory]
    [InlineData(SoccerPlayer.TrainingType.Shooting)]
    [InlineData(SoccerPlayer.TrainingType.Defense)]
    public void A_training_is_paid_by_the_club_and_answered_by_each_other_clubs_best_player_open_to_it(SoccerPlayer.TrainingType type)
    {
        var season = _slot.StartLeague(73);
        var coach = season.ListTeams[0];
        var trainee = coach.ListPlayers[^1];
        var rival = season.ListTeams[1];
        var best = rival.ListPlayers.MaxBy(player => player.GetPlayerRating())!;
        // Trains the rival's best player until this training is closed to him, so the club has to
        // answer with the best of those still open to it.
        while (best.CanBeTrained(type))
        {
            best.TrainPlayer(type);
        }

        // Taken after the loop above, so those trainings are not mistaken for ones caused by the
        // call under test.
        var before = season.ListTeams.SelectMany(team => team.ListPlayers).ToDictionary(player => player.Id, player => player.GetTrainingLevel(type));
        // Works out each club's answer in advance, since a training can change who is open to it
        // and how players rate.
        var answers = season.ListTeams.Skip(1).ToDictionary(team => team.Id, team => team.ListPlayers.Where(player => player.CanBeTrained(type)).MaxBy(player => player.GetPlayerRating())!.Id);
        (coach.TrainingPoints, rival.TrainingPoints) = (1000, 1000);
        // Both prices are read before the training, because afterwards they would be those of the
        // following level.
        var price = trainee.GetNextTrainingLevelPrice(type);
        var answerPrice = rival.GetSoccerPlayerById(answers[rival.Id])!.GetNextTrainingLevelPrice(type);

        season.TrainPlayer(_slot.Session, trainee, coach, type);

        Assert.Equal(1000 - price, coach.TrainingPoints);
        Assert.Equal(1000 - answerPrice, rival.TrainingPoints);
        Assert.All(season.ListTeams, team => Assert.All(team.ListPlayers, player =>
        {
            // The trainee and one player in each other club rise by exactly one level, and
            // everybody else must stay where he was, including the coach's other players.
            var trained = player == trainee || (team != coach && answers[team.Id] == player.Id);
            Assert.Equal(before[player.Id] + (trained ? 1 : 0), player.GetTrainingLevel(type));
        }));
    }

    [Fact]
    public void The_international_pick_puts_the_prospect_in_the_reserves_and_one_young_player_of_a_continent_in_each_other_club()
    {
        var season = _slot.StartLeague(74);
        var coach = season.ListTeams[0];
        var reserves = _slot.Session.Data.GetMinorTeam<SoccerMinorTeam>();
        var prospect = SoccerClubs.Player(SoccerPlayer.PositionType.Attack, 60);
        // With a single name and a single city to draw from, the newcomers can be recognised
        // whatever is drawn.
        var continent = new Continent { Id = 7, ListNames = ["Okafor"], ListCities = ["Lagos"] };
        // Squad sizes before the pick, against which the other clubs must grow by one and the
        // coach's club not at all.
        var sizes = season.ListTeams.ToDictionary(team => team.Id, team => team.ListPlayers.Count);
        season.IsPreseason = true;
        season.CurrentDay = 0;
        // Confirms that day 0 of the preseason is the pick day, so the false value at the end must
        // come from the pick and not from the date.
        Assert.True(season.IsInternationalPickDay);

        season.OnInternationalPickDone(_slot.Session, coach, prospect, new ScoutingMetadata { ListContinents = [continent] });

        // The prospect goes to the reserve team alone; neither the coach's first squad nor another
        // club may hold him.
        Assert.Contains(prospect, reserves.ListPlayers);
        Assert.DoesNotContain(season.ListTeams, team => team.ListPlayers.Contains(prospect));
        Assert.Equal(sizes[coach.Id], coach.ListPlayers.Count);
        Assert.All(season.ListTeams.Skip(1), team =>
        {
            Assert.Equal(sizes[team.Id] + 1, team.ListPlayers.Count);
            Assert.Contains(team.ListPlayers, player => player.ContinentId == 7 && player.Name == "Okafor" && player.OriginCity == "Lagos");
        });
        Assert.True(season.HasPickedInternationalProspect);
        // The day has not moved, so it is the completed pick that closes it and keeps a second one
        // from being due.
        Assert.False(season.IsInternationalPickDay);
    }
}
