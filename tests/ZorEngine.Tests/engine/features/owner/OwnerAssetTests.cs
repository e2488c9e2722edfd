/*
 * Checks the shipped owner metadata, loaded once for the class, in two ways. Each translation list
 * is found by reflection and tested for its number of English entries and the tokens they use, and
 * the numeric settings are compared with fixed values.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;

namespace ZorEngine20.Tests.Features.Owner;

/// <summary>The shipped owner texts: English entries in every list the owner draws from, and only tokens his mails fill.</summary>
public sealed partial class OwnerAssetTests
{
    private static readonly OwnerEngineMetadatas Metadatas = new JsonGameAssets().Load<OwnerEngineMetadatas>(nameof(OwnerEngineMetadatas));

    /// <summary>
    /// Because the lists are found by their type, a new public List&lt;Translation&gt; property is
    /// tested without being named here. It has to meet the same limit of 3 to 5 English entries.
    /// </summary>
    public static TheoryData<string> Lists =>
        [.. typeof(OwnerEngineMetadatas).GetProperties().Where(property => property.PropertyType == typeof(List<Translation>)).Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Lists))]
    public void Every_list_holds_English_entries_with_known_tokens_only(string listName)
    {
        // The name comes from Lists, so the property exists and has this type.
        var list = (List<Translation>)typeof(OwnerEngineMetadatas).GetProperty(listName)!.GetValue(Metadatas)!;
        var english = list.Where(entry => entry.Language is AvailableLanguage.English or AvailableLanguage.English2).ToList();
        Assert.InRange(english.Count, 3, 5);
        Assert.NotNull(Translation.GetTranslationFromListOrDefault(list));

        // Subjects are sent as written; the draft-class mail fills only its own tokens.
        var known = listName.EndsWith("Titles", StringComparison.Ordinal) ? []
            : listName == nameof(OwnerEngineMetadatas.ListDraftGeneratedMessages) ? new[] { "PLAYER", "OWNER", "UNIVERSITY", "UHEA", "HEA", "OWN", "HER" }
            : OwnerMailAssert.Tokens;
        Assert.All(english, entry =>
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Text));
            Assert.All(Token().Matches(entry.Text!).Select(match => match.Value), token => Assert.Contains(token, known));
        });
    }

    [Fact]
    public void The_numbers_are_the_owners_defaults()
    {
        // The tuples are compared by position, so a new setting must go to the same place in both.
        Assert.Equal(
            (150, 4, 15, 120, 100, 3, 10, 20, 66, 20, 5, 20, 20),
            (Metadatas.BasePayroll, Metadatas.PayrollBonusPerReputationPoint, Metadatas.PayrollSpecialIncrease, Metadatas.BasePayrollHardDifficulty,
                Metadatas.BasePayrollExtremeDifficulty, Metadatas.PayrollBonusCooldown, Metadatas.ProbabilityToBeLowOnMoney, Metadatas.ProbabilityToRecoverLowMoney,
                Metadatas.ProbabilityToAskForRing, Metadatas.MidSeasonProbabilityToChangeReputation, Metadatas.ProbabilityToKillExtensionDeal,
                Metadatas.ProbabilityToAskForUniversityFriend, Metadatas.ProbabilityToAskForExtension));
    }

    /// <summary>
    /// A run of three or more capitals counts as a token, so an ordinary word written in capitals
    /// fails the list, while shorter runs are not looked at.
    /// </summary>
    [GeneratedRegex("[A-Z]{3,}")]
    private static partial Regex Token();
}
