/*
 * Sends mails and articles through the baseball engines of a real slot and checks who signs them,
 * what they list and that they are fully filled. League starts the season and notes the mails
 * already in the inbox; Mails then returns only later ones. The morale tests use Club, which calls
 * League for that setup and builds a small separate club whose players are named by their index,
 * so an expected sender points to one player. The overlay test needs no league and works on two
 * hand-made records.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Baseball;

namespace ZorEngine20.Tests.Baseball;

/// <summary>Baseball's inbox, feed and news writer in a real slot: which players speak, which lists are sent, and that no token is left.</summary>
public sealed partial class BaseballTextEnginesTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    // A mail may carry names and links; what it must not carry is a token its sender left unfilled.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]")]
    private static partial Regex LeftOver();

    [Fact]
    public void A_baseball_slot_writes_its_rankings_through_baseballs_engines_naming_the_leader_and_the_users_club()
    {
        var (season, coach) = League();
        // The ranking is made here and handed to both engines, so the leader and the user's place
        // are known to the test.
        var sorted = season.ListTeams.OrderByDescending(team => team.Elo).ToList();

        // The article is written first because the mail carries its id as the tag id.
        var articleId = Pellam().CreateArticleAboutPowerRankings(sorted, coach.Id);
        ((IBaseballPostman)Postman()).SendPowerRankingsMessage(sorted, articleId);

        Assert.IsType<BaseballPersonaEngine>(_slot.Session.Data.GetPersonaEngine());
        var mail = Assert.Single(Mails());
        Assert.Equal((BasePostmanEngine.POWER_RANKINGS_TAG, articleId), (mail.tag, mail.tagId));
        Assert.Contains(sorted[0].getTeamCompleteName(true), mail.body, StringComparison.Ordinal);
        var article = Pellam().GetArticleById(articleId!)!;
        Assert.Contains(sorted[0].City!, article.Title, StringComparison.Ordinal);
        // List positions start at 0 and printed ranks at 1, so the club at index 4 is expected as
        // "5. ".
        Assert.Contains("<b>" + (sorted.IndexOf(coach) + 1) + ". " + coach.City + " " + coach.Name + "</b>", article.Content, StringComparison.Ordinal);
        Assert.DoesNotMatch(LeftOver(), mail.subject + mail.body + article.Title + article.Content);
    }

    [Theory]
    [InlineData(new[] { 50, 10, 5 }, new[] { 2 }, "batter 1")]
    [InlineData(new[] { 50, 50, 50 }, new[] { 30, 10, 2 }, "pitcher 1")]
    [InlineData(new[] { 50, 50, 50 }, new[] { 50 }, null)]
    public void The_unhappy_mail_comes_from_the_first_batter_below_20_else_the_first_such_pitcher(int[] batterMorale, int[] pitcherMorale, string? sender)
    {
        // In the first row batters 1 and 2 are both below 20, and batter 1 writes although batter
        // 2 is unhappier: order counts, not the lowest morale. Pitchers are reached only when no
        // batter qualifies.
        var coach = Club(batterMorale, pitcherMorale);

        Postman().SendAngryPlayerMessage(coach);

        // No mail gives a null sender, which is what the last row expects, and two mails would
        // make SingleOrDefault throw.
        Assert.Equal(sender, Mails().SingleOrDefault()?.sender);
    }

    [Theory]
    [InlineData(new[] { 50, 90 }, new[] { 50 }, "batter 1")]
    [InlineData(new[] { 50, 50 }, new[] { 95 }, null)]
    public void The_happy_mail_comes_from_a_batter_above_80_and_never_from_a_pitcher(int[] batterMorale, int[] pitcherMorale, string? sender)
    {
        // The second row holds a pitcher at 95 and still expects no mail, which shows that
        // pitchers are not considered.
        var coach = Club(batterMorale, pitcherMorale);

        Postman().SendHappyPlayerMessage(coach);

        Assert.Equal(sender, Mails().SingleOrDefault()?.sender);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 6)]
    public void A_world_ranking_of_more_than_five_pitchers_is_mailed_one_numbered_line_each(int pitchers, int lines)
    {
        var (season, _) = League();
        var ranking = season.ListTeams.SelectMany(team => team.listPitchers).Take(pitchers).ToList();

        ((IBaseballPostman)Postman()).SendBestPitchersWorldRankingMessage(season, ranking);

        // Five pitchers send no mail, so the body falls back to an empty text with no numbered
        // lines.
        var body = Mails().SingleOrDefault()?.body ?? string.Empty;
        Assert.Equal(lines, Regex.Matches(body, @"<b>\d+\. </b>").Count);
        Assert.DoesNotMatch(LeftOver(), body);
    }

    [Fact]
    public void A_contest_mail_links_all_five_candidates_and_its_winner()
    {
        var (season, coach) = League();
        var candidates = season.ListTeams.SelectMany(team => team.listBatters).Take(5).ToList();

        // The winner is one of the five candidates, so his link is covered by the check on all of
        // them.
        Postman().AddPowerContestMessage(candidates, candidates[2], coach);

        var mail = Assert.Single(Mails());
        Assert.All(candidates, batter => Assert.Contains("link=player/" + batter.Id, mail.body, StringComparison.Ordinal));
        Assert.DoesNotMatch(LeftOver(), mail.subject + mail.body);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_trade_offers_mail_is_signed_by_the_clubs_front_office_and_counts_the_offers(int offers)
    {
        var (_, coach) = League();

        Postman().SendTradeOffersMessage(coach, offers);

        var mail = Assert.Single(Mails());
        Assert.Equal((coach.City + " Front Office", BasePostmanEngine.TRADES_TAG), (mail.sender, mail.tag));
        // Works in both directions: three offers must show the number 3, while a single offer must
        // not show the digit 1 anywhere in the body.
        Assert.Equal(offers > 1, mail.body!.Contains(offers.ToString(System.Globalization.CultureInfo.CurrentCulture), StringComparison.Ordinal));
        Assert.DoesNotMatch(LeftOver(), mail.subject + mail.body);
    }

    [Fact]
    public void Baseballs_lists_replace_the_shared_ones_they_write_and_leave_the_shared_record_as_it_was()
    {
        var shared = new PostmanData { listPlayoffsMessages = [new PostmanMessage { body = "shared" }], listHofMessages = [new PostmanMessage { body = "kept" }] };
        // One list is filled and one is empty: the filled one must replace the shared list, the
        // empty one must let the shared list through.
        var own = new PostmanData { listPlayoffsMessages = [new PostmanMessage { body = "baseball" }], listHofMessages = [] };

        var laid = Narrative.TextOverlay.Overlay(shared, own);

        Assert.Equal(("baseball", "kept"), (laid.listPlayoffsMessages![0].body, laid.listHofMessages![0].body));
        // The overlay has to build its result apart from the shared record, which must keep its
        // own text.
        Assert.Equal("shared", shared.listPlayoffsMessages[0].body);
    }

    private BaseballPostmanEngine Postman() => (BaseballPostmanEngine)_slot.Session.Data.GetPostmanEngine()!;

    private BaseballPellamEngine Pellam() => (BaseballPellamEngine)_slot.Session.Data.GetPellamEngine()!;

    // The mails sent since the league was made.
    private List<PostmanMessage> Mails() => Postman().GetListAllMessages().Where(mail => _before?.Contains(mail.id) != true).ToList();

    /// <summary>
    /// Null until League has run; in that state Mails leaves nothing out.
    /// </summary>
    private HashSet<string>? _before;

    private (BaseballSeason Season, BaseballTeam Coach) League()
    {
        var season = _slot.StartLeague(41);
        // Has to follow the start of the league, so that the mails sent while it was made are
        // noted too.
        _before = Postman().GetListAllMessages().Select(mail => mail.id).ToHashSet();
        return (season, season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId()!)!);
    }

    // A club of named players with the given morale, batters first.
    private BaseballTeam Club(int[] batterMorale, int[] pitcherMorale)
    {
        // Called for its effects only: it fills the slot with the engines and notes the earlier
        // mails. The club below is not one of the season's.
        League();
        var club = new BaseballTeam("Vell", "Rooks", null) { CoachName = "Lee" };
        for (var i = 0; i < batterMorale.Length; i++)
        {
            // The index in the name is what the theories compare, so "batter 1" is the second
            // batter added.
            var batter = BaseballBatter.GenerateBatter("batter " + i, "SS", 1, 0);
            batter.Morale = batterMorale[i];
            club.listBatters.Add(batter);
        }

        for (var i = 0; i < pitcherMorale.Length; i++)
        {
            var pitcher = BaseballPitcher.GeneratePitcher("pitcher " + i, 1, true, 0);
            pitcher.Morale = pitcherMorale[i];
            club.listPitchers.Add(pitcher);
        }

        return club;
    }
}
