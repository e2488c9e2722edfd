using System.Diagnostics;
using System.Globalization;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using ZorEngine20;
using ZorEngine20.Online;
using ZorServer.Admin;
using ZorServer.Data;
using ZorServer.Local;

namespace ZorServer;

/// <summary>
/// The server program: an operator's command, or the server itself, alone on its data folder. Its exit codes: 0 done,
/// 1 an operator's command refused, 2 a wrong command line, and for a server that cannot start, the ones below, each
/// with one line on standard error saying what is wrong.
/// </summary>
public static class ServerProgram
{
    /// <summary>Another server runs on the data folder.</summary>
    public const int FolderHeldExitCode = LocalServerFiles.FolderHeldExitCode;

    /// <summary>The server folder cannot be made or written (a read-only save root, say).</summary>
    public const int FolderUnusableExitCode = 4;

    /// <summary>The database refuses writes: it is read-only.</summary>
    public const int DatabaseReadOnlyExitCode = 5;

    /// <summary>The database cannot be reached or opened.</summary>
    public const int DatabaseUnavailableExitCode = 6;

    /// <summary>The operator's rates: requests per minute and address on the open routes, friendly games per minute and account.</summary>
    public const string OpenPermitsOption = "--open-permits";
    public const string FriendlyPermitsOption = "--friendly-permits";

    public static async Task<int> MainAsync(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        ServerDatabase? database = null;
        try
        {
            database = ServerDatabase.FromEnvironment();
            return await RunAsync(database, args);
        }
        catch (Exception e) when (StartFailure.Of(e, database) is { } failure)
        {
            await Console.Error.WriteLineAsync(failure.Reason);
            return failure.ExitCode;
        }
    }

    private static async Task<int> RunAsync(ServerDatabase database, string[] args)
    {
        if (args.Length > 0 && AdminCommands.IsCommand(args[0]))
        {
            return await AdminCommands.RunAsync(database, TimeProvider.System, args, Console.Out);
        }

        if (args.Length > 0 && !args[0].StartsWith('-'))
        {
            await Console.Error.WriteLineAsync(AdminCommands.Usage);
            return 2;
        }

        var root = SaveManager.ResolveRoot(null);
        using var folderLock = ServerFolderLock.TryAcquire(root);
        if (folderLock == null)
        {
            await Console.Error.WriteLineAsync("Another server runs on " + LocalServerFiles.FolderOf(root) + ".");
            return FolderHeldExitCode;
        }

        var parent = ParentOf(args);
        var config = new ServerConfig(database)
        {
            OpenPermitsPerMinute = IntOption(args, OpenPermitsOption) ?? new ServerConfig(database).OpenPermitsPerMinute,
            FriendlyPermitsPerMinute = IntOption(args, FriendlyPermitsOption) ?? new ServerConfig(database).FriendlyPermitsPerMinute,
        };
        await using var app = await ServerApp.BuildAsync(config, args);
        await app.StartAsync();
        folderLock.WritePort(PortOf(app));
        if (parent != null)
        {
            // The game's server lives as long as the game: when it ends, however it ends, so does this.
            _ = parent.WaitForExitAsync().ContinueWith(_ => app.Lifetime.StopApplication(), TaskScheduler.Default);
            if (parent.HasExited)
            {
                app.Lifetime.StopApplication();
            }
        }

        await app.WaitForShutdownAsync();
        return 0;
    }

    private static int? IntOption(string[] args, string name)
    {
        var index = Array.IndexOf(args, name);
        return index >= 0 && index + 1 < args.Length
            && int.TryParse(args[index + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : null;
    }

    private static Process? ParentOf(string[] args)
    {
        var index = Array.IndexOf(args, LocalServerFiles.ParentOption);
        if (index < 0 || index + 1 >= args.Length || !int.TryParse(args[index + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var pid))
        {
            return null;
        }

        try
        {
            return Process.GetProcessById(pid);
        }
        catch (ArgumentException)
        {
            // The game is already gone: stop at once.
            Environment.Exit(0);
            return null;
        }
    }

    private static int PortOf(WebApplication app)
    {
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses ?? [];
        var first = addresses.FirstOrDefault() ?? throw new InvalidOperationException("The server listens nowhere.");
        return new Uri(first.Replace("*", "localhost", StringComparison.Ordinal).Replace("+", "localhost", StringComparison.Ordinal)).Port;
    }
}
