using ZorEngine20.Models.Game;

namespace Assets.Scripts.Tools.LiveOps;

/// <summary>What the live operations supply to the game beside its shipped content.</summary>
public interface ILiveOpsManager
{
    /// <summary>Live-event player collections delivered remotely; a new list each call.</summary>
    List<MpEventPlayers> GetRemoteEventPlayers();
}

/// <summary>The live operations of this edition, which deliver no remote event players.</summary>
public sealed class LiveOpsManager : ILiveOpsManager
{
    public List<MpEventPlayers> GetRemoteEventPlayers() => [];
}
