using System.Text.RegularExpressions;
using ZorEngine20.Models.Game.Events;
using RewardType = ZorEngine20.Models.Game.Events.RandomEventReward.RewardType;

namespace ZorEngine20.Tests.Features.Events;

/// <summary>
/// The shipped random-event catalogues: football-playable rewards, only tokens the texts know, titles without
/// tokens, ids that the follow-up events name, and something to draw on day 5 of the first season.
/// </summary>
public sealed partial class RandomEventCatalogueTests
{
    private const int MaxChoices = 3;

    // The tokens the event texts are filled with: the event's own, the team's, the gender words and the word lists'.
    private static readonly HashSet<string> KnownTokens =
    [
        "PLAYER", "PLAYER2", "NAME", "BAND", "UNIVERSITY", "MINORCOACH", "COACH", "CITY", "UTEAM", "TEAM",
        "ISCOUT", "ISCOUTORIGIN", "ISCOUTHER", "UHEA", "HEA", "OWN", "HER",
    ];

    // What a football save can apply and the popup can word: no baseball career points, friends, special
    // challenge or letters, and no feed posts, which the popup would read as a morale line.
    private static readonly HashSet<RewardType> FootballRewards =
    [
        RewardType.TRAINING_POINTS, RewardType.STADIUM_MONEY, RewardType.MORALE, RewardType.ENERGY, RewardType.POPULARITY,
        RewardType.FANS, RewardType.NICKNAME, RewardType.OTHER_EVENT, RewardType.INJURY,
    ];

    private static readonly string[] GenderTokens = ["UHEA", "HEA", "OWN", "HER"];

    public static TheoryData<string, int, int> Catalogues => new()
    {
        { "RandomEvents", 20, 40 },
        { "CareerRandomEvents", 10, 20 },
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void Every_event_is_playable_in_football_with_known_tokens_and_titles_shown_as_written(string asset, int min, int max)
    {
        var catalogue = new JsonGameAssets().Load<RandomEvents>(asset);

        Assert.InRange(catalogue.ListEvents.Count, min, max);
        Assert.Equal(catalogue.ListEvents.Count, catalogue.ListEvents.Select(e => e.Id).Distinct().Count());
        Assert.All(catalogue.ListEvents, e =>
        {
            Assert.False(string.IsNullOrWhiteSpace(e.Title), e.Id);
            Assert.Empty(Tokens(e.Title));
            Assert.InRange(e.ListChoices.Count, 2, MaxChoices);
            var texts = e.ListChoices.SelectMany(c => new[] { c.Text, c.Consequence }).Prepend(e.Text).ToList();
            Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text), e.Id));
            Assert.All(texts.SelectMany(Tokens), token => Assert.True(KnownTokens.Contains(token), $"{e.Id} uses the unknown token {token}."));
            if (!e.RequiresAPlayer)
            {
                Assert.All(texts.SelectMany(Tokens), token => Assert.True(token != "PLAYER" && !GenderTokens.Contains(token), $"{e.Id} names a player it does not draw."));
            }

            Assert.All(texts, text => Assert.False(SentenceStartsLowerCase().IsMatch(text!), $"{e.Id} starts a sentence with a lower-case gender word: {text}"));
            Assert.All(e.ListChoices.SelectMany(c => c.ListRewards), reward => Assert.Contains(reward.RewardValueType, FootballRewards));
            Assert.All(e.ListChoices.Where(c => c.ShouldSaveForLater), c => Assert.False(string.IsNullOrEmpty(c.ChoiceId), e.Id));
        });
    }

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void The_events_and_choices_that_conditions_name_exist_and_the_chained_events_too(string asset, int min, int max)
    {
        _ = (min, max);
        var catalogue = new JsonGameAssets().Load<RandomEvents>(asset);
        var ids = catalogue.ListEvents.Select(e => e.Id).ToHashSet();
        var choiceIds = catalogue.ListEvents.SelectMany(e => e.ListChoices).Select(c => c.ChoiceId).OfType<string>().ToHashSet();

        var conditions = catalogue.ListEvents.SelectMany(e => e.ListConditions).ToList();
        Assert.All(conditions.Where(c => c.Type == RandomEventCondition.ConditionType.PREVIOUS_EVENT), c => Assert.Contains(c.StringValue ?? string.Empty, ids));
        Assert.All(conditions.Where(c => c.Type == RandomEventCondition.ConditionType.PREVIOUS_CHOICE), c => Assert.Contains(c.StringValue ?? string.Empty, choiceIds));
        Assert.All(
            catalogue.ListEvents.SelectMany(e => e.ListChoices).SelectMany(c => c.ListRewards).Where(r => r.RewardValueType == RewardType.OTHER_EVENT),
            r => Assert.Contains(r.RandomEventId ?? string.Empty, ids));

        // A follow-up can only come after a unique event, the list the condition reads.
        Assert.All(conditions.Where(c => c.Type == RandomEventCondition.ConditionType.PREVIOUS_EVENT), c => Assert.True(catalogue.GetEventById(c.StringValue)!.IsUnique));
    }

    [Fact]
    public void Day_5_of_a_first_season_has_events_to_draw_and_none_of_them_rare()
    {
        var catalogue = new JsonGameAssets().Load<RandomEvents>("RandomEvents");

        var open = catalogue.ListEvents.Where(e => e.ListConditions.All(c =>
            c.Type is RandomEventCondition.ConditionType.PERSONALITY or RandomEventCondition.ConditionType.INJURY
            || (c.Type == RandomEventCondition.ConditionType.MIN_DAY && c.Value <= 5)
            || (c.Type == RandomEventCondition.ConditionType.MAX_DAY && c.Value >= 5)));

        Assert.True(open.Count() >= 10);

        // The day's event is sure then only when no event that may still lose its rarity roll can be drawn.
        Assert.DoesNotContain(open, e => e.IsRareEvent);
    }

    private static IEnumerable<string> Tokens(string? text) => Token().Matches(text ?? string.Empty).Select(m => m.Value);

    [GeneratedRegex("[A-Z]{2,}[0-9]?")]
    private static partial Regex Token();

    // "HEA" is "he" or "she": a sentence opens with "UHEA", which is capitalised.
    [GeneratedRegex(@"(^|[.!?]\s+)(HEA|OWN|HER)\b")]
    private static partial Regex SentenceStartsLowerCase();
}
