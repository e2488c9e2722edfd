using MessagePack;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Football.History;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

/// <summary>
/// The league and the slot's records as they stood before a roll-over, so that a roll-over that fails part-way
/// can put everything back: the season in place, its game days, and every record a step writes.
/// </summary>
// Without it a failure leaves the history row, the statistics history and the farm team saved while the season
// is not reset, and a retry doubles them.
internal sealed class FootballRollOverSnapshot
{
    private readonly EngineSession _session;
    private readonly FootballSeason _season;
    private readonly byte[] _seasonBytes;
    private readonly List<FootballGameDay> _days;
    private readonly IDataSaver _store;
    private readonly List<(string Key, object? Stored)> _records;
    private readonly byte[]? _stadiumsBytes;

    private FootballRollOverSnapshot(EngineSession session, FootballSeason season, IDataSaver store, int year)
    {
        _session = session;
        _season = season;
        _store = store;
        _seasonBytes = SaveFormat.Encode(season);
        _days = season.GetScheduleDays();
        _records =
        [
            Stored<List<FootballHistory>>(DataContainer.PREFS_SEASON_HISTORY),
            Stored<FootballSeasonStatsHistory>(FootballDataContainer.SeasonStatsHistoryKey(year)),
            Stored<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM),
            Stored<PlayerProfile>(DataContainer.PREFS_PLAYER),
            Stored<List<TransactionHistory>>(DataContainer.PREFS_TRADE_HISTORY),
            Stored<List<RetiredPlayer>>(DataContainer.PREFS_RETIRED_PLAYERS),
            Stored<List<RetiredCoach>>(DataContainer.PREFS_RETIRED_COACHES),
            Stored<DraftScouts>(ScoutingEngine.PREFS_SCOUTING_DRAFT),
            Stored<OwnerNpc>(OwnerEngine.PREFS_OWNER),
            Stored<List<Narrative.PostmanMessage>>(Narrative.BasePostmanEngine.PREFS_POSTMAN),
            Stored<List<Persona.PersonaMessage>>(Narrative.BasePersonaEngine.PREFS_PERSONA),
            Stored<List<Narrative.Chronicle>>(Narrative.ChroniclerEngine.PREFS_CHRONICLES),
            Stored<Dictionary<string, List<Narrative.WillTrait>>>(Narrative.WillEngine.PREFS_WILL),
        ];

        // The stadiums as they stand in memory, which may hold days not yet saved.
        var stadiums = session.Stadiums.StadiumContainer.GetListStadiums();
        _stadiumsBytes = stadiums == null ? null : SaveFormat.Encode(stadiums);
    }

    /// <summary>Takes the snapshot of the session's records before the first step; the year is the profile's seasons count.</summary>
    public static FootballRollOverSnapshot Take(EngineSession session, FootballSeason season, IDataSaver store, int year) => new(session, season, store, year);

    /// <summary>
    /// Puts the slot's records and the game days back as stored, the season back in place as it was, and
    /// makes the registry read its profile, farm team and transactions again from the slot.
    /// </summary>
    public void Restore()
    {
        foreach (var (key, stored) in _records)
        {
            if (stored == null)
            {
                _store.Delete(key, true);
            }
            else
            {
                _store.Save(key, stored, true);
            }
        }

        var gameDays = _session.Football.GameDays;
        foreach (var day in _days)
        {
            gameDays.Save(day);
        }

        var registry = _session.Data;

        SavedMembers.CopyInto(MessagePackSerializer.Deserialize<FootballSeason>(_seasonBytes, SaveFormat.Options), _season);
        _season.PutBackScheduleDays(_days);
        _session.Football.SaveSeason(_season, false);
        if (_stadiumsBytes != null)
        {
            _session.Stadiums.StadiumContainer.SaveListStadiums(MessagePackSerializer.Deserialize<List<Stadium>>(_stadiumsBytes, SaveFormat.Options));
        }

        registry.ForgetYearEndRecords();
        _session.Scouting.RestartGame();
        _session.Owner.RestartGame();
        (registry.GetPostmanEngine() as Narrative.BasePostmanEngine)?.ForgetStoredMails();
        (registry.GetPersonaEngine() as Narrative.BasePersonaEngine)?.ForgetStoredFeed();
        _session.Chronicler.RestartGame();
        _session.Traits.RestartGame();
    }

    private (string Key, object? Stored) Stored<T>(string key) => (key, _store.Load<T>(key, true));
}
