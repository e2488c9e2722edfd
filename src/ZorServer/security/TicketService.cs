using ZorServer.Data;

namespace ZorServer.Security;

/// <summary>Issues session tickets and resolves them to their account; a ticket is stored only as its hash.</summary>
public sealed class TicketService(ServerDatabase database, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(12);

    // Real tickets are 43 characters; anything much longer is not worth hashing.
    private const int MaxTicketLength = 128;

    internal const string Domain = "ticket";

    public async Task<string> IssueAsync(string accountId)
    {
        var ticket = Secrets.NewTicket();
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        await database.ExecuteAsync("DELETE FROM tickets WHERE account_id = @a AND expires_ms <= @now", ("@a", accountId), ("@now", now));
        await database.ExecuteAsync("INSERT INTO tickets (ticket_hash, account_id, expires_ms) VALUES (@h, @a, @e)",
            ("@h", Secrets.Hash(Domain, ticket)), ("@a", accountId), ("@e", now + (long)Lifetime.TotalMilliseconds));
        return ticket;
    }

    /// <summary>The account of a valid, unexpired ticket, else null.</summary>
    public async Task<string?> ResolveAsync(string? ticket)
    {
        if (string.IsNullOrEmpty(ticket) || ticket.Length > MaxTicketLength)
        {
            return null;
        }

        var account = await database.ScalarAsync("SELECT account_id FROM tickets WHERE ticket_hash = @h AND expires_ms > @now",
            ("@h", Secrets.Hash(Domain, ticket)), ("@now", clock.GetUtcNow().ToUnixTimeMilliseconds()));
        return account as string;
    }
}
