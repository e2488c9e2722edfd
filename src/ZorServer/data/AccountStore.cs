using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;
using ZorServer.Security;

namespace ZorServer.Data;

/// <summary>The game backend's accounts: made by the first login of a custom id, which is kept only as a hash.</summary>
public sealed partial class AccountStore(ServerDatabase database, TimeProvider clock)
{
    internal const string CustomIdDomain = "custom-id";

    // A custom id is a GUID text; a little room is left for other devices' forms.
    private const int MaxCustomIdLength = 64;

    /// <summary>Whether a text is a gamer tag: seven characters from 0-9 and A-F.</summary>
    public static bool IsGamerTag(string? tag) => tag != null && GamerTagPattern().IsMatch(tag);

    /// <summary>The account of the custom id, made on first use with the device's tag when it is well formed and free.</summary>
    public async Task<LoginOutcome?> LoginAsync(string? customId, string? deviceTag)
    {
        if (string.IsNullOrWhiteSpace(customId) || customId.Length > MaxCustomIdLength)
        {
            return null;
        }

        var hash = Secrets.Hash(CustomIdDomain, customId);
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var existing = await FindByHashAsync(hash);
            if (existing != null)
            {
                return existing with { Created = false };
            }

            var tag = attempt == 0 && IsGamerTag(deviceTag) ? deviceTag! : RandomExtension.GenerateGamertag();
            var id = RandomExtension.GenerateId();
            var inserted = await database.ExecuteAsync(
                "INSERT INTO accounts (id, custom_id_hash, gamer_tag, avatar_url, created_ms) VALUES (@id, @h, @tag, NULL, @t) ON CONFLICT DO NOTHING",
                ("@id", id), ("@h", hash), ("@tag", tag), ("@t", clock.GetUtcNow().ToUnixTimeMilliseconds()));
            if (inserted == 1)
            {
                return new LoginOutcome(id, tag, true);
            }
        }

        throw new InvalidOperationException("No free gamer tag was found for a new account.");
    }

    public async Task<string?> TagOfAsync(string accountId) =>
        await database.ScalarAsync("SELECT gamer_tag FROM accounts WHERE id = @a", ("@a", accountId)) as string;

    public async Task<string?> AccountOfTagAsync(string tag) =>
        await database.ScalarAsync("SELECT id FROM accounts WHERE gamer_tag = @t", ("@t", tag)) as string;

    private async Task<LoginOutcome?> FindByHashAsync(string hash)
    {
        var rows = await database.QueryAsync("SELECT id, gamer_tag FROM accounts WHERE custom_id_hash = @h",
            r => new LoginOutcome(r.GetString(0), r.GetString(1), false), ("@h", hash));
        return rows.Count == 0 ? null : rows[0];
    }

    [GeneratedRegex("^[0-9A-F]{7}$", RegexOptions.CultureInvariant)]
    private static partial Regex GamerTagPattern();
}
