/*
 * Assembles the web application in three stages: services go into the container, middleware and
 * routes go onto the built app, then the database is migrated and given its starting records. The
 * stores are singletons sharing the database and clock of the one configuration. The app comes
 * back built but not started, so the caller starts it, and no request is served before the
 * database steps are over.
 */
using System.Threading.RateLimiting;
using ZorServer.Boards;
using ZorServer.Contest;
using ZorServer.Data;
using ZorServer.Play;
using ZorServer.Routes;
using ZorServer.Security;
using ZorServer.Talk;

namespace ZorServer;

/// <summary>Builds the server: its services, its pipeline (request log, routing, rate limits, body caps and tickets) and its routes.</summary>
public static class ServerApp
{
    public static async Task<WebApplication> BuildAsync(ServerConfig config, string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        ArgumentNullException.ThrowIfNull(config);
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args });

        // The framework's own request lines carry the full address, ticket included: only its warnings are kept.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        builder.Services.AddSingleton(config);
        builder.Services.AddSingleton(config.Database);
        builder.Services.AddSingleton(config.Clock);
        builder.Services.AddSingleton(new LegacyTalk(config.Random));
        builder.Services.AddSingleton<TicketService>();
        builder.Services.AddSingleton<AccountStore>();
        builder.Services.AddSingleton<MpUserStore>();
        builder.Services.AddSingleton<BackendStore>();
        builder.Services.AddSingleton<MatchStore>();
        builder.Services.AddSingleton<ReportResends>();
        builder.Services.AddSingleton<LeaderboardStore>();
        builder.Services.AddSingleton<HistoryStore>();
        builder.Services.AddSingleton<WeeklyRewards>();
        builder.Services.AddSingleton<TournamentStore>();
        builder.Services.AddSingleton<LiveEventStore>();
        // A null interval registers no background payer, so weeks are then paid only by a direct
        // call.
        if (config.RewardCheckInterval is { } interval)
        {
            builder.Services.AddHostedService(services => new WeeklyRewardService(services.GetRequiredService<WeeklyRewards>(),
                services.GetRequiredService<TournamentStore>(), services.GetRequiredService<LiveEventStore>(), interval, services.GetRequiredService<ILogger<WeeklyRewardService>>()));
        }
        // One instance for the whole process, so an account's count carries over from request to
        // request.
        builder.Services.AddSingleton(new FriendlyThrottle(new AccountThrottle(config.Clock, config.FriendlyPermitsPerMinute)));
        builder.Services.AddRateLimiter(options =>
        {
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // Each client address has its own one-minute window, and callers without an address
            // share "local". With 120 permits, the 121st request in a window gets 429 at once,
            // because nothing queues.
            options.AddPolicy(StudioRoutes.OpenPolicy, context => RateLimitPartition.GetFixedWindowLimiter(
                context.Connection.RemoteIpAddress?.ToString() ?? "local",
                _ => new FixedWindowRateLimiterOptions { PermitLimit = config.OpenPermitsPerMinute, Window = TimeSpan.FromMinutes(1), QueueLimit = 0 }));
        });
        // Runs after the registrations above, so a service the caller registers again replaces the
        // one resolved by default.
        configure?.Invoke(builder);

        var app = builder.Build();
        app.UseMiddleware<RequestLogMiddleware>();
        app.UseMiddleware<FailureMiddleware>();
        app.UseRouting();
        // Has to follow routing: the named policy is read from the endpoint that routing chose.
        app.UseRateLimiter();
        app.UseMiddleware<GuardMiddleware>();
        StudioRoutes.Map(app);
        BackendRoutes.Map(app);

        // The schema comes first, since the steps below work on its tables.
        await config.Database.MigrateAsync(config.Clock);
        await BotSeeder.EnsureAsync(config.Database, config.Clock);
        await app.Services.GetRequiredService<HistoryStore>().SeedAsync();
        await app.Services.GetRequiredService<TournamentStore>().EnsureAsync();
        await app.Services.GetRequiredService<LiveEventStore>().RollDueAsync();
        return app;
    }
}
