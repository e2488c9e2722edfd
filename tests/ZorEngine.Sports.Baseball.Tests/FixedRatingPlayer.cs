/*
 * A minimal concrete BaseballPlayer that lets tests exercise the base class with a chosen rating
 * and price. The constructor values are returned unchanged at each call, and the other overrides
 * give constants or do nothing, so no training, evolution or title check can alter the outcome.
 */
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Tests.Baseball;

/// <summary>A baseball player whose rating (and price) the test sets, for the rules of the base that read only those.</summary>
internal sealed class FixedRatingPlayer(int rating, int price = 0) : BaseballPlayer
{
    protected override int MainTrainingHitsStep => 1;

    public override int GetPlayerRating() => rating;

    public override int GetPlayerPrice() => price;

    public override bool IsReadyForRetirement() => false;

    public override bool IsMvp() => false;

    public override void EvolvePlayerIfNeeded()
    {
    }

    public override void CheckForTitles()
    {
    }

    public override bool IsHot() => false;

    public override bool IsCold() => false;

    public override string GetNotableFactsAboutPlayer() => string.Empty;

    public override double GetSeasonWar(double leagueValue) => 0;

    public override double GetSeasonQuickWar() => 0;

    /// <summary>
    /// Not zero, unlike the two season figures, so a test can tell the career value apart from
    /// them.
    /// </summary>
    public override double GetCareerQuickWar() => 1.5;

    public override string GetPositionLetter() => "1B";

    public override PlayerArchetype GetPlayerArchetype() => PlayerArchetype.None;

    /// <summary>
    /// Reads the base's own DefenseRating rather than a constant, so a test can still vary defense
    /// on its own.
    /// </summary>
    public override int GetRealDefenseRating() => DefenseRating;
}
