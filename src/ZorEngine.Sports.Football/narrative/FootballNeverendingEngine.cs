using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The football story: its antagonist and his veteran come from the football reference roster.</summary>
public sealed class FootballNeverendingEngine : NeverendingStoryEngine, IFootballStoryEngine
{
    public const string VorthalFullName = "Caedmon Vorthal";
    public const string VeteranName = "Old Brannock Hale";
    public const string OrdinaryCoachName = "Perrin Lask";

    private readonly EngineSession _session;

    /// <summary>The story of the session's league, whose reference roster gives the rival its veteran.</summary>
    public FootballNeverendingEngine(EngineSession session)
        : base(VorthalFullName, VeteranName, OrdinaryCoachName) => _session = session ?? throw new ArgumentNullException(nameof(session));

    // The best-rated free agent himself is renamed and signed: the cached roster must be read again without him.
    protected override SportsPlayer? TakeVeteran() => FreeAgentsPool()?.MaxByOrDefault(candidate => candidate.GetPlayerRating());

    protected override void OnVeteranTaken() => _session.Football.ResetExistingPlayers();

    protected override SportsPlayer? CopyOfReinforcement() =>
        FreeAgentsPool() is { Count: > 0 } pool ? JsonConverter.DeepCopy(pool.Sample()) : null;

    private List<FootballPlayer>? FreeAgentsPool() =>
        _session.Football.getExistingPlayers().GetValueOrDefault(SportsTeam.FREE_AGENTS_NAME);
}
