using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Game;

/// <summary>The stadium store: the slot's stadiums ("PREFS_STADIUMS"), monuments and cooking show, each read once and kept in memory.</summary>
// The monuments and the running cooking show are kept beside the stadiums, each under its own key.
public sealed class StadiumContainer : IStadiumContainer
{
    public const string PREFS_STADIUMS = "PREFS_STADIUMS";
    public const string PREFS_STADIUM_SOUVENIRS = "PREFS_STADIUM_SOUVENIRS";
    public const string PREFS_STADIUM_CHEF_CHALLENGE = "PREFS_STADIUM_CHEF_CHALLENGE";

    private readonly object _gate = new();

    // The list in memory belongs to one store and slot; another store or slot reads its own.
    private readonly SlotBinding _cachedFor;
    private List<Stadium>? _listStadiums;
    private StadiumChefChallenge? _chefChallenge;
    private List<StadiumSouvenir>? _listSouvenirs;
    private Action? _forgetCaches;

    internal StadiumContainer(EngineSession session)
    {
        _cachedFor = new SlotBinding(session);
    }

    public List<Stadium>? GetListStadiums()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            return _listStadiums ??= saver.Load<List<Stadium>>(PREFS_STADIUMS, true);
        }
    }

    public void SaveListStadiums()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_listStadiums != null)
            {
                saver.Save(PREFS_STADIUMS, _listStadiums, true);
            }
        }
    }

    public void SaveListStadiums(List<Stadium> listStadiums)
    {
        ArgumentNullException.ThrowIfNull(listStadiums);
        lock (_gate)
        {
            var saver = CurrentSaver();
            _listStadiums = listStadiums;
            saver.Save(PREFS_STADIUMS, _listStadiums, true);
        }
    }

    public void DeleteStadiums()
    {
        lock (_gate)
        {
            CurrentSaver().Delete(PREFS_STADIUMS, true);
        }
    }

    /// <summary>The team's stadium; none (logged) when the list in memory has none for the team.</summary>
    // Reloading the list on a miss would drop every change not yet saved to every stadium: a list in memory is
    // the truth of the slot, so a miss there is answered without touching the disk.
    public Stadium? GetStadiumByTeamId(string? teamId)
    {
        var stadium = GetNullableStadiumByTeamId(teamId);
        if (stadium == null && GetListStadiums() != null)
        {
            Logger.LogWarning("No stadium for the team " + teamId);
        }

        return stadium;
    }

    public Stadium? GetNullableStadiumByTeamId(string? teamId)
    {
        foreach (var stadium in GetListStadiums() ?? [])
        {
            if (stadium.TeamId == teamId)
            {
                return stadium;
            }
        }

        return null;
    }

    public void RestartGame()
    {
        lock (_gate)
        {
            ForgetCaches();
        }
    }

    public List<StadiumSouvenir> GetListSouvenirs()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            return _listSouvenirs ??= saver.Load<List<StadiumSouvenir>>(PREFS_STADIUM_SOUVENIRS, true) ?? [];
        }
    }

    public void SaveListSouvenirs()
    {
        lock (_gate)
        {
            var list = GetListSouvenirs();
            CurrentSaver().Save(PREFS_STADIUM_SOUVENIRS, list, true);
        }
    }

    public StadiumChefChallenge? GetChefChallenge()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            return _chefChallenge ??= saver.Load<StadiumChefChallenge>(PREFS_STADIUM_CHEF_CHALLENGE, true);
        }
    }

    public void SaveChefChallenge(StadiumChefChallenge challenge)
    {
        ArgumentNullException.ThrowIfNull(challenge);
        lock (_gate)
        {
            var saver = CurrentSaver();
            _chefChallenge = challenge;
            saver.Save(PREFS_STADIUM_CHEF_CHALLENGE, challenge, true);
        }
    }

    public void ResetChefChallenge()
    {
        lock (_gate)
        {
            CurrentSaver().Delete(PREFS_STADIUM_CHEF_CHALLENGE, true);
            _chefChallenge = null;
        }
    }

    // Asked for several times a game day: one delegate for the life of the store.
    private IDataSaver CurrentSaver() => _cachedFor.Current(_forgetCaches ??= ForgetCaches);

    private void ForgetCaches()
    {
        _cachedFor.Reset();
        _listStadiums = null;
        _chefChallenge = null;
        _listSouvenirs = null;
    }
}
