namespace ZorServer.Data;

/// <summary>
/// The schema's numbered steps, oldest first. A step is never changed once released: a change is a new step.
/// The SQL is the common part of SQLite and PostgreSQL: text, integers, times as 64-bit milliseconds, flags as 0/1.
/// </summary>
internal static class Migrations
{
    public static readonly IReadOnlyList<(int Version, string[] Statements)> All =
    [
        (1,
        [
            """
            CREATE TABLE accounts (
                id TEXT PRIMARY KEY,
                custom_id_hash TEXT NOT NULL UNIQUE,
                gamer_tag TEXT NOT NULL UNIQUE,
                avatar_url TEXT,
                created_ms BIGINT NOT NULL)
            """,
            """
            CREATE TABLE tickets (
                ticket_hash TEXT PRIMARY KEY,
                account_id TEXT NOT NULL REFERENCES accounts (id),
                expires_ms BIGINT NOT NULL)
            """,
            "CREATE INDEX tickets_by_account ON tickets (account_id)",
            """
            CREATE TABLE user_data (
                account_id TEXT NOT NULL REFERENCES accounts (id),
                read_only INTEGER NOT NULL,
                name TEXT NOT NULL,
                value TEXT NOT NULL,
                PRIMARY KEY (account_id, read_only, name))
            """,
            "CREATE TABLE title_data (name TEXT PRIMARY KEY, value TEXT NOT NULL)",
            """
            CREATE TABLE catalogue (
                item_id TEXT PRIMARY KEY,
                item_class TEXT NOT NULL,
                display_name TEXT NOT NULL,
                custom_data TEXT)
            """,
            """
            CREATE TABLE inventory (
                instance_id TEXT PRIMARY KEY,
                account_id TEXT NOT NULL REFERENCES accounts (id),
                item_id TEXT NOT NULL,
                item_class TEXT NOT NULL,
                remaining_uses INTEGER NOT NULL,
                granted_ms BIGINT NOT NULL)
            """,
            "CREATE INDEX inventory_by_account ON inventory (account_id)",
            """
            CREATE TABLE currencies (
                account_id TEXT NOT NULL REFERENCES accounts (id),
                code TEXT NOT NULL,
                amount BIGINT NOT NULL,
                PRIMARY KEY (account_id, code))
            """,
            """
            CREATE TABLE statistics (
                account_id TEXT NOT NULL REFERENCES accounts (id),
                name TEXT NOT NULL,
                value INTEGER NOT NULL,
                updated_ms BIGINT NOT NULL,
                PRIMARY KEY (account_id, name))
            """,
            "CREATE INDEX statistics_by_value ON statistics (name, value)",
            """
            CREATE TABLE friends (
                account_id TEXT NOT NULL REFERENCES accounts (id),
                friend_id TEXT NOT NULL REFERENCES accounts (id),
                added_ms BIGINT NOT NULL,
                PRIMARY KEY (account_id, friend_id))
            """,
            """
            CREATE TABLE push_tokens (
                account_id TEXT PRIMARY KEY REFERENCES accounts (id),
                token TEXT NOT NULL,
                updated_ms BIGINT NOT NULL)
            """,
            """
            CREATE TABLE player_events (
                id TEXT PRIMARY KEY,
                account_id TEXT NOT NULL REFERENCES accounts (id),
                name TEXT NOT NULL,
                body TEXT,
                at_ms BIGINT NOT NULL)
            """,
            """
            CREATE TABLE entity_files (
                account_id TEXT NOT NULL REFERENCES accounts (id),
                name TEXT NOT NULL,
                content TEXT,
                pending TEXT,
                uploading INTEGER NOT NULL,
                updated_ms BIGINT NOT NULL,
                PRIMARY KEY (account_id, name))
            """,
            """
            CREATE TABLE mp_users (
                account_id TEXT PRIMARY KEY REFERENCES accounts (id),
                name TEXT NOT NULL,
                has_team INTEGER NOT NULL,
                team_city TEXT,
                team_name TEXT,
                team_color TEXT,
                team_logo TEXT,
                team_json TEXT,
                energy INTEGER NOT NULL,
                elo INTEGER NOT NULL,
                league_index INTEGER NOT NULL,
                division_index INTEGER NOT NULL,
                contest_energy INTEGER NOT NULL,
                contest_points INTEGER NOT NULL,
                franchise_id INTEGER NOT NULL,
                wins INTEGER NOT NULL,
                loses INTEGER NOT NULL,
                games_played INTEGER NOT NULL,
                contest_titles INTEGER NOT NULL,
                saga_energy INTEGER NOT NULL,
                registered INTEGER NOT NULL,
                created_ms BIGINT NOT NULL)
            """,
            """
            CREATE TABLE game_results (
                id TEXT PRIMARY KEY,
                account_id TEXT NOT NULL REFERENCES accounts (id),
                kind TEXT NOT NULL,
                opponent_tag TEXT NOT NULL,
                home_score INTEGER NOT NULL,
                visitor_score INTEGER NOT NULL,
                played_ms BIGINT NOT NULL)
            """,
            "CREATE INDEX game_results_by_account ON game_results (account_id)",
        ]),
        (2,
        [
            // Energy counts back from energy_ms: one unit every refill period until the maximum.
            "ALTER TABLE mp_users ADD COLUMN energy_ms BIGINT NOT NULL DEFAULT 0",
            "ALTER TABLE mp_users ADD COLUMN player_level INTEGER NOT NULL DEFAULT 1",
            "ALTER TABLE mp_users ADD COLUMN is_bot INTEGER NOT NULL DEFAULT 0",
            "CREATE INDEX mp_users_by_elo ON mp_users (has_team, elo)",
            """
            CREATE TABLE pending_matches (
                id TEXT PRIMARY KEY,
                kind TEXT NOT NULL,
                account_id TEXT NOT NULL REFERENCES accounts (id),
                opponent_id TEXT NOT NULL REFERENCES accounts (id),
                opponent_tag TEXT NOT NULL,
                created_ms BIGINT NOT NULL,
                reported INTEGER NOT NULL,
                home_score INTEGER,
                visitor_score INTEGER,
                caller_elo_change INTEGER,
                opponent_elo_change INTEGER)
            """,
            "CREATE INDEX pending_matches_by_account ON pending_matches (account_id, kind, created_ms)",
        ]),
        (3,
        [
            "ALTER TABLE mp_users ADD COLUMN live_event_points INTEGER NOT NULL DEFAULT 0",
            "CREATE INDEX mp_users_by_contest_points ON mp_users (has_team, contest_points)",
            "CREATE INDEX mp_users_by_live_event_points ON mp_users (has_team, live_event_points)",
            """
            CREATE TABLE mp_history (
                id TEXT PRIMARY KEY,
                account_id TEXT NOT NULL REFERENCES accounts (id),
                type INTEGER NOT NULL,
                label TEXT,
                date_ms BIGINT NOT NULL)
            """,
            "CREATE INDEX mp_history_by_date ON mp_history (date_ms)",
            // One row per paid reward period: the row is the proof that the period was paid, so it is paid once.
            "CREATE TABLE reward_periods (period TEXT PRIMARY KEY, granted_ms BIGINT NOT NULL, winners INTEGER NOT NULL)",
        ]),
        (4,
        [
            "ALTER TABLE mp_users ADD COLUMN is_king INTEGER NOT NULL DEFAULT 0",
            // Saga energy counts back from saga_energy_ms as the ranked energy does from energy_ms.
            "ALTER TABLE mp_users ADD COLUMN saga_energy_ms BIGINT NOT NULL DEFAULT 0",
            "CREATE INDEX mp_users_by_franchise ON mp_users (franchise_id)",
            // A franchise's points are its members' of the running week; each member's game adds to both in one step.
            "CREATE TABLE franchise_points (franchise_id INTEGER PRIMARY KEY, points INTEGER NOT NULL, wins INTEGER NOT NULL)",
            // One row per closed contest period (a day's refill, a week's end): the row is the proof that it ran, so it runs once.
            "CREATE TABLE contest_periods (period TEXT PRIMARY KEY, done_ms BIGINT NOT NULL, winner INTEGER NOT NULL)",
        ]),
        (5,
        [
            // The team is a hundred kilobytes: in the row every scan of the accounts walked it; only a game reads it.
            "CREATE TABLE mp_teams (account_id TEXT PRIMARY KEY REFERENCES accounts (id), team_json TEXT NOT NULL)",
            "INSERT INTO mp_teams (account_id, team_json) SELECT account_id, team_json FROM mp_users WHERE team_json IS NOT NULL",
            "ALTER TABLE mp_users DROP COLUMN team_json",
            // Each index holds what its query tests, in the query's order: the opponent search reads a range of
            // ratings, a board its first rows, and a rank counts the entries before the caller's, none of them the rows.
            "DROP INDEX mp_users_by_elo",
            "DROP INDEX mp_users_by_contest_points",
            "DROP INDEX mp_users_by_live_event_points",
            "CREATE INDEX mp_users_by_rating ON mp_users (has_team, is_bot, elo, account_id)",
            "CREATE INDEX mp_users_world_order ON mp_users (has_team, elo DESC, created_ms, account_id)",
            "CREATE INDEX mp_users_league_order ON mp_users (has_team, league_index, elo DESC, created_ms, account_id)",
            "CREATE INDEX mp_users_contest_order ON mp_users (has_team, is_bot, contest_points DESC, created_ms, account_id)",
            "CREATE INDEX mp_users_live_event_order ON mp_users (has_team, is_bot, live_event_points DESC, created_ms, account_id)",
        ]),
        (6,
        [
            // One row per league game an account posted: a game counts once, and a week holds only so many games.
            """
            CREATE TABLE league_posts (
                account_id TEXT NOT NULL REFERENCES accounts (id),
                game_id TEXT NOT NULL,
                posted_ms BIGINT NOT NULL,
                PRIMARY KEY (account_id, game_id))
            """,
            "CREATE INDEX league_posts_by_time ON league_posts (account_id, posted_ms)",
            // The weekly reward asks whether an account played in a week: its results by time answer off the index.
            "DROP INDEX game_results_by_account",
            "CREATE INDEX game_results_by_account_time ON game_results (account_id, played_ms)",
        ]),
    ];
}
