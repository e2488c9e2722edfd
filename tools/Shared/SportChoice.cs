namespace ZorEngine20.Tools;

/// <summary>
/// A tool's part of each sport, chosen on the command line by "--sport" (football when absent) and resolved through
/// the module the host registered for it. Compiled into each tool that takes "--sport".
/// </summary>
/// <param name="moduleOf">The module a part belongs to.</param>
internal sealed class SportChoice<TPart>(Func<TPart, SportModule> moduleOf)
    where TPart : class
{
    private readonly List<TPart> _registered = [];

    /// <summary>The sports given a part here, as the usage lines list them.</summary>
    public string Names => string.Join("|", _registered.Select(part => NameOf(moduleOf(part))));

    /// <summary>Makes the sport choosable by its module's name; the host registers each sport once, beside its module.</summary>
    public void Register(TPart part) => _registered.Add(part);

    /// <summary>The part of the default sport, football, whose usage a command prints when the sport named is not one it plays.</summary>
    public TPart Default => _registered.First(part => moduleOf(part).GameType == GameType.Football);

    /// <summary>The sport's name on the command line.</summary>
    public static string NameOf(SportModule module) => module.GameType.ToString().ToLowerInvariant();

    /// <summary>
    /// The part of the sport "--sport" names (football when absent) with the arguments left once it is taken out;
    /// false when the name is no game type, or names one whose module has no part here (a sport not built yet).
    /// On success the process's session is opened for that sport, since a session's sport is fixed when it is made.
    /// </summary>
    public bool TryResolve(string[] args, out TPart part, out string[] rest)
    {
        var at = Array.IndexOf(args, "--sport");
        var name = at < 0 ? nameof(GameType.Football) : at + 1 < args.Length ? args[at + 1] : string.Empty;
        rest = at < 0 ? args : [.. args.Take(at), .. args.Skip(at + 2)];
        var gameType = Enum.GetValues<GameType>().Where(type => type.ToString().Equals(name, StringComparison.OrdinalIgnoreCase)).Cast<GameType?>().FirstOrDefault();
        var module = gameType is { } type ? Sports.Of(type) : null;
        part = _registered.FirstOrDefault(candidate => ReferenceEquals(moduleOf(candidate), module))!;
        if (part == null)
        {
            return false;
        }

        EngineSession.Open(moduleOf(part));
        return true;
    }
}
