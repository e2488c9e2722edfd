using ZorEngine20.Sim;

// Each command prints one JSON object on standard output; a wrong command line prints the usage on standard error.
var commands = new Dictionary<string, Func<string[], TextWriter, int>>(StringComparer.Ordinal)
{
    [NewLeagueCommand.Name] = NewLeagueCommand.Run,
    [MatchesCommand.Name] = MatchesCommand.Run,
    [SeasonCommand.Name] = SeasonCommand.Run,
};

if (args.Length == 0 || !commands.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine("usage: Sim <command> [options]; commands: " + string.Join(", ", commands.Keys));
    return 2;
}

return run(args[1..], Console.Out);
