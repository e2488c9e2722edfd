/*
 * Checks the JSON resources behind a baseball league against the rules that league creation and
 * the newcomer code rely on. Each test loads what it needs afresh, through JsonConverter for
 * teams, batters and pitchers or through JsonGameAssets for rings and session maps, inside an
 * engine session that is opened for the test and ended by Dispose. City names tie the data
 * together: they must be unique because they are also the keys of the roster dictionaries. The
 * last test goes beyond the data and gives special players to a club, to prove that the loaded
 * originals are copied.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Features;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The authored content a baseball league is made from: its team data, rosters, rings and session-map templates.</summary>
public sealed class BaseballLeagueContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this initializer opens the session before the
    /// test body runs and Dispose closes it afterwards.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    private static TeamData Teams() => JsonConverter.FromResFile<TeamData>(BaseballDataContainer.TeamsResource);

    [Fact]
    public void The_team_data_fills_three_conferences_with_free_names_and_known_colours()
    {
        var teams = Teams();
        var colours = teams.listColors.Select(colour => colour.name).ToHashSet();

        Assert.Equal([0, 1, 2], teams.listCities.Select(city => city.conference).Distinct().Order());
        // A new league places ten clubs in a conference, so eleven cities leave at least one spare
        // for the draw to vary.
        Assert.All(Enumerable.Range(0, 3), conference => Assert.True(teams.listCities.Count(city => city.conference == conference) >= 11));
        Assert.True(teams.getListTeamNames().Count >= 30);
        Assert.True(teams.ListUniversityNames.Distinct().Count() >= 20);
        // A city refers to its colour by name, so a misspelt name in either list of cities fails
        // here.
        Assert.All(teams.listCities.Concat(teams.ListAlternateCities), city => Assert.Contains(city.color, colours));
        // Both lists are checked as one, since a name shared between them would give two cities
        // the same roster key.
        var cities = teams.listCities.Concat(teams.ListAlternateCities).Select(city => city.name).ToList();
        Assert.Equal(cities.Count, cities.Distinct().Count());
    }

    [Fact]
    public void The_rosters_are_keyed_by_city_with_a_pool_and_story_players()
    {
        var teams = Teams();
        // The keys a roster may use: a city from either list, the free agents, or the special
        // roster.
        var keys = teams.listCities.Concat(teams.ListAlternateCities).Select(city => city.name).Append(SportsTeam.FREE_AGENTS_NAME).Append(BaseballNewcomers.SpecialRosterKey).ToHashSet();
        var batters = JsonConverter.FromResFile<Dictionary<string, List<BaseballBatter>>>(BaseballDataContainer.BattersResource);
        var pitchers = JsonConverter.FromResFile<Dictionary<string, List<BaseballPitcher>>>(BaseballDataContainer.PitchersResource);

        // Both dictionaries are recast to lists of BaseballPlayer because a List of a derived type
        // does not convert, and one loop can then check them alike.
        foreach (var roster in new[] { batters.ToDictionary(pair => pair.Key, pair => pair.Value.Cast<BaseballPlayer>().ToList()), pitchers.ToDictionary(pair => pair.Key, pair => pair.Value.Cast<BaseballPlayer>().ToList()) })
        {
            // The roster keys must lie within the allowed ones: a city without a roster passes, a
            // key that names no city fails.
            Assert.Subset(keys, roster.Keys.ToHashSet());
            Assert.Contains(SportsTeam.FREE_AGENTS_NAME, roster.Keys);
            // The indexer throws when the key is absent, so this proves the special roster exists
            // as well as that it has players.
            Assert.NotEmpty(roster[BaseballNewcomers.SpecialRosterKey]);
            Assert.All(roster.Values.SelectMany(list => list), player => Assert.False(string.IsNullOrWhiteSpace(player.Name)));
        }
    }

    [Fact]
    public void A_champion_has_a_ring_to_win() =>
        Assert.NotEmpty(new JsonGameAssets().Load<CollectableRings>(nameof(CollectableRings)).ListRings);

    [Fact]
    public void The_session_map_templates_cover_every_biome_type()
    {
        var templates = new JsonGameAssets().Load<SessionMapMetadatas>(nameof(SessionMapMetadatas)).ListMetadatas;

        Assert.InRange(templates.Count, 1, 3);
        // One flat list per template, joining its four groups of biomes; a biome type listed in
        // two groups counts twice towards the 8 to 15 below.
        var biomes = templates.Select(template => template.ListLevelBiomes.Concat(template.ListBossBiomes).Concat(template.ListHardDifficultyBiomes).Concat(template.ListExtremeDifficultyBiomes).ToList()).ToList();
        Assert.All(biomes, list => Assert.InRange(list.Count, 8, 15));
        // The templates cover the enum together, so a type may be missing from one template as
        // long as another has it.
        Assert.Equal(Enum.GetValues<SessionBiomeType>(), biomes.SelectMany(list => list).Select(biome => biome.Type).Distinct().Order());
        Assert.All(biomes.SelectMany(list => list), biome => Assert.InRange(biome.Probability, 0, 100));
        // Null means the template unlocks nothing; any other value must be the Id of a template in
        // this same list.
        Assert.All(templates, template => Assert.True(template.UnlockedMetadataId == null || templates.Any(other => other.Id == template.UnlockedMetadataId)));
        // The upper bound is the template's own maximum, so this also rejects a minimum above the
        // maximum.
        Assert.All(templates, template => Assert.InRange(template.MinLeavesLevelsNumber, 1, template.MaxLeavesLevelsNumber));
    }

    [Fact]
    public void A_story_player_joins_as_a_copy_of_his_own_and_never_without_one()
    {
        var batters = JsonConverter.FromResFile<Dictionary<string, List<BaseballBatter>>>(BaseballDataContainer.BattersResource);
        var pitchers = JsonConverter.FromResFile<Dictionary<string, List<BaseballPitcher>>>(BaseballDataContainer.PitchersResource);
        var special = batters[BaseballNewcomers.SpecialRosterKey].Cast<BaseballPlayer>().Concat(pitchers[BaseballNewcomers.SpecialRosterKey]).ToList();
        var season = new BaseballSeason();
        var club = new BaseballTeam("Harrowmere", "Herons", null);
        var given = new List<BaseballPlayer>();
        // Six draws go to one club from the same dictionaries, each on its own seed, so the same
        // original may come up more than once.
        for (var seed = 1UL; seed <= 6; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            given.Add(BaseballNewcomers.GiveSpecialPlayer(club, batters, pitchers)!);
        }

        // Even two copies of one original need different ids, or the club would hold two players
        // under one id.
        Assert.Equal(given.Count, given.Select(player => player.Id).Distinct().Count());
        // Neither the object nor the id may be an original's: sharing the object would let a
        // season change the loaded roster.
        Assert.DoesNotContain(given, player => special.Any(original => ReferenceEquals(original, player) || original.Id == player.Id));
        Assert.All(given, player => Assert.Contains(player, club.GetListAllPlayers()));
        Assert.All(given, player => Assert.Equal((2, 0.0), (player.CurrentContract!.remainingDuration, player.CurrentContract.money)));
        // Two kinds of nothing to give: the batters have the special key with an empty list, the
        // pitchers lack the key altogether. Both must lead to null and not to an exception.
        Assert.Null(BaseballNewcomers.GiveSpecialPlayer(club, new Dictionary<string, List<BaseballBatter>> { [BaseballNewcomers.SpecialRosterKey] = [] }, []));
    }
}
