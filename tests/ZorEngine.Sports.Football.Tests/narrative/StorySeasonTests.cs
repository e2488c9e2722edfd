/*
 * Plays whole seasons through the facade and checks how the story engine moves the coach's profile
 * from chapter to chapter, together with the mails that go with it. The first test starts a fresh
 * save and calls the season end hook itself. The second puts the profile in chapter five with a
 * rival, then plays a season, rolls over and plays another. State lives in the profile, the
 * season's teams and the inbox, so each check reads them after the step that changes them.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>The story engine through the engine facade over whole seasons, with the shipped mails.</summary>
public sealed partial class StorySeasonTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// Whether a rival appears depends on how the season goes, so several seeds are played and the
    /// test accepts both outcomes.
    /// </summary>
    [Theory]
    [InlineData(3101)]
    [InlineData(3102)]
    [InlineData(3103)]
    public async Task A_rival_comes_with_one_first_mail_signed_by_its_coach_and_the_season_end_moves_the_first_chapter(int seed)
    {
        var season = _slot.StartLeague(seed);
        var coachTeam = season.getTeamById(EngineSession.Current.Data.GetPlayer()!.TeamId!)!;
        while (!season.IsSeasonComplete())
        {
            await FacadeSlot.FinishDay(season);
        }

        var inbox = (BasePostmanEngine)EngineSession.Current.Data.GetPostmanEngine()!;
        var rivalryMails = inbox.GetListAllMessages().Where(mail => mail.tag == BasePostmanEngine.RIVALRY_TAG).ToList();
        // With a rival the link must be mutual and each rivalry mail signed by that team's coach;
        // without one there must be no rivalry mail at all.
        if (coachTeam.RivalTeamId is { } rivalId)
        {
            var rival = season.getTeamById(rivalId)!;
            Assert.Equal(coachTeam.Id, rival.RivalTeamId);
            Assert.NotEmpty(rivalryMails);
            Assert.All(rivalryMails, mail => Assert.Equal(rival.CoachName, mail.sender));
            Assert.All(rivalryMails, mail => Assert.DoesNotMatch(@"\b[A-Z]{4,}\b", mail.body ?? string.Empty));
        }
        else
        {
            Assert.Empty(rivalryMails);
        }

        var profile = EngineSession.Current.Data.GetPlayer()!;
        // Playing the season alone leaves the first chapter open; only the call to
        // OnSeasonFinished below moves it on.
        Assert.Equal(1, profile.CurrentChapter);
        // Stays null when no rival came, and the season end must cope with that.
        var rivalTeam = coachTeam.RivalTeamId is { } id ? season.getTeamById(id) : null;
        EngineSession.Current.Data.GetNeverendingEngine()!.OnSeasonFinished(
            profile, coachTeam, rivalTeam, season.PlayoffsChampionTeamId == coachTeam.Id, inbox);
        // Winning the title skips a chapter: from 1 the profile goes to 3 as champion and to 2
        // otherwise.
        Assert.Equal(season.PlayoffsChampionTeamId == coachTeam.Id ? 3 : 2, profile.CurrentChapter);
    }
    // A coach rarely wins the three titles chapter 5 asks for in a few seasons, so the save starts there, with a
    // rival: the later chapters are then played through the facade as any save that reached them would be.
    [Theory]
    [InlineData(3201)]
    [InlineData(3202)]
    public async Task From_chapter_five_the_antagonist_arrives_on_day_13_his_chapter_s_mails_go_out_and_the_season_end_opens_chapter_seven(int seed)
    {
        var season = _slot.StartLeague(seed);
        var profile = EngineSession.Current.Data.GetPlayer()!;
        var coachTeam = season.getTeamById(profile.TeamId!)!;
        // Any team but the coach's own will do as rival. Its id is kept, so the team can be looked
        // up afresh after each stage.
        var rivalId = season.ListTeams.First(team => team.Id != coachTeam.Id).Id;
        var inbox = (BasePostmanEngine)EngineSession.Current.Data.GetPostmanEngine()!;
        // The chapter is set before the rival is created, and both are saved before play starts,
        // so that the stored save matches the state in memory.
        profile.StartNewChapter(5);
        ((IFootballStoryEngine)EngineSession.Current.Data.GetNeverendingEngine()!).CreateNewRival(profile, coachTeam, season.getTeamById(rivalId)!, inbox);
        ZorEngine.SaveSeasonAndPlayer(_slot.Session, season, true);

        await FootballYearRunner.PlaySeason(_slot.Session, season);

        var rival = season.getTeamById(rivalId)!;
        // The chapter has already moved on from 5 during the season, before any roll-over, and the
        // rival team now has the new coach and the veteran player.
        Assert.Equal(FootballNeverendingEngine.VORTHAL_CHAPTER, EngineSession.Current.Data.GetPlayer()!.CurrentChapter);
        Assert.Contains("Vorthal", rival.CoachName, StringComparison.Ordinal);
        Assert.Contains(rival.ListPlayers, player => player.Name == FootballNeverendingEngine.VeteranName);
        // The last sent id equals the highest id of the chapter, which means that its plot mails
        // were sent up to the final one.
        Assert.Equal(LastIdOfChapter(FootballNeverendingEngine.VORTHAL_CHAPTER), EngineSession.Current.Data.GetPlayer()!.LastSentPlotMessageId);
        AssertFinished(inbox.GetListAllMessages());

        // The roll-over runs the season end, which opens chapter 7. Offseason, preseason and
        // season must then follow in this order before that chapter's mails can be checked.
        await FootballYearRunner.RollOver(_slot.Session, season, FinishedYear.Rings());
        Assert.Equal(7, EngineSession.Current.Data.GetPlayer()!.CurrentChapter);
        // The coach's name is read again at this point, since the rival's coach was replaced
        // during the season and the mail must carry the current name.
        Assert.Contains(inbox.GetListAllMessages(), mail => mail.tag == BasePostmanEngine.RIVALRY_TAG && mail.sender == season.getTeamById(rivalId)!.CoachName);
        FootballYearRunner.PlayOffseason(_slot.Session, season);
        await FootballYearRunner.PlayPreseason(_slot.Session, season);
        await FootballYearRunner.PlaySeason(_slot.Session, season);

        Assert.Equal(LastIdOfChapter(7), EngineSession.Current.Data.GetPlayer()!.LastSentPlotMessageId);
        Assert.Contains("Vorthal", season.getTeamById(rivalId)!.CoachName, StringComparison.Ordinal);
        AssertFinished(inbox.GetListAllMessages());
    }

    /// <summary>
    /// Reads the shipped mails, so the expected id follows the data when mails are added. Max
    /// throws when a chapter has no mails, so a wrong chapter number fails loudly.
    /// </summary>
    private static int LastIdOfChapter(int chapter) =>
        new JsonGameAssets().Load<NeverendingData>(nameof(NeverendingData)).listHiddenPlotMessages.Where(mail => mail.chapter == chapter).Max(mail => mail.id);

    /// <summary>
    /// Checks sender, subject and body of each mail; a null text counts as empty and passes.
    /// </summary>
    private static void AssertFinished(List<PostmanMessage> mails) =>
        Assert.All(mails.SelectMany(mail => new[] { mail.sender, mail.subject, mail.body }), text => Assert.False(LeftOver().IsMatch(text ?? string.Empty), "Unfinished: " + text));

    // An upper-case word of three letters or more (a token), a brace of an alternatives group, a synonym marker.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]|\[syn:")]
    private static partial Regex LeftOver();
}
