using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The draft screen's card of one prospect: his known rating, what the scout wrote, his potential, the report's
/// accuracy and projected round, his college's specialties, and the reveal and draft buttons of the draft day.
/// The draft screen charges the reveal and makes the pick.
/// </summary>
public sealed class DraftDetailsDialog : GameBottomSheet
{
    public const int RevealPrice = 500;
    public const string UniversityScreenKey = "Clubhouse/University";

    public AbstractScreen? DraftScreen { get; set; }

    public Label? RatingLabel { get; set; }

    public Label? UniversitySpecialtiesLabel { get; set; }

    public Label? PotentialLabel { get; set; }

    public Label? AccuracyLabel { get; set; }

    public Label? ProjectedRoundLabel { get; set; }

    public Widget? NoScoutLayout { get; set; }

    public Label? PlayerDescription { get; set; }

    public Widget? DraftButton { get; set; }

    public Button? RevealButton { get; set; }

    public Label? RevealButtonText { get; set; }

    public FootballPlayer? selectedPlayer { get; private set; }

    /// <summary>The round a rating projects to: index 0 (first round) for 61 and above down to 3 for 20 and below.</summary>
    public static int ProjectedRoundIndex(int knownRating, bool hasScout) => hasScout ? 3 - (Math.Min(79, knownRating - 1) / 20) : 3;

    public void SetPlayer(FootballTeam coachTeam, FootballPlayer prospect, int draftRating, bool isRevealed, bool isDraftDay, ScoutingReport? report)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(prospect);
        selectedPlayer = prospect;
        var theme = Theme.Require();
        var known = report?.Rating ?? draftRating;
        Set(theme, RatingLabel, isRevealed ? known.ToString(System.Globalization.CultureInfo.InvariantCulture) : "?");
        Set(theme, PlayerDescription, isRevealed ? GetScoutingReportDescription(coachTeam, prospect, known, report) : GetString("draft_not_scouted"));
        // Out of five, and a question mark like the rating until the prospect is revealed.
        Set(theme, PotentialLabel, isRevealed ? GetString("draft_potential_value", prospect.Potential) : "?");

        if (RevealButton is not null)
        {
            RevealButton.Visible = !isRevealed && isDraftDay;
            RevealButton.Enabled = coachTeam.TrainingPoints >= RevealPrice;
        }

        if (RevealButtonText is not null)
        {
            theme.SetText(RevealButtonText, RevealCaption(coachTeam.TrainingPoints));
            RevealButtonText.Opacity = coachTeam.TrainingPoints >= RevealPrice ? 1f : 0.5f;
        }

        if (DraftButton is not null)
        {
            DraftButton.Visible = isDraftDay;
        }

        var hasScout = report is not null && !string.IsNullOrEmpty(report.ScoutId);
        var accuracies = GetStringArray("scouting_accuracy_levels_short");
        var projections = GetStringArray("draft_projections");
        if (report is not null)
        {
            Logger.Log($"Report rating is {report.Rating} while real rating is {draftRating} with variation {report.VariationFactor}");
        }

        Set(theme, AccuracyLabel, Pick(accuracies, (int)(report?.AccuracyLevel ?? ScoutingReport.ScoutingReportAccuracy.MEDIUM)));
        Set(theme, ProjectedRoundLabel, Pick(projections, ProjectedRoundIndex(known, hasScout)));
        if (NoScoutLayout is not null)
        {
            NoScoutLayout.Visible = !hasScout;
        }

        Set(theme, UniversitySpecialtiesLabel, UniversitySpecialties(prospect));
    }

    /// <summary>What the reveal costs, and on a line of its own what the coach has: one line would run past the button.</summary>
    public string RevealCaption(int trainingPoints) =>
        GetString("draft_reveal", RevealPrice) + "\n" + GetString("draft_scouts_points_available", trainingPoints);

    /// <summary>The scout's line on the prospect, chosen by rating and potential, signed by the scout or the coach.</summary>
    public string GetScoutingReportDescription(FootballTeam coachTeam, FootballPlayer prospect, int rating, ScoutingReport? report)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(prospect);
        var author = "coach " + coachTeam.CoachName;
        if (report is not null && Session.Wiring.Scouting?.GetDraftScouts().GetScoutById(report.ScoutId) is { } scout)
        {
            author = scout.Name;
        }

        var lines = DescriptionsFor(rating);
        var line = lines.Count == 0
            ? string.Empty
            : prospect.Potential >= 0 && prospect.Potential < lines.Count ? lines[prospect.Potential] : lines[RandomExtension.NextInt(0, lines.Count - 1)];
        var text = GetString("draft_scout_report_short_formatter", RichMarkup.Escape(author), string.Format(System.Globalization.CultureInfo.CurrentCulture, line, RichMarkup.Escape(prospect.Name)));
        return BaseProceduralTextEngine.ReplaceGenderTexts(text, prospect);
    }

    public void OnUniversityClick()
    {
        if (selectedPlayer is { } prospect && DraftScreen?.ScreenManager is { } manager && BuiltScreens.Exists(Loop, UniversityScreenKey))
        {
            manager.LoadScreen(UniversityScreenKey, new UniversityArgs(prospect.UniversityId), true);
        }
    }

    private List<string> DescriptionsFor(int rating)
    {
        var metadata = Session.Scouting.ScoutingMetadata;
        if (metadata is null)
        {
            return [];
        }

        return rating switch
        {
            <= 14 => metadata.ListDraftReportAwfulPlayers,
            <= 30 => metadata.ListDraftReportBadPlayers,
            <= 45 => metadata.ListDraftReportMediumPlayers,
            <= 60 => metadata.ListDraftReportGoodPlayers,
            <= 75 => metadata.ListDraftReportGreatPlayers,
            _ => metadata.ListDraftReportAmazingPlayers,
        };
    }

    // The same key names the specialties' list and the two-slot line that shows them.
    private string UniversitySpecialties(FootballPlayer prospect)
    {
        if (Session.Universities.GetUniversityById(prospect.UniversityId) is not { } university)
        {
            return string.Empty;
        }

        // A college tells its specialties as its friendship grows: none, the first, then both.
        var specialties = GetStringArray("draft_university_specialties");
        return university.friendship switch
        {
            <= 0 => GetString("draft_university_specialties_unknown"),
            1 => GetString("draft_university_specialties_first", Pick(specialties, university.FirstStrategy)),
            _ => GetString("draft_university_specialties", Pick(specialties, university.FirstStrategy), Pick(specialties, university.SecondStrategy)),
        };
    }

    private static string Pick(string[] items, int index) => index >= 0 && index < items.Length ? items[index] : string.Empty;

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
