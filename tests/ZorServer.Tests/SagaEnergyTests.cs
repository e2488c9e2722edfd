using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The saga's energy on each database: five plays, then none until an hour gives one back; plays racing take one each.</summary>
public sealed class SagaEnergyTests
{
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Five_saga_plays_answer_the_energy_left_then_an_hour_gives_one_back(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var login = await client.LoginAsync();
        var api = client.Api();
        _ = await api.Login(login.SessionTicket!, string.Empty);

        var answers = new List<(bool, int)>();
        for (var i = 0; i < 6; i++)
        {
            var reply = (await api.PlaySagaGame(login.SessionTicket!))!;
            answers.Add((reply.success, reply.Points));
        }

        server.Clock.Advance(TimeSpan.FromMinutes(61));
        var afterAnHour = (await api.PlaySagaGame(login.SessionTicket!))!;
        var again = (await api.PlaySagaGame(login.SessionTicket!))!;

        Assert.Equal([(true, 4), (true, 3), (true, 2), (true, 1), (true, 0), (false, 0)], answers);
        Assert.Equal((true, 0), (afterAnHour.success, afterAnHour.Points));
        Assert.False(again.success);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Ten_saga_plays_at_once_take_exactly_the_five_energies(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var login = await client.LoginAsync();
        _ = await client.Api().Login(login.SessionTicket!, string.Empty);

        var replies = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => server.Studio().Api().PlaySagaGame(login.SessionTicket!)));

        Assert.Equal(5, replies.Count(r => r!.success));
        Assert.Equal(Enumerable.Range(0, 5), replies.Where(r => r!.success).Select(r => r!.Points).Order());
    }
}
