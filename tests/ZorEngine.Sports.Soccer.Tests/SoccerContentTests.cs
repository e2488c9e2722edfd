/*
 * Holds the authored soccer data to the rules its readers count on, so a slip in a data file fails
 * here and not in a match. Each test reads one part of the data from a soccer session, which the
 * Session initializer opens before the test and Dispose ends. The checks cover complete sets,
 * value ranges, unique names, and references from one list to another.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Persona.Soccer;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Soccer.SoccerPlayer;
using Trigger = ZorEngine20.Persona.Soccer.SoccerInGameMessage.MessageTrigger;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The authored soccer content: the countries of the team data, the match constants, the badges and the commentary.</summary>
public sealed class SoccerContentTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin(SoccerModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void Every_country_has_twenty_cities_of_one_conference_and_twenty_club_names_in_known_colours()
    {
        var teams = Assert.IsType<SoccerTeamData>(Session.Data.GetTeamData());
        // A city refers to its colour by name, so each of those names has to be found in this set.
        var colours = teams.listColors.Select(colour => colour.name).ToHashSet();

        Assert.True(teams.ListCountries.Count >= 3);
        Assert.Equal(teams.ListCountries.Count, teams.ListCountries.Select(country => country.Id).Distinct().Count());
        Assert.All(teams.ListCountries, country =>
        {
            Assert.True(country.ListCities.Count >= 20);
            // All cities of a country lie in the same conference; a single city with another value
            // fails this.
            Assert.Single(country.ListCities.Select(city => city.conference).Distinct());
            // Repeated names are counted once, so twenty entries with a duplicate among them are
            // too few.
            Assert.True(country.ListClubNames.Distinct().Count() >= 20);
            Assert.All(country.ListCities, city => Assert.Contains(city.color, colours));
        });
        // City names must differ across all countries together, not just within one, whereas club
        // names are compared inside their own country.
        var cities = teams.ListCountries.SelectMany(country => country.ListCities).Select(city => city.name).ToList();
        Assert.Equal(cities.Count, cities.Distinct().Count());
    }

    [Fact]
    public void The_match_constants_are_all_set_with_a_match_of_a_hundred_actions()
    {
        var metadata = Session.Soccer.SoccerGameMetadata!;
        // Reflection picks up each public property, so a new constant is checked without being
        // listed here, though the count of 12 must then be raised. The cast expects int
        // properties: one of another type would throw.
        var chances = typeof(SoccerGameMetadata).GetProperties()
            .Where(property => property.Name != nameof(SoccerGameMetadata.PermanentAttackerBonus))
            .Select(property => (int)property.GetValue(metadata)!).ToList();

        Assert.Equal(12, chances.Count);
        Assert.Equal(100, metadata.ActionsPerGame);
        // A constant missing from the data would stay at the int default of 0 and fall below the
        // lower bound.
        Assert.All(chances, value => Assert.InRange(value, 1, 100));

        // The attacker's bonus is the one value that may take away: it tunes how many shots go in.
        Assert.InRange(metadata.PermanentAttackerBonus, -50, 50);
    }

    [Fact]
    public void Each_of_the_eight_badges_has_one_line_and_its_texts()
    {
        var badges = Session.Soccer.SoccerBadges!;

        // Comparing the sorted types with the whole enum demands each badge exactly once: a
        // missing type and a duplicate both break the sequence.
        Assert.Equal(Enum.GetValues<BadgeType>(), badges.ListBadges.Select(badge => badge.BadgeType).Order());
        Assert.All(badges.ListBadges, badge =>
        {
            Assert.InRange(badge.Position, PositionType.Goalkeeper, PositionType.Attack);
            Assert.False(string.IsNullOrWhiteSpace(badge.Name) || string.IsNullOrWhiteSpace(badge.Description));
        });
        // Assert.Single fails on no badge as well as on two, so the goalkeeper's line must offer
        // this one alone.
        Assert.Equal(BadgeType.LONG_RANGE_STOP, Assert.Single(badges.GetAvailableBadgesByPosition(PositionType.Goalkeeper)).BadgeType);
        Assert.InRange(badges.ProbabilityToGetBadge, 1, 100);
    }

    [Fact]
    public void Every_commentary_line_names_its_two_players_and_every_event_has_many_lines()
    {
        var messages = Session.Soccer.SoccerInGameMessages!;
        // The two players each kind of line has to name. A new trigger needs an entry here, or the
        // lookup below throws for its first message.
        var pairs = new Dictionary<Trigger, (string, string)>
        {
            [Trigger.GOAL] = (SoccerInGameMessages.KICKER_TOKEN, SoccerInGameMessages.GOALIE_TOKEN),
            [Trigger.STOP] = (SoccerInGameMessages.KICKER_TOKEN, SoccerInGameMessages.GOALIE_TOKEN),
            [Trigger.FOUL] = (SoccerInGameMessages.ATTACKER_TOKEN, SoccerInGameMessages.DEFENDER_TOKEN),
            [Trigger.CARD] = (SoccerInGameMessages.ATTACKER_TOKEN, SoccerInGameMessages.DEFENDER_TOKEN),
        };

        // A line counts for a trigger when its list contains it; the trigger's name is passed
        // along so that a failure tells which event is short of lines.
        Assert.All(Enum.GetValues<Trigger>(), trigger => Assert.True(messages.ListMessages.Count(message => message.ListTriggers.Contains(trigger)) >= 10, trigger.ToString()));
        Assert.All(messages.ListMessages, message =>
        {
            // The single trigger picks the pair of tokens, so a line shared by two events fails
            // before its text is looked at.
            var (first, second) = pairs[Assert.Single(message.ListTriggers)];
            Assert.Contains(first, message.Content, StringComparison.Ordinal);
            Assert.Contains(second, message.Content, StringComparison.Ordinal);
        });
        // No two lines may have the same text, even when they belong to different events.
        Assert.Equal(messages.ListMessages.Count, messages.ListMessages.Select(message => message.Content).Distinct().Count());
        Assert.InRange(messages.ProbabilityForStopMessage, 1, 100);
        Assert.InRange(messages.ProbabilityForFoulMessage, 1, 100);
    }

    /// <summary>
    /// The lookup ignores case, so "New Land" and "new land" lead to the same resource, whose name
    /// is in lower case with an underscore for the space.
    /// </summary>
    [Theory]
    [InlineData("New Land", "Data/Rosters/players_new_land")]
    [InlineData("new land", "Data/Rosters/players_new_land")]
    [InlineData("Valdoria", "Data/Rosters/players_valdoria")]
    public void A_country_roster_is_named_from_the_known_country(string name, string resource)
    {
        var country = Session.Soccer.GetSoccerTeamData()!.GetCountry(name);

        Assert.Equal(resource, country!.RosterResource());
    }

    /// <summary>
    /// The lookup gives null for a name it does not know, and asking for that country's players
    /// gives an empty result and no exception.
    /// </summary>
    [Fact]
    public void An_unknown_country_has_no_roster_and_its_name_never_becomes_a_resource()
    {
        Assert.Null(Session.Soccer.GetSoccerTeamData()!.GetCountry("../players"));
        Assert.Empty(Session.Soccer.GetExistingPlayersFromCountry("../players"));
        Assert.Empty(Session.Soccer.GetExistingPlayersFromCountry("Nordhavn"));
    }

    [Fact]
    public void The_built_in_free_agents_are_soccer_players_of_every_line()
    {
        var pool = Session.Soccer.GetExistingPlayers()[SportsTeam.FREE_AGENTS_NAME];

        // ReadyToShoot is a value of the same enum but must not be any free agent's position, so
        // it is taken out of the expected lines. One such player, or a line without players,
        // breaks the comparison.
        Assert.Equal(Enum.GetValues<PositionType>().Where(line => line != PositionType.ReadyToShoot), pool.Select(player => player.Position).Distinct().Order());
        // Both ends of the range are allowed, so ratings of 40 and 99 pass.
        Assert.All(pool, player => Assert.InRange(player.GetPlayerRating(), 40, 99));
    }
}
