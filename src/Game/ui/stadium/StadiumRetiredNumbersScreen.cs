/*
 * Lists the players whose number is retired, one row each, in the order the session's data returns
 * them. On first entry OnNavigateTo filters the players and has CreateRow, supplied with ListHost
 * by the template, build each row before SetPlayer fills it. With nobody to show, it starts a
 * short routine that closes the screen instead.
 */
using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The jersey numbers hanging in the rafters, in the order they went up.</summary>
public sealed class StadiumRetiredNumbersScreen : StadiumBaseScreen
{
    public const string ScreenKey = "Stadium/StadiumRetiredNumbers";
    public const string AnalyticsName = "SCREEN_STADIUM_RETIRED_NUMBERS";
    public const float EmptyCloseDelay = 0.032f;

    public SceneObject? ListHost { get; set; }

    /// <summary>Builds one row under the given name; the screen fills it.</summary>
    public Func<SceneObject, string, StadiumRetiredNumberCell>? CreateRow { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // The rows of the first entry are kept, and nothing here clears the host, so running on
        // would add each of them twice.
        if (fromBack)
        {
            return;
        }

        var retired = Session.Data.GetListRetiredPlayers().Where(player => player.IsNumberRetired).ToList();
        if (retired.Count == 0)
        {
            StartRoutine(CloseSoon());
            return;
        }

        foreach (var player in retired)
        {
            if (ListHost is not null)
            {
                CreateRow?.Invoke(ListHost, StadiumRetiredNumberCell.NumberText(player))?.SetPlayer(player);
            }
        }
    }

    public void OnBackClick() => Finish(true);

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(EmptyCloseDelay);
        Finish(true);
    }
}
