/*
 * Runs one operator command against the database and reports the outcome as a line of text and an
 * exit code. The server program asks whether the first argument is a command and, if so, passes
 * the whole command line here, before it takes the folder lock, so a command can run beside a live
 * server. The schema is migrated first, then the argument list is matched by name and shape.
 * Commands aimed at a player share one helper that finds the account by its tag and turns a
 * missing account or item into a refusal.
 */
using System.Globalization;
using ZorEngine20.Online.Backend;
using ZorServer.Data;

namespace ZorServer.Admin;

/// <summary>
/// What an operator does to the database, as commands of the server program run where the database is: there is no
/// admin route and no built-in key, so only who can reach the database can grant.
/// </summary>
public static class AdminCommands
{
    /// <summary>
    /// Keep in step with the cases of RunAsync: a command missing here never reaches them, and the
    /// server program answers it with the usage text and exit code 2.
    /// </summary>
    private static readonly string[] Names = ["migrate", "grant-currency", "grant-item", "set-title-data", "set-catalogue-item", "end-contest-week", "end-reward-week"];

    /// <summary>
    /// The match is exact in case: "migrate" is a command, "Migrate" is not.
    /// </summary>
    public static bool IsCommand(string? word) => word != null && Names.Contains(word, StringComparer.Ordinal);

    public const string Usage = """
        ZorServer [--urls http://127.0.0.1:PORT] [--parent-pid PID]   run the server
        ZorServer migrate                                             bring the schema up to date
        ZorServer grant-currency TAG CODE AMOUNT                      add (or with a negative amount take) currency
        ZorServer grant-item TAG ITEM-ID [USES]                       give a catalogue item
        ZorServer set-title-data KEY VALUE                            set one title-data value
        ZorServer set-catalogue-item ITEM-ID CLASS NAME [CUSTOM-DATA] add or change a catalogue item
        ZorServer end-contest-week                                    close the running contest week now
        ZorServer end-reward-week                                     pay the running week's league rewards now

        Exit codes: 0 done, 1 a command refused, 2 a wrong command line; a server that cannot start writes one line on
        what is wrong and exits 3 (another server runs on its folder), 4 (its folder cannot be written), 5 (the
        database is read-only) or 6 (the database cannot be reached or opened).
        """;

    /// <summary>Runs one command; 0 when it did what it says, 2 for a wrong command line, 1 for a refusal.</summary>
    public static async Task<int> RunAsync(ServerDatabase database, TimeProvider clock, string[] args, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(output);
        // Comes before the match, so even a command line that ends in the usage text has brought
        // the schema up to date; the "migrate" case only has to report it.
        await database.MigrateAsync(clock);
        var accounts = new AccountStore(database, clock);
        var store = new BackendStore(database, clock);
        switch (args)
        {
            case ["migrate"]:
                await output.WriteLineAsync("Schema up to date.");
                return 0;
            // The amount must parse as a whole number and the code must have 1 to 8 characters,
            // otherwise the line falls through to the usage text. A sign is accepted: an amount of
            // -50 is passed on as it is and reported as "Granted -50".
            case ["grant-currency", var tag, var code, var amountText] when long.TryParse(amountText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) && code.Length is > 0 and <= 8:
                return await WithAccount(accounts, tag, output, async account =>
                {
                    await store.AddCurrencyAsync(account, code, amount);
                    return "Granted " + amount.ToString(CultureInfo.InvariantCulture) + " " + code + " to " + tag + ".";
                });
            // At most one argument may follow the item. Without it, or when it is not a positive
            // whole number, one use is given: "3" gives 3, "0" and "abc" give 1.
            case ["grant-item", var tag, var item, .. var rest] when rest.Length <= 1:
                var uses = rest.Length == 1 && int.TryParse(rest[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var given) && given > 0 ? given : 1;
                // When the store answers false, the null result becomes the refusal line and exit
                // code 1.
                return await WithAccount(accounts, tag, output, async account =>
                    await store.GrantItemAsync(account, item, uses) ? "Granted " + item + " to " + tag + "." : null);
            case ["set-title-data", var key, var value]:
                await store.SetTitleDataAsync(key, value);
                await output.WriteLineAsync("Title data " + key + " set.");
                return 0;
            // The custom data may be left out and is then stored from a null; a fifth argument
            // after the name's optional one matches nothing and brings the usage text.
            case ["set-catalogue-item", var id, var itemClass, var name, .. var custom] when custom.Length <= 1:
                await store.SetCatalogueItemAsync(new BackendCatalogueItem { ItemId = id, ItemClass = itemClass, DisplayName = name, CustomData = custom.FirstOrDefault() });
                await output.WriteLineAsync("Catalogue item " + id + " set.");
                return 0;
            case ["end-contest-week"]:
                var tournaments = new ZorServer.Contest.TournamentStore(database, clock);
                await tournaments.EnsureAsync();
                // A null winner is printed as -1.
                var winner = await tournaments.EndWeekNowAsync();
                await output.WriteLineAsync("Contest week closed; winning franchise " + (winner ?? -1).ToString(CultureInfo.InvariantCulture) + ".");
                return 0;
            case ["end-reward-week"]:
                var paid = await new ZorServer.Boards.WeeklyRewards(database, clock).PayRunningWeekAsync();
                await output.WriteLineAsync("Weekly rewards paid to " + paid.ToString(CultureInfo.InvariantCulture) + " accounts.");
                return 0;
            // Also takes known commands with the wrong number of arguments, such as "grant-item"
            // with a tag only.
            default:
                await output.WriteLineAsync(Usage);
                return 2;
        }
    }

    /// <summary>
    /// Runs the action with the account id behind the tag; the action returns its success line, or
    /// null to refuse.
    /// </summary>
    private static async Task<int> WithAccount(AccountStore accounts, string tag, TextWriter output, Func<string, Task<string?>> act)
    {
        // A tag of the wrong form is not looked up. It ends like an unknown one: the action is
        // skipped, the refusal is written and the exit code is 1.
        var account = AccountStore.IsGamerTag(tag) ? await accounts.AccountOfTagAsync(tag) : null;
        var done = account == null ? null : await act(account);
        await output.WriteLineAsync(done ?? "Refused: no such player or item.");
        return done == null ? 1 : 0;
    }
}
