using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core.Save;

/// <summary>
/// Every record family of a played slot, damaged in each way a file can be: the check finds it, a restore is
/// offered and puts back one committed state of the whole slot (the last save where the slot has its mirror, else
/// its state when last opened, one day back), and the slot's records then agree with each other and with the slot
/// list. Each case runs under a budget, so a hang fails it instead of stopping the run.
/// </summary>
public sealed class SlotDamageRestoreTests(PlayedSlots played) : IClassFixture<PlayedSlots>, IDisposable
{
    private static readonly TimeSpan CaseBudget = TimeSpan.FromSeconds(60);

    private readonly string _work = Path.Combine(Path.GetTempPath(), "zor-damage-" + Guid.NewGuid().ToString("N"));

    private EngineSession Session { get; } = TestSession.Begin();

    public enum Damage
    {
        BitFlip,
        Truncation,
        ZeroFill,
        Deletion,
        FolderInPlace,
        Oversize,
        SwapWithAnother,
    }

    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var mode in new[] { PlayedSlots.NeverReopened, PlayedSlots.Reopened, PlayedSlots.ReopenedWithoutMirror })
        {
            // A slot saved before mirrors has no record of what it held but its backup of the last opening, and a
            // record deleted since then may well have been deleted by the game: there a deletion cannot be told
            // from a record never written, until the slot's first opening gives it its mirror.
            foreach (var damage in Enum.GetValues<Damage>().Where(damage => mode != PlayedSlots.ReopenedWithoutMirror || damage != Damage.Deletion))
            {
                cases.Add(mode, damage);
            }
        }

        return cases;
    }

    public void Dispose()
    {
        TestSession.End();
        if (Directory.Exists(_work))
        {
            Directory.Delete(_work, recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Each_record_family_damaged_is_found_and_restored_to_one_committed_state(string mode, Damage damage)
    {
        var slotId = played.SlotOf(mode);
        var template = played.RootOf(mode);
        var families = Families(Path.Combine(template, SaveManager.RootFolderName, SlotFolder(slotId)));
        Assert.True(families.Count >= 8, "The played slot holds only " + families.Count + " record families.");

        var failures = new List<string>();
        foreach (var key in families)
        {
            var root = Path.Combine(_work, Guid.NewGuid().ToString("N"));
            PlayedSlots.CopyTree(template, root);
            var problem = await Task.Run(() => DamageAndRestore(root, slotId, key, damage)).WaitAsync(CaseBudget);
            if (problem != null)
            {
                failures.Add(key + ": " + problem);
            }

            Directory.Delete(root, recursive: true);
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    // One case: the record damaged, the slot checked as the loading scene checks it, the restore planned and taken,
    // then the slot compared with the state it must have gone back to. Null when all holds, else what broke.
    private string? DamageAndRestore(string root, string slotId, string key, Damage damage)
    {
        var vault = Path.Combine(root, SaveManager.RootFolderName);
        var slot = Path.Combine(vault, SlotFolder(slotId));
        var expected = Records(Directory.Exists(slot + DataSaver.MirrorFolderSuffix) ? slot : slot + DataSaver.BackupFolderSuffix);
        Spoil(slot, key, damage);

        var store = new DataSaver(root);
        store.Init();
        Session.Data.DataSaver = store;
        store.SetCurrentGameId(slotId);
        if (store.FindDamagedRecords(slotId).Count == 0)
        {
            return "the check found no damage";
        }

        var plan = Session.Data.PlanRestore(slotId);
        if (plan.Point == SlotRestorePoint.None || plan.DaysLost is not (0 or 1))
        {
            return $"the restore offered {plan.Point}, losing {plan.DaysLost?.ToString() ?? "an unknown number of"} days";
        }

        if (!Session.Data.RestoreLastGoodBackup(slotId))
        {
            return "the restore failed";
        }

        var store2 = new DataSaver(root);
        store2.Init();
        if (store2.FindDamagedRecords(slotId) is { Count: > 0 } left)
        {
            return "after the restore, still damaged: " + left[0].Message;
        }

        var restored = Records(slot);
        if (!restored.Keys.Order(StringComparer.Ordinal).SequenceEqual(expected.Keys.Order(StringComparer.Ordinal)))
        {
            return "the restored slot holds " + string.Join(",", restored.Keys.Except(expected.Keys)) + " and lacks " + string.Join(",", expected.Keys.Except(restored.Keys));
        }

        if (expected.FirstOrDefault(record => !record.Value.AsSpan().SequenceEqual(restored[record.Key])) is { Key: not null } differs)
        {
            return "the restored record " + differs.Key + " is not the one of the committed state";
        }

        return Disagreement(store2, slotId, plan);
    }

    // What the records of the restored slot must say of each other: the season's day is the slot list's and the
    // plan's, every scheduled day has its game day, the standings count the played games, the farm team has played
    // the coach team's games.
    private static string? Disagreement(DataSaver store, string slotId, SlotRestorePlan plan)
    {
        store.SetCurrentGameId(slotId);
        var season = store.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;
        var listed = store.Load<List<GameSaveMetadata?>>(DataContainer.PREFS_GAME_SAVES, false)?.FirstOrDefault(save => save?.GameId == slotId);
        if (listed?.SeasonDay != season.CurrentDay || plan.Day != season.CurrentDay)
        {
            return $"the season is at day {season.CurrentDay}, the slot list says {listed?.SeasonDay}, the offer said {plan.Day}";
        }

        var days = season.ListGamedaysIds.Select(id => store.Load<FootballGameDay>(DataContainer.PREFS_GAMEDAY + id, true)).ToList();
        if (days.Any(day => day == null))
        {
            return "a scheduled day has no game-day record";
        }

        var played = days.Take(season.DaysInSeason).Sum(day => day!.GetListGameScores().Count(game => game.summary != null));
        if (season.ListTeamsStats.Sum(stats => stats.Wins + stats.Loses) != 2 * played)
        {
            return "the standings do not count the results the game days hold";
        }

        var profile = store.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true);
        var coach = profile?.TeamId == null ? null : season.getTeamStatsById(profile.TeamId);
        var farm = store.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true);
        return farm != null && coach != null && farm.Wins + farm.Losses != coach.Wins + coach.Loses
            ? $"the farm team played {farm.Wins + farm.Losses} games, the coach team {coach.Wins + coach.Loses}"
            : null;
    }

    // One key of each family: each record of its own, one played and the unplayed current game day, one article.
    private static List<string> Families(string slot)
    {
        var keys = Directory.GetFiles(slot, "*" + SaveManager.RecordExtension).Select(file => Path.GetFileName(file)[..^SaveManager.RecordExtension.Length]).Order(StringComparer.Ordinal).ToList();
        var store = new SaveManager(Path.GetDirectoryName(Path.GetDirectoryName(slot))!);
        var season = store.Load<FootballSeason>(DataContainer.PREFS_SEASON, Path.GetFileName(slot))!;
        var gameDays = new[] { season.ListGamedaysIds[0], season.ListGamedaysIds[season.CurrentDay] }.Select(id => DataContainer.PREFS_GAMEDAY + id);
        var singles = keys.Where(key => !key.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal) && !key.StartsWith("pellam_", StringComparison.Ordinal));
        var article = keys.Where(key => key.StartsWith("pellam_", StringComparison.Ordinal)).Take(1);
        return [.. singles, .. gameDays.Distinct(), .. article];
    }

    private static void Spoil(string slot, string key, Damage damage)
    {
        var file = Path.Combine(slot, key + SaveManager.RecordExtension);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.BitFlip:
                bytes[bytes.Length / 2] ^= 0x10;
                File.WriteAllBytes(file, bytes);
                break;
            case Damage.Truncation:
                File.WriteAllBytes(file, bytes[..(bytes.Length / 3)]);
                break;
            case Damage.ZeroFill:
                File.WriteAllBytes(file, new byte[bytes.Length]);
                break;
            case Damage.Deletion:
                File.Delete(file);
                break;
            case Damage.FolderInPlace:
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case Damage.Oversize:
                using (var stream = new FileStream(file, FileMode.Open, FileAccess.Write))
                {
                    // Sparse: over the cap without the disk holding it.
                    stream.SetLength(SaveManager.MaxRecordBytes + 1L);
                }

                break;
            default:
                var other = Path.Combine(slot, (key == DataContainer.PREFS_SEASON ? DataContainer.PREFS_PLAYER : DataContainer.PREFS_SEASON) + SaveManager.RecordExtension);
                File.WriteAllBytes(file, File.ReadAllBytes(other));
                File.WriteAllBytes(other, bytes);
                break;
        }
    }

    // The record files of a folder by key, as they stand.
    private static Dictionary<string, byte[]> Records(string folder) =>
        Directory.GetFiles(folder, "*" + SaveManager.RecordExtension)
            .ToDictionary(file => Path.GetFileName(file)[..^SaveManager.RecordExtension.Length], File.ReadAllBytes, StringComparer.Ordinal);

    private static string SlotFolder(string slotId) => DataSaver.GlobalFolderName + "_" + slotId;
}
