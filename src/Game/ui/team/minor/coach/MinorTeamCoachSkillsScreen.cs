/*
 * Lists a farm coach's skills and sells him their next levels. OnNavigateTo loads the farm team
 * and Refresh rebuilds the rows, the two labels and the band colour from the coach, the catalogue
 * and the club's points. Each row's tap leads to OnSkillUpgradeClick, which checks, asks and then
 * starts Upgrade; a successful Upgrade ends in a new Refresh. Pending is shared by the tap and the
 * purchase, and lets one purchase run at a time. The content host and the row builder must be set
 * before Refresh can draw.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using Refusal = ZorEngine20.Models.Game.MinorCoachTraining.SkillRefusal;

namespace Assets.Scripts.UI.Screens;

/// <summary>The farm coach's skill catalogue with his level of each, how much of it he has learnt, and the purchase of a skill's next level after a confirmation.</summary>
public sealed class MinorTeamCoachSkillsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = MinorTeamScreen.CoachSkillsScreenKey;
    public const string AnalyticsName = "SCREEN_MINOR_TEAM_COACH_SKILLS";
    public const string UnlockEvent = "EVENT_MINOR_COACH_SKILL_UNLOCK";
    public const string SpendingSource = "minor_skills";
    /// <summary>
    /// Used both as the levels counted per skill in the total and as the level whose colour the
    /// full band takes, so the two change together.
    /// </summary>
    public const int LevelsPerSkill = 5;

    private const float BandOpacity = 0.35f;

    public FootballMinorTeam? minorTeam { get; private set; }

    /// <summary>
    /// Read from the team on each use, so a redraw or a tap works with the coach the team has at
    /// that moment.
    /// </summary>
    public MinorCoach? Coach => minorTeam?.GetCurrentCoach();

    /// <summary>The purchase being made: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public Label? ProgressLabel { get; set; }

    public Label? PointsLabel { get; set; }

    /// <summary>The band under the toolbar, tinted by how much of the catalogue the coach has learnt.</summary>
    public Color SubToolbarColor { get; private set; }

    public SceneObject? Content { get; set; }

    /// <summary>
    /// Takes the host and the row's index. Without it Refresh returns before it touches the rows.
    /// </summary>
    public Func<SceneObject, int, MinorCoachSkillCell>? BuildRow { get; set; }

    public List<MinorCoachSkillCell> Rows { get; } = [];

    public ConfirmPopup? Confirmation { get; private set; }

    private MinorCoachSkillMetadatas? Catalogue => Session.Epic.MinorCoachSkillMetadatas;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back keeps the team from the first entry, but Refresh below still runs, so points
        // and levels are read again.
        if (!fromBack)
        {
            minorTeam = Session.Data.GetMinorTeam<FootballMinorTeam>();
        }

        Refresh();
    }

    public void OnBackClick() => Finish(true);

    public void Refresh()
    {
        if (Coach is not { } coach || Catalogue is not { } catalogue || coachTeam is null || Content is null || BuildRow is null)
        {
            return;
        }

        var theme = Theme.Require();
        // The loop runs over a copy, so it stays valid if Destroy takes the child out of the
        // collection.
        foreach (var child in Content.Children.ToList())
        {
            child.Destroy();
        }

        Rows.Clear();
        // Rows follow the catalogue's order: Rows[i] shows ListSkills[i].
        for (var i = 0; i < catalogue.ListSkills.Count; i++)
        {
            var row = BuildRow(Content, i);
            row.SetSkill(catalogue.ListSkills[i], coach.GetSkill(catalogue.ListSkills[i].Id));
            row.OnTap = OnSkillUpgradeClick;
            Rows.Add(row);
        }

        var total = MinorCoachTraining.TotalSkillLevels(coach, catalogue);
        var all = LevelsPerSkill * catalogue.ListSkills.Count;
        if (ProgressLabel is not null)
        {
            theme.SetText(ProgressLabel, GetString("minor_team_coach_skills_unlocked_label", total, all));
        }

        if (PointsLabel is not null)
        {
            theme.SetText(PointsLabel, GetString("training_available_points", coachTeam.TrainingPoints));
        }

        // The cast avoids integer division: with 10 skills and 20 levels learnt, 20 / 50 gives
        // 0.4, not 0. An empty catalogue gives 0 instead of dividing by zero.
        var share = all == 0 ? 0f : Math.Clamp(total / (float)all, 0f, 1f);
        SubToolbarColor = Color.Lerp(theme.TextPrimary, MinorCoachSkillCell.ColorOfLevel(Session.Epic, LevelsPerSkill), share);

        // The band is light while few levels are learnt: its lines take the ink that reads on it.
        var ink = theme.TextOn(BandColor);
        // BandColor depends on SubToolbarColor, so the ink is worked out only after that has been
        // set above.
        foreach (var label in new[] { ProgressLabel, PointsLabel })
        {
            if (label is not null)
            {
                label.TextColor = ink;
            }
        }
    }

    /// <summary>The progress band as drawn: the progress colour faintly over the page.</summary>
    public Color BandColor => Color.Lerp(Theme.Require().Background, SubToolbarColor, BandOpacity);

    /// <summary>
    /// Buys the skill's next level after a confirmation; refused with a toast during a game in progress, above
    /// the coach's level, below the skill's coach level, or when the points are short. A skill at its last level does nothing.
    /// </summary>
    public async void OnSkillUpgradeClick(MinorCoachSkillMetadata skill)
    {
        // Nothing can await an async void handler, so an exception has to be caught and logged
        // here.
        try
        {
            if (minorTeam is not { } team || Coach is not { } coach || coachTeam is not { } club || !Pending.IsCompleted)
            {
                return;
            }

            // Checked before the game in progress, so a skill at its last level stays silent even
            // during a game.
            var refusal = MinorCoachTraining.CheckSkillUpgrade(coach, skill, club);
            if (refusal == Refusal.AtMaxLevel)
            {
                return;
            }

            var firstName = RichMarkup.Escape(coach.GetFirstName() ?? string.Empty);
            if (HasGameInProgress())
            {
                Toast(GetString("stadium_error_game_progress", firstName));
                return;
            }

            // There is no default case: a result not listed here goes on to the confirmation.
            switch (refusal)
            {
                case Refusal.AboveCoachLevel:
                    Toast(GetString("minor_team_skills_upgrade_error_level", firstName));
                    return;
                case Refusal.BelowMinCoachLevel:
                    Toast(GetString("minor_team_skills_upgrade_error_level_min", firstName, skill.MinCoachLevel));
                    return;
                case Refusal.NotEnoughPoints:
                    ToastWithTranslation("minor_team_skills_upgrade_error");
                    return;
            }

            // The price is looked up with the level the coach has now: at level 2, GetPrice
            // receives 2. It only feeds the question; the amount reported as spent comes from the
            // command.
            var price = skill.GetPrice(coach.GetSkill(skill.Id));
            Confirmation = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, RichMarkup.Escape(skill.Name), GetString("minor_team_skills_upgrade_confirm", "<b>" + firstName + "</b>", price));
            // Pending is not set while the popup is open, so another purchase may have started
            // meanwhile; it is tested again before buying.
            if (!await Confirmation.Show() || !Pending.IsCompleted)
            {
                return;
            }

            // Not awaited: Upgrade logs its own exceptions, and the stored task blocks further
            // taps until it ends.
            Pending = Upgrade(team, club, coach, skill, firstName);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private async Task Upgrade(FootballMinorTeam team, FootballTeam club, MinorCoach coach, MinorCoachSkillMetadata skill, string firstName)
    {
        try
        {
            // A refusal by the command leaves the screen as it was: no redraw, toast or event
            // follows.
            var upgrade = await Commands.UpgradeFarmCoachSkill(team, club, coach, skill);
            if (upgrade.IsRefused)
            {
                return;
            }

            Refresh();
            Toast(GetString("minor_team_skills_upgrade_success", firstName));
            SendEvent(UnlockEvent);
            Session.Data.AnalyticsSender?.OnTrainingPointsSpent(upgrade.Value, SpendingSource);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
