/*
 * Shows the ring catalogue as a list of cells, with the coached team's total. On a forward arrival
 * with a coached team, UpdateUi sets the header, empties the list, then builds one cell per
 * catalogue ring and marks it by whether the team holds that ring's id. Cells keeps the built
 * cells in catalogue order and is emptied together with the container.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The rings of the catalogue, those the coached team has won shown, the others locked, and the count.</summary>
public sealed class CollectableRingsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/CollectableRings";
    public const string AnalyticsName = "SCREEN_RINGS";

    public SceneObject? Content { get; set; }

    public Label? TotalCountLabel { get; set; }

    public TeamHeaderVaved? TeamHeaderVaved { get; set; }

    public CollectableRings CollectableRings { get; set; } = new();

    public Func<SceneObject, CollectableRingCell>? CreateCell { get; set; }

    public List<CollectableRingCell> Cells { get; } = [];

    public static string GetScreenLink() => ScreenKey;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && coachTeam is not null)
        {
            UpdateUi(coachTeam);
        }
    }

    public void OnBackClick() => Finish(true);

    /// <summary>"collected/catalogue", counting the ids the team holds.</summary>
    public static string CountText(SportsTeam team, CollectableRings rings)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(rings);
        // A team without a list of rings counts as 0, so against a catalogue of 12 it reads
        // "0/12"; three held ids make "3/12".
        return string.Format(CultureInfo.CurrentCulture, "{0}/{1}", team.ListCollectedRings?.Count ?? 0, rings.ListRings.Count);
    }

    private void UpdateUi(FootballTeam team)
    {
        TeamHeaderVaved?.SetTeam(team, false);
        HonoursLists.Clear(Content);
        Cells.Clear();
        var collected = team.ListCollectedRings ?? [];
        foreach (var ring in CollectableRings.ListRings)
        {
            // Without a container no cell is built, yet the count below is still written, since it
            // needs only the team and the catalogue.
            if (Content is null)
            {
                break;
            }

            var cell = (CreateCell ?? (host => CollectableRingCell.Build(host, Theme.Require())))(Content);
            cell.SetRing(ring, collected.Contains(ring.Id));
            Cells.Add(cell);
        }

        if (TotalCountLabel is not null)
        {
            Theme.Require().SetText(TotalCountLabel, CountText(team, CollectableRings));
        }
    }
}
