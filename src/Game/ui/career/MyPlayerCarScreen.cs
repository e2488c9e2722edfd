/*
 * Lets the career player browse the car catalogue one car at a time, and equip or buy the one
 * shown. OnNavigateTo loads the career and picks the starting index, the arrows move that index,
 * and UpdateUi repaints the widgets from the current state. The three action clicks go through
 * Start, which lets one command run at a time, and then Run, which awaits it and either reports a
 * refusal or repaints.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The career player's cars, one at a time in catalogue order: the car he drives, the ones he owns and can
/// drive again, and the others with their two prices, bought through a session command.
/// </summary>
public sealed class MyPlayerCarScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerCar";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_CARS";

    /// <summary>
    /// Position in Cars, not a car id. The arrows wrap it round at both ends.
    /// </summary>
    public int SelectedIndex { get; private set; }

    public Label? NameLabel { get; set; }

    public Label? FollowersLabel { get; set; }

    public Label? DescriptionLabel { get; set; }

    public Label? CollectorLabel { get; set; }

    public Label? CurrentCarLabel { get; set; }

    public Label? PointsLabel { get; set; }

    public Button? EquipButton { get; set; }

    public Button? BuyWithFranchisePointsButton { get; set; }

    public Button? BuyWithSkillPointsButton { get; set; }

    /// <summary>
    /// The command now running, or the last one. It begins completed so that the first click gets
    /// through Start.
    /// </summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private IReadOnlyList<MyPlayerCar> Cars => Session.CareerPlayer.Metadata.ListCars;

    /// <summary>
    /// Null when the index is out of range, which covers an empty catalogue, so callers test it
    /// before use.
    /// </summary>
    public MyPlayerCar? SelectedCar => SelectedIndex >= 0 && SelectedIndex < Cars.Count ? Cars[SelectedIndex] : null;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back from another screen skips the load and keeps the index, so the player
        // returns to the car he was looking at.
        if (!fromBack)
        {
            LoadCareerPlayer();
            var current = Cars.ToList().FindIndex(car => car.Id == franchisePlayer?.CurrentCarId);
            // FindIndex gives -1 when no car has the current id, and Max turns that into 0, the
            // first car.
            SelectedIndex = Math.Max(0, current);
        }

        if (franchisePlayer is null || selectedPlayer is null || Cars.Count == 0)
        {
            LeaveSoon();
            return;
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnNextCarClick()
    {
        // With five cars, index 4 moves to 0. Max keeps the divisor at 1 or more, since a
        // remainder by zero would throw on an empty catalogue.
        SelectedIndex = (SelectedIndex + 1) % Math.Max(1, Cars.Count);
        UpdateUi();
    }

    public void OnPreviousCarClick()
    {
        // The count is added first because C# keeps the sign in a remainder: with five cars, index
        // 0 gives (0 - 1 + 5) % 5 = 4, not -1.
        SelectedIndex = (SelectedIndex - 1 + Cars.Count) % Math.Max(1, Cars.Count);
        UpdateUi();
    }

    /// <summary>
    /// The null-forgiving marks here and in the two purchases rely on Start, which checks these
    /// fields before it runs the command.
    /// </summary>
    public void OnEquipClick() => Start(car => Session.Commands.EquipCareerCar(season!, coachTeam!, selectedPlayer!, car), false);

    /// <summary>
    /// The last command argument picks the currency: false pays in franchise points, true in skill
    /// points.
    /// </summary>
    public void OnBuyWithFranchisePointsClick() => Start(car => Session.Commands.BuyCareerCar(season!, coachTeam!, selectedPlayer!, car, false), true);

    public void OnBuyWithSkillPointsClick() => Start(car => Session.Commands.BuyCareerCar(season!, coachTeam!, selectedPlayer!, car, true), true);

    public void UpdateUi()
    {
        if (franchisePlayer is not { } career || SelectedCar is not { } car || coachTeam is null)
        {
            return;
        }

        var owned = career.HasCar(car);
        var isCurrent = career.CurrentCarId == car.Id;
        CellWidgets.SetText(NameLabel, RichMarkup.Escape(car.Name));
        CellWidgets.SetText(FollowersLabel, GetString("my_player_my_car_followers", car.FollowersBonus));
        CellWidgets.SetText(DescriptionLabel, RichMarkup.Escape(car.Description));
        // Counts owned cars within the catalogue, so the first figure cannot exceed the second.
        var ownedCount = Cars.Count(career.HasCar);
        CellWidgets.SetText(CollectorLabel, GetString("my_player_my_car_collector", ownedCount, Cars.Count));
        CellWidgets.SetText(PointsLabel, GetString("my_player_my_car_buy_hint", RichMarkup.Escape(car.Name),
            career.FranchisePoints.ToString("N0", CultureInfo.CurrentCulture), coachTeam.SkillPoints.ToString("N0", CultureInfo.CurrentCulture)));
        if (CurrentCarLabel is not null)
        {
            CurrentCarLabel.Visible = isCurrent;
        }
        // An owned car that is current shows none of the three buttons, and an owned one that is
        // not shows only equip. A car not owned shows the franchise points button, plus the skill
        // points one if CareerCarRules allows it.
        SetShown(EquipButton, owned && !isCurrent);
        SetShown(BuyWithFranchisePointsButton, !owned);
        SetShown(BuyWithSkillPointsButton, !owned && CareerCarRules.IsForSaleInSkillPoints(car));
        if (BuyWithFranchisePointsButton?.Content is Label franchise)
        {
            CellWidgets.SetText(franchise, GetString("my_player_my_car_buy_fp", car.FranchisePointsPrice.ToString("N0", CultureInfo.CurrentCulture)));
        }

        if (BuyWithSkillPointsButton?.Content is Label skills)
        {
            CellWidgets.SetText(skills, GetString("my_player_my_car_buy_sp", car.SkillsPointsPrice.ToString("N0", CultureInfo.CurrentCulture)));
        }
    }

    private static void SetShown(Button? button, bool shown)
    {
        if (button is not null)
        {
            button.Visible = shown;
        }
    }

    /// <summary>
    /// A click during a running command is dropped, so a double tap does not buy twice. The car is
    /// fixed here, so browsing during the wait does not change what is bought.
    /// </summary>
    private void Start(Func<MyPlayerCar, Task<CommandResult<MyPlayerCar>>> command, bool isPurchase)
    {
        if (Pending.IsCompleted && SelectedCar is { } car && season is not null && coachTeam is not null && selectedPlayer is not null)
        {
            Pending = Run(command, car, isPurchase);
        }
    }

    private async Task Run(Func<MyPlayerCar, Task<CommandResult<MyPlayerCar>>> command, MyPlayerCar car, bool isPurchase)
    {
        try
        {
            var result = await command(car);
            if (result.Refusal is { } refusal)
            {
                // An empty toast key means a silent refusal. Either way the method returns without
                // repainting.
                if (refusal.ToastKey.Length > 0)
                {
                    Toast(GetString(refusal.ToastKey, RichMarkup.Escape(car.Name)));
                }

                return;
            }

            if (isPurchase)
            {
                Toast(GetString("my_player_my_car_buy_success", RichMarkup.Escape(car.Name)));
            }

            // Paints the car selected now, which may differ from the one in the command if the
            // player browsed meanwhile.
            UpdateUi();
        }
        catch (Exception e)
        {
            // Caught here because this class does not await Pending, so a failure would otherwise
            // go unnoticed.
            Logger.LogException(e);
        }
    }
}
