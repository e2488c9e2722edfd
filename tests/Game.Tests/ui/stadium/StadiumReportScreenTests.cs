/*
 * Drives the stadium report headless over a seeded league. The test edits the coach's stadium
 * first, then Open pushes the home screen, loads the report above it and advances the clock, so
 * that the labels can be read.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Game.Tests.UI.Home;

namespace Game.Tests.UI.Stadiums;

/// <summary>The stadium report over a league made by the engine: its crowds and its places in the league.</summary>
public sealed class StadiumReportScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 613);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_place_with_nothing_to_rank_says_so_and_crowds_read_with_thousands_separated()
    {
        var stadium = _rig.Session.Stadiums.StadiumContainer.GetStadiumByTeamId(_rig.CoachTeam.Id)!;
        // Replaced before Open so the report is built from it; with one entry, 11053 is also the
        // last game's crowd.
        stadium.ListSeasonAttendances = [11053];

        var report = Open();

        // The expected text is formatted in the current culture (11,053 in en-US), so the check
        // does not depend on the machine's separator.
        Assert.Contains(11053.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), report.LastGameLabel!.Text, StringComparison.Ordinal);
        Assert.Contains(report.RankingLabels, label => RichMarkup.ToPlainText(label.Text) == report.GetString("stadium_rankings_shopping_none"));
        Assert.DoesNotContain(report.RankingLabels, label => label.Text.Contains("for shopping", StringComparison.Ordinal) && label.Text.Contains("th ", StringComparison.Ordinal));
    }

    private StadiumReportScreen Open()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(StadiumReportScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<StadiumReportScreen>()!;
    }
}
