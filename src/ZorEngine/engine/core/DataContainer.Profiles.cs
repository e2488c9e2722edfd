using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The user's profiles: the slot's own and the one every slot shares.</summary>
public sealed partial class DataContainer
{
    private PlayerProfile? _player;
    private GlobalPlayerProfile? _globalPlayerProfile;

    /// <summary>The slot's profile, read once and kept; null while the slot has none, and then read again on the next call.</summary>
    public PlayerProfile? GetPlayer()
    {
        lock (_gate)
        {
            return _player ??= RequireDataSaver().Load<PlayerProfile>(PREFS_PLAYER, true);
        }
    }

    /// <summary>Saves the kept profile; nothing when none is kept.</summary>
    public void SavePlayer()
    {
        lock (_gate)
        {
            SaveIfCached(PREFS_PLAYER, _player, true);
        }
    }

    /// <summary>Keeps the profile in place of the kept one, then saves it.</summary>
    public void SavePlayer(PlayerProfile profile)
    {
        lock (_gate)
        {
            _player = profile;
            SaveIfCached(PREFS_PLAYER, _player, true);
        }
    }

    /// <summary>Saves the kept profile on a worker task; the caller leaves the profile alone until the task ends.</summary>
    public Task SavePlayerAsync()
    {
        PlayerProfile? profile;
        lock (_gate)
        {
            profile = _player;
        }

        return profile == null ? Task.CompletedTask : RequireDataSaver().SaveAsync(PREFS_PLAYER, profile, true);
    }

    /// <summary>The id of the user's team; the slot must hold a profile.</summary>
    public string? getPlayerTeamId() => RequirePlayer().TeamId;

    /// <summary>The profile shared by every slot, read once and kept; a new one, not saved, when none is stored.</summary>
    public GlobalPlayerProfile GetGlobalPlayerProfile()
    {
        lock (_gate)
        {
            return _globalPlayerProfile ??= RequireDataSaver().Load<GlobalPlayerProfile>(PREFS_PLAYER_GLOBAL, false) ?? new GlobalPlayerProfile();
        }
    }

    /// <summary>Saves the kept shared profile; nothing when none is kept.</summary>
    public void SaveGlobalPlayerProfile()
    {
        lock (_gate)
        {
            SaveIfCached(PREFS_PLAYER_GLOBAL, _globalPlayerProfile, false);
        }
    }

    /// <summary>Keeps the shared profile in place of the kept one, then saves it.</summary>
    public void SaveGlobalPlayerProfile(GlobalPlayerProfile profile)
    {
        lock (_gate)
        {
            _globalPlayerProfile = profile;
            SaveIfCached(PREFS_PLAYER_GLOBAL, _globalPlayerProfile, false);
        }
    }

    /// <summary>True when the device holds a single save slot and its profile is in its first season.</summary>
    public bool IsPlayerPlayingFirstSeasonEver() =>
        GetListGameSaves()?.Count == 1 && RequirePlayer().SeasonsCount == 1;

    private PlayerProfile RequirePlayer() =>
        GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
}
