
namespace ZorEngine20;

/// <summary>
/// The sports a process plays: the host (the game, a tool, a test assembly) registers each sport's module once at
/// start, before any session opens a league of it. A game type no module was registered for has the quiet defaults.
/// </summary>
public static class Sports
{
    private static readonly object Gate = new();

    // The sports not built yet keep the few rules the shared engines already ask of them.
    private static volatile Dictionary<GameType, SportModule> all = BuildTable(new PendingBasketball(), new PendingSport(GameType.Hockey, "hockey"), new PendingSoccer());

    /// <summary>Every game type's sport, the quiet defaults included.</summary>
    internal static IEnumerable<SportModule> Registered => all.Values;

    /// <summary>
    /// The sport of the sessions made without one named (a flow's own session, the process's first): the host
    /// names it once at start, beside its registrations.
    /// </summary>
    public static SportModule Default
    {
        get => field ?? throw new InvalidOperationException("The host named no default sport for its sessions.");
        set => field = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The sport of the game type.</summary>
    public static SportModule Of(GameType gameType) => all[gameType];

    /// <summary>
    /// Makes the module the sport of its game type in this process and declares its save records; registering the
    /// same module again does nothing, another module for a game type already taken is an error.
    /// </summary>
    public static void Register(SportModule module)
    {
        ArgumentNullException.ThrowIfNull(module);
        lock (Gate)
        {
            var current = all[module.GameType];
            if (ReferenceEquals(current, module))
            {
                return;
            }

            if (current is not PendingSport)
            {
                throw new InvalidOperationException("The " + module.GameType + " already has its module, " + current.GetType().Name + ".");
            }

            module.RegisterSaveTypes();
            all = new Dictionary<GameType, SportModule>(all) { [module.GameType] = module };
            SportsPlayerTypes.RegisterBuiltInTypes();
        }
    }

    private static Dictionary<GameType, SportModule> BuildTable(params SportModule[] registered)
    {
        var table = Enum.GetValues<GameType>().ToDictionary(gameType => gameType, SportModule (gameType) => new PendingSport(gameType));
        foreach (var sport in registered)
        {
            table[sport.GameType] = sport;
        }

        return table;
    }

    /// <summary>A sport whose league is not built: the quiet defaults, with its word in the texts.</summary>
    private class PendingSport : SportModule
    {
        public PendingSport(GameType gameType, string word = "baseball")
            : base(gameType) => Word = word;
    }

    private sealed class PendingBasketball : PendingSport
    {
        public PendingBasketball()
            : base(GameType.Basketball, "basketball")
        {
            IgnoresNamesImports = true;
            KeepsStarsOutOfTrades = true;
        }
    }

    private sealed class PendingSoccer : PendingSport
    {
        public PendingSoccer()
            : base(GameType.Soccer, "football")
        {
            LowOffer = (0.8, 100, 75);
            RefusesOneSidedTrades = false;
        }
    }
}
