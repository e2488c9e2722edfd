using ZorEngine20.Sim;

// Each command prints one JSON object on standard output; a wrong command line prints the usage on standard error.
var commands = new Dictionary<string, Func<string[], TextWriter, int>>(StringComparer.Ordinal)
{
    [NewLeagueCommand.Name] = NewLeagueCommand.Run,
    [MatchesCommand.Name] = MatchesCommand.Run,
    [SeasonCommand.Name] = SeasonCommand.Run,
    [ContinueCommand.Name] = ContinueCommand.Run,
    [SagaTeamsCommand.Name] = SagaTeamsCommand.Run,
};

if (args.Length == 0 || !commands.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine("usage: Sim <command> [options]; commands: " + string.Join(", ", commands.Keys));
    return 2;
}

// The game's saves are never written by a second process: a root the game (or another Sim) holds is refused.
var saveRoot = SaveSteps.SaveRootOf(args);
ZorEngine20.SaveRootLock? rootLock;
try
{
    rootLock = saveRoot == null ? null : ZorEngine20.SaveRootLock.TryAcquire(saveRoot);
}
catch (ZorEngine20.SaveRootUnavailableException error)
{
    // A root that cannot be written is not one in use: the message names the folder and what stops it.
    Console.Error.WriteLine(error.Message);
    return 4;
}

using var heldRoot = rootLock;
if (saveRoot != null && rootLock == null)
{
    Console.Error.WriteLine(ZorEngine20.SaveRootLock.HeldMessage(saveRoot));
    return 3;
}

SaveSteps.InstallFromEnvironment();
int code;
try
{
    code = run(args[1..], Console.Out);

    // A clean close: the record files of the last units are flushed and their journals dropped.
    (ZorEngine20.EngineSession.Current.Data.DataSaver as ZorEngine20.DataSaver)?.Checkpoint();
}
catch (Exception error) when (SaveFailure.Find(error) is { } failure)
{
    // A full disk, say: what was committed stays, and the next run goes on from it.
    Console.Error.WriteLine(SaveFailure.Message(saveRoot, failure));
    SaveSteps.Report();
    return SaveFailure.ExitCode;
}

SaveSteps.Report();
return code;
