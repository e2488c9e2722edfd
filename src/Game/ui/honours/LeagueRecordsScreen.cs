using Assets.Scripts.Platform;
using System.Globalization;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The league's all-time records, each the best of the stored season histories; a record opens its holder's card.</summary>
public sealed class LeagueRecordsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/LeagueRecords";
    public const string AnalyticsName = "SCREEN_LEAGUE_RECORDS";

    /// <summary>The records in the order of their cells: the history type that keeps each and its label.</summary>
    public static readonly (SportsSeasonHistory.HistoryType Type, string LabelKey)[] Records =
    [
        (SportsSeasonHistory.HistoryType.CareerHits, "records_season_passing"),
        (SportsSeasonHistory.HistoryType.BatterDoubles, "records_season_receiving"),
        (SportsSeasonHistory.HistoryType.BatterTriples, "records_season_running"),
        (SportsSeasonHistory.HistoryType.PitcherGameScore, "records_season_td"),
        (SportsSeasonHistory.HistoryType.CareerHr, "records_game_total_yards"),
        (SportsSeasonHistory.HistoryType.CareerK, "records_game_passing_yards"),
        (SportsSeasonHistory.HistoryType.CareerWins, "records_game_rushing_yards"),
        (SportsSeasonHistory.HistoryType.CareerOps, "records_game_td"),
    ];

    private List<FootballHistory> _listHistory = [];

    public SceneObject? NoHistoryMessage { get; set; }

    public SceneObject? Content { get; set; }

    public Func<SceneObject, LeagueRecordCell>? CreateCell { get; set; }

    /// <summary>The holders' ids of the cells shown, in order.</summary>
    public List<string?> ShownHolders { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        _listHistory = Session.Data.GetSeasonHistory<FootballHistory>();
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>The season holding the best record of the type and that record; the earliest of equals, none when no value is above 0.</summary>
    public static (FootballHistory Season, HistoryRecord Record)? BestRecord(IReadOnlyList<FootballHistory> history, SportsSeasonHistory.HistoryType type)
    {
        ArgumentNullException.ThrowIfNull(history);
        var best = history.MaxByOrDefault(year => year.GetRecordByType(type)?.RecordValue ?? 0);
        return best?.GetRecordByType(type) is { } record ? (best, record) : null;
    }

    public void UpdateUi()
    {
        NoHistoryMessage?.SetActive(_listHistory.Count == 0);
        if (_listHistory.Count == 0 || Content is null)
        {
            return;
        }

        HonoursLists.Clear(Content);

        ShownHolders.Clear();
        foreach (var (type, labelKey) in Records)
        {
            AddRecordCellForType(type, labelKey);
        }
    }

    /// <summary>Opens the holder's card in his club, among the free agents or in the hall of fame of the club that inducted him.</summary>
    public void OnCellClick(string? playerId) => OnCellClick(playerId, null);

    // A holder who has left the league (retired, not in a hall of fame) has no card to open: say so rather than
    // leave the tap without an answer.
    private void OnCellClick(string? playerId, string? holderName)
    {
        if (season is null || string.IsNullOrEmpty(playerId))
        {
            return;
        }

        if (season.GetPlayerById(playerId) is null && HofTeamOf(season, playerId) is null)
        {
            Toast(GetString("records_holder_retired", holderName ?? string.Empty));
            return;
        }

        if (season.ListTeams.FirstOrDefault(team => team.getFootballPlayerById(playerId) is not null) is { } holder)
        {
            NavigateToScreen(PlayerDetailsScreenKey, new PlayerDetailsArgs(holder.Id, playerId, false, false, false));
        }
        else if (season.GetFreeAgentsTeam() is { } freeAgents && freeAgents.getFootballPlayerById(playerId) is not null)
        {
            NavigateToScreen(PlayerDetailsScreenKey, new PlayerDetailsArgs(freeAgents.Id, playerId, true, false, false));
        }
        else if (HofTeamOf(season, playerId) is { } hofTeam)
        {
            NavigateToScreen(PlayerDetailsScreenKey, new PlayerDetailsArgs(hofTeam, playerId, false, false, true));
        }
    }

    private static string? HofTeamOf(FootballSeason season, string playerId) =>
        season.MapHallOfFame?.FirstOrDefault(entry => entry.Value.Any(player => player.Id == playerId)).Key is { } teamId && season.getTeamById(teamId) is not null
            ? teamId
            : null;

    private void AddRecordCellForType(SportsSeasonHistory.HistoryType type, string labelKey)
    {
        if (BestRecord(_listHistory, type) is not var (history, record) || Content is null)
        {
            return;
        }

        var cell = (CreateCell ?? (host => LeagueRecordCell.Build(host, Theme.Require())))(Content);
        var team = string.IsNullOrEmpty(record.TeamId) ? null : season?.getTeamById(record.TeamId);
        var year = history.Year + (season?.SeasonConfig?.OriginYear ?? 1) - 1;
        cell.SetRecord(GetString(labelKey), record.PlayerName, record.RecordValue.ToString(CultureInfo.CurrentCulture), team, year);
        var holder = record.PlayerId;
        var holderName = record.PlayerName;
        if (cell.CellButton is not null)
        {
            cell.CellButton.Id = "LeagueRecord" + ShownHolders.Count.ToString(CultureInfo.InvariantCulture);
            cell.CellButton.Click += (_, _) => OnCellClick(holder, holderName);
        }

        ShownHolders.Add(holder);
    }
}
