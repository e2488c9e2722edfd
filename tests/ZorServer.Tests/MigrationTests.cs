using ZorServer.Boards;
using ZorServer.Data;
using ZorServer.Play;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>A database made by an earlier server, filled, then brought to the current schema in place on each database.</summary>
public sealed class MigrationTests
{
    // The last schema that kept the team in the account's row.
    private const int TeamInTheRow = 4;

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task An_earlier_database_keeps_its_accounts_teams_and_ranks_when_migrated(string kind)
    {
        var (database, drop) = await ServerHarness.EmptyDatabaseAsync(kind);
        try
        {
            var clock = new FakeClock();
            await database.MigrateAsync(clock, TeamInTheRow);
            var team = Lineups.Json();
            await InsertOldAsync(database, "old-team", "OLD0001", team, elo: 1200);
            await InsertOldAsync(database, "old-bare", "OLD0002", null, elo: 1100);
            await database.ExecuteAsync("INSERT INTO statistics (account_id, name, value, updated_ms) VALUES ('old-team', 'mostPoints', 40, 1)");
            await database.ExecuteAsync(
                "INSERT INTO game_results (id, account_id, kind, opponent_tag, home_score, visitor_score, played_ms) VALUES ('old-game', 'old-team', 'ranked', 'OLD0002', 3, 1, 1)");

            await database.MigrateAsync(clock);

            var users = new MpUserStore(database, clock);
            var withTeam = (await users.OwnAsync("old-team"))!;
            Assert.Equal((team, 1200, "Harbor"), (withTeam.TeamAsJson, withTeam.Elo, withTeam.TeamCity));
            Assert.Equal(team, await users.TeamJsonByTagAsync("OLD0001"));
            Assert.Equal(team, (await users.PublicByTagAsync("OLD0001", withTeam: true))!.TeamAsJson);
            Assert.Null((await users.OwnAsync("old-bare"))!.TeamAsJson);

            // The bare account is ranked where it would stand among the teams: after the one that outscores it.
            var board = await new LeaderboardStore(database).BoardAsync("old-bare", LeaderboardStore.World);
            Assert.Equal([("OLD0001", 1), ("OLD0002", 2)], board.Select(u => (u.gamerTag!, u.Rank)));

            // A lineup saved after the move replaces the team that moved.
            var next = Lineups.Json(city: "Dune");
            Assert.Equal(1, await users.SaveLineupAsync("old-team", LineupSummary.Read(next)!, next));
            Assert.Equal(next, await users.TeamJsonByTagAsync("OLD0001"));

            // The board kept its best and its played games; a league game counts once from now on.
            var store = new BackendStore(database, clock);
            var posts = new List<LeaguePostOutcome>();
            foreach (var points in new[] { 30, 50, 60 })
            {
                posts.Add(await store.PostStatisticsAsync("old-team", [new() { StatisticName = "mostPoints", Value = points }], points == 30 ? "first" : "second"));
            }

            Assert.Equal([LeaguePostOutcome.Counted, LeaguePostOutcome.Counted, LeaguePostOutcome.Repeated], posts);
            Assert.Equal(50, await store.StatisticAsync("old-team", "mostPoints"));
            Assert.Equal([("ranked", "OLD0002", 3, 1)], await users.ResultsAsync("old-team"));

            // A second start finds nothing left to do.
            await database.MigrateAsync(clock);
            Assert.Equal(Migrations.All.Count, ServerDatabase.ToLong(await database.ScalarAsync("SELECT COUNT(*) FROM schema_migrations")));
        }
        finally
        {
            await drop();
        }
    }

    // The row as the earlier server wrote it: the team's JSON in the account's own row, or none before a lineup.
    private static async Task InsertOldAsync(ServerDatabase database, string id, string tag, string? team, int elo)
    {
        await database.ExecuteAsync("INSERT INTO accounts (id, custom_id_hash, gamer_tag, avatar_url, created_ms) VALUES (@id, @h, @tag, NULL, 1)",
            ("@id", id), ("@h", "old:" + id), ("@tag", tag));
        await database.ExecuteAsync(
            "INSERT INTO mp_users (account_id, name, has_team, team_city, team_name, team_color, team_logo, team_json, energy, elo, league_index, " +
            "division_index, contest_energy, contest_points, franchise_id, wins, loses, games_played, contest_titles, saga_energy, registered, created_ms) " +
            "VALUES (@a, @n, @has, @city, 'Gulls', '1A2B3C', 'logo_anchor', @j, 5, @e, @li, @di, 2, 0, -1, 0, 0, 0, 0, 5, 0, 1)",
            ("@a", id), ("@n", tag), ("@has", team == null ? 0 : 1), ("@city", team == null ? null : "Harbor"), ("@j", team), ("@e", elo),
            ("@li", RankRules.LeagueOf(elo)), ("@di", RankRules.DivisionOf(elo)));
    }
}
