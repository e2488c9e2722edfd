using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Narrative;
using Trigger = ZorEngine20.Game.Hockey.PersonaIceSample.Trigger;

namespace ZorEngine20.Persona.Hockey;

/// <summary>
/// The hockey rink's commentary: an event of the game may post one line about its players, which waits until the
/// screen reports it shown.
/// </summary>
public sealed class OnIcePersonaEngine : IOnIcePersonaEngine
{
    public const string ResourceName = "Data/hockey_ice_persona";
    public const string OFFENSIVE_PLAYER_TOKEN = PendingLineCommentary<Trigger>.OffensivePlayerToken;
    public const string DEFENSIVE_PLAYER_TOKEN = PendingLineCommentary<Trigger>.DefensivePlayerToken;

    // How often each event is worth a line: a game holds some sixty saves and as many takeaways but a handful of
    // goals, so the goals, the calls and the fights are told most and the everyday plays now and then.
    private static readonly Dictionary<Trigger, int> PostChance = new()
    {
        [Trigger.GOAL] = 45,
        [Trigger.POWER_PLAY_GOAL] = 70,
        [Trigger.OVERTIME_WINNER] = 100,
        [Trigger.HAT_TRICK] = 100,
        [Trigger.SAVE] = 6,
        [Trigger.BLOCK] = 20,
        [Trigger.TAKEAWAY] = 4,
        [Trigger.BIG_HIT] = 20,
        [Trigger.PENALTY] = 60,
        [Trigger.FIGHT] = 100,
    };

    private readonly PendingLineCommentary<Trigger> _lines;

    /// <summary>An engine whose lines and rolls follow the seed.</summary>
    public OnIcePersonaEngine(ulong seed) => _lines = new PendingLineCommentary<Trigger>(seed, PostChance);

    /// <summary>The templates of "Data/hockey_ice_persona".</summary>
    public static PersonaIceSamples ReadSamples() => JsonConverter.FromResFile<PersonaIceSamples>(ResourceName);

    public void Init(PersonaIceSamples samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        _lines.Init(samples.ListSamples);
    }

    public void OnGoal(HockeyPlayer scorer, HockeyPlayer goalie) => _lines.Post(Trigger.GOAL, scorer, goalie, scorer);

    public void OnPowerPlayGoal(HockeyPlayer scorer, HockeyPlayer goalie) => _lines.Post(Trigger.POWER_PLAY_GOAL, scorer, goalie, scorer);

    public void OnOvertimeWinner(HockeyPlayer scorer, HockeyPlayer goalie) => _lines.Post(Trigger.OVERTIME_WINNER, scorer, goalie, scorer);

    public void OnHatTrick(HockeyPlayer scorer, HockeyPlayer goalie) => _lines.Post(Trigger.HAT_TRICK, scorer, goalie, scorer);

    public void OnSave(HockeyPlayer shooter, HockeyPlayer goalie) => _lines.Post(Trigger.SAVE, shooter, goalie, goalie);

    public void OnBlock(HockeyPlayer shooter, HockeyPlayer blocker) => _lines.Post(Trigger.BLOCK, shooter, blocker, blocker);

    public void OnTakeaway(HockeyPlayer carrier, HockeyPlayer defender) => _lines.Post(Trigger.TAKEAWAY, carrier, defender, defender);

    public void OnBigHit(HockeyPlayer carrier, HockeyPlayer hitter) => _lines.Post(Trigger.BIG_HIT, carrier, hitter, hitter);

    public void OnPenalty(HockeyPlayer carrier, HockeyPlayer offender) => _lines.Post(Trigger.PENALTY, carrier, offender, offender);

    public void OnFight(HockeyPlayer carrier, HockeyPlayer offender) => _lines.Post(Trigger.FIGHT, carrier, offender, offender);

    public string? GetTextToDisplay() => _lines.TextToDisplay;

    public string? GetFeaturedPlayerId() => _lines.FeaturedPlayerId;

    public void OnTextDisplayed() => _lines.OnTextDisplayed();
}
