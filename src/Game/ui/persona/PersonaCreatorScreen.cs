/*
 * Lets the user write a post, checks it, adds it to the league's feed through the persona engine,
 * and then plays a likes count-up over the page. The toggles choose the author, and a click on
 * validate starts PostAsync, which checks the text, makes sure the chosen feature is unlocked
 * (offering to sell it if not), writes the post and hands it to ShowLikes. The widget properties
 * are filled from outside before use and may be null, so most steps skip a missing widget.
 * OnNavigateTo must run first, because it loads the player that the unlock checks read.
 */
using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// Writes a post into the league's feed as the club, the coach, an anonymous fan or as a poll; the coach, the fan
/// and the polls are bought once per save with training points. The post's likes then count up, red from 55 and gold from 85.
/// </summary>
public sealed class PersonaCreatorScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Persona/PersonaCreator";
    public const string AnalyticsName = "SCREEN_PERSONA_CREATOR";
    /// <summary>
    /// Inclusive, and compared with the raw text: two characters are refused, three are posted.
    /// </summary>
    public const int MinCharactersCount = 3;
    public const float LikesCountSeconds = 2.5f;
    public const float RedDelay = 0.5f;
    /// <summary>
    /// Counted from the red pulse, not from the start: gold comes at 0.5 + 0.75 = 1.25 seconds,
    /// while the 2.5 second count is still running.
    /// </summary>
    public const float GoldDelay = 0.75f;
    public const string FanAuthorId = "f";

    // The three unlocks: title key, flag, analytics event and the tag of the points spent.
    private static readonly Dictionary<Feature, (string TitleKey, Func<PlayerProfile, bool> Get, PersonaFeature Unlocked, string Event, string Tag)> Unlocks = new()
    {
        [Feature.Coach] = ("persona_creator_coach_unlock_title", p => p.HasPersonaUnlockedCoachAccount, PersonaFeature.Coach, "EVENT_PERSONA_UNLOCK_COACH", "persona_coach"),
        [Feature.Fan] = ("persona_creator_fan_unlock_title", p => p.HasPersonaUnlockedFanAccount, PersonaFeature.Fan, "EVENT_PERSONA_UNLOCK_FAN", "persona_fab"),
        [Feature.Poll] = ("persona_creator_poll_unlock_title", p => p.HasPersonaUnlockedPolls, PersonaFeature.Poll, "EVENT_PERSONA_UNLOCK_POLLS", "persona_polls"),
    };

    /// <summary>
    /// Null until the first navigation; until then no feature counts as bought and AskToUnlock
    /// returns false without asking.
    /// </summary>
    private PlayerProfile? player;

    public enum Feature
    {
        Coach,
        Fan,
        Poll,
    }

    public TextBox? MessageField { get; set; }

    public Label? CharactersCountLabel { get; set; }

    public Color CharactersCountColor { get; set; } = Color.White;

    public Color CharactersCountErrorColor { get; set; } = Color.Red;

    /// <summary>
    /// Inclusive limit, read by both the counter and the posting check, so the two agree on what is
    /// too long.
    /// </summary>
    public int MaxCharactersCount { get; set; } = 140;

    public ToggleSwitch? PollToggle { get; set; }

    public SceneObject? PollChoices { get; set; }

    public TextBox? PollChoice1Field { get; set; }

    public TextBox? PollChoice2Field { get; set; }

    public ToggleSwitch? CoachAccountToggle { get; set; }

    public ToggleSwitch? FanAccountToggle { get; set; }

    public int UnlockFeaturePrice { get; set; } = 500;

    public CanvasGroup? LoadingScreen { get; set; }

    public Label? LikesImage { get; set; }

    public Label? LikesCount { get; set; }

    public Color LikesRedColor { get; set; } = new(0xE0, 0x4B, 0x4B);

    public Color LikesGoldColor { get; set; } = Color.Gold;

    /// <summary>Asks a yes or no question with a title and a hint; the shared confirmation popup unless a test answers.</summary>
    internal Func<string, string, Task<bool>> Confirm { get; set; }

    /// <summary>The post written last, for the tests; null before one.</summary>
    public PersonaMessage? LastPost { get; private set; }

    /// <summary>The posting under way, for the tests that pump it.</summary>
    public Task Posting { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// The default question is an instance method, which a property initializer cannot refer to, so
    /// it is assigned here.
    /// </summary>
    public PersonaCreatorScreen()
    {
        Confirm = AskWithPopup;
    }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Loaded once and kept, so coming back to the screen reuses the same profile object.
        player ??= Session.Data.GetPlayer();
        OnMessageChanged();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// Only reports the length and never cuts the text: 141 typed characters show as "141/140" in
    /// the error colour, and PostAsync then refuses them.
    /// </summary>
    public void OnMessageChanged()
    {
        if (CharactersCountLabel is null)
        {
            return;
        }

        var length = MessageField?.Text?.Length ?? 0;
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        Theme.Require().SetText(CharactersCountLabel, string.Format(culture, "{0}/{1}", length, MaxCharactersCount));
        CharactersCountLabel.TextColor = length > MaxCharactersCount ? CharactersCountErrorColor : CharactersCountColor;
    }

    /// <summary>At most one of the poll, the coach and the fan is on; all off posts as the club.</summary>
    public void OnToggled(Feature feature, bool isOn)
    {
        if (feature == Feature.Poll)
        {
            PollChoices?.SetActive(isOn);
        }

        // Switching off needs no further work. This return also ends the nested call when a toggle
        // cleared by the loop below reports its own change.
        if (!isOn)
        {
            return;
        }

        foreach (var (other, toggle) in new[] { (Feature.Poll, PollToggle), (Feature.Coach, CoachAccountToggle), (Feature.Fan, FanAccountToggle) })
        {
            if (other != feature && toggle is { IsOn: true })
            {
                toggle.IsOn = false;
            }
        }
    }

    /// <summary>
    /// Keeps the task so that a caller can await it; PostAsync catches its own exceptions, so a
    /// failure is logged instead of faulting this task.
    /// </summary>
    public void OnValidateClick() => Posting = PostAsync();

    /// <summary>Asks to buy a feature; true when it was bought (the flag set, the points paid, both saved).</summary>
    public async Task<bool> AskToUnlock(Feature feature)
    {
        if (coachTeam is null || season is null || player is null)
        {
            return false;
        }

        // The getter is discarded because IsUnlocked has already read the flag before coming here.
        var (titleKey, _, unlocked, eventName, tag) = Unlocks[feature];
        var hint = GetString("persona_creator_poll_unlock", UnlockFeaturePrice, coachTeam.TrainingPoints);
        if (!await Confirm(GetString(titleKey), hint))
        {
            return false;
        }

        // The command is what takes the points and sets the flag, and it can still refuse after a
        // yes. A refusal with an empty toast key ends quietly.
        if ((await Session.Commands.UnlockPersonaFeature(season, coachTeam, player, unlocked, UnlockFeaturePrice)).Refusal is { } refusal)
        {
            if (refusal.ToastKey.Length > 0)
            {
                ToastWithTranslation(refusal.ToastKey);
            }

            return false;
        }

        // Reported only after the command accepted, so declined or refused purchases never count
        // as points spent.
        SendEvent(eventName);
        Session.Data.AnalyticsSender?.OnTrainingPointsSpent(UnlockFeaturePrice, tag);
        return true;
    }

    private async Task PostAsync()
    {
        try
        {
            var text = MessageField?.Text;
            // Any failed condition ends the posting silently, with no toast. The length is
            // measured before escaping, so markup characters count once, as the user sees them in
            // the counter.
            if (string.IsNullOrEmpty(text) || text.Length < MinCharactersCount || text.Length > MaxCharactersCount || coachTeam is null
                || Session.Data.GetPersonaEngine() is not BasePersonaEngine feed)
            {
                return;
            }

            // The feed's posts are rich text: what the coach typed shows as typed.
            var content = MarkupText.Escape(text);
            PersonaMessage? post;
            if (PollToggle?.IsOn == true)
            {
                // Each paid branch checks its unlock before writing, so a declined purchase leaves
                // the feed and LastPost untouched.
                if (!await IsUnlocked(Feature.Poll))
                {
                    return;
                }

                var (first, second) = (PollChoice1Field?.Text?.Trim() ?? string.Empty, PollChoice2Field?.Text?.Trim() ?? string.Empty);
                // A poll needs both answers; if either is blank after trimming, the text goes out
                // as an ordinary club post instead.
                post = first.Length == 0 || second.Length == 0
                    ? AsClub(feed, content)
                    : feed.AddPollMessage(coachTeam, content, first, second);
            }
            else if (CoachAccountToggle?.IsOn == true)
            {
                if (!await IsUnlocked(Feature.Coach))
                {
                    return;
                }

                post = feed.AddGenericMessage("Coach " + coachTeam.CoachName, content, true, 0, coachTeam.Id);
            }
            else if (FanAccountToggle?.IsOn == true)
            {
                if (!await IsUnlocked(Feature.Fan))
                {
                    return;
                }

                // The fan's name is drawn anew for each post, with the translated word for a fan
                // when the draw gives null. The author id stays the same whatever the name.
                post = feed.AddGenericMessage(Session.Data.GetListLastNames().Sample() ?? GetString("persona_creator_fan"), content, true, 0, FanAuthorId);
            }
            else
            {
                post = AsClub(feed, content);
            }

            LastPost = post;
            ShowLikes(post);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Relies on PostAsync having already checked that coachTeam is not null.
    /// </summary>
    private PersonaMessage AsClub(BasePersonaEngine feed, string content) => feed.AddGenericMessage(coachTeam!.Name ?? string.Empty, content, true, 0, coachTeam.Id);

    /// <summary>
    /// Evaluated left to right: the franchise-player mode gets every feature free, a feature
    /// already bought passes at once, and only then does the purchase question appear.
    /// </summary>
    private async Task<bool> IsUnlocked(Feature feature) =>
        IsInMyPlayerMode() || (player is not null && Unlocks[feature].Get(player)) || await AskToUnlock(feature);

    /// <summary>
    /// Starts the fade, the count and the highlights side by side; none waits for another to end.
    /// </summary>
    internal void ShowLikes(PersonaMessage post)
    {
        if (LoadingScreen is not null)
        {
            AnimationUtils.FadeIn(LoadingScreen, true);
        }

        if (LikesCount is { } count)
        {
            var theme = Theme.Require();
            // Counts from 0 to the post's likes and writes each step with a "K", so 60 likes end
            // as "60K".
            Loop.Tweens.Counter(SceneObject, 0, post.Likes, LikesCountSeconds, value => theme.SetText(count, value.ToString(System.Globalization.CultureInfo.CurrentCulture) + "K"));
        }

        StartRoutine(Highlight(post.Likes));
    }

    /// <summary>
    /// With 40 likes nothing happens; with 60 the mark pulses red after 0.5 seconds and stays red;
    /// with 90 it also turns gold 0.75 seconds later.
    /// </summary>
    private IEnumerator Highlight(int likes)
    {
        var (red, gold) = PersonaLikes.CreatorHighlights(likes);
        if (!red)
        {
            yield break;
        }

        yield return new WaitForSecondsRealtime(RedDelay);
        Pulse(LikesRedColor);
        if (!gold)
        {
            yield break;
        }

        yield return new WaitForSecondsRealtime(GoldDelay);
        Pulse(LikesGoldColor);
    }

    /// <summary>
    /// Sets the colour at once and shrinks the mark from 1.4 times its size back to normal in 0.3
    /// seconds, which is shorter than GoldDelay, so the red pulse is over before the gold one
    /// starts.
    /// </summary>
    private void Pulse(Color colour)
    {
        if (LikesImage is { } image)
        {
            image.TextColor = colour;
            Loop.Tweens.Value(SceneObject, 1.4f, 1f, 0.3f, scale => image.Scale = new Vector2(scale));
        }
    }

    private async Task<bool> AskWithPopup(string title, string hint) =>
        await ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, this, title, hint).Show();
}
