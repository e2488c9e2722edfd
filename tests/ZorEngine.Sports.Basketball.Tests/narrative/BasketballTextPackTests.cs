/*
 * Checks the texts basketball writes: inbox mails, award posts and news articles, over leagues
 * generated from fixed seeds. Some tests play a season or call a writer directly and read the
 * wording back with patterns. Others tell the same thing and check that the league's own random
 * source stands where it would have stood without the telling, since a text that took a draw would
 * change the games after it. Each test opens its own slot, so no mail or article carries over
 * between them.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Basket;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Basketball;

/// <summary>Basketball's inbox, feed and news writer over generated leagues: what a season tells, filled, and told without a draw of the league's.</summary>
public sealed partial class BasketballTextPackTests
{
    [Theory]
    [InlineData(31, 0)]
    [InlineData(32, 1)]
    public void A_regular_season_tells_its_weeks_and_honours_in_filled_texts(int seed, int userConference)
    {
        PlayRegularSeason(seed, userConference).AssertConferenceSeason(["Most Valuable Player", "Defensive Player of the Year"], BasePostmanEngine.POSITION_PLAYERS_YEAR_TAG);
    }

    // Ids are new in every league, so a text seeded by them read differently from one run to the next.
    [Fact]
    public void The_same_league_told_twice_reads_the_same()
    {
        // Each call opens a new slot and generates the league again from seed 46, so the two
        // tellings share no state.
        static List<string> Tell()
        {
            using var slot = new BasketballLeagueSlot();
            var season = slot.StartLeague(46);
            var words = new BasketballAwardWords(season, slot.Session);
            // Goes over the whole enum, so a vote added later is covered here without changing the
            // test.
            foreach (var vote in Enum.GetValues<BasketballVote>())
            {
                words.Tell(vote, season.ListTeams.Take(6).Select(team => new BasketballAward(vote, team.Id, team.ListPlayers[0], 0)).ToList());
            }

            season.CurrentDay = BasketballAwardWords.PowerRankingsEvery * 2;
            words.SendPowerRankings(season.ListTeams[0].Id);
            var mails = ((IInboxPostman)slot.Session.Data.GetPostmanEngine()!).GetListAllMessages();
            // Ids inside the texts are masked, because they differ between the two leagues even
            // when the wording is the same.
            return [.. mails.Select(mail => Ids().Replace(mail.subject + "\n" + mail.body, "ID"))];
        }

        var first = Tell();

        // Two empty lists would also be equal, so the comparison only means something once mails
        // exist.
        Assert.NotEmpty(first);
        Assert.Equal(first, Tell());
    }

    [Fact]
    public void The_all_star_article_names_both_squads_with_a_basketball_score_and_a_captain_as_winner()
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(41);
        var writer = new BasketballPellamEngine(slot.Session);
        var west = Stars(season, SportsTeam.CONFERENCE_WEST);
        var east = Stars(season, SportsTeam.CONFERENCE_EAST);
        for (var seed = 1UL; seed <= 40; seed++)
        {
            // The source is replaced on each pass, so forty seeds try different wordings and
            // scores while any failure can be repeated.
            using var draws = RandomExtension.BeginOwnSource(seed);
            var article = writer.GetArticleById(writer.CreateArticleAboutAllStarGame(null, west, east, "Coach West", "Coach East")!)!;

            var (high, low) = SeasonTexts.AssertAllStarArticle(article, west.Concat(east).Select(star => ((SportsTeam)star.Team, (SportsPlayer)star.Player)));
            Assert.InRange(high, 101, 141);
            // The upper bound depends on the winner's score, which rules out a tie: with 101 for
            // the winner the loser can only have 100.
            Assert.InRange(low, 100, high - 1);
        }

        // With one squad empty there is no game to tell, and the writer returns null where it
        // otherwise gives an article id.
        Assert.Null(writer.CreateArticleAboutAllStarGame(null, west, [], null, null));
    }

    [Fact]
    public void The_position_article_gives_each_winner_his_position_name_and_the_power_rankings_bold_only_the_coachs_club()
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(42);
        var writer = new BasketballPellamEngine(slot.Session);
        // The index in the list doubles as the position, so winner 0 is a point guard and winner 4
        // a center, each from a different club.
        var winners = season.ListTeams.Take(5).Select((team, position) => (team, team.ListPlayers.First(player => player.Position == position))).ToList();

        var positions = writer.GetArticleById(writer.CreateArticleAboutPositionPlayersOfYear(null, winners)!)!.Content;
        // The clubs are passed in list order and the coach's club has index 3, so it must appear
        // as number 4.
        var ranking = writer.GetArticleById(writer.CreateArticleAboutPowerRankings(null, season.ListTeams, season.ListTeams[3].Id)!)!.Content;

        // Zip pairs each name with the winner at the same index, which works because the winners
        // were built in position order.
        Assert.All(
            new[] { "Point Guard", "Shooting Guard", "Small Forward", "Power Forward", "Center" }.Zip(winners),
            pair => Assert.Contains("<b>" + pair.First + ":</b> " + pair.Second.Item2.Name + " from " + pair.Second.team.City, positions, StringComparison.Ordinal));
        // Compares the full list of bold passages, so a second club in bold fails as surely as a
        // missing one.
        Assert.Equal(["<b>4. " + season.ListTeams[3].City + " " + season.ListTeams[3].Name + "</b>"], Regex.Matches(ranking, "<b>[^<]*</b>").Select(match => match.Value));
    }

    [Fact]
    public void The_projections_order_the_clubs_by_projected_wins_with_only_the_coachs_club_in_bold()
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(43);
        var inbox = (BasketballPostmanEngine)slot.Session.Data.GetPostmanEngine()!;
        var coach = season.ListTeams[0];

        inbox.SendYearProjectionsMessage(season, coach.Id);

        var body = inbox.GetListAllMessages().Last().body!;
        // Takes the club name from each numbered line and drops a leading "the". Matching starts
        // at the digits, so the coach's line is found as well although it opens with a bold tag.
        var order = Regex.Matches(body, @"(\d+)\.(?:[Tt]he )?([^<]+)<br/>").Select(match => match.Groups[2].Value).ToList();
        Assert.Equal(season.ListTeams.Count, order.Count);
        // Single throws when a name fits no club or more than one, so every line has to lead back
        // to exactly one club.
        var wins = order.Select(name => season.ListTeams.Single(team => (team.City + " " + team.Name).Equals(name, StringComparison.OrdinalIgnoreCase)).GetProjectedWins()).ToList();
        // Wins are compared and not clubs, so clubs level on projected wins may stand in either
        // order.
        Assert.Equal(wins.OrderDescending(), wins);
        Assert.Single(Regex.Matches(body, "<b>"));
        Assert.Matches(@"<b>\d+\.(?:[Tt]he )?" + Regex.Escape(coach.City + " " + coach.Name) + "<br/></b>", body);
    }

    /// <summary>
    /// Takes the first roster player of the conference's first four clubs; the article needs valid
    /// names, not the best players.
    /// </summary>
    private static List<(BasketballTeam Team, BasketballPlayer Player)> Stars(BasketballSeason season, int conference) =>
        season.ListTeams.Where(team => team.Conference == conference).Take(4).Select(team => (team, team.ListPlayers[0])).ToList();

    [Theory]
    [InlineData(BasketballVote.PlayerOfWeek, BasketballPlayer.TITLE_PLAYER_WEEK)]
    [InlineData(BasketballVote.PlayerOfMonth, BasketballPlayer.TITLE_PLAYER_MONTH)]
    [InlineData(BasketballVote.RookieOfYear, BasketballPlayer.TITLE_ROOKIE_YEAR)]
    [InlineData(BasketballVote.Mvp, BasketballPlayer.TITLE_MVP)]
    [InlineData(BasketballVote.DefenderOfYear, BasketballPlayer.TITLE_DEFENDER_YEAR)]
    [InlineData(BasketballVote.AllStars, BasketballPlayer.TITLE_ALL_STAR)]
    [InlineData(BasketballVote.PositionPlayersOfYear, BasketballPlayer.TITLE_POSITION_YEAR)]
    public void Telling_a_vote_takes_no_draw_from_the_leagues_source(BasketballVote vote, int title)
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(44);
        // Built before the measured call, so that only the telling itself can be blamed for a
        // draw.
        var awards = season.ListTeams.Take(6).Select(team => new BasketballAward(vote, team.Id, team.ListPlayers[0], title)).ToList();
        SeasonTexts.AssertToldWithoutDraw(slot.Session, () => new BasketballAwardWords(season, slot.Session).Tell(vote, awards), vote.ToString());
    }

    [Fact]
    public void The_power_rankings_take_no_draw_from_the_leagues_source()
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(45);
        // The day is set to a multiple of the rankings' interval, so that the call really sends
        // its mail.
        season.CurrentDay = BasketballAwardWords.PowerRankingsEvery * 3;
        var inbox = (IInboxPostman)slot.Session.Data.GetPostmanEngine()!;

        // Gives the next number from the source once without the mail being sent and once after
        // it; a draw taken by the text would make the two differ.
        var (untold, told) = SeasonTexts.NextDrawWithAndWithout(() => new BasketballAwardWords(season, slot.Session).SendPowerRankings(season.ListTeams[0].Id));

        Assert.Equal(untold, told);
        // Proves that the mail was written, since a call that did nothing would pass the
        // comparison above too.
        Assert.Single(inbox.GetListAllMessages(), mail => mail.tag == BasePostmanEngine.POWER_RANKINGS_TAG);
    }

    // The user's league played to the end of its regular season, with the texts it wrote.
    private static SeasonTexts PlayRegularSeason(int seed, int userConference)
    {
        using var slot = new BasketballLeagueSlot();
        var season = slot.StartLeague(seed, userConference);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        // Plays on until the playoffs open. The slot and the source are disposed on return, so the
        // caller works from the gathered texts alone.
        return SeasonTexts.Gather(slot.Session, () => season.IsInPlayoffs, () => slot.FinishDay(season));
    }

    /// <summary>
    /// Matches lower-case ids with hyphens only; an id written in capitals or without hyphens would
    /// stay in the text.
    /// </summary>
    [GeneratedRegex("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}")]
    private static partial Regex Ids();
}
