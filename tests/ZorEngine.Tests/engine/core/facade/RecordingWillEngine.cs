using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Core;

/// <summary>A trait engine that keeps the traits given and taken, as (player id, trait id, given).</summary>
internal sealed class RecordingWillEngine : IWillEngine
{
    public List<(string PlayerId, string? TraitId, bool Given)> Changes { get; } = [];

    public void AddTraitToPlayer(SportsPlayer player, SportsTeam team, WillTraitMetadata trait) => Changes.Add((player.Id, trait.Id, true));

    public void RemoveTraitFromPlayer(SportsPlayer player, WillTraitMetadata trait) => Changes.Add((player.Id, trait.Id, false));
}
