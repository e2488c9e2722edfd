/*
 * Checks the season's daily draft-class step: it loads the saved class, lets it scout, and has the
 * scouting engine save its scouts when a report went out. The class is stored through the shared
 * DataContainer, and the scouts double is plugged into the static FeatureEngines. Both are
 * process-wide, so the tests join the ProcessState collection, whose classes xUnit doesn't run in
 * parallel with each other.
 */
using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

[Collection("ProcessState")]
public sealed class DraftClassStepTests : IDisposable
{
    private readonly TempSaveRoot _root = new();
    private readonly Scouts _scouts = new();
    private readonly TestTeam _userTeam = new("Seattle", "Comets");
    private readonly TestSeason _season;

    public DraftClassStepTests()
    {
        _root.Saver.SetCurrentGameId("5f0c7b8e-2fa1-11d2-883f-0016d3cca427");
        FeatureEngines.Scouting = _scouts;
        _season = TestSeason.With(_userTeam);
    }

    /// <summary>
    /// Puts the static feature engines back so that the scouts double doesn't leak into other
    /// tests, then disposes of the temporary save root.
    /// </summary>
    public void Dispose()
    {
        FeatureEngines.ResetForTests();
        _root.Dispose();
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_draft_class_scouts_its_favourites_and_is_saved_with_the_scouts_only_after_a_report(bool sendsReport, int scoutSaves)
    {
        DataContainer.Instance.SaveDraftClass(new ScoutedDraftClass { SendsReport = sendsReport });

        _season.ManageDraftClass<ScoutedDraftClass>(_userTeam, new RecordingSeasonPostman());

        // The day count is 1 in both rows, so scouting runs with or without a report. Only the
        // scouts' save depends on it.
        Assert.Equal(1, DataContainer.Instance.GetDraftClass<ScoutedDraftClass>()!.ScoutingDays);
        Assert.Equal(scoutSaves, _scouts.Saves);
    }

    [Fact]
    public void Without_a_draft_class_the_step_does_nothing()
    {
        // No class was saved beforehand, so the step must neither create one nor save the scouts.
        _season.ManageDraftClass<ScoutedDraftClass>(_userTeam, new RecordingSeasonPostman());

        Assert.Null(DataContainer.Instance.GetDraftClass<ScoutedDraftClass>());
        Assert.Equal(0, _scouts.Saves);
    }

    private sealed class Scouts : IScoutingEngine
    {
        public int Saves { get; private set; }

        public void SaveDraftScouts() => Saves++;
    }
}

/// <summary>A draft class that counts its scouting days and sends a report when told to.</summary>
[MessagePackObject(AllowPrivate = true)]
internal sealed partial class ScoutedDraftClass : IDraftClass
{
    [Key(0)]
    public int ScoutingDays;

    [Key(1)]
    public bool SendsReport;

    public bool PotentiallySendScoutReport(SportsTeam playerTeam, IPostmanEngine postmanEngine)
    {
        // Counted before the answer is given, so a day without a report still shows up.
        ScoutingDays++;
        return SendsReport;
    }
}
