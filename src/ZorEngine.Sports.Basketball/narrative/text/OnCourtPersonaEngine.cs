using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Narrative;
using Trigger = ZorEngine20.Game.Basketball.PersonaCourtSample.Trigger;

namespace ZorEngine20.Persona.Basket;

/// <summary>
/// The basketball court's commentary: an event of the game may post one line about its player, which waits until
/// the screen reports it shown.
/// </summary>
public sealed class OnCourtPersonaEngine : IOnCourtPersonaEngine
{
    public const string ResourceName = "Data/basketball_court_persona";
    public const string OFFENSIVE_PLAYER_TOKEN = PendingLineCommentary<Trigger>.OffensivePlayerToken;
    public const string DEFENSIVE_PLAYER_TOKEN = PendingLineCommentary<Trigger>.DefensivePlayerToken;

    // How often each event is worth a line: the rare plays are told most.
    private static readonly Dictionary<Trigger, int> PostChance = new()
    {
        [Trigger.DUNK] = 10,
        [Trigger.THREE] = 15,
        [Trigger.STEALS] = 75,
        [Trigger.BLOCKS] = 90,
        [Trigger.AND_ONE] = 50,
        [Trigger.HOT_STREAK] = 15,
    };

    private readonly PendingLineCommentary<Trigger> _lines;

    /// <summary>An engine whose lines and rolls follow the seed.</summary>
    public OnCourtPersonaEngine(ulong seed) => _lines = new PendingLineCommentary<Trigger>(seed, PostChance);

    /// <summary>The templates of "Data/basketball_court_persona".</summary>
    public static PersonaCourtSamples ReadSamples() => JsonConverter.FromResFile<PersonaCourtSamples>(ResourceName);

    public void Init(PersonaCourtSamples samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        _lines.Init(samples.ListSamples);
    }

    public void OnDunk(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer) => _lines.Post(Trigger.DUNK, offensePlayer, defensePlayer, offensePlayer);

    public void OnThreePointer(BasketballPlayer offensePlayer) => _lines.Post(Trigger.THREE, offensePlayer, null, offensePlayer);

    public void OnSteal(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer) => _lines.Post(Trigger.STEALS, offensePlayer, defensePlayer, defensePlayer);

    public void OnBlock(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer) => _lines.Post(Trigger.BLOCKS, offensePlayer, defensePlayer, defensePlayer);

    public void OnAndOne(BasketballPlayer offensePlayer) => _lines.Post(Trigger.AND_ONE, offensePlayer, null, offensePlayer);

    public void OnHotStreak(BasketballPlayer offensePlayer) => _lines.Post(Trigger.HOT_STREAK, offensePlayer, null, offensePlayer);

    public string? GetTextToDisplay() => _lines.TextToDisplay;

    public string? GetFeaturedPlayerId() => _lines.FeaturedPlayerId;

    public void OnTextDisplayed() => _lines.OnTextDisplayed();
}
