/*
 * Checks which flavour text a signing or draft entry picks, given how many texts the fake persona
 * engine offers, and what a draft entry records. The random source is shared, so the test that
 * seeds it relies on Dispose to unseed it.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Game.TransactionHistory;

namespace ZorEngine20.Tests.Models;

public sealed class TransactionMessageIndexTests : IDisposable
{
    private readonly TestTeam _team = new("Seattle", "Comets");
    private readonly TestPlayer _player = new() { Name = "Stone" };

    public void Dispose() => RandomExtension.Unseed();

    [Theory]
    [InlineData(5)]
    [InlineData(2)]
    public void A_signing_draws_any_flavour_text_but_the_first(int textCount)
    {
        RandomExtension.Seed(31);
        var engine = new FakePersonaEngine(textCount);

        // With 5 texts the indexes seen must be exactly 1 to 4, and with 2 texts just 1. The 500
        // draws make it all but certain that each possible index turns up.
        var indexes = Enumerable.Range(0, 500)
            .Select(_ => new TransactionHistory(_team, _player, engine, TransactionType.FreeAgency).MessageIndex)
            .ToHashSet();

        Assert.Equal(Enumerable.Range(1, textCount - 1), indexes.Order());
    }

    /// <summary>
    /// One text leaves nothing after the first to draw from, and zero texts must not fail: both
    /// give index 0.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Without_a_second_flavour_text_the_first_is_shown(int textCount)
    {
        var entry = new TransactionHistory(_team, _player, new FakePersonaEngine(textCount), TransactionType.Draft);

        Assert.Equal(0, entry.MessageIndex);
    }

    [Fact]
    public void A_draft_pick_records_the_team_and_the_player()
    {
        var entry = new TransactionHistory(_team, _player, new FakePersonaEngine(3), TransactionType.Draft);

        Assert.Equal((TransactionType.Draft, _team.Id, (string?)null), (entry.Type, entry.FirstTeamId, entry.SecondTeamId));
        Assert.Equal((_player.Id, "Stone"), (Assert.Single(entry.ListFirstTeamGivenPlayers).Id, entry.ListFirstTeamGivenPlayers[0].Name));
        Assert.False(entry.IsTwoWayTransaction());
    }
}
