using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

public sealed class LegacyTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly CareerSlot _slot = new();

    private readonly LegacyMetadatas _metadatas = new()
    {
        ProbabilityToBePregnant = 100,
        DaysBetweenDatesMultiplier = 3,
        ListExpectingChildTitles = [new Translation { Text = "News" }],
        ListExpectingChildMessages = [new Translation { Text = "We are expecting." }],
        ListChildBornTitles = [new Translation { Text = "Born" }],
        ListChildBornMessages = [new Translation { Text = "Say hello to CHILD." }],
        DateFirstConversationStarters = ["first"],
        DateSecondConversationStarters = ["second"],
        DateThirdConversationStarters = ["third"],
        DateLivingTogetherConversationStarters = ["home"],
        DateReadyToProposeConversationStarters = ["forever"],
    };

    private readonly UniversityMetadatas _universities = new() { ListMetadatas = [new UniversityMetadata { Id = 0 }, new UniversityMetadata { Id = 1 }] };

    private readonly ProceduralTextMetadata _texts = new()
    {
        ListCompleteJobs = new ProceduralTextSample { ListWords = ["Harbour pilot"] },
        ListFirstNamesMale = new ProceduralTextSample { ListWords = ["Odo"] },
        ListFirstNamesFemale = new ProceduralTextSample { ListWords = ["Ysolde"] },
    };

    public LegacyTests()
    {
        _slot.Session.Legacy.InitMetadata(_metadatas);
    }

    public void Dispose() => _slot.Dispose();

    private IInboxPostman Inbox => (IInboxPostman)_slot.Session.Data.GetPostmanEngine()!;

    private int FamilyMails => Inbox.GetListAllMessages().Count(mail => mail.tag == LegacyNpc.LegacyTag);

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_married_partner_may_expect_up_to_a_fifth_child_and_never_a_sixth(int children, bool canExpect)
    {
        var partner = new LegacyNpc { Relationship = RelationshipState.Married, ChildrenBorn = children };

        for (var game = 0; game < 200 && !partner.IsExpectingChild; game++)
        {
            partner.OnGameEnd(_metadatas, Inbox);
        }

        Assert.Equal(canExpect, partner.IsExpectingChild);
    }

    [Theory]
    [InlineData(RelationshipState.Married, true)]
    [InlineData(RelationshipState.ReadyToPropose, false)]
    public void At_probability_100_a_married_partner_expects_after_the_next_game_and_writes_once(RelationshipState relationship, bool expects)
    {
        var partner = new LegacyNpc { Relationship = relationship, FirstName = "Ysolde", DaysBeforeNextDate = 2 };

        partner.OnGameEnd(_metadatas, Inbox);
        Assert.Equal(expects, partner.IsExpectingChild);
        partner.OnGameEnd(_metadatas, Inbox);
        partner.OnGameEnd(_metadatas, Inbox);

        Assert.Equal(expects ? 1 : 0, FamilyMails);
        Assert.Equal(0, partner.DaysBeforeNextDate);
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 9, true)]
    [InlineData(0, 10, false)]
    [InlineData(2, 29, true)]
    [InlineData(2, 30, false)]
    public void At_18_the_education_decides_the_university_against_the_roll(int education, int roll, bool university)
    {
        var child = new LegacyChildNpc { Age = 17, EducationSkill = education };
        SeededDraws.SeedNextRoll(roll);

        child.OnSeasonEnd(_universities, _texts);

        Assert.Equal(university, child.UniversityId >= 0);
        Assert.Equal(university ? null : "Harbour pilot", child.JobTitle);
        Assert.True(child.HasChoiceToMake);
        Assert.Equal(university, child.UniversityPpg >= 5);
    }

    [Fact]
    public void A_student_works_from_22_and_gets_no_university_line_after()
    {
        var child = new LegacyChildNpc { Age = 21, UniversityId = 1, UniversityPpg = 0 };

        child.OnSeasonEnd(_universities, _texts);

        Assert.Equal(("Harbour pilot", 0.0, false), (child.JobTitle, child.UniversityPpg, child.HasChoiceToMake));
    }

    [Fact]
    public void A_child_without_university_or_job_takes_a_job_from_19_and_keeps_it()
    {
        var child = new LegacyChildNpc { Age = 18 };

        child.OnSeasonEnd(_universities, _texts);
        Assert.Equal("Harbour pilot", child.JobTitle);
        child.JobTitle = "Lighthouse keeper";
        child.OnSeasonEnd(_universities, _texts);

        Assert.Equal("Lighthouse keeper", child.JobTitle);
        Assert.True(child.HasOccupation);
    }

    [Theory]
    [InlineData(LegacyInfluenceChoice.BonusType.None, 0, 0, 0, 0)]
    [InlineData(LegacyInfluenceChoice.BonusType.FpPoints, 1, 0, 0, 0)]
    [InlineData(LegacyInfluenceChoice.BonusType.SkillPoints, 0, 1, 0, 0)]
    [InlineData(LegacyInfluenceChoice.BonusType.ShoeCurrency, 0, 0, 1, 0)]
    [InlineData(LegacyInfluenceChoice.BonusType.Education, 0, 0, 0, 1)]
    public void An_upbringing_choice_adds_to_its_bonus_and_answers_the_waiting_choice(LegacyInfluenceChoice.BonusType type, int fp, int skill, int shoe, int education)
    {
        var child = new LegacyChildNpc { HasChoiceToMake = true };

        child.ApplyChildChoice(new LegacyInfluenceChoice { Type = type });

        Assert.Equal((fp, skill, shoe, education, false), (child.BonusFpPoints, child.BonusSkillPoints, child.BonusShoeCurrency, child.EducationSkill, child.HasChoiceToMake));
    }

    [Theory]
    [InlineData(RelationshipState.Started, "first")]
    [InlineData(RelationshipState.AfterFirstDate, "second")]
    [InlineData(RelationshipState.AfterSecondDate, "third")]
    [InlineData(RelationshipState.MovedTogether, "home")]
    [InlineData(RelationshipState.ReadyToPropose, "forever")]
    [InlineData(RelationshipState.Married, "forever")]
    public void A_date_opens_with_a_starter_of_its_stage(RelationshipState state, string starter)
    {
        Assert.Equal(starter, _metadatas.GetDateConversationStarter(state));
    }

    [Fact]
    public void A_new_partner_has_one_to_three_distinct_traits()
    {
        for (var i = 0; i < 50; i++)
        {
            var traits = LegacyNpc.Create().ListLegacyTraits!;
            Assert.InRange(traits.Count, 1, LegacyNpc.TRAITS_COUNT);
            Assert.Equal(traits.Count, traits.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(RelationshipState.Started, RelationshipState.AfterFirstDate, 3)]
    [InlineData(RelationshipState.ReadyToPropose, RelationshipState.Married, 15)]
    [InlineData(RelationshipState.Married, RelationshipState.Married, 15)]
    public void A_good_date_moves_the_relationship_on_and_the_next_waits_longer(RelationshipState before, RelationshipState after, int wait)
    {
        var legacy = _slot.Session.Legacy;
        legacy.SelectDatingNpc(new LegacyNpc { Relationship = before });

        legacy.OnSuccessfulDate();

        var stored = _slot.FreshStore().Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!.CurrentPartnerNpc!;
        Assert.Equal((after, wait), (stored.Relationship, stored.DaysBeforeNextDate));
    }

    [Fact]
    public void An_expected_child_is_born_at_the_season_end_with_the_family_name_and_announced()
    {
        var legacy = _slot.Session.Legacy;
        legacy.SelectDatingNpc(new LegacyNpc { Relationship = RelationshipState.Married, IsExpectingChild = true, FirstName = "Ysolde" });
        legacy.GetData().ListChildren!.Add(new LegacyChildNpc { Age = 4, Name = "Marrow" });

        legacy.OnSeasonEnd("Marrow");

        var family = _slot.FreshStore().Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true)!;
        Assert.Equal((false, 1), (family.CurrentPartnerNpc!.IsExpectingChild, family.CurrentPartnerNpc.ChildrenBorn));
        Assert.Equal([(5, "Marrow"), (0, "Marrow")], family.ListChildren!.Select(child => (child.Age, child.Name)));
        Assert.Equal(1, FamilyMails);
        Assert.Contains("Say hello to " + family.ListChildren![1].FirstName, Inbox.GetListAllMessages().Last().body, StringComparison.Ordinal);
    }
}
