using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Components;

/// <summary>
/// A screen's loading overlay while engine work runs: it covers everything as a modal layer, so nothing beneath
/// takes a tap, and one piece of work runs at a time (a start while one runs is refused). A failure keeps it up
/// with the error's text and its two ways out; a success takes it away, or holds it when the screen gives way.
/// </summary>
public sealed class BlockingOverlay
{
    public const float FadeSeconds = 0.25f;

    private readonly SceneObject _owner;
    private readonly bool _fades;
    private Tween? _fade;

    /// <param name="owner">The screen the overlay lives and dies with.</param>
    /// <param name="fades">Fades in and out; otherwise shows and goes at once.</param>
    public BlockingOverlay(SceneObject owner, CanvasGroup group, SceneObject failurePanel, Label failureText, bool fades)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(group);
        ArgumentNullException.ThrowIfNull(failurePanel);
        ArgumentNullException.ThrowIfNull(failureText);
        _owner = owner;
        Group = group;
        FailurePanel = failurePanel;
        FailureText = failureText;
        _fades = fades;
    }

    public CanvasGroup Group { get; }

    public SceneObject Overlay => Group.SceneObject;

    public SceneObject FailurePanel { get; }

    public Label FailureText { get; }

    /// <summary>True from a start until its work ends (for good, after a held success).</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The last failure, until the overlay shows again or the failure is dismissed.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Up and not fading.</summary>
    public bool IsShown => !Overlay.IsDestroyed && Overlay.ActiveSelf && _fade is not { IsPlaying: true };

    /// <summary>
    /// Runs the work behind the overlay. False when other work runs already, or when this work failed: the overlay
    /// then stays with <paramref name="failureText"/>, after <paramref name="onFailure"/> has put the screen right.
    /// </summary>
    /// <param name="holdOnSuccess">After a success the overlay stays and refuses further work: the screen is about to go.</param>
    public async Task<bool> Run(Func<Task> work, string failureText, Action<Exception>? onFailure = null, bool holdOnSuccess = false)
    {
        ArgumentNullException.ThrowIfNull(work);
        if (IsRunning)
        {
            return false;
        }

        IsRunning = true;
        Show();
        try
        {
            await work();
        }
        catch (Exception e)
        {
            IsRunning = false;
            onFailure?.Invoke(e);
            ShowFailure(e, failureText);
            return false;
        }

        if (!holdOnSuccess)
        {
            IsRunning = false;
            Hide();
        }

        return true;
    }

    /// <summary>Puts the overlay up, without a failure: fading in unless <paramref name="atOnce"/>; an overlay already up stays as it is.</summary>
    public void Show(bool atOnce = false)
    {
        ClearFailure();
        if (Overlay.IsDestroyed || (Overlay.ActiveSelf && _fade is not { IsPlaying: true } && Group.Alpha >= 1f))
        {
            return;
        }

        _fade?.Kill();
        Block();
        if (_fades && !atOnce)
        {
            Group.Alpha = Overlay.ActiveSelf ? Group.Alpha : 0f;
            _fade = Overlay.Loop.Tweens.Fade(Group, 1f, FadeSeconds);
        }
        else
        {
            Group.Alpha = 1f;
        }
    }

    /// <summary>Keeps the overlay up, at once, with the failure's text and its two ways out; the error goes to the log.</summary>
    public void ShowFailure(Exception e, string text)
    {
        ArgumentNullException.ThrowIfNull(e);
        Logger.LogException(e);
        if (Overlay.IsDestroyed)
        {
            return;
        }

        _fade?.Kill();
        Block();
        Group.Alpha = 1f;
        Failure = e;
        Theme.Require().SetText(FailureText, text);
        FailurePanel.SetActive(true);
    }

    /// <summary>Takes the overlay away (fading when it fades); the screen beneath takes taps again.</summary>
    public void Hide()
    {
        if (Overlay.IsDestroyed || !Overlay.ActiveSelf)
        {
            return;
        }

        _fade?.Kill();
        if (!_fades)
        {
            Remove();
            return;
        }

        _fade = Overlay.Loop.Tweens.Fade(Group, 0f, FadeSeconds).OnComplete(Remove);
    }

    /// <summary>The failure is dismissed: its panel goes, the overlay stays as it is.</summary>
    public void ClearFailure()
    {
        Failure = null;
        if (!FailurePanel.IsDestroyed)
        {
            FailurePanel.SetActive(false);
        }
    }

    // A modal layer of its own at the top, so that it sits over the tab bar and every popup; it goes with the screen.
    private void Block()
    {
        if (Overlay.Parent is not null)
        {
            QuorvelComponent.KeepSessions(Overlay);
            Overlay.SetParent(null);
            LinkedLifetime.Bind(_owner, Overlay);
        }

        Overlay.SetActive(true);
        if (!Overlay.Loop.Modals.Layers.Any(layer => layer.Overlay == Overlay))
        {
            Overlay.Loop.Modals.Push(Overlay);
        }
    }

    private void Remove()
    {
        if (!Overlay.IsDestroyed)
        {
            Overlay.SetActive(false);
            Overlay.Loop.Modals.Remove(Overlay);
        }
    }
}
