using System.Collections;
using Assets.Scripts.Platform;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A screen of the career player: it reads the slot's career player and his line on the coached team when it
/// opens, and leaves on the next frame when either is missing (a slot without a career, or a player traded away).
/// </summary>
public abstract class CareerPlayerScreen : AbstractPlayerScreen
{
    private const float MissingPlayerDelay = 0.016f;

    public MyFranchisePlayer? franchisePlayer { get; private set; }

    public FootballPlayer? selectedPlayer { get; private set; }

    /// <summary>Reads the career player and his line on the coached team.</summary>
    protected void LoadCareerPlayer()
    {
        franchisePlayer = Session.CareerPlayer.GetPlayer();
        selectedPlayer = coachTeam?.ListPlayers.FirstOrDefault(player => player.Id == franchisePlayer?.PlayerId);
    }

    /// <summary>
    /// Reads the career player on a first opening (a return keeps what was read); false, and the screen leaves on the
    /// next frame, when he or what the screen also needs is missing.
    /// </summary>
    protected bool OpenCareer(bool fromBack, bool alsoNeeded = true)
    {
        // A return keeps what was read, unless the coached team changed under the screen: he is read on his new club.
        if (!fromBack || selectedPlayer is null || coachTeam?.HasPlayer(selectedPlayer) != true)
        {
            LoadCareerPlayer();
        }

        if (franchisePlayer is null || selectedPlayer is null || !alsoNeeded)
        {
            LeaveSoon();
            return false;
        }

        return true;
    }

    /// <summary>Closes the screen on the next frame: there is no career player to show.</summary>
    protected void LeaveSoon() => StartRoutine(FinishSoon());

    /// <summary>Waits on the frame clock, so that a pause follows the game's time and ends with the screen.</summary>
    protected Task WaitOnFrames(float seconds)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        StartRoutine(CompleteAfter(seconds, done));
        return done.Task;
    }

    /// <summary>Scrolls a chat to its last line on the next frame, once the line has its size.</summary>
    protected void ScrollToEnd(Myra.Graphics2D.UI.ScrollViewer? scroll) => StartRoutine(ScrollToEndRoutine(scroll));

    private static IEnumerator CompleteAfter(float seconds, TaskCompletionSource done)
    {
        yield return new WaitForSecondsRealtime(seconds);
        done.SetResult();
    }

    private static IEnumerator ScrollToEndRoutine(Myra.Graphics2D.UI.ScrollViewer? scroll)
    {
        yield return null;
        if (scroll is not null)
        {
            scroll.ScrollPosition = new Microsoft.Xna.Framework.Point(0, scroll.ScrollMaximum.Y);
        }
    }

    private IEnumerator FinishSoon()
    {
        yield return new WaitForSecondsRealtime(MissingPlayerDelay);
        Logger.Log("No franchise player or not in team, create one or change team!");
        Finish(true);
    }
}
