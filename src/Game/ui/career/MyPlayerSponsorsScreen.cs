/*
 * Draws the sponsors on offer and signs the one tapped. OnNavigateTo opens the career, then
 * UpdateUi empties List and builds a card for each sponsor the engine lists. A card's button calls
 * OnSponsorClick, which starts Sign unless an earlier signing still runs. Sign sends the session
 * command and, if it is accepted, shows a toast and finishes the screen. List has to be set before
 * UpdateUi runs, or nothing is drawn.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The sponsors the career player can sign, in catalogue order (a secret one once its condition holds), each
/// with what it asks or pays; signing goes through a session command and closes the list.
/// </summary>
public sealed class MyPlayerSponsorsScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerSponsors";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_SPONSORS";

    /// <summary>The column the sponsor cards are drawn into.</summary>
    public SceneObject? List { get; set; }

    /// <summary>The sponsors drawn, in the order of their cards.</summary>
    public List<MyPlayerSponsor> Sponsors { get; } = [];

    /// <summary>
    /// The signing in progress or the last one, which also serves as the lock in OnSponsorClick. It
    /// starts completed so that the first tap gets through.
    /// </summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // When the career does not open, the screen stops here and draws no card.
        if (!OpenCareer(fromBack))
        {
            return;
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void OnSponsorClick(MyPlayerSponsor sponsor)
    {
        // A tap during a running signing is dropped, not queued. A refused or failed signing
        // completes too, so the player can then try again.
        if (Pending.IsCompleted)
        {
            Pending = Sign(sponsor);
        }
    }

    public void UpdateUi()
    {
        // Drawing needs the career, the player and the column. If one is missing, the cards and
        // Sponsors stay as they were.
        if (franchisePlayer is not { } career || selectedPlayer is not { } player || List is null)
        {
            return;
        }

        // The loop runs over a copy, so that Destroy can take a child out of Children without
        // breaking the enumeration.
        foreach (var child in List.Children.ToList())
        {
            child.Destroy();
        }

        // Emptied together with the cards, because a sponsor's position here is also the number of
        // his card.
        Sponsors.Clear();
        var theme = Theme.Require();
        var engine = Session.CareerPlayer;
        foreach (var sponsor in engine.GetListedSponsors(career, player))
        {
            // Read before the Add, so it is the sponsor's own position: the third one gets 2, and
            // with it the ids MyPlayerSponsor2 and MyPlayerSponsorSign2.
            var index = Sponsors.Count;
            Sponsors.Add(sponsor);
            var unlocked = engine.IsSponsorUnlocked(career, player, sponsor);
            var card = ListScreenWidgets.Card(List, theme, "MyPlayerSponsor" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Names and descriptions are data shown in labels that read markup; Escape keeps their
            // characters from being taken for tags.
            _ = CellWidgets.Add(card, "Name", theme.Label(RichMarkup.Escape(sponsor.Name), Theme.TitleStyle, wrap: true));
            _ = CellWidgets.Add(card, "Description", CellWidgets.Secondary(theme, theme.Label(RichMarkup.Escape(sponsor.Description), wrap: true)));
            var condition = unlocked
                ? GetString("my_player_sponsors_unlocked", RichMarkup.Escape(sponsor.Name))
                : GetString("my_player_sponsors_condition", RichMarkup.Escape(sponsor.GetUnlockConditionCompleteLabel()));
            _ = CellWidgets.Add(card, "Condition", theme.Label(condition, Theme.CaptionStyle, wrap: true));
            // What a sponsor pays shows before he is unlocked too: it is what the player chooses his goal by.
            var rewards = theme.Label(GetString(unlocked ? "my_player_sponsors_reward_hint" : "my_player_sponsors_reward_hint_locked", Pays(sponsor)), Theme.CaptionStyle, wrap: true);
            rewards.TextColor = unlocked ? theme.Accent : theme.TextSecondary;
            _ = CellWidgets.Add(card, "Rewards", rewards);

            // Only the current sponsor's button is disabled. A locked one merely loses the primary
            // style: its tap still reaches the session command, whose refusal can carry a toast.
            var isCurrent = career.SponsorId == sponsor.Id;
            var sign = CellWidgets.Wide(card, theme, "MyPlayerSponsorSign" + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
                GetString(isCurrent ? "my_player_sponsors_current" : "my_player_sponsors_sign"), () => OnSponsorClick(sponsor), unlocked && !isCurrent ? Theme.PrimaryStyle : Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName);
            sign.Enabled = !isCurrent;
        }
    }

    /// <summary>What the sponsor pays, in franchise points from his first level to his last; his own hint without levels.</summary>
    public string Pays(MyPlayerSponsor sponsor)
    {
        ArgumentNullException.ThrowIfNull(sponsor);
        var rewards = sponsor.ListRewards;
        if (rewards.Count == 0)
        {
            return RichMarkup.Escape(sponsor.RewardsHint);
        }

        var first = rewards[0].FranchisePointsReward.ToString("N0", System.Globalization.CultureInfo.CurrentCulture);
        // The highest amount of all levels, whatever their order, while the first amount is that
        // of the first entry. Levels paying 100, 300 and 200 give 100, 300 and a count of 3.
        var last = rewards.Max(reward => reward.FranchisePointsReward).ToString("N0", System.Globalization.CultureInfo.CurrentCulture);
        return rewards.Count == 1 ? GetString("my_player_sponsors_pays_one", first) : GetString("my_player_sponsors_pays", first, last, rewards.Count);
    }

    /// <summary>
    /// Runs unawaited from a tap, so exceptions are caught and logged here; otherwise they would
    /// stay unseen in Pending.
    /// </summary>
    private async Task Sign(MyPlayerSponsor sponsor)
    {
        try
        {
            if (selectedPlayer is not { } player)
            {
                return;
            }

            var result = await Session.Commands.SignCareerSponsor(player, sponsor);
            // A refusal leaves the list open for another choice. One with an empty ToastKey says
            // nothing to the player.
            if (result.Refusal is { } refusal)
            {
                if (refusal.ToastKey.Length > 0)
                {
                    ToastWithTranslation(refusal.ToastKey);
                }

                return;
            }

            Toast(GetString("my_player_sponsors_signed", RichMarkup.Escape(sponsor.Name), RichMarkup.Escape(player.Name)));
            // The cards are not redrawn after a signing, since the screen closes at once.
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
