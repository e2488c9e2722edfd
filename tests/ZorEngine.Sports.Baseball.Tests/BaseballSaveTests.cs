/*
 * Sends baseball records through MessagePack and JSON and compares the copies with the originals.
 * KeyedGraph fills records with values, lists their saved members and compares whole graphs, while
 * Bench builds a realistic mixed set of players and days. Two concerns run through the tests: no
 * saved field may be lost, and an object held through a base type must come back as its real type.
 * The session starts with the baseball module; one test restarts it with football.
 */
using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The baseball records through the save format and through JSON: every record equal and of its kind.</summary>
public sealed class BaseballSaveTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    public static TheoryData<Type, string, string> KeyAnchors => new()
    {
        { typeof(BaseballBatter), "hand", "HasChangedPosition" },
        { typeof(BaseballPitcher), "hand", "MaxGamescore" },
    };

    /// <summary>
    /// Integer keys are positions in the MessagePack array, so moving or renumbering a field makes
    /// existing saves load values into the wrong member. Both kinds must use 0 to 99 without gaps,
    /// with the shared fields in 0 to 45. The anchors at 46, 69 and 99 catch a reordering that
    /// keeps the numbering intact.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeyAnchors))]
    public void The_baseball_fields_follow_the_shared_ones_from_key_46_in_their_order(Type type, string first, string last)
    {
        var keys = KeyedGraph.SavedMembers(type)
            .Select(m => (m.Name, ((KeyAttribute)Attribute.GetCustomAttribute(m, typeof(KeyAttribute))!).IntKey))
            .ToList();

        Assert.Equal(Enumerable.Range(0, 100).Cast<int?>(), keys.Select(k => k.IntKey));
        Assert.Equal((first, (int?)46), keys[46]);
        Assert.Equal(("Strategy", (int?)69), keys[69]);
        Assert.Equal((last, (int?)99), keys[99]);
    }

    /// <summary>
    /// A record type is covered by the field-by-field round trip only if it is listed here, so a
    /// new saved type needs its own entry.
    /// </summary>
    public static TheoryData<object> Records => new(
        new BaseballBatter(),
        new BaseballPitcher(),
        new BaseballGameScore(),
        new BaseballGameDay(),
        new BullpenManager(),
        new BaseballGameConfig(),
        new BaseballSeasonConfig(),
        new TeamStrategyLearner(),
        new GameHit(),
        new BaseballTeam(),
        new BaseballMinorTeam(),
        new BaseballWorldCup());

    [Theory]
    [MemberData(nameof(Records))]
    public void Every_saved_field_survives_the_save(object record)
    {
        // Filling comes first because a field left at its default would compare equal even if it
        // were never written.
        KeyedGraph.Fill(record);

        // The runtime type is passed explicitly, since the parameter is declared as object and the
        // generic overload would serialize it as that.
        var copy = MessagePackSerializer.Deserialize(record.GetType(), MessagePackSerializer.Serialize(record.GetType(), record, SaveFormat.Options), SaveFormat.Options);

        KeyedGraph.AssertEqual(record, copy);
    }

    [Fact]
    public void Players_and_days_held_by_their_bases_come_back_as_what_they_were()
    {
        var bench = Bench();

        var copy = MessagePackSerializer.Deserialize<BaseballBench>(MessagePackSerializer.Serialize(bench, SaveFormat.Options), SaveFormat.Options);

        KeyedGraph.AssertEqual(bench, copy);
        // Comparing prices also exercises the restored players, and the null-conditional call
        // keeps the empty slot in the comparison.
        Assert.Equal(bench.Players.Select(p => p?.GetPlayerPrice()), copy.Players.Select(p => p?.GetPlayerPrice()));
        // The same players go into PlayerBench as well, so their types must survive being held
        // through either container.
        var sports = new PlayerBench { Players = [.. bench.Players] };
        KeyedGraph.AssertEqual(sports, MessagePackSerializer.Deserialize<PlayerBench>(MessagePackSerializer.Serialize(sports, SaveFormat.Options), SaveFormat.Options));
    }

    [Fact]
    public void Players_held_by_their_bases_are_read_from_json_as_batters_and_pitchers()
    {
        // Game days travel only in the save format; JSON carries players.
        var bench = Bench();
        bench.Days.Clear();

        var copy = JsonConverter.DeepCopy(bench, GameType.Baseball);

        KeyedGraph.AssertEqual(bench.Players, copy.Players);
        KeyedGraph.AssertEqual(bench.HallOfFame, copy.HallOfFame);
        // Types are compared apart from the values, for the players nested in the dictionary as
        // well as those in the plain list.
        Assert.Equal(
            bench.HallOfFame["club"].Select(p => p.GetType()),
            copy.HallOfFame["club"].Select(p => p.GetType()));
    }

    [Fact]
    public void A_players_json_text_is_told_apart_by_the_pitchers_innings()
    {
        // The text carries no type tag. Only the second entry has InitialInningsPlayed and becomes
        // a pitcher; the third has no statistics of either kind and falls back to a batter.
        const string text = "[{\"Name\":\"Vasquez\",\"initialAtBat\":300,\"initialHits\":90},{\"Name\":\"Ortolan\",\"InitialInningsPlayed\":120.5,\"IsStarter\":false},{\"Name\":\"Bare\"}]";

        var players = JsonConverter.FromJson<List<SportsPlayer>>(text, GameType.Baseball);

        var batter = Assert.IsType<BaseballBatter>(players[0]);
        var pitcher = Assert.IsType<BaseballPitcher>(players[1]);
        Assert.IsType<BaseballBatter>(players[2]);
        Assert.Equal((300, 90, 120.5, false), (batter.initialAtBat, batter.initialHits, pitcher.InitialInningsPlayed, pitcher.IsStarter));

        // Baseball's own base names its sport, whatever sport the host plays by default.
        Assert.Equal(
            [typeof(BaseballBatter), typeof(BaseballPitcher), typeof(BaseballBatter)],
            JsonConverter.FromJson<List<BaseballPlayer>>(text).Select(player => player.GetType()));
    }

    [Fact]
    public void A_football_save_still_reads_its_players_as_football_players()
    {
        // DeepCopy is called below without a game type, so the restarted session has to supply
        // football. Dispose still ends whichever session is current.
        TestSession.Restart(FootballModule.Instance);
        var bench = new PlayerBench { Players = [KeyedGraph.Fill(new FootballPlayer(), seed: 30)] };

        Assert.IsType<FootballPlayer>(JsonConverter.DeepCopy(bench).Players[0]);
    }

    /// <summary>
    /// Builds the shared sample for the polymorphism tests: generated players, filled players,
    /// empty slots and a scored game. Seeding first makes the generated pair the same on every run.
    /// </summary>
    private static BaseballBench Bench()
    {
        RandomExtension.Seed(31);
        var batter = BaseballBatter.GenerateBatter("Vasquez", "C", SportsPlayer.PLAYER_LEVEL_ELITE, 0);
        var pitcher = BaseballPitcher.GeneratePitcher("Ortolan", SportsPlayer.PLAYER_LEVEL_ROOKIE, false, 0);
        (pitcher.SeasonInningsPlayed, pitcher.seasonRuns) = (12.6, 4);
        pitcher.AddGameScore(64);
        // Includes a negative war, so the sign has to survive the trip too.
        batter.ListSeasonWars = [1.2, -0.4];
        var day = new BaseballGameDay();
        var score = new BaseballGameScore { homeTeamId = "h", visitorTeamId = "v", homeTeamScore = 4, visitorTeamScore = 2 };
        // One hit carries an errorName and the other does not, which covers the optional text both
        // set and unset.
        score.HomeHitResults[1] = [new GameHit(batter.Id, GameHit.DOUBLE), new GameHit(batter.Id, GameHit.RUN) { errorName = "Ortolan" }];
        day.AddGameScore(score);
        // The nulls must keep their places in both lists. The two filled players use distant seeds
        // to differ from each other, and the generated pair appears again in HallOfFame in reverse
        // order.
        return new BaseballBench
        {
            Players = [batter, null, pitcher, KeyedGraph.Fill(new BaseballPitcher(), seed: 200), KeyedGraph.Fill(new BaseballBatter(), seed: 400)],
            Days = [day, null],
            HallOfFame = new() { ["club"] = [pitcher, batter] },
        };
    }
}
