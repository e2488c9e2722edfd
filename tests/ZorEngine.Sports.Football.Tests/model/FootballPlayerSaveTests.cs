/*
 * Checks that a football player survives being saved, as binary MessagePack and as JSON, also when
 * a list declares him only as the abstract player. That last case depends on the process-wide
 * table of player types, which the constructor restores before each test. Generated players need a
 * seeded random source, released again after each test.
 */
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// Tests in one collection do not run in parallel with each other, which matters because the type
/// table and the random seed are shared by the process.
/// </summary>
[Collection("ProcessState")]
public sealed class FootballPlayerSaveTests : IDisposable
{
    public FootballPlayerSaveTests()
    {
        // Another test may have put its own player type in football's place.
        SportsPlayerTypes.RegisterBuiltInTypes();
    }

    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// Integer keys are positions in the saved array, so a gap, a duplicate or a renumbered field
    /// changes what a save means. A new field takes the next free key, and the 105 here grows with
    /// it.
    /// </summary>
    [Fact]
    public void The_football_fields_follow_the_base_fields_from_key_46_to_key_104()
    {
        var keys = KeyedGraph.SavedMembers(typeof(FootballPlayer))
            .Select(m => (m.Name, ((KeyAttribute)Attribute.GetCustomAttribute(m, typeof(KeyAttribute))!).IntKey))
            .ToList();

        Assert.Equal(Enumerable.Range(0, 105).Cast<int?>(), keys.Select(k => k.IntKey));
        Assert.Equal(("playerPosition", (int?)46), keys[46]);
        Assert.Equal(("MaxGameTouchdowns", (int?)104), keys[104]);
    }

    /// <summary>
    /// A lost field shows only if Fill gave it something other than its default.
    /// </summary>
    [Fact]
    public void Every_saved_field_survives_the_save()
    {
        var player = KeyedGraph.Fill(new FootballPlayer());

        var copy = MessagePackSerializer.Deserialize<FootballPlayer>(MessagePackSerializer.Serialize(player, SaveFormat.Options), SaveFormat.Options);

        KeyedGraph.AssertEqual(player, copy);
    }

    [Fact]
    public void Generated_players_held_as_the_abstract_player_come_back_as_football_players()
    {
        RandomExtension.Seed(11);
        var bench = new PlayerBench();
        // Codes 8 and 9 are left out, as they have no rating formula; position % 4 spreads the
        // players over four levels.
        foreach (var position in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16 })
        {
            bench.Players.Add(FootballPlayer.generatePlayer("Sarvan", position, position % 4, 0));
        }

        // A null entry must come back as null in the same place, hence the p?. in the rating
        // comparison below.
        bench.Players.Add(null);
        bench.Players.Add(KeyedGraph.Fill(new FootballPlayer(), seed: 500));

        var copy = MessagePackSerializer.Deserialize<PlayerBench>(MessagePackSerializer.Serialize(bench, SaveFormat.Options), SaveFormat.Options);

        KeyedGraph.AssertEqual(bench, copy);
        Assert.Equal(
            bench.Players.Select(p => p?.GetPlayerRating()),
            copy.Players.Select(p => p?.GetPlayerRating()));
    }

    [Fact]
    public void A_player_declared_as_the_abstract_player_is_read_from_json_as_a_football_player()
    {
        RandomExtension.Seed(5);
        var generated = FootballPlayer.generatePlayer("Tamsin", FootballPlayer.POSITION_KICKER, SportsPlayer.PLAYER_LEVEL_ELITE, 0);
        var bench = new PlayerBench { Players = [generated, KeyedGraph.Fill(new FootballPlayer(), seed: 900)] };

        var copy = JsonConverter.DeepCopy(bench);

        // IsType demands the exact class, so a copy made as another player type fails here before
        // any field is compared.
        var kicker = Assert.IsType<FootballPlayer>(copy.Players[0]);
        Assert.Equal((generated.careerFgAttempts, generated.careerFgMade, FootballPlayer.POSITION_KICKER), (kicker.careerFgAttempts, kicker.careerFgMade, kicker.playerPosition));
        KeyedGraph.AssertEqual(bench, copy);
    }
}
