using MessagePack;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

/// <summary>One finished hockey year in the league history: the champion, the user's record, the MVP and the leaders in goals, assists, blocks and save percentage.</summary>
[MessagePackObject]
public sealed partial class HockeySeasonHistory : SportsSeasonHistory
{
    [SerializationConstructor]
    public HockeySeasonHistory()
    {
    }

    public HockeySeasonHistory(int year, string? championId, bool didCoachMadePlayoffs, string? coachTeamId, int coachWins, int coachLoses)
        : base(year, championId, didCoachMadePlayoffs, coachTeamId, coachWins, coachLoses)
    {
    }

    /// <summary>The season MVP: (player id, team id).</summary>
    [Key(10)]
    public Pair<string, string>? MvpAndTeamId;

    [Key(11)]
    public string? MvpName;

    [Key(12)]
    public Pair<string, string>? GoalsChampionAndTeamId;

    [Key(13)]
    public string? GoalsChampionName;

    [Key(14)]
    public Pair<string, string>? AssistsChampionAndTeamId;

    [Key(15)]
    public string? AssistsChampionName;

    [Key(16)]
    public Pair<string, string>? BlocksChampionAndTeamId;

    [Key(17)]
    public string? BlocksChampionName;

    /// <summary>The season's leader in save percentage.</summary>
    [Key(18)]
    public Pair<string, string>? SavesChampionAndTeamId;

    [Key(19)]
    public string? SavesChampionName;

    [Key(20)]
    public int MostGoals;

    [Key(21)]
    public int MostAssists;

    [Key(22)]
    public int MostBlocks;

    /// <summary>The save-percentage leader's saves.</summary>
    [Key(23)]
    public int MostSaves;

    /// <summary>The coach of the year, the MVP and the four leaders of the finished season; a field whose player or team is not in the league stays empty.</summary>
    public void SetSeasonStats(HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (season.getTeamById(season.CoachYearTeamId) is { } coachOfYear)
        {
            SetCoachOfYear(coachOfYear);
        }

        if (Ranked(season, season.MvpPlayerId is { } mvpId ? season.GetPlayerTeam(mvpId)?.GetHockeyPlayerById(mvpId) : null) is { } mvp)
        {
            (MvpAndTeamId, MvpName) = mvp;
        }

        if (Ranked(season, HockeyStatsEngine.GetBestGoalsPlayer(season)) is { } goals)
        {
            (GoalsChampionAndTeamId, GoalsChampionName) = goals;
            MostGoals = goals.Player.SeasonGoals;
        }

        if (Ranked(season, HockeyStatsEngine.GetBestAssistsPlayer(season)) is { } assists)
        {
            (AssistsChampionAndTeamId, AssistsChampionName) = assists;
            MostAssists = assists.Player.SeasonAssists;
        }

        if (Ranked(season, HockeyStatsEngine.GetBestBlocksPlayer(season)) is { } blocks)
        {
            (BlocksChampionAndTeamId, BlocksChampionName) = blocks;
            MostBlocks = blocks.Player.SeasonBlocks;
        }

        if (Ranked(season, HockeyStatsEngine.GetBestSavesPercentagePlayer(season)) is { } saves)
        {
            (SavesChampionAndTeamId, SavesChampionName) = saves;
            MostSaves = saves.Player.SeasonSavesAgainst;
        }
    }

    // A leader off every league roster (released since) is left out: the row names a team for each player it keeps.
    private static Leader? Ranked(HockeySeason season, HockeyPlayer? player) =>
        player != null && season.GetPlayerTeam(player.Id) is { } team ? new Leader(player, new Pair<string, string>(player.Id, team.Id), player.Name) : null;

    private sealed record Leader(HockeyPlayer Player, Pair<string, string> Ids, string? Name)
    {
        public void Deconstruct(out Pair<string, string>? ids, out string? name) => (ids, name) = (Ids, Name);
    }
}
