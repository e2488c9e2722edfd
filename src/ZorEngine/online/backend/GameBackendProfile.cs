using MessagePack;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Models;

/// <summary>The device's identity towards the game backend, kept as a global record.</summary>
[MessagePackObject]
public sealed partial class GameBackendProfile
{
    /// <summary>The login key; made once per device and never shown.</summary>
    [Key(0)]
    public string CustomId = RandomExtension.GenerateId();

    /// <summary>The gamer tag: the one the device proposed, or the one the server gave it instead.</summary>
    [Key(1)]
    public string Gamertag = RandomExtension.GenerateGamertag();

    [Key(2)]
    public bool ShouldPostToLeaderboards;
}
