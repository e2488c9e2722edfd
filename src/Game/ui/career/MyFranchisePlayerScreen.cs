using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The career player's hub: his name and career score, his franchise points, his five ratings with the equipped
/// item's bonuses, the three approvals and his followers, and the training of a rating, paid in franchise points
/// through a session command.
/// </summary>
public sealed partial class MyFranchisePlayerScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyFranchisePlayer";
    public const string AnalyticsName = "SCREEN_MY_PLAYER";
    public const int RatingCount = 5;

    // A missing career player closes the screen one frame later, once its entry has run.
    private static readonly string[] ApprovalHintKeys =
        ["my_player_approval_coach_hint", "my_player_approval_fans_hint", "my_player_approval_teammates_hint", "my_player_approval_followers_hint"];

    public int upgradeQuantity { get; private set; } = 1;

    /// <summary>The rating the training card is open for; -1 while it is closed.</summary>
    public int selectedUpgradeIndex { get; private set; } = -1;

    public Label? NameLabel { get; set; }

    public Label? ScoreLabel { get; set; }

    public Label? FranchisePointsLabel { get; set; }

    public List<Label> RatingLabels { get; } = [];

    public List<Label> RatingValues { get; } = [];

    public List<Label> RatingBonuses { get; } = [];

    public List<Button> TrainButtons { get; } = [];

    /// <summary>Coach, fans, teammates, then followers.</summary>
    public List<Label> ApprovalValues { get; } = [];

    /// <summary>Under the approvals: what the teammates' approval is made of this season.</summary>
    public Label? TeammatesNote { get; set; }

    public SceneObject? UpgradeCard { get; set; }

    public Label? UpgradeHint { get; set; }

    /// <summary>The training card's title, which names the rating it trains.</summary>
    public Label? UpgradeTitle { get; set; }

    public Label? UpgradeLevels { get; set; }

    public Button? UpgradeConfirmButton { get; set; }

    /// <summary>The quantity chips, with the quantity each asks for.</summary>
    public List<(Button Button, int Quantity)> QuantityButtons { get; } = [];

    public SceneObject? ContractCard { get; set; }

    public Label? ContractHint { get; set; }

    public Button? ContractAcceptButton { get; set; }

    public Button? ContractRaiseButton { get; set; }

    public Label? SponsorLabel { get; set; }

    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>The coach's answer to the last trade request, while it waits for the confirmation.</summary>
    public ConfirmPopup? TradePopup { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!OpenCareer(fromBack))
        {
            return;
        }

        UpdateUi();
        if (!fromBack)
        {
            OfferContract();
        }
        else
        {
            ResumeTradeRequest();
        }
    }

    public void OnBackClick() => Finish(true);

    /// <summary>The signed sponsor's details, or the sponsor list before any is signed; not during a game.</summary>
    public void OnSponsorClick()
    {
        if (HasGameInProgress())
        {
            ToastWithTranslation("game_in_progress_error");
            return;
        }

        var signed = Session.CareerPlayer.Metadata.GetSponsorById(franchisePlayer?.SponsorId) is not null;
        NavigateToScreen(signed ? MyPlayerSponsorDetailsScreen.ScreenKey : MyPlayerSponsorsScreen.ScreenKey);
    }

    /// <summary>His shoes once he owns a pair, else the store.</summary>
    public void OnItemsClick() =>
        NavigateToScreen(franchisePlayer?.GetOwnedItemsCount() > 0 ? MyPlayerMyShoesScreen.ScreenKey : MyPlayerItemsStoreScreen.ScreenKey);

    /// <summary>Back to the home screen, which plays the next game as if its own play button were pressed.</summary>
    public void OnPlayNextGameClick() => RequireManager().GoBack(true, new NextGameArgs(true));

    public void OnBadgesClick() => NavigateToScreen(MyPlayerBadgesScreen.ScreenKey);

    public void OnCarsClick() => NavigateToScreen(MyPlayerCarScreen.ScreenKey);

    public void OnAcceptContractClick()
    {
        if (Pending.IsCompleted)
        {
            Pending = Negotiate(false);
        }
    }

    public void OnAskForContractRaiseClick()
    {
        if (Pending.IsCompleted)
        {
            Pending = Negotiate(true);
        }
    }

    /// <summary>
    /// Asks the coach for a trade: a refusal is toasted; otherwise the coach answers in the tone of his approval
    /// and, confirmed, the request is made and the first club that takes the player gets him.
    /// </summary>
    public async void OnAskForTradeClick()
    {
        try
        {
            if (season is null || coachTeam is not { } team || selectedPlayer is not { } player || !Pending.IsCompleted)
            {
                return;
            }

            if (Session.Commands.CareerTradeRefusal(season, player) is { } refusal)
            {
                ToastWithTranslation(refusal.ToastKey);
                return;
            }

            var line = GetString("my_player_ask_trade_coach", RichMarkup.Escape(team.CoachName ?? string.Empty), RichMarkup.Escape(CoachAnswer(player)));
            TradePopup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("my_player_ask_trade_title"), line);
            if (!await TradePopup.Show() || !Pending.IsCompleted)
            {
                return;
            }

            Pending = AskForTrade(team, player);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>One line of the metadata's list for the coach's tone, the player named in it.</summary>
    public string CoachAnswer(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var metadata = Session.CareerPlayer.Metadata;
        var lines = CareerHubRules.TradeToneOf(Session.CareerPlayer.GetApprovalCoachScore(player)) switch
        {
            CareerHubRules.TradeTone.Low => metadata.ListAskForTradeLowApproval,
            CareerHubRules.TradeTone.High => metadata.ListAskForTradeHighApproval,
            _ => metadata.ListAskForTradeAverageApproval,
        };
        return (lines.Sample() ?? string.Empty).Replace("PLAYER", player.Name ?? string.Empty, StringComparison.Ordinal);
    }

    private async Task AskForTrade(FootballTeam team, FootballPlayer player)
    {
        try
        {
            var result = await Session.Commands.AskForCareerTrade(season!, team, player);
            if (result.Refusal is { } refusal)
            {
                if (refusal.ToastKey.Length > 0)
                {
                    ToastWithTranslation(refusal.ToastKey);
                }

                return;
            }

            if (result.Value is not { } newTeam)
            {
                ToastWithTranslation("my_player_ask_trade_none");
                return;
            }

            Toast(GetString("my_player_ask_trade_success", RichMarkup.Escape(newTeam.CityOrTeamName)));
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The talk the season end opened: settled at once when the raise would ask last year's amount, else offered on its card.</summary>
    private void OfferContract()
    {
        if (franchisePlayer is not { HasToNegotiateContract: true } career || selectedPlayer is not { } player)
        {
            return;
        }

        var offer = Session.Commands.CareerContractOffer();
        if (offer.SettlesAtOnce)
        {
            Pending = Negotiate(true);
            return;
        }

        if (ContractAcceptButton?.Content is Label accept)
        {
            CellWidgets.SetText(accept, GetString("my_player_negotiate_accept", Points(offer.Proposal)));
        }

        if (ContractRaiseButton?.Content is Label raise)
        {
            CellWidgets.SetText(raise, GetString("my_player_negotiate_raise", Points(offer.Raise), offer.ChancePercent));
        }

        // A first deal has no last year to recall.
        CellWidgets.SetText(ContractHint, career.LastNegotiatedContractPrice > 0
            ? GetString("my_player_negotiate_hint", RichMarkup.Escape(player.Name), Points(career.LastNegotiatedContractPrice))
            : GetString("my_player_negotiate_hint_first", RichMarkup.Escape(player.Name)));
        ContractCard?.SetActive(true);
    }

    private async Task Negotiate(bool isRaise)
    {
        try
        {
            var result = await Session.Commands.NegotiateCareerContract(isRaise);
            ContractCard?.SetActive(false);
            if (result.Refusal is not null)
            {
                return;
            }

            var (outcome, amount) = result.Value;
            if (outcome == CareerContractOutcome.RaiseRefused)
            {
                Toast(GetString("my_player_negotiate_raise_failure", Points(amount)));
            }
            else if (outcome != CareerContractOutcome.Settled)
            {
                Toast(GetString("my_player_negotiate_accept_success", Points(amount)));
            }

            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// What moved the teammates' approval: it follows the season's passing touchdowns a game, so the line names them
    /// and the games they came in; before the first game it says what it will follow.
    /// </summary>
    public string TeammatesNoteText(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.SeasonGames == 0
            ? GetString("my_player_approval_teammates_none")
            : GetString("my_player_approval_teammates_why", player.seasonPassingTouchdown, player.SeasonGames);
    }

    public void OnApprovalScoreClick(int index)
    {
        if (index >= 0 && index < ApprovalHintKeys.Length)
        {
            ToastWithTranslation(ApprovalHintKeys[index]);
        }
    }

    /// <summary>Opens the training card for the rating at one point; nothing at 99, a toast while a game is played.</summary>
    public void OnUpgradeStatClick(int index)
    {
        if (franchisePlayer is not { } career)
        {
            return;
        }

        if (HasGameInProgress())
        {
            ToastWithTranslation("game_in_progress_error");
            return;
        }

        if (career.GetRatingByIndex(index) >= MyFranchisePlayer.MaxRating)
        {
            return;
        }

        upgradeQuantity = 1;
        selectedUpgradeIndex = index;
        UpdateUpgradePriceUi();
        UpgradeCard?.SetActive(true);
    }

    public void OnUpgradeChangeQuantityClick(int quantity)
    {
        upgradeQuantity = quantity;
        UpdateUpgradePriceUi();
    }

    public void OnUpgradeCancelClick()
    {
        selectedUpgradeIndex = -1;
        UpgradeCard?.SetActive(false);
    }

    public void OnUpgradeConfirmClick()
    {
        if (Pending.IsCompleted && selectedUpgradeIndex >= 0)
        {
            Pending = Train(selectedUpgradeIndex, upgradeQuantity);
        }
    }

    /// <summary>The quantity cut so that the rating ends at 99, its price, and whether the points cover it.</summary>
    public void UpdateUpgradePriceUi()
    {
        if (franchisePlayer is not { } career || selectedUpgradeIndex < 0)
        {
            return;
        }

        var theme = Theme.Require();
        foreach (var (button, asked) in QuantityButtons)
        {
            ListScreenWidgets.PaintChip(theme, button, asked == upgradeQuantity);
        }

        var (quantity, price) = Session.CareerPlayer.GetTrainingOffer(career, selectedUpgradeIndex, upgradeQuantity);
        upgradeQuantity = quantity;
        var rating = career.GetRatingByIndex(selectedUpgradeIndex);
        CellWidgets.SetText(UpgradeTitle, GetString("my_player_upgrade_title_rating", RatingName(selectedUpgradeIndex)));
        CellWidgets.SetText(UpgradeHint, UpgradeHintText(career, quantity, price));
        CellWidgets.SetText(UpgradeLevels, GetString("my_player_upgrade_levels", rating, Math.Min(MyFranchisePlayer.MaxRating, rating + quantity)));
        if (UpgradeConfirmButton is not null)
        {
            UpgradeConfirmButton.Enabled = quantity > 0 && career.FranchisePoints >= price;
        }
    }

    // A rating the years have capped says why nothing more can be trained instead of offering "+0" (a rating of 99
    // offers no training at all).
    private string UpgradeHintText(MyFranchisePlayer career, int quantity, int price) =>
        quantity > 0 ? GetString("my_player_upgrade_hint", quantity, Points(price), Points(career.FranchisePoints - price))
        : GetString("my_player_upgrade_at_ceiling", career.RatingCeiling);

    /// <summary>The name of the rating at the index, as the hub's rows call it for the player's position.</summary>
    public string RatingName(int index)
    {
        var names = GetStringArray(selectedPlayer?.playerPosition == FootballPlayer.POSITION_QUATERBACK ? "my_player_stats_qb" : "my_player_stats_others");
        return index >= 0 && index < names.Length ? names[index] : string.Empty;
    }

    public void UpdateUi()
    {
        if (franchisePlayer is not { } career || selectedPlayer is not { } player || season is null)
        {
            return;
        }

        var engine = Session.CareerPlayer;
        CellWidgets.SetText(NameLabel, RichMarkup.Escape(player.Name));
        var scoreKey = career.IsChallengeMode ? "my_player_end_score_formatter_challenge" : "my_player_end_score_formatter";
        CellWidgets.SetText(ScoreLabel, GetString(scoreKey, engine.GetCareerScore(season, player, career)));
        CellWidgets.SetText(FranchisePointsLabel, GetString("my_player_franchise_points", Points(career.FranchisePoints)));
        var names = GetStringArray(player.playerPosition == FootballPlayer.POSITION_QUATERBACK ? "my_player_stats_qb" : "my_player_stats_others");
        var item = engine.GetCurrentItemWithMeta();
        int[] bonuses = [item?.Stat1Bonus ?? 0, item?.Stat2Bonus ?? 0, item?.Stat3Bonus ?? 0, item?.Stat4Bonus ?? 0, item?.Stat5Bonus ?? 0];
        for (var i = 0; i < RatingCount; i++)
        {
            var rating = career.GetRatingByIndex(i);
            CellWidgets.SetText(RatingLabels.ElementAtOrDefault(i), i < names.Length ? names[i] : string.Empty);
            CellWidgets.SetText(RatingValues.ElementAtOrDefault(i), rating.ToString(CultureInfo.CurrentCulture));
            CellWidgets.SetText(RatingBonuses.ElementAtOrDefault(i), bonuses[i] > 0 ? string.Format(CultureInfo.CurrentCulture, "+{0}", bonuses[i]) : string.Empty);
            if (TrainButtons.ElementAtOrDefault(i) is { } button)
            {
                button.Enabled = rating < MyFranchisePlayer.MaxRating;
            }
        }

        int[] approvals = [engine.GetApprovalCoachScore(player), engine.GetApprovalFansScore(player), engine.GetApprovalTeammatesScore(player)];
        for (var i = 0; i < approvals.Length; i++)
        {
            CellWidgets.SetText(ApprovalValues.ElementAtOrDefault(i), CareerHubRules.ApprovalText(approvals[i]));
        }

        CellWidgets.SetText(ApprovalValues.ElementAtOrDefault(3), Strings.formatLargeNumber(career.FollowersCount));
        CellWidgets.SetText(TeammatesNote, TeammatesNoteText(player));
        var sponsor = engine.Metadata.GetSponsorById(career.SponsorId);
        CellWidgets.SetText(SponsorLabel, sponsor is null
            ? GetString("my_player_sponsor_none")
            : GetString("my_player_sponsor_current", RichMarkup.Escape(sponsor.Name), career.SponsorLevel));
        UpdateSocialUi(career, player);
    }

    private async Task Train(int index, int quantity)
    {
        try
        {
            if (season is null || selectedPlayer is not { } player)
            {
                return;
            }

            var result = await Session.Commands.TrainCareerPlayer(season, player, index, quantity);
            if (result.Refusal is { } refusal)
            {
                if (refusal.ToastKey.Length > 0)
                {
                    ToastWithTranslation(refusal.ToastKey);
                }

                return;
            }

            OnUpgradeCancelClick();
            UpdateUi();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
