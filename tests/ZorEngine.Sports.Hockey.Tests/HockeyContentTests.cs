/*
 * Checks the hockey data that ships as resources: the cities, names and colours that clubs are
 * made from, and the prepared players keyed by city. The team data is read afresh by each test,
 * while the rosters come through the session's hockey store. The second test ends by generating a
 * club from the rosters, to show that prepared players reach it as copies.
 */
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The authored hockey content: the team data and the built-in rosters.</summary>
public sealed class HockeyContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a session begins before each one
    /// and Dispose ends it.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin(HockeyModule.Instance);

    public void Dispose() => TestSession.End();

    private static TeamData Teams() => JsonConverter.FromResFile<TeamData>(HockeyDataContainer.TeamsResource);

    [Fact]
    public void The_team_data_fills_two_conferences_of_seventeen_with_enough_names_and_known_colours()
    {
        var teams = Teams();
        var colours = teams.listColors.Select(colour => colour.name).ToHashSet();
        var cities = teams.listCities.Concat(teams.ListAlternateCities).Select(city => city.name).ToList();

        // Only the main cities count towards the seventeen; the alternates do not help a
        // conference that is short.
        Assert.All([0, 1], conference => Assert.True(teams.listCities.Count(city => city.conference == conference) >= 17));
        Assert.True(teams.getListTeamNames().Distinct().Count() >= 32);
        Assert.All(teams.listCities.Concat(teams.ListAlternateCities), city => Assert.Contains(city.color, colours));
        // Names must be unique across both lists, because the rosters are looked up by city name.
        Assert.Equal(cities.Count, cities.Distinct().Count());
    }

    [Fact]
    public void The_rosters_are_keyed_by_city_with_a_free_agents_pool_and_join_their_citys_club()
    {
        var teams = Teams();
        var keys = teams.listCities.Select(city => city.name).Append(SportsTeam.FREE_AGENTS_NAME).ToHashSet();
        var rosters = Session.Hockey.GetExistingPlayers();

        // The first argument is the larger set: each roster key must be a known city or the free
        // agents, but a city may lack a roster.
        Assert.Subset(keys, rosters.Keys.ToHashSet());
        Assert.NotEmpty(rosters[SportsTeam.FREE_AGENTS_NAME]);
        Assert.All(rosters.Values.SelectMany(list => list), player =>
        {
            Assert.False(string.IsNullOrWhiteSpace(player.Name));
            Assert.InRange(player.PreferedPosition, 0, 4);
            Assert.True(player.careerGoalsAgainst <= player.careerShotsAgainst);
            // The base stats are calculated on a copy, so the shared rosters stay as loaded for
            // the checks below.
            var copy = JsonConverter.DeepCopy(player);
            copy.CalculateBaseStats();
            Assert.InRange(copy.GetPlayerRating(), 60, 99);

            // The match reads the penalty time as one season's, as generated players carry it: a career's total
            // made the prepared players foul twice as often, and the league's penalties fell as they retired.
            Assert.InRange(player.careerPenaltiesTime, 0, 100);
        });

        var (city, prepared) = rosters.First(entry => entry.Key != SportsTeam.FREE_AGENTS_NAME);
        var team = new HockeyTeam(city, "Gulls", "Navy");
        team.GenerateTeam(HockeyPlayers.Names, rosters);
        Assert.Subset(team.ListPlayers.Select(player => player.Name).ToHashSet(), prepared.Select(player => player.Name).ToHashSet());
        // If the club held the roster's own objects, whatever the club changed in a player would
        // also change the loaded rosters.
        Assert.DoesNotContain(team.ListPlayers, player => prepared.Any(original => ReferenceEquals(original, player)));
    }
}
