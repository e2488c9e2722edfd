using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>What the football years and the other sports' runs share: the draft day's step and the rings catalogue.</summary>
internal static class SeasonYears
{
    /// <summary>The draft screen's calls on the first draft day: every team drafts and signs its picks.</summary>
    internal static Task DraftStep(EngineSession session, FootballSeason season) => FootballYearRunner.PlayDraft(session, season);

    // The rings catalogue is an authored asset that a slot may lack: then champions win no ring.
    internal static CollectableRings RingCatalogue()
    {
        try
        {
            return new JsonGameAssets().Load<CollectableRings>(nameof(CollectableRings));
        }
        catch (ResourceException)
        {
            return new CollectableRings();
        }
    }
}
