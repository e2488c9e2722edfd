/*
 * Checks that basketball records survive being saved and loaded through the sport-neutral base
 * types, and that the session picks up the basketball career engine. Records go through
 * MessagePack with the shared save options, declared as the base type on both sides, so the
 * concrete type has to come back from the saved data itself. Players are also read from JSON,
 * where the game type passed in selects the class. Random draws run inside their own seeded
 * source, which keeps the generated clubs repeatable and lets one test detect whether loading
 * consumes a draw.
 */
using System.Text.Json;
using MessagePack;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The basketball module as the engine meets it: its records behind the shared bases, its players in JSON, its career.</summary>
public sealed class BasketballModuleTests : IDisposable
{
    /// <summary>
    /// The module is passed in here because the career test reads the engine this session sets up
    /// for it.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin(BasketballModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_team_farm_and_day_stored_as_their_shared_bases_come_back_as_basketball_records()
    {
        using var draws = RandomExtension.BeginOwnSource(9);
        var team = BasketballMatchRunner.NewClub("Alderpoint", "Alley Cats", "Teal", ["Ash", "Birch"]);
        // Set by hand so that the check after loading compares a deliberately chosen value.
        team.FourthQuarterRotationStrategy = BasketballTeam.RotationStrategy.ForceKeepStarters;
        var farm = new BasketballMinorTeam("Farm", "Teal");
        farm.ListPlayers.Add(team.ListPlayers[0]);
        var day = new BasketballGameDay();
        day.AddGameScore(BasketballMatchRunner.PlayToScore(team, BasketballMatchRunner.NewClub("Redwater", "Echoes", "Gold", ["Coyle"])));

        var loadedTeam = Assert.IsType<BasketballTeam>(RoundTrip<SportsTeam>(team));
        var loadedFarm = Assert.IsType<BasketballMinorTeam>(RoundTrip<MinorTeam>(farm));
        var loadedDay = Assert.IsType<BasketballGameDay>(RoundTrip<GameDay>(day));

        // Comparing ratings as well as ids shows that the values a rating is computed from were
        // restored, in the same roster order.
        Assert.Equal(team.ListPlayers.Select(player => (player.Id, player.GetPlayerRating())), loadedTeam.ListPlayers.Select(player => (player.Id, player.GetPlayerRating())));
        Assert.Equal(BasketballTeam.RotationStrategy.ForceKeepStarters, loadedTeam.FourthQuarterRotationStrategy);
        Assert.Equal(farm.ListPlayers[0].Id, loadedFarm.ListPlayers.Single().Id);
        var score = day.listGameScores[0];
        Assert.Equal((score.FinalHomeTeamScore, score.HomeTeamStats.Count), (loadedDay.listGameScores[0].FinalHomeTeamScore, loadedDay.listGameScores[0].HomeTeamStats.Count));
    }

    [Fact]
    public void A_team_read_from_a_save_keeps_its_strategies_and_draws_nothing()
    {
        byte[] saved;
        (int, int, int, int) strategies;
        using (RandomExtension.BeginOwnSource(4))
        {
            var team = new BasketballTeam("Alderpoint", "Alley Cats", "Teal");
            // Captured before encoding, since these values come from the constructor and the
            // loaded team must repeat them exactly.
            strategies = (team.MainOffenseStrategy, team.SecondaryOffenseStrategy, team.MainDefenseStrategy, team.SecondaryDefenseStrategy);
            saved = SaveFormat.Encode<SportsTeam>(team);
        }

        // The first number drawn from seed 11 is recorded with nothing else happening, as the
        // reference for the load below.
        int expected;
        using (RandomExtension.BeginOwnSource(11))
        {
            expected = RandomExtension.NextInt(0, 1000);
        }

        using (RandomExtension.BeginOwnSource(11))
        {
            // If loading drew even one number, the next draw would be the second of the sequence
            // and would almost surely differ from the reference.
            var loaded = Assert.IsType<BasketballTeam>(MessagePackSerializer.Deserialize<SportsTeam>(saved, SaveFormat.Options));
            Assert.Equal(strategies, (loaded.MainOffenseStrategy, loaded.SecondaryOffenseStrategy, loaded.MainDefenseStrategy, loaded.SecondaryDefenseStrategy));
            Assert.Equal(expected, RandomExtension.NextInt(0, 1000));
        }

        // Strategies count from 1, so a 0 here would mean that one was never set.
        Assert.InRange(strategies.Item1, 1, BasketballTeam.MaxOffenseStrategy);
        Assert.InRange(strategies.Item3, 1, BasketballTeam.MaxDefenseStrategy);
    }

    [Fact]
    public void A_player_read_from_json_as_the_shared_base_is_a_basketball_player()
    {
        var json = JsonConverter.ToJson(new BasketballPlayer { Name = "Quorrin", Position = 3, careerBlocks = 40 });

        var player = Assert.IsType<BasketballPlayer>(JsonConverter.FromJson<SportsPlayer>(json, GameType.Basketball));
        Assert.Equal(("Quorrin", 3, 40), (player.Name, player.Position, player.careerBlocks));
    }

    [Fact]
    public void A_basketball_session_scores_its_career_with_the_basketball_engine_and_offers_no_career_yet()
    {
        Assert.IsType<MyPlayerBasketEngine>(Session.CareerPlayer.SportEngine);
        Assert.False(Session.CareerPlayer.IsOffered);
    }

    /// <summary>
    /// T is the type named by the caller, so RoundTrip&lt;SportsTeam&gt;(team) encodes a basketball
    /// team as a SportsTeam and must still get the derived class back.
    /// </summary>
    private static T RoundTrip<T>(T record) => MessagePackSerializer.Deserialize<T>(SaveFormat.Encode(record), SaveFormat.Options);
}
