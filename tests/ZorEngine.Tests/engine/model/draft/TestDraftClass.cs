/*
 * Replaces the draft class's random and rating-based parts with values set by a test, so that the
 * inherited reveal and favourite logic runs on known prospects.
 */
using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

/// <summary>A draft class of test players whose daily reveal chance is chosen by the test.</summary>
[MessagePackObject]
public sealed partial class TestDraftClass : DraftClass
{
    /// <summary>
    /// MessagePack indexes are shared with the base class, so 5 and 6 must not clash with its keys.
    /// </summary>
    [Key(5)]
    public List<TestPlayer> Prospects = [];

    [Key(6)]
    public int Chance;

    public override int ChanceToRevealProspect(IScoutingEngine? scouting) => Chance;

    public override T? GetPlayerById<T>(string playerId)
        where T : class => Prospects.FirstOrDefault(player => player.Id == playerId) as T;

    public override int GetDraftPickQuality(SportsPlayer player, int draftRound) => draftRound;

    public override int GetPlayersCount() => Prospects.Count;

    public override List<SportsPlayer> GeneratePlayers(List<string> lastNames) => [.. Prospects];
}
