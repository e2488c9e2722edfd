/*
 * Generates whole football draft classes over a newly created league and checks the results
 * against the league's colleges. Each test creates the league for a fixed seed, prepares or
 * snapshots college state, calls GenerateDraftClass and then inspects the returned class together
 * with the college objects held by the current session. That order matters, because generation
 * rewrites college rankings and reveals prospects in the same call. The league slot is shared by
 * all steps of a test and released in Dispose.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Models;

/// <summary>A new football class over a created league: its prospects, their colleges, titles and the colleges' reports.</summary>
public sealed class DraftClassGenerationTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void A_class_holds_130_shaped_prospects_ranked_by_their_colleges_with_the_titles_of_the_rules(int seed, bool isWomenLeague)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0));
        var universities = EngineSession.Current.Universities.GetListUniversities();
        // The snapshot has to be taken before generation, and ToList copies each ranking so that a
        // later change to the college's own list cannot alter it. A college without a ranking
        // keeps null here.
        var before = universities.ToDictionary(u => u.Id, u => (u.StatsProspects, Ranked: u.listUniversityRankedPlayers?.ToList()));

        var draftClass = DraftClass.GenerateDraftClass<FootballDraftClass>(EngineSession.Current, season, null, null, isWomenLeague);

        var prospects = draftClass.ListPlayers;
        Assert.Equal(130, prospects.Count);
        // Generation also stores the class in the session: the stored class must hold the same ids
        // in the same order as the returned one.
        Assert.Equal(prospects.Select(p => p.Id), EngineSession.Current.Data.GetDraftClass<FootballDraftClass>()!.ListPlayers.Select(p => p.Id));
        Assert.All(prospects, p =>
        {
            Assert.InRange(p.Age, 21, 23);
            Assert.Equal(isWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE, p.Gender);
            Assert.Equal(SportsPlayer.PLAYER_LEVEL_ROOKIE, p.PlayerLevel);
            Assert.DoesNotContain(p.playerPosition, new[] { 8, 9 });
            Assert.Contains(universities, u => u.Id == p.UniversityId);
        });
        // A college that drew no prospect of the class keeps its previous ranking and counts.
        Assert.All(universities, u =>
        {
            var own = prospects.Where(p => p.UniversityId == u.Id).Select(p => p.Id).Order().ToList();
            if (own.Count == 0)
            {
                Assert.Equal(before[u.Id].StatsProspects, u.StatsProspects);
                Assert.Equal(before[u.Id].Ranked, u.listUniversityRankedPlayers);
                return;
            }

            Assert.Equal(own, u.listUniversityRankedPlayers!.Order());
            // This count is the size of the whole class, not the college's own share: a college
            // with 4 prospects still shows 130.
            Assert.Equal(130, u.StatsProspects);
        });

        var titles = draftClass.MapPlayerIdAndTitles!;
        Assert.InRange(titles.Values.Count(t => t == DraftClass.TITLE_ALL_STAR), 1, 3);
        Assert.Equal(1, titles.Values.Count(t => t == DraftClass.TITLE_KWN_PLAYER));
        // Summing over the colleges ties each title in the map to one count at a college.
        Assert.Equal(titles.Count, universities.Sum(u => u.StatsPlayersWithTitles));
        // The remaining titles belong to colleges: the holder must match the top rating at his
        // college and carry the title id from that college's metadata. Ratings are compared
        // instead of ids, so a tie for the top passes.
        foreach (var (playerId, title) in titles.Where(entry => entry.Value is not (DraftClass.TITLE_ALL_STAR or DraftClass.TITLE_KWN_PLAYER)))
        {
            var player = prospects.First(p => p.Id == playerId);
            var college = prospects.Where(p => p.UniversityId == player.UniversityId).ToList();
            Assert.Equal(college.Max(p => p.GetPlayerRating()), player.GetPlayerRating());
            Assert.Equal(EngineSession.Current.Universities.UniversityMetadatas.GetMetadataById(player.UniversityId)!.PlayerTitleId, title);
        }
    }

    [Fact]
    public void Befriended_colleges_reveal_their_best_prospect_from_friendship_3_and_all_of_them_with_a_mail_at_5()
    {
        var season = LeagueSlot.CreateAndSave(8, LeagueSlot.UserTeam(1));
        var universities = EngineSession.Current.Universities.GetListUniversities();
        // Friendship must be set before generation, which reads it when it decides the reveals.
        universities[0].Friendship = 3;
        universities[1].Friendship = 4;
        universities[2].Friendship = 5;
        var postman = new InboxMailCounter();

        var draftClass = DraftClass.GenerateDraftClass<FootballDraftClass>(EngineSession.Current, season, null, postman.Inbox, false);

        List<FootballPlayer> Of(int index) => draftClass.ListPlayers.Where(p => p.UniversityId == universities[index].Id).ToList();
        FootballPlayer BestOf(int index) => Of(index).First(p => p.GetPlayerRating() == Of(index).Max(x => x.GetPlayerRating()));
        var expected = new List<string>();
        foreach (var index in new[] { 0, 1 })
        {
            if (Of(index).Count > 0)
            {
                expected.Add(BestOf(index).Id);
            }
        }

        if (Of(2).Count > 0)
        {
            // At friendship 5 the best prospect is expected twice, once as the best and once among
            // all of them. A college with 3 prospects therefore adds 4 entries, and the final
            // comparison of sorted lists counts the duplicate.
            expected.Add(BestOf(2).Id);
            expected.AddRange(Of(2).Select(p => p.Id));
            var mail = Assert.Single(postman.Inbox.GetListAllMessages(), mail => mail.tag == BasePostmanEngine.UNIVERSITY_TAG);
            Assert.Equal((universities[2].Id.ToString(System.Globalization.CultureInfo.InvariantCulture), universities[2].CoachName), (mail.tagId, mail.sender));
            // The name is escaped before the search because the mail body holds it in its markup
            // form.
            Assert.Contains(MarkupText.Escape(BestOf(2).Name), mail.body, StringComparison.Ordinal);
        }

        Assert.Equal(expected.Order(), draftClass.listRevealedPlayers.Order());
    }
}
