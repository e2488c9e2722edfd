using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using Trigger = ZorEngine20.Game.Basketball.PersonaCourtSample.Trigger;

namespace ZorEngine20.Persona.Basket;

/// <summary>
/// The basketball court's commentary: an event of the game may post one line about its player, which waits until
/// the screen reports it shown.
/// </summary>
// The lines draw from a generator of their own: a watched game plays out exactly as the same game simulated.
public sealed class OnCourtPersonaEngine : IOnCourtPersonaEngine
{
    public const string ResourceName = "Data/basketball_court_persona";
    public const string OFFENSIVE_PLAYER_TOKEN = "OPLAYER";
    public const string DEFENSIVE_PLAYER_TOKEN = "DPLAYER";

    // The nickname stands in for the name on a roll of 1 to 9.
    private const int NicknameRollAtMost = 9;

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

    private readonly ThreadDraws _draws;
    private PersonaCourtSamples _personaData = new();
    private string? _textToDisplay;
    private string? _featuredPlayerId;

    /// <summary>An engine whose lines and rolls follow the seed.</summary>
    public OnCourtPersonaEngine(ulong seed) => _draws = new ThreadDraws(new OwnRandomSource(seed));

    /// <summary>The templates of "Data/basketball_court_persona".</summary>
    public static PersonaCourtSamples ReadSamples() => JsonConverter.FromResFile<PersonaCourtSamples>(ResourceName);

    public void Init(PersonaCourtSamples samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        _personaData = samples;
    }

    public void OnDunk(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer) => Post(Trigger.DUNK, offensePlayer, defensePlayer, offensePlayer);

    public void OnThreePointer(BasketballPlayer offensePlayer) => Post(Trigger.THREE, offensePlayer, null, offensePlayer);

    public void OnSteal(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer) => Post(Trigger.STEALS, offensePlayer, defensePlayer, defensePlayer);

    public void OnBlock(BasketballPlayer offensePlayer, BasketballPlayer defensePlayer) => Post(Trigger.BLOCKS, offensePlayer, defensePlayer, defensePlayer);

    public void OnAndOne(BasketballPlayer offensePlayer) => Post(Trigger.AND_ONE, offensePlayer, null, offensePlayer);

    public void OnHotStreak(BasketballPlayer offensePlayer) => Post(Trigger.HOT_STREAK, offensePlayer, null, offensePlayer);

    public string? GetTextToDisplay() => _textToDisplay;

    public string? GetFeaturedPlayerId() => _featuredPlayerId;

    public void OnTextDisplayed() => _textToDisplay = null;

    private void Post(Trigger trigger, BasketballPlayer offensePlayer, BasketballPlayer? defensePlayer, BasketballPlayer featured)
    {
        ArgumentNullException.ThrowIfNull(offensePlayer);
        if (_textToDisplay != null || _draws.RollD100() >= PostChance[trigger])
        {
            return;
        }

        var samples = _personaData.ListSamples.Where(sample => sample.SampleTrigger == trigger).ToList();
        if (samples.Count == 0)
        {
            return;
        }

        var text = _draws.Sample(samples).Text
            .Replace(OFFENSIVE_PLAYER_TOKEN, Bold(ShownName(offensePlayer)), StringComparison.Ordinal)
            .Replace(DEFENSIVE_PLAYER_TOKEN, defensePlayer == null ? string.Empty : Bold(defensePlayer.Name), StringComparison.Ordinal);
        _textToDisplay = text;
        _featuredPlayerId = featured.Id;
    }

    private string ShownName(SportsPlayer player) =>
        !string.IsNullOrWhiteSpace(player.Nickname) && _draws.RollD100() <= NicknameRollAtMost ? player.Nickname : player.Name;

    private static string Bold(string text) => "<b>" + text + "</b>";
}
