/*
 * Checks that hockey works through the engine's shared types: records stored as their base
 * classes, players read from JSON, the module's registration and the store of the game in
 * progress. Several tests save or replace the state of a half-played game, play on, and compare
 * the outcome or the sums of its lines. Games that are to be compared must run on the same seed
 * from the same point. Each test has its own engine session.
 */
using MessagePack;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The hockey module as the engine meets it: its records behind the shared bases, its players in JSON, its store.</summary>
public sealed class HockeyModuleTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin(HockeyModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_team_and_a_day_stored_as_their_shared_bases_come_back_as_hockey_records()
    {
        using var draws = RandomExtension.BeginOwnSource(9);
        var team = HockeyPlayers.Club("Alderpoint");
        // Sets a strategy by hand, so that the loaded team can be checked for a value given after
        // it was generated.
        team.SetStrategyForLine(3, true, 2);
        var day = new HockeyGameDay();
        day.AddGameScore(HockeyMatchRunner.PlayToScore(team, HockeyPlayers.Club("Redwater")));

        // IsType demands the exact class, so a record that came back as its shared base would
        // fail.
        var loadedTeam = Assert.IsType<HockeyTeam>(RoundTrip<SportsTeam>(team));
        var loadedDay = Assert.IsType<HockeyGameDay>(RoundTrip<GameDay>(day));

        Assert.Equal(team.ListPlayers.Select(player => (player.Id, player.Order, player.GetPlayerRating())), loadedTeam.ListPlayers.Select(player => (player.Id, player.Order, player.GetPlayerRating())));
        Assert.Equal(2, loadedTeam.GetStrategyForLine(3, true));
        var score = day.listGameScores[0];
        var loaded = loadedDay.listGameScores[0];
        Assert.Equal((score.FinalHomeTeamScore, score.Summary, score.HomeTeamStats.Count), (loaded.FinalHomeTeamScore, loaded.Summary, loaded.HomeTeamStats.Count));
    }

    [Fact]
    public void Hockey_references_the_core_and_no_other_sport()
    {
        var references = typeof(HockeyModule).Assembly.GetReferencedAssemblies().Select(name => name.Name!).ToList();

        Assert.Contains(typeof(SportModule).Assembly.GetName().Name, references);
        // The module's own assembly is not among its references, so the prefix finds only other
        // sports.
        Assert.DoesNotContain(references, name => name.StartsWith("ZorEngine.Sports.", StringComparison.Ordinal));
        Assert.Same(HockeyModule.Instance, Sports.Of(GameType.Hockey));
    }

    [Fact]
    public void A_player_read_from_json_as_the_shared_base_is_a_hockey_player()
    {
        var json = JsonConverter.ToJson(new HockeyPlayer { Name = "Quorrin", PreferedPosition = HockeyPlayer.POSITION_GOALIE, careerSavesAgainst = 40 });

        // The game type tells the reader which concrete class to build, as the requested type is
        // only the shared base.
        var player = Assert.IsType<HockeyPlayer>(JsonConverter.FromJson<SportsPlayer>(json, GameType.Hockey));
        Assert.Equal(("Quorrin", 4, 40), (player.Name, player.PreferedPosition, player.careerSavesAgainst));
    }

    [Fact]
    public void A_game_saved_in_progress_and_loaded_plays_on_to_the_same_result_with_its_players_on_the_ice_from_the_rosters()
    {
        HockeyGame original;
        byte[] saved;
        using (RandomExtension.BeginOwnSource(21))
        {
            original = new HockeyGame(HockeyPlayers.Club("Home"), HockeyPlayers.Club("Away"));
            // The game is advanced before it is saved, so that the save has to carry a state in
            // the middle of play.
            for (var i = 0; i < 150; i++)
            {
                original.PlayNextAction();
            }

            saved = SaveFormat.Encode(original);
        }

        var loaded = MessagePackSerializer.Deserialize<HockeyGame>(saved, SaveFormat.Options);
        // Equal copies are not enough: the players on the ice must be the very objects in the
        // roster, or what the game does to one would not reach the other.
        Assert.All(loaded.ListHomeTeamAttackers, player => Assert.Contains(player, loaded.HomeTeam.ListPlayers, ReferenceEqualityComparer.Instance));
        // Each game is played out under its own fresh source with seed 22. On one shared source
        // the second game would get later draws and could end differently.
        using (RandomExtension.BeginOwnSource(22))
        {
            HockeyMatchRunner.PlayOut(original);
        }

        using (RandomExtension.BeginOwnSource(22))
        {
            HockeyMatchRunner.PlayOut(loaded);
        }

        Assert.Equal((original.HomeTeamScore, original.VisitorTeamScore, original.WentToOvertime), (loaded.HomeTeamScore, loaded.VisitorTeamScore, loaded.WentToOvertime));
        // The loaded game's lines are its own maps' entries: the goals of the whole game land in them.
        Assert.Equal((loaded.HomeTeamScore, loaded.VisitorTeamScore), (loaded.HomeTeamStats.Values.Sum(line => line.Goals), loaded.VisitorTeamStats.Values.Sum(line => line.Goals)));
    }

    [Fact]
    public void Lines_given_to_a_game_in_progress_are_the_ones_it_counts_on()
    {
        using var draws = RandomExtension.BeginOwnSource(23);
        var game = new HockeyGame(HockeyPlayers.Club("Home"), HockeyPlayers.Club("Away"));
        for (var i = 0; i < 150; i++)
        {
            game.PlayNextAction();
        }

        // The maps are swapped for equal copies with new line objects. If the game still wrote to
        // the old lines, later goals would be missing from the sums below.
        game.HomeTeamStats = JsonConverter.DeepCopy(game.HomeTeamStats);
        game.VisitorTeamStats = JsonConverter.DeepCopy(game.VisitorTeamStats);
        HockeyMatchRunner.PlayOut(game);

        Assert.Equal((game.HomeTeamScore, game.VisitorTeamScore), (game.HomeTeamStats.Values.Sum(line => line.Goals), game.VisitorTeamStats.Values.Sum(line => line.Goals)));
    }

    [Fact]
    public async Task The_store_keeps_the_game_in_progress_until_it_is_deleted()
    {
        using var root = new TempSaveRoot();
        Session.Data.AddNewSave();
        var store = Session.Hockey;
        var game = new HockeyGame(HockeyPlayers.Roster(0, 1, 2, 3, 3, 4), HockeyPlayers.Roster(0, 1, 2, 3, 3, 4));

        store.SaveCurrentGame(game);
        // Saving runs in the background, so the test waits for it before it asks the store again.
        await store.WhenCurrentGameSaved();
        store.RestartGame();
        Assert.Equal(game.HomeTeam.Id, store.GetCurrentGame()?.HomeTeam.Id);

        // Saving null deletes the stored game. This is checked twice, through the store and by
        // loading the key directly from the saver.
        store.SaveCurrentGame(null);
        await store.WhenCurrentGameSaved();
        store.RestartGame();
        Assert.Null(store.GetCurrentGame());
        Assert.Null(root.Saver.Load<HockeyGame>(HockeyDataContainer.PREFS_CURRENT_GAME, true));
    }

    /// <summary>
    /// The type argument decides how the record is written, so callers name the shared base
    /// explicitly; with an inferred type the concrete class would be used and the test would prove
    /// nothing.
    /// </summary>
    private static T RoundTrip<T>(T record) => MessagePackSerializer.Deserialize<T>(SaveFormat.Encode(record), SaveFormat.Options);
}
