/*
 * Takes the address from the text field, checks its form and registers it through Newsletter. A
 * tap starts ValidateAsync, which shows the loading line and disables the button while it waits.
 * Success finishes the screen, so the button is not enabled again; a refusal or an exception goes
 * to OnWsError, which restores the form for another try.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The newsletter sign-up: a checked e-mail address, kept on this machine (see <see cref="LocalNewsletter"/>).</summary>
public sealed class RegisterNewsletterScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "More/Newsletter";
    public const string AnalyticsName = "SCREEN_NEWSLETTER";
    public const string SignedEvent = "EVENT_NEWSLETTER_SIGNED";

    private INewsletter? _newsletter;

    public TextBox? EmailField { get; set; }

    public Button? ValidateButton { get; set; }

    public CanvasGroup? LoadingLayout { get; set; }

    public INewsletter Newsletter
    {
        // Made on first use, so a newsletter set beforehand is used and no local one is created.
        get => _newsletter ??= new LocalNewsletter(Session.Data);
        set => _newsletter = value;
    }

    /// <summary>The sign-up under way, for the tests that pump it.</summary>
    public Task Validation { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public void OnBackClick() => Finish(true);

    public void OnValidateClick() => Validation = ValidateAsync();

    public void OnWsError()
    {
        ToastWithTranslation("mp_gamescore_loading_error");
        if (LoadingLayout is not null)
        {
            AnimationUtils.FadeOut(LoadingLayout);
        }

        if (ValidateButton is not null)
        {
            ValidateButton.Enabled = true;
        }
    }

    private async Task ValidateAsync()
    {
        // A missing field or null text becomes an empty string. A malformed address returns before
        // the loading line and button change, leaving nothing to undo.
        var email = EmailField?.Text?.Trim() ?? string.Empty;
        if (!RegexUtilities.IsValidEmail(email))
        {
            ToastWithTranslation("newsletter_error");
            return;
        }

        if (LoadingLayout is not null)
        {
            AnimationUtils.FadeIn(LoadingLayout, true);
        }

        if (ValidateButton is not null)
        {
            ValidateButton.Enabled = false;
        }

        try
        {
            if (!await Newsletter.RegisterAsync(email))
            {
                OnWsError();
                return;
            }

            ToastWithTranslation("newsletter_success");
            SendEvent(SignedEvent);
            Finish(true);
        }
        catch (Exception e)
        {
            // The click handler does not await the task, so an exception such as a missing save
            // store is logged and shown here instead of staying unseen in Validation.
            Logger.LogException(e);
            OnWsError();
        }
    }
}
