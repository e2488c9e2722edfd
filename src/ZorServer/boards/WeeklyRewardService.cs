using ZorServer.Contest;

namespace ZorServer.Boards;

/// <summary>
/// Runs the server's periods at the start and then at every interval, for as long as it runs: the contest's day and
/// week, the live event's day, then the weekly rewards of an ended week.
/// </summary>
public sealed class WeeklyRewardService(WeeklyRewards rewards, TournamentStore tournaments, LiveEventStore liveEvents, TimeSpan interval, ILogger<WeeklyRewardService> log) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(interval);
        do
        {
            try
            {
                if (await tournaments.RollDueAsync() is int winner)
                {
                    log.LogInformation("Contest week closed; winning franchise {Winner}.", winner);
                }

                await liveEvents.RollDueAsync();
                if (await rewards.PayDueAsync() is int paid && paid > 0)
                {
                    log.LogInformation("Weekly rewards paid to {Count} accounts.", paid);
                }
            }
            catch (Exception failure) when (failure is not OperationCanceledException)
            {
                // A database that is briefly away must not stop the server; the next tick tries again.
                log.LogWarning("Periods not run: {Type}.", failure.GetType().Name);
            }
        }
        while (await timer.WaitForNextTickAsync(stoppingToken));
    }
}
