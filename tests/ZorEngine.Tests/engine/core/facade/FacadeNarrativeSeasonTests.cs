using System.Text.RegularExpressions;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Core;

/// <summary>A whole year headless through the facade writes finished mails and posts: no token, group or marker is left in them.</summary>
public sealed partial class FacadeNarrativeSeasonTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public async Task A_year_fills_the_inbox_and_the_feed_with_finished_texts(int seed)
    {
        var season = _slot.StartLeague(seed);

        await FootballYearRunner.PlaySeason(season);
        await FootballYearRunner.RollOver(season, FinishedYear.Rings());
        FootballYearRunner.PlayOffseason(season);

        var mails = ((IInboxPostman)DataContainer.Instance.GetPostmanEngine()!).GetListAllMessages();
        var posts = ((ISocialFeed)DataContainer.Instance.GetPersonaEngine()!).GetListMessages();
        Assert.Contains(mails, mail => !mail.IsNews);
        Assert.Contains(mails, mail => mail.IsNews);
        Assert.Contains(mails, mail => mail.tag == BasePostmanEngine.DRAFT_TAG);
        Assert.NotEmpty(posts);
        Assert.InRange(posts.Count, 1, BasePersonaEngine.MAX_PERSONA_MESSAGES);
        Assert.Equal(
            mails.Select(mail => mail.id),
            _slot.Root.Saver.Load<List<PostmanMessage>>(BasePostmanEngine.PREFS_POSTMAN, true)!.Select(mail => mail.id));
        Assert.All(mails.SelectMany(mail => new[] { mail.sender, mail.subject, mail.body }).Concat(posts.Select(post => post.Content)), AssertFinished);
    }

    private static void AssertFinished(string? text)
    {
        var leftovers = LeftOver().Matches(text ?? string.Empty).Select(match => match.Value).ToList();
        Assert.True(leftovers.Count == 0, $"\"{text}\" still holds {string.Join(", ", leftovers)}.");
    }

    // An upper-case word of three letters or more (a token), a brace of an alternatives group, a synonym marker.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]|\[syn:")]
    private static partial Regex LeftOver();
}
