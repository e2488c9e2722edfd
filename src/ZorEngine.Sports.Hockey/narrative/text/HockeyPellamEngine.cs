using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Hockey;

/// <summary>The hockey news writer: the power rankings and the all-star game, in hockey's words.</summary>
public sealed class HockeyPellamEngine : LeaguePellamEngine
{
    // An all-star game is a loose, open game: a handful of goals a side.
    private const int MinAllStarScore = 2;
    private const int MaxAllStarScore = 6;

    /// <summary>The news writer of the session's slot.</summary>
    public HockeyPellamEngine(EngineSession session)
        : base(session, HockeyTexts.PellamResource, MinAllStarScore, MaxAllStarScore)
    {
    }
}
