/*
 * Loads the shipped career and family assets and checks their content, so that an edit to the data
 * that breaks a rule fails here. Each test reads its asset through Career or Family, changes
 * nothing in it and needs no other test to run first. The checks go from list sizes and texts to
 * ids, unlock conditions, item bonuses, sponsor events and the family's dates and children. Two
 * allow lists, FootballConditions and FootballEventRewards, say what a football career can meet or
 * be paid; an asset value outside them fails until the list is extended too.
 */
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Models.MyPlayer;
using static ZorEngine20.Models.MyPlayer.MyPlayerBadge;

namespace Game.Tests.Content;

/// <summary>
/// The shipped career and family assets: every list a football career draws from holds entries, the translated
/// lists hold English, ids are unique, and every condition is one a football career can meet.
/// </summary>
public sealed class CareerCatalogueLintTests
{
    // The conditions the career engine and the football scoring answer; any other is never met in football.
    private static readonly HashSet<UnlockCondition> FootballConditions =
    [
        UnlockCondition.PointsScoredInGame, UnlockCondition.AssistsInGame, UnlockCondition.SeasonGames, UnlockCondition.Train,
        UnlockCondition.CareerGames, UnlockCondition.CareerTotalPoints, UnlockCondition.CareerTotalAssists, UnlockCondition.AverageRating,
        UnlockCondition.LegendsContest, UnlockCondition.Rings, UnlockCondition.Mvp, UnlockCondition.PlayerOfWeek, UnlockCondition.PlayerOfMonth,
        UnlockCondition.OwnedItemsCount, UnlockCondition.BuyEpicItem, UnlockCondition.BuyBrellicItem, UnlockCondition.TotalFriendsCount,
        UnlockCondition.SponsorFriendsCount, UnlockCondition.CustomFriendsCount, UnlockCondition.RushYardsGame,
    ];

    // The rewards a football career's event choices pay: training points, morale, energy, popularity, fans.
    private static readonly int[] FootballEventRewards = [0, 2, 3, 4, 5];

    /// <summary>
    /// Each access makes a new JsonGameAssets and calls Load again, so a test that needs the data
    /// several times keeps it in a local.
    /// </summary>
    private static MyPlayerMetadata Career => new JsonGameAssets().Load<MyPlayerMetadata>(MyPlayerMetadata.AssetName);

    private static LegacyMetadatas Family => new JsonGameAssets().Load<LegacyMetadatas>(LegacyMetadatas.AssetName);

    /// <summary>
    /// Guards the sizes of the catalogues. The bounds of InRange are inclusive, so 6 and 8 badge
    /// categories both pass while 5 and 9 fail; growing a catalogue past its bound means changing
    /// the number here as well.
    /// </summary>
    [Fact]
    public void The_catalogues_hold_what_a_career_offers()
    {
        var career = Career;

        Assert.InRange(career.BadgesCategories.ListCategories.Count, 6, 8);
        Assert.All(career.BadgesCategories.ListCategories, category => Assert.InRange(category.ListBadges.Count, 5, 8));
        Assert.InRange(career.MyPlayerItems.ListItems.Count, 40, 80);
        // GetValues returns the rarities in ascending order, so the distinct rarities of the items
        // are sorted the same way before the comparison. It holds only when each rarity has at
        // least one item.
        Assert.Equal(Enum.GetValues<MyPlayerItem.ItemRarity>(), career.MyPlayerItems.ListItems.Select(item => item.Rarity).Distinct().Order());
        Assert.InRange(career.ListSponsors.Count, 8, 12);
        Assert.All(career.ListSponsors, sponsor => Assert.Equal(3, sponsor.ListRewards.Count));
        Assert.InRange(career.ListPowers.Count, 4, 6);
        // Compared as one tuple, so a failure shows the three counts together. These are exact:
        // one friend, car or fan more or less fails.
        Assert.Equal((10, 8, 10), (career.ListFriends.Count, career.ListCars.Count, career.ListFamousFans.Count));
        // The coefficient must lie above 1; exactly 1 fails, as it would leave a price unchanged
        // when multiplied by it.
        Assert.True(career.BaseUpgradePrice > 0 && career.UpgradePriceCoefficient > 1 && career.ContractRenewalPointsPerRating > 0);
    }

    /// <summary>
    /// Names instead of the lists themselves, so that each list runs as its own test case. The
    /// names are kept by hand: a new text list of the metadata is checked only once it is added
    /// here, while nameof turns a renamed property into a compile error.
    /// </summary>
    public static TheoryData<string> TextLists => new()
    {
        nameof(MyPlayerMetadata.ListAskForTradeLowApproval), nameof(MyPlayerMetadata.ListAskForTradeAverageApproval),
        nameof(MyPlayerMetadata.ListAskForTradeHighApproval), nameof(MyPlayerMetadata.ListNewFriendGenericMessages),
        nameof(MyPlayerMetadata.ListPostGameFriendMessages), nameof(MyPlayerMetadata.ListConvincingTeammatesMessages),
        nameof(MyPlayerMetadata.ListConvincingOpponentMessages), nameof(MyPlayerMetadata.ListNewTeamWelcomeMessages),
        nameof(MyPlayerMetadata.RivalCoachChampionMessages), nameof(MyPlayerMetadata.RivalChampionMessages),
        nameof(MyPlayerMetadata.RivalSeasonEndMessages), nameof(MyPlayerMetadata.ListFamousFanUnlockMessages),
    };

    [Theory]
    [MemberData(nameof(TextLists))]
    public void Every_career_text_list_holds_five_to_ten_lines_without_word_list_braces(string list)
    {
        // Finds the list by its name through reflection. The name must belong to a public property
        // of type List<string>; with a field GetProperty returns null, and with another element
        // type the cast throws, so the test fails either way.
        var texts = (List<string>)typeof(MyPlayerMetadata).GetProperty(list)!.GetValue(Career)!;

        Assert.InRange(texts.Count, 5, 10);
        // A single brace of either kind is enough to fail, even without its partner. The message
        // names the list and the text, since the texts have no id to find them by.
        Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text) || text.Contains('{') || text.Contains('}'), list + ": " + text));
    }

    [Fact]
    public void The_rival_has_a_name_a_day_and_a_first_message()
    {
        var career = Career;

        Assert.False(string.IsNullOrWhiteSpace(career.RivalName));
        // The match is case-sensitive, so "Player2" in the message would fail.
        Assert.Contains("PLAYER2", career.RivalIntroductionMessage, StringComparison.Ordinal);
        Assert.InRange(career.RivalIntroductionDay, 1, 16);
        Assert.InRange(career.RivalIntroductionSeason, 1, 5);
    }

    [Fact]
    public void Ids_are_unique_within_each_catalogue_and_short()
    {
        var career = Career;
        // Badges are pooled over their categories and events over their sponsors, so an id may not
        // return in another category or under another sponsor. Two different catalogues may still
        // share an id.
        var catalogues = new Dictionary<string, List<string>>
        {
            ["categories"] = career.BadgesCategories.ListCategories.Select(category => category.Id).ToList(),
            ["badges"] = career.BadgesCategories.ListCategories.SelectMany(category => category.ListBadges).Select(badge => badge.Id).ToList(),
            ["items"] = career.MyPlayerItems.ListItems.Select(item => item.Id).ToList(),
            ["sponsors"] = career.ListSponsors.Select(sponsor => sponsor.Id).ToList(),
            ["powers"] = career.ListPowers.Select(power => power.Id).ToList(),
            ["friends"] = career.ListFriends.Select(friend => friend.Id).ToList(),
            ["cars"] = career.ListCars.Select(car => car.Id).ToList(),
            ["fans"] = career.ListFamousFans.Select(fan => fan.Id).ToList(),
            ["sponsor events"] = career.ListSponsors.SelectMany(sponsor => sponsor.ListRandomEvents).Select(e => e.Id).ToList(),
        };

        Assert.All(catalogues, catalogue =>
        {
            // A repeated id makes the distinct count smaller: ten ids with one pair alike give 10
            // against 9. The comparison is ordinal, so ids that differ only in case count as
            // different.
            Assert.Equal(catalogue.Value.Count, catalogue.Value.Distinct(StringComparer.Ordinal).Count());
            // A blank id says nothing in a failure, so the message carries the catalogue's name.
            Assert.All(catalogue.Value, id => Assert.False(string.IsNullOrWhiteSpace(id), catalogue.Key));
        });
        // Sponsor events are exempt from the length of seven; their ids need only be unique and
        // not blank.
        Assert.All(catalogues.Where(c => c.Key != "sponsor events").SelectMany(c => c.Value), id => Assert.Equal(7, id.Length));
    }

    [Fact]
    public void Every_badge_sponsor_and_reward_condition_is_one_a_football_career_can_meet()
    {
        var career = Career;
        // Gathers the conditions from three places: the badges, the signing of a sponsor and the
        // sponsors' rewards. A new kind of data with an unlock condition has to be joined here to
        // be checked.
        var conditions = career.BadgesCategories.ListCategories.SelectMany(category => category.ListBadges).Select(badge => badge.Condition)
            .Concat(career.ListSponsors.Select(sponsor => sponsor.UnlockCondition))
            .Concat(career.ListSponsors.SelectMany(sponsor => sponsor.ListRewards).Select(reward => reward.UnlockCondition));

        Assert.All(conditions, condition => Assert.Contains(condition, FootballConditions));
        Assert.All(career.BadgesCategories.ListCategories, category => Assert.True(category.IsForAllPlayers, category.Name));
    }

    [Fact]
    public void Items_carry_the_bonuses_and_fans_of_their_rarity()
    {
        // What an item of each rarity must add up to. A rarity without an entry makes the lookup
        // below throw, so a new rarity needs its line here.
        var points = new Dictionary<MyPlayerItem.ItemRarity, (int Stats, int Fans)>
        {
            [MyPlayerItem.ItemRarity.Common] = (1, 0),
            [MyPlayerItem.ItemRarity.Uncommon] = (2, 1),
            [MyPlayerItem.ItemRarity.Rare] = (3, 3),
            [MyPlayerItem.ItemRarity.Epic] = (5, 5),
            [MyPlayerItem.ItemRarity.Brellic] = (10, 10),
        };

        Assert.All(Career.MyPlayerItems.ListItems, item =>
        {
            // Only the sum of the five bonuses counts, not their spread: a Rare item may give 3 to
            // one stat or 1 to each of three, but a sum of 4 fails. Fans must match exactly.
            Assert.Equal(points[item.Rarity], (item.Stat1Bonus + item.Stat2Bonus + item.Stat3Bonus + item.Stat4Bonus + item.Stat5Bonus, item.FansBonus));
            Assert.False(string.IsNullOrWhiteSpace(item.Name), item.Id);
        });
    }

    [Fact]
    public void Every_sponsor_brings_its_own_playable_events_and_names_only_catalogue_friends()
    {
        var career = Career;
        // The ids a sponsor may name as the friend its signing brings; a set, as it is asked once
        // for each sponsor that names one.
        var friends = career.ListFriends.Select(friend => friend.Id).ToHashSet();

        Assert.All(career.ListSponsors, sponsor =>
        {
            // Needed before the checks of the events, because Assert.All passes on an empty list.
            Assert.NotEmpty(sponsor.ListRandomEvents);
            // An empty id is allowed and stands for a sponsor that names no friend; any other must
            // be in the friends' catalogue.
            Assert.True(string.IsNullOrEmpty(sponsor.SigningNewFriendId) || friends.Contains(sponsor.SigningNewFriendId), sponsor.Name);
            Assert.All(sponsor.ListRandomEvents, e =>
            {
                Assert.False(string.IsNullOrWhiteSpace(e.Title) || string.IsNullOrWhiteSpace(e.Text), e.Id);
                Assert.False(e.RequiresAPlayer, e.Id);
                Assert.InRange(e.ListChoices.Count, 2, 4);
                // The reward types are compared by their enum numbers, so renumbering that enum
                // changes what this accepts. A choice without rewards adds nothing to the sequence
                // and passes.
                Assert.All(e.ListChoices.SelectMany(choice => choice.ListRewards), reward => Assert.Contains((int)reward.RewardValueType, FootballEventRewards));
            });
        });
    }

    [Fact]
    public void The_family_offers_places_starters_and_choices_for_every_age_to_21()
    {
        var family = Family;

        Assert.InRange(family.DateSettingLabels.Count, 8, 10);
        // The labels and their intro messages must be equally many, so adding a place means adding
        // a message.
        Assert.Equal(family.DateSettingLabels.Count, family.DateSettingIntroMessages.Count);
        Assert.All(
            new[] { family.DateFirstConversationStarters, family.DateSecondConversationStarters, family.DateThirdConversationStarters, family.DateLivingTogetherConversationStarters, family.DateReadyToProposeConversationStarters },
            starters => Assert.InRange(starters.Count, 5, 10));
        Assert.InRange(family.ListInfluenceChoices.Count, 10, 15);
        // Keeps each age span in order and within 0 to 21; a span of one age, such as 5 to 5, is
        // allowed.
        Assert.All(family.ListInfluenceChoices, choice => Assert.True(choice.MinAge >= 0 && choice.MinAge <= choice.MaxAge && choice.MaxAge <= 21, choice.Title));
        // Range(0, 22) yields the ages 0 to 21. Spans may overlap but leave no gap: choices for 0
        // to 5 and 7 to 21 alone would fail at age 6.
        Assert.All(Enumerable.Range(0, 22), age => Assert.Contains(family.ListInfluenceChoices, choice => choice.MinAge <= age && age <= choice.MaxAge));
        Assert.All(family.ListInfluenceChoices, choice => Assert.Contains("CHILD", choice.Description, StringComparison.Ordinal));
        Assert.InRange(family.ProbabilityToBePregnant, 1, 100);
        Assert.True(family.DaysBetweenDatesMultiplier > 0);
    }

    [Fact]
    public void Every_translated_family_list_has_english_entries_and_the_birth_names_the_child()
    {
        var family = Family;

        // Checks the text the lookup returns when no language is passed, so an empty list or a
        // blank entry behind it fails.
        Assert.All(
            new[] { family.ListExpectingChildTitles, family.ListExpectingChildMessages, family.ListChildBornTitles, family.ListChildBornMessages },
            list => Assert.False(string.IsNullOrWhiteSpace(Translation.GetTranslationFromListOrDefault(list))));
        // Goes through each entry and not just the one looked up above, so a translation that lost
        // the word CHILD fails too. The expecting messages have no such rule.
        Assert.All(family.ListChildBornMessages, message => Assert.Contains("CHILD", message.Text, StringComparison.Ordinal));
    }
}
