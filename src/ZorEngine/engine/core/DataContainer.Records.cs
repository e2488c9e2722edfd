using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;

namespace ZorEngine20;

/// <summary>The shared records of the current slot, and the user's colours shared by every slot.</summary>
// The records read on every call are the ones their screens edit and save whole; a cache would outlive a slot switch.
public sealed partial class DataContainer
{
    /// <summary>The most entries the trade history keeps; the oldest go first.</summary>
    public const int MaxTradeHistoryEntries = 100;

    private Dictionary<string, string>? _mapPlayerIdAndAvatars;
    private EpicTiersProgression? _epicTiersProgression;
    private List<TransactionHistory>? _listTradeHistory;
    private List<string>? _listWatchList;

    /// <summary>The stored game day, read on every call; null when none is stored under that id.</summary>
    public T? GetGameDay<T>(string gamedayId)
        where T : GameDay =>
        RequireDataSaver().Load<T>(PREFS_GAMEDAY + gamedayId, true);

    public void saveGameDay(GameDay gameDay) =>
        RequireDataSaver().Save(PREFS_GAMEDAY + gameDay.id, gameDay, true);

    /// <summary>Whether the slot's file of the day still holds the day as it was last saved, with nothing newer held for it.</summary>
    public bool HoldsSavedGameDay(GameDay gameDay) =>
        RequireDataSaver().HoldsLastSaved(PREFS_GAMEDAY + gameDay.id, true);

    public void DeleteGameDay(string gamedayId) =>
        RequireDataSaver().Delete(PREFS_GAMEDAY + gamedayId, true);

    /// <summary>The pending trade offers, read on every call; a new empty list when none is stored.</summary>
    public List<TradeOffer> getListTradeOffers() =>
        RequireDataSaver().Load<List<TradeOffer>>(PREFS_TRADE_OFFERS, true) ?? [];

    public void saveTradeOffers(List<TradeOffer> listTradeOffers) =>
        RequireDataSaver().Save(PREFS_TRADE_OFFERS, listTradeOffers, true);

    /// <summary>The slot's draft class, read on every call; null when none is stored.</summary>
    public T? GetDraftClass<T>()
        where T : class =>
        RequireDataSaver().Load<T>(PREFS_DRAFT, true);

    public void SaveDraftClass<T>(T draftClass)
        where T : class =>
        RequireDataSaver().Save(PREFS_DRAFT, draftClass, true);

    public Task SaveDraftClassAsync<T>(T draftClass)
        where T : class =>
        RequireDataSaver().SaveAsync(PREFS_DRAFT, draftClass, true);

    /// <summary>Removes the stored draft class: the draft took its prospects. Inside a unit the deletion commits with it.</summary>
    public void DeleteDraftClass() => RequireDataSaver().Save(PREFS_DRAFT, null, true);

    T? IDraftClassStore.GetDraftClass<T>()
        where T : class => GetDraftClass<T>();

    void IDraftClassStore.SaveDraftClass<T>(T draftClass) => SaveDraftClass(draftClass);

    /// <summary>The ids of the players the user watches, read once and kept; a new empty list, not saved, when none is stored.</summary>
    public List<string> GetWatchList()
    {
        lock (_gate)
        {
            return _listWatchList ??= RequireDataSaver().Load<List<string>>(PREFS_WATCH_LIST, true) ?? [];
        }
    }

    /// <summary>Saves the kept watch list; nothing when none is kept.</summary>
    public void SaveWatchList()
    {
        lock (_gate)
        {
            SaveIfCached(PREFS_WATCH_LIST, _listWatchList, true);
        }
    }

    /// <summary>Drops the kept profile, farm team and transactions, so that they are read again from the slot.</summary>
    // A roll-over that failed put the slot's records back; the kept copies are the half-changed ones.
    internal void ForgetYearEndRecords()
    {
        lock (_gate)
        {
            _player = null;
            _listTradeHistory = null;
        }

        ForgetMinorTeam();
    }

    /// <summary>The summaries of the finished seasons, read on every call; a new empty list when none is stored.</summary>
    public List<T> GetSeasonHistory<T>() =>
        RequireDataSaver().Load<List<T>>(PREFS_SEASON_HISTORY, true) ?? [];

    /// <summary>Saves the season summaries on a worker task.</summary>
    public Task SaveSeasonHistory<T>(List<T> listSeasonHistory) =>
        RequireDataSaver().SaveAsync(PREFS_SEASON_HISTORY, listSeasonHistory, true);

    public void SaveSeasonHistorySync<T>(List<T> listSeasonHistory) =>
        RequireDataSaver().Save(PREFS_SEASON_HISTORY, listSeasonHistory, true);

    /// <summary>The players who retired in this slot, read on every call; a new empty list when none is stored.</summary>
    public List<RetiredPlayer> GetListRetiredPlayers() =>
        RequireDataSaver().Load<List<RetiredPlayer>>(PREFS_RETIRED_PLAYERS, true) ?? [];

    public void SaveListRetiredPlayers(List<RetiredPlayer> listRetiredPlayers) =>
        RequireDataSaver().Save(PREFS_RETIRED_PLAYERS, listRetiredPlayers, true);

    /// <summary>Stores an empty list of retired players.</summary>
    public void ClearListRetiredPlayers() => SaveListRetiredPlayers([]);

    /// <summary>The coaches who retired from the current save's teams; a new empty list when none is stored.</summary>
    public List<RetiredCoach> GetListRetiredCoaches() =>
        RequireDataSaver().Load<List<RetiredCoach>>(PREFS_RETIRED_COACHES, true) ?? [];

    /// <summary>Appends the coach to the stored list and saves it.</summary>
    public void AddRetiredCoach(RetiredCoach coach)
    {
        var coaches = GetListRetiredCoaches();
        coaches.Add(coach);
        RequireDataSaver().Save(PREFS_RETIRED_COACHES, coaches, true);
    }

    /// <summary>The session map of the roguelike run, read on every call; null when none is stored.</summary>
    public T? LoadSessionMap<T>()
        where T : class =>
        RequireDataSaver().Load<T>(PREFS_SESSION_MAP, true);

    public void SaveSessionMap<T>(T map)
        where T : class =>
        RequireDataSaver().Save(PREFS_SESSION_MAP, map, true);

    public void DeleteSessionMap() => RequireDataSaver().Delete(PREFS_SESSION_MAP, true);

    /// <summary>
    /// The avatar of each player who has one (a built-in portrait key or an image address), read once and kept;
    /// a new empty map, not saved, when none is stored.
    /// </summary>
    public Dictionary<string, string> GetPlayerAvatars()
    {
        lock (_gate)
        {
            return _mapPlayerIdAndAvatars ??= RequireDataSaver().Load<Dictionary<string, string>>(PREFS_AVATARS, true) ?? [];
        }
    }

    /// <summary>The player's avatar, or null when he has none.</summary>
    public string? GetPlayerAvatar(string playerId)
    {
        lock (_gate)
        {
            return GetPlayerAvatars().GetValueOrDefault(playerId);
        }
    }

    /// <summary>Gives the player the avatar, replacing his former one; saves the map only when asked.</summary>
    public void AddNewAvatar(string playerId, string avatar, bool save)
    {
        lock (_gate)
        {
            GetPlayerAvatars()[playerId] = avatar;
            if (save)
            {
                SavePlayerAvatars();
            }
        }
    }

    /// <summary>Saves the kept avatar map; nothing when none is kept.</summary>
    public void SavePlayerAvatars()
    {
        lock (_gate)
        {
            SaveIfCached(PREFS_AVATARS, _mapPlayerIdAndAvatars, true);
        }
    }

    /// <summary>Takes the player's avatar away and saves the map; nothing at all when he had none.</summary>
    public void RemoveAvatar(string playerId)
    {
        lock (_gate)
        {
            if (GetPlayerAvatars().Remove(playerId))
            {
                SavePlayerAvatars();
            }
        }
    }

    /// <summary>The user's own colours, shared by every save, read on every call; a new empty list when none is stored.</summary>
    public List<CustomColor> GetListCustomColors() =>
        RequireDataSaver().Load<List<CustomColor>>(PREFS_CUSTOM_COLORS, false) ?? [];

    public void SaveCustomColors(List<CustomColor> listCustomColors) =>
        RequireDataSaver().Save(PREFS_CUSTOM_COLORS, listCustomColors, false);

    /// <summary>The slot's epic-tiers state, read once and kept; a new one, not saved, when none is stored.</summary>
    public EpicTiersProgression GetEpicTiersProgression()
    {
        lock (_gate)
        {
            return _epicTiersProgression ??= RequireDataSaver().Load<EpicTiersProgression>(PREFS_EPIC_TIERS, true) ?? new EpicTiersProgression();
        }
    }

    /// <summary>Saves the kept epic-tiers state; nothing when none is kept.</summary>
    public void SaveEpicTiersProgression()
    {
        lock (_gate)
        {
            SaveIfCached(PREFS_EPIC_TIERS, _epicTiersProgression, true);
        }
    }

    /// <summary>The slot's transactions log, read once and kept; a new empty list when none is stored.</summary>
    public List<TransactionHistory> GetTradeHistory()
    {
        lock (_gate)
        {
            return _listTradeHistory ??= RequireDataSaver().Load<List<TransactionHistory>>(PREFS_TRADE_HISTORY, true) ?? [];
        }
    }

    /// <summary>Appends the entry, drops the oldest beyond <see cref="MaxTradeHistoryEntries"/>, and saves the history.</summary>
    public void AddTradeToHistory(TransactionHistory entry) => AddTradesToHistory([entry]);

    /// <summary>Appends the entries in order, drops the oldest beyond <see cref="MaxTradeHistoryEntries"/>, and saves the history once.</summary>
    public void AddTradesToHistory(IReadOnlyCollection<TransactionHistory> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        if (entries.Count == 0)
        {
            return;
        }

        lock (_gate)
        {
            var history = GetTradeHistory();
            history.AddRange(entries);

            // A list saved elsewhere may already be longer than the cap: it is cut back to the cap, not by one.
            if (history.Count > MaxTradeHistoryEntries)
            {
                history.RemoveRange(0, history.Count - MaxTradeHistoryEntries);
            }

            SaveTradeHistory();
        }
    }

    /// <summary>Saves the kept history; nothing when none is kept.</summary>
    public void SaveTradeHistory()
    {
        lock (_gate)
        {
            SaveIfCached(PREFS_TRADE_HISTORY, _listTradeHistory, true);
        }
    }

    /// <summary>Keeps a new empty history and saves it.</summary>
    public void ResetTradeHistory()
    {
        lock (_gate)
        {
            _listTradeHistory = [];
            SaveTradeHistory();
        }
    }
}
