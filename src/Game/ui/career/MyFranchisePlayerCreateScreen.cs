using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Creates the career player of a slot in career mode: an intro, the name, the position, then a short summary
/// before the home screen comes back. The player is made by a session command; the college intro stays off
/// until its cup screen exists.
/// </summary>
public sealed class MyFranchisePlayerCreateScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyFranchisePlayerCreate";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_CREATE";

    /// <summary>How long the summary stays before the screen closes.</summary>
    public const float SummarySeconds = 4f;

    public enum Step
    {
        Intro,
        Name,
        Position,
        Summary,
    }

    public Step CurrentStep { get; private set; } = Step.Intro;

    /// <summary>One page per step, in the order of <see cref="Step"/>.</summary>
    public List<SceneObject> Pages { get; } = [];

    public TextBox? NameField { get; set; }

    public TextBox? NicknameField { get; set; }

    public ToggleSwitch? ChallengeModeToggle { get; set; }

    public ToggleSwitch? StadiumManageToggle { get; set; }

    public List<Button> PositionButtons { get; } = [];

    public Label? PositionHint { get; set; }

    public Label? SummaryHint { get; set; }

    /// <summary>The index into <see cref="CareerCreation.AvailablePositions"/>.</summary>
    public int selectedPosition { get; private set; }

    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            ShowStep(Step.Intro);
        }
    }

    public void OnIntroStepClick() => ShowStep(Step.Name);

    /// <summary>A name of more than one character once cleaned moves on to the positions; a shorter one is ignored.</summary>
    public void OnValidateNameClick()
    {
        if (Strings.CleanInput(NameField?.Text).Length <= 1)
        {
            return;
        }

        ShowStep(Step.Position);
        OnPositionClick(0);
    }

    public void OnPositionClick(int index)
    {
        if (index < 0 || index >= CareerCreation.AvailablePositions.Count)
        {
            return;
        }

        selectedPosition = index;
        var theme = Theme.Require();
        for (var i = 0; i < PositionButtons.Count; i++)
        {
            ListScreenWidgets.PaintChip(theme, PositionButtons[i], i == index);
        }

        var hints = GetStringArray("my_player_create_position_picked");
        CellWidgets.SetText(PositionHint, index < hints.Length ? hints[index] : string.Empty);
    }

    public void OnPositionSelected()
    {
        if (Pending.IsCompleted)
        {
            Pending = Create();
        }
    }

    // Back from the name page goes to the intro; from the intro or the positions it closes nothing: the slot
    // needs its player, and the home screen would open this screen again.
    public override void OnBackPressed()
    {
        if (CurrentStep is Step.Name or Step.Position)
        {
            ShowStep(CurrentStep - 1);
        }
    }

    private async Task Create()
    {
        try
        {
            if (season is null || coachTeam is null)
            {
                return;
            }

            var result = await Session.Commands.CreateCareerPlayer(season, coachTeam, NameField?.Text, NicknameField?.Text, selectedPosition,
                ChallengeModeToggle?.IsOn ?? false, StadiumManageToggle?.IsOn ?? false);
            if (result.Refusal is not null)
            {
                return;
            }

            // The name as the club announces him: with the nickname he chose, when he chose one.
            var name = RichMarkup.Escape((NameField?.Text ?? string.Empty).Trim());
            var nickname = CareerCreation.Nickname(NicknameField?.Text);
            if (nickname.Length > 0)
            {
                name = GetString("my_player_named_with_nickname", name, RichMarkup.Escape(nickname));
            }

            CellWidgets.SetText(SummaryHint, GetString("my_player_summary_hint", RichMarkup.Escape(coachTeam.teamCompleteName), name));
            ShowStep(Step.Summary);
            StartRoutine(FinishSoon());
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private IEnumerator FinishSoon()
    {
        yield return new WaitForSecondsRealtime(SummarySeconds);
        Finish(true);
    }

    private void ShowStep(Step step)
    {
        CurrentStep = step;
        for (var i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetActive(i == (int)step);
        }
    }
}
