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
/// before the home screen comes back. With the college intro the player starts at a club drawn from the league,
/// answers four questions about his college years and goes on to the college cup. The player and the answers are
/// made by session commands.
/// </summary>
public sealed class MyFranchisePlayerCreateScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyFranchisePlayerCreate";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_CREATE";

    /// <summary>How long the summary stays before the screen closes.</summary>
    public const float SummarySeconds = 4f;

    /// <summary>How many colleges the first college question offers.</summary>
    public const int CollegeChoicesCount = 4;

    public const int CollegeQuestions = 4;

    public enum Step
    {
        Intro,
        Name,
        Position,
        College,
        Summary,
    }

    public Step CurrentStep { get; private set; } = Step.Intro;

    /// <summary>One page per step, in the order of <see cref="Step"/>.</summary>
    public List<SceneObject> Pages { get; } = [];

    public TextBox? NameField { get; set; }

    /// <summary>The caption above the name field.</summary>
    public Label? NameCaption { get; set; }

    /// <summary>The caption above the nickname field.</summary>
    public Label? NicknameCaption { get; set; }

    public TextBox? NicknameField { get; set; }

    public ToggleSwitch? ChallengeModeToggle { get; set; }

    public ToggleSwitch? StadiumManageToggle { get; set; }

    /// <summary>The college intro: a drawn club, the college questions, then the college cup.</summary>
    public ToggleSwitch? RandomTeamToggle { get; set; }

    public Label? CollegeHint { get; set; }

    /// <summary>The college page's answer buttons, as many as the longest list of answers.</summary>
    public List<Button> CollegeChoiceButtons { get; } = [];

    /// <summary>The question shown, 0 to 3.</summary>
    public int currentCollegeStep { get; private set; }

    /// <summary>The colleges offered at the first question.</summary>
    public IReadOnlyList<UniversityMetadata> OfferedUniversities { get; private set; } = [];

    public UniversityMetadata? selectedUniversity { get; private set; }

    public int selectedCollegeRole { get; private set; } = -1;

    public int selectedCollegeHobby { get; private set; } = -1;

    public int selectedCollegeDraftPosition { get; private set; } = -1;

    public List<Button> PositionButtons { get; } = [];

    public Label? PositionHint { get; set; }

    public Label? SummaryHint { get; set; }

    /// <summary>The index into <see cref="SportModule.CareerPositions"/>.</summary>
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
        if (index < 0 || index >= Session.Sport.CareerPositions.Count)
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

    /// <summary>The answer to the college question shown; after the fourth, the intro's gifts and the college cup.</summary>
    public void OnCollegeChoiceClick(int index)
    {
        if (CurrentStep != Step.College || index < 0 || index >= CollegeOptions().Count || !Pending.IsCompleted)
        {
            return;
        }

        switch (currentCollegeStep)
        {
            case 0:
                selectedUniversity = OfferedUniversities[index];
                break;
            case 1:
                selectedCollegeRole = index;
                break;
            case 2:
                selectedCollegeHobby = index;
                break;
            default:
                selectedCollegeDraftPosition = index;
                Pending = FinishCollegeIntro();
                return;
        }

        ShowCollegeStep(currentCollegeStep + 1);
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
                ChallengeModeToggle?.IsOn ?? false, StadiumManageToggle?.IsOn ?? false, RandomTeamToggle?.IsOn ?? false);
            if (result.Refusal is not null)
            {
                return;
            }

            if (result.Value!.HasSelectedCollegeIntro)
            {
                // The career starts at the club the intro drew: the sheet follows the coach there.
                coachTeam = season.getTeamById(Session.Data.GetPlayer()?.TeamId ?? coachTeam.Id) ?? coachTeam;
                SendEvent(CareerCreation.CreatedCollegeEvent);
                OfferedUniversities = Session.Universities.UniversityMetadatas.ListMetadatas.OrderBy(_ => RandomExtension.NextInt(0, int.MaxValue - 1)).Take(CollegeChoicesCount).ToList();
                ShowStep(Step.College);
                ShowCollegeStep(0);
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

    private async Task FinishCollegeIntro()
    {
        try
        {
            if (season is null || selectedUniversity is null)
            {
                return;
            }

            var result = await Session.Commands.FinishCareerCollegeIntro(season, selectedUniversity.Id, selectedCollegeRole, selectedCollegeHobby);
            if (result.Refusal is not null)
            {
                return;
            }

            Finish(false);
            NavigateToScreen(MyPlayerCollegeCupScreen.ScreenKey);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private void ShowCollegeStep(int step)
    {
        currentCollegeStep = step;
        var hint = step switch
        {
            0 => GetString("my_player_college_intro", RichMarkup.Escape((NameField?.Text ?? string.Empty).Trim())),
            1 => GetString("my_player_college_level", RichMarkup.Escape(selectedUniversity?.Name ?? string.Empty)),
            2 => GetString("my_player_college_hobby"),
            _ => GetString("my_player_college_draft_position"),
        };
        CellWidgets.SetText(CollegeHint, hint);
        var options = CollegeOptions();
        for (var i = 0; i < CollegeChoiceButtons.Count; i++)
        {
            var button = CollegeChoiceButtons[i];
            button.Visible = i < options.Count;
            if (button.Content is Label caption)
            {
                caption.Text = i < options.Count ? options[i] : string.Empty;
            }
        }
    }

    /// <summary>The answers of the college question shown.</summary>
    public IReadOnlyList<string> CollegeOptions() => currentCollegeStep switch
    {
        0 => OfferedUniversities.Select(university => RichMarkup.Escape(university.Name ?? string.Empty)).ToList(),
        1 => GetStringArray("my_player_college_intro_roles"),
        2 => GetStringArray("my_player_college_intro_hobbies"),
        _ => GetStringArray("my_player_college_intro_draft_positions"),
    };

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
