/*
 * Checks that a football match survives saving: its saved members keep their keys, a MessagePack
 * round trip gives an equal match that also plays on identically, and a JSON copy equals its
 * source. GeneratedMatches supplies partly played matches and KeyedGraph compares the two object
 * graphs. Playing on draws from the RandomExtension generator, so it is seeded before each run and
 * unseeded after each test.
 */
using System.Reflection;
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballGameSaveTests : IDisposable
{
    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void The_saved_members_of_a_match_are_keyed_from_0_in_the_order_of_the_record()
    {
        string[] names =
        [
            "homeTeam", "visitorTeam", "currentTurn", "startTurn", "homeTeamScore", "visitorTeamScore", "isFinished", "currentQuarter",
            "SecondsPlayed", "isOvertime", "driveNumber", "driveDistance", "distanceToGoal", "homeTeamStats", "visitorTeamStats",
            "HomeStrategiesResults", "VisitorStrategiesResults", "HomeMapPlayerIdAndYards", "VisitorMapPlayerIdAndYards",
            "MapHomePlayerAndStats", "MapVisitorPlayerAndStats", "HomeTrainingPointsBonus", "VisitorTrainingPointsBonus", "GameConfig",
        ];

        var members = KeyedGraph.SavedMembers(typeof(FootballGame)).ToList();

        Assert.Equal(names, members.Select(m => m.Name));
        // Integer keys are positions in the MessagePack array, so the 24 names must hold keys 0 to
        // 23 without a gap; a member inserted midway would shift the later ones and misread
        // existing saves.
        Assert.Equal(Enumerable.Range(0, names.Length), members.Select(m => m.GetCustomAttribute<KeyAttribute>()!.IntKey!.Value));
    }

    [Fact]
    public void A_match_in_progress_comes_back_field_for_field_and_plays_on_exactly_as_it_would_have()
    {
        var game = GeneratedMatches.New(21);
        game.SetGameConfig(new FootballGameConfig([3]) { AreSkillsEnabled = true });
        GeneratedMatches.PlaySnaps(game, 70);

        var back = MessagePackSerializer.Deserialize<FootballGame>(MessagePackSerializer.Serialize(game, SaveFormat.Options), SaveFormat.Options);
        KeyedGraph.AssertEqual(game, back);

        // A loaded learner holds copies of its last plays until they are pointed back at the play book.
        foreach (var team in new[] { game.homeTeam, game.visitorTeam, back.homeTeam, back.visitorTeam })
        {
            team.RelinkStrategies(GeneratedMatches.PlayBook);
        }

        RandomExtension.Seed(77);
        FootballMatchRunner.PlayWholeMatch(game, GeneratedMatches.PlayBook, new RecordingCommentary());
        // The first run has used up draws, so the seed is set again: with equal draws, a different
        // final state points to something lost in the round trip.
        RandomExtension.Seed(77);
        FootballMatchRunner.PlayWholeMatch(back, GeneratedMatches.PlayBook, new RecordingCommentary());

        Assert.True(back.isFinished);
        KeyedGraph.AssertEqual(game, back);
    }

    [Fact]
    public void A_json_copy_of_a_match_in_progress_keeps_its_state()
    {
        var game = GeneratedMatches.New(22);
        GeneratedMatches.PlaySnaps(game, 90);

        KeyedGraph.AssertEqual(game, JsonConverter.DeepCopy(game));
    }
}
