using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The slot's farm team and the idle generators every slot shares.</summary>
public sealed partial class DataContainer
{
    private const string GeneratorsResource = "Data/generators";

    private MinorTeam? _minorTeam;
    private IdleGeneratorsData? _idleGeneratorsData;

    /// <summary>The slot's farm team, read once and kept; a new one, kept but not saved, when the slot holds none.</summary>
    public T GetMinorTeam<T>()
        where T : MinorTeam, new()
    {
        lock (_gate)
        {
            if (_minorTeam is T cached)
            {
                return cached;
            }

            var team = RequireDataSaver().Load<T>(PREFS_MINOR_TEAM, true) ?? CreateMinorTeam<T>();
            _minorTeam = team;
            return team;
        }
    }

    /// <summary>The kept farm team, or null when none has been asked for or set since the slot was loaded.</summary>
    public MinorTeam? GetLoadedMinorTeam()
    {
        lock (_gate)
        {
            return _minorTeam;
        }
    }

    /// <summary>Saves the kept farm team; nothing when none is kept.</summary>
    public void SaveMinorTeam()
    {
        lock (_gate)
        {
            SaveIfCached(PREFS_MINOR_TEAM, _minorTeam, true);
        }
    }

    /// <summary>Saves the kept farm team on a worker task; the caller leaves the team alone until the task ends.</summary>
    public Task SaveMinorTeamAsync()
    {
        MinorTeam? team;
        lock (_gate)
        {
            team = _minorTeam;
        }

        return team == null ? Task.CompletedTask : RequireDataSaver().SaveAsync(PREFS_MINOR_TEAM, team, true);
    }

    /// <summary>Keeps the farm team in place of the kept one, without writing it.</summary>
    public void SetMinorTeam(MinorTeam team)
    {
        lock (_gate)
        {
            _minorTeam = team;
        }
    }

    /// <summary>Keeps a slot's profile and farm team as loaded by the caller, without touching the store.</summary>
    public void LoadGameSave(PlayerProfile profile, MinorTeam minorTeam)
    {
        lock (_gate)
        {
            _player = profile;
            _minorTeam = minorTeam;
        }
    }

    /// <summary>The idle generator definitions of "Data/generators", read once per process.</summary>
    public IdleGeneratorsData GetIdleGeneratorsData()
    {
        lock (_gate)
        {
            return _idleGeneratorsData ??= JsonConverter.FromResFile<IdleGeneratorsData>(GeneratorsResource);
        }
    }

    /// <summary>Drops the kept farm team; part of forgetting the loaded slot.</summary>
    internal void ForgetMinorTeam()
    {
        lock (_gate)
        {
            _minorTeam = null;
        }
    }

    private T CreateMinorTeam<T>()
        where T : MinorTeam, new()
    {
        var teamData = GetTeamData();
        return MinorTeam.CreateNewMinorTeam<T>(teamData.listTeamNames, teamData.listCities, GetListLastNames());
    }
}
