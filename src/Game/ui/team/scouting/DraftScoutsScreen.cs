/*
 * Shows the draft jobs side by side with their holders and leads on to the holder's card or the
 * hiring list. The template fills JobCells and SeeButtons; each entry then reads the staff if
 * needed and UpdateUi writes every cell from it. A job travels as an index, which the click
 * handlers turn into a scout type through DraftScoutOffice.Jobs. In my-player mode the screen only
 * shows a toast and closes.
 */
using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Scouting;

namespace Assets.Scripts.UI.Screens;

/// <summary>The draft staff's overview: the three jobs, leader, defense and offense, each with its holder's card and the ways to see him or hire.</summary>
public sealed class DraftScoutsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Scouting/DraftScouts";
    public const string AnalyticsName = "SCREEN_DRAFT_SCOUTS";
    public const string DetailsScreenKey = "Scouting/DraftScoutDetails";
    public const string AvailableScreenKey = "Scouting/DraftAvailableScouts";
    public const int HelpVisitId = 10;

    /// <summary>The job titles' keys, in the order of <see cref="DraftScoutOffice.Jobs"/>.</summary>
    public static readonly string[] JobTitleKeys = ["draft_scouts_leader", "draft_scouts_pitching", "draft_scouts_batting"];

    public DraftScouts? Staff { get; private set; }

    /// <summary>
    /// Runs in step with SeeButtons, JobTitleKeys and DraftScoutOffice.Jobs: the same index means
    /// the same job in all four, so the template must add to both lists together.
    /// </summary>
    public List<DraftScoutCell> JobCells { get; } = [];

    public List<SceneObject> SeeButtons { get; } = [];

    public TeamHeaderVaved? TeamHeader { get; set; }

    public Button? HelpButton { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (IsInMyPlayerMode())
        {
            ToastWithTranslation(FeatureLockedKey);
            StartRoutine(CloseSoon());
            return;
        }

        // Coming back keeps the staff object already held, but the cells are still redrawn, since
        // a hire, a swap or a training may have changed the holders.
        if (!fromBack || Staff is null)
        {
            Staff = Session.Wiring.Scouting?.GetDraftScouts();
        }

        UpdateUi();
    }

    /// <summary>
    /// The index must lie within DraftScoutOffice.Jobs; anything else throws.
    /// </summary>
    public void OnSeeClick(int job) => NavigateToScreen(DetailsScreenKey, new DraftAvailableScoutsArgs(DraftScoutOffice.Jobs[job]));

    public void OnHireClick(int job) => NavigateToScreen(AvailableScreenKey, new DraftAvailableScoutsArgs(DraftScoutOffice.Jobs[job]));

    public void OnHelpClick()
    {
        if (BuiltScreens.Exists(Loop, HelpScreenKey))
        {
            GoToHelpPage(HelpVisitId);
        }
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        if (coachTeam is not null)
        {
            TeamHeader?.SetTeam(coachTeam, true);
        }

        if (HelpButton is not null)
        {
            // The same test as in OnHelpClick, so the button is enabled exactly when a tap would
            // lead somewhere; otherwise the tooltip says why not.
            HelpButton.Enabled = BuiltScreens.Exists(Loop, HelpScreenKey);
            HelpButton.Tooltip = HelpButton.Enabled ? null : GetString(UnbuiltScreens.NoteKey);
        }

        var metadata = Session.Scouting.ScoutingMetadata;
        // Without a staff the loop ends at once and the cells keep what they showed.
        for (var job = 0; job < JobCells.Count && Staff is not null; job++)
        {
            var holder = DraftScoutOffice.HolderOf(Staff, DraftScoutOffice.Jobs[job]);
            var cell = JobCells[job];
            // An empty job has nobody to see. The hire button is left alone, as it serves both to
            // fill a job and to replace its holder.
            SeeButtons[job].SetActive(holder is not null);
            if (holder is null)
            {
                cell.SetEmpty(GetString(JobTitleKeys[job]), GetString("draft_scouts_empty_job"));
                continue;
            }

            // The level-up mark is allowed here, unlike on the other two screens. The job title
            // must follow, because this call rewrites the name line.
            cell.SetScoutCompactInfo(holder, true, metadata);
            cell.SetJobTitle(holder, GetString(JobTitleKeys[job]));
        }
    }

    private IEnumerator CloseSoon()
    {
        // A short real-time wait lets OnNavigateTo return before the screen is closed.
        yield return new WaitForSecondsRealtime(0.016f);
        Finish(true);
    }
}
