/*
 * Checks the texts hockey writes about a season, and that writing them leaves the league's random
 * source untouched. The content tests play a season or write an article and hand the result to
 * SeasonTexts for judging. The others compare the next draw after a telling with the next draw
 * without one: a difference would mean that telling the news changes the games that follow.
 */
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Hockey;

/// <summary>Hockey's inbox, feed and news writer over generated leagues: what a season tells, filled, and told without a draw of the league's.</summary>
public sealed class HockeyTextPackTests
{
    [Theory]
    [InlineData(31, 0)]
    [InlineData(32, 1)]
    public void A_regular_season_tells_its_weeks_and_honours_in_filled_texts(int seed, int userConference)
    {
        PlayRegularSeason(seed, userConference).AssertConferenceSeason(["Most Valuable Player", "Goalie of the Year", "Rookie of the Year"]);
    }

    [Fact]
    public void The_all_star_article_names_both_squads_with_a_hockey_score_and_a_captain_as_winner()
    {
        using var slot = new HockeyLeagueSlot();
        var season = slot.StartLeague(41);
        var writer = new HockeyPellamEngine(slot.Session);
        var west = Stars(season, SportsTeam.CONFERENCE_WEST);
        var east = Stars(season, SportsTeam.CONFERENCE_EAST);
        var scores = new HashSet<int>();
        // Each pass opens its own seeded source and closes it at the end of the loop body, so the
        // forty articles differ by seed and can be repeated.
        for (var seed = 1UL; seed <= 40; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var article = writer.GetArticleById(writer.CreateArticleAboutAllStarGame(null, west, east, "Coach West", "Coach East")!)!;

            var (high, low) = SeasonTexts.AssertAllStarArticle(article, west.Concat(east).Select(star => ((SportsTeam)star.Team, (SportsPlayer)star.Player)));
            // The winner scores 3 to 7 and the loser at least 2 but always fewer, so there is no
            // tie: against a winning 3 the loser can only have 2.
            Assert.InRange(high, 3, 7);
            Assert.InRange(low, 2, high - 1);
            scores.Add(high);
        }

        // Of the five possible winning scores at least three must turn up in the forty articles.
        Assert.True(scores.Count > 2, "the winners' scores hardly vary");
    }

    [Theory]
    [InlineData(HockeyVote.PlayerOfWeek, HockeyPlayer.TITLE_PLAYER_WEEK)]
    [InlineData(HockeyVote.PlayerOfMonth, HockeyPlayer.TITLE_PLAYER_MONTH)]
    [InlineData(HockeyVote.RookieOfYear, HockeyPlayer.TITLE_ROOKIE_YEAR)]
    [InlineData(HockeyVote.Mvp, HockeyPlayer.TITLE_MVP)]
    [InlineData(HockeyVote.GoalieOfYear, HockeyPlayer.TITLE_GOAL_YEAR)]
    [InlineData(HockeyVote.AllStars, HockeyPlayer.TITLE_ALL_STAR)]
    public void Telling_a_vote_takes_no_draw_from_the_leagues_source(HockeyVote vote, int title)
    {
        using var slot = new HockeyLeagueSlot();
        var season = slot.StartLeague(44);
        // Six awards, one for the first player of each of the first six teams, all with the same
        // vote and its title.
        var awards = season.ListTeams.Take(6).Select(team => new HockeyAward(vote, team.Id, team.ListPlayers[0], title)).ToList();
        SeasonTexts.AssertToldWithoutDraw(slot.Session, () => new HockeyAwardWords(season, slot.Session).Tell(vote, awards), vote.ToString());
    }

    /// <summary>
    /// The season is first put where the text belongs: the rankings on a regular-season day that is
    /// a multiple of PowerRankingsEvery, the projections on day 1 of the preseason.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_power_rankings_and_the_projections_take_no_draw_from_the_leagues_source(bool rankings)
    {
        using var slot = new HockeyLeagueSlot();
        var season = slot.StartLeague(45);
        (season.IsPreseason, season.CurrentDay) = rankings ? (false, HockeyAwardWords.PowerRankingsEvery * 3) : (true, 1);
        var inbox = (IInboxPostman)slot.Session.Data.GetPostmanEngine()!;
        var before = inbox.GetListAllMessages().Count;
        var words = new HockeyAwardWords(season, slot.Session);

        var (untold, told) = SeasonTexts.NextDrawWithAndWithout(() =>
        {
            if (rankings)
            {
                words.SendPowerRankings(season.ListTeams[0].Id);
            }
            else
            {
                words.SendYearProjections(season.ListTeams[0].Id);
            }
        });

        Assert.Equal(untold, told);
        // Equal draws would also come from a call that did nothing. The one new message shows that
        // the text was written, and just once.
        Assert.Equal(before + 1, inbox.GetListAllMessages().Count);
    }

    /// <summary>
    /// The first player on the roster of up to four teams of the conference; his rating plays no
    /// part in the choice.
    /// </summary>
    private static List<(HockeyTeam Team, HockeyPlayer Player)> Stars(HockeySeason season, int conference) =>
        season.ListTeams.Where(team => team.Conference == conference).Take(4).Select(team => (team, team.ListPlayers[0])).ToList();

    // The user's league played to the end of its regular season, with the texts it wrote.
    private static SeasonTexts PlayRegularSeason(int seed, int userConference)
    {
        using var slot = new HockeyLeagueSlot();
        var season = slot.StartLeague(seed, userConference);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        // Days are finished until the playoffs begin. The slot is disposed on return, so the
        // caller works with the gathered texts and not with a live league.
        return SeasonTexts.Gather(slot.Session, () => season.IsInPlayoffs, () => slot.FinishDay(season));
    }
}
