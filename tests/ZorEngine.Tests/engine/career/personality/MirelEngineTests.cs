/*
 * Checks how the Mirel engine turns games, season ends and contract talks into memories kept per
 * player, and how it picks replies from moods and memories. The engine belongs to the session and
 * keeps personalities by player id; the career slot offers a fresh store, through which tests see
 * what was really saved. Two players on the coach's team stand against an opponent without
 * players. The constructor installs default metadata, and a test that needs other chances or
 * messages calls InitMetadata again before acting.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Models.LoveHate;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

public sealed class MirelEngineTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Field initializers run in the order written, so the session has begun before the slot is
    /// built. Dispose undoes them in reverse.
    /// </summary>
    private readonly CareerSlot _slot = new();
    private readonly TestPlayer _first = new() { Id = "first", Name = "Okafor" };
    private readonly TestPlayer _second = new() { Id = "second", Name = "Lindqvist" };
    private readonly TestTeam _coachTeam;
    private readonly TestTeam _otherTeam = new("Bramwell", "Owls") { Id = "owls" };

    public MirelEngineTests()
    {
        // The team is built here because a field initializer cannot use the instance fields of the
        // two players.
        _coachTeam = new TestTeam("Harrowgate", "Comets", _first, _second) { Id = "comets" };
        // A chance of 100 takes luck out of the win memories, so the tests need no seed.
        Mirel.InitMetadata(new MirelMetadata { MemoryWinProbability = 100, DaysBeforeTalks = 6 });
    }

    private MirelEngine Mirel => Session.Mirel;

    public void Dispose()
    {
        _slot.Dispose();
        TestSession.End();
    }

    [Fact]
    public void A_tied_game_does_nothing_not_even_the_days_updates()
    {
        Mirel.OnGamePlayed(null, _coachTeam, _otherTeam, 5, 5, 8);

        Assert.Empty(Mirel.GetPersonnalities());
        // Null means that no record was saved at all, which is stricter than an empty one.
        Assert.Null(_slot.FreshStore().Load<Dictionary<string, NpcPersonnality>>(MirelEngine.PREFS_MIREL_PER, true));
    }

    /// <summary>
    /// The threshold passed below is 8 and is inclusive: 2-9 is a margin of 7 and stays a loss,
    /// while 2-10 is a margin of 8 and becomes a humiliation.
    /// </summary>
    [Theory]
    [InlineData(6, 2, MemoryType.Win)]
    [InlineData(2, 9, MemoryType.Loss)]
    [InlineData(2, 10, MemoryType.Humiliation)]
    [InlineData(0, 12, MemoryType.Humiliation)]
    public void The_margin_against_the_threshold_tells_a_loss_from_a_humiliation(int coachScore, int otherScore, MemoryType expected)
    {
        Mirel.OnGamePlayed(null, _coachTeam, _otherTeam, coachScore, otherScore, 8);

        foreach (var player in new[] { _first, _second })
        {
            // Passing false only looks a personality up, so the game itself must have created it.
            // Single also rejects a second memory of the same game.
            var memory = Assert.Single(Mirel.GetNpcPersonnality(player, false)!.ListMemories!);
            Assert.Equal((expected, "owls"), (memory.Type, memory.OtherEntityTeamId));
        }

        // The day is saved with the game: a fresh store reads both personalities back.
        var stored = _slot.FreshStore().Load<Dictionary<string, NpcPersonnality>>(MirelEngine.PREFS_MIREL_PER, true);
        Assert.Equal(["first", "second"], stored!.Keys.Order());
    }

    [Fact]
    public void A_cup_winning_season_leaves_every_player_exactly_one_cup_memory()
    {
        // The win gives both players a memory before the cup. The single cup memory at the end
        // therefore shows that the older one was dropped and the cup was not recorded twice.
        Mirel.OnGamePlayed(null, _coachTeam, _otherTeam, 3, 1, 8);

        Mirel.OnSeasonEnded(_coachTeam, true);
        Mirel.OnNewSeasonStarted(_coachTeam, null);

        foreach (var player in new[] { _first, _second })
        {
            var personality = Mirel.GetNpcPersonnality(player, false)!;
            Assert.Equal(MemoryType.CupWon, Assert.Single(personality.ListMemories!).Type);
        }
    }

    [Fact]
    public void A_new_season_forgets_players_who_left_the_team_and_its_minor_team()
    {
        // Passing true creates a personality when there is none, here for an id that no team
        // holds.
        Mirel.GetNpcPersonnality("gone", true);
        Mirel.GetNpcPersonnality(_first, true);

        Mirel.OnNewSeasonStarted(_coachTeam, null);

        // Only the stranger is removed. The second player is on the team but had no personality,
        // and the new season does not create one.
        Assert.Equal(["first"], Mirel.GetPersonnalities().Keys);
    }

    [Fact]
    public void A_player_without_a_personality_has_no_love_affair_and_gets_none()
    {
        Assert.False(Mirel.HasPlayerALoveAffair(_first));
        // Looked up after the question, to show that asking about a love affair did not create a
        // personality on the way.
        Assert.Null(Mirel.GetNpcPersonnality(_first, false));
    }

    [Fact]
    public void A_contract_signed_forgets_the_failed_talks_and_is_saved_at_once()
    {
        // Replaces the constructor's metadata so that the failure memory is certain to be made.
        Mirel.InitMetadata(new MirelMetadata { MemoryContractFailureProbability = 100 });
        Mirel.OnContractFailure(_first);
        Assert.Contains(Mirel.GetNpcPersonnality(_first, false)!.ListMemories!, memory => memory.Type == MemoryType.ContractFailure);

        Mirel.OnContractSuccess(_first);

        // No save is requested here, so finding the player in a fresh store shows that the success
        // call wrote it.
        var stored = _slot.FreshStore().Load<Dictionary<string, NpcPersonnality>>(MirelEngine.PREFS_MIREL_PER, true)!["first"];
        // The exact list matters: the failure memory has to be gone, not just joined by the
        // success.
        Assert.Equal([MemoryType.ContractSuccess], stored.ListMemories!.Select(memory => memory.Type));
    }

    [Fact]
    public void A_reply_suits_the_players_mood_and_a_memory_reply_its_kind()
    {
        Mirel.InitMetadata(new MirelMetadata
        {
            ListCongratulateReactionMessages =
            [
                new NpcMessage { Message = "calm", ListTemperamentConditions = [Temperament.Neutral] },
                new NpcMessage { Message = "angry", ListTemperamentConditions = [Temperament.Hostile] },
            ],
            ListMemoryReplies =
            [
                new NpcMessage { Message = "won", IsExposingMemory = true, MemoryType = MemoryType.Win },
                new NpcMessage { Message = "not told", IsExposingMemory = false, MemoryType = MemoryType.Loss },
            ],
        });
        // A pleasure of zero counts as the Neutral temperament, which selects the calm message
        // over the angry one.
        Mirel.GetNpcPersonnality(_first, true)!.Pleasure = 0;

        Assert.Equal("calm", Mirel.GetCongratulateReplyMessage(_first)!.Message);
        // This metadata has no replies to criticism, and an empty list gives null rather than an
        // exception.
        Assert.Null(Mirel.GetCriticizeReplyMessage(_first));
        Assert.Equal("won", Mirel.GetMemoryReplyMessage(_first, new NpcMemory(MemoryType.Win, 3, 1))!.Message);
        // The type matches, but the reply is not marked as exposing a memory, so it is passed
        // over. Both conditions are needed.
        Assert.Null(Mirel.GetMemoryReplyMessage(_first, new NpcMemory(MemoryType.Loss, 3, 1)));
    }

    [Fact]
    public void The_asset_has_texts_for_every_game_memory_and_both_teammate_moods()
    {
        var asset = JsonConverter.FromResFile<MirelMetadata>(MirelMetadata.Resource);

        // Only the memory types that concern the game need a reply; the filter asks the memory
        // itself, so a new type of that kind is covered without changing this test.
        Assert.All(
            Enum.GetValues<MemoryType>().Where(type => new NpcMemory(type, 1, 1).IsAboutTheGame()),
            type => Assert.Contains(asset.ListMemoryReplies, reply => reply.IsExposingMemory && reply.MemoryType == type));
        Assert.InRange(asset.ListTeammatesLoveMessages.Count, 3, 5);
        Assert.InRange(asset.ListTeammatesHateMessages.Count, 3, 5);
        // A mood without a message would leave a player in that mood with no reply, so the asset
        // must cover the whole enum for praise and, below, for criticism.
        Assert.All(Enum.GetValues<Temperament>(), mood => Assert.Contains(asset.ListCongratulateReactionMessages, reply => reply.ListTemperamentConditions.Contains(mood)));
        Assert.All(Enum.GetValues<Temperament>(), mood => Assert.Contains(asset.ListCriticizeReactionMessages, reply => reply.ListTemperamentConditions.Contains(mood)));
        Assert.True(asset.DaysBeforeTalks > 0);
    }
}
