using ZorEngine20.Game;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core.Save;

/// <summary>
/// Each record family of a played slot damaged in each way, in a slot with its mirror and in one an earlier build
/// left without mirror or backup, then checked as the loading scene checks it before opening: the slot opens
/// (without the damaged record, when the season goes on without it), or a restore that loses nothing is offered
/// and taken, or it is refused and left as it was; and whenever it opens, its records agree with each other.
/// </summary>
public sealed class SlotOpeningCheckTests(AgedSlots aged) : IClassFixture<AgedSlots>, IDisposable
{
    private readonly string _work = Path.Combine(Path.GetTempPath(), "zor-opening-" + Guid.NewGuid().ToString("N"));

    public enum Family
    {
        Season,
        SeasonRosters,
        SeasonTeamsDay,
        Profile,
        PlayedGameDay,
        GameDayAhead,
        FarmTeam,
        OtherFeature,
        Article,
        Mails,
        Feed,
        Colleges,
    }

    public enum Damage
    {
        Truncated,
        Zeroed,
        Garbage,
        Deleted,
        OlderCopy,
    }

    public enum Outcome
    {
        /// <summary>Nothing is found wrong, and the slot opens as it is.</summary>
        Opens,

        /// <summary>The damaged record is dropped and the slot opens without it.</summary>
        OpensWithout,

        /// <summary>The slot is not opened; a restore puts back its last save.</summary>
        Restored,

        /// <summary>The slot is not opened and nothing can put it back; it is left as it was.</summary>
        Refused,
    }

    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// What each damage must come to. With its mirror, every damage is put back as last saved. Without, a record
    /// the season goes on without is dropped when it cannot be read, and its deletion or older copy harms nothing;
    /// any other unreadable record shuts the slot, and a deletion or an older copy shuts it when the records no
    /// longer agree (a feature's record, the owner's say, is checked against none, so its loss goes unseen).
    /// </summary>
    public static TheoryData<string, Family, Damage, Outcome> Cases()
    {
        var cases = new TheoryData<string, Family, Damage, Outcome>();
        foreach (var family in Enum.GetValues<Family>())
        {
            // A day ahead is the same record before the first day, and the news, the feed and the colleges are made by
            // it; a game day leaves the rosters as they were.
            foreach (var damage in Enum.GetValues<Damage>().Where(damage => damage != Damage.OlderCopy || family is not (Family.GameDayAhead or Family.Article or Family.Feed or Family.Colleges or Family.SeasonRosters)))
            {
                cases.Add(AgedSlots.Mirrored, family, damage, Outcome.Restored);
                cases.Add(AgedSlots.Bare, family, damage, WithoutMirror(family, damage));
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
    public void A_damaged_record_is_dropped_restored_or_refused_and_the_slot_never_opens_disagreeing(string kind, Family family, Damage damage, Outcome expected)
    {
        var root = Path.Combine(_work, "root");
        PlayedSlots.CopyTree(aged.RootOf(kind), root);
        var slot = Path.Combine(root, SaveManager.RootFolderName, DataSaver.GlobalFolderName + "_" + aged.SlotId);
        var key = KeyOf(family, slot);
        var whole = Records(slot);
        Spoil(slot, key, damage);
        var spoilt = Records(slot);
        var store = new DataSaver(root);
        store.Init();
        Session.Data.DataSaver = store;
        store.SetCurrentGameId(aged.SlotId);

        var opening = Session.Data.CheckBeforeOpening(aged.SlotId);

        Assert.Equal(expected, Observed(opening, store, aged.SlotId));
        switch (expected)
        {
            case Outcome.Opens:
                Assert.Empty(opening.Dropped);
                break;
            case Outcome.OpensWithout:
                Assert.Equal([key], opening.Dropped);
                Assert.False(File.Exists(Path.Combine(slot, key + SaveManager.RecordExtension)));
                break;
            case Outcome.Restored:
                Assert.Contains(opening.Damaged, record => record.Key == key);
                Assert.Equal(0, Session.Data.PlanRestore(aged.SlotId).DaysLost);
                Assert.True(Session.Data.RestoreLastGoodBackup(aged.SlotId));
                Assert.True(Session.Data.CheckBeforeOpening(aged.SlotId).Opens);
                Assert.Equal(whole.Keys.Order(StringComparer.Ordinal), Records(slot).Keys.Order(StringComparer.Ordinal));
                Assert.All(whole, record => Assert.Equal(record.Value, Records(slot)[record.Key]));
                break;
            default:
                Assert.Equal(SlotRestorePoint.None, Session.Data.PlanRestore(aged.SlotId).Point);
                Assert.Equal(spoilt.Keys.Order(StringComparer.Ordinal), Records(slot).Keys.Order(StringComparer.Ordinal));
                Assert.All(spoilt, record => Assert.Equal(record.Value, Records(slot)[record.Key]));
                break;
        }

        if (expected != Outcome.Refused)
        {
            Assert.Null(Disagreement(new DataSaver(root), aged.SlotId));
        }
    }

    private static Outcome WithoutMirror(Family family, Damage damage) => damage switch
    {
        Damage.Deleted or Damage.OlderCopy when Expendable(family) || family == Family.OtherFeature => Outcome.Opens,

        // A profile has nothing the other records count: an older one reads as whole.
        Damage.OlderCopy when family == Family.Profile => Outcome.Opens,
        Damage.Deleted or Damage.OlderCopy => Outcome.Refused,
        _ => Expendable(family) ? Outcome.OpensWithout : Outcome.Refused,
    };

    private static bool Expendable(Family family) => family is Family.Article or Family.Mails or Family.Feed or Family.Colleges;

    private static Outcome Observed(SlotOpening opening, DataSaver store, string slotId) => opening switch
    {
        { Opens: true, Dropped.Count: > 0 } => Outcome.OpensWithout,
        { Opens: true } => Outcome.Opens,
        _ => store.PlanRestore(slotId) == SlotRestorePoint.LastSave ? Outcome.Restored : Outcome.Refused,
    };

    private string KeyOf(Family family, string slot)
    {
        var season = new SaveManager(Path.GetDirectoryName(Path.GetDirectoryName(slot))!).Load<FootballSeason>(DataContainer.PREFS_SEASON, Path.GetFileName(slot))!;
        var key = family switch
        {
            Family.Season => DataContainer.PREFS_SEASON,
            Family.SeasonRosters => FootballSeason.RostersKey,
            Family.SeasonTeamsDay => FootballSeason.TeamsDayKeyPrefix + "1",
            Family.Profile => DataContainer.PREFS_PLAYER,
            Family.PlayedGameDay => DataContainer.PREFS_GAMEDAY + season.ListGamedaysIds[1],
            Family.GameDayAhead => DataContainer.PREFS_GAMEDAY + season.ListGamedaysIds[season.CurrentDay + 1],
            Family.FarmTeam => DataContainer.PREFS_MINOR_TEAM,
            Family.OtherFeature => FeatureKey(slot),
            Family.Article => Path.GetFileName(Directory.GetFiles(slot, BasePellamEngine.ArticleKeyPrefix + "*" + SaveManager.RecordExtension).Order(StringComparer.Ordinal).First())[..^SaveManager.RecordExtension.Length],
            Family.Mails => BasePostmanEngine.PREFS_POSTMAN,
            Family.Feed => BasePersonaEngine.PREFS_PERSONA,
            _ => UniversityEngine.PREFS_UNIVERSITIES,
        };
        Assert.True(File.Exists(Path.Combine(slot, key + SaveManager.RecordExtension)), "The played slot holds no " + family + " record.");
        return key;
    }

    // A record of a feature engine that no other record counts, the season cannot go on without, and the first day changed.
    private string FeatureKey(string slot)
    {
        string[] known = [DataContainer.PREFS_SEASON, DataContainer.PREFS_PLAYER, DataContainer.PREFS_MINOR_TEAM];
        var earlier = Records(aged.EarlierSlotFolder);
        return Records(slot)
            .Where(record => !known.Contains(record.Key) && !IsSeasonPart(record.Key) && !record.Key.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal) && !ExpendableRecords.Holds(record.Key))
            .Where(record => earlier.TryGetValue(record.Key, out var before) && !before.AsSpan().SequenceEqual(record.Value))
            .Select(record => record.Key)
            .Order(StringComparer.Ordinal)
            .First();
    }

    private static bool IsSeasonPart(string key) =>
        key == FootballSeason.RostersKey || key.StartsWith(FootballSeason.TeamsDayKeyPrefix, StringComparison.Ordinal);

    private void Spoil(string slot, string key, Damage damage)
    {
        var file = Path.Combine(slot, key + SaveManager.RecordExtension);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.Truncated:
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Zeroed:
                File.WriteAllBytes(file, new byte[bytes.Length]);
                break;
            case Damage.Garbage:
                var garbage = new byte[bytes.Length];
                new Random(bytes.Length).NextBytes(garbage);
                File.WriteAllBytes(file, garbage);
                break;
            case Damage.Deleted:
                File.Delete(file);
                break;
            default:
                var older = Path.Combine(aged.EarlierSlotFolder, key + SaveManager.RecordExtension);
                Assert.True(File.Exists(older), "The slot held no " + key + " before its first day.");
                Assert.False(File.ReadAllBytes(older).AsSpan().SequenceEqual(bytes), "The " + key + " before the first day is the same record.");
                File.Copy(older, file, overwrite: true);
                break;
        }
    }

    // What the records of a slot that opens must say of each other, read as a fresh start reads them.
    private static string? Disagreement(DataSaver store, string slotId)
    {
        store.Init();
        store.SetCurrentGameId(slotId);
        var season = store.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;
        var listed = store.Load<List<GameSaveMetadata?>>(DataContainer.PREFS_GAME_SAVES, false)?.FirstOrDefault(save => save?.GameId == slotId);
        if (listed?.SeasonDay != season.CurrentDay)
        {
            return $"the season is at day {season.CurrentDay}, the slot list says {listed?.SeasonDay}";
        }

        var days = season.ListGamedaysIds.Select(id => store.Load<FootballGameDay>(DataContainer.PREFS_GAMEDAY + id, true)).ToList();
        if (days.Any(day => day == null))
        {
            return "a scheduled day has no game-day record";
        }

        var played = days.Take(season.CurrentDay).Sum(day => day!.GetListGameScores().Count(game => game.summary != null));
        if (season.ListTeamsStats.Sum(stats => stats.Wins + stats.Loses) != 2 * played || days.Skip(season.CurrentDay).Any(day => day!.GetListGameScores().Any(game => game.summary != null)))
        {
            return "the standings and the days' results disagree";
        }

        var coach = season.getTeamStatsById(store.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.TeamId!)!;
        var farm = store.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!;
        return farm.Wins + farm.Losses != coach.Wins + coach.Loses ? $"the farm team played {farm.Wins + farm.Losses} games, the coach team {coach.Wins + coach.Loses}" : null;
    }

    // The record files of a folder by key, as they stand.
    private static Dictionary<string, byte[]> Records(string folder) =>
        Directory.GetFiles(folder, "*" + SaveManager.RecordExtension)
            .ToDictionary(file => Path.GetFileName(file)[..^SaveManager.RecordExtension.Length], File.ReadAllBytes, StringComparer.Ordinal);
}
