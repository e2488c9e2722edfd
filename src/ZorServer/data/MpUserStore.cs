using System.Data.Common;
using Assets.Scripts.Models.MP;
using ZorEngine20.Models.Game;

namespace ZorServer.Data;

/// <summary>The studio backend's online accounts: one per game-backend account, made by its first online login.</summary>
public sealed class MpUserStore(ServerDatabase database, TimeProvider clock)
{
    /// <summary>A new account starts full; the energy refills one unit per <see cref="EnergyRefill"/> up to this.</summary>
    public const int StartEnergy = MaxEnergy;
    public const int MaxEnergy = 5;
    public static readonly TimeSpan EnergyRefill = TimeSpan.FromHours(2);

    // The contest energy is refilled each day by the tournament; the saga's comes back one unit an hour up to five.
    public const int StartElo = 1000;
    public const int StartContestEnergy = Contest.TournamentStore.MaxContestEnergy;
    public const int StartSagaEnergy = MaxSagaEnergy;
    public const int MaxSagaEnergy = 5;
    public static readonly TimeSpan SagaEnergyRefill = TimeSpan.FromHours(1);

    internal const string Columns =
        "a.id, a.gamer_tag, u.name, u.has_team, u.team_city, u.team_name, u.team_color, u.team_logo, t.team_json, u.energy, u.elo, " +
        "u.league_index, u.division_index, u.contest_energy, u.contest_points, u.franchise_id, u.wins, u.loses, u.games_played, " +
        "u.contest_titles, u.saga_energy, u.registered, u.energy_ms, u.player_level, u.is_king, u.saga_energy_ms";

    /// <summary>How many columns <see cref="Columns"/> selects: a query's own columns follow from this index.</summary>
    internal const int ColumnCount = 26;

    /// <summary>The tables <see cref="Columns"/> reads: the account, its online row and its team, which it may not have.</summary>
    internal const string From = "mp_users u JOIN accounts a ON a.id = u.account_id LEFT JOIN mp_teams t ON t.account_id = u.account_id";

    /// <summary>The same columns without the team's JSON, a table of its own: for lists that never send it.</summary>
    internal static readonly string ListColumns = Columns.Replace("t.team_json", "NULL", StringComparison.Ordinal);

    /// <summary>Makes the account's online record when it has none; its name is the gamer tag.</summary>
    public async Task EnsureAsync(string accountId, string gamerTag)
    {
        await database.ExecuteAsync(
            "INSERT INTO mp_users (account_id, name, has_team, team_city, team_name, team_color, team_logo, energy, elo, " +
            "league_index, division_index, contest_energy, contest_points, franchise_id, wins, loses, games_played, contest_titles, " +
            "saga_energy, registered, created_ms, energy_ms) VALUES (@a, @n, 0, NULL, NULL, NULL, NULL, @e, @elo, 0, 0, @ce, 0, -1, 0, 0, 0, 0, @se, 0, @t, @t) " +
            "ON CONFLICT DO NOTHING",
            ("@a", accountId), ("@n", gamerTag), ("@e", StartEnergy), ("@elo", StartElo), ("@ce", StartContestEnergy), ("@se", StartSagaEnergy),
            ("@t", clock.GetUtcNow().ToUnixTimeMilliseconds()));
    }

    /// <summary>The account's own online record with every field, or null when it never logged in online.</summary>
    public async Task<TambriUser?> OwnAsync(string accountId)
    {
        var rows = await database.QueryAsync("SELECT " + Columns + " FROM " + From + " WHERE u.account_id = @a",
            r => Read(r, withPrivate: true, clock.GetUtcNow().ToUnixTimeMilliseconds()), ("@a", accountId));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>Another user's record with public fields only, or null; with the team when a game against it is to be played.</summary>
    public async Task<TambriUser?> PublicByTagAsync(string gamerTag, bool withTeam = false)
    {
        var rows = await database.QueryAsync("SELECT " + (withTeam ? Columns : ListColumns) + " FROM " + (withTeam ? From : "mp_users u JOIN accounts a ON a.id = u.account_id") +
            " WHERE a.gamer_tag = @t", r => Read(r, withPrivate: false, 0), ("@t", gamerTag));
        if (rows.Count == 0)
        {
            return null;
        }

        var user = rows[0];
        if (!withTeam)
        {
            user.TeamAsJson = null;
        }

        return user;
    }

    public async Task<string?> TeamJsonByTagAsync(string gamerTag) =>
        await database.ScalarAsync("SELECT t.team_json FROM mp_teams t JOIN accounts a ON a.id = t.account_id WHERE a.gamer_tag = @t", ("@t", gamerTag)) as string;

    /// <summary>Keeps the account's team and its summary in one step: 1 when the account has an online row, else 0 and nothing kept.</summary>
    public async Task<int> SaveLineupAsync(string accountId, LineupSummary lineup, string teamJson)
    {
        var saved = 0;
        await database.InTransactionAsync(async (connection, transaction) =>
        {
            // The account's row first, as every other writer of it takes it before any other table.
            await using var summary = ServerDatabase.Command(connection,
                "UPDATE mp_users SET has_team = 1, team_city = @c, team_name = @n, team_color = @col, team_logo = @l WHERE account_id = @a",
                [("@c", lineup.City), ("@n", lineup.Name), ("@col", lineup.Color), ("@l", lineup.Logo), ("@a", accountId)], transaction);
            saved = await summary.ExecuteNonQueryAsync();
            if (saved != 1)
            {
                return false;
            }

            await using var team = ServerDatabase.Command(connection,
                "INSERT INTO mp_teams (account_id, team_json) VALUES (@a, @j) ON CONFLICT (account_id) DO UPDATE SET team_json = excluded.team_json",
                [("@a", accountId), ("@j", teamJson)], transaction);
            await team.ExecuteNonQueryAsync();
            return true;
        });
        return saved;
    }

    /// <summary>Keeps a reported score beside its match.</summary>
    public Task<int> RecordResultAsync(string accountId, string kind, string opponentTag, int home, int visitor) =>
        database.ExecuteAsync(
            "INSERT INTO game_results (id, account_id, kind, opponent_tag, home_score, visitor_score, played_ms) VALUES (@id, @a, @k, @o, @h, @v, @t)",
            ("@id", RandomExtension.GenerateId()), ("@a", accountId), ("@k", kind), ("@o", opponentTag), ("@h", home), ("@v", visitor),
            ("@t", clock.GetUtcNow().ToUnixTimeMilliseconds()));

    public Task<List<(string Kind, string Opponent, int Home, int Visitor)>> ResultsAsync(string accountId) =>
        database.QueryAsync("SELECT kind, opponent_tag, home_score, visitor_score FROM game_results WHERE account_id = @a ORDER BY played_ms",
            r => (r.GetString(0), r.GetString(1), (int)ServerDatabase.ToLong(r.GetValue(2)), (int)ServerDatabase.ToLong(r.GetValue(3))), ("@a", accountId));

    /// <summary>The energy an account holds at <paramref name="nowMs"/>, and the time its next unit counts from.</summary>
    public static (int Energy, long FromMs) EnergyAt(int stored, long fromMs, long nowMs) => EnergyAt(stored, fromMs, nowMs, MaxEnergy, EnergyRefill);

    /// <summary>The same count for any energy: one unit back per <paramref name="refill"/>, up to <paramref name="max"/>.</summary>
    public static (int Energy, long FromMs) EnergyAt(int stored, long fromMs, long nowMs, int max, TimeSpan refill)
    {
        if (stored >= max)
        {
            return (max, nowMs);
        }

        var period = (long)refill.TotalMilliseconds;
        var units = Math.Max(0, (nowMs - fromMs) / period);
        var energy = (int)Math.Min(max, stored + units);
        return energy >= max ? (max, nowMs) : (energy, fromMs + (units * period));
    }

    internal static TambriUser Read(DbDataReader r, bool withPrivate, long nowMs)
    {
        int Int(int i) => (int)ServerDatabase.ToLong(r.GetValue(i));
        string? Text(int i) => r.IsDBNull(i) ? null : r.GetString(i);
        var user = new TambriUser
        {
            Id = r.GetString(0),
            gamerTag = r.GetString(1),
            Name = Text(2),
            HasTeam = Int(3) != 0,
            TeamCity = Text(4),
            TeamName = Text(5),
            TeamColor = Text(6),
            TeamLogo = Text(7),
            TeamAsJson = Text(8),
            Elo = Int(10),
            LeagueIndex = Int(11),
            DivisionIndex = Int(12),
            ContestPoints = Int(14),
            FranchiseId = Int(15),
            Wins = Int(16),
            Loses = Int(17),
            MpTotalGamesPlayed = Int(18),
            ContestTitles = Int(19),
            PlayerLevel = Int(23),
            IsKing = Int(24) != 0,
        };
        if (withPrivate)
        {
            user.Energy = EnergyAt(Int(9), ServerDatabase.ToLong(r.GetValue(22)), nowMs).Energy;
            user.ContestEnergy = Int(13);
            user.SagaEnergy = EnergyAt(Int(20), ServerDatabase.ToLong(r.GetValue(25)), nowMs, MaxSagaEnergy, SagaEnergyRefill).Energy;
            user.isRegisteredForTournament = Int(21) != 0;
        }

        return user;
    }
}
