/*
 * Lists the scouts on offer for one draft job and carries out a hire. Forward navigation reads the
 * job and the staff; if nobody is on offer, it first runs the offer command and draws when that
 * ends. A tap on a hire button goes through OnScoutClick, which checks the price, to ConfirmAsync,
 * which asks, sends the command and closes the screen. Pending holds whichever of the two tasks
 * ran last, and a new hire starts only once it has completed.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace Assets.Scripts.UI.Screens;

/// <summary>The scouts the coach may hire into one job, each with his price in training points; hiring asks first, then pays and closes.</summary>
public sealed class DraftAvailableScoutsScreen : AbstractPlayerScreen
{
    public const string ScreenKey = DraftScoutsScreen.AvailableScreenKey;
    public const string AnalyticsName = "SCREEN_DRAFT_SCOUTS_AVAILABLE";
    public const string HireIdPrefix = "HireScout";

    public DraftScouts.ScoutType Type { get; private set; } = DraftScouts.ScoutType.LEADER;

    public DraftScouts? Staff { get; private set; }

    /// <summary>
    /// Set when an affordable scout is tapped, before the coach confirms; it stays set if he
    /// declines or the hire is refused.
    /// </summary>
    public DraftScout? Chosen { get; private set; }

    public SceneObject? Content { get; set; }

    public Myra.Graphics2D.UI.Label? TitleLabel { get; set; }

    public Myra.Graphics2D.UI.Label? PointsLabel { get; set; }

    /// <summary>The list being drawn or the hire under way: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            // Missing arguments, or arguments of another type, fall back to the leader's job.
            Type = (args as DraftAvailableScoutsArgs)?.Type ?? DraftScouts.ScoutType.LEADER;
            Staff = Session.Wiring.Scouting?.GetDraftScouts();
            // False when Staff is null, so that case goes on to UpdateUi, which then writes the
            // title and the points but no cards.
            if (Staff is { ListAvailableScouts.Count: 0 } && Pending.IsCompleted)
            {
                Pending = OfferAsync();
                return;
            }
        }

        UpdateUi();
    }

    private async Task OfferAsync()
    {
        // The task is kept in Pending and only tested for completion, so a failure has to be
        // logged here or nobody would see it.
        try
        {
            _ = await Session.Commands.OfferDraftScouts();
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnBackClick() => Finish(true);

    public void OnScoutClick(DraftScout scout)
    {
        ArgumentNullException.ThrowIfNull(scout);
        // Refuses a tap while an offer or a hire is still running, so two hires cannot overlap.
        if (coachTeam is null || !Pending.IsCompleted)
        {
            return;
        }

        if (!DraftScoutOffice.CanAfford(scout, coachTeam))
        {
            Toast(GetString("draft_scouts_confirm_error", scout.GetCompleteName()));
            return;
        }

        Chosen = scout;
        Pending = ConfirmAsync(scout);
    }

    public void UpdateUi()
    {
        var theme = Theme.Require();
        if (TitleLabel is not null)
        {
            // The enum's number is used as the index, so its values must follow the order of
            // JobTitleKeys, starting from 0.
            theme.SetText(TitleLabel, GetString(DraftScoutsScreen.JobTitleKeys[(int)Type]));
        }

        if (PointsLabel is not null && coachTeam is not null)
        {
            theme.SetText(PointsLabel, GetString("draft_scouts_points_available", coachTeam.TrainingPoints));
        }

        if (Content is null || Staff is null)
        {
            return;
        }

        foreach (var child in Content.Children.ToList())
        {
            child.Destroy();
        }

        var metadata = Session.Scouting.ScoutingMetadata;
        for (var i = 0; i < Staff.ListAvailableScouts.Count; i++)
        {
            // A local of the loop body, so each hire button's action keeps its own scout.
            var scout = Staff.ListAvailableScouts[i];
            var cell = DraftScoutCell.Build(Content, theme, "Scout" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            cell.SetScoutCompactInfo(scout, false, metadata);
            // The biography is escaped because the line is markup: a bracket in it must not be
            // read as a tag, while the <br/> must be. This call comes after SetScoutCompactInfo,
            // which clears the extra line.
            cell.SetExtra(GetString("draft_scouts_scout_price", scout.GetRecruitingPrice()) + "<br/>" + RichMarkup.Escape(scout.Bio));
            var hire = theme.Button(GetString("draft_scouts_hire"), Theme.PrimaryStyle, () => OnScoutClick(scout));
            hire.Id = HireIdPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _ = new SceneObject(Loop, hire.Id, hire, cell.Actions!);
        }
    }

    private async Task ConfirmAsync(DraftScout scout)
    {
        try
        {
            // Read once, so the question and the analytics give the same figure. With 500 points
            // and a price of 120, the popup announces 380 left.
            var price = scout.GetRecruitingPrice();
            var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, scout.GetCompleteName(), GetString("draft_scouts_confirm_hint", scout.GetCompleteName(), price, coachTeam!.TrainingPoints - price));
            // The tests run from left to right: the command is sent only after the coach has
            // accepted and when the staff and the season are there. Declining or a refusal leaves
            // the screen open, and the points are reported only after a success.
            if (!await popup.Show() || Staff is null || season is null || (await Session.Commands.HireDraftScout(Staff, scout, Type, coachTeam, season)).IsRefused)
            {
                return;
            }

            Session.Data.AnalyticsSender?.OnTrainingPointsSpent(price, DraftScoutOffice.SpendingReason);
            Toast(GetString("draft_scouts_confirm_success", scout.GetCompleteName()));
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
