using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>
/// The commentary of a watched game: an event may post one line about its players, which waits until the screen
/// reports it shown. Each sport names its events and how often each is worth a line.
/// </summary>
// The lines draw from a generator of their own: a watched game plays out exactly as the same game simulated.
internal sealed class PendingLineCommentary<TTrigger>
    where TTrigger : struct, Enum
{
    public const string OffensivePlayerToken = "OPLAYER";
    public const string DefensivePlayerToken = "DPLAYER";

    // The nickname stands in for the name on a roll of 1 to 9.
    private const int NicknameRollAtMost = 9;

    private readonly ThreadDraws _draws;
    private readonly IReadOnlyDictionary<TTrigger, int> _postChance;
    private List<CommentarySample<TTrigger>> _samples = [];

    /// <summary>A commentary whose lines and rolls follow the seed, each event posting on its chance in a hundred.</summary>
    public PendingLineCommentary(ulong seed, IReadOnlyDictionary<TTrigger, int> postChance)
    {
        _draws = new ThreadDraws(new OwnRandomSource(seed));
        _postChance = postChance;
    }

    /// <summary>The line waiting to be shown; null when none waits.</summary>
    public string? TextToDisplay { get; private set; }

    /// <summary>The id of the player the last line was about; it stays after the line is shown.</summary>
    public string? FeaturedPlayerId { get; private set; }

    public void Init(IEnumerable<CommentarySample<TTrigger>> samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        _samples = [.. samples];
    }

    /// <summary>The screen has shown the waiting line: the next event may post.</summary>
    public void OnTextDisplayed() => TextToDisplay = null;

    /// <summary>
    /// While no line waits, on the event's chance: a line of the event with the players' names in bold (the
    /// offensive player's nickname now and then), the defensive token dropped when the event has none.
    /// </summary>
    public void Post(TTrigger trigger, SportsPlayer offensePlayer, SportsPlayer? defensePlayer, SportsPlayer featured)
    {
        ArgumentNullException.ThrowIfNull(offensePlayer);
        ArgumentNullException.ThrowIfNull(featured);
        if (TextToDisplay != null || _draws.RollD100() >= _postChance[trigger])
        {
            return;
        }

        var samples = _samples.Where(sample => EqualityComparer<TTrigger>.Default.Equals(sample.SampleTrigger, trigger)).ToList();
        if (samples.Count == 0)
        {
            return;
        }

        TextToDisplay = _draws.Sample(samples).Text
            .Replace(OffensivePlayerToken, Bold(ShownName(offensePlayer)), StringComparison.Ordinal)
            .Replace(DefensivePlayerToken, defensePlayer == null ? string.Empty : Bold(defensePlayer.Name), StringComparison.Ordinal);
        FeaturedPlayerId = featured.Id;
    }

    private string ShownName(SportsPlayer player) =>
        !string.IsNullOrWhiteSpace(player.Nickname) && _draws.RollD100() <= NicknameRollAtMost ? player.Nickname : player.Name;

    private static string Bold(string text) => "<b>" + text + "</b>";
}
