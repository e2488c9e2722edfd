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

    /// <summary>Builds one row: the number in large type, then the player's line.</summary>
    public Func<SceneObject, string, string, SceneObject>? CreateRow { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        var retired = DataContainer.Instance.GetListRetiredPlayers().Where(player => player.IsNumberRetired).ToList();
        if (retired.Count == 0)
        {
            StartRoutine(CloseSoon());
            return;
        }

        foreach (var player in retired)
        {
            if (ListHost is not null)
            {
                var name = player.GetCompleteName() + (string.IsNullOrEmpty(player.Nickname) ? string.Empty : " \"" + player.Nickname + "\"");
                CreateRow?.Invoke(ListHost, "N°" + player.JerseyNumber, RichMarkup.Escape(name + " (" + player.Position + ")"));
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
