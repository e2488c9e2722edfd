/*
 * Tests the chronicle, a log kept per save slot, and the traits that players hold, against a
 * temporary save folder. Each test runs in its own EngineSession: the constructor selects SlotA
 * and restarts the chronicle, and Dispose undoes the setup. The chronicle test looks at files and
 * saved records as well as at the engine's answers, while the trait test restarts the engine to
 * see what outlives a restart.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Narrative;

public sealed class ChronicleAndTraitsTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so this one has to stay above the fields that read
    /// EngineSession.Current.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string SlotA = "1a2b3c4d-5e6f-4a7b-8c9d-0e1f2a3b4c5d";
    private const string SlotB = "6f5e4d3c-2b1a-4f9e-8d7c-6b5a4f3e2d1c";

    private readonly TempSaveRoot _root;
    private readonly ChroniclerEngine _chronicle = EngineSession.Current.Chronicler;
    private readonly WillEngine _traits = EngineSession.Current.Traits;

    public ChronicleAndTraitsTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(SlotA);
        _chronicle.RestartGame();
    }

    public void Dispose()
    {
        // The restart still needs the session and the folder, so it comes before both are taken
        // down.
        _chronicle.RestartGame();
        TestSession.End();
        _root.Dispose();
    }

    [Fact]
    public void The_chronicle_keeps_its_log_per_slot_and_clearing_deletes_the_record()
    {
        Assert.Empty(_chronicle.GetChronicles());
        // Reading an empty log must not create its file.
        Assert.False(File.Exists(ChronicleFile(SlotA)));

        _chronicle.AddChronicle(ChronicleType.BigWin, "winner", "loser", 14, 2);
        _chronicle.AddChronicle(ChronicleType.Training, "player", "team");
        // The slot changes without a restart, so the chronicle has to notice the switch by itself.
        _root.Saver.SetCurrentGameId(SlotB);
        Assert.Empty(_chronicle.GetChronicles());
        _chronicle.AddChronicle(ChronicleType.Training, "other", "team");

        _root.Saver.SetCurrentGameId(SlotA);
        var bigWin = _chronicle.GetRandomChronicleByType(ChronicleType.BigWin)!;
        Assert.Equal(("winner", "loser", "14-2"), (bigWin.TeamId, bigWin.Team2Id, bigWin.BigWinScore));
        // Loads the saved record directly; two entries and not three show that the one added under
        // SlotB went elsewhere.
        Assert.Equal(2, _root.Saver.Load<List<Chronicle>>(ChroniclerEngine.PREFS_CHRONICLES, true)!.Count);

        _chronicle.ClearChronicles();

        Assert.False(File.Exists(ChronicleFile(SlotA)));
        Assert.All(Enum.GetValues<ChronicleType>(), type => Assert.Null(_chronicle.GetRandomChronicleByType(type)));
        Assert.True(File.Exists(ChronicleFile(SlotB)));
    }

    [Fact]
    public void A_trait_is_given_once_with_the_coach_named_and_a_teammate_trait_is_not_given_in_football()
    {
        var player = new FootballPlayer { Name = "Quill" };
        var team = new FootballTeam("Harbor", "Gulls", null) { CoachName = "Smith" };
        team.ListPlayers.AddRange([player, new FootballPlayer { Name = "Marsh" }]);
        var loyal = new WillTraitMetadata { Id = "loyal", Name = "Loyal to {0}", Condition = OtherPlayerCondition.COACH };
        var grudge = new WillTraitMetadata { Id = "grudge", Name = "Grudge against {0}", Condition = OtherPlayerCondition.PLAYER };

        _traits.AddTraitToPlayer(player, team, loyal);
        _traits.AddTraitToPlayer(player, team, loyal);
        // Marsh is on the team, so this trait is not refused for want of another player.
        _traits.AddTraitToPlayer(player, team, grudge);

        Assert.Equal("Loyal to Smith", Assert.Single(_traits.GetTraitsForPlayer(player)).Label);
        Assert.False(_traits.HasPlayerTrait(player, "grudge"));
        // Restarting before each check shows that both the gift and the removal last beyond the
        // engine's running state.
        _traits.RestartGame();
        Assert.True(_traits.HasPlayerTrait(player, "loyal"));

        _traits.RemoveTraitFromPlayer(player, loyal);
        // Removing a trait the player does not hold has to pass without an error.
        _traits.RemoveTraitFromPlayer(player, grudge);
        _traits.RestartGame();
        Assert.Empty(_traits.GetTraitsForPlayer(player));
    }

    [Fact]
    public void The_authored_traits_load_with_their_conditions()
    {
        var data = new JsonGameAssets().Load<WillData>(nameof(WillData));

        Assert.NotEmpty(data.listWillTraitMetadatas);
        Assert.All(data.listWillTraitMetadatas, trait => Assert.True(Guid.TryParse(trait.Id, out _)));
        // Traits are looked up by id, as in HasPlayerTrait above, so two authored traits must not
        // share one.
        Assert.Equal(data.listWillTraitMetadatas.Count, data.listWillTraitMetadatas.Select(trait => trait.Id).Distinct().Count());
        Assert.Contains(data.listWillTraitMetadatas, trait => trait.Condition == OtherPlayerCondition.COACH && trait.Name!.Contains("{0}", StringComparison.Ordinal));
    }

    private string ChronicleFile(string slot) => _root.RecordFile("Save_" + slot, ChroniclerEngine.PREFS_CHRONICLES);
}
