/*
 * Checks the content of the bundled tutorial, help and checklist assets by loading the real
 * records through one shared JsonGameAssets and testing the rules that tie their entries together.
 * An edit to an asset that breaks numbering, uniqueness, a link or a colour fails here. One theory
 * goes further and tests how the tutorial finds the current step from a profile.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Records;

public sealed partial class AppAssetsTests
{
    private static readonly JsonGameAssets Assets = new();

    [Fact]
    public void The_tutorial_numbers_its_steps_from_one_and_ends_on_its_last_step_only()
    {
        var tutorial = Assets.Load<TutorialSteps>(TutorialSteps.AssetName);

        Assert.NotEmpty(tutorial.ConclusionText);
        // With n steps the ids must be exactly 1 to n in list order, so a gap, a duplicate or a
        // swapped pair fails.
        Assert.Equal(Enumerable.Range(1, tutorial.ListSteps.Count), tutorial.ListSteps.Select(s => s.Id));
        // Filtering the whole list shows both that the last step is marked as the end and that no
        // earlier one is.
        Assert.Equal([tutorial.ListSteps[^1]], tutorial.ListSteps.Where(s => s.IsEndOfTutorial));
        Assert.All(tutorial.ListSteps, step =>
        {
            Assert.NotEmpty(step.Text);
            Assert.Matches(ColorPattern(), step.IconColor);
            // Works both ways: a screen condition needs a screen name, and any other condition
            // must leave it empty.
            Assert.Equal(step.Condition == TutorialStep.ConditionType.Screen, step.ConditionScreenName.Length > 0);
        });
        Assert.Contains(tutorial.ListSteps, s => s.Condition == TutorialStep.ConditionType.SwitchPlayers);
        Assert.Contains(tutorial.ListSteps, s => s.Condition == TutorialStep.ConditionType.Training);
        Assert.Contains(tutorial.ListSteps, s => s.Condition == TutorialStep.ConditionType.Strategies);
        Assert.Contains(tutorial.ListSteps, s => s.ConditionScreenName == "Strategies");
    }

    /// <summary>
    /// Ids start at 1, so 0 finds no step, and 99 lies past the end; both give null and no
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(0, null)]
    [InlineData(99, null)]
    public void The_current_step_is_the_one_the_profile_names_or_none(int profileStep, int? expected)
    {
        var tutorial = Assets.Load<TutorialSteps>(TutorialSteps.AssetName);

        var step = tutorial.GetCurrentStep(new GlobalPlayerProfile { CurrentTutorialStep = profileStep });

        Assert.Equal(expected, step?.Id);
    }

    [Theory]
    [InlineData(HelpMessages.AssetName, new[] { "food", "my_player" })]
    [InlineData(HelpMessages.MpAssetName, new[] { "contest" })]
    public void Each_help_page_has_its_own_id_and_reference_and_the_pages_screens_open_exist(string asset, string[] referencesOpened)
    {
        var pages = Assets.Load<HelpMessages>(asset).ListMessages;

        Assert.NotEmpty(pages);
        Assert.Equal(pages.Count, pages.Select(p => p.Id).Distinct().Count());
        // Empty references are dropped before counting, so a page without one fails just as a
        // duplicate does.
        Assert.Equal(pages.Count, pages.Select(p => p.ReferenceId).Where(r => r.Length > 0).Distinct().Count());
        Assert.Equal(pages.Count, pages.Select(p => (p.Section, p.OrderInSection)).Distinct().Count());
        Assert.All(pages, p => Assert.False(string.IsNullOrWhiteSpace(p.GetTitle()) || string.IsNullOrWhiteSpace(p.GetText())));
        // The first set is the required part: the pages may hold further references, but must
        // include these.
        Assert.Superset(referencesOpened.ToHashSet(), pages.Select(p => p.ReferenceId).ToHashSet());
    }

    [Fact]
    public void Every_checklist_item_says_where_it_leads()
    {
        var items = Assets.Load<TrainingChecklist>(TrainingChecklist.AssetName).ListItems;

        Assert.NotEmpty(items);
        Assert.All(items, item =>
        {
            Assert.NotEmpty(item.Title);
            Assert.NotEmpty(item.Hint);
            Assert.Matches(ColorPattern(), item.IconColor);
            // Only types that lead somewhere through a link are checked; an item of another type
            // passes without one.
            switch (item.Type)
            {
                case TrainingChecklistItem.TrainingType.LINK:
                case TrainingChecklistItem.TrainingType.MINOR_TEAM:
                    Assert.NotEmpty(item.Link);
                    break;
                case TrainingChecklistItem.TrainingType.HTTP:
                    Assert.StartsWith("https://", item.HttpLink, StringComparison.Ordinal);
                    break;
            }
        });
    }

    /// <summary>
    /// Six uppercase hex digits after the hash: #1A2B3C matches, while #1a2b3c or a value with
    /// alpha digits does not.
    /// </summary>
    [GeneratedRegex("^#[0-9A-F]{6}$")]
    private static partial Regex ColorPattern();
}
