using ZorEngine20.Models.Game;
using ZorServer.Data;

namespace ZorServer.Play;

/// <summary>
/// The computer's accounts a ranked player meets when no person is near his Elo: one per Elo step across the
/// leagues, each with a team the engine generates. Made at the first start; a bot can never be logged into, as
/// its custom-id column holds no hash a login can produce.
/// </summary>
public static class BotSeeder
{
    public const int Count = 10;
    public const int LowestElo = 800;
    public const int EloStep = 100;

    public static string TagOf(int index) => "B0" + index.ToString("X", System.Globalization.CultureInfo.InvariantCulture).PadLeft(5, '0');

    public static async Task EnsureAsync(ServerDatabase database, TimeProvider clock)
    {
        var existing = ServerDatabase.ToLong(await database.ScalarAsync("SELECT COUNT(*) FROM mp_users WHERE is_bot = 1"));
        if (existing >= Count)
        {
            return;
        }

        var names = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var teamData = JsonConverter.FromResFile<TeamData>("Data/teams");
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        for (var i = 0; i < Count; i++)
        {
            var id = "bot-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Cities and names of the team data, spread over its lists; "Custom" is the creation screen's own city.
            var cities = teamData.listCities.Where(c => c.name != "Custom").ToList();
            var city = cities[(i * 7) % cities.Count].name;
            var colour = cities[(i * 7) % cities.Count].color;
            var name = teamData.listTeamNames[(i * 5) % teamData.listTeamNames.Count].name;
            var team = new FootballTeam(city, name, colour) { Logo = teamData.getLogoFromTeamName(name), CoachName = names[i % names.Count] };
            team.GenerateTeam(names, null, false, null);
            var json = JsonConverter.ToJson(team);

            // Fixed ids and tags: two servers seeding one database at once both end with the same ten bots.
            var tag = TagOf(i);
            for (var attempt = 0; attempt < 8 && await database.ScalarAsync("SELECT gamer_tag FROM accounts WHERE id = @id", ("@id", id)) is not string; attempt++)
            {
                // A person who joined before the bots may hold the tag: the bot then takes another.
                tag = attempt == 0 ? TagOf(i) : RandomExtension.GenerateGamertag();
                await database.ExecuteAsync(
                    "INSERT INTO accounts (id, custom_id_hash, gamer_tag, avatar_url, created_ms) VALUES (@id, @h, @tag, NULL, @t) ON CONFLICT DO NOTHING",
                    ("@id", id), ("@h", "bot:" + id), ("@tag", tag), ("@t", now));
            }

            tag = await database.ScalarAsync("SELECT gamer_tag FROM accounts WHERE id = @id", ("@id", id)) as string
                ?? throw new InvalidOperationException("No free gamer tag was found for a bot.");
            await database.ExecuteAsync(
                "INSERT INTO mp_users (account_id, name, has_team, team_city, team_name, team_color, team_logo, energy, elo, " +
                "league_index, division_index, contest_energy, contest_points, franchise_id, wins, loses, games_played, contest_titles, " +
                "saga_energy, registered, created_ms, energy_ms, player_level, is_bot) VALUES (@a, @n, 1, @c, @tn, @col, @l, 0, @elo, @li, @di, 0, 0, -1, " +
                "0, 0, 0, 0, 0, 0, @t, @t, 1, 1) ON CONFLICT DO NOTHING",
                ("@a", id), ("@n", tag), ("@c", city), ("@tn", name), ("@col", colour), ("@l", team.Logo),
                ("@elo", LowestElo + (i * EloStep)), ("@li", RankRules.LeagueOf(LowestElo + (i * EloStep))),
                ("@di", RankRules.DivisionOf(LowestElo + (i * EloStep))), ("@t", now));
            await database.ExecuteAsync("INSERT INTO mp_teams (account_id, team_json) VALUES (@a, @j) ON CONFLICT DO NOTHING", ("@a", id), ("@j", json));
        }
    }
}
