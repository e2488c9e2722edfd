/*
 * Builds and fills one row of the challenge list. Build comes first: it creates the widgets,
 * attaches the component and stores the parts on it, after which SetChallenge writes the texts and
 * picks between the collect panel and the progress row. The whole row is a single button whose
 * click hands the cell to the caller's callback, which can then read Challenge to decide what to
 * do.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>One challenge: its title, description and reward; the reward button while it waits, else its progress (never for a starter).</summary>
public sealed class ChallengeCell : QuorvelComponent
{
    public const int BarWidth = 560;

    public Label? ChallengeTitle { get; set; }

    public Label? ChallengeDescription { get; set; }

    public Label? ChallengeRewards { get; set; }

    public SceneObject? ProgressBarContainer { get; set; }

    public Screens.ProgressStrip? ProgressBar { get; set; }

    public Label? ChallengeProgress { get; set; }

    public SceneObject? GetRewardButton { get; set; }

    public Button? CellButton { get; set; }

    /// <summary>
    /// Null between Build and the first SetChallenge, so a tap handler has to allow for a cell
    /// without a challenge.
    /// </summary>
    public Challenge? Challenge { get; private set; }

    public void SetChallenge(Challenge challenge)
    {
        ArgumentNullException.ThrowIfNull(challenge);
        Challenge = challenge;
        var theme = Theme.Require();
        SetText(theme, ChallengeTitle, MarkupText.Escape(challenge.Title));
        SetText(theme, ChallengeDescription, MarkupText.Escape(challenge.Description));
        // The reward's wording follows the challenge itself: franchise points when it is tied to
        // the career player, training otherwise.
        var rewardKey = challenge.IsTiedToMyPlayer() ? "challenge_reward_formatter_franchise_points" : "challenge_reward_formatter_training";
        SetText(theme, ChallengeRewards, GetString(rewardKey, challenge.RewardValue));
        var waiting = challenge.State == Challenge.ChallengeState.WAITING;
        GetRewardButton?.SetActive(waiting);
        // Three outcomes follow: a waiting challenge shows only the collect panel, a running one
        // only its progress, and a running starter neither.
        ProgressBarContainer?.SetActive(!waiting && !challenge.IsStarter);
        // A target of zero or less gives no usable range, so the bar and its text are left as they
        // were.
        if (challenge.ValueToAchieve > 0)
        {
            ProgressBar?.UpdateBar(challenge.Progress, 0, challenge.ValueToAchieve);
            SetText(theme, ChallengeProgress, ProgressText(challenge.Progress, challenge.ValueToAchieve));
        }
    }

    /// <summary>"3/10": both as plain decimal numbers, whole values without decimals.</summary>
    public static string ProgressText(float progress, float valueToAchieve) =>
        progress.ToString(CultureInfo.CurrentCulture) + "/" + valueToAchieve.ToString(CultureInfo.CurrentCulture);

    public static ChallengeCell Build(SceneObject parent, Theme theme, Action<ChallengeCell> onTap)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var loop = parent.Loop;
        var stack = new VerticalStackPanel { Spacing = 10 };
        var button = new Button(Theme.ListStyle)
        {
            Content = stack,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(36, 28),
            Background = theme.CardBrush(),
            MouseCursor = MouseCursorType.Hand,
        };
        // Naming the stack as ChildHost makes the scene objects created under root line up inside
        // it, in the order they are created below, rather than replace the button's content.
        var root = new SceneObject(loop, "ChallengeCell", button, parent) { ChildHost = stack };
        var cell = root.AddComponent<ChallengeCell>();
        cell.CellButton = button;
        // Passes the cell and not a challenge, because none is set yet; the callback sees
        // whichever one the cell holds at the time of the click.
        button.Click += (_, _) => onTap(cell);
        var title = theme.Label(null, wrap: true);
        title.Font = theme.BodyBoldFont;
        cell.ChallengeTitle = title;
        _ = new SceneObject(loop, "Title", title, root);
        var description = theme.Label(null, Theme.CaptionStyle, wrap: true);
        description.TextColor = theme.TextSecondary;
        cell.ChallengeDescription = description;
        _ = new SceneObject(loop, "Description", description, root);
        var reward = theme.Label(null, Theme.CaptionStyle);
        reward.TextColor = theme.Accent;
        reward.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        cell.ChallengeRewards = reward;
        _ = new SceneObject(loop, "Reward", reward, root);

        var progressRow = new HorizontalStackPanel { Spacing = 24 };
        // The row has a scene object of its own so that SetChallenge can hide the bar and the
        // count in one step.
        var progress = new SceneObject(loop, "ProgressBarContainer", progressRow, root);
        cell.ProgressBar = new Screens.ProgressStrip(theme.Raised, theme.Accent, BarWidth, 18) { };
        cell.ProgressBar.Widget.VerticalAlignment = VerticalAlignment.Center;
        progressRow.Widgets.Add(cell.ProgressBar.Widget);
        var count = theme.Label(null, Theme.CaptionStyle);
        cell.ChallengeProgress = count;
        progressRow.Widgets.Add(count);
        cell.ProgressBarContainer = progress;

        var collect = new Label { Font = theme.BodyBoldFont, TextColor = theme.OnAccent, HorizontalAlignment = HorizontalAlignment.Stretch };
        // A plain panel that looks like a button: it has no click handler, and the tap is taken by
        // the row's button around it.
        var collectPanel = new Panel { Padding = new Thickness(24, 14), Background = theme.AccentBrush(), HorizontalAlignment = HorizontalAlignment.Left };
        collectPanel.Widgets.Add(collect);
        theme.SetText(collect, cell.GetString("challenge_collect"));
        cell.GetRewardButton = new SceneObject(loop, "GetRewardButton", collectPanel, root);
        // Hidden until SetChallenge finds a waiting challenge.
        cell.GetRewardButton.SetActive(false);
        return cell;
    }

    /// <summary>
    /// Skips a label that was not provided, so SetChallenge also works on a cell with only some of
    /// its parts.
    /// </summary>
    private static void SetText(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
