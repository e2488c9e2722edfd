using System.IO.Hashing;
using System.Runtime.CompilerServices;
using MessagePack;
using ZorEngine20;

// The season is saved in parts: its own record with the season's fields, the rosters apart (rewritten only when
// they change) and the teams' day records (their standings, learners and their players' day figures). The parts'
// stamps are hashes of their bytes, so that a save of a season as it was gives the same records, and a part from
// another save never reads as this one's.
public sealed partial class FootballSeason : ISavedInParts
{
    /// <summary>The record key of the league's players.</summary>
    public const string RostersKey = "PREFS_SEASON_ROSTERS";

    /// <summary>The record keys of the teams' day records, "PREFS_SEASON_DAY_0" on.</summary>
    public const string TeamsDayKeyPrefix = "PREFS_SEASON_DAY_";

    /// <summary>How many records a day's teams are spread over.</summary>
    // So that none of them is large: the learners alone take about forty kilobytes a day.
    public const int TeamsDayRecords = 4;

    private static readonly string[] TeamsDayKeys = [.. Enumerable.Range(0, TeamsDayRecords).Select(index => TeamsDayKeyPrefix + index)];

    private static readonly DerivedSaveOptions ApartOptions = new(
        new FootballPartsFormatters.ApartMark(),
        new FootballPartsFormatters.EmptyList<FootballTeam>(),
        new FootballPartsFormatters.Nil<FootballTeam>());

    private static readonly DerivedSaveOptions TeamsDayOptions = new(new FootballPartsFormatters.EmptyList<FootballPlayer>());

    [IgnoreMember]
    private FootballPartsMark? _readMark;

    [IgnoreMember]
    private int _savedRosterSignature;

    // Whether the rosters stand as last saved or read, so that the next save may leave them; a save not told so
    // writes them.
    [IgnoreMember]
    private bool _rostersRevised;

    [IgnoreMember]
    private bool _rostersMayStand;

    [IgnoreMember]
    private long _teamsDayStamp;

    // Each team's players in the order the rosters on disk hold them: a day's depth charts reorder the live lists,
    // and the teams' days say which stored player stands where.
    [IgnoreMember]
    private List<List<FootballPlayer>> _writtenRosters = [];

    /// <summary>The rosters' revision: a hash of their bytes, so that it moves exactly when they do.</summary>
    [IgnoreMember]
    public long RosterRevision { get; private set; }

    /// <summary>The mark of the parts; written only in the season's own record.</summary>
    [Key(36)]
    internal FootballPartsMark? PartsMark
    {
        get => new(RosterRevision, _teamsDayStamp, ListTeams.Count, FreeAgentsTeam != null);
        set => _readMark = value;
    }

    [IgnoreMember]
    MessagePackSerializerOptions ISavedInParts.RecordOptions => ApartOptions.Current;

    /// <summary>
    /// Tells the next save what it may leave: after a game day, whose changes to the rosters beyond the day figures are
    /// players joining or leaving teams and contracts replaced, the rosters are written again only when those moved.
    /// </summary>
    internal void ReviseRosters(bool dayFiguresOnly)
    {
        var signature = RosterSignature();
        _rostersMayStand = dayFiguresOnly && _rostersRevised && signature == _savedRosterSignature;
        _savedRosterSignature = signature;
    }

    IReadOnlyList<SavedPart> ISavedInParts.SaveParts()
    {
        var teams = AllTeams();
        var orders = _rostersMayStand ? OrdersIn(teams, _writtenRosters) : null;
        _rostersMayStand = false;
        byte[]? rostersPayload = null;
        if (orders == null)
        {
            _writtenRosters = teams.ConvertAll(team => new List<FootballPlayer>(team.ListPlayers));
            var body = RostersBody(_writtenRosters);
            RosterRevision = unchecked((long)XxHash64.HashToUInt64(body));
            rostersPayload = Stamped(RosterRevision, body);
            _rostersRevised = true;
            orders = teams.ConvertAll(team => Enumerable.Range(0, team.ListPlayers.Count).ToArray());
        }

        var parts = new List<SavedPart>(TeamsDayRecords + 1)
        {
            new(RostersKey, new FootballRosters { Revision = RosterRevision, Players = _writtenRosters }, RosterRevision, SaveFormat.Options, rostersPayload),
        };
        var bodies = TeamsDayBodies(teams, orders);
        var hash = new XxHash64();
        hash.Append(BitConverter.GetBytes(RosterRevision));
        foreach (var body in bodies)
        {
            hash.Append(body);
        }

        _teamsDayStamp = unchecked((long)hash.GetCurrentHashAsUInt64());
        for (var index = 0; index < TeamsDayRecords; index++)
        {
            parts.Add(new(TeamsDayKeys[index], new FootballTeamsDay(), null, SaveFormat.Options, Stamped(_teamsDayStamp, bodies[index])));
        }

        return parts;
    }

    // Where each team's players stand in the rosters as written; null when a team holds a player they do not.
    private static List<int[]>? OrdersIn(List<FootballTeam> teams, List<List<FootballPlayer>> written)
    {
        if (written.Count != teams.Count)
        {
            return null;
        }

        var orders = new List<int[]>(teams.Count);
        var places = new Dictionary<FootballPlayer, int>(ReferenceEqualityComparer.Instance);
        for (var team = 0; team < teams.Count; team++)
        {
            places.Clear();
            for (var index = 0; index < written[team].Count; index++)
            {
                places[written[team][index]] = index;
            }

            var players = teams[team].ListPlayers;
            if (players.Count != written[team].Count)
            {
                return null;
            }

            var order = new int[players.Count];
            for (var index = 0; index < players.Count; index++)
            {
                if (!places.TryGetValue(players[index], out order[index]))
                {
                    return null;
                }
            }

            orders.Add(order);
        }

        return orders;
    }

    void ISavedInParts.ReadParts(ISavedPartReader parts)
    {
        if (_readMark is not { } mark)
        {
            return;
        }

        _readMark = null;
        var rosters = parts.Read<FootballRosters>(RostersKey) ?? throw new SaveRecordTypeException($"its rosters \"{RostersKey}\" are missing");
        var count = mark.Teams + (mark.HasPool ? 1 : 0);
        if (rosters.Revision != mark.Revision || rosters.Players.Count != count)
        {
            throw new SaveRecordTypeException($"its rosters \"{RostersKey}\" are of another save");
        }

        var teams = new List<FootballTeam>(count);
        foreach (var key in TeamsDayKeys)
        {
            var day = parts.Read<FootballTeamsDay>(key) ?? throw new SaveRecordTypeException($"its teams' day \"{key}\" is missing");
            if (day.Stamp != mark.TeamsDayStamp || day.Players.Count != day.Teams.Count || teams.Count + day.Teams.Count > count)
            {
                throw new SaveRecordTypeException($"its teams' day \"{key}\" is of another save");
            }

            if (day.Orders.Count != day.Teams.Count)
            {
                throw new SaveRecordTypeException($"its teams' day \"{key}\" holds no order of each team's players");
            }

            for (var index = 0; index < day.Teams.Count; index++)
            {
                teams.Add(WithPlayers(day.Teams[index], rosters.Players[teams.Count], day.Orders[index], day.Players[index], key));
            }
        }

        if (teams.Count != count)
        {
            throw new SaveRecordTypeException($"its teams' days hold {teams.Count} teams, not {count}");
        }

        FreeAgentsTeam = mark.HasPool ? teams[^1] : null;
        ListTeams = mark.HasPool ? teams[..^1] : teams;
        ListTeamIds = null;
        RosterRevision = mark.Revision;
        _writtenRosters = rosters.Players;
        _teamsDayStamp = mark.TeamsDayStamp;
        _rostersRevised = true;
        _savedRosterSignature = RosterSignature();
    }

    // A record's payload as its generated coder reads it: the stamp, then the members encoded before it.
    private static byte[] Stamped(long stamp, byte[] members)
    {
        using var buffer = new RecordBuffer();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(1 + MembersIn(members));
        writer.Write(stamp);
        writer.WriteRaw(SkipHeader(members));
        writer.Flush();
        return buffer.ToArray();
    }

    // The members are encoded as a list of their own, whose items follow the stamp: its header is left out.
    private static int MembersIn(byte[] members)
    {
        var reader = new MessagePackReader(members);
        return reader.ReadArrayHeader();
    }

    private static ReadOnlySpan<byte> SkipHeader(byte[] members)
    {
        var reader = new MessagePackReader(members);
        reader.ReadArrayHeader();
        return members.AsSpan((int)reader.Consumed);
    }

    // The rosters' members after their revision: the players, each team's encoded on a thread of its own as the
    // whole season's teams were, then joined in order (the bytes a list of the lists encodes to).
    private static byte[] RostersBody(List<List<FootballPlayer>> players)
    {
        var teams = new byte[players.Count][];
        Parallel.For(0, players.Count, index => teams[index] = SaveFormat.Encode(players[index]));
        using var buffer = new RecordBuffer();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(1);
        writer.WriteArrayHeader(teams.Length);
        foreach (var team in teams)
        {
            writer.WriteRaw(team);
        }

        writer.Flush();
        return buffer.ToArray();
    }

    // Each run of teams encoded as the members after a day record's stamp: the teams without their players, their
    // players' figures, and where each stands in the rosters.
    private static byte[][] TeamsDayBodies(List<FootballTeam> teams, List<int[]> orders)
    {
        var perRecord = (teams.Count + TeamsDayRecords - 1) / TeamsDayRecords;
        var options = TeamsDayOptions.Current;
        var bodies = new byte[TeamsDayRecords][];

        // The runs share nothing they change: they are encoded side by side, as the whole season's teams were.
        Parallel.For(0, TeamsDayRecords, index =>
        {
            var run = teams.Skip(index * perRecord).Take(perRecord).ToList();
            var figures = run.ConvertAll(team => team.ListPlayers.ConvertAll(FootballPlayerDay.Of));
            using var buffer = new RecordBuffer();
            var writer = new MessagePackWriter(buffer);
            writer.WriteArrayHeader(3);
            MessagePackSerializer.Serialize(ref writer, run, options);
            MessagePackSerializer.Serialize(ref writer, figures, options);
            MessagePackSerializer.Serialize(ref writer, orders.GetRange(index * perRecord, run.Count), options);
            writer.Flush();
            bodies[index] = buffer.ToArray();
        });

        return bodies;
    }

    // The team takes its stored players in the day's order, each with his figures of the day.
    private static FootballTeam WithPlayers(FootballTeam team, List<FootballPlayer> stored, int[] order, List<FootballPlayerDay> figures, string key)
    {
        if (order.Length != stored.Count || figures.Count != stored.Count || order.Distinct().Count() != order.Length || order.Any(index => (uint)index >= (uint)stored.Count))
        {
            throw new SaveRecordTypeException($"its teams' day \"{key}\" does not place the {stored.Count} players the rosters hold for {team.Id}");
        }

        var players = new List<FootballPlayer>(order.Length);
        for (var index = 0; index < order.Length; index++)
        {
            var player = stored[order[index]];
            figures[index].ApplyTo(player);
            players.Add(player);
        }

        team.ListPlayers = players;
        return team;
    }

    private List<FootballTeam> AllTeams()
    {
        var teams = new List<FootballTeam>(ListTeams.Count + 1);
        teams.AddRange(ListTeams);
        if (FreeAgentsTeam != null)
        {
            teams.Add(FreeAgentsTeam);
        }

        return teams;
    }

    // Which players each team holds, in any order (a depth chart only reorders them), and which contract objects
    // they hold: a trade, a signing, a release or a contract replaced moves it. Compared within one process only.
    private int RosterSignature()
    {
        var hash = new HashCode();
        foreach (var team in AllTeams())
        {
            hash.Add(team.Id);
            hash.Add(team.ListPlayers.Count);
            var players = 0;
            foreach (var player in team.ListPlayers)
            {
                players += HashCode.Combine(player.Id, RuntimeHelpers.GetHashCode(player.CurrentContract), RuntimeHelpers.GetHashCode(player.NextContract));
            }

            hash.Add(players);
        }

        return hash.ToHashCode();
    }
}
