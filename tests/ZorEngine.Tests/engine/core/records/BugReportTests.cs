/*
 * Builds a real slot with a season, a finished day and a saved match, writes a bug report from the
 * session and reads the JSON back. A second test shows that a slot without a profile is refused
 * before anything reaches the disk.
 */
using System.Text.Json;
using ZorEngine20.Models;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Records;

public sealed class BugReportTests : IDisposable
{
    /// <summary>
    /// Passed in as the clock, so the file name is predictable down to the milliseconds, which form
    /// its last part (535).
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 14, 15, 9, 26, 535);

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task The_report_is_one_json_file_holding_the_whole_slot_with_its_stored_days_in_order()
    {
        var season = _slot.StartLeague(5);
        await FacadeSlot.FinishDay(season);
        var match = new FootballGame(season.ListTeams[0], season.ListTeams[1]);
        EngineSession.Current.Football.SaveCurrentGame(match);
        // The match save may still be running, so it is awaited before the report is written.
        await EngineSession.Current.Football.WhenCurrentGameSaved();
        // Removes the fourth day's record while its id stays in the season's list, to show what
        // the report does with a gap.
        var missingDay = season.ListGamedaysIds[3];
        EngineSession.Current.Data.DeleteGameDay(missingDay);

        var path = BugReport.WriteCurrentSnapshot(EngineSession.Current, Now);

        Assert.Equal(Path.Combine(_slot.Root.Saver.BaseSavePath, BugReport.FolderName, "bug_report_20260314_150926_535.json"), path);
        Assert.Single(Directory.EnumerateFiles(Path.GetDirectoryName(path)!));
        using var json = JsonDocument.Parse(File.ReadAllText(path));
        var root = json.RootElement;
        Assert.Equal(EngineSession.Current.Data.GetPlayer()!.TeamId, root.GetProperty("PlayerProfile").GetProperty("TeamId").GetString());
        Assert.Equal(1, root.GetProperty("Season").GetProperty("CurrentDay").GetInt32());
        Assert.Equal(32, root.GetProperty("Season").GetProperty("ListTeams").GetArrayLength());
        var dayIds = root.GetProperty("listGameDays").EnumerateArray().Select(day => day.GetProperty("id").GetString()).ToList();
        // The missing day is skipped, not written as null, and the others keep the season's order.
        Assert.Equal(season.ListGamedaysIds.Where(id => id != missingDay), dayIds);
        Assert.Equal(match.homeTeam.Id, root.GetProperty("currentGame").GetProperty("homeTeam").GetProperty("Id").GetString());
        Assert.Equal(JsonValueKind.Object, root.GetProperty("minorTeam").ValueKind);
        // GetProperty throws on an absent name, so the field must be written even when there is no
        // franchise player.
        Assert.Equal(JsonValueKind.Null, root.GetProperty("MyFranchisePlayer").ValueKind);
    }

    [Fact]
    public void A_slot_without_a_profile_writes_no_report()
    {
        // Init and AddNewSave give a current slot, but no profile is ever saved in it.
        _slot.Engine.Init(_slot.Session, FootballModule.Instance);
        EngineSession.Current.Data.AddNewSave();

        Assert.Throws<InvalidOperationException>(() => BugReport.WriteCurrentSnapshot(EngineSession.Current, Now));
        // The exception must come before the report folder is created.
        Assert.False(Directory.Exists(Path.Combine(_slot.Root.Saver.BaseSavePath, BugReport.FolderName)));
    }
}
