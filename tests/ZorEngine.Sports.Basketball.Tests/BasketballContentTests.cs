/*
 * Reads the basketball resources as the game does and checks the rules that code relies on:
 * references that resolve, ids without gaps or repeats, and numbers within range. Each test loads
 * its own piece of content, and only the rosters come through the session's basketball store. Most
 * checks run over whole lists, so a new entry is covered without a new test.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using GoalType = ZorEngine20.Models.Basketball.BasketPlayerGoalMetadata.GoalType;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The authored basketball content: team data, the built-in rosters, the play book and the goal templates.</summary>
public sealed partial class BasketballContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so a session begins here for every test and
    /// Dispose ends it.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin(BasketballModule.Instance);

    public void Dispose() => TestSession.End();

    private static TeamData Teams() => JsonConverter.FromResFile<TeamData>(BasketballDataContainer.TeamsResource);

    [Fact]
    public void The_team_data_fills_two_conferences_with_thirty_names_and_known_colours()
    {
        var teams = Teams();
        var colours = teams.listColors.Select(colour => colour.name).ToHashSet();
        // Both city lists are joined so that the distinct check below also catches a name used
        // once in each list.
        var cities = teams.listCities.Concat(teams.ListAlternateCities).Select(city => city.name).ToList();

        // Only the main cities count towards the sixteen of a conference; alternate cities do not
        // make up for a missing one.
        Assert.All([0, 1], conference => Assert.True(teams.listCities.Count(city => city.conference == conference) >= 16));
        // Repeats are dropped before counting, so thirty entries with one name used twice give 29
        // and fail.
        Assert.Equal(30, teams.getListTeamNames().Distinct().Count());
        Assert.All(teams.listCities.Concat(teams.ListAlternateCities), city => Assert.Contains(city.color, colours));
        Assert.Equal(cities.Count, cities.Distinct().Count());
    }

    [Fact]
    public void The_rosters_are_keyed_by_city_with_a_free_agents_pool_and_read_as_basketball_players()
    {
        var teams = Teams();
        var keys = teams.listCities.Select(city => city.name).Append(SportsTeam.FREE_AGENTS_NAME).ToHashSet();
        var rosters = Session.Basketball.getExistingPlayers();

        // Subset takes the allowed set first: each roster key must be a known city or the free
        // agents' pool, while a city without a roster is accepted.
        Assert.Subset(keys, rosters.Keys.ToHashSet());
        Assert.NotEmpty(rosters[SportsTeam.FREE_AGENTS_NAME]);
        Assert.All(rosters.Values.SelectMany(list => list), player =>
        {
            Assert.False(string.IsNullOrWhiteSpace(player.Name));
            Assert.InRange(player.Position, 0, 4);
            Assert.True(player.CareerFieldGoalsMade <= player.CareerFieldGoalsAttempts && player.careerFreeThrowsMade <= player.careerFreeThrowsAttempts);
            // Must run before the rating is read, so that the range is checked on a player whose
            // base statistics have been calculated.
            player.CalculateBaseStats();
            Assert.InRange(player.GetPlayerRating(), 60, 99);
        });
    }

    [Fact]
    public void The_play_book_holds_every_id_a_team_can_draw_once_on_each_side()
    {
        var book = JsonConverter.FromResFile<BasketballGameStrategies>(BasketballGameStrategies.ResourceName);

        // Comparing the sorted ids with the full range finds a gap, a repeat and a stray id in one
        // step: 1, 2, 2 is not 1, 2, 3. Offence and defence are numbered apart, so both sides may
        // hold the same id.
        Assert.Equal(Enumerable.Range(1, BasketballTeam.MaxOffenseStrategy), book.ListStrategies.Where(play => play.IsOffense).Select(play => play.Id).Order());
        Assert.Equal(Enumerable.Range(1, BasketballTeam.MaxDefenseStrategy), book.ListStrategies.Where(play => !play.IsOffense).Select(play => play.Id).Order());
        Assert.All(book.ListStrategies, play =>
        {
            Assert.False(string.IsNullOrWhiteSpace(play.Name) || string.IsNullOrWhiteSpace(play.Description));
            Assert.InRange(play.MainBonus, 0, 30);
            // The secondary bonus is bounded by the play's own main bonus: a main bonus of 10
            // allows 0 to 10.
            Assert.InRange(play.SecondaryBonus, 0, play.MainBonus);
        });
    }

    [Fact]
    public void Every_goal_kind_has_one_template_with_a_usable_range_and_no_unknown_token()
    {
        var goals = new JsonGameAssets().Load<BasketGoalMetadatas>(BasketGoalMetadatas.AssetName).ListGoalMetadatas;

        // Enum.GetValues comes in value order, so the templates are sorted to match; a kind with
        // no template or with two makes the sequences differ.
        Assert.Equal(Enum.GetValues<GoalType>(), goals.Select(goal => goal.Type).Order());
        Assert.Equal(goals.Count, goals.Select(goal => goal.Id).Distinct().Count());
        Assert.All(goals, goal =>
        {
            // One check covers two rules, a minimum of at least 1 and a maximum not below the
            // minimum.
            Assert.InRange(goal.MinRange, 1, goal.MaxRange);
            // The X must stand between two spaces, so a description that ends in X or puts a full
            // stop after it fails.
            Assert.Contains(" X ", goal.Description, StringComparison.Ordinal);
            Assert.All(new[] { goal.Name, goal.Description, goal.SuccessText }, text => Assert.False(string.IsNullOrWhiteSpace(text)));
            // The texts are joined with spaces so that capitals ending one text and starting the
            // next cannot merge into a false token.
            Assert.Empty(Token().Matches(goal.Name + " " + goal.Description + " " + goal.SuccessText));
        });
    }

    // A token is a word in capitals of four letters or more; no goal text is filled in, so none may hold one.
    [GeneratedRegex(@"\b[A-Z]{4,}\b")]
    private static partial Regex Token();
}
