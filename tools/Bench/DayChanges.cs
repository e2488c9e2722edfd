/*
 * Measures one day of a football season by comparing two snapshots of encoded members. Measure
 * plays the season through FootballYearRunner, takes a snapshot before the sampled day and hands
 * it with a second one to Print after that day. A snapshot maps an owner and a member name to
 * bytes, so a difference is found by comparing bytes and needs no knowledge of the member's type.
 * Print also encodes the whole record several times, to set the changed bytes against the cost of
 * a full save.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using MessagePack;

namespace ZorEngine20.Bench;

/// <summary>
/// What one regular day changes in the season record, member by member: the bytes of the team and player members
/// whose encoding differs after the day, the teams and players touched, and what encoding the whole record costs.
/// The measure of how much of the record a day's save rewrites without need.
/// </summary>
internal static class DayChanges
{
    /// <summary>
    /// An odd count gives the sorted times a true middle: with 7 runs, index 3 has three times on
    /// either side.
    /// </summary>
    private const int Encodes = 7;

    /// <summary>Plays the season's days (saved, as the screens save them) and measures the day that starts at the given day.</summary>
    public static void Measure(EngineSession session, FootballSeason season, int sampleDay)
    {
        // Carries the snapshot from the hook before the day to the hook after it. It is null
        // except during the sampled day, so other days print nothing, and a season that never
        // meets the sample conditions prints nothing at all.
        Snapshot? before = null;
        FootballYearRunner.PlaySeason(
            session,
            season,
            FootballYearRunner.PlayDraft,
            beforeDay: current => before = IsSample(current, sampleDay) ? Snapshot.Of(current) : before,
            afterDay: current =>
            {
                if (before != null)
                {
                    Print(before, Snapshot.Of(current), current);
                    before = null;
                }
            }).GetAwaiter().GetResult();
    }

    /// <summary>
    /// The day number alone is not enough: a day with the same number in the playoffs, offseason or
    /// preseason is passed over.
    /// </summary>
    private static bool IsSample(FootballSeason season, int sampleDay) =>
        season.CurrentDay == sampleDay && !season.IsInPlayoffs && !season.IsOffseason && !season.IsPreseason;

    private static void Print(Snapshot before, Snapshot after, FootballSeason season)
    {
        // A member counts as changed when its bytes differ or when its key is new, as for a player
        // who joined during the day. Only the later snapshot is walked, so an owner who left adds
        // nothing.
        var changed = after.Members
            .Where(member => !before.Members.TryGetValue(member.Key, out var old) || !old.AsSpan().SequenceEqual(member.Value))
            .Select(member => member.Key)
            .ToList();
        var whole = SaveManager.Encode(DataContainer.PREFS_SEASON, season);
        var (encodeMs, _) = TimeEncodes(season);
        // Adds the full length of each changed member, not the bytes that differ: one altered byte
        // in a 400-byte member counts as 400.
        var changedBytes = changed.Sum(key => (long)after.Members[key].Length);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"a regular day's season save: record {whole.Length / 1024.0:F1} KiB, encoded in {encodeMs:F2} ms (median of {Encodes}); the day changed members of " +
            $"{changed.Select(key => key.Owner).Where(owner => owner.StartsWith("team ", StringComparison.Ordinal)).Distinct().Count()} teams and " +
            $"{changed.Select(key => key.Owner).Where(owner => owner.StartsWith("player ", StringComparison.Ordinal)).Distinct().Count()} players, " +
            $"{changedBytes / 1024.0:F1} KiB of the {after.Members.Values.Sum(bytes => (long)bytes.Length) / 1024.0:F1} KiB their members take"));
        foreach (var kind in new[] { "team ", "player " })
        {
            // Groups by member name across all owners of the kind, so a 10-byte member changed on
            // 30 players shows as 300 bytes with a count of 30. The largest total comes first.
            var members = changed.Where(key => key.Owner.StartsWith(kind, StringComparison.Ordinal))
                .GroupBy(key => key.Member, (name, keys) => (Name: name, Count: keys.Count(), Bytes: keys.Sum(key => (long)after.Members[key].Length)))
                .OrderByDescending(member => member.Bytes);
            Console.WriteLine("  changed " + kind.Trim() + " members: " + string.Join(", ", members.Select(m => string.Create(CultureInfo.InvariantCulture, $"{m.Name} {m.Bytes / 1024.0:F1} KiB ({m.Count})"))));
        }
    }

    private static (double Median, double Min) TimeEncodes(FootballSeason season)
    {
        var times = new List<double>();
        for (var run = 0; run < Encodes; run++)
        {
            var clock = Stopwatch.StartNew();
            SaveManager.Encode(DataContainer.PREFS_SEASON, season);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        times.Sort();
        return (times[times.Count / 2], times[0]);
    }

    // The encoded bytes of each saved member of the league's teams, the free agents and their players, by owner.
    private sealed record Snapshot(Dictionary<(string Owner, string Member), byte[]> Members)
    {
        public static Snapshot Of(FootballSeason season)
        {
            var members = new Dictionary<(string Owner, string Member), byte[]>();
            // OfType also drops a null, so a season without a free agents team is still measured.
            foreach (var team in season.ListTeams.Append(season.FreeAgentsTeam).OfType<FootballTeam>())
            {
                var owner = team.IsFreeAgents ? "team free agents" : "team " + team.Id;
                // The roster is left out of the team's own members because each player is recorded
                // separately below. Otherwise one player's change would mark the whole list as
                // changed and count his bytes twice.
                Add(members, owner, team, member => member.Name != nameof(FootballTeam.ListPlayers));
                foreach (var player in team.ListPlayers)
                {
                    // The "player " and "team " prefixes are what Print filters and counts by, so
                    // they must stay the same in both places.
                    Add(members, "player " + player.Id, player, _ => true);
                }
            }

            return new Snapshot(members);
        }

        private static void Add(Dictionary<(string, string), byte[]> members, string owner, object record, Func<MemberInfo, bool> counted)
        {
            foreach (var member in SavedMembers(record.GetType()).Where(counted))
            {
                var value = member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);
                // Storing bytes instead of the value freezes it, since the day goes on to change
                // the same objects. Encoding needs the value's runtime type, which a null lacks,
                // so null is written directly as 0xc0, MessagePack's nil.
                members[(owner, member.Name)] = value is null ? [0xc0] : MessagePackSerializer.Serialize(value.GetType(), value, SaveFormat.Options);
            }
        }

        /// <summary>
        /// The "or" joins the two types within the pattern, so the Key attribute is required of
        /// fields and properties alike. Non-public members are included because they can carry a
        /// key too.
        /// </summary>
        private static IEnumerable<MemberInfo> SavedMembers(Type type) =>
            type.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(member => member is FieldInfo or PropertyInfo && member.GetCustomAttribute<KeyAttribute>() != null);
    }
}
