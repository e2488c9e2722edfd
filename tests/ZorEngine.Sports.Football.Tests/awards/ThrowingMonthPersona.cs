/*
 * Lets every awards post pass without effect except the player of the month post, which throws, so
 * a test can break off a day's work at that point.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>A feed engine whose month post fails, to stop a day's votes.</summary>
public sealed class ThrowingMonthPersona : IAwardsPersona
{
    /// <summary>
    /// Shared with the tests so they can tell this exception from any other by its message.
    /// </summary>
    public const string Failure = "the month post failed";

    public PersonaFlavorData? FlavorData => null;

    public void InitFlavorData(PersonaFlavorData flavorData)
    {
    }

    public void AddPlayerOfTheWeekMessage(SportsPlayer player, SportsTeam team)
    {
    }

    public void AddPlayerOfTheMonthMessage(SportsPlayer player, SportsTeam team) => throw new InvalidOperationException(Failure);

    public void AddMvpMessage(SportsPlayer player, SportsTeam team)
    {
    }

    public void AddRotyMessage(SportsPlayer player, SportsTeam team)
    {
    }

    /// <summary>
    /// Returns null, so callers get no author for a generic message.
    /// </summary>
    public INpc? GetRandomReporter() => null;

    public void AddGenericMessage(INpc author, string text, bool isSaved, int priority)
    {
    }
}
