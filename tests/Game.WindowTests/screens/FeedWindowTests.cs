/*
 * Puts three kinds of post into a saved league's feed and photographs the home's feed card in the
 * real window. The posts are written through the persona engine while the slot is open for
 * editing, so the game finds them when it continues the save. There is no check on the saved data
 * afterwards: the result is the screen itself.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;

namespace Game.Tests.Screens;

/// <summary>The home's feed in a real window with a reporter's verified post, a fan's post and the club's poll; the screen is kept.</summary>
[Collection(ScreenCollectionA.Name)]
public sealed class FeedWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task The_feed_draws_the_verified_mark_and_the_polls_bars()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "feed-", "feed-posts");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 4121);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            // The feed is reached by casting the persona engine, so the test stops here if that
            // engine does not implement ISocialFeed.
            var feed = (ISocialFeed)EngineSession.Current.Data.GetPersonaEngine()!;
            feed.AddGenericMessage("TailgateTina", "Parking lot is <b>packed</b> already. Let's go!", true, 0, PersonaSample.FAN_ID);
            feed.AddGenericMessage("Tessa Marlowe", "Sources say the front office is shopping for a pass rusher before the deadline.", true, 0, "j1");
            // The votes are set on the returned poll and must be in place before SaveMessages.
            // They are unequal, 38 and 62, so that the two bars differ in length.
            var poll = feed.AddPollMessage(season.getTeamById(team.Id)!, "Who should start under center on Sunday?", "The veteran", "The rookie");
            (poll.PollOption1Votes, poll.PollOption2Votes) = (38, 62);
            feed.SaveMessages();
        });

        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 10
            scrollto PersonaCard
            wait 30
            shot feed-posts
            """);

        run.AssertShotsDrawn();
    }
}
