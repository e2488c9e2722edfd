/*
 * Builds the widget tree of the college cup screen once and hands the parts that change to
 * MyPlayerCollegeCupScreen. Build lays a toolbar over one body, then fills that body with five
 * cards, adding each to screen.Pages in the order start, game, champion, draft, summary. All five
 * end up inactive, so nothing but the toolbar is visible until a page is activated. Labels made
 * with null text stay blank until the screen writes to the properties assigned here, while fixed
 * captions are translated during the build. Side, Stage, Logo and Centred produce the pieces the
 * cards share.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The college cup's five pages: the start, the player's game, the champion, the staged draft and the summary.</summary>
internal static class MyPlayerCollegeCupTemplate
{
    /// <summary>
    /// These ids are the names Build gives to the buttons and texts; anything that looks a widget
    /// up by name depends on their values.
    /// </summary>
    public const string StartId = "CollegeCupStart";
    public const string PlayId = "CollegeCupPlay";
    public const string SimulateId = "CollegeCupSimulate";
    public const string FinishId = "CollegeCupFinish";
    public const string EndDraftId = "CollegeCupEndDraft";
    public const string SummaryHintId = "CollegeCupSummaryHint";
    public const string ResultsId = "CollegeCupResults";
    public const string TableId = "CollegeCupTable";

    /// <summary>
    /// LogoSize serves the champion, draft and summary logos, SmallLogoSize the two teams of a
    /// game. HaloMargin is the free height kept both above and below a staged logo.
    /// </summary>
    private const int LogoSize = 200;
    private const int SmallLogoSize = 140;
    private const int HaloMargin = 70;

    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerCollegeCupScreen>(ScreenManager.CompleteKey(MyPlayerCollegeCupScreen.ScreenKey), Build);

    /// <summary>
    /// Expects a screen whose Pages list is still empty: cards are appended, so building twice onto
    /// one screen would shift the positions by which a page can be found.
    /// </summary>
    private static Widget? Build(Theme theme, MyPlayerCollegeCupScreen screen)
    {
        // Kept ahead of the reads of theme.Accent below; the draft player's label copies that
        // colour a single time and does not follow a later change.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_college_cup_title"));
        var body = ListScreenWidgets.Body(page, 1);

        // Page 0. The hint is filled by the screen, and the single button starts the cup through
        // OnReadyToStartClick.
        var start = ListScreenWidgets.Card(body, theme, "CollegeCupStartPage");
        screen.StartHint = CellWidgets.Add(start, "CollegeCupStartHint", theme.Label(null, Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Wide(start, theme, StartId, screen.GetString("my_player_college_cup_start"), screen.OnReadyToStartClick, Theme.PrimaryStyle);
        screen.Pages.Add(start);

        // Page 1, reused for each of the player's games: the two sides, the hint, the results and
        // the table are all rewritten in place, so no widget has to be created between games.
        var game = ListScreenWidgets.Card(body, theme, "CollegeCupGamePage");
        screen.GameHint = CellWidgets.Add(game, "CollegeCupGameHint", theme.Label(null, Theme.TitleStyle, wrap: true));
        // The calls to Side run in display order, home, then the versus line, then visitor,
        // because each one appends its row to the card at once.
        var (homeLogo, homeName, homeRecord) = Side(theme, game, "CollegeCupHome");
        _ = CellWidgets.Add(game, "CollegeCupVersus", Centred(CellWidgets.Secondary(theme, theme.Label(screen.GetString("my_player_college_cup_versus")))));
        var (visitorLogo, visitorName, visitorRecord) = Side(theme, game, "CollegeCupVisitor");
        (screen.HomeLogo, screen.HomeName, screen.HomeRecord) = (homeLogo, homeName, homeRecord);
        (screen.VisitorLogo, screen.VisitorName, screen.VisitorRecord) = (visitorLogo, visitorName, visitorRecord);
        _ = CellWidgets.Wide(game, theme, PlayId, screen.GetString("my_player_college_cup_play"), screen.OnPlayNextGameClick, Theme.PrimaryStyle);
        // No style is passed here, which leaves playing the game as the one primary button on the
        // page.
        _ = CellWidgets.Wide(game, theme, SimulateId, screen.GetString("my_player_college_cup_simulate"), screen.OnSimulateNextGameClick);
        screen.ResultsText = CellWidgets.Add(game, ResultsId, CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.TableText = CellWidgets.Add(game, TableId, theme.Label(null, wrap: true));
        screen.Pages.Add(game);

        // Page 2. The halo that Stage returns is discarded, so the screen receives no handle to it
        // here and can drive just the logo and the particles; the draft page keeps its halo.
        var champion = ListScreenWidgets.Card(body, theme, "CollegeCupChampionPage");
        (screen.ChampionLogo, screen.ChampionLogoObject, _, screen.ChampionParticles) = Stage(theme, champion, "CollegeCupChampion");
        screen.ChampionName = CellWidgets.Add(champion, "CollegeCupChampionName", Centred(theme.Label(null, Theme.TitleStyle, wrap: true)));
        screen.ChampionHint = CellWidgets.Add(champion, "CollegeCupChampionHint", Centred(CellWidgets.Secondary(theme, theme.Label(null, wrap: true))));
        screen.FinalResultText = CellWidgets.Add(champion, "CollegeCupFinalResult", Centred(theme.Label(null, wrap: true)));
        _ = CellWidgets.Wide(champion, theme, FinishId, screen.GetString("my_player_college_cup_to_draft"), screen.OnFinishCupClick, Theme.PrimaryStyle);
        screen.Pages.Add(champion);

        // Page 3. Logo, halo, particles and the three texts are handed over separately so that the
        // screen can reveal them one after another.
        var draft = ListScreenWidgets.Card(body, theme, "CollegeCupDraftPage");
        _ = CellWidgets.Add(draft, "CollegeCupDraftTitle", Centred(theme.Label(screen.GetString("draft_title"), Theme.TitleStyle)));
        (screen.DraftLogo, screen.DraftLogoObject, screen.DraftHalo, screen.DraftParticles) = Stage(theme, draft, "CollegeCupDraft");
        screen.DraftTeamHint = CellWidgets.Add(draft, "CollegeCupDraftTeam", Centred(theme.Label(null, Theme.TitleStyle, wrap: true)));
        var player = Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        player.TextColor = theme.Accent;
        screen.DraftPlayerHint = CellWidgets.Add(draft, "CollegeCupDraftPlayer", player);
        screen.DraftUniversityHint = CellWidgets.Add(draft, "CollegeCupDraftUniversity", Centred(CellWidgets.Secondary(theme, theme.Label(null, wrap: true))));
        // Unlike the other buttons, this one is kept on the screen, which can therefore show or
        // hide it as the draft advances.
        screen.EndDraftButton = CellWidgets.Wide(draft, theme, EndDraftId, screen.GetString("my_player_college_cup_end_draft"), screen.OnEndDraftClick, Theme.PrimaryStyle);
        screen.Pages.Add(draft);

        // Page 4. It has a plain logo without halo or particles and no button of its own, so the
        // player leaves it through the toolbar, which lies outside the pages.
        var summary = ListScreenWidgets.Card(body, theme, "CollegeCupSummaryPage");
        screen.SummaryLogo = Logo(theme, summary, "CollegeCupSummaryLogo", LogoSize);
        var summaryHint = Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        summaryHint.Id = SummaryHintId;
        screen.SummaryHint = CellWidgets.Add(summary, SummaryHintId, summaryHint);
        screen.Pages.Add(summary);

        // Runs after the last card is added; a page appended below this loop would stay visible
        // together with whichever page the screen activates.
        foreach (var shown in screen.Pages)
        {
            shown.SetActive(false);
        }

        // Nothing is returned because the whole tree already hangs under screen.SceneObject
        // through page.
        return null;
    }

    /// <summary>
    /// Appends one team row to the card and returns its parts for the screen to fill. The texts are
    /// created empty.
    /// </summary>
    private static (TeamLogoView Logo, Label Name, Label Record) Side(Theme theme, SceneObject card, string id)
    {
        var logo = new TeamLogoView(theme, SmallLogoSize);
        var name = theme.Label(null, Theme.TitleStyle, wrap: true);
        name.VerticalAlignment = VerticalAlignment.Center;
        var record = CellWidgets.Secondary(theme, theme.Label(null));
        record.VerticalAlignment = VerticalAlignment.Center;
        // The name takes the width left over by the logo and the record, so a long name wraps
        // instead of pushing the record out of the row.
        var row = CellWidgets.Row(new Thickness(0, 8), 24, (logo.Widget, ProportionType.Auto), (name, ProportionType.Fill), (record, ProportionType.Auto));
        _ = CellWidgets.Add(card, id, row);
        return (logo, name, record);
    }

    // A logo on a stage of its own: the halo behind it, the particles over it, both drawn only when a win shows them.
    private static (TeamLogoView Logo, SceneObject LogoObject, HaloView Halo, ParticleLayer Particles) Stage(Theme theme, SceneObject card, string id)
    {
        // The height is fixed at 200 + 2 * 70 = 340, which leaves the halo 70 above and below the
        // logo and keeps the texts underneath from moving when the effects appear.
        var stage = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Height = LogoSize + (2 * HaloMargin) };
        var stageObject = new SceneObject(card.Loop, id + "Stage", stage, card);
        // Halo, logo and particles are added in drawing order, back to front; swapping them would
        // put the halo over the logo or hide the particles behind it.
        var halo = CellWidgets.Add(stageObject, id + "Halo", new HaloView());
        var logo = new TeamLogoView(theme, LogoSize);
        logo.Widget.HorizontalAlignment = HorizontalAlignment.Center;
        // The logo gets a scene object of its own, returned to the caller, so it can be shown or
        // moved without touching the stage around it.
        var logoObject = new SceneObject(card.Loop, id + "Logo", logo.Widget, stageObject);
        var particles = CellWidgets.Add(stageObject, id + "Particles", new ParticleLayer());
        return (logo, logoObject, halo, particles);
    }

    /// <summary>
    /// The simple variant of Stage: a centred logo put straight on the card, with no scene object
    /// returned.
    /// </summary>
    private static TeamLogoView Logo(Theme theme, SceneObject card, string id, int size)
    {
        var logo = new TeamLogoView(theme, size);
        logo.Widget.HorizontalAlignment = HorizontalAlignment.Center;
        _ = CellWidgets.Add(card, id, logo.Widget);
        return logo;
    }

    /// <summary>
    /// Centres both the widget in its parent and the lines inside it; without TextAlign, a wrapped
    /// text would have a centred box but uncentred lines. It changes and returns the label it was
    /// given, so it can wrap a creation call.
    /// </summary>
    private static Label Centred(Label label)
    {
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
        return label;
    }
}
