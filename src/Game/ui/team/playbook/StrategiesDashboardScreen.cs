using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A club's play book as its play learner knows it: every offense and defense play it has called, with its
/// success rate. The coach's own plays can be deleted from here, and new ones built.
/// </summary>
public sealed class StrategiesDashboardScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "StrategiesDashboardScreen";
    public const string AnalyticsName = "SCREEN_STRATEGIES";
    public const string CreateScreenKey = CreateStrategyScreen.ScreenKey;
    public const string RowIdPrefix = "StrategyRow";

    /// <summary>The tutorial steps the play book shows: drawing up a play, then the way back towards the clubhouse.</summary>
    public static readonly int[] TutorialSteps = [6, 7];

    public FootballTeam? selectedTeam { get; private set; }

    public IReadOnlyList<StrategyDashboardRow> OffenseRows { get; private set; } = [];

    public IReadOnlyList<StrategyDashboardRow> DefenseRows { get; private set; } = [];

    public SceneObject? ListHost { get; set; }

    /// <summary>Builds a unit's header row under the host.</summary>
    public Action<SceneObject, string>? BuildHeader { get; set; }

    /// <summary>Builds one play's row under the host; a tap is offered for the club's own plays only.</summary>
    public Action<SceneObject, StrategyDashboardRow, string, Action?>? BuildRow { get; set; }

    /// <summary>The confirmation of the last deletion asked.</summary>
    public ConfirmPopup? Confirmation { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            selectedTeam = args is StrategiesDashboardArgs { TeamId: { } id } ? FindTeam(id) ?? coachTeam : coachTeam;
        }

        UpdateUi();
    }

    /// <summary>The unit's known plays, newest id first, named from the play book and the club's own plays.</summary>
    public static List<StrategyDashboardRow> Rows(IEnumerable<FootballStrategyNode> nodes, IEnumerable<FootballGameStrategy> catalogue)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        ArgumentNullException.ThrowIfNull(catalogue);
        var names = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var play in catalogue)
        {
            names.TryAdd(play.id, play.name);
        }

        return
        [
            .. nodes
                .Where(n => n.StrategyId is not null)
                .OrderByDescending(n => n.StrategyId, StringComparer.Ordinal)
                .Select(n => new StrategyDashboardRow(n.StrategyId!, names.GetValueOrDefault(n.StrategyId!) ?? n.StrategyId!, n.IsCustom(), (int)(n.GetSuccessRate() * 100))),
        ];
    }

    public void UpdateUi()
    {
        if (selectedTeam is not { } team)
        {
            return;
        }

        var book = FootballDataContainer.Instance.getGameStrategies();
        var own = team.GetListCustomStrategies();
        var learner = team.StrategyLearner;
        OffenseRows = Rows(learner?.GetListOffenseNodes() ?? [], book.listOffenseStrategies.Concat(own.Where(s => s.IsOffense)));
        DefenseRows = Rows(learner?.GetListDefenseNodes() ?? [], book.listDefenseStrategies.Concat(own.Where(s => !s.IsOffense)));
        if (ListHost is null || BuildHeader is null || BuildRow is null)
        {
            return;
        }

        foreach (var child in ListHost.Children.ToList())
        {
            child.Destroy();
        }

        var index = 0;
        foreach (var (header, rows) in new[] { ("playbook_offense", OffenseRows), ("playbook_defense", DefenseRows) })
        {
            BuildHeader(ListHost, GetString(header));
            foreach (var row in rows)
            {
                var id = RowIdPrefix + index++.ToString(System.Globalization.CultureInfo.InvariantCulture);
                BuildRow(ListHost, row, id, CanDelete(row) ? () => OnStrategyClick(row) : null);
            }
        }
    }

    /// <summary>Only the coach's own plays can go, and only from his club's play book.</summary>
    public bool CanDelete(StrategyDashboardRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.IsCustom && selectedTeam is not null && selectedTeam.Id == coachTeam?.Id;
    }

    public async void OnStrategyClick(StrategyDashboardRow row)
    {
        try
        {
            await DeleteAsync(row);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Asks, then removes the club's own play with what its learner knew of it.</summary>
    public async Task DeleteAsync(StrategyDashboardRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!CanDelete(row) || selectedTeam is not { } team)
        {
            return;
        }

        Confirmation = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, RichMarkup.Escape(row.Name), GetString("playbook_delete_confirm"));
        if (!await Confirmation.Show())
        {
            return;
        }

        team.RemoveCustomStrategyById(row.Id);
        SaveSeason(false);
        ToastWithTranslation("playbook_delete_success");
        UpdateUi();
    }

    public void OnCreateClick()
    {
        if (HasGameInProgress())
        {
            Toast(GetString("stadium_error_game_progress", RichMarkup.Escape(coachTeam?.teamCompleteName ?? string.Empty)));
            return;
        }

        NavigateToScreen(CreateScreenKey);
    }

    public void OnBackClick() => Finish(true);
}
