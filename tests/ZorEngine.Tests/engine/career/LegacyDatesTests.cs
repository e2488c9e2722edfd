using Assets.Scripts.Models.MP.MyPlayer;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

/// <summary>A date from the user's message to its end, answered on this machine or by a server, and the candidates' browsing.</summary>
public sealed class LegacyDatesTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly CareerSlot _slot = new();

    public LegacyDatesTests()
    {
        Legacy.InitMetadata(new LegacyMetadatas
        {
            DaysBetweenDatesMultiplier = 3,
            ListOfflineDateReplies =
            [
                new LegacyDateReplies { State = RelationshipState.Started, Positive = ["lovely, PLAYER"], Negative = ["no, PLAYER"] },
                new LegacyDateReplies { State = RelationshipState.ReadyToPropose, Positive = ["yes"], Negative = ["not yet"] },
            ],
        });
    }

    private LegacyEngine Legacy => Session.Legacy;

    public void Dispose()
    {
        _slot.Dispose();
        TestSession.End();
    }

    [Fact]
    public async Task Without_a_server_the_date_is_answered_here_with_the_stages_texts()
    {
        Legacy.SelectDatingNpc(new LegacyNpc { FirstName = "Ysolde", Relationship = RelationshipState.Started });
        var positives = 0;
        for (var seed = 0; seed < 40; seed++)
        {
            RandomExtension.Seed(seed);
            var reply = (await Legacy.AskDateReplyAsync("Al", "Harrowgate", "What do you love most about your job?", null, CancellationToken.None))!;

            Assert.False(reply.IsNsfw);
            Assert.Equal(reply.IsPositiveReaction ? "lovely, Al" : "no, Al", reply.Message);
            positives += reply.IsPositiveReaction ? 1 : 0;
        }

        // A long question at the first stage pleases about seven times in ten.
        Assert.InRange(positives, 18, 37);
    }

    [Theory]
    [InlineData("", RelationshipState.Started, 50)]
    [InlineData("Tell me about your day", RelationshipState.Started, 65)]
    [InlineData("Tell me about the day", RelationshipState.Started, 55)]
    [InlineData("Tell me about your day", RelationshipState.ReadyToPropose, 45)]
    [InlineData("ok", RelationshipState.ReadyToPropose, 30)]
    public void A_longer_message_and_one_about_the_partner_please_more_and_later_stages_are_harder(string message, RelationshipState state, int chance)
    {
        Assert.Equal(chance, OfflineDateReplier.Chance(message, state));
    }

    [Theory]
    [InlineData("You look sexy tonight", false)]
    [InlineData("Shell beach was lovely", true)]
    [InlineData("  !!|  ", false)]
    public async Task An_unfit_message_ends_the_date_badly_and_an_empty_one_sends_nothing(string message, bool isFit)
    {
        Legacy.SelectDatingNpc(new LegacyNpc { Relationship = RelationshipState.Started });

        var reply = await Legacy.AskDateReplyAsync("Al", "Harrowgate", message, null, CancellationToken.None);

        if (Strings.CleanInput(message).Length == 0)
        {
            Assert.Null(reply);
            return;
        }

        Assert.Equal(!isFit, reply!.IsNsfw);
        Assert.True(isFit || !reply.IsPositiveReaction);
    }

    [Fact]
    public async Task A_servers_answer_is_checked_here_and_the_message_it_gets_is_cut()
    {
        Legacy.SelectDatingNpc(new LegacyNpc { Relationship = RelationshipState.Started });
        var server = new FixedServer(new MpMyPlayerLegacyReply { Message = "You are such a bastard", IsPositiveReaction = true });

        var reply = (await Legacy.AskDateReplyAsync("Al", "Harrowgate", new string('a', 500), server, CancellationToken.None))!;

        Assert.Equal((true, string.Empty), (reply.IsNsfw, reply.Message));
        Assert.Equal(LegacyDateWords.MaxMessageLength, server.Received!.Message.Length);
        Assert.Equal(LegacyDateOutcome.BrokeUp, Legacy.FinishDate(reply));
    }

    [Theory]
    [InlineData(RelationshipState.Started, false, LegacyDateOutcome.BrokeUp)]
    [InlineData(RelationshipState.MovedTogether, false, LegacyDateOutcome.BrokeUp)]
    [InlineData(RelationshipState.ReadyToPropose, false, LegacyDateOutcome.Disappointing)]
    [InlineData(RelationshipState.Started, true, LegacyDateOutcome.Success)]
    [InlineData(RelationshipState.AfterSecondDate, true, LegacyDateOutcome.MovedTogether)]
    [InlineData(RelationshipState.ReadyToPropose, true, LegacyDateOutcome.Married)]
    public void A_poor_date_keeps_only_a_partner_ready_to_propose(RelationshipState state, bool isPositive, LegacyDateOutcome expected)
    {
        Legacy.SelectDatingNpc(new LegacyNpc { Relationship = state });

        var outcome = Legacy.FinishDate(new MpMyPlayerLegacyReply { IsPositiveReaction = isPositive });

        Assert.Equal(expected, outcome);
        var stored = _slot.FreshStore().Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!;
        Assert.Equal(expected != LegacyDateOutcome.BrokeUp, stored.CurrentPartnerNpc != null);
        if (expected == LegacyDateOutcome.Disappointing)
        {
            Assert.Equal((RelationshipState.ReadyToPropose, 12), (stored.CurrentPartnerNpc!.Relationship, stored.CurrentPartnerNpc.DaysBeforeNextDate));
        }
    }

    [Fact]
    public void The_fifth_good_date_brings_marriage()
    {
        Legacy.SelectDatingNpc(new LegacyNpc());

        var outcomes = Enumerable.Range(0, 6).Select(_ => Legacy.FinishDate(new MpMyPlayerLegacyReply { IsPositiveReaction = true })).ToList();

        Assert.Equal(
            [LegacyDateOutcome.Success, LegacyDateOutcome.Success, LegacyDateOutcome.MovedTogether, LegacyDateOutcome.Success, LegacyDateOutcome.Married, LegacyDateOutcome.Success],
            outcomes);
        Assert.Equal(RelationshipState.Married, Legacy.GetData().CurrentPartnerNpc!.Relationship);
    }

    [Theory]
    [InlineData("Mo", true, "Mo")]
    [InlineData("  Lena ", true, "Lena")]
    [InlineData("J", false, "Ada")]
    [InlineData("!?", false, "Ada")]
    public void A_child_is_renamed_only_to_two_characters_or_more(string typed, bool renamed, string expected)
    {
        var child = new LegacyChildNpc { FirstName = "Ada" };
        Legacy.GetData().ListChildren!.Add(child);

        Assert.Equal(renamed, Legacy.RenameChild(child, typed));
        Assert.Equal(expected, child.FirstName);
    }

    [Theory]
    [InlineData(18, 18, 22)]
    [InlineData(27, 23, 31)]
    public void The_candidates_are_near_the_players_age_and_none_retired(int playerAge, int youngest, int oldest)
    {
        var candidates = Legacy.GetListNpcCandidates(playerAge);

        Assert.All(candidates, npc => Assert.InRange(npc.Age, youngest, oldest));
        Assert.DoesNotContain(candidates, npc => npc.JobTitle!.Contains("retired", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(NpcBase.GENDER_MALE, NpcBase.GENDER_FEMALE)]
    [InlineData(NpcBase.GENDER_FEMALE, NpcBase.GENDER_MALE)]
    public void The_candidates_show_the_other_gender_first_and_wrap_both_ways(int playerGender, int shownFirst)
    {
        var candidates = Legacy.GetListNpcCandidates(24);
        var picker = new LegacyCandidatePicker(candidates, playerGender);

        Assert.Equal(10, candidates.Count);
        Assert.Equal(shownFirst, picker.SelectedGender);
        var shown = picker.Shown;
        Assert.Equal(5, shown.Count);
        Assert.Same(shown[0], picker.Selected);
        picker.Move(-1);
        Assert.Same(shown[4], picker.Selected);
        picker.Move(1);
        picker.Move(1);
        Assert.Same(shown[1], picker.Selected);

        picker.ChangeGender();
        picker.Move(1);
        Assert.Equal(1 - shownFirst, picker.Selected!.Gender);
        Assert.Same(picker.Shown[1], picker.Selected);
    }

    private sealed class FixedServer(MpMyPlayerLegacyReply reply) : ILegacyDateReplier
    {
        public LegacyDateRequest? Received { get; private set; }

        public Task<MpMyPlayerLegacyReply?> ReplyAsync(LegacyDateRequest request, CancellationToken cancellationToken)
        {
            Received = request;
            return Task.FromResult<MpMyPlayerLegacyReply?>(reply);
        }

        public Task<bool> IsReachableAsync(CancellationToken cancellationToken) => Task.FromResult(true);
    }
}
