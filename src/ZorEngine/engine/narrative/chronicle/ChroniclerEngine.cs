using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>
/// The event chronicle: a log of notable league events of the current slot ("PREFS_CHRONICLES"), appended as
/// things happen and emptied once the magazine has written its stories from it.
/// </summary>
// Every append rewrites the whole log, synchronously on the caller's thread; appends come from the day's
// worker task and from screens, never both at once.
public sealed class ChroniclerEngine : IChroniclerEngine
{
    public const string PREFS_CHRONICLES = "PREFS_CHRONICLES";

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private readonly SlotCache<List<Chronicle>> listChronicles;

    internal ChroniclerEngine(EngineSession session)
    {
        _session = session;
        listChronicles = new(session, PREFS_CHRONICLES, () => []);
    }

    /// <summary>The current slot's log, read on first use; empty when none is stored.</summary>
    public List<Chronicle> GetChronicles()
    {
        lock (_gate)
        {
            return listChronicles.Get();
        }
    }

    /// <summary>Appends the entry and saves the whole log.</summary>
    public void AddChronicle(Chronicle chronicle)
    {
        ArgumentNullException.ThrowIfNull(chronicle);
        lock (_gate)
        {
            listChronicles.Get().Add(chronicle);
            SaveChronicles();
        }
    }

    public void AddChronicle(ChronicleType type) => AddChronicle(new Chronicle { Type = type });

    public void AddChronicle(ChronicleType type, string playerId, string teamId) =>
        AddChronicle(new Chronicle { Type = type, PlayerId = playerId, TeamId = teamId });

    public void AddChronicle(ChronicleType type, string playerId, string teamId, string team2Id) =>
        AddChronicle(new Chronicle { Type = type, PlayerId = playerId, TeamId = teamId, Team2Id = team2Id });

    /// <summary>A big win: the winner as the team, the loser as the second team, and "winner-loser".</summary>
    public void AddChronicle(ChronicleType type, string winnerTeamId, string loserTeamId, int winnerScore, int loserScore) =>
        AddChronicle(new Chronicle
        {
            Type = type,
            TeamId = winnerTeamId,
            Team2Id = loserTeamId,
            BigWinScore = string.Format(CultureInfo.InvariantCulture, "{0}-{1}", winnerScore, loserScore),
        });

    public void AddChronicleForMirel(ChronicleType type, string playerId) => AddChronicle(new Chronicle { Type = type, PlayerId = playerId });

    public void AddChronicleForTeams(ChronicleType type, string firstTeamId, string secondTeamId) =>
        AddChronicle(new Chronicle { Type = type, TeamId = firstTeamId, Team2Id = secondTeamId });

    public void SaveChronicles()
    {
        lock (_gate)
        {
            listChronicles.Save();
        }
    }

    /// <summary>A uniformly drawn entry of the type; none when the log holds none.</summary>
    public Chronicle? GetRandomChronicleByType(ChronicleType type)
    {
        lock (_gate)
        {
            return listChronicles.Get().Where(chronicle => chronicle.Type == type).ToList().Sample();
        }
    }

    /// <summary>Empties the log and deletes its stored record (the store deletes a record saved without data).</summary>
    public void ClearChronicles()
    {
        lock (_gate)
        {
            listChronicles.Set([]);
            _session.Data.RequireDataSaver().Save(PREFS_CHRONICLES, null, true);
        }
    }

    /// <summary>Forgets the held log, so the next use reads the current slot's.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            listChronicles.Forget();
        }
    }
}
