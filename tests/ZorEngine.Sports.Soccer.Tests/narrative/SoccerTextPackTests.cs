/*
 * Checks the texts soccer writes about a league: mails, feed posts and articles. Some tests play a
 * seeded league phase to its end and examine what was written, while others call one writer
 * directly with chosen clubs, players and scores and look for those facts in the result. Several
 * run the same text under a number of seeds and reject leftovers of unfilled wording. Two more
 * guard the separation of story and play: a told season must match a silent one, and telling a
 * vote must leave the league's random source where it was.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Soccer;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>Soccer's inbox, feed and news writer over generated leagues: what a season tells, filled, and told without a draw of the league's.</summary>
public sealed class SoccerTextPackTests
{
    /// <summary>
    /// IsType accepts only the exact class, so a shared base engine would fail here. Tests below
    /// cast the registry's inbox and feed to these soccer classes and rely on this.
    /// </summary>
    [Fact]
    public void A_soccer_slot_makes_soccers_inbox_feed_and_news_writer_and_no_story_engine()
    {
        using var slot = new SoccerLeagueSlot();
        var registry = slot.Session.Data;

        Assert.IsType<SoccerPostmanEngine>(registry.GetPostmanEngine());
        Assert.IsType<SoccerPersonaEngine>(registry.GetPersonaEngine());
        Assert.IsType<SoccerPellamEngine>(registry.GetPellamEngine());
        Assert.Null(registry.GetNeverendingEngine());
    }

    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    public void A_league_phase_tells_its_weeks_and_honours_in_filled_texts(int seed)
    {
        var texts = PlayLeaguePhase(seed);

        var mails = texts.Mails;
        Assert.Equal(5, mails.Count(mail => mail.tag == BasePostmanEngine.POWER_RANKINGS_TAG));
        // Mails of these three kinds point to an article through their tagId, so each must name
        // one that was really written; otherwise the reader would open nothing.
        Assert.All(mails.Where(mail => mail.tag is BasePostmanEngine.POWER_RANKINGS_TAG or BasePostmanEngine.LEGENDS_CONTEST_TAG or BasePostmanEngine.POSITION_PLAYERS_YEAR_TAG),
            mail => Assert.Contains(mail.tagId!, texts.Articles.Keys));
        Assert.Single(mails, mail => mail.tag == BasePostmanEngine.LEGENDS_CONTEST_TAG);
        Assert.Single(mails, mail => mail.tag == BasePostmanEngine.POSITION_PLAYERS_YEAR_TAG);
        Assert.Contains(mails, mail => mail.subject == "Most Valuable Player");
        Assert.Equal(8, mails.Count(mail => mail.subject == "Player of the Week"));
        Assert.Equal(3, mails.Count(mail => mail.subject == "Player of the Month"));

        // Runs over the gathered texts as a whole, so an unfilled piece is caught even in a kind
        // of mail the counts above do not mention.
        Assert.All(texts.All(), text => Assert.DoesNotMatch(SeasonTexts.LeftOver(), text));
    }

    /// <summary>
    /// Both runs use seed 33 and differ only in their inbox and feed. If a text took a draw from
    /// the league's source, later games would get other numbers and the standings would part.
    /// </summary>
    [Fact]
    public void A_season_told_in_words_plays_as_the_same_season_silent()
    {
        Assert.Equal(Standings(33, silent: true), Standings(33, silent: false));
    }

    /// <summary>
    /// The move is the previous rank less the present one: from 5 to 3 gives +2, from 3 to 5 gives
    /// -2. A previous rank of 0 or -1 counts as no earlier ranking and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 3, " (+2)")]
    [InlineData(3, 5, " (-2)")]
    [InlineData(4, 4, " (=)")]
    [InlineData(0, 4, "")]
    [InlineData(-1, 1, "")]
    public void A_clubs_power_ranking_line_shows_its_move_since_the_last_rankings(int previous, int rank, string movement)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(40);
        // Taking as many clubs as the rank puts the tested club last in the list, and so on
        // exactly that place.
        var teams = season.ListTeams.Take(rank).ToList();
        var club = teams[^1];
        club.PreviousPowerRanking = previous;
        var writer = new SoccerPellamEngine(slot.Session);

        var ranking = writer.GetArticleById(writer.CreateArticleAboutPowerRankings(null, teams, teams[0].Id)!)!.Content;

        var line = rank + ". " + club.City + " " + club.Name;
        // The line break right after the movement is part of the match, so an empty movement
        // really means nothing follows the name. The club passed as the user's is the first one,
        // hence the bold at rank 1, with the movement outside it.
        Assert.Contains((rank == 1 ? "<b>" + line + "</b>" : line) + movement + Environment.NewLine, ranking, StringComparison.Ordinal);
        Assert.Single(Regex.Matches(ranking, "<b>[^<]*</b>"));
    }

    [Fact]
    public void The_legends_contest_names_both_squads_the_given_score_winner_and_host_city()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(41);
        var writer = new SoccerPellamEngine(slot.Session);
        var young = season.ListTeams.Take(3).Select(team => (team, team.ListPlayers[1])).ToList();
        var veterans = season.ListTeams.Skip(3).Take(3).Select(team => (team, team.ListPlayers[2])).ToList();

        // Each seed gives the writer a different run of draws, so the facts must survive whichever
        // wording is drawn.
        for (var seed = 1UL; seed <= 12; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var article = writer.GetArticleById(writer.CreateArticleAboutAllStarGame(null, young, veterans, "3-2", "the Brellics", "Harrowgate", "Coach One", "Coach Two")!)!;

            Assert.Contains("3-2", article.Content, StringComparison.Ordinal);
            Assert.Contains("the Brellics", article.Content, StringComparison.Ordinal);
            // The host city may stand in the headline or in the body, so both are searched
            // together.
            Assert.Contains("Harrowgate", article.Title + article.Content, StringComparison.Ordinal);
            // A nickname follows the name in quotes with no space between; a player without one
            // goes straight on to his city.
            Assert.All(young.Concat(veterans), star => Assert.Contains(star.Item2.Name + (string.IsNullOrEmpty(star.Item2.Nickname) ? string.Empty : "\"" + star.Item2.Nickname + "\"") + " from " + star.team.City, article.Content, StringComparison.Ordinal));
            Assert.DoesNotMatch(SeasonTexts.LeftOver(), article.Title + article.Content);
        }

        // With one squad empty there is no contest to describe, and the writer returns null
        // instead of an article id.
        Assert.Null(writer.CreateArticleAboutAllStarGame(null, young, [], "1-0", "x", null, null, null));
    }

    /// <summary>
    /// Six players are enough for a mail with six numbered lines; five are too few, and the whole
    /// mail is withheld instead of being sent shorter.
    /// </summary>
    [Theory]
    [InlineData(6, 6)]
    [InlineData(5, 0)]
    public void The_world_ranking_lists_each_player_with_his_city_and_a_short_one_is_not_sent(int players, int lines)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(42);
        var inbox = (SoccerPostmanEngine)slot.Session.Data.GetPostmanEngine()!;
        var ranking = season.ListTeams.Take(players).Select(team => team.ListPlayers[0]).ToList();
        // Starting the league may already have put mails in the inbox, so only those after this
        // count belong to the ranking.
        var before = inbox.GetListAllMessages().Count;

        inbox.SendBestPlayersWorldRankingMessage(season, ranking);

        var sent = inbox.GetListAllMessages().Skip(before).ToList();
        Assert.Equal(lines == 0 ? 0 : 1, sent.Count);
        Assert.Equal(lines, sent.Sum(mail => Regex.Matches(mail.body!, @"<b>\d+\. </b>").Count));
        Assert.All(sent, mail => Assert.All(ranking, player => Assert.Contains("(" + season.GetPlayerTeam(player.Id)!.City + ")", mail.body!, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_transfer_post_names_the_players_both_clubs_and_the_fee_and_a_draw_its_score()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(43);
        var feed = (SoccerPersonaEngine)slot.Session.Data.GetPersonaEngine()!;
        var (from, to) = (season.ListTeams[0], season.ListTeams[1]);

        for (var seed = 1UL; seed <= 12; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var transfer = feed.AddSoccerTradeMessage(from, to, ["Vasko", "Orrin"], 3.25);
            var draw = feed.AddTiedGameSummary(null, "Harrowgate", "Kelmscott", 2, 2);

            Assert.Contains("Vasko, Orrin", transfer.Content, StringComparison.Ordinal);
            Assert.Contains(from.City!, transfer.Content, StringComparison.Ordinal);
            Assert.Contains(to.City!, transfer.Content, StringComparison.Ordinal);
            // The expected fee is formatted with the current culture, as the post's is, so the
            // test holds on machines with a decimal comma as well.
            Assert.Contains(3.25.ToString("0.0", System.Globalization.CultureInfo.CurrentCulture), transfer.Content, StringComparison.Ordinal);
            Assert.All(new[] { "Harrowgate", "Kelmscott", "2-2" }, part => Assert.Contains(part, draw.Content, StringComparison.Ordinal));
            // A post that opens with a filled-in piece must still begin with a capital; the text
            // itself is shown on failure.
            Assert.True(char.IsUpper(draw.Content[0]), draw.Content);
            Assert.All(new[] { transfer.Content, draw.Content }, text => Assert.DoesNotMatch(SeasonTexts.LeftOver(), text));
        }
    }

    [Theory]
    [InlineData(SoccerVote.PlayerOfWeek, TITLE_PLAYER_WEEK)]
    [InlineData(SoccerVote.PlayerOfMonth, TITLE_PLAYER_MONTH)]
    [InlineData(SoccerVote.RookieOfYear, TITLE_ROOKIE_YEAR)]
    [InlineData(SoccerVote.Mvp, TITLE_MVP)]
    [InlineData(SoccerVote.GoalkeeperOfYear, TITLE_GOAL_YEAR)]
    [InlineData(SoccerVote.AllStars, TITLE_ALL_STAR)]
    [InlineData(SoccerVote.PositionPlayers, TITLE_POSITION_YEAR)]
    public void Telling_a_vote_takes_no_draw_from_the_leagues_source(SoccerVote vote, int title)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(44);
        var contest = new SoccerAllStarScore(2, 1);
        // Each of six clubs gives one player below the veteran age and one outfield player at or
        // above it, 12 awards in all, so a vote that splits young from old has both sides. First
        // throws if a club lacks either.
        var awards = season.ListTeams.Take(6)
            .SelectMany(team => new[] { team.ListPlayers.First(player => player.Age < SoccerStatsEngine.VeteranAge), team.ListPlayers.First(player => player.Age >= SoccerStatsEngine.VeteranAge && !player.IsGoalie) }
                .Select(player => new SoccerAward(vote, team.Id, player, title, contest)))
            .ToList();
        var inbox = (IInboxPostman)slot.Session.Data.GetPostmanEngine()!;
        var before = inbox.GetListAllMessages().Count;

        // Compares the next number the source yields without the telling and with it; they are
        // equal only if the telling left the source's position alone.
        var (untold, told) = SeasonTexts.NextDrawWithAndWithout(() => new SoccerLeagueWords(season, slot.Session).Tell(vote, awards));

        Assert.Equal(untold, told);
        // Guards the comparison above, which would also hold if nothing had been told.
        Assert.True(inbox.GetListAllMessages().Count > before, vote + " sent no mail.");
    }

    // The clubs' points, goals and Elo after the league phase, with the session's texts or with none.
    private static List<string> Standings(int seed, bool silent)
    {
        using var slot = new SoccerLeagueSlot();
        if (silent)
        {
            // The quiet engines are put in place before the league is started, so its creation
            // runs under them too.
            slot.Session.Data.SetNarrativeFactories(GameType.Soccer, new DataContainer.NarrativeFactories(() => new QuietPostmanEngine(), () => new QuietPersonaEngine()));
        }

        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        while (!season.IsInPlayoffs)
        {
            slot.FinishDay(season);
        }

        // One line for each club, in list order. Elo is included because it can expose a changed
        // result that leaves points and goals equal.
        return season.ListTeams.Select(team => $"{team.City}:{season.GetTeamStatsById(team.Id)?.GetSeasonPoints()}:{team.PointsScored}:{team.Elo}").ToList();
    }

    // The user's league played to the end of its league phase, with the texts it wrote.
    private static SeasonTexts PlayLeaguePhase(int seed)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        // Gather receives the condition that ends play and the step that plays one day. The slot
        // is disposed on return, so callers work only with the collected texts.
        return SeasonTexts.Gather(slot.Session, () => season.IsInPlayoffs, () => slot.FinishDay(season));
    }
}
