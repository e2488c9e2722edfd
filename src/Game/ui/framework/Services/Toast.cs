using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Services;

/// <summary>
/// One toast: it fades in over 0.25 s, starts fading out <see cref="TOAST_DURATION"/> seconds after
/// <see cref="SetText"/> (0.25 s more), then raises <see cref="ToastHiddenEvent"/> and deactivates.
/// A tap asks for the fade-out at once.
/// </summary>
public class Toast : QuorvelComponent
{
    public const float TOAST_DURATION = 3f;

    private Tween? _showFade;
    private Tween? _hideFade;
    private bool _tapRequested;
    private bool _buttonBound;

    public event EventHandler? ToastHiddenEvent;

    public CanvasGroup? CanvasGroup { get; set; }

    public Label? Label { get; set; }

    public Button? Button { get; set; }

    /// <summary>The text shown, as given.</summary>
    public string Text { get; private set; } = string.Empty;

    public virtual void SetText(string text)
    {
        Text = text ?? string.Empty;
        var group = RequireGroup();
        group.Alpha = 0f;
        if (Label is not null)
        {
            Theme.Current?.SetText(Label, Text);
        }

        _showFade = Loop.Tweens.Fade(group, 1f, AnimationUtils.MEDIUM_ANIMATION_TIME).SetEase(AnimationUtils.GetShowEase());
        _hideFade = FadeOut(group).SetDelay(TOAST_DURATION);
        BindButton();
    }

    /// <summary>Whether the point (desktop coordinates) lies on the toast's card.</summary>
    public bool Covers(Point point) => Button is { } card && card.ContainsGlobalPoint(point);

    /// <summary>The tap: the fade-out starts now instead of at the end of the toast's time.</summary>
    public void RequestHide()
    {
        if (_tapRequested || _hideFade is not { IsPlaying: true })
        {
            return;
        }

        _tapRequested = true;
        _showFade?.Kill();
        _hideFade.Kill();
        _hideFade = FadeOut(RequireGroup());
    }

    private Tween FadeOut(CanvasGroup group) =>
        Loop.Tweens.Fade(group, 0f, AnimationUtils.MEDIUM_ANIMATION_TIME).SetEase(AnimationUtils.GetHideEase()).OnComplete(OnFadedOut);

    private void OnFadedOut()
    {
        ToastHiddenEvent?.Invoke(this, EventArgs.Empty);
        if (!SceneObject.IsDestroyed)
        {
            SceneObject.SetActive(false);
        }
    }

    private void BindButton()
    {
        if (Button is not null && !_buttonBound)
        {
            Button.Click += (_, _) => RequestHide();
            _buttonBound = true;
        }
    }

    private CanvasGroup RequireGroup() =>
        CanvasGroup ??= SceneObject.GetComponent<CanvasGroup>()
            ?? throw new InvalidOperationException($"The toast '{SceneObject.Name}' has no canvas group.");
}
