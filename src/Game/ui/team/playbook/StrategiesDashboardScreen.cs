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

    /// <summary>The edit being saved: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public FootballTeam? selectedTeam { get; private set; }

    /// <summary>The offense's known plays: the book's play, when it has one, with the learner's node.</summary>
    public IReadOnlyList<(FootballGameStrategy? Strategy, FootballStrategyNode Node)> OffenseRows { get; private set; } = [];

    public IReadOnlyList<(FootballGameStrategy? Strategy, FootballStrategyNode Node)> DefenseRows { get; private set; } = [];

    public SceneObject? ListHost { get; set; }

    /// <summary>Builds a unit's header row under the host.</summary>
    public Action<SceneObject, string>? BuildHeader { get; set; }

    /// <summary>Builds the line under a group that no play of the team's learner is in yet.</summary>
    public Action<SceneObject, string>? BuildNote { get; set; }

    /// <summary>Builds one play's row under the host with its id; a tap is offered for the club's own plays only.</summary>
    public Func<SceneObject, string, Action?, StrategyDashboardCell>? BuildRow { get; set; }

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

    /// <summary>The unit's known plays, newest id first, each with its play from the play book or the club's own plays.</summary>
    public static List<(FootballGameStrategy? Strategy, FootballStrategyNode Node)> Rows(IEnumerable<FootballStrategyNode> nodes, IEnumerable<FootballGameStrategy> catalogue)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        ArgumentNullException.ThrowIfNull(catalogue);
        var plays = new Dictionary<string, FootballGameStrategy>(StringComparer.Ordinal);
        foreach (var play in catalogue)
        {
            plays.TryAdd(play.id, play);
        }

        return
        [
            .. nodes
                .Where(n => n.StrategyId is not null)
                .OrderByDescending(n => n.StrategyId, StringComparer.Ordinal)
                .Select(n => (plays.GetValueOrDefault(n.StrategyId!), n)),
        ];
    }

    /// <summary>
    /// The learner's nodes, and a node with no snap yet for each of the club's own plays it has not learnt of: a
    /// play just drawn up is in the book before its first game. The learner itself is left as it is.
    /// </summary>
    public static List<FootballStrategyNode> WithOwnPlays(IReadOnlyList<FootballStrategyNode> nodes, IEnumerable<FootballGameStrategy> own)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        ArgumentNullException.ThrowIfNull(own);
        var known = nodes.Select(node => node.StrategyId).ToHashSet(StringComparer.Ordinal);
        return [.. nodes, .. own.Where(play => !known.Contains(play.id)).Select(play => new FootballStrategyNode(play.id))];
    }

    public void UpdateUi()
    {
        if (selectedTeam is not { } team)
        {
            return;
        }

        var book = Session.Football.getGameStrategies();
        var own = team.GetListCustomStrategies();
        var learner = team.StrategyLearner;
        OffenseRows = Rows(WithOwnPlays(learner?.GetListOffenseNodes() ?? [], own.Where(s => s.IsOffense)), book.listOffenseStrategies.Concat(own.Where(s => s.IsOffense)));
        DefenseRows = Rows(WithOwnPlays(learner?.GetListDefenseNodes() ?? [], own.Where(s => !s.IsOffense)), book.listDefenseStrategies.Concat(own.Where(s => !s.IsOffense)));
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
            if (rows.Count == 0)
            {
                // A new club's learner knows no play until its first game: the header alone reads as a broken list.
                BuildNote?.Invoke(ListHost, GetString("playbook_group_empty"));
            }

            foreach (var (strategy, node) in rows)
            {
                var id = RowIdPrefix + index++.ToString(System.Globalization.CultureInfo.InvariantCulture);
                BuildRow(ListHost, id, CanDelete(node) ? () => OnStrategyClick(strategy, node) : null).SetStrategyNode(strategy, node);
            }
        }
    }

    /// <summary>Only the coach's own plays can go, and only from his club's play book.</summary>
    public bool CanDelete(FootballStrategyNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return node.IsCustom() && selectedTeam is not null && selectedTeam.Id == coachTeam?.Id;
    }

    public async void OnStrategyClick(FootballGameStrategy? strategy, FootballStrategyNode node)
    {
        try
        {
            await DeleteAsync(strategy, node);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Asks, then removes the club's own play with what its learner knew of it.</summary>
    public async Task DeleteAsync(FootballGameStrategy? strategy, FootballStrategyNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (!CanDelete(node) || selectedTeam is not { } team || !Pending.IsCompleted)
        {
            return;
        }

        Confirmation = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, RichMarkup.Escape(StrategyDashboardCell.NameOf(strategy, node)), GetString("playbook_delete_confirm"));
        if (!await Confirmation.Show() || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Deleted(Commands.DeletePlay(team, node.StrategyId!));
        await Pending;
    }

    private async Task Deleted(Task<CommandResult<FootballGameStrategy?>> delete)
    {
        if ((await delete).IsRefused)
        {
            return;
        }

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
