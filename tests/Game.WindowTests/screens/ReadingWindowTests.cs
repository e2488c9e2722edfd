/*
 * Checks that what a coach reads and collects from the home screen is kept in the slot. Prepare
 * first writes mails, an article, a finished challenge and an overdue daily bonus into the save,
 * and returns the team's training points from before. One script then claims the bonus, opens a
 * mail and the article and collects the challenge. The checks load the slot again and compare
 * points, read marks and the bonus day with what Prepare set up.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Game.Tests.Screens;

/// <summary>
/// The home screen's reading and collecting in a real window: a mail and a news article read, a challenge reward
/// collected and a daily bonus claimed a day and an hour after the last one. What they pay is in the slot afterwards.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class ReadingWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// Used both for the challenge that Prepare stores and for the expected sum, so the two cannot
    /// drift apart.
    /// </summary>
    private const int ChallengeReward = 60;
    private const string ArticleId = "0f5b3c2e-8d41-4a7e-9b6c-1d2e3f4a5b6c";

    [SkippableFact]
    public async Task AMailAndAnArticleAreReadAChallengeCollectedAndTheDailyBonusClaimed()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "reading-", "reading-home", "reading-inbox", "reading-mail", "reading-news", "reading-article", "reading-challenges", "reading-reward", "reading-bonus");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 2929);
        var points = Prepare(run.SaveRoot);

        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            shot reading-home
            click DailyBonusButton
            waitfor DailyBonusReward
            wait 20
            shot reading-bonus
            click DailyBonusClose
            wait 20
            click InboxButton
            waitfor InboxCell0
            wait 10
            shot reading-inbox
            click InboxCell0
            waitfor InboxCloseDetailsButton
            wait 20
            shot reading-mail
            click InboxCloseDetailsButton
            wait 20
            click BackButton
            waitfor NextGameCard
            wait 10
            scrollto HomeNewsButton
            wait 5
            click HomeNewsButton
            waitfor NewsCell0
            wait 20
            shot reading-news
            click NewsCell0
            waitfor ArticleTitle
            wait 20
            shot reading-article
            click BackButton
            wait 20
            click BackButton
            waitfor NextGameCard
            wait 10
            click ChallengesButton
            waitfor ChallengeCell0
            wait 20
            shot reading-challenges
            click ChallengeCell0
            waitfor ChallengeRewardLayout
            wait 5
            shot reading-reward
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            // The sum is the old balance, 60 for the challenge and 100 for the daily bonus. A
            // reward left unpaid or paid twice breaks it.
            Assert.Equal(points + ChallengeReward + 100, season.getTeamById(team.Id)!.TrainingPoints);
            var mails = EngineSession.Current.Data.RequireDataSaver().Load<List<PostmanMessage>>(BasePostmanEngine.PREFS_POSTMAN, true)!;
            // The script opens only InboxCell0, yet both mails must be marked as read afterwards.
            Assert.All(mails, mail => Assert.True(mail.IsRead, mail.subject));
            // Prepare sets the bonus day to 0, so a single claim moves it to 1.
            Assert.Equal(1, EngineSession.Current.Data.GetGlobalPlayerProfile().CurrentDailyBonusDay);
        }));
        run.AssertShotsDrawn();
    }

    // A mail, a news item with its article, a waiting challenge, day 3 of the season and a bonus due an hour ago.
    private static int Prepare(string saveRoot)
    {
        // Filled inside the callback, where the season is loaded, and returned once the edit is
        // done.
        var points = 0;
        WindowSaves.EditLastSlot(saveRoot, season =>
        {
            // Days count from 0, so 2 is the third day.
            season.CurrentDay = 2;
            points = season.getTeamById(EngineSession.Current.Data.getPlayerTeamId()!)!.TrainingPoints;
            var saver = EngineSession.Current.Data.RequireDataSaver();
            var now = TimeUtils.GetCurrentTimestamp();
            // The article is stored under the prefix plus its id, and the second mail below
            // carries the same id, so the two must agree for the article to be found.
            saver.Save(BasePellamEngine.ArticleKeyPrefix + ArticleId, new PellamArticle
            {
                Id = ArticleId,
                Author = "Maren <i>Oduya</i>",
                Title = "Power rankings: the <b>top</b> of the league",
                Content = "The first weeks are in.<br/>Here is where every club stands, and why the standings lie a little.",
                GameScoreId = ArticleId,
            }, true);
            saver.Save(BasePostmanEngine.PREFS_POSTMAN, new List<PostmanMessage>
            {
                new("m1", "Dario <Okafor>", "About my contract & my role", "Coach,<br/>I want to talk about my role on this team. I have put in the work.", null, null, null, false),
                new("m2", "League desk", "Power rankings are out", "The first power rankings of the season are in.", BasePostmanEngine.POWER_RANKINGS_TAG, ArticleId, null, true),
            }, true);
            saver.Save(ChallengesEngine.PREFS_CHALLENGES, new List<Challenge>
            {
                new()
                {
                    // The challenge is already complete, with 30 of 30 reached, and waits only to
                    // be collected. It ends 20 hours from now, in milliseconds, so it cannot run
                    // out during the test.
                    Id = "c1",
                    Title = "Put up 30 points",
                    Description = "Score 30 points in one game",
                    IsDaily = true,
                    State = Challenge.ChallengeState.WAITING,
                    RewardValue = ChallengeReward,
                    EndChallengeTs = now + (20 * 3600 * 1000),
                    ValueToAchieve = 30,
                    Progress = 30,
                },
            }, true);
            var profile = EngineSession.Current.Data.GetPlayer()!;
            // With both generation times at now, no new daily or weekly challenges are due, and
            // the planted one stays behind ChallengeCell0.
            profile.LastDailyChallengesGen = now;
            profile.LastWeeklyChallengesGen = now;
            EngineSession.Current.Data.SavePlayer();
            var global = EngineSession.Current.Data.GetGlobalPlayerProfile();
            // The last bonus lies 25 hours back, a day and 3,600,000 ms, so the next one is due as
            // soon as the game opens.
            global.LastDailyBonus = now - TimeUtils.DAY_MS - (3600 * 1000);
            global.CurrentDailyBonusDay = 0;
            EngineSession.Current.Data.SaveGlobalPlayerProfile();
        });
        return points;
    }
}
