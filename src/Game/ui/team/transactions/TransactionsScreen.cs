using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The league's roster moves, newest first: the coach team's only, or the whole league's. A row opens the card of
/// the player it names, or a picker when it names several.
/// </summary>
public sealed class TransactionsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = ClubhouseScreen.TransactionsScreenKey;
    public const string AnalyticsName = "SCREEN_TRANSACTIONS";
    public const string CoachOnlyLabel = "A";
    public const string AllLabel = "T";

    public bool isDisplayingCoachTransactionsOnly { get; private set; } = true;

    public FootballSeason? Season => season;

    /// <summary>The rows on show, in order.</summary>
    public List<TransactionHistory> Rows { get; } = [];

    public SceneObject? ListContent { get; set; }

    public SceneObject? EmptyView { get; set; }

    public Label? FilterLabel { get; set; }

    /// <summary>Builds row i under the list with its tap; the screen fills it.</summary>
    public Func<SceneObject, int, Action, TransactionCell>? CreateRow { get; set; }

    /// <summary>The picker of the last row with several players, while it is open.</summary>
    public GenericStringPickerPopup? Picker { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            UpdateUi();
        }
    }

    public void OnBackClick() => Finish(true);

    public void OnToggleAllFilterClick()
    {
        isDisplayingCoachTransactionsOnly = !isDisplayingCoachTransactionsOnly;
        UpdateUi();
    }

    public void UpdateUi()
    {
        Rows.Clear();
        foreach (var child in ListContent?.Children.ToList() ?? [])
        {
            child.Destroy();
        }

        if (FilterLabel is not null)
        {
            Theme.Require().SetText(FilterLabel, isDisplayingCoachTransactionsOnly ? CoachOnlyLabel : AllLabel);
        }

        if (season is not null && coachTeam is not null && ListContent is not null)
        {
            var rows = TransactionRows.Rows(Session.Data.GetTradeHistory(), season, coachTeam.Id, isDisplayingCoachTransactionsOnly);
            var flavor = Session.Data.GetPersonaEngine()?.FlavorData;
            foreach (var (entry, first, second) in rows)
            {
                var tapped = entry;
                var players = TransactionRows.InvolvedPlayers(entry);
                var main = players.Count > 0 ? season.GetPlayerById(players[0].Id) : null;
                CreateRow?.Invoke(ListContent, Rows.Count, () => OnTransactionClick(tapped))?.SetTransaction(entry, first, second, flavor, main);
                Rows.Add(entry);
            }
        }

        EmptyView?.SetActive(Rows.Count == 0);
    }

    /// <summary>One player opens his card at once; several open a picker of their names; a player gone from the league opens nothing.</summary>
    public async void OnTransactionClick(TransactionHistory transaction)
    {
        try
        {
            var players = TransactionRows.InvolvedPlayers(transaction);
            if (players.Count == 1)
            {
                SeeRecordedPlayer(players[0]);
                return;
            }

            if (players.Count == 0)
            {
                return;
            }

            Picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
            var index = await Picker.Show(GetString("trades_transactions"), players.Select(p => RichMarkup.Escape(p.Name ?? string.Empty)).ToList(), GenericStringPickerPopup.NoSelection);
            Picker = null;
            if (index >= 0 && index < players.Count)
            {
                SeeRecordedPlayer(players[index]);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private void SeeRecordedPlayer(GenericNpc recorded)
    {
        if (!string.IsNullOrEmpty(recorded.Id) && season?.GetPlayerById(recorded.Id) is { } player)
        {
            SeePlayerDetails(player);
        }
    }
}
