/*
 * Pins down separate rules of a football season: how cities are drawn for a new league, how team
 * ids and game days are looked up, which clubs a coach is offered and how a season is scored. Most
 * tests build a small FootballSeason by hand, so the expected numbers can be worked out from the
 * setup. The city tests call the generator directly, and those that need game days first bind the
 * season through the engine session.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballSeasonRulesTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void The_cities_never_give_the_user_city_or_the_custom_entry_and_fill_each_conference_in_turn()
    {
        var teamData = EngineSession.Current.Data.GetTeamData();
        var userTeam = LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST);
        for (var seed = 1; seed <= 25; seed++)
        {
            RandomExtension.Seed(seed);

            var cities = FootballGenerator.GetShuffledListCities(teamData, userTeam, 31);

            Assert.Equal(31, cities.Count);
            Assert.DoesNotContain(cities, city => city.name == userTeam.City || city.IsCustom);
            // The user's western club takes one of 32 places, leaving 15 cities for conference 0
            // and 16 for conference 1, in that order.
            Assert.Equal(Enumerable.Repeat(0, 15).Concat(Enumerable.Repeat(1, 16)), cities.Select(city => city.conference));
        }
    }

    [Fact]
    public void A_conference_short_of_cities_is_completed_by_the_alternate_cities_only()
    {
        // Ten West cities cannot fill conference 0, while East has twenty. The shortage in one
        // conference is enough to bring in the alternates.
        var teamData = new TeamData
        {
            listCities = [.. Cities("West", 0, 10), .. Cities("East", 1, 20)],
            ListAlternateCities = [.. Cities("Alternate", 1, 25)],
        };
        var userTeam = new FootballTeam("Elsewhere", "Testers", null) { Conference = SportsTeam.CONFERENCE_EAST };

        var cities = FootballGenerator.GetShuffledListCities(teamData, userTeam, 31);

        Assert.Equal(10, cities.Count(city => city.name.StartsWith("West", StringComparison.Ordinal)));
        Assert.DoesNotContain(cities, city => city.name.StartsWith("East", StringComparison.Ordinal));
        // The alternates follow the ten West cities complete and in their own order, although they
        // are marked as conference 1.
        Assert.Equal(teamData.ListAlternateCities, cities.Skip(10));
    }

    [Fact]
    public void A_team_added_after_the_ids_were_read_is_in_the_ids_and_in_the_next_schedule_day()
    {
        var season = new FootballSeason();
        EngineSession.Current.Football.BindGameDays(season);
        season.AddNewTeam(new FootballTeam("A", "Ants", null));
        season.AddNewTeam(new FootballTeam("B", "Bees", null));
        // This read comes before the later additions on purpose: an id list kept from here would
        // lack C and D.
        Assert.Equal(2, season.GetListTeamIds().Count);

        var late = new FootballTeam("C", "Cats", null);
        season.AddNewTeam(late);
        season.AddNewTeam(new FootballTeam("D", "Dogs", null));
        season.GenerateGameDayForDay(0);

        Assert.Equal(season.ListTeams.Select(t => t.Id), season.GetListTeamIds());
        Assert.NotNull(season.getGameDay(0)!.getGameScoreByTeamId(late.Id));
    }

    [Fact]
    public void A_missing_game_day_stays_missing_for_the_rest_of_the_process()
    {
        var season = new FootballSeason();
        EngineSession.Current.Football.BindGameDays(season);
        var day = new FootballGameDay();
        // The season lists the day's id while no record exists for it, so the first lookup misses.
        season.ListGamedaysIds.Add(day.id);
        Assert.Null(season.getGameDay(0));

        EngineSession.Current.Data.saveGameDay(day);

        // The record now exists, yet the lookup still gives null: the first miss is remembered.
        Assert.Null(season.getGameDay(0));
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 2 })]
    [InlineData(40, new[] { 29, 30 })]
    public void A_coach_changing_club_is_offered_three_clubs_by_his_reputation_never_his_own(int reputation, int[] expectedWins)
    {
        var season = new FootballSeason();
        for (var losses = 0; losses < 32; losses++)
        {
            season.AddNewTeam(new FootballTeam("City" + losses, "Team" + losses, null));
            // Team 0 stands at 31-0 and team 31 at 0-31, so a club's win count identifies it in
            // the expected result.
            season.ListTeamsStats[losses].Wins = 31 - losses;
            season.ListTeamsStats[losses].Loses = losses;
        }

        // The user coaches the best club, which a reputation of 40 would otherwise be offered.
        var profile = new PlayerProfile { CoachReputation = reputation, TeamId = season.ListTeams[0].Id };

        var offers = season.GetListAvailableTeamsForCoachCareer(profile);

        // Reputation 0 gets the clubs with 0, 1 and 2 wins. Reputation 40 reaches those with 29,
        // 30 and 31, but the last is his own and is dropped without a replacement, leaving two.
        Assert.Equal(expectedWins, offers.Select(team => season.getTeamStatsById(team.Id)!.Wins));
    }

    [Fact]
    public void A_champion_with_12_wins_scores_825()
    {
        var season = new FootballSeason();
        var champion = new FootballTeam("Tacoma", "Ironclads", null);
        season.AddNewTeam(champion);
        season.getTeamStatsById(champion.Id)!.Wins = 12;
        // The score depends on where the team's id appears, so the champion is entered in the
        // playoff list and the final as well as named champion.
        season.ListPlayoffsTeamIds.Add(champion.Id);
        season.ListPlayoffsFinaleTeamIds.Add(champion.Id);
        season.PlayoffsChampionTeamId = champion.Id;

        Assert.Equal(825, season.GetSeasonScore(champion.Id));
    }

    private static IEnumerable<City> Cities(string prefix, int conference, int count) =>
        Enumerable.Range(0, count).Select(i => new City { name = prefix + i, conference = conference, color = "White" });
}
