using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The year's crop of prospects with the coach's scouting state about them: favourites, revealed prospects,
/// scouting reports and the titles of the best prospects. Each sport derives it with its prospect list; stored
/// as "PREFS_DRAFT".
/// </summary>
public abstract partial class DraftClass
{
    public const int TITLE_ALL_STAR = 0;
    public const int TITLE_AMERICAN_PLAYER = 1;
    public const int TITLE_TEXAS_PLAYER = 2;
    public const int TITLE_KWN_PLAYER = 3;
    public const int TITLE_CALIFORNIA_PLAYER = 4;
    public const int TITLE_NY_PLAYER = 5;
    public const int TITLE_EUROPE_PLAYER = 6;

    /// <summary>Training points the draft screen charges before <see cref="ForceRevealPlayer"/>.</summary>
    public const int DRAFT_REVEAL_PRICE = 500;

    /// <summary>The price of a draft invitation; nothing charges it yet.</summary>
    public const int DRAFT_INVITATION_PRICE = 400;

    private const int BaseChanceToRevealProspect = 75;

    /// <summary>Ids of the prospects the user marked, in a shuffled order: the order they get scouted in.</summary>
    [Key(0)]
    public List<string> listFavoritePlayers = [];

    [Key(1)]
    public List<string> listRevealedPlayers = [];

    [Key(2)]
    public List<ScoutingReport>? listScoutingReports = [];

    /// <summary>Prospect id to title id; only titled prospects appear.</summary>
    [Key(3)]
    public Dictionary<string, int>? MapPlayerIdAndTitles = [];

    /// <summary>The automatic scouting runs once per class.</summary>
    [Key(4)]
    public bool HasUsedAutoScouting;

    /// <summary>The percentage threshold of the daily favourite scouting.</summary>
    public virtual int ChanceToRevealProspect(IScoutingEngine? scouting) => BaseChanceToRevealProspect;

    /// <summary>The prospect with this id, or null.</summary>
    public abstract T? GetPlayerById<T>(string playerId)
        where T : SportsPlayer;

    /// <summary>The points a team earns for drafting the prospect in the round (counted from 0).</summary>
    public abstract int GetDraftPickQuality(SportsPlayer player, int draftRound);

    /// <summary>How many prospects the sport generates.</summary>
    public abstract int GetPlayersCount();

    /// <summary>Makes the sport's prospects named from the last names given, keeps them and returns them.</summary>
    public abstract List<SportsPlayer> GeneratePlayers(List<string> lastNames);

    /// <summary>Marks the prospect and shuffles the favourites, so that the order they get scouted in is random.</summary>
    public void AddFavoritePlayer(SportsPlayer player)
    {
        listFavoritePlayers.Add(player.Id);
        listFavoritePlayers.Shuffle();
    }

    public void RemoveFavoritePlayer(SportsPlayer player) => listFavoritePlayers.Remove(player.Id);

    public bool IsFavorite(SportsPlayer player) => listFavoritePlayers.Contains(player.Id);

    public bool IsRevealed(SportsPlayer player) => listRevealedPlayers.Contains(player.Id);

    public int GetFavoritesCount() => listFavoritePlayers.Count;

    public int GetRevealedPlayersCount() => listRevealedPlayers.Count;

    /// <summary>
    /// The day's scouting: only the first favourite not yet revealed is tried; true when he was revealed and a
    /// scout was asked for his report.
    /// </summary>
    public bool PotentiallySendScoutReport(IScoutingEngine? scouting, SportsTeam? playerTeam, IPostmanEngine? postmanEngine)
    {
        var candidateId = listFavoritePlayers.FirstOrDefault(id => !listRevealedPlayers.Contains(id));
        if (candidateId == null || RandomExtension.RollD100() >= ChanceToRevealProspect(scouting))
        {
            return false;
        }

        var player = GetPlayerById<SportsPlayer>(candidateId);
        if (player == null)
        {
            return false;
        }

        listRevealedPlayers.Add(candidateId);
        AddReportFromScouts(scouting, player, playerTeam, postmanEngine);
        return true;
    }

    /// <summary>Reveals the prospect at once and stores the report a scout gives; <paramref name="coachTeam"/> may be absent.</summary>
    public void ForceRevealPlayer(IScoutingEngine? scouting, SportsTeam? coachTeam, SportsPlayer player, IPostmanEngine? postmanEngine)
    {
        listRevealedPlayers.Add(player.Id);
        AddReportFromScouts(scouting, player, coachTeam, postmanEngine);
    }

    public void AddScoutingReport(ScoutingReport report) => (listScoutingReports ??= []).Add(report);

    public ScoutingReport? GetProspectScoutingReport(SportsPlayer player) =>
        (listScoutingReports ??= []).FirstOrDefault(report => report.PlayerId == player.Id);

    /// <summary>The prospect's title id; -1 when he has none.</summary>
    public int GetPlayerTitleId(string playerId) =>
        MapPlayerIdAndTitles != null && MapPlayerIdAndTitles.TryGetValue(playerId, out var title) ? title : -1;

    private void AddReportFromScouts(IScoutingEngine? scouting, SportsPlayer player, SportsTeam? team, IPostmanEngine? postmanEngine)
    {
        if (scouting?.OnDraftProspectScouted(player, team, postmanEngine) is { } report)
        {
            AddScoutingReport(report);
        }
    }
}
