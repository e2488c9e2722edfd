/*
 * Plays a league season to its end through the engine facade for a few seeds, then checks what the
 * story side left behind: the rivalry mails in the inbox and the chapter in the coach's profile.
 * Rivals are optional, so the mail checks branch on whether the coach's team ended up with one.
 * The season-end story step is called by the test itself after the last day, because playing the
 * days alone must leave the chapter at 1.
 */
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>The story engine through the engine facade over whole seasons, with the shipped mails.</summary>
[Collection("ProcessState")]
public sealed class StorySeasonTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(3101)]
    [InlineData(3102)]
    [InlineData(3103)]
    public async Task A_rival_comes_with_one_first_mail_signed_by_its_coach_and_the_season_end_moves_the_first_chapter(int seed)
    {
        var season = _slot.StartLeague(seed);
        var coachTeam = season.getTeamById(DataContainer.Instance.GetPlayer()!.TeamId!)!;
        while (!season.IsSeasonComplete())
        {
            await FacadeSlot.FinishDay(season);
        }

        var inbox = (BasePostmanEngine)DataContainer.Instance.GetPostmanEngine()!;
        var rivalryMails = inbox.GetListAllMessages().Where(mail => mail.tag == BasePostmanEngine.RIVALRY_TAG).ToList();
        if (coachTeam.RivalTeamId is { } rivalId)
        {
            var rival = season.getTeamById(rivalId)!;
            Assert.Equal(coachTeam.Id, rival.RivalTeamId);
            Assert.NotEmpty(rivalryMails);
            Assert.All(rivalryMails, mail => Assert.Equal(rival.CoachName, mail.sender));
            // Rejects a standalone word of four or more capitals: "ABCD" in a body fails, "ABC"
            // passes, and a null body counts as empty.
            Assert.All(rivalryMails, mail => Assert.DoesNotMatch(@"\b[A-Z]{4,}\b", mail.body ?? string.Empty));
        }
        else
        {
            Assert.Empty(rivalryMails);
        }

        var profile = DataContainer.Instance.GetPlayer()!;
        Assert.Equal(1, profile.CurrentChapter);
        var rivalTeam = coachTeam.RivalTeamId is { } id ? season.getTeamById(id) : null;
        ((ISeasonEndStoryEngine)DataContainer.Instance.GetNeverendingEngine()!).OnSeasonFinished(
            profile, coachTeam, rivalTeam, season.PlayoffsChampionTeamId == coachTeam.Id, inbox);
        // From chapter 1, a championship leads to 3 and any other finish to 2.
        Assert.Equal(season.PlayoffsChampionTeamId == coachTeam.Id ? 3 : 2, profile.CurrentChapter);
    }
}
