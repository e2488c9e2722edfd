using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// A played baseball slot without mirror or backup, checked as the loading scene checks a slot before opening it:
/// whole, it opens; a game day deleted, or the season or a played day put back as it was before the first day,
/// makes its records disagree, and it is refused.
/// </summary>
public sealed class BaseballSlotOpeningTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public enum Damage
    {
        None,
        PlayedDayDeleted,
        SeasonOlder,
        PlayedDayOlder,
    }

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(Damage.None, true)]
    [InlineData(Damage.PlayedDayDeleted, false)]
    [InlineData(Damage.SeasonOlder, false)]
    [InlineData(Damage.PlayedDayOlder, false)]
    public async Task A_slot_whose_records_disagree_is_refused_and_a_whole_one_opens(Damage damage, bool opens)
    {
        var season = _slot.StartLeague(seed: 8);
        var gameId = _slot.Root.Saver.GetCurrentGameId()!;
        var slot = _slot.Root.Folder(_slot.Root.Saver.GetFolderName(true));
        _slot.Root.Saver.Checkpoint();
        var before = Directory.GetFiles(slot, "*" + SaveManager.RecordExtension).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        for (var day = 0; day < 3; day++)
        {
            await _slot.FinishDay(season);
        }

        _slot.Root.Saver.Checkpoint();
        Directory.Delete(slot + DataSaver.MirrorFolderSuffix, recursive: true);
        var playedDay = DataContainer.PREFS_GAMEDAY + season.ListGamedaysIds[1] + SaveManager.RecordExtension;
        switch (damage)
        {
            case Damage.PlayedDayDeleted:
                File.Delete(Path.Combine(slot, playedDay));
                break;
            case Damage.SeasonOlder:
                File.WriteAllBytes(Path.Combine(slot, DataContainer.PREFS_SEASON + SaveManager.RecordExtension), before[DataContainer.PREFS_SEASON + SaveManager.RecordExtension]);
                break;
            case Damage.PlayedDayOlder:
                File.WriteAllBytes(Path.Combine(slot, playedDay), before[playedDay]);
                break;
        }

        var store = new DataSaver(_slot.Root.Root);
        store.Init();
        _slot.Session.Data.DataSaver = store;
        store.SetCurrentGameId(gameId);

        var opening = _slot.Session.Data.CheckBeforeOpening(gameId);

        Assert.True(opening.Opens == opens, string.Join("; ", opening.Damaged.Select(record => record.Message)));
        Assert.Empty(opening.Dropped);
    }
}
