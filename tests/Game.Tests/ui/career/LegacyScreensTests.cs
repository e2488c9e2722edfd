/*
 * Plays the career player's legacy screens on a HomeRig and checks both what is drawn and what the
 * rig's saver holds. Each scenario calls Created first, usually sets up a partner or children
 * through the Legacy engine, reaches a screen with Open, then runs its click handlers inside
 * OnLoop. Clock.Advance moves whole frames so that screens and toasts can appear, and Pump is
 * given a screen's Pending work before saved data is read. Top, Alive and Toast read the outcome
 * back, while FixedReplier takes the date server's place so that the reply and the reachability
 * check are known beforehand.
 */
using Assets.Scripts.Models.MP.MyPlayer;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Game.Tests.UI.Home;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;

namespace Game.Tests.UI.Career;

/// <summary>The career player's family on screen, headless over a real career league: the friends' way in, the candidates, a date and the children.</summary>
public sealed class LegacyScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 517);

    /// <summary>
    /// xUnit makes a new instance for each case, so the rig is never shared and this flag is set
    /// before any test body runs.
    /// </summary>
    public LegacyScreensTests() => _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;

    private LegacyEngine Legacy => _rig.Session.Legacy;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(null, "single")]
    [InlineData(RelationshipState.Started, "first dates")]
    [InlineData(RelationshipState.Married, "married")]
    public void The_friends_screen_tells_the_partners_status_and_leads_to_the_legacy_screen(RelationshipState? state, string status)
    {
        Created();
        // A null state selects nobody, which is the case that must read as single.
        if (state is { } stage)
        {
            Legacy.SelectDatingNpc(Partner(stage));
        }

        var friends = Open<MyPlayerFriendsScreen>(MyPlayerFriendsScreen.ScreenKey);

        Assert.Equal(Text("my_player_legacy_partner_status", status), friends.LoveStatusLabel!.Text);
        _rig.OnLoop(friends.OnLegacyClick);
        _rig.Clock.Advance(3);
        var legacy = Top<MyPlayerLegacyScreen>()!;
        Assert.Equal(Text("my_player_legacy_partner_status", status), legacy.StatusLabel!.Text);
        // Of these three widgets each case shows one: the ask button for Started, the married
        // label for Married, the select button for null.
        Assert.Equal(state is not null and not RelationshipState.Married, legacy.AskDateButton!.Visible);
        Assert.Equal(state == RelationshipState.Married, legacy.MarriedLabel!.Visible);
        Assert.Equal(state is null, legacy.SelectPartnerButton!.Visible);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_candidates_show_the_other_gender_first_browse_both_ways_and_the_chosen_one_opens_the_first_date()
    {
        Created();
        var legacy = Open<MyPlayerLegacyScreen>(MyPlayerLegacyScreen.ScreenKey);
        // With no partner selected this handler leads to the candidates; with a partner ready for
        // a date, the same click opens the conversation.
        _rig.OnLoop(legacy.OnAskForDateClick);
        _rig.Clock.Advance(3);
        var candidates = Top<MyPlayerLegacyCandidatesScreen>()!;

        Assert.Equal(10, candidates.listCandidates.Count);
        // Where keeps the list's order, so index 0 and ^1 are the first and last candidates that
        // browsing reaches within one gender.
        var women = candidates.listCandidates.Where(npc => npc.Gender == NpcBase.GENDER_FEMALE).ToList();
        var men = candidates.listCandidates.Where(npc => npc.Gender == NpcBase.GENDER_MALE).ToList();
        Assert.Same(women[0], candidates.selectedCandidate);
        // One step back from the first woman wraps to the last woman and does not run on into the
        // men.
        _rig.OnLoop(() => candidates.OnChangeCandidate(-1));
        Assert.Same(women[^1], candidates.selectedCandidate);
        // One step forward after the switch must give men[1], so the switch is expected to start
        // from men[0], not from the last place among the women.
        _rig.OnLoop(candidates.OnChangeGenderClick);
        _rig.OnLoop(() => candidates.OnChangeCandidate(1));
        Assert.Same(men[1], candidates.selectedCandidate);
        // The label takes markup, so the expected name has to be escaped the same way.
        Assert.Equal(RichMarkup.Escape(men[1].GetCompleteName()), candidates.NameLabel!.Text);

        _rig.OnLoop(candidates.OnValidateChoiceClick);
        _rig.Pump(candidates.Pending);
        _rig.Clock.Advance(5);

        Assert.Equal(men[1].Id, _rig.Saver.Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!.CurrentPartnerNpc!.Id);
        Assert.NotNull(Top<MyPlayerLegacyConversationScreen>());
        // Top looks at the last screen alone, so the whole live stack is searched to prove that
        // the candidates were closed and not just covered.
        Assert.DoesNotContain(Alive(), screen => screen.GetComponent<MyPlayerLegacyCandidatesScreen>() is not null);
        Assert.Empty(_rig.Clock.Errors);
    }

    // stage before the date, the answer's warmth, the stage after (null: broken up), the toast.
    [Theory]
    [InlineData(RelationshipState.Started, true, RelationshipState.AfterFirstDate, "my_player_legacy_date_success")]
    [InlineData(RelationshipState.AfterSecondDate, true, RelationshipState.MovedTogether, "my_player_legacy_date_moving_together")]
    [InlineData(RelationshipState.ReadyToPropose, true, RelationshipState.Married, "my_player_legacy_date_married")]
    [InlineData(RelationshipState.ReadyToPropose, false, RelationshipState.ReadyToPropose, null)]
    [InlineData(RelationshipState.MovedTogether, false, null, "my_player_legacy_date_breaking_up")]
    public void A_date_runs_from_the_place_to_the_answer_and_its_end_moves_the_relationship(
        RelationshipState before, bool isPositive, RelationshipState? after, string? toastKey)
    {
        Created();
        var partner = Partner(before);
        Legacy.SelectDatingNpc(partner);
        var legacy = Open<MyPlayerLegacyScreen>(MyPlayerLegacyScreen.ScreenKey);
        _rig.OnLoop(legacy.OnAskForDateClick);
        _rig.Clock.Advance(3);
        var date = Top<MyPlayerLegacyConversationScreen>()!;
        // The replier has to be in place before the opening animation ends, because the
        // reachability check and the partner's answer both come from it.
        date.DateServer = new FixedReplier(new MpMyPlayerLegacyReply { Message = "Lovely evening, PLAYER.", IsPositiveReaction = isPositive });

        // The intro's minimum is in milliseconds and the animation in seconds, hence the division;
        // the 0.2 s is a margin past both.
        Seconds(AnimationUtils.ExpandSeconds + (MyPlayerLegacyConversationScreen.ConfigMinIntroScreenDurationMs / 1000f) + 0.2f);
        // Leaving the picker without a place must not start or end the date: a picker is still
        // there afterwards and no message exists.
        _rig.OnLoop(date.PlacePicker!.OnNothingSelected);
        _rig.Clock.Advance(5);
        Assert.NotNull(date.PlacePicker);
        Assert.Empty(date.Messages);
        _rig.OnLoop(() => date.PlacePicker!.OnItemSelected(0));
        _rig.Clock.Advance(5);
        // The partner opens with two messages spaced by this delay, so reading the list earlier
        // could find just one.
        Seconds(MyPlayerLegacyConversationScreen.ConfigTimeBetweenMessages / 1000f + 0.2f);
        _rig.Pump(date.Pending);
        Assert.Equal([true, true], date.Messages.Select(message => message.IsFromPartner));
        Assert.True(date.SendButton!.Visible);

        // Spaces alone do not count as a message, so the list stays at the partner's two.
        date.MessageField!.Text = "   ";
        _rig.OnLoop(date.OnSendMessageClick);
        Assert.Equal(2, date.Messages.Count);
        date.MessageField.Text = "Tell me about your day";
        _rig.OnLoop(date.OnSendMessageClick);
        _rig.Clock.Advance(3);
        _rig.Pump(date.Pending);
        Assert.Equal([true, true, false, true], date.Messages.Select(message => message.IsFromPartner));
        // The partner speaks from the left, the player from the right.
        Assert.Equal([Myra.Graphics2D.UI.HorizontalAlignment.Left, Myra.Graphics2D.UI.HorizontalAlignment.Left, Myra.Graphics2D.UI.HorizontalAlignment.Right, Myra.Graphics2D.UI.HorizontalAlignment.Left], Bubbles(date).Select(bubble => bubble.HorizontalAlignment));
        Seconds(AnimationUtils.ExpandSeconds);
        // Index 3 is the answer, the fourth bubble, which must have reached full size and opacity
        // once the expansion time has passed.
        Assert.Equal((Vector2.One, 1f), Bubble(date, 3));
        // One exchange uses up the date: sending gives way to the button that finishes it.
        Assert.False(date.SendButton.Visible);
        Assert.True(date.ContinueButton!.Visible);

        _rig.OnLoop(date.OnFinishDateClick);
        _rig.Pump(date.Pending);
        _rig.Clock.Advance(5);

        var saved = _rig.Saver.Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!.CurrentPartnerNpc;
        // A break-up leaves no saved partner, so both sides are null, as when MovedTogether meets
        // a cold answer.
        Assert.Equal(after, saved?.Relationship);
        // The wait comes from the numeric value of the stage reached, times the multiplier. A
        // proposal turned down keeps its stage but is still held to this wait.
        Assert.Equal(after is null ? null : (int)after * Legacy.Metadatas.DaysBetweenDatesMultiplier, saved?.DaysBeforeNextDate);
        Assert.Equal(toastKey is null ? null : Text(toastKey, partner.FirstName!), Toast());
        Assert.Same(legacy, Top<MyPlayerLegacyScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    // The game server's check answers no, or fails outright.
    [Theory]
    [InlineData(false)]
    [InlineData(null)]
    public void Without_the_game_servers_answer_the_date_never_starts_and_nothing_changes(bool? reachable)
    {
        Created();
        var partner = Partner(RelationshipState.AfterFirstDate);
        Legacy.SelectDatingNpc(partner);
        var before = _rig.Saver.Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!.CurrentPartnerNpc!;
        var legacy = Open<MyPlayerLegacyScreen>(MyPlayerLegacyScreen.ScreenKey);
        _rig.OnLoop(legacy.OnAskForDateClick);
        _rig.Clock.Advance(3);
        var date = Top<MyPlayerLegacyConversationScreen>()!;
        // The canned reply is a warm one, so a date that went ahead by mistake would move the
        // relationship and fail the comparison with the saved state.
        var server = new FixedReplier(new MpMyPlayerLegacyReply { Message = "Hello", IsPositiveReaction = true }, reachable);
        date.DateServer = server;

        // The minimum intro time is left out here, unlike in the full date: a failed check must
        // send the user back without waiting for it.
        Seconds(AnimationUtils.ExpandSeconds + 0.2f);
        _rig.Pump(date.Pending);
        _rig.Clock.Advance(5);

        Assert.Equal(Text("my_player_legacy_network_error"), Toast());
        Assert.Same(legacy, Top<MyPlayerLegacyScreen>());
        Assert.Null(date.PlacePicker);
        Assert.Empty(date.Messages);
        // Asked counts replies and not reachability checks, so zero means that no answer was ever
        // requested.
        Assert.Equal(0, server.Asked);
        var saved = _rig.Saver.Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!.CurrentPartnerNpc!;
        Assert.Equal((before.Relationship, before.DaysBeforeNextDate), (saved.Relationship, saved.DaysBeforeNextDate));
        // The failed attempt must not cost the player a waiting period.
        Assert.True(saved.IsReadyForNextDate);
    }

    [Fact]
    public void A_partner_still_waiting_keeps_the_user_on_the_legacy_screen_with_the_refusal()
    {
        Created();
        var partner = Partner(RelationshipState.AfterFirstDate);
        // Days still to wait are what turns the request down; the stage itself would allow a date,
        // as the unreachable server's case shows with the same one.
        partner.DaysBeforeNextDate = 3;
        Legacy.SelectDatingNpc(partner);
        var legacy = Open<MyPlayerLegacyScreen>(MyPlayerLegacyScreen.ScreenKey);

        _rig.OnLoop(legacy.OnAskForDateClick);
        _rig.Clock.Advance(3);

        Assert.Same(legacy, Top<MyPlayerLegacyScreen>());
        Assert.Equal(Text("my_player_legacy_ask_date_refusal"), Toast());
    }

    [Fact]
    public void A_childs_choice_is_saved_and_a_name_too_short_once_cleaned_is_ignored()
    {
        Created();
        Legacy.SelectDatingNpc(Partner(RelationshipState.Married));
        // Tess is given this choice's minimum age, so at least one option should be open to her,
        // which is the lower bound checked on the offered list.
        var choice = Legacy.Metadatas.ListInfluenceChoices.First(option => option.Type == LegacyInfluenceChoice.BonusType.SkillPoints);
        var data = Legacy.GetData();
        // Nothing saves this list, so the screen sees the children because GetData hands back the
        // engine's live data. It must be filled before the screen opens.
        data.ListChildren = [
            new LegacyChildNpc { FirstName = "Tess", Age = choice.MinAge, Gender = NpcBase.GENDER_FEMALE, HasChoiceToMake = true },
            new LegacyChildNpc { FirstName = "Bo", Age = 7, Gender = NpcBase.GENDER_MALE },
        ];
        var legacy = Open<MyPlayerLegacyScreen>(MyPlayerLegacyScreen.ScreenKey);
        Assert.Equal([true, false], legacy.ChildActions.Select(label => label.Visible));
        Assert.Equal(Text("my_player_legacy_child_subtitle", 7), legacy.ChildSubtitles[1].Text);

        _rig.OnLoop(() => legacy.OnChildClick(legacy.Children[0]));
        _rig.Clock.Advance(3);
        var offered = legacy.OfferedChoices.ToList();
        Assert.InRange(offered.Count, 1, MyPlayerLegacyScreen.ChoicesShown);
        _rig.OnLoop(() => legacy.ChoicePicker!.OnItemSelected(0));
        _rig.Clock.Advance(3);
        _rig.Pump(legacy.Pending);
        var tess = _rig.Saver.Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!.ListChildren![0];
        Assert.False(tess.HasChoiceToMake);
        Assert.Equal(Text("my_player_legacy_child_good_choice"), Toast());

        // Bo has no choice to make, so the same click opens the rename card instead of the choice
        // picker.
        _rig.OnLoop(() => legacy.OnChildClick(legacy.Children[1]));
        Assert.True(legacy.RenameCard!.ActiveSelf);
        // "J" is a single letter and " !* " has none left once cleaned, so both are too short and
        // the saved name stays "Bo".
        foreach (var name in new[] { "J", " !* " })
        {
            legacy.RenameField!.Text = name;
            _rig.OnLoop(legacy.OnRenameValidateClick);
            _rig.Pump(legacy.Pending);
            Assert.Equal("Bo", _rig.Saver.Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!.ListChildren![1].FirstName);
        }

        // Two letters are enough, and the surrounding spaces are dropped before saving.
        legacy.RenameField!.Text = "  Jo ";
        _rig.OnLoop(legacy.OnRenameValidateClick);
        _rig.Pump(legacy.Pending);
        Assert.Equal("Jo", _rig.Saver.Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!.ListChildren![1].FirstName);
        Assert.False(legacy.RenameCard.ActiveSelf);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Sets the stage directly, so a case can begin anywhere in the relationship without playing
    /// the earlier dates.
    /// </summary>
    private static LegacyNpc Partner(RelationshipState state)
    {
        var npc = LegacyNpc.Create();
        npc.Gender = NpcBase.GENDER_FEMALE;
        (npc.FirstName, npc.Name, npc.JobTitle, npc.Relationship) = ("Lena", "Moss", "Architect", state);
        return npc;
    }

    /// <summary>
    /// Turns the coach team's first quarterback into the career player. Making him male is what
    /// puts the women first among the candidates, and it has to happen before
    /// CreateFranchisePlayer.
    /// </summary>
    private void Created()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.playerPosition == FootballPlayer.POSITION_QUATERBACK);
        (player.Name, player.Gender) = ("Al", SportsPlayer.GENDER_MALE);
        _rig.Session.CareerPlayer.CreateFranchisePlayer(player, false, false);
    }

    private T Open<T>(string key)
        where T : AbstractScreen
    {
        _rig.PushHome();
        _rig.OnLoop(() => _rig.Manager.LoadScreen(key, null, false));
        _rig.Clock.Advance(3);
        // The "!" only quiets the compiler: if another screen is on top, null comes back and the
        // test fails at its first use.
        return Top<T>()!;
    }

    /// <summary>
    /// Children without a PlayerTalkCell give null and are dropped by OfType, so positions count
    /// bubbles and not everything in the chat.
    /// </summary>
    private static IEnumerable<Myra.Graphics2D.UI.Widget> Bubbles(MyPlayerLegacyConversationScreen date) =>
        date.ChatContent!.Children.Select(child => child.GetComponent<PlayerTalkCell>()).OfType<PlayerTalkCell>().Select(cell => cell.SceneObject.Widget!);

    // The shown scale and opacity of the chat's bubble at that position.
    private static (Vector2 Scale, float Opacity) Bubble(MyPlayerLegacyConversationScreen date, int index)
    {
        var bubble = date.ChatContent!.Children.Select(child => child.GetComponent<PlayerTalkCell>()).OfType<PlayerTalkCell>().ElementAt(index).SceneObject.Widget!;
        return (bubble.Scale, bubble.Opacity);
    }

    /// <summary>
    /// Rounds down and adds one frame so the time is passed: 1.2 s at 0.5 s a frame gives 2.4, cut
    /// to 2, plus 1, so 3 frames or 1.5 s.
    /// </summary>
    private void Seconds(float seconds) => _rig.Clock.Advance((int)(seconds / _rig.Clock.FrameSeconds) + 1);

    /// <summary>
    /// Screens being destroyed can still sit in the container, so they are left out before the last
    /// one is taken as the top.
    /// </summary>
    private IEnumerable<SceneObject> Alive() =>
        _rig.Manager.ScreensContainer!.Children.Where(child => !child.IsDestroying && !child.IsDestroyed);

    /// <summary>
    /// Null means either that no screen is alive or that the top one is of another type; it does
    /// not search further down.
    /// </summary>
    private T? Top<T>()
        where T : AbstractScreen => Alive().LastOrDefault()?.GetComponent<T>();

    private string? Toast() => ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text;

    /// <summary>
    /// Expected texts come from the loop's own translation service, so the tests follow the string
    /// table and not a fixed wording.
    /// </summary>
    private string Text(string key, params object[] args) => TranslationService.Find(_rig.Clock.Loop)!.GetString(key, args);

    /// <summary>
    /// Gives the same reply to each request. The reachable argument has three outcomes: true,
    /// false, or null for a check that throws.
    /// </summary>
    private sealed class FixedReplier(MpMyPlayerLegacyReply reply, bool? reachable = true) : ILegacyDateReplier
    {
        public int Asked { get; private set; }

        public Task<MpMyPlayerLegacyReply?> ReplyAsync(LegacyDateRequest request, CancellationToken cancellationToken)
        {
            Asked++;
            return Task.FromResult<MpMyPlayerLegacyReply?>(reply);
        }

        // null: the check itself fails, as a dropped connection does.
        public Task<bool> IsReachableAsync(CancellationToken cancellationToken) =>
            reachable is { } answer ? Task.FromResult(answer) : Task.FromException<bool>(new HttpRequestException("no route to the server"));
    }
}
