namespace ZorServer.Boards;

/// <summary>Looks for an ended week to pay at the start and then at every interval, for as long as the server runs.</summary>
public sealed class WeeklyRewardService(WeeklyRewards rewards, TimeSpan interval, ILogger<WeeklyRewardService> log) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(interval);
        do
        {
            try
            {
                if (await rewards.PayDueAsync() is int paid && paid > 0)
                {
                    log.LogInformation("Weekly rewards paid to {Count} accounts.", paid);
                }
            }
            catch (Exception failure) when (failure is not OperationCanceledException)
            {
                // A database that is briefly away must not stop the server; the next tick tries again.
                log.LogWarning("Weekly rewards not paid: {Type}.", failure.GetType().Name);
            }
        }
        while (await timer.WaitForNextTickAsync(stoppingToken));
    }
}
