/*
 * Lets ten separate accounts buy the daily deal at the same time and checks that the number of
 * successes matches the stock, and that the stored stock ends where it should. The stock is a text
 * value in the title data and must be set before the purchases start. BuyAsync makes one purchase
 * and reduces the reply to whether it succeeded.
 */
using System.Text.Json;
using Assets.Scripts.Models.MP;
using ZorEngine20.Online.Backend;
using ZorServer.Data;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The career store's daily deal on each database: success while the stock lasts, never past it.</summary>
public sealed class DailyDealTests
{
    private static async Task<bool> BuyAsync(ServerHarness server, string ticket)
    {
        using var response = await server.Studio().SendAsync(HttpMethod.Post, BackendPaths.Functions + "onBuyMyPlayerDailyDeal", ticket, new BackendFunctionRequest());
        // A sold-out deal still arrives with a success status; the refusal is inside the function
        // result, so the status alone does not say whether the purchase went through.
        response.EnsureSuccessStatusCode();
        var result = JsonConverter.FromJson<BackendFunctionResult>(await response.Content.ReadAsStringAsync());
        return result.FunctionResult!.Value.Deserialize<MpApiResponse>(JsonConverter.Options)!.success;
    }

    /// <summary>
    /// The stock "many" is no number and counts as none, so nothing is sold.
    /// </summary>
    [SkippableTheory]
    [InlineData(ServerHarness.Sqlite, "3", 3)]
    [InlineData(ServerHarness.Sqlite, "0", 0)]
    [InlineData(ServerHarness.Sqlite, "many", 0)]
    [InlineData(ServerHarness.Postgres, "3", 3)]
    [InlineData(ServerHarness.Postgres, "many", 0)]
    public async Task Ten_buyers_at_once_get_no_more_deals_than_the_stock(string database, string stock, int sold)
    {
        await using var server = await ServerHarness.StartAsync(database);
        await new BackendStore(server.Database, server.Clock).SetTitleDataAsync("my_player_daily_quantity", stock);
        var tickets = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            tickets.Add((await server.Studio().LoginAsync()).SessionTicket!);
        }

        // All purchases are started before any is awaited, so they compete for the same stock.
        var bought = await Task.WhenAll(tickets.Select(t => BuyAsync(server, t)));

        Assert.Equal(sold, bought.Count(b => b));
        var left = await server.Database.ScalarAsync("SELECT value FROM title_data WHERE name = 'my_player_daily_quantity'");
        // After sales the 3 must be down to exactly 0; without sales the text stays as it was set,
        // even "many".
        Assert.Equal(sold > 0 ? "0" : stock, left);
    }
}
