/*
 * Takes a league whose welcome is still unseen through one scripted window session, then checks
 * what that session left in the save. The script depends on its order: the welcome starts the
 * tour, the tour leads to the lineup, and only then does it return home to write a post and open
 * the pages of the "More" tab. Two results are checked by value, the tutorial step and the text of
 * the post; the help, about and newsletter pages rest on the script's waits and the shots.
 */
using Xunit.Abstractions;
using ZorEngine20;

namespace Game.Tests.Screens;

/// <summary>
/// The first day's welcome and its tour, the post creator, and the "More" tab's help, about and newsletter pages in a
/// real window; the screens are kept.
/// </summary>
[Collection(ScreenCollectionD.Name)]
public sealed class ShellWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task TheWelcomeStartsTheTourAPostIsWrittenAndTheMorePagesOpen()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "shell-", "shell-welcome", "shell-tour", "shell-tour-lineup", "shell-post", "shell-likes", "shell-more", "shell-help", "shell-help-page", "shell-about", "shell-newsletter");
        WindowSaves.CreateLeague(run.SaveRoot, 2935);
        // Needs the league to exist already and must come before the window opens, since the
        // script first waits for WelcomeStartButton after continuing the save.
        WindowSaves.UnseeWelcome(run.SaveRoot);

        // The text after a field's name is typed with its spaces and tags, which the post check
        // relies on. After the newsletter is validated, the wait for MoreHelpButton requires the
        // form to lead back to the "More" tab.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor WelcomeStartButton
            wait 20
            shot shell-welcome
            click WelcomeStartButton
            waitfor TutorialText
            wait 20
            shot shell-tour
            scrollto HomeLineupButton
            wait 5
            click HomeLineupButton
            waitfor TutorialText
            wait 30
            shot shell-tour-lineup
            click BackButton
            waitfor NextGameCard
            wait 10
            scrollto WritePostButton
            wait 5
            click WritePostButton
            waitfor PersonaMessageField
            type PersonaMessageField Big <b>win</b> on Sunday, see you all there
            wait 10
            shot shell-post
            click PersonaValidateButton
            wait 60
            shot shell-likes
            click BackButton
            waitfor NextGameCard
            click HomeTab3
            waitfor MoreHelpButton
            wait 20
            shot shell-more
            click MoreHelpButton
            waitfor HelpCell14
            wait 20
            shot shell-help
            scrollto HelpCell14
            wait 5
            click HelpCell14
            waitfor HelpCloseDetailsButton
            wait 20
            shot shell-help-page
            click HelpCloseDetailsButton
            wait 20
            click BackButton
            waitfor MoreAboutButton
            click MoreAboutButton
            waitfor AboutVersionLabel
            wait 20
            shot shell-about
            click BackButton
            waitfor MoreNewsletterButton
            click MoreNewsletterButton
            waitfor NewsletterEmailField
            type NewsletterEmailField coach@field.example
            wait 10
            shot shell-newsletter
            click NewsletterValidateButton
            waitfor MoreHelpButton
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, _ =>
        {
            // The step is held in the player's global profile, not in the season, so the season
            // passed to the callback is not used.
            var profile = EngineSession.Current.Data.GetGlobalPlayerProfile();
            Assert.True(profile.CurrentTutorialStep >= 2, "The tour did not pass its first step on the lineup.");
            // The post was typed with <b>win</b>, and the saved text must hold each "<" as "&lt;"
            // while ">" stays as typed. The feed may hold other posts, so one match is enough.
            Assert.Contains(((ZorEngine20.Narrative.ISocialFeed)EngineSession.Current.Data.GetPersonaEngine()!).GetListMessages(), post => post.Content.Contains("&lt;b>win&lt;/b>", StringComparison.Ordinal));
        }));
        run.AssertShotsDrawn();
    }
}
