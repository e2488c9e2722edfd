using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The short splash that presents a player who has just joined the coach's club, over the club's city.</summary>
public sealed class PlayerArrivalScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "PlayerArrival";
    public const string AnalyticsName = "SCREEN_PLAYER_ARRIVAL";
    public const float HoldSeconds = 2.5f;

    public FootballPlayer? selectedPlayer { get; private set; }

    /// <summary>Whether the splash has closed, so that a late timer does not close the screen below it.</summary>
    public bool HasQuit { get; private set; }

    public Image? CityBackground { get; set; }

    public Label? TitleLabel { get; set; }

    /// <summary>Plays the arrival and calls <see cref="OnAnimationFinished"/> at its end; set by the template.</summary>
    public Action? PlayAnimation { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        selectedPlayer = args is PlayerDetailsArgs details ? coachTeam?.getFootballPlayerById(details.PlayerId) : null;
        if (selectedPlayer is null || coachTeam is null)
        {
            Quit();
            return;
        }

        ViewImages.Show(CityBackground, ViewImages.CityBackground(coachTeam.City));
        if (TitleLabel is not null)
        {
            Theme.Require().SetText(TitleLabel, RichMarkup.Escape(selectedPlayer.Name));
        }

        PlayAnimation?.Invoke();
    }

    public void OnAnimationFinished() => StartRoutine(CloseAfterHold());

    public override void Finish(bool shouldEnablePreviousScreen)
    {
        HasQuit = true;
        base.Finish(shouldEnablePreviousScreen);
    }

    private void Quit()
    {
        if (!HasQuit)
        {
            Finish(true);
        }
    }

    private IEnumerator CloseAfterHold()
    {
        yield return new WaitForSecondsRealtime(HoldSeconds);
        Quit();
    }
}
