namespace ZorEngine20.Bench;

/// <summary>
/// "seasons [--sport football|baseball|basketball|hockey] [the sport's options]": the sport's years played and timed in a save root of
/// their own, removed afterwards (football: <see cref="SeasonYearsRun"/>, the others: <see cref="LeagueSeasonRun"/>).
/// </summary>
internal static class SeasonsRun
{
    public const string Name = "seasons";

    public static int Run(string[] args)
    {
        if (!BenchSport.TryResolve(args, out var sport, out args))
        {
            Console.Error.WriteLine("usage: Bench seasons [--sport " + BenchSport.Names + "] [options]");
            return 2;
        }

        var root = Path.Combine(Path.GetTempPath(), "zor-bench", Guid.NewGuid().ToString("N"));
        try
        {
            sport.PlaySeasons(root, args);
            return 0;
        }
        finally
        {
            if (Directory.Exists(root))
            {
                Directory.Delete(root, recursive: true);
            }
        }
    }
}
