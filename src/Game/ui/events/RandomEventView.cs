using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The random event of the day over the home screen: its story and one button per choice; the pick shows the
/// consequence with one line per reward, hands the choice to the engine, which applies and saves it at once,
/// and turns the first button into a close button.
/// </summary>
public sealed class RandomEventView : GamePopup
{
    public const float TextFade = 0.25f;

    // The line of a reward by its type; a type not listed reads as morale.
    private static readonly Dictionary<RandomEventReward.RewardType, Func<RandomEventView, RandomEventReward, string>> RewardLabels = new()
    {
        [RandomEventReward.RewardType.TRAINING_POINTS] = (view, reward) => view.GetString("event_reward_training", reward.RewardValue),
        [RandomEventReward.RewardType.STADIUM_MONEY] = (view, reward) => view.GetString("event_reward_stadium", SignedThousands(reward.RewardValue)),
        [RandomEventReward.RewardType.ENERGY] = (view, reward) => view.GetString("event_reward_energy", reward.RewardValue),
        [RandomEventReward.RewardType.POPULARITY] = (view, reward) => view.GetString("event_reward_popularity", reward.RewardValue),
        [RandomEventReward.RewardType.FANS] = (view, reward) => view.GetString("event_reward_fans", reward.RewardValue),
        [RandomEventReward.RewardType.NICKNAME] = (view, reward) => view.GetString("event_reward_nickname", MarkupText.Escape(reward.RewardStringValue)),
        [RandomEventReward.RewardType.TRAIT] = (view, reward) => view.GetString("event_reward_trait", MarkupText.Escape(reward.Trait?.RewardLabel)),
        [RandomEventReward.RewardType.TRAIT_REMOVE] = (view, reward) => view.GetString("event_reward_trait_removed", MarkupText.Escape((reward.Trait ?? reward.TraitToRemove)?.RewardLabel)),
        [RandomEventReward.RewardType.OTHER_EVENT] = (_, _) => string.Empty,
        [RandomEventReward.RewardType.INJURY] = (view, _) => view.GetString("event_reward_injury"),
    };

    private RandomEvent? randomEvent;
    private bool hasPicked;
    private SportsTeam? coachTeam;
    private MinorTeam? minorTeam;

    public TeamLogoView? TeamLogo { get; set; }

    public Label? EventTitle { get; set; }

    public Label? EventText { get; set; }

    public SceneObject? EventTextObject { get; set; }

    public List<SceneObject> ActionButtons { get; } = [];

    public List<Label> ActionButtonTexts { get; } = [];

    public RandomEvent? ShownEvent => randomEvent;

    public bool HasPicked => hasPicked;

    /// <summary>The engine's answer to the last pick, for the tests; done before any pick.</summary>
    public Task Applying { get; private set; } = Task.CompletedTask;

    /// <summary>Applies the picked choice; the engine facade, which saves it in one unit, unless a test counts the calls.</summary>
    internal Func<Season, SportsTeam, RandomEvent, int, Task> ApplyRewards
    {
        get => field ?? ((season, team, picked, index) => ZorEngine.ApplyRandomEventRewards(Session, season, team, picked, index));
        set;
    }

    public void Show(SportsTeam team, MinorTeam? farmTeam, RandomEvent shown)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(shown);
        Show();
        coachTeam = team;
        minorTeam = farmTeam;
        randomEvent = shown;
        hasPicked = false;
        TeamLogo?.Show(team.Logo, team.Name, Views.TeamColors.Of(Session.Data, team.Color));
        var theme = Theme.Require();
        var engine = Session.Data.ProceduralTextEngine;
        SetText(theme, EventTitle, shown.Title);
        SetText(theme, EventText, shown.GetTransformedText(engine, shown.Text, team, farmTeam));
        for (var i = 0; i < ActionButtons.Count; i++)
        {
            var hasChoice = i < shown.ListChoices.Count;
            ActionButtons[i].SetActive(hasChoice);
            if (hasChoice && i < ActionButtonTexts.Count)
            {
                theme.SetText(ActionButtonTexts[i], shown.GetTransformedText(engine, shown.ListChoices[i].Text, team, farmTeam));
            }
        }
    }

    public void OnChoiceClick(int index)
    {
        if (hasPicked)
        {
            Hide();
            return;
        }

        if (randomEvent is not { } picked || coachTeam is null || index < 0 || index >= picked.ListChoices.Count)
        {
            return;
        }

        hasPicked = true;
        var choice = picked.ListChoices[index];
        var text = picked.GetTransformedText(Session.Data.ProceduralTextEngine, choice.Consequence, coachTeam, minorTeam);
        if (choice.ListRewards.Count > 0)
        {
            // One line per reward that says something, and no break after the last: it would add a blank line to the card.
            text += "\n\n" + string.Join("\n", choice.ListRewards.Select(GetRewardLabel).Where(line => line.Length > 0));
        }

        var theme = Theme.Require();
        SetText(theme, EventText, text);
        if (EventText is { } label)
        {
            label.Opacity = 0f;
            Loop.Tweens.Value(EventTextObject ?? SceneObject, 0f, 1f, TextFade, alpha => label.Opacity = alpha);
        }

        if (ActionButtonTexts.Count > 0)
        {
            theme.SetText(ActionButtonTexts[0], GetString("close"));
        }

        if (ActionButtons.Count > 1)
        {
            ActionButtons[1].SetActive(false);
        }

        Applying = Apply(picked, index);
    }

    public string GetRewardLabel(RandomEventReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        return RewardLabels.TryGetValue(reward.RewardValueType, out var label) ? label(this, reward) : GetString("event_reward_morale", reward.RewardValue);
    }

    // The season and the coach team as the containers hold them now; a failure leaves the popup on its consequence.
    private async Task Apply(RandomEvent picked, int index)
    {
        try
        {
            var season = Session.Football.GetSeason();
            var team = season?.getTeamById(Session.Data.getPlayerTeamId() ?? string.Empty);
            if (season is not null && team is not null)
            {
                await ApplyRewards(season, team, picked, index);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>An amount in thousands through the thousands formatter, with its sign: the formatter reads only amounts of money held.</summary>
    public static string SignedThousands(int value) => (value < 0 ? "-" : "+") + Strings.FormatKNumber(Math.Abs(value));

    private static void SetText(Theme theme, Label? label, string? text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
