using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Where the coach spends his club's training points on one player of his roster or of his farm team: one row
/// per skill of the position, each with its stars, then the sixth star and the legendary tier above them.
/// </summary>
public sealed class PlayerTrainingScreen : AbstractPlayerScreen
{
    public const string ScreenKey = PlayerDetailsScreen.TrainingScreenKey;
    public const string AnalyticsName = "SCREEN_PLAYER_TRAINING";
    public const string SkillsScreenKey = "Lineup/PlayerSkillsTree";

    /// <summary>The screen offers the first four types at most; a football position trains three at most.</summary>
    public const int OfferedTypes = 4;

    public FootballPlayer? selectedPlayer { get; private set; }

    public bool isMinorTeam { get; private set; }

    public SportsTrainingType selectedTrainingType { get; private set; }

    /// <summary>The stars of the last level-up popup; none until a type reaches its first star.</summary>
    public int LevelUpStars { get; private set; }

    public PlayerTrainingView? View { get; set; }

    public PlayerTrainingDialog? TrainingSheet { get; set; }

    /// <summary>The training being bought: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && args is PlayerDetailsArgs details)
        {
            isMinorTeam = details.IsMinorTeam;
            selectedPlayer = isMinorTeam
                ? Session.Data.GetMinorTeam<FootballMinorTeam>().GetPlayerById<FootballPlayer>(details.PlayerId)
                : coachTeam?.getFootballPlayerById(details.PlayerId);
            if (selectedPlayer is null)
            {
                StartRoutine(CloseSoon());
                return;
            }
        }

        UpdateUi();
    }

    /// <summary>The types the player's position trains, among the four the screen offers, in order.</summary>
    public IReadOnlyList<SportsTrainingType> OfferedTrainingTypes() =>
        selectedPlayer is { } player
            ? [.. Enumerable.Range(0, OfferedTypes).Select(i => (SportsTrainingType)i).Where(player.HasAccessToTraining)]
            : [];

    public bool AreSkillsEnabled => season?.AreSkillsEnabled == true;

    public bool CanAfford(int price) => coachTeam is not null && coachTeam.TrainingPoints >= price;

    /// <summary>A type trains when the club has its next level's price and the type is below five stars.</summary>
    public bool CanTrain(SportsTrainingType type) =>
        selectedPlayer is { } player && player.CanTrain(type) && CanAfford(player.GetNextTrainingLevelPrice(type));

    public bool IsSixthStarShown() => selectedPlayer?.CanReceiveSixthStarTraining() == true;

    public bool IsLegendaryTierShown() =>
        !IsSixthStarShown() && selectedPlayer is { } player && player.HasReceivedSixthStarTraining() && player.CanUpgradeLegendaryTiers() && player.isOffensive();

    public void UpdateUi()
    {
        if (selectedPlayer is not null && coachTeam is not null)
        {
            View?.Draw(this, selectedPlayer, coachTeam);
        }
    }

    public void OnTrainingPlayerClick(SportsTrainingType type)
    {
        if (selectedPlayer is not { } player || coachTeam is null || TrainingSheet is null)
        {
            return;
        }

        selectedTrainingType = type;
        TrainingSheet.Show(player, coachTeam, type);
        if (TrainingSheet.TrainButton is { } train)
        {
            train.Enabled = CanTrain(type);
        }
    }

    /// <summary>One level of the chosen type; nothing without the points or at five stars.</summary>
    public void OnValidateTrainingClick()
    {
        if (selectedPlayer is not { } player || coachTeam is not { } club || season is null || !CanTrain(selectedTrainingType) || !Pending.IsCompleted)
        {
            return;
        }

        var type = selectedTrainingType;
        Pending = Train(Commands.TrainPlayer(season, club, player, isMinorTeam, type), player, club, type);
    }

    private async Task Train(Task<CommandResult<FootballPlayer>> training, FootballPlayer player, FootballTeam club, SportsTrainingType type)
    {
        try
        {
            if ((await training).IsRefused)
            {
                return;
            }

            TrainingSheet?.Hide(true);
            UpdateUi();
            TutorialView.Report(this, club, ZorEngine20.Models.TutorialStep.ConditionType.Training);
            SendEvent("EVENT_TRAINING_PLAYER");
            if (player.IsLegendary())
            {
                SendEvent("EVENT_TRAINING_LEGENDARY");
            }

            var level = player.GetTrainingLevel(type);
            if (level == 1)
            {
                // The level-up popup greets a type's first star only.
                LevelUpStars = level;
                View?.ShowLevelUp(this, player, level);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnEpicTrainingClick()
    {
        if (selectedPlayer is not { } player || coachTeam is not { } club || season is null || !IsSixthStarShown() || !CanAfford(player.GetSixthStarTrainingPrice()) || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Upgrade(Commands.TrainSixthStar(season, club, player, isMinorTeam), () =>
        {
            Toast(GetString("training_sixth_star_success", RichMarkup.Escape(player.Name)));
            SendEvent("EVENT_TRAINING_EPIC");
        });
    }

    public void OnLegendaryTiersUpgradeClick()
    {
        if (selectedPlayer is not { } player || coachTeam is not { } club || season is null || !IsLegendaryTierShown() || !CanAfford(player.GetLegendaryTiersUpgradePrice())
            || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Upgrade(Commands.UpgradeLegendaryTier(season, club, player, isMinorTeam), () =>
            Toast(GetString("training_legendary_tiers_success", RichMarkup.Escape(player.Name), player.LegendaryTiers)));
    }

    // The sixth star and a legendary tier say so and close the screen.
    private async Task Upgrade(Task<CommandResult<FootballPlayer>> upgrade, Action announce)
    {
        try
        {
            if ((await upgrade).IsRefused)
            {
                return;
            }

            announce();
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnSkillsClick()
    {
        if (AreSkillsEnabled && selectedPlayer is not null && coachTeam is not null && BuiltScreens.Exists(Loop, SkillsScreenKey))
        {
            NavigateToScreen(SkillsScreenKey, new PlayerDetailsArgs(coachTeam.Id, selectedPlayer.Id, false, isMinorTeam, false));
        }
    }

    public void OnBackClick() => Finish(true);

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(PlayerDetailsScreen.MissingCloseDelay);
        Finish(true);
    }
}
