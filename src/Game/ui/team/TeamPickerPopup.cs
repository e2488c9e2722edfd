using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The list popup of clubs: a tap hands the club to the listener, or completes the awaited choice, and hides the popup.</summary>
public sealed class TeamPickerPopup : GamePopup
{
    public const string TemplateKey = "TeamPickerPopup";
    public const string CellIdPrefix = "TeamPickerCell";

    private const int ListHeight = 1200;

    private ITeamPickerListener? _listener;

    /// <summary>The pending choice of the last <see cref="Show(IEnumerable{FootballTeam})"/>; hiding the popup otherwise leaves it pending.</summary>
    public DialogAnswer<FootballTeam>? selectionTask { get; private set; }

    public SceneObject? Content { get; set; }

    public static SceneObject Build(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var root = new SceneObject(loop, TemplateKey, new Panel(), parent);
        var popup = root.AddComponent<TeamPickerPopup>();
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, popup.Hide);
        popup.ScrimGroup = scrim;
        popup.CanvasGroup = card;
        _ = new SceneObject(loop, "Title", theme.Label(popup.GetString("trade_pick_team"), Theme.TitleStyle), card.SceneObject);
        var rows = new VerticalStackPanel { Spacing = 10 };
        var scroll = new ScrollViewer { Height = ListHeight, Content = rows, ShowHorizontalScrollBar = false };
        popup.Content = new SceneObject(loop, "Content", scroll, card.SceneObject) { ChildHost = rows };
        var close = theme.Button(popup.GetString("picker_popup_close"), onClick: popup.Hide);
        close.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, "Close", close, card.SceneObject);
        return root;
    }

    /// <summary>Adds one cell per club, by city; a tap tells the listener. Cells already there stay.</summary>
    public void SetTeams(ITeamPickerListener listener, IEnumerable<FootballTeam> teams)
    {
        ArgumentNullException.ThrowIfNull(teams);
        _listener = listener;
        AddCells(teams.OrderBy(team => team.City, StringComparer.CurrentCulture), team => _listener?.OnTeamClick(team));
    }

    /// <summary>Shows the clubs in the given order, in place of the cells there were; the answer is the tapped club.</summary>
    public DialogAnswer<FootballTeam> Show(IEnumerable<FootballTeam> teams)
    {
        ArgumentNullException.ThrowIfNull(teams);
        foreach (var child in Content?.Children.ToList() ?? [])
        {
            child.Destroy();
        }

        var answer = new DialogAnswer<FootballTeam>(Loop.Context);
        AddCells(teams, team => answer.TryComplete(team));
        selectionTask = answer;
        Show();
        return selectionTask;
    }

    private void AddCells(IEnumerable<FootballTeam> teams, Action<FootballTeam> onTap)
    {
        if (Content is null)
        {
            return;
        }

        var theme = Theme.Require();
        foreach (var team in teams)
        {
            var cell = TeamPickerCell.Build(Content, theme, CellIdPrefix + Content.ChildCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            cell.SetTeam(team);
            cell.CellButton!.Click += (_, _) =>
            {
                onTap(team);
                Hide();
            };
        }
    }
}
