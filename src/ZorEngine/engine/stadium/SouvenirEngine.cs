using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;

namespace ZorEngine20.Game;

/// <summary>The slot's souvenirs: the honours of the coach's team, the last 200 of them, saved as "PREFS_SOUVENIRS".</summary>
public sealed class SouvenirEngine : IHallOfFameSouvenirs
{
    public const string PREFS_SOUVENIRS = "PREFS_SOUVENIRS";
    public const int MaxSouvenirs = 200;

    // How the league's kinds of souvenirs map onto the souvenir types.
    private static readonly Dictionary<SouvenirKind, SouvenirType> Kinds = new() { [SouvenirKind.HOF] = SouvenirType.HOF };

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private List<Souvenir>? _listSouvenirs;

    // The list in memory belongs to one store and slot; another store or slot reads its own.
    private (IDataSaver Saver, string? GameId)? _cachedFor;

    internal SouvenirEngine(EngineSession session)
    {
        _session = session;
    }

    /// <summary>A souvenir of the current profile's season.</summary>
    public void AddSouvenir(SouvenirType type, string? labelOrPlayerId, string? playerName) =>
        AddSouvenir(_session.Data.GetPlayer(), type, labelOrPlayerId, playerName);

    /// <summary>A souvenir of the given profile's season; the player name only when given.</summary>
    public void AddSouvenir(PlayerProfile? profile, SouvenirType type, string? labelOrPlayerId, string? playerName)
    {
        var souvenir = new Souvenir { Type = type, Label = labelOrPlayerId, Year = profile?.SeasonsCount ?? 0 };
        if (playerName is not null)
        {
            souvenir.PlayerName = playerName;
        }

        AddSouvenir(souvenir);
    }

    /// <summary>Appends the souvenir, drops the oldest beyond 200, and saves the list.</summary>
    public void AddSouvenir(Souvenir souvenir)
    {
        ArgumentNullException.ThrowIfNull(souvenir);
        lock (_gate)
        {
            var list = GetListSouvenirs();
            list.Add(souvenir);
            if (list.Count > MaxSouvenirs)
            {
                list.RemoveRange(0, list.Count - MaxSouvenirs);
            }

            SaveSouvenirs();
        }
    }

    void IHallOfFameSouvenirs.AddSouvenir(SouvenirKind kind, string id, string name) => AddSouvenir(Kinds[kind], id, name);

    /// <summary>The cached list, else the slot's record, else a new empty list.</summary>
    public List<Souvenir> GetListSouvenirs()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            return _listSouvenirs ??= saver.Load<List<Souvenir>>(PREFS_SOUVENIRS, true) ?? [];
        }
    }

    public void SaveSouvenirs()
    {
        lock (_gate)
        {
            var list = GetListSouvenirs();
            CurrentSaver().Save(PREFS_SOUVENIRS, list, true);
        }
    }

    /// <summary>Forgets the cached list, so that the next use reads the slot.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            _listSouvenirs = null;
            _cachedFor = null;
        }
    }

    private IDataSaver CurrentSaver()
    {
        var saver = _session.Data.RequireDataSaver();
        var gameId = saver.GetCurrentGameId();
        if (_cachedFor is not { } cached || !ReferenceEquals(cached.Saver, saver) || cached.GameId != gameId)
        {
            _listSouvenirs = null;
            _cachedFor = (saver, gameId);
        }

        return saver;
    }
}
