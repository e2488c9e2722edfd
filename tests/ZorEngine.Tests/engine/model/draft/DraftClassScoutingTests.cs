/*
 * Runs one day of scouting on a draft class of three test prospects and checks which favourites
 * are revealed, reported and saved. The prospects and recording scouts are shared by the helpers,
 * while DraftClassDay.Run reads the class from the session's data and writes it back there, so a
 * test must save its class first and load it again afterwards. Other tests call the class directly
 * for the cases where nothing can be revealed.
 */
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

/// <summary>The daily scouting of the favourites through the season's draft-class step, and the reveals.</summary>
public sealed class DraftClassScoutingTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order before the constructor body, so the session has begun by
    /// the time the other fixtures are built.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly TempSaveRoot _root = new();
    private readonly RecordingScouts _scouts = new();
    private readonly TestTeam _userTeam = new("Seattle", "Comets");
    private readonly TestSeason _season;
    private readonly TestPlayer[] _prospects = [new() { Name = "A" }, new() { Name = "B" }, new() { Name = "C" }];

    public DraftClassScoutingTests()
    {
        _root.Saver.SetCurrentGameId("5f0c7b8e-2fa1-11d2-883f-0016d3cca427");
        Session.Wiring.Scouting = _scouts;
        _season = TestSeason.With(_userTeam);
    }

    public void Dispose()
    {
        TestSession.End();
        _root.Dispose();
    }

    /// <summary>
    /// Favourites stand in the order A, B, C with A already revealed, so B is the one tried. A
    /// chance of 101 reveals B and leaves C for another day, while 0 reveals nobody and saves no
    /// report.
    /// </summary>
    [Theory]
    [InlineData(101, new[] { "A", "B" }, 1)]
    [InlineData(0, new[] { "A" }, 0)]
    public void Only_the_first_unrevealed_favourite_is_tried_each_day_and_the_class_is_saved_either_way(int chance, string[] revealed, int scoutSaves)
    {
        var draftClass = ClassWithFavourites(chance);
        draftClass.listRevealedPlayers.Add(_prospects[0].Id);
        // The day's step receives the data store and not this object, so the class must be stored
        // before the run.
        EngineSession.Current.Data.SaveDraftClass(draftClass);

        DraftClassDay.Run<TestDraftClass>(_season, Session.Data, Session.Wiring.Scouting, _userTeam, new RecordingSeasonPostman());

        var stored = EngineSession.Current.Data.GetDraftClass<TestDraftClass>()!;
        Assert.Equal(revealed, stored.listRevealedPlayers.Select(NameOf));
        Assert.Equal(scoutSaves, _scouts.Saves);
        Assert.Equal(scoutSaves, stored.listScoutingReports!.Count);
        // Skipping A, who was revealed beforehand, leaves just the favourites scouted by this run.
        Assert.Equal(revealed.Skip(1), _scouts.ScoutedIds.Select(NameOf));
    }

    [Fact]
    public void With_every_favourite_revealed_the_day_finds_nothing_and_an_unknown_favourite_is_never_revealed()
    {
        var draftClass = ClassWithFavourites(101);
        draftClass.listRevealedPlayers.AddRange(_prospects.Select(p => p.Id));
        Assert.False(draftClass.PotentiallySendScoutReport(_scouts, _userTeam, null));

        // No prospect has the id "gone", so the lookup gives null and even a chance of 101 reveals
        // nothing.
        var stale = new TestDraftClass { Chance = 101 };
        stale.listFavoritePlayers.Add("gone");
        Assert.False(stale.PotentiallySendScoutReport(_scouts, _userTeam, null));
        Assert.Empty(stale.listRevealedPlayers);
    }

    [Fact]
    public void Without_a_draft_class_the_step_stores_none()
    {
        DraftClassDay.Run<TestDraftClass>(_season, Session.Data, Session.Wiring.Scouting, _userTeam, new RecordingSeasonPostman());

        Assert.Null(EngineSession.Current.Data.GetDraftClass<TestDraftClass>());
        Assert.Equal(0, _scouts.Saves);
    }

    [Fact]
    public void Favourites_are_shuffled_on_every_addition_and_titles_default_to_none()
    {
        // One order from 30 seeds would mean that additions do not shuffle. Comparing sorted ids
        // for each seed also shows that no favourite is lost or doubled.
        var orders = new HashSet<string>();
        for (var seed = 0; seed < 30; seed++)
        {
            RandomExtension.Seed(seed);
            var draftClass = new TestDraftClass { Prospects = [.. _prospects] };
            foreach (var prospect in _prospects)
            {
                draftClass.AddFavoritePlayer(prospect);
            }

            Assert.Equal(_prospects.Select(p => p.Id).Order(), draftClass.listFavoritePlayers.Order());
            orders.Add(string.Join(",", draftClass.listFavoritePlayers.Select(NameOf)));
            draftClass.MapPlayerIdAndTitles = null;
            Assert.Equal(-1, draftClass.GetPlayerTitleId(_prospects[0].Id));
        }

        RandomExtension.Unseed();
        Assert.True(orders.Count > 1);
    }

    private TestDraftClass ClassWithFavourites(int chance)
    {
        var draftClass = new TestDraftClass { Chance = chance, Prospects = [.. _prospects] };
        // The ids go straight into the list because AddFavoritePlayer shuffles, and the daily test
        // depends on the order A, B, C.
        draftClass.listFavoritePlayers.AddRange(_prospects.Select(p => p.Id));
        return draftClass;
    }

    private string NameOf(string id) => _prospects.First(p => p.Id == id).Name;
}
