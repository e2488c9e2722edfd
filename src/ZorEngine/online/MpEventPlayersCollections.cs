using Assets.Scripts.Tools.LiveOps;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The live-event player collections shipped with the game, to which the live operations may add remote ones.
/// Lookups walk the shipped collections first, then the remote ones.
/// </summary>
public sealed class MpEventPlayersCollections
{
    public const string Resource = "Data/Scriptables/MP/EventPlayers/MpEventPlayersCollections";

    public List<MpEventPlayers> ListCollections { get; set; } = [];

    /// <summary>The shipped collections as authored.</summary>
    public static MpEventPlayersCollections Load() => JsonConverter.FromResFile<MpEventPlayersCollections>(Resource);

    /// <summary>The shipped collections followed by the remote ones; without remote ones, the shipped list itself.</summary>
    public List<MpEventPlayers> GetListAllCollections(ILiveOpsManager liveOpsManager)
    {
        ArgumentNullException.ThrowIfNull(liveOpsManager);
        var remote = liveOpsManager.GetRemoteEventPlayers();
        return remote is { Count: > 0 } ? [.. ListCollections, .. remote] : ListCollections;
    }

    /// <summary>The first player of any collection with the event id, or null.</summary>
    public MpEventPlayer? GetPlayerById(ILiveOpsManager liveOpsManager, string playerId) =>
        GetListAllCollections(liveOpsManager).SelectMany(collection => collection.ListPlayers ?? []).FirstOrDefault(player => player.EventId == playerId);

    /// <summary>The first collection with the id, or null.</summary>
    public MpEventPlayers? GetCollectionById(ILiveOpsManager liveOpsManager, string id) =>
        GetListAllCollections(liveOpsManager).FirstOrDefault(collection => collection.Id == id);
}
