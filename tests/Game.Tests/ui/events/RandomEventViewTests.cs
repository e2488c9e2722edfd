/*
 * Follows a random event on the home screen from its draw, through the player's pick, to its saved
 * rewards. Some tests show a built event directly and replace ApplyRewards to look at the card
 * alone; others put a one-event catalogue on the home screen and let it draw. Applying rewards and
 * keeping an unanswered event are tasks, so they are pumped before the save is read. Saved
 * profiles are loaded through a fresh DataSaver on the rig's folder, which shows what was written
 * and not what the session holds in memory.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using Game.Tests.UI;

namespace Game.Tests.UI.Events;

/// <summary>The random event on the home screen: drawn after a day, one pick, its consequence and rewards, applied and saved once.</summary>
public sealed class RandomEventViewTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 2936);

    public RandomEventViewTests()
    {
        _rig.Season.ListTeams.ForEach(team => team.Logo = string.Empty);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TwoChoicesShowTwoButtonsAndAPickWithoutRewardsShowsOnlyItsConsequenceAndIsAppliedOnce()
    {
        var view = Home().RandomEventView!;
        var applied = 0;
        // The replacement counts calls and completes at once, so the test sees how often rewards
        // are applied without saving anything.
        view.ApplyRewards = (_, _, _, _) =>
        {
            applied++;
            return Task.CompletedTask;
        };

        view.Show(_rig.CoachTeam, null, Event(unique: false));

        // The card has three button slots and the event two choices, so the third stays hidden.
        Assert.Equal([true, true, false], view.ActionButtons.Select(button => button.ActiveSelf));
        // Choice 1 carries no rewards, so the text is its consequence alone. The first button then
        // turns into the close button and the second disappears.
        view.OnChoiceClick(1);
        Assert.Equal(HeadlessUi.Theme.Commands("They shrug it off.", Assets.Scripts.UI.Theme.BodySize), view.EventText!.Text);
        Assert.Equal(view.GetString("close"), view.ActionButtonTexts[0].Text);
        Assert.False(view.ActionButtons[1].ActiveSelf);

        // The same first button now closes the card. Were it still treated as choice 0, the count
        // would reach 2.
        view.OnChoiceClick(0);
        _rig.Clock.Advance(20);
        Assert.Equal(1, applied);
        Assert.False(view.IsVisible);
    }

    /// <summary>
    /// The pick reduces two buttons to one, so the card has to shrink with them: the space under
    /// the last visible button equals the dialog padding both times.
    /// </summary>
    [Fact]
    public void TheCardEndsAtItsLastShownButtonBeforeAndAfterThePick()
    {
        var view = Home().RandomEventView!;
        view.ApplyRewards = (_, _, _, _) => Task.CompletedTask;
        view.Show(_rig.CoachTeam, null, Event(unique: false));
        Assert.Equal(SeasonWidgets.DialogPadding, SpaceUnderLastButton(view));

        view.OnChoiceClick(1);
        Assert.Equal(SeasonWidgets.DialogPadding, SpaceUnderLastButton(view));
    }

    /// <summary>
    /// Morale and the player's friend share one text key, so their labels differ by value alone.
    /// </summary>
    [Theory]
    [InlineData(RandomEventReward.RewardType.TRAINING_POINTS, 50, "event_reward_training")]
    [InlineData(RandomEventReward.RewardType.MORALE, -5, "event_reward_morale")]
    [InlineData(RandomEventReward.RewardType.MY_PLAYER_FRIEND, 3, "event_reward_morale")]
    [InlineData(RandomEventReward.RewardType.INJURY, 0, "event_reward_injury")]
    public void EachRewardReadsAsItsTypesLine(RandomEventReward.RewardType type, int value, string key)
    {
        var view = Home().RandomEventView!;

        Assert.Equal(view.GetString(key, value), view.GetRewardLabel(new RandomEventReward { RewardValueType = type, RewardValue = value }));
    }

    [Fact]
    public void StadiumMoneyReadsInThousandsAndAChainedEventHasNoLine()
    {
        var view = Home().RandomEventView!;

        // Money carries an explicit sign in front of the shortened amount, and for a negative
        // value the amount is formatted without its own minus: -4000 gives "-" and then the text
        // for 4000. A reward that chains to another event yields an empty label.
        Assert.Equal(view.GetString("event_reward_stadium", "+" + Strings.FormatKNumber(1500)), view.GetRewardLabel(new RandomEventReward { RewardValueType = RandomEventReward.RewardType.STADIUM_MONEY, RewardValue = 1500 }));
        Assert.Equal("-" + Strings.FormatKNumber(4000), RandomEventView.SignedThousands(-4000));
        Assert.Empty(view.GetRewardLabel(new RandomEventReward { RewardValueType = RandomEventReward.RewardType.OTHER_EVENT }));
    }

    [Fact]
    public void TheSureDayDrawsTheEventWhoseRewardIsSavedAtOnceAndAUniqueOneNeverComesBack()
    {
        var home = Home();
        var unique = Event(unique: true);
        home.RandomEventCatalogue = new RandomEvents { ListEvents = [unique] };
        // On this day the draw is certain, so the test does not depend on chance, and the
        // catalogue's single entry settles which event comes.
        _rig.Season.CurrentDay = RandomEvents.FirstSeasonSureDay;
        var points = _rig.CoachTeam.TrainingPoints;

        Assert.True(home.GenerateEventIfNeeded());
        var view = home.RandomEventView!;
        Assert.Same(unique, view.ShownEvent);
        view.OnChoiceClick(0);
        // The pick starts the saving, and the pump completes it before the points and the profile
        // are read from disk.
        _rig.Pump(view.Applying);

        // The event text marks line breaks with the two characters "/n". They become real newlines
        // before the markup is stripped, so that a trailing blank line would be noticed.
        var shown = Assets.Scripts.Platform.RichMarkup.ToPlainText(view.EventText!.Text.Replace("/n", "\n", StringComparison.Ordinal));
        Assert.Contains(view.GetRewardLabel(unique.ListChoices[0].ListRewards[0]), shown, StringComparison.Ordinal);
        Assert.False(shown.EndsWith('\n'), "The consequence ends on a blank line.");
        Assert.Equal(points + 50, _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.TrainingPoints);
        var store = new DataSaver(_rig.Root);
        store.Init();
        store.SetCurrentGameId(HomeRig.Slot);
        var savedProfile = store.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!;
        Assert.Contains(unique.Id, savedProfile.ListUniqueEvents!);
        // The catalogue holds just this event and the saved profile already lists its id as used,
        // so the draw has nothing left to return.
        Assert.Null(home.RandomEventCatalogue.GetRandomEvent(_rig.Session, savedProfile, _rig.Season, _rig.CoachTeam, null, null, 100));
    }

    [Fact]
    public void An_event_left_unanswered_when_the_game_closed_is_offered_again_on_continue_and_forgotten_once_answered()
    {
        var home = Home();
        var shown = Event(unique: false);
        home.RandomEventCatalogue = new RandomEvents { ListEvents = [shown] };
        _rig.Season.CurrentDay = RandomEvents.FirstSeasonSureDay;
        Assert.True(home.GenerateEventIfNeeded());
        // Drawing the event also writes it to the profile as pending. That write must finish
        // before the saved id is compared.
        _rig.Pump(home.PendingEventKept);
        Assert.Equal(shown.Id, SavedProfile().PendingEvent?.EventId);

        // The game closed with the event on show; on continue the home screen offers it again.
        home.RandomEventView!.SceneObject.SetActive(false);
        // The view and its card are separate scene objects, so both are hidden to get a home
        // screen with no event on show.
        home.RandomEventView.CanvasGroup!.SceneObject.SetActive(false);
        Assert.True(home.OfferPendingEventIfAny());
        Assert.Equal(shown.Id, home.RandomEventView.ShownEvent!.Id);

        home.RandomEventView.OnChoiceClick(1);
        // Answering applies the choice and clears the pending entry, even though choice 1 has no
        // rewards.
        _rig.Pump(home.RandomEventView.Applying);
        Assert.Null(SavedProfile().PendingEvent);
        // The card is hidden once more, so the refusal to offer anything is checked with no event
        // on show, as on the first continue.
        home.RandomEventView.CanvasGroup.SceneObject.SetActive(false);
        Assert.False(home.OfferPendingEventIfAny());
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Each call builds a new saver, selects the slot and loads, so it returns the state on disk at
    /// that moment. Tests must pump the write they are waiting for first.
    /// </summary>
    private PlayerProfile SavedProfile()
    {
        var store = new DataSaver(_rig.Root);
        store.Init();
        store.SetCurrentGameId(HomeRig.Slot);
        return store.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!;
    }

    [Fact]
    public void WithTheRemoteSwitchOffNoEventIsDrawnAndTheLogSaysSo()
    {
        var home = Home();
        // Day and catalogue are those of a certain draw, which leaves the remote flag as the
        // reason why nothing is drawn.
        _rig.Session.Data.AnalyticsSender = new RecordingAnalyticsSender { RemoteBools = { [NextGameScreen.RandomEventsFlag] = false } };
        home.RandomEventCatalogue = new RandomEvents { ListEvents = [Event(unique: false)] };
        _rig.Season.CurrentDay = RandomEvents.FirstSeasonSureDay;

        Assert.False(home.GenerateEventIfNeeded());
        Assert.Contains(NextGameScreen.RandomEventsDisabledLine, _rig.Log);
    }

    // From the bottom of the last button on show to the bottom of the card (outer edges), laid out on the whole canvas.
    private static int SpaceUnderLastButton(RandomEventView view)
    {
        // Positions exist only after a layout pass, so the view is arranged at full canvas size
        // before anything is measured.
        view.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));
        var card = view.CanvasGroup!.SceneObject.Widget!;
        // Hidden buttons are passed over: after a pick the last visible one is the first slot.
        var last = view.ActionButtons.Last(button => button.ActiveSelf).Widget!;
        return Bottom(card) - Bottom(last);
        // Converting the widget's own origin gives its top in canvas coordinates, so card and
        // button can be compared although they have different parents.
        static int Bottom(Myra.Graphics2D.UI.Widget widget) => widget.ToGlobal(Microsoft.Xna.Framework.Point.Zero).Y + widget.Bounds.Height;
    }

    private NextGameScreen Home()
    {
        var home = _rig.PushHome();
        // The new player popup may be absent; when there is one, it is hidden so that it does not
        // stand over the event.
        home.NewPlayerPopup?.SceneObject.SetActive(false);
        return home;
    }

    /// <summary>
    /// The flag is part of the id, so the unique and the repeatable event stay distinct. Choice 0
    /// pays 50 training points and choice 1 sets no rewards, which gives tests one pick with a
    /// reward line and one without.
    /// </summary>
    private static RandomEvent Event(bool unique) => new()
    {
        Id = "test-event-" + unique,
        Title = "A visitor at practice",
        Text = "A famous face watches from the stands.",
        IsUnique = unique,
        ListChoices =
        [
            new RandomEventChoice { Text = "Invite him in", Consequence = "He signs autographs.", ListRewards = [new RandomEventReward { RewardValueType = RandomEventReward.RewardType.TRAINING_POINTS, RewardValue = 50 }] },
            new RandomEventChoice { Text = "Ignore him", Consequence = "They shrug it off." },
        ],
    };
}
