using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

// The hub's people and the career's turns: the nickname, the club's logo or the avatar, the season line, the
// friends, the talk with the coach, a legendary teammate and retirement.
public sealed partial class MyFranchisePlayerScreen
{
    public const string FriendsNewMark = " (*)";

    public Label? NicknameLabel { get; set; }

    public TeamLogoView? TeamLogo { get; set; }

    public AvatarView? Avatar { get; set; }

    /// <summary>The season's percentage, yards and touchdowns.</summary>
    public List<Label> SeasonValues { get; } = [];

    /// <summary>The caption of the season's percentage: completions for a quarterback, catches for the others.</summary>
    public Label? PercentageCaption { get; set; }

    public Label? LastGameLabel { get; set; }

    public Button? FriendsButton { get; set; }

    public Button? LegendButton { get; set; }

    /// <summary>The question before a legend is paid for, while it waits for an answer.</summary>
    public ConfirmPopup? LegendPopup { get; private set; }

    /// <summary>The question before the career ends, while it waits for an answer.</summary>
    public ConfirmPopup? RetirePopup { get; private set; }

    public const string HelpEvent = "EVENT_MY_PLAYER_HELP";
    public const string HelpPage = "my_player";

    public Button? SkillsButton { get; set; }

    public void OnFriendsClick() => NavigateToScreen(MyPlayerFriendsScreen.ScreenKey);

    public void OnSeePlayerDetailsClick()
    {
        if (coachTeam is { } team && selectedPlayer is { } player)
        {
            SeePlayerDetails(team, player);
        }
    }

    /// <summary>The career player's skill trees; nothing while a game is played.</summary>
    public void OnSkillsClick()
    {
        if (!HasGameInProgress() && coachTeam is { } team && selectedPlayer is { } player && BuiltScreens.Exists(Loop, PlayerTrainingScreen.SkillsScreenKey))
        {
            NavigateToScreen(PlayerTrainingScreen.SkillsScreenKey, new PlayerDetailsArgs(team.Id, player.Id, false, false, false));
        }
    }

    public void OnHelpClick()
    {
        Session.Data.AnalyticsSender?.SendEvent(HelpEvent);
        GoToHelpPage(HelpPage);
    }

    /// <summary>The talk with the coach, unless he was talked to lately or a game is being played.</summary>
    public void OnTalkWithCoachClick()
    {
        if (Session.Commands.CareerTalkRefusal() is { } refusal)
        {
            Refuse(refusal, coachTeam?.CoachName);
            return;
        }

        NavigateToScreen(MyPlayerManagerTalkScreen.ScreenKey);
    }

    /// <summary>A legendary teammate for the franchise points the career asset asks: the price and what remains are asked first.</summary>
    public async void OnBuyLegendFranchisePointsClick()
    {
        try
        {
            if (franchisePlayer is not { } career || season is null || coachTeam is not { } team || !Pending.IsCompleted)
            {
                return;
            }

            var price = Session.CareerPlayer.Metadata.LegendaryPlayerPrice;
            if (career.FranchisePoints < price)
            {
                ToastWithTranslation("my_player_iap_legendary_buy_tp_error");
                return;
            }

            var hint = GetString("my_player_legend_hint", RichMarkup.Escape(team.teamCompleteName), Points(price), Points(career.FranchisePoints - price));
            LegendPopup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("my_player_legend_title"), hint);
            if (!await LegendPopup.Show() || !Pending.IsCompleted)
            {
                return;
            }

            Pending = BuyLegend(team);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Retirement, once the season is complete and past 34, after a confirmation.</summary>
    public async void OnRetireClick()
    {
        try
        {
            if (season is null || selectedPlayer is not { } player || !Pending.IsCompleted)
            {
                return;
            }

            if (Session.Commands.CareerRetirementRefusal(season, player) is { } refusal)
            {
                Refuse(refusal, null);
                return;
            }

            RetirePopup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, GetString("my_player_retire_title"),
                GetString("my_player_retire_hint", RichMarkup.Escape(player.Name)));
            if (!await RetirePopup.Show() || !Pending.IsCompleted)
            {
                return;
            }

            Pending = Retire(player);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The nickname under the name, the club's logo unless he has a portrait of his own, the season line and the friends' mark.
    private void UpdateSocialUi(MyFranchisePlayer career, FootballPlayer player)
    {
        var nickname = player.Nickname?.Trim() ?? string.Empty;
        CellWidgets.SetText(NicknameLabel, nickname.Length == 0 ? string.Empty : GetString("my_player_nickname", RichMarkup.Escape(nickname)));
        if (NicknameLabel is not null)
        {
            NicknameLabel.Visible = nickname.Length > 0;
        }

        var hasAvatar = Avatar?.SetPlayer(player) == true;
        if (TeamLogo is not null && coachTeam is { } team)
        {
            TeamLogo.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));
            TeamLogo.Widget.Visible = !hasAvatar;
        }

        var isQuarterback = player.playerPosition == FootballPlayer.POSITION_QUATERBACK;
        CellWidgets.SetText(PercentageCaption, GetString(isQuarterback ? "my_player_season_percentage_qb" : "my_player_season_percentage_others"));
        var (percentage, yards, touchdowns) = CareerHubRules.SeasonLine(player);
        CellWidgets.SetText(SeasonValues.ElementAtOrDefault(0), string.Format(CultureInfo.CurrentCulture, "{0}%", percentage));
        CellWidgets.SetText(SeasonValues.ElementAtOrDefault(1), yards.ToString("N0", CultureInfo.CurrentCulture));
        CellWidgets.SetText(SeasonValues.ElementAtOrDefault(2), touchdowns.ToString(CultureInfo.CurrentCulture));
        // Before his first game there is no last game to tell.
        var hasLastGame = isQuarterback && (career.LastGameStats2 > 0 || career.LastGameStats3 != 0);
        CellWidgets.SetText(LastGameLabel, hasLastGame
            ? GetString("my_player_stats_last_game", (int)career.LastGameStats1, (int)career.LastGameStats2, (int)career.LastGameStats3, (int)career.LastGameStats4)
            : string.Empty);
        if (LastGameLabel is not null)
        {
            LastGameLabel.Visible = hasLastGame;
        }

        if (FriendsButton?.Content is Label friends)
        {
            CellWidgets.SetText(friends, GetString("my_player_friends") + (career.HasNewMessages ? FriendsNewMark : string.Empty));
        }

        if (SkillsButton is not null)
        {
            SkillsButton.Visible = BuiltScreens.Exists(Loop, PlayerTrainingScreen.SkillsScreenKey);
        }

        if (LegendButton?.Content is Label legend)
        {
            CellWidgets.SetText(legend, GetString("my_player_legend_button", Points(Session.CareerPlayer.Metadata.LegendaryPlayerPrice)));
        }
    }

    // Back from the talk with a trade request left: the request starts as if asked on the hub.
    private void ResumeTradeRequest()
    {
        if (franchisePlayer is { IsAskingForATrade: true })
        {
            OnAskForTradeClick();
        }
    }

    private async Task BuyLegend(FootballTeam team)
    {
        try
        {
            var result = await Session.Commands.BuyCareerLegend(season!, team);
            if (result.Refusal is { } refusal)
            {
                Refuse(refusal, null);
                return;
            }

            UpdateUi();
            NavigateToScreen(PlayerArrivalScreen.ScreenKey, new PlayerDetailsArgs(team.Id, result.Value!.Id, false, false, false));
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The hub gives its place to the career's end, which decides how the save goes on.
    private async Task Retire(FootballPlayer player)
    {
        try
        {
            var result = await Session.Commands.RetireCareerPlayer(season!, player);
            if (result.Refusal is { } refusal)
            {
                Refuse(refusal, null);
                return;
            }

            Toast(GetString("my_player_retired", RichMarkup.Escape(player.Name)));
            Finish(false);
            NavigateToScreen(MyPlayerEndScreen.ScreenKey);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private void Refuse(CommandRefusal refusal, string? name)
    {
        if (refusal.ToastKey.Length == 0)
        {
            return;
        }

        if (refusal.IsNamed)
        {
            Toast(GetString(refusal.ToastKey, RichMarkup.Escape(name ?? string.Empty)));
        }
        else
        {
            ToastWithTranslation(refusal.ToastKey);
        }
    }

    private static string Points(int points) => points.ToString("N0", CultureInfo.CurrentCulture);
}
