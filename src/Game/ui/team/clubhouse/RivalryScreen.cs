/*
 * Shows the rivalry by copying values from the coached team and the player profile, both
 * inherited, into widgets that the template's builder assigns. OnNavigateTo runs the base class
 * first, looks up the rival on a forward entry only, and then calls UpdateUi, which rewrites the
 * texts. Every widget reference may be null and is then skipped, so UpdateUi can run with only
 * part of the page built.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The rivalry with the rival club and its coach: the record between them, the rivalry's level and reputation, and its secrets.</summary>
public sealed class RivalryScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/Rivalry";
    public const string AnalyticsName = "SCREEN_RIVALRY";
    public const string SecretsKey = "rivalry_secrets";
    public const int ReputationStep = 7;
    public const int TopReputationLevel = 4;

    public FootballTeam? rivalTeam { get; private set; }

    public TeamHeaderVaved? TeamHeader { get; set; }

    public Label? CoachLabel { get; set; }

    public Label? RecordLabel { get; set; }

    public Label? LevelLabel { get; set; }

    public Label? ReputationLabel { get; set; }

    public Label? SecretsLabel { get; set; }

    public List<RivalrySecretCell> SecretCells { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>The index of the reputation's word: one word per 7 points, the fifth from 28 on.</summary>
    public static int ReputationLevel(int reputation) => Math.Clamp(reputation / ReputationStep, 0, TopReputationLevel);

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            // The rival is looked up only on a forward entry; a back step keeps the team found
            // earlier, while the texts are still redrawn.
            rivalTeam = FindTeam(coachTeam?.RivalTeamId);
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        if (coachTeam is null || playerProfile is null)
        {
            return;
        }

        var theme = Theme.Require();
        if (rivalTeam is not null)
        {
            TeamHeader?.SetTeam(rivalTeam, true);
            Set(theme, CoachLabel, GetString("rivalry_coach_formatter", RichMarkup.Escape(rivalTeam.CoachName ?? string.Empty)));
        }

        // Record, level and reputation need no rival, so they sit outside the check above; without
        // one, only the header and the coach line are left as they were.
        Set(theme, RecordLabel, GetString("dash_formatter", coachTeam.RivalryWins, coachTeam.RivalryLosses));
        Set(theme, LevelLabel, GetString("rivalry_level_formatter", playerProfile.VorthalLevel));
        var words = GetStringArray("rivalry_reputation_levels");
        // A reputation of 13 gives 13 / 7 = 1, the second word; 50 gives 7, clamped to 4, and a
        // negative value ends at 0.
        var level = ReputationLevel(playerProfile.VorthalReputation);
        Set(theme, ReputationLabel, level < words.Length ? words[level] : string.Empty);

        var secrets = GetStringArray(SecretsKey);
        var unlocked = playerProfile.ListUnlockedSecrets;
        Set(theme, SecretsLabel, GetString("rivalry_secrets_unlocked", unlocked.Count, secrets.Length));
        var coach = RichMarkup.Escape(CoachName());
        // Row, text and unlocked number share the index i, so the order of the string array
        // decides which secret a number opens. The loop stops at the shorter of rows and texts.
        for (var i = 0; i < SecretCells.Count && i < secrets.Length; i++)
        {
            SecretCells[i].SetSecret(secrets[i].Format(coach), unlocked.Contains(i));
        }
    }

    // The secrets name the man the header shows, whoever holds the rival's bench; without a rival, the story's antagonist.
    private string CoachName() =>
        string.IsNullOrEmpty(rivalTeam?.CoachName) ? FootballNeverendingEngine.VorthalFullName : rivalTeam.CoachName;

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
