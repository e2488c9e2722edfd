/*
 * Leads the user through up to three pages and returns the outcome through a DialogAnswer, which
 * Show hands out while the popup is still open. Show stores the game, opens the start page and
 * fills both teams' panels. The click handlers then move from page to page, and the defence pick
 * completes the answer with true, while Hide and OnDestroy complete it with false. The picked
 * indexes stay readable in the two selection properties. Scouting runs beside this flow: it reads
 * the game stored by Show and writes the opponent's style into a label.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Offered before a new live game: play it snap by snap, or pick an offensive then a defensive style and let
/// the game be simulated. The answer is true only once both styles are picked; every other way out is false.
/// The selections are kept from one show to the next.
/// </summary>
public sealed class QuickPlayPopup : GamePopup
{
    /// <summary>
    /// The page constants are positions in Pages, so the pages must be added in this order.
    /// </summary>
    public const int StartPage = 0;
    public const int OffensePage = 1;
    public const int DefensePage = 2;

    /// <summary>
    /// Null until the first Show and replaced by each later one, hence the null-conditional
    /// completions.
    /// </summary>
    private DialogAnswer<bool>? selectionTask;

    /// <summary>The three pages: start, offence choice, defence choice.</summary>
    public List<CanvasGroup> Pages { get; } = [];

    public TeamLogoView? HomeLogo { get; set; }

    public Label? HomeTeamName { get; set; }

    public Label? HomeTeamRatings { get; set; }

    public Panel? HomeBackground { get; set; }

    public TeamLogoView? VisitorLogo { get; set; }

    public Label? VisitorTeamName { get; set; }

    public Label? VisitorTeamRatings { get; set; }

    public Panel? VisitorBackground { get; set; }

    public Button? ScoutingOffenseButton { get; set; }

    public Label? ScoutingOffenseText { get; set; }

    public Button? ScoutingDefenseButton { get; set; }

    public Label? ScoutingDefenseText { get; set; }

    public Color RegularTextColor { get; set; } = Color.White;

    /// <summary>
    /// Stays -1 until a first pick; the index is stored as the caller passes it, without a range
    /// check.
    /// </summary>
    public int SelectedOffenseStrategy { get; private set; } = -1;

    public int SelectedDefenseStrategy { get; private set; } = -1;

    public int CurrentPage { get; private set; }

    /// <summary>Set by the screen: the two scouting buttons' taps.</summary>
    public Action? OnScoutOffense { get; set; }

    public Action? OnScoutDefense { get; set; }

    /// <summary>
    /// Set by Show and read by ShowScouting, which does nothing while it is null.
    /// </summary>
    private FootballGame? currentGame;

    public DialogAnswer<bool> Show(FootballGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        base.Show();
        currentGame = game;
        selectionTask = new DialogAnswer<bool>(Loop.Context);
        DisplayPage(StartPage);
        UpdateTeamUi(game.homeTeam, HomeBackground, HomeLogo, HomeTeamName, HomeTeamRatings);
        UpdateTeamUi(game.visitorTeam, VisitorBackground, VisitorLogo, VisitorTeamName, VisitorTeamRatings);
        return selectionTask;
    }

    /// <summary>
    /// Fades in the page at the index and deactivates the others; an index outside Pages leaves
    /// them all deactivated.
    /// </summary>
    public void DisplayPage(int index)
    {
        CurrentPage = index;
        for (var page = 0; page < Pages.Count; page++)
        {
            if (page == index)
            {
                AnimationUtils.FadeIn(Pages[page], true);
            }
            else
            {
                Pages[page].SceneObject.SetActive(false);
            }
        }
    }

    public void OnAutoGameClick() => DisplayPage(OffensePage);

    public void OnOffenseStrategySelected(int index)
    {
        SelectedOffenseStrategy = index;
        DisplayPage(DefensePage);
    }

    public void OnDefenseStrategySelected(int index)
    {
        SelectedDefenseStrategy = index;
        // The base method is called because this class's own Hide would complete the answer with
        // false before the true below.
        base.Hide();
        selectionTask?.TryComplete(true);
    }

    /// <summary>Every other way out: the user plays himself.</summary>
    public override void Hide()
    {
        base.Hide();
        selectionTask?.TryComplete(false);
    }

    /// <summary>Shows the opponent's defensive style, bought by the screen.</summary>
    public void ScoutForMyOffense(FootballTeam coachTeam) =>
        ShowScouting(coachTeam, "game_config_offense_scout_report", opponent => opponent.CoachingDefenseStrategy, ScoutingOffenseText, ScoutingOffenseButton);

    /// <summary>Shows the opponent's offensive style, bought by the screen.</summary>
    public void ScoutForMyDefense(FootballTeam coachTeam) =>
        ShowScouting(coachTeam, "game_config_defense_scout_report", opponent => opponent.CoachingOffenseStrategy, ScoutingDefenseText, ScoutingDefenseButton);

    /// <summary>
    /// Completes a pending answer when the popup is destroyed, so that code awaiting it is not left
    /// waiting.
    /// </summary>
    protected override void OnDestroy() => selectionTask?.TryComplete(false);

    private void ShowScouting(FootballTeam coachTeam, string key, Func<FootballTeam, int> style, Label? text, Button? button)
    {
        if (currentGame is not { } game)
        {
            return;
        }

        // The opponent is whichever side the coach team is not: if the coach's Id matches the home
        // team, the visitors are scouted, otherwise the home team.
        var opponent = game.homeTeam.Id == coachTeam.Id ? game.visitorTeam : game.homeTeam;
        var styles = GetStringArray("offense_strategies_scouting");
        var index = style(opponent);
        // An index outside the array, such as -1, gives an empty name instead of an exception.
        var name = index >= 0 && index < styles.Length ? styles[index] : string.Empty;
        if (text is not null)
        {
            Theme.Require().SetText(text, GetString(key, name));
            text.TextColor = RegularTextColor;
        }

        if (button is not null)
        {
            button.Enabled = false;
        }
    }

    private void UpdateTeamUi(FootballTeam team, Panel? background, TeamLogoView? logo, Label? name, Label? ratings)
    {
        var colour = Views.TeamColors.Of(Session.Data, team.Color);
        if (background is not null)
        {
            background.Background = new RoundedBrush(colour, Theme.CornerRadius);
        }

        logo?.Show(team.Logo, team.Name, colour);
        var theme = Theme.Require();
        if (name is not null)
        {
            // The name is escaped so that markup characters in it are shown as text.
            theme.SetText(name, RichMarkup.Escape(team.teamCompleteName));
            name.TextColor = TeamTint.TextOn(colour);
        }

        if (ratings is not null)
        {
            // Offence comes first, then defence: ratings of 82 and 75 read "82-75".
            theme.SetText(ratings, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}-{1}", FootballStatsEngine.GetTeamOffenseSquadRating(team), FootballStatsEngine.GetTeamDefenseSquadRating(team)));
            ratings.TextColor = TeamTint.TextOn(colour);
        }
    }
}
