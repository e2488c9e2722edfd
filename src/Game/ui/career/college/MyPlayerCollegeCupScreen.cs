using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The college intro of a career: six college teams, a group day, semi-finals and a final with the player's
/// college, then the draft in which the clubs pick in turn until the coach's club takes him. Every step of the
/// cup goes through a session command and is saved; a game closed mid-cup comes back to the step it left.
/// </summary>
public sealed class MyPlayerCollegeCupScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerCollegeCup";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_COLLEGE_CUP";
    public const string BoxScoreKey = GameScreen.BoxScoreScreenKey;

    /// <summary>The pause between two clubs' picks of the staged draft, and how long the summary stays.</summary>
    public const int DraftRoundWaitingTimeMs = 600;
    public const int SummaryMs = 4000;

    /// <summary>How far a logo shrinks before it springs in, and how long it takes.</summary>
    public const float LogoPopScale = 0.45f;
    public const float LogoPopSeconds = 0.45f;

    private const int ConfettiCount = 110;
    private const int SparkCount = 70;

    // The celebrations look the same every time: their seeds are fixed, and they never draw from the game's random.
    private const int ConfettiSeed = 5101;
    private const int SparkSeed = 5102;

    // The sparks leave from the logo's rim; the halo leans to gold, so that it glows on a dark club colour too.
    private const float SparkRing = 96f;
    private const float HaloGoldShare = 0.75f;
    private static Microsoft.Xna.Framework.Color Gold => new(255, 200, 40);

    public enum Page
    {
        Start,
        Game,
        Champion,
        Draft,
        Summary,
    }

    /// <summary>One page per <see cref="Page"/>, in its order.</summary>
    public List<SceneObject> Pages { get; } = [];

    public Page CurrentPage { get; private set; }

    public Label? StartHint { get; set; }

    public Label? GameHint { get; set; }

    public TeamLogoView? HomeLogo { get; set; }

    public TeamLogoView? VisitorLogo { get; set; }

    public Label? HomeName { get; set; }

    public Label? VisitorName { get; set; }

    public Label? HomeRecord { get; set; }

    public Label? VisitorRecord { get; set; }

    /// <summary>The scores of the day just played, every game of it.</summary>
    public Label? ResultsText { get; set; }

    /// <summary>The group table, drawn while it decides who reaches the semi-finals.</summary>
    public Label? TableText { get; set; }

    public Label? FinalResultText { get; set; }

    public TeamLogoView? ChampionLogo { get; set; }

    public Label? ChampionName { get; set; }

    public Label? ChampionHint { get; set; }

    public TeamLogoView? DraftLogo { get; set; }

    public SceneObject? ChampionLogoObject { get; set; }

    /// <summary>The confetti over the champion's logo when the player's college won the cup.</summary>
    public ParticleLayer? ChampionParticles { get; set; }

    public SceneObject? DraftLogoObject { get; set; }

    /// <summary>The glow and the sparks round the coach's club when it drafts the player.</summary>
    public HaloView? DraftHalo { get; set; }

    public ParticleLayer? DraftParticles { get; set; }

    public Label? DraftTeamHint { get; set; }

    public Label? DraftPlayerHint { get; set; }

    public Label? DraftUniversityHint { get; set; }

    public Button? EndDraftButton { get; set; }

    public TeamLogoView? SummaryLogo { get; set; }

    public Label? SummaryHint { get; set; }

    public CollegeCup? worldCup { get; private set; }

    /// <summary>The pick at which the coach's club drafts the player; 1 until the cup's end draws it.</summary>
    public int draftPick { get; private set; } = 1;

    /// <summary>The clubs the staged draft has shown, in order.</summary>
    public List<FootballTeam> DraftShown { get; } = [];

    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!OpenCareer(fromBack, season is not null))
        {
            return;
        }

        if (fromBack)
        {
            Redraw();
            return;
        }

        if (Session.CareerPlayer.GetCollegeCup() is null && franchisePlayer!.HasPlayedCollegeIntro)
        {
            LeaveSoon();
            return;
        }

        Pending = Open();
    }

    /// <summary>The cup waits where it stands; the home screen brings it back.</summary>
    public void OnBackClick() => Finish(true);

    public void OnReadyToStartClick()
    {
        if (worldCup is { HasStarted: false } cup && Pending.IsCompleted)
        {
            Pending = Step(Session.Commands.StartCareerCollegeCup(cup), null);
        }
    }

    public void OnPlayNextGameClick() => PlayNextGame(false);

    /// <summary>The day is played without its box score: the cup goes straight on to the next game or the champion.</summary>
    public void OnSimulateNextGameClick() => PlayNextGame(true);

    // Both ways play every game of the day and save the cup at once; only the played way shows the player's box score.
    // A redraw that finds the player's college out plays on by itself, even from inside the step that drew it.
    private void PlayNextGame(bool isSimulation, bool fromRedraw = false)
    {
        if (worldCup is { HasStarted: true } cup && cup.CurrentStep != WorldCupStep.FINISHED && (Pending.IsCompleted || fromRedraw) && season is not null)
        {
            var day = cup.GetCurrentGameDay<FootballGameDay>();
            var game = day is null || isSimulation ? null : PlayerGame(cup, day);
            Pending = Step(Session.Commands.PlayCareerCollegeCupDay(season, cup), day is not null && game?.id is { } id ? (day.id, id) : null);
        }
    }

    public void OnFinishCupClick()
    {
        if (worldCup is { CurrentStep: WorldCupStep.FINISHED } cup && CurrentPage == Page.Champion && Pending.IsCompleted)
        {
            Pending = FinishCup(cup);
        }
    }

    public void OnEndDraftClick()
    {
        if (CurrentPage == Page.Draft && EndDraftButton?.Visible == true && Pending.IsCompleted)
        {
            EndDraftButton.Visible = false;
            Pending = ShowSummary();
        }
    }

    public void Redraw()
    {
        if (worldCup is not { } cup || franchisePlayer is null || selectedPlayer is null)
        {
            return;
        }

        if (!cup.HasStarted)
        {
            CellWidgets.SetText(StartHint, GetString("my_player_college_cup_start_hint", RichMarkup.Escape(selectedPlayer.Name)).Replace("<br/>", "\n", StringComparison.Ordinal));
            ShowPage(Page.Start);
        }
        else if (cup.CurrentStep == WorldCupStep.FINISHED)
        {
            DrawChampion(cup);
        }
        else
        {
            DrawCurrentGame(cup);
        }
    }

    private async Task Open()
    {
        try
        {
            var result = await Session.Commands.OpenCareerCollegeCup(season!);
            if (result.Value is not { } cup)
            {
                LeaveSoon();
                return;
            }

            worldCup = cup;
            Redraw();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // A day without the player's college (it is out) is played at once: the cup goes on to its champion.
    private void DrawCurrentGame(CollegeCup cup)
    {
        var day = cup.GetCurrentGameDay<FootballGameDay>();
        if (day is null || PlayerGame(cup, day) is not { } game)
        {
            PlayNextGame(false, fromRedraw: true);
            return;
        }

        var key = cup.CurrentStep switch
        {
            WorldCupStep.CHAMPIONSHIP => "my_player_college_cup_championship_hint",
            WorldCupStep.FIRST_ROUND => "my_player_college_cup_playoffs_first_hint",
            _ => "my_player_college_cup_final_hint",
        };
        CellWidgets.SetText(GameHint, GetString(key));
        DrawSide(cup, game.homeTeamId, HomeLogo, HomeName, HomeRecord);
        DrawSide(cup, game.visitorTeamId, VisitorLogo, VisitorName, VisitorRecord);
        DrawBoard(cup);
        ShowPage(Page.Game);
    }

    // A simulated day shows no box score: its scores and the table tell what it changed.
    private void DrawBoard(CollegeCup cup)
    {
        var results = CollegeCupBoard.LastResults(cup);
        CellWidgets.SetText(ResultsText, results.Count == 0 ? string.Empty
            : GetString("my_player_college_cup_last_results") + "\n" + RichMarkup.Escape(string.Join("\n", results)));
        ResultsText?.Visible = results.Count > 0;
        var table = CollegeCupBoard.Table(cup);
        CellWidgets.SetText(TableText, table.Count == 0 ? string.Empty
            : GetString("my_player_college_cup_table") + "\n" + RichMarkup.Escape(string.Join("\n", table)));
        TableText?.Visible = table.Count > 0;
    }

    private void DrawSide(CollegeCup cup, string? teamId, TeamLogoView? logo, Label? name, Label? record)
    {
        var team = teamId is null ? null : cup.GetTeamById<FootballTeam>(teamId);
        ShowLogo(logo, team);
        CellWidgets.SetText(name, RichMarkup.Escape(CollegeName(team)));
        var stats = teamId is null ? null : cup.GetTeamStatsById(teamId);
        CellWidgets.SetText(record, cup.CurrentStep == WorldCupStep.CHAMPIONSHIP && stats is not null
            ? string.Format(CultureInfo.CurrentCulture, "{0}-{1}", stats.Wins, stats.Loses)
            : string.Empty);
    }

    // A college reads by its own name ("Ironbridge Tech"): the league's "The" before a club's name reads wrong here.
    private static string CollegeName(FootballTeam? team) => team is null ? string.Empty : TeamCompleteName.Bare(team.Name);

    private void DrawChampion(CollegeCup cup)
    {
        var champion = cup.ChampionTeamId is { } id ? cup.GetTeamById<FootballTeam>(id) : null;
        ShowLogo(ChampionLogo, champion);
        CellWidgets.SetText(ChampionName, RichMarkup.Escape(CollegeName(champion)));
        var won = champion is not null && champion.Id == cup.playerTeamId;
        CellWidgets.SetText(FinalResultText, RichMarkup.Escape(string.Join("\n", CollegeCupBoard.LastResults(cup))));
        CellWidgets.SetText(ChampionHint, GetString(won ? "my_player_college_cup_win" : "my_player_college_cup_loss", RichMarkup.Escape(selectedPlayer?.Name ?? string.Empty)));
        ShowPage(Page.Champion);
        _ = AnimationUtils.Pop(ChampionLogoObject, LogoPopScale, LogoPopSeconds);
        if (won)
        {
            ChampionParticles?.Play(SceneObject, ParticleBurst.Confetti(ConfettiSeed, ConfettiCount, Palette(champion!)));
        }
        else
        {
            ChampionParticles?.Stop();
        }
    }

    private async Task Step(Task<CommandResult<CollegeCup?>> command, (string DayId, string GameId)? playerGame)
    {
        try
        {
            var result = await command;
            if (result.Refusal is not null)
            {
                return;
            }

            // The box score's return redraws the cup; a day without it is drawn at once.
            if (playerGame is { } game)
            {
                NavigateToScreen(BoxScoreKey, new GameScoreArgs(game.DayId, game.GameId) { IsWorldCup = true });
            }
            else
            {
                Redraw();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private async Task FinishCup(CollegeCup cup)
    {
        try
        {
            var result = await Session.Commands.FinishCareerCollegeCup(season!, cup);
            if (result.Refusal is not null)
            {
                return;
            }

            draftPick = result.Value;
            ShowPage(Page.Draft);
            await StagedDraft();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The clubs pick in turn, one at a time, until the coach's club, which takes the player and stops the draft.
    private async Task StagedDraft()
    {
        if (season is null || coachTeam is not { } team || selectedPlayer is not { } player)
        {
            return;
        }

        if (EndDraftButton is not null)
        {
            EndDraftButton.Visible = false;
        }

        var order = MyPlayerEngine.StagedDraftOrder(season.ListTeams, team, draftPick);
        for (var i = 0; i < order.Count; i++)
        {
            var club = order[i];
            DraftShown.Add(club);
            ShowLogo(DraftLogo, club);
            _ = AnimationUtils.Pop(DraftLogoObject, LogoPopScale, LogoPopSeconds);
            var ordinal = ZorEngine20.Models.Game.Strings.getOrdinalFor(i + 1);
            if (club.Id == team.Id)
            {
                DraftHalo?.Show(SceneObject, Microsoft.Xna.Framework.Color.Lerp(TeamColors.Of(Session.Data, team.Color), Gold, HaloGoldShare));
                DraftParticles?.Play(SceneObject, ParticleBurst.Burst(SparkSeed, SparkCount, Palette(team), SparkRing));
                CellWidgets.SetText(DraftTeamHint, GetString("my_player_college_cup_draft_team_select", ordinal, RichMarkup.Escape(team.getTeamCompleteName(true))));
                CellWidgets.SetText(DraftPlayerHint, RichMarkup.Escape(player.Name));
                CellWidgets.SetText(DraftUniversityHint, RichMarkup.Escape(UniversityName(player)));
                if (EndDraftButton is not null)
                {
                    EndDraftButton.Visible = true;
                }

                return;
            }

            CellWidgets.SetText(DraftTeamHint, RichMarkup.Escape(club.teamCompleteName));
            CellWidgets.SetText(DraftPlayerHint, ordinal);
            CellWidgets.SetText(DraftUniversityHint, GetString("my_player_college_cup_draft_pick"));
            await WaitOnFrames(DraftRoundWaitingTimeMs / 1000f);
            if (SceneObject.IsDestroyed || SceneObject.IsDestroying)
            {
                return;
            }
        }
    }

    private async Task ShowSummary()
    {
        try
        {
            if (coachTeam is not { } team || selectedPlayer is not { } player)
            {
                return;
            }

            ShowLogo(SummaryLogo, team);
            CellWidgets.SetText(SummaryHint, GetString("my_player_summary_college_hint", RichMarkup.Escape(team.getTeamCompleteName(true)),
                RichMarkup.Escape(player.Name), ZorEngine20.Models.Game.Strings.getOrdinalFor(draftPick)));
            ShowPage(Page.Summary);
            await WaitOnFrames(SummaryMs / 1000f);
            if (SceneObject.IsDestroyed || SceneObject.IsDestroying)
            {
                return;
            }

            Logger.Log("End of draft");
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private string UniversityName(FootballPlayer player)
    {
        var metadata = Session.Universities.UniversityMetadatas.ListMetadatas.FirstOrDefault(university => university.Id == player.UniversityId);
        return Session.Universities.GetUniversityName(metadata, null);
    }

    // The club's colour, a lighter one, gold and white.
    private Microsoft.Xna.Framework.Color[] Palette(FootballTeam team)
    {
        var colour = TeamColors.Of(Session.Data, team.Color);
        return [colour, Microsoft.Xna.Framework.Color.Lerp(colour, Microsoft.Xna.Framework.Color.White, 0.45f), Gold, Microsoft.Xna.Framework.Color.White];
    }

    private static FootballGameScore? PlayerGame(CollegeCup cup, FootballGameDay day) =>
        day.GetListGameScores().FirstOrDefault(game => game.homeTeamId == cup.playerTeamId || game.visitorTeamId == cup.playerTeamId);

    private void ShowLogo(TeamLogoView? logo, FootballTeam? team)
    {
        if (logo is not null && team is not null)
        {
            logo.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));
        }
    }

    private void ShowPage(Page page)
    {
        CurrentPage = page;
        for (var i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetActive(i == (int)page);
        }
    }
}
