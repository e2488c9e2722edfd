/*
 * Drives the career hub, the friends screen, the coach talk and the creation form through their
 * click handlers, and checks what they show and what they save. Most tests call Created to make a
 * career on the coach's quarterback, set up its state, then call OpenHub to load the hub over the
 * home. Clicks go through _rig.OnLoop, Clock.Advance moves time by frames and Pump waits on a
 * screen's Pending task, so a result is read only after its click has been advanced or pumped.
 * Expected texts come from the running translation service, and saved state is read back through
 * the rig's saver.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Game.Tests.UI.Career;

/// <summary>The career hub's people and turns, the friends screen and the talk with the coach, headless over a real career league.</summary>
public sealed class CareerSocialScreensTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own rig
    /// and no career carries over from one to the next.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 451);

    /// <summary>
    /// Runs before each test body, so the season is already in career mode when Created makes the
    /// player. The season config must exist by then.
    /// </summary>
    public CareerSocialScreensTests() => _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;

    private MyPlayerEngine Engine => _rig.Session.CareerPlayer;

    /// <summary>
    /// The coach's answer is drawn from a list, so the tests check that it belongs to the right
    /// list rather than expecting one sentence.
    /// </summary>
    private static ManagerTalkTexts Texts => MyPlayerManagerTalkScreen.ShippedTexts.Value;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_hub_shows_the_nickname_the_season_line_the_last_game_and_a_mark_for_new_messages()
    {
        // Created has to come before Player, which finds the footballer by the id held in the
        // career record.
        var career = Created();
        var player = Player();
        player.Nickname = "Rocket";
        (player.seasonPassingAttempts, player.seasonPassingMade, player.seasonPassingTotalYards, player.seasonRushingYards) = (30, 20, 250, 12);
        (player.seasonPassingTouchdown, player.seasonRushedTouchdown) = (2, 1);
        (career.LastGameStats1, career.LastGameStats2, career.LastGameStats3, career.LastGameStats4) = (20, 30, 262, 3);
        career.HasNewMessages = true;

        // Opened last: the nickname, the figures and the message flag must be in place when the
        // hub loads, since nothing here asks it to refresh.
        var hub = OpenHub();

        Assert.True(hub.NicknameLabel!.Visible);
        Assert.Equal(Text("my_player_nickname", "Rocket"), hub.NicknameLabel.Text);
        // 20 passes made of 30 is 66.67 percent and reads 66%, so the fraction is dropped, not
        // rounded. Yards are 250 passing plus 12 rushing, and touchdowns 2 passing plus 1 rushing.
        Assert.Equal(["66%", 262.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), "3"], hub.SeasonValues.Select(label => label.Text));
        Assert.Equal(Text("my_player_season_percentage_qb"), hub.PercentageCaption!.Text);
        Assert.Equal(Text("my_player_stats_last_game", 20, 30, 262, 3), hub.LastGameLabel!.Text);
        Assert.Equal(Text("my_player_friends") + MyFranchisePlayerScreen.FriendsNewMark, ((Myra.Graphics2D.UI.Label)hub.FriendsButton!.Content).Text);
        Assert.True(hub.TeamLogo!.Widget.Visible);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 66, 262, 3)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, 75, 412, 5)]
    public void The_season_line_counts_passing_for_a_quarterback_and_catches_for_the_others(int position, int percentage, int yards, int touchdowns)
    {
        // One player carries both passing and receiving figures, so only the position can explain
        // the different results. The quarterback gives 20/30 = 66, 250 + 12 = 262 and 2 + 1 = 3;
        // the receiver gives 6/8 = 75, 400 + 12 = 412 and 4 + 1 = 5. Rushing counts for both.
        var player = new FootballPlayer
        {
            playerPosition = position,
            seasonPassingAttempts = 30, seasonPassingMade = 20, seasonPassingTotalYards = 250, seasonPassingTouchdown = 2,
            seasonReceivingTargets = 8, seasonReceivingReceptions = 6, seasonReceivingYards = 400, seasonReceivedTouchdown = 4,
            seasonRushingYards = 12, seasonRushedTouchdown = 1,
        };

        Assert.Equal((percentage, yards, touchdowns), CareerHubRules.SeasonLine(player));
    }

    [Theory]
    [InlineData(34, true, "my_player_retire_condition_age")]
    [InlineData(36, false, "my_player_retire_condition_timing")]
    public void Retirement_too_young_or_in_the_season_is_refused_with_its_reason_before_any_question(int age, bool seasonComplete, string key)
    {
        Created();
        Player().Age = age;
        // Each row breaks one condition alone: 34 with the season over, then 36 on day 2. One day
        // past DaysInSeason counts as after the season.
        _rig.Season.CurrentDay = seasonComplete ? _rig.Season.DaysInSeason + 1 : 2;
        var hub = OpenHub();

        _rig.OnLoop(hub.OnRetireClick);
        _rig.Clock.Advance(3);

        // The refusal comes as a toast in place of the popup, so there is nothing to confirm and
        // the record stays unretired.
        Assert.Null(hub.RetirePopup);
        Assert.Equal(Text(key), Toast());
        Assert.False(Engine.GetPlayer()!.HasForcedRetirement);
    }

    [Fact]
    public void A_confirmed_retirement_at_35_after_the_season_is_saved_and_leaves_the_hub()
    {
        Created();
        // 35 is the lowest age let through; with 34 refused in the test above, the two pin the
        // limit from both sides.
        Player().Age = 35;
        _rig.Season.CurrentDay = _rig.Season.DaysInSeason + 1;
        var hub = OpenHub();

        _rig.OnLoop(hub.OnRetireClick);
        _rig.Clock.Advance(3);
        // The popup exists only once the frames above have run after the click. Confirming starts
        // the work that Pending then tracks.
        _rig.OnLoop(hub.RetirePopup!.OnConfirmClick);
        _rig.Clock.Advance(3);
        _rig.Pump(hub.Pending);
        _rig.Clock.Advance(5);

        // Read from the saver rather than from the engine, to prove the retirement was written and
        // not just set in memory.
        Assert.True(_rig.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.HasForcedRetirement);
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_legend_short_of_the_price_is_refused_and_one_paid_for_arrives_on_the_team()
    {
        var career = Created();
        // Taken from the metadata, so the test still holds if the price changes.
        var price = Engine.Metadata.LegendaryPlayerPrice;
        // One point short is the closest failing case.
        career.FranchisePoints = price - 1;
        var hub = OpenHub();
        // Counted before any purchase, as both later roster checks expect exactly one more.
        var roster = _rig.CoachTeam.ListPlayers.Count;

        _rig.OnLoop(hub.OnBuyLegendFranchisePointsClick);
        _rig.Clock.Advance(3);
        Assert.Null(hub.LegendPopup);
        Assert.Equal(Text("my_player_iap_legendary_buy_tp_error"), Toast());

        // Ten points above the price leave 10 after paying, which shows that the price is taken
        // once. The same hub is used again, so an earlier refusal must not block a later purchase.
        career.FranchisePoints = price + 10;
        _rig.OnLoop(hub.OnBuyLegendFranchisePointsClick);
        _rig.Clock.Advance(3);
        _rig.OnLoop(hub.LegendPopup!.OnConfirmClick);
        _rig.Clock.Advance(3);
        _rig.Pump(hub.Pending);
        _rig.Clock.Advance(5);

        Assert.Equal((roster + 1, 10), (_rig.CoachTeam.ListPlayers.Count, career.FranchisePoints));
        Assert.NotNull(_rig.Manager.CurrentScreen!.GetComponent<PlayerArrivalScreen>());
        // The new player must be in the saved season too, not only in the live roster.
        Assert.Equal(roster + 1, _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.ListPlayers.Count);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_teammate_picker_names_each_teammate_with_position_and_rating()
    {
        Created();
        var hub = OpenHub();
        _rig.OnLoop(hub.OnTalkWithCoachClick);
        _rig.Clock.Advance(3);
        var talk = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerManagerTalkScreen>()!;

        _rig.OnLoop(talk.OnAskToTradeAnotherPlayerClick);
        _rig.Clock.Advance(3);

        var mates = talk.Teammates();
        var rows = talk.TeammatePicker!.Content!.GetComponentsInChildren<Assets.Scripts.UI.Dialogs.PickerItemCell>().Select(cell => cell.Text).ToList();
        // One row for each teammate: a missing or doubled row would show here before any text is
        // compared.
        Assert.Equal(mates.Count, rows.Count);
        var quarterback = mates.First(mate => mate.IsQuarterback());
        // A row joins name, position and rating with spaced middle dots, and the quarterback's
        // position is shortened to QB.
        Assert.Contains(quarterback.Name + " · QB · " + quarterback.GetPlayerRating(), rows);
    }

    [Fact]
    public void The_coach_answers_between_two_and_four_seconds_after_the_players_line_and_the_hub_then_asks_for_the_trade()
    {
        Created();
        // The level decides the answer: a normal player is heard and marked as asking for a trade,
        // while the rookie in the next test is turned down.
        Player().PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;
        var hub = OpenHub();
        _rig.OnLoop(hub.OnTalkWithCoachClick);
        _rig.Clock.Advance(3);
        var talk = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerManagerTalkScreen>()!;
        // Forces the longest pause in place of a drawn one, so the wait below tests the upper end.
        // It must be set before the subject is picked.
        talk.TypingDelayMs = () => CareerManagerTalkCommand.MaxCoachDelayMs;

        _rig.OnLoop(talk.OnAskForTradePick);
        UntilPlayerLine(talk);
        // Advance counts frames, so seconds are divided by the length of a frame. The count starts
        // at the player's line, not at the click, because the worker's time before it is not
        // fixed.
        _rig.Clock.Advance((int)(1.9f / _rig.Clock.FrameSeconds));

        // Just under two seconds in, only the player has spoken; the typing sign is up and the
        // choices are hidden, so no second subject can be picked meanwhile.
        Assert.Equal([false], talk.Messages.Select(message => message.IsFromCoach));
        Assert.True(talk.TypingOverlay!.ActiveSelf);
        Assert.False(talk.WriteSection!.ActiveSelf);
        // 1.9 + 2.2 = 4.1 seconds since the player's line, just beyond the longest pause.
        _rig.Clock.Advance((int)(2.2f / _rig.Clock.FrameSeconds));
        _rig.Pump(talk.Pending);
        Assert.Equal([false, true], talk.Messages.Select(message => message.IsFromCoach));
        // The user plays the player: his line on the right, the coach's on the left.
        Assert.Equal([Myra.Graphics2D.UI.HorizontalAlignment.Right, Myra.Graphics2D.UI.HorizontalAlignment.Left],
            talk.ChatContent!.Children.Select(child => child.GetComponent<Assets.Scripts.UI.Cells.PlayerTalkCell>()).OfType<Assets.Scripts.UI.Cells.PlayerTalkCell>().Select(cell => cell.SceneObject.Widget!.HorizontalAlignment));
        // The shipped lines hold the word PLAYER where the name goes; Created named the footballer
        // Al, so the same replacement gives the sentences the coach may say.
        Assert.Contains(talk.Messages[1].Text, Texts.ListAskTradeReplies.Select(line => line.Replace("PLAYER", "Al", StringComparison.Ordinal)));
        Assert.True(Engine.GetPlayer()!.IsAskingForATrade);

        // One subject a visit: after the coach's answer no other subject opens its picker or talks again.
        _rig.OnLoop(talk.OnAskForTradePick);
        _rig.OnLoop(talk.OnAskToTradeAnotherPlayerClick);
        _rig.OnLoop(talk.OnRenewPlayerContractClick);
        _rig.OnLoop(talk.OnAskForCertainPlayerClick);
        _rig.Clock.Advance(3);
        Assert.Equal(2, talk.Messages.Count);
        // No picker was opened earlier in this test, so null proves that the click on the teammate
        // subject did nothing.
        Assert.Null(talk.TeammatePicker);
        Assert.Same(talk, _rig.Manager.CurrentScreen!.GetComponent<MyPlayerManagerTalkScreen>());

        _rig.OnLoop(talk.OnBackClick);
        _rig.Clock.Advance(5);
        // Back must return to the very hub opened at the start, since the trade popup is read from
        // that instance.
        Assert.Same(hub, _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerScreen>());
        Assert.NotNull(hub.TradePopup);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_rookie_gets_the_rookie_reply_and_the_coach_will_not_talk_again_before_the_delay()
    {
        Created();
        Player().PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        var hub = OpenHub();
        _rig.OnLoop(hub.OnTalkWithCoachClick);
        _rig.Clock.Advance(3);
        var talk = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerManagerTalkScreen>()!;

        // No pause is forced here: the coach waits the two to four seconds the talk drew.
        _rig.OnLoop(talk.OnAskForTradePick);
        UntilPlayerLine(talk);
        _rig.Clock.Advance((int)(1.9f / _rig.Clock.FrameSeconds));
        // 1.9 seconds is below the shortest pause and the 4.1 reached below is above the longest,
        // so the two checks hold for any pause drawn between them.
        Assert.Single(talk.Messages);
        _rig.Clock.Advance((int)(2.2f / _rig.Clock.FrameSeconds));
        _rig.Pump(talk.Pending);

        Assert.Contains(talk.Messages[1].Text, Texts.ListAskTradeRepliesRookie.Select(line => line.Replace("PLAYER", "Al", StringComparison.Ordinal)));
        // The rookie's request is not recorded, and so the hub has no trade to ask about on
        // return.
        Assert.False(Engine.GetPlayer()!.IsAskingForATrade);
        _rig.OnLoop(talk.OnBackClick);
        _rig.Clock.Advance(5);
        Assert.Null(hub.TradePopup);

        // A second visit straight after the first is stopped at the hub: the screen does not
        // change and a toast names the coach. His name is escaped because the toast text is
        // markup.
        _rig.OnLoop(hub.OnTalkWithCoachClick);
        _rig.Clock.Advance(3);
        Assert.Same(hub, _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerScreen>());
        Assert.Equal(Text("mirel_talk_talked_to_already", Assets.Scripts.Platform.RichMarkup.Escape(_rig.CoachTeam.CoachName)), Toast());
    }

    [Fact]
    public void Asking_for_a_player_of_another_club_goes_through_its_roster_and_the_coach_answers_once()
    {
        Created();
        var hub = OpenHub();
        _rig.OnLoop(hub.OnTalkWithCoachClick);
        _rig.Clock.Advance(3);
        var talk = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerManagerTalkScreen>()!;
        // The shortest pause, so the 2.2 seconds advanced after the player's line are enough for
        // the answer.
        talk.TypingDelayMs = () => CareerManagerTalkCommand.MinCoachDelayMs;
        // The coach's own club is left out, as this subject is about players of other clubs.
        // Sorting by city makes the choice of club steady.
        var club = _rig.Season.ListTeams.Where(team => team.Id != _rig.CoachTeam.Id).OrderBy(team => team.City, StringComparer.CurrentCulture).First();
        var wanted = club.ListPlayers[0];

        _rig.OnLoop(talk.OnAskForCertainPlayerClick);
        _rig.Clock.Advance(3);
        // Completes the picker's task directly, standing in for a click on a club; the talk then
        // moves on to that club's lineup.
        _rig.OnLoop(() => talk.TeamPicker!.selectionTask!.TryComplete(club));
        _rig.Clock.Advance(5);
        Assert.NotNull(_rig.Manager.CurrentScreen!.GetComponent<LineupScreen>());
        // Goes back with the club and player ids as the result, the way a pick in the lineup
        // reaches the talk waiting beneath it.
        _rig.OnLoop(() => _rig.Manager.GoBack(true, new Assets.Scripts.UI.Navigation.LineupResultArgs(club.Id, wanted.Id)));
        _rig.Clock.Advance(3);
        UntilPlayerLine(talk);
        _rig.Clock.Advance((int)(2.2f / _rig.Clock.FrameSeconds));
        _rig.Pump(talk.Pending);

        Assert.Same(talk, _rig.Manager.CurrentScreen!.GetComponent<MyPlayerManagerTalkScreen>());
        Assert.Equal([false, true], talk.Messages.Select(message => message.IsFromCoach));
        Assert.Contains(RichMarkup.Escape(wanted.Name), talk.Messages[0].Text, StringComparison.Ordinal);
        Assert.False(talk.WriteSection!.ActiveSelf);
        _rig.OnLoop(talk.OnAskForCertainPlayerClick);
        _rig.Clock.Advance(3);
        // A fresh picker would bring a task still waiting for a choice. Finding the completed one
        // shows that the second request opened nothing.
        Assert.True(talk.TeamPicker!.selectionTask!.IsCompleted);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_friends_list_marks_unread_friends_and_opening_a_conversation_saves_its_reading_once()
    {
        var career = Created();
        career.HasNewMessages = true;
        // Friends with a greeting are needed because adding one through the engine puts that
        // greeting in the inbox. Only the first of the two is added.
        var catalogue = Engine.Metadata.ListFriends.Where(friend => !string.IsNullOrEmpty(friend.BecomeFriendMessage)).Take(2).ToList();
        Engine.AddFriend(catalogue[0].Id);
        Engine.SendFriendMessage(catalogue[0].Id, "Second line.");
        // Must differ from the friends above so that its conversation stays empty.
        var quiet = Engine.Metadata.ListFriends.First(friend => !catalogue.Contains(friend));
        // Added to the record directly rather than through the engine, which leaves this friend
        // without any message.
        career.AddFriend(quiet.Id);
        // The record was changed by hand, so it is saved here; the check further down can then see
        // the message flag go from true to false in the save.
        Engine.SavePlayer(career);
        var hub = OpenHub();

        _rig.OnLoop(hub.OnFriendsClick);
        _rig.Clock.Advance(3);
        var screen = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerFriendsScreen>()!;
        _rig.Pump(screen.Pending);

        Assert.Equal(Engine.GetListFriends().Select(friend => friend.Name), screen.Friends.Select(friend => friend.Name));
        // Opening the list is enough to clear the hub's mark, while each message stays unread
        // until its own conversation is opened.
        Assert.False(_rig.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.HasNewMessages);
        var writer = screen.Friends.FindIndex(friend => friend.Id == catalogue[0].Id);
        var silent = screen.Friends.FindIndex(friend => friend.Id == quiet.Id);
        // Unread shows as a different font on the name. The friend without messages serves as the
        // sample of the read style.
        Assert.NotEqual(screen.FriendNames[silent].Font, screen.FriendNames[writer].Font);

        _rig.OnLoop(() => screen.OnFriendClick(screen.Friends[silent]));
        _rig.Pump(screen.Pending);
        Assert.True(screen.ConversationEmpty!.Visible);
        // Opening an empty conversation must mark no message of another friend as read. The null
        // check also accepts a save that holds no inbox.
        Assert.Null(_rig.Saver.Load<List<MyPlayerMessage>>(MyPlayerEngine.PREFS_MY_FRANCHISE_INBOX, true)?.FirstOrDefault(message => message.IsRead));

        _rig.OnLoop(screen.OnCloseDetailsClick);
        _rig.OnLoop(() => screen.OnFriendClick(screen.Friends[writer]));
        _rig.Pump(screen.Pending);

        // Two lines: the greeting that came with the friendship and the one sent above.
        Assert.Equal(2, screen.ConversationContent!.Children.Count);
        Assert.False(screen.ConversationEmpty.Visible);
        Assert.All(_rig.Saver.Load<List<MyPlayerMessage>>(MyPlayerEngine.PREFS_MY_FRANCHISE_INBOX, true)!, message => Assert.True(message.IsRead));
        // Once read, the writer's name takes the same font as the quiet friend's, without the list
        // being opened again.
        Assert.Equal(screen.FriendNames[silent].Font, screen.FriendNames[writer].Font);
        Assert.True(screen.Conversation!.ActiveSelf);
        // With a conversation open, back closes that conversation.
        _rig.OnLoop(screen.OnBackClick);
        Assert.False(screen.Conversation.ActiveSelf);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData("card")]
    [InlineData("skills")]
    [InlineData("help")]
    public void The_hub_opens_the_players_card_his_skills_and_the_careers_help(string entry)
    {
        Created();
        var hub = OpenHub();
        // The last arm stands for help, here and in the check below, so a new entry needs an arm
        // in both or it will be tested as help.
        Action click = entry switch
        {
            "card" => hub.OnSeePlayerDetailsClick,
            "skills" => hub.OnSkillsClick,
            _ => hub.OnHelpClick,
        };

        _rig.OnLoop(click);
        _rig.Clock.Advance(5);

        var current = _rig.Manager.CurrentScreen!;
        // The cast to object gives the arms, which return different screen types, one common type.
        Assert.NotNull(entry switch
        {
            "card" => (object?)current.GetComponent<PlayerDetailsScreen>(),
            "skills" => current.GetComponent<PlayerSkillsTreeScreen>(),
            _ => current.GetComponent<HelpScreen>(),
        });
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_hubs_play_button_goes_home_and_starts_the_next_game_there()
    {
        Created();
        var hub = OpenHub();

        // Navigation is read after the click inside the same call, so the rig waits on the
        // navigation this click started and not on an earlier one.
        _rig.Run(() =>
        {
            _rig.OnLoop(hub.OnPlayNextGameClick);
            return _rig.Home!.Navigation;
        });

        Assert.Equal(NextGameScreen.GameScreenKey, _rig.Manager.CurrentScreen!.Name);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_rival_is_marked_among_the_friends()
    {
        var career = Created();
        // The rival comes from another club and the mate from the coach's, and both are added as
        // friends the same way. Only StartRivalry can then explain the tag.
        var rival = _rig.Season.ListTeams.First(team => team.Id != _rig.CoachTeam.Id).ListPlayers[0];
        var mate = _rig.CoachTeam.ListPlayers.First(player => player.Id != career.PlayerId);
        Engine.AddCustomFriend(rival, false);
        Engine.AddCustomFriend(mate, false);
        career.StartRivalry(rival);
        var hub = OpenHub();

        _rig.OnLoop(hub.OnFriendsClick);
        _rig.Clock.Advance(3);
        var screen = _rig.Manager.CurrentScreen!.GetComponent<MyPlayerFriendsScreen>()!;

        // FriendTags runs parallel to Friends by index and holds null where a friend has no tag.
        var tagged = screen.Friends.Where((_, index) => screen.FriendTags[index] != null).Select(friend => friend.PlayerId);
        Assert.Equal([rival.Id], tagged);
        Assert.Equal(Text("my_player_friend_rival"), screen.FriendTags.Single(tag => tag != null)!.Text);
    }

    [Fact]
    public void The_creation_summary_names_the_player_with_the_nickname_he_typed_and_the_hub_shows_it()
    {
        _rig.PushHome();
        _rig.Clock.Advance(3);
        var creation = _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerCreateScreen>()!;
        _rig.OnLoop(creation.OnIntroStepClick);
        creation.NameField!.Text = "Al Rivers";
        // The spaces around the nickname are deliberate: the summary and the hub must both show it
        // trimmed to Rocket.
        creation.NicknameField!.Text = "  Rocket ";
        _rig.OnLoop(creation.OnValidateNameClick);
        // No position is clicked first, so the form goes on with the one it already holds.
        _rig.OnLoop(creation.OnPositionSelected);
        _rig.Pump(creation.Pending);

        Assert.Equal(Text("my_player_summary_hint", _rig.CoachTeam.teamCompleteName, Text("my_player_named_with_nickname", "Al Rivers", "Rocket")), creation.SummaryHint!.Text);
        // Waits one second longer than the summary stays up, so that its own move to the next
        // screen is over before the hub is loaded.
        _rig.Clock.Advance((int)((MyFranchisePlayerCreateScreen.SummarySeconds + 1) / _rig.Clock.FrameSeconds));
        _rig.OnLoop(() => _rig.Manager.LoadScreen(MyFranchisePlayerScreen.ScreenKey, null, false));
        _rig.Clock.Advance(3);
        var hub = _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerScreen>()!;
        Assert.Equal(Text("my_player_nickname", "Rocket"), hub.NicknameLabel!.Text);
        Assert.Empty(_rig.Clock.Errors);
    }

    // A typed field loses its hint: each keeps a caption that names it, just above it.
    [Fact]
    public void Each_field_of_the_creation_form_has_a_caption_above_it()
    {
        _rig.PushHome();
        _rig.Clock.Advance(3);
        var creation = _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerCreateScreen>()!;
        _rig.OnLoop(creation.OnIntroStepClick);
        // Both fields are filled first, because the captions matter once a typed text has replaced
        // the hint.
        creation.NameField!.Text = "Al Rivers";
        creation.NicknameField!.Text = "Rocket";

        foreach (var (caption, field, key) in new[] { (creation.NameCaption, creation.NameField, "my_player_create_name_label"), (creation.NicknameCaption, creation.NicknameField, "my_player_create_nickname_label") })
        {
            Assert.Equal(Text(key).ToUpperInvariant(), caption!.Text);
            Assert.True(caption.Visible);
            var parent = field.Parent!;
            var siblings = ((Myra.Graphics2D.UI.Container)parent).Widgets.ToList();
            // The caption must be the widget directly before the field in the same container. A
            // field that came first would give index -1 and fail with an exception.
            Assert.Same(caption, siblings[siblings.IndexOf(field) - 1]);
        }
    }

    [Fact]
    public void The_nickname_field_keeps_no_more_than_the_longest_nickname()
    {
        _rig.PushHome();
        _rig.Clock.Advance(3);
        var creation = _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerCreateScreen>()!;
        _rig.OnLoop(creation.OnIntroStepClick);

        // The text has 23 characters and the field keeps the first 16, cutting inside the word
        // Port.
        _rig.OnLoop(() => creation.NicknameField!.Text = "The Rocket of Port Lune");

        Assert.Equal("The Rocket of Po", creation.NicknameField!.Text);
    }

    /// <summary>
    /// Makes the career on the first quarterback of the coach's team and returns its record, which
    /// tests may go on changing before they open a screen. The name Al is what the coach's answers
    /// are compared with.
    /// </summary>
    private MyFranchisePlayer Created()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.playerPosition == FootballPlayer.POSITION_QUATERBACK);
        player.Name = "Al";
        var career = Engine.CreateFranchisePlayer(player, false, false);
        (career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5) = (40, 40, 40, 40, 40);
        return career;
    }

    // The player's line comes once the talk's command is back from the worker; the coach's pause starts there.
    private void UntilPlayerLine(MyPlayerManagerTalkScreen talk) =>
        _rig.PumpUntil(() => talk.Messages.Count > 0, "The talk's command never came back from the worker.");

    /// <summary>
    /// Looks the footballer up anew at each call by the career's player id. It throws when there is
    /// no career yet or when he is not on the coach's team.
    /// </summary>
    private FootballPlayer Player() => _rig.CoachTeam.ListPlayers.First(p => p.Id == Engine.GetPlayer()!.PlayerId);

    /// <summary>
    /// Pushes the home first so that the hub has a screen beneath it, then loads the hub and gives
    /// it three frames to become the current screen. State the hub shows on loading has to be set
    /// before this call.
    /// </summary>
    private MyFranchisePlayerScreen OpenHub()
    {
        _rig.PushHome();
        _rig.OnLoop(() => _rig.Manager.LoadScreen(MyFranchisePlayerScreen.ScreenKey, null, false));
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<MyFranchisePlayerScreen>()!;
    }

    /// <summary>
    /// Null when no toast is up, so comparing it with an expected text also proves that one was
    /// shown.
    /// </summary>
    private string? Toast() => ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text;

    private string Text(string key, params object[] args) => Translation().GetString(key, args);

    private TranslationService Translation() => TranslationService.Find(_rig.Clock.Loop)!;
}
