/*
 * Parses the options, starts the server and runs one LoadRun against it; the exit code is 2 for
 * bad arguments, otherwise the run's 0 or 1.
 */
using System.Net;

namespace ZorServer.Load;

/// <summary>Drives a loopback server with the online routes and checks the rules that must hold under load.</summary>
internal static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var (options, error) = LoadOptions.Parse(args);
        if (options == null)
        {
            await Console.Error.WriteLineAsync(error + "\n" + LoadOptions.Usage);
            return 2;
        }

        await using var server = await ServerUnderLoad.StartAsync(options);
        // At least 64 connections, so the 50 parallel reports of the race are not queued in the
        // client.
        using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = Math.Max(64, options.Workers), AutomaticDecompression = DecompressionMethods.None, UseProxy = false };
        using var http = new HttpClient(handler) { BaseAddress = server.Address, Timeout = TimeSpan.FromSeconds(30) };
        var run = new LoadRun(options, server, http);
        return await run.RunAsync(Console.Out);
    }
}
