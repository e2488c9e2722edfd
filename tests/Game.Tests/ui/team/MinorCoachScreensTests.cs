/*
 * Exercises the farm coach's screens headless: the candidate list, the coach card with its
 * training and edit sheets, and the skill list. A test usually sets levels, wins or points on the
 * live session objects, opens one screen with Open, and calls its handlers on the rig's loop.
 * Confirm, Edit and Click then pump the screen's pending work, so that a purchase or save has
 * finished before it is checked. Results are read from the live coach and, where saving matters,
 * again from the stored farm team or season.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;

namespace Game.Tests.UI.Team;

/// <summary>The farm coach's screens over a league made by the real engine, driven headless: hiring, the level card and its training, renaming and the skills.</summary>
[Collection(LoggerCollection.Name)]
public sealed class MinorCoachScreensTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so changes to this league do not
    /// reach the next one.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 563);

    public void Dispose() => _rig.Dispose();

    private FootballMinorTeam Farm => _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();

    [Fact]
    public void A_candidate_the_club_cannot_pay_is_refused_and_one_it_can_is_hired_saved_and_gone_from_the_list()
    {
        var candidates = Farm.GetListAvailableCoaches(false, _rig.Session);
        var coach = candidates[0];
        // One point short of the price is the nearest case that must be refused.
        _rig.CoachTeam.TrainingPoints = coach.GetPrice() - 1;
        var screen = Open<MinorTeamCoachesScreen>(MinorTeamCoachesScreen.ScreenKey);
        Assert.Equal(candidates.Count, screen.Cards.Count);

        _rig.OnLoop(() => screen.OnCoachClick(coach));
        _rig.Clock.Advance(3);
        Assert.Equal(Text("draft_scouts_confirm_error", coach.Name!), Toasted());
        // The refusal comes before the popup: no confirmation may exist at this point.
        Assert.Null(screen.Confirmation);

        // The five points above the price are what must remain after the hire, both live and in
        // the saved season.
        _rig.CoachTeam.TrainingPoints = coach.GetPrice() + 5;
        _rig.OnLoop(() => screen.OnCoachClick(coach));
        _rig.Clock.Advance(3);
        var steps = new List<string>();
        // The probe is static, so it is cleared in the finally block; otherwise later saves would
        // go on adding to this list.
        SaveManager.StepProbe = steps.Add;
        try
        {
            Confirm(screen.Confirmation!, () => screen.Pending);
        }
        finally
        {
            SaveManager.StepProbe = null;
        }

        // One unit: every record is staged before the single journal, none written on its own around it.
        Assert.Single(steps, step => step == "journal");
        // Only the steps ahead of the journal are checked here; what follows it may have other
        // names.
        Assert.All(steps.TakeWhile(step => step != "journal"), step => Assert.Equal("write", step));
        // Single also fails if the hire is announced twice. The post is found by the coach's name
        // and must carry the farm team's name in bold.
        var post = Assert.Single(_rig.Saver.Load<List<PersonaMessage>>(BasePersonaEngine.PREFS_PERSONA, true)!, message => message.Content.Contains(coach.Name!, StringComparison.Ordinal));
        Assert.Contains("<b>" + Farm.Name + "</b>", post.Content, StringComparison.Ordinal);

        Assert.Same(coach, Farm.MinorCoach);
        Assert.StartsWith(coach.Name + " now coaches the ", Toasted(), StringComparison.Ordinal);
        Assert.Equal(5, _rig.CoachTeam.TrainingPoints);
        Assert.DoesNotContain(coach, Farm.GetListAvailableCoaches(false, _rig.Session));
        // The hire touches two stores: the coach goes into the farm team's record, the points into
        // the season.
        Assert.Equal(coach.Id, _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!.MinorCoach!.Id);
        Assert.Equal(5, _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.TrainingPoints);
        // A completed hire also leaves the list, so the current screen no longer carries this
        // component.
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<MinorTeamCoachesScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void At_level_3_with_399_wins_the_bar_asks_for_one_more_win_and_400_wins_open_the_1200_point_training()
    {
        var coach = Farm.GetCurrentCoach();
        (coach.Level, coach.Wins) = (3, 399);
        // 1500 points are more than the 1200 the training costs, so in the first half only the
        // missing win can stop it.
        _rig.CoachTeam.TrainingPoints = 1500;
        var screen = Open<MinorTeamCoachDetailsScreen>(MinorTeamCoachDetailsScreen.ScreenKey);

        Assert.StartsWith("Head coach of the ", screen.JobLabel!.Text, StringComparison.Ordinal);
        Assert.EndsWith(" " + Farm.Name, screen.JobLabel.Text, StringComparison.Ordinal);
        Assert.True(screen.Bar!.Visible);
        Assert.Equal(Text("minor_team_coach_next_level_needed", 1, coach.Name!), screen.NextLevelLabel!.Text);
        Assert.False(screen.LevelUpNotice!.Visible || screen.TrainButton!.Visible);
        // The handler is called although its button is hidden, to show that it checks the wins
        // itself.
        Click(screen);
        Assert.Equal((3, 1500), (coach.Level, _rig.CoachTeam.TrainingPoints));

        coach.Wins = 400;
        // The wins were changed directly on the coach, so the screen has to be told to redraw.
        screen.UpdateUi();
        Assert.True(screen.LevelUpNotice.Visible && screen.TrainButton!.Visible);
        Assert.False(screen.Bar.Visible);
        screen.OnTrainClick();
        _rig.Clock.Advance(3);
        Assert.True(screen.TrainingSheet!.TrainButton!.Enabled);
        Click(screen);

        // 1500 - 1200 leaves 300 points, and level 3 becomes 4.
        Assert.Equal((4, 300), (coach.Level, _rig.CoachTeam.TrainingPoints));
        Assert.Equal(4, _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!.MinorCoach!.Level);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void At_level_5_the_bar_is_gone_and_no_training_is_left()
    {
        var coach = Farm.GetCurrentCoach();
        (coach.Level, coach.Wins) = (5, 5000);
        // Wins and points are both set very high, so that only the top level can be the reason
        // nothing is sold.
        _rig.CoachTeam.TrainingPoints = 100_000;
        var screen = Open<MinorTeamCoachDetailsScreen>(MinorTeamCoachDetailsScreen.ScreenKey);

        Click(screen);

        Assert.False(screen.Bar!.Visible || screen.TrainButton!.Visible || screen.LevelUpNotice!.Visible);
        Assert.Equal((5, 100_000), (coach.Level, _rig.CoachTeam.TrainingPoints));
    }

    [Fact]
    public void The_titles_list_each_code_once_in_order_with_its_count_and_a_one_letter_name_is_refused()
    {
        var coach = Farm.GetCurrentCoach();
        // Code 2 comes three times and code 0 once, out of order. The lines must come out sorted
        // by code, with "*3" on the repeated title and no count on the single one.
        coach.ListTitles = [2, 0, 2, 2];
        var screen = Open<MinorTeamCoachDetailsScreen>(MinorTeamCoachDetailsScreen.ScreenKey);
        var names = Translation().GetStringArray(MinorTeamCoachDetailsScreen.TitlesKey);

        Assert.Equal([names[0], names[2] + "*3"], screen.TitleLines(coach));

        screen.OnEditClick();
        // The spaces are trimmed before the length is judged: three characters typed, but only one
        // letter left.
        screen.NameField!.Text = " Q ";
        Edit(screen);
        Assert.Equal(Text("international_scout_rename_error"), Toasted());
        Assert.NotEqual("Q", coach.Name);

        screen.NameField.Text = "  Quorrin ";
        screen.BioField!.Text = "Ran the farm for a decade. ";
        Edit(screen);
        // Both fields are stored without their outer spaces.
        Assert.Equal(("Quorrin", "Ran the farm for a decade."), (coach.Name, coach.Bio));
        Assert.Equal("Quorrin", _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!.MinorCoach!.Name);
    }

    [Fact]
    public void A_portrait_picked_on_the_card_becomes_the_coachs_and_is_saved_and_a_dismissed_picker_changes_nothing()
    {
        // A custom URL is set as well, so the later GetAvatar checks also show that the old
        // picture does not hide the picked one.
        var coach = Farm.GetCurrentCoach();
        (coach.Avatar, coach.CustomAvatarUrl) = ("npc_portrait_male_1", "https://example.invalid/old.png");
        var screen = Open<MinorTeamCoachDetailsScreen>(MinorTeamCoachDetailsScreen.ScreenKey);
        var picker = screen.AvatarPicker!;

        _rig.OnLoop(screen.OnPortraitClick);
        // Closing the picker without a choice must leave the old portrait in place.
        picker.OnNothingSelected();
        _rig.Clock.Advance(3);
        Assert.Equal("npc_portrait_male_1", coach.Avatar);

        _rig.OnLoop(screen.OnPortraitClick);
        // The offers are read after the portrait is tapped, and the first one must come from the
        // folder that matches the coach's sex.
        var path = picker.Offered[0];
        Assert.StartsWith(coach.IsFemale() ? picker.FemaleSpritePath : picker.MaleSpritePath, path, StringComparison.Ordinal);
        picker.OnAvatarSelected(path);
        // The clock moves on before Pending is read, as in Confirm, so that the save has been
        // started by then.
        _rig.Clock.Advance();
        _rig.Pump(screen.Pending);

        Assert.Equal(path, coach.GetAvatar());
        Assert.Equal(path, _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!.MinorCoach!.GetAvatar());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_skill_above_the_coachs_level_is_refused_and_one_within_it_is_bought_after_the_confirmation()
    {
        var catalogue = _rig.Session.Epic.MinorCoachSkillMetadatas!;
        // The skill itself asks only for coach level 1, so its own minimum cannot be what refuses
        // the level 2 coach.
        var skill = catalogue.ListSkills.First(s => s.MinCoachLevel == 1 && s.Type == MinorSkillType.Position);
        var coach = Farm.GetCurrentCoach();
        coach.Level = 2;
        // The list is emptied so that the two levels added next are the only ones the progress
        // line can count.
        coach.GetSkills().RemoveAll(_ => true);
        coach.GetSkills().Add(new MinorCoachSkill { SkillId = skill.Id, Level = 2 });
        _rig.CoachTeam.TrainingPoints = 10_000;
        var screen = Open<MinorTeamCoachSkillsScreen>(MinorTeamCoachSkillsScreen.ScreenKey);
        Assert.Equal(catalogue.ListSkills.Count, screen.Rows.Count);
        // 4.5 to 1 is the contrast WCAG level AA asks of normal text.
        Assert.All(new[] { screen.ProgressLabel!, screen.PointsLabel! }, line => Assert.True(Contrast.Ratio(line.TextColor, screen.BandColor) >= 4.5, $"A line in {line.TextColor} on {screen.BandColor}."));
        // The total counts five levels for each skill in the catalogue, and two of them are
        // unlocked.
        Assert.Equal(Text("minor_team_coach_skills_unlocked_label", 2, 5 * catalogue.ListSkills.Count), screen.ProgressLabel!.Text);

        // The next level would be 3, above the coach's level 2, so the tap ends in a toast.
        _rig.OnLoop(() => screen.OnSkillUpgradeClick(skill));
        _rig.Clock.Advance(3);
        Assert.Equal(Text("minor_team_skills_upgrade_error_level", coach.GetFirstName()!), Toasted());

        // From level 1 the next step is 2, which equals the coach's level and is allowed.
        coach.GetSkill(skill.Id)!.Level = 1;
        _rig.OnLoop(() => screen.OnSkillUpgradeClick(skill));
        _rig.Clock.Advance(3);
        Confirm(screen.Confirmation!, () => screen.Pending);

        Assert.Equal(2, coach.GetSkill(skill.Id)!.Level);
        // A level costs its own number times the price per level, so buying level 2 takes twice
        // that price.
        Assert.Equal(10_000 - (2 * skill.PricePerLevel), _rig.CoachTeam.TrainingPoints);
        Assert.Equal(2, _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!.MinorCoach!.GetSkill(skill.Id)!.Level);
        Assert.Empty(_rig.Clock.Errors);
    }

    // The confirmed purchase is a command of the session: it starts on the frame after the confirmation.
    private void Confirm(ConfirmPopup confirmation, Func<Task> pending)
    {
        // Pending is passed as a function because the task must be read after the clock has moved,
        // not when Confirm is called.
        _rig.OnLoop(confirmation.OnConfirmClick);
        _rig.Clock.Advance();
        _rig.Pump(pending());
    }

    /// <summary>
    /// Presses the edit sheet's confirm and waits for the save; a refused name goes the same way
    /// and leaves a toast.
    /// </summary>
    private void Edit(MinorTeamCoachDetailsScreen screen)
    {
        _rig.OnLoop(screen.OnValidateEditClick);
        _rig.Pump(screen.Pending);
    }

    /// <summary>
    /// Calls the training confirm directly, whether or not the sheet or its button is showing, so
    /// tests can also prove that nothing is bought.
    /// </summary>
    private void Click(MinorTeamCoachDetailsScreen screen)
    {
        _rig.OnLoop(screen.OnTrainingValidateClick);
        _rig.Pump(screen.Pending);
    }

    private string? Toasted()
    {
        // The last queued message is taken first; the toast on display counts only when the queue
        // is empty. Without a toast service the result is null.
        var toasts = ToastService.Find(_rig.Clock.Loop);
        return toasts?.QueuedMessages.LastOrDefault() ?? toasts?.CurrentToast?.Text;
    }

    private TranslationService Translation() => TranslationService.Find(_rig.Clock.Loop)!;

    /// <summary>
    /// Expected texts come from the running translation service, so the tests follow the wording
    /// instead of fixing it.
    /// </summary>
    private string Text(string key, params object[] args) => Translation().GetString(key, args);

    [Fact]
    public void Every_candidates_lines_get_the_height_their_wrapped_text_needs()
    {
        var screen = Open<MinorTeamCoachesScreen>(MinorTeamCoachesScreen.ScreenKey);
        // Labels get their actual bounds only from a layout pass, so the tree is arranged at the
        // portrait canvas size before they are read.
        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));

        Assert.NotEmpty(screen.Cards);
        AssertWholeLines(screen.Cards.SelectMany(card => new[] { card.NameLabel!, card.BonusesLabel!, card.BioLabel! }));
    }

    [Fact]
    public void Every_skills_lines_get_the_height_their_wrapped_text_needs()
    {
        var screen = Open<MinorTeamCoachSkillsScreen>(MinorTeamCoachSkillsScreen.ScreenKey);
        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));

        // Without rows the check below would pass on an empty list.
        Assert.NotEmpty(screen.Rows);
        AssertWholeLines(screen.Rows.SelectMany(row => new[] { row.NameLabel!, row.DescriptionLabel!, row.PriceLabel! }));
    }

    // A label measured at a wider width than it is given wraps into more lines than it has height for.
    private static void AssertWholeLines(IEnumerable<Myra.Graphics2D.UI.Label> labels)
    {
        // Hidden and empty labels need no height and are left out.
        foreach (var label in labels.Where(label => label.Visible && !string.IsNullOrEmpty(label.Text)))
        {
            // Each label is measured again at the width it was given but with the whole canvas
            // height, so its own height cannot cap the answer.
            var needed = label.Measure(new Microsoft.Xna.Framework.Point(label.ActualBounds.Width, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));
            Assert.True(needed.Y <= label.ActualBounds.Height, $"'{label.Text}' needs {needed.Y} but has {label.ActualBounds.Height} at {label.ActualBounds.Width}.");
        }
    }

    private T Open<T>(string key)
        where T : AbstractPlayerScreen
    {
        // Home is pushed before the wanted screen, and the clock then moves on so that the load
        // can finish. Each test here opens one screen only.
        _rig.PushHome();
        _rig.Manager.LoadScreen(key, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }
}
