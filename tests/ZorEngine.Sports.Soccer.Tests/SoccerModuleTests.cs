/*
 * Checks the seams between the soccer module and the engine: saving through shared base types,
 * JSON reading, assembly references, the current-game store and the resource readers. A session
 * for the soccer module is begun when the test object is made and ended in Dispose, and xUnit
 * makes a new object for each test case, so cases do not share one. RoundTrip passes a record
 * through the save format, and ReadSeeded turns a resource into comparable text. The store test
 * also needs a temporary save root, opened before the first save is added.
 */
using MessagePack;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Persona.Soccer;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The soccer module as the engine meets it: its records behind the shared bases, its players in JSON, its store.</summary>
public sealed class SoccerModuleTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin(SoccerModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_pair_of_clubs_and_a_day_stored_as_their_shared_bases_come_back_as_soccer_records()
    {
        using var draws = RandomExtension.BeginOwnSource(9);
        var home = SoccerClubs.Club(Session, "Arvenna");
        var visitor = SoccerClubs.Club(Session, "Brennvik");
        // Chosen by hand before the match, so the loaded club has a definite formation to bring
        // back.
        home.CurrentFormation = SoccerTeam.FormationPattern.Formation352;
        var day = new SoccerGameDay();
        day.AddGameScore(SoccerMatchRunner.PlayToScore(Session, home, visitor));

        // The type argument is the shared base, so the record is written and read as a SportsTeam;
        // IsType then accepts the exact soccer type only, which shows that the concrete type
        // travels with the data.
        var loadedTeam = Assert.IsType<SoccerTeam>(RoundTrip<SportsTeam>(home));
        var loadedDay = Assert.IsType<SoccerGameDay>(RoundTrip<GameDay>(day));

        // The sequences are compared in order, so a roster that came back complete but reordered
        // would fail too.
        Assert.Equal(
            home.ListPlayers.Select(player => (player.Id, player.CurrentLineupPosition, player.CurrentLineupWing, player.GetPlayerRating(), player.SeasonGames)),
            loadedTeam.ListPlayers.Select(player => (player.Id, player.CurrentLineupPosition, player.CurrentLineupWing, player.GetPlayerRating(), player.SeasonGames)));
        // The tactics are compared as JSON text, which looks at their content and not at whether
        // they are the same object.
        Assert.Equal((SoccerTeam.FormationPattern.Formation352, JsonConverter.ToJson(home.GetStrategies())), (loadedTeam.CurrentFormation, JsonConverter.ToJson(loadedTeam.GetStrategies())));
        var score = day.listGameScores[0];
        var loaded = loadedDay.listGameScores[0];
        Assert.Equal((score.FinalHomeTeamScore, score.Summary, score.HomeTeamStats.Count), (loaded.FinalHomeTeamScore, loaded.Summary, loaded.HomeTeamStats.Count));
    }

    [Fact]
    public void Soccer_references_the_core_and_no_other_sport()
    {
        var references = typeof(SoccerModule).Assembly.GetReferencedAssemblies().Select(name => name.Name!).ToList();

        Assert.Contains(typeof(SportModule).Assembly.GetName().Name, references);
        // An assembly is not listed among its own references, so the module's own name cannot trip
        // this prefix check.
        Assert.DoesNotContain(references, name => name.StartsWith("ZorEngine.Sports.", StringComparison.Ordinal));
        Assert.Same(SoccerModule.Instance, Sports.Of(GameType.Soccer));
    }

    [Fact]
    public void A_player_read_from_json_as_the_shared_base_is_a_soccer_player()
    {
        var json = JsonConverter.ToJson(new SoccerPlayer { Name = "Ortelli", Position = SoccerPlayer.PositionType.Attack, SeasonGoals = 12 });

        // The caller asks for the shared base, and the game type passed beside the text is what
        // selects the soccer player.
        var player = Assert.IsType<SoccerPlayer>(JsonConverter.FromJson<SportsPlayer>(json, GameType.Soccer));
        Assert.Equal(("Ortelli", SoccerPlayer.PositionType.Attack, 12), (player.Name, player.Position, player.SeasonGoals));
    }

    [Fact]
    public async Task The_store_keeps_the_match_in_progress_with_its_constants_until_it_is_deleted()
    {
        // Opened before the save is added, so that what this test writes lands in the temporary
        // root that root.Saver reads below.
        using var root = new TempSaveRoot();
        Session.Data.AddNewSave();
        var store = Session.Soccer;
        var game = SoccerMatchRunner.NewGame(Session, SoccerClubs.Squad(), SoccerClubs.Squad());
        // One action is played so that the loaded game can be told from a new one by its
        // ActionsPlayed of 1.
        game.PlayNextAction();

        store.SaveCurrentGame(game);
        // The save completes asynchronously; reading before this wait could miss the record.
        await store.WhenCurrentGameSaved();
        store.RestartGame();
        var loaded = store.GetCurrentGame();
        Assert.Equal((game.HomeTeam.Id, 1), (loaded?.HomeTeam.Id, loaded?.ActionsPlayed));
        // The loaded game must point at the store's own constants object, not at a copy with equal
        // values.
        Assert.Same(store.SoccerGameMetadata, loaded!.GameMetadata);
        Assert.False(loaded.IsFinished);

        // Saving null is how the current game is deleted. The last assertion reads the key
        // directly from the saver, so the deletion is proved on the stored record as well as
        // through the store.
        store.SaveCurrentGame(null);
        await store.WhenCurrentGameSaved();
        store.RestartGame();
        Assert.Null(store.GetCurrentGame());
        Assert.Null(root.Saver.Load<SoccerGame>(SoccerDataContainer.PREFS_CURRENT_GAME, true));
    }

    /// <summary>
    /// Pairs a resource path with the type it is read as. A resource is covered by the theory below
    /// only once it has a row here.
    /// </summary>
    public static TheoryData<string, Type> Resources => new()
    {
        { SoccerDataContainer.TeamsResource, typeof(SoccerTeamData) },
        { SoccerDataContainer.MetadataResource, typeof(SoccerGameMetadata) },
        { SoccerDataContainer.BadgesResource, typeof(SoccerBadges) },
        { SoccerDataContainer.MessagesResource, typeof(SoccerInGameMessages) },
        { SoccerDataContainer.PlayersResource, typeof(Dictionary<string, List<SoccerPlayer>>) },
    };

    // A reader missing at build time would fall back to reflection unseen; one made with other settings would read
    // other objects.
    [Theory]
    [MemberData(nameof(Resources))]
    public void Each_soccer_resource_has_a_build_time_reader_that_reads_it_as_reflection_does(string path, Type type)
    {
        var text = JsonConverter.LoadResourceTextfile(path);

        Assert.NotNull(JsonConverter.BuiltReaders.GetTypeInfo(type, JsonConverter.AssetOptions));
        Assert.Equal(ReadSeeded(text, type, JsonConverter.Options), ReadSeeded(text, type, JsonConverter.AssetOptions));
    }

    // A player made as he is read draws his own values and a fresh id: both reads draw alike, and the fresh ids are masked.
    private static string ReadSeeded(string text, Type type, System.Text.Json.JsonSerializerOptions options)
    {
        using var draws = RandomExtension.BeginOwnSource(7);
        // Only the reading uses the options under test. The writing uses the same options both
        // times, so a difference in the text comes from what was read.
        var json = System.Text.Json.JsonSerializer.Serialize(System.Text.Json.JsonSerializer.Deserialize(text, type, options), type, JsonConverter.Options);
        // Matches a lower-case hyphenated id of 8, three times 4, and 12 hexadecimal digits; other
        // differences stay visible.
        return System.Text.RegularExpressions.Regex.Replace(json, "[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}", "fresh id");
    }

    [Fact]
    public void A_soccer_session_reads_its_own_team_data_with_the_countries_once()
    {
        var data = Assert.IsType<SoccerTeamData>(Session.Data.GetTeamData(), exactMatch: true);

        Assert.NotEmpty(data.listTeamNames);
        Assert.NotEmpty(data.ListCountries);
        // The second call must return the same object, so the data is read once and then kept.
        Assert.Same(data, Session.Data.GetTeamData());
    }

    /// <summary>
    /// T is the declared type on both sides, so passing a base class tests the polymorphic path.
    /// Encoding and decoding must both go through SaveFormat, or the bytes would not match the
    /// options.
    /// </summary>
    private static T RoundTrip<T>(T record) => MessagePackSerializer.Deserialize<T>(SaveFormat.Encode(record), SaveFormat.Options);
}
