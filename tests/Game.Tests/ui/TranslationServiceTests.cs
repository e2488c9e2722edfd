/*
 * Checks TranslationService, which holds the string table of one frame loop, and the string
 * operations through which UI components read it. Create places a service in a loop and Find looks
 * it up, so two loops keep separate tables. When a loop already has a service, a second one gives
 * way. The last test loads the shipped texts and holds them to the rules the rest of the game
 * counts on.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;

namespace Game.Tests.UI;

public sealed class TranslationServiceTests : IDisposable
{
    private readonly FakeFrameClock _clock = new();
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void ASecondServiceInTheSceneDestroysItselfAndTheFirstStaysTheInstance()
    {
        var first = TranslationService.Create(_clock.Loop, StringTableTests.Strings(("k", "first")), string.Empty);
        var second = TranslationService.Create(_clock.Loop, StringTableTests.Strings(("k", "second")), string.Empty);
        // The surplus service is gone only once a frame has passed, so the clock moves before the
        // check.
        _clock.Advance();

        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(first, TranslationService.Find(_clock.Loop));
        Assert.Equal("first", Probe().GetString("k"));
    }

    [Fact]
    public void EachFrameLoopHasItsOwnServiceAndADestroyedOneIsNoLongerFound()
    {
        // A second loop shows that the lookup is kept per loop: destroying one service must leave
        // the other in place.
        var other = new FakeFrameClock();
        var mine = TranslationService.Create(_clock.Loop, string.Empty, string.Empty);
        var theirs = TranslationService.Create(other.Loop, string.Empty, string.Empty);

        mine.SceneObject.Destroy();
        _clock.Advance();

        Assert.Null(TranslationService.Find(_clock.Loop));
        Assert.Same(theirs, TranslationService.Find(other.Loop));
    }

    [Fact]
    public void ComponentsFormatThroughTheSceneTableAndGetEmptyTextsWithoutOne()
    {
        var probe = Probe();
        // Read before any service exists in the loop; components then get an empty text and an
        // empty array and can go on.
        var without = (probe.GetString("score", 3), probe.GetStringArray("list"));
        TranslationService.Create(_clock.Loop, StringTableTests.Strings(("score", "{0} touchdowns"), ("pair", "{0}-{1}")), StringTableTests.Arrays(("list", ["a"])));

        Assert.Equal((string.Empty, Array.Empty<string>()), without);
        Assert.Equal("3 touchdowns", probe.GetString("score", 3));
        Assert.Equal("21-14", probe.GetString("pair", 21, 14));
        Assert.Equal(string.Empty, probe.GetString("missing", 1));
        Assert.Equal(["a"], probe.GetStringArray("list"));
    }

    [Fact]
    public void TheShippedTableLoadsWithoutRepeatedNamesAndHoldsEveryKeyTheFrameworkUses()
    {
        // Created without texts of its own, the service loads the shipped table.
        var table = TranslationService.Create(_clock.Loop).Table;

        string[] keys =
        [
            AbstractPlayerScreen.FeatureLockedKey, AbstractPlayerScreen.DraftFinishedKey, QuorvelComponent.MpDisabledKey,
            UiTemplates.ConfirmKey, UiTemplates.CancelKey, UiTemplates.CloseKey, "draft_title", "players_title_week",
            "players_title_month", "season_mvp_election", "season_mip_election", "season_closer_election", "rookie_year_election",
            "players_college_freshman_year", "players_dpoy", "players_goalie_year", "brellic_baseball_team",
        ];
        // A repeated name writes a warning when the table loads, so an empty log shows that there
        // are none.
        Assert.Empty(_log.Lines);
        Assert.All(keys, key => Assert.False(string.IsNullOrWhiteSpace(table.GetString(key)), key));
        Assert.True(table.GetStringArray("loading_texts").Length >= 8);
        Assert.Equal(6, table.GetStringArray("game_adjectives").Length);
        // The position arrays are read by position code, and codes 8 and 9 name no position; title ids 3 and 10 name no title.
        string[] indexedByCode = ["player_positions", "player_positions_acronyms", "player_titles"];
        // No array may keep an unresolved reference or an escaped apostrophe, since players would
        // see the raw marks.
        Assert.All(table.ArrayKeys.SelectMany(table.GetStringArray), item =>
        {
            Assert.DoesNotContain("@string/", item, StringComparison.Ordinal);
            Assert.DoesNotContain("\\'", item, StringComparison.Ordinal);
        });
        // Blank entries are refused only here, which is why the arrays with gaps at unused codes
        // are taken out first.
        Assert.All(table.ArrayKeys.Except(indexedByCode).SelectMany(table.GetStringArray), item =>
        {
            Assert.False(string.IsNullOrWhiteSpace(item));
            Assert.DoesNotContain("@string/", item, StringComparison.Ordinal);
            Assert.DoesNotContain("\\'", item, StringComparison.Ordinal);
        });
    }

    /// <summary>A plain UI component, to reach the component's string operations.</summary>
    private ProbeComponent Probe() => _clock.Create("probe").AddComponent<ProbeComponent>();

    /// <summary>
    /// Components find the table through their own loop, so a probe has to sit on an object of the
    /// test's clock.
    /// </summary>
    private sealed class ProbeComponent : QuorvelComponent;
}
