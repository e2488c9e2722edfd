/*
 * Replaces the social feed during the award votes and turns each post into a short line that a
 * test can compare as text. The team of a post is not kept, so a test has to check it by other
 * means.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>A feed engine that keeps the award posts, as "kind:player id" lines, and has one reporter.</summary>
internal sealed class RecordingAwardsPersona : IAwardsPersona
{
    public INpc Reporter { get; } = new GenericNpc("reporter");

    public List<string> Posts { get; } = [];

    public ZorEngine20.Narrative.PersonaFlavorData? FlavorData => null;

    public void InitFlavorData(ZorEngine20.Narrative.PersonaFlavorData flavorData)
    {
    }

    public void AddPlayerOfTheWeekMessage(SportsPlayer player, SportsTeam team) => Posts.Add("week:" + player.Id);

    public void AddPlayerOfTheMonthMessage(SportsPlayer player, SportsTeam team) => Posts.Add("month:" + player.Id);

    public void AddMvpMessage(SportsPlayer player, SportsTeam team) => Posts.Add("mvp:" + player.Id);

    public void AddRotyMessage(SportsPlayer player, SportsTeam team) => Posts.Add("roty:" + player.Id);

    /// <summary>
    /// Returns the same reporter each time, so no random draw is made here.
    /// </summary>
    public INpc? GetRandomReporter() => Reporter;

    /// <summary>
    /// Keeps the saved flag and the priority as well, so a test sees a change in either.
    /// </summary>
    public void AddGenericMessage(INpc author, string text, bool isSaved, int priority) => Posts.Add($"generic:{text}:{isSaved}:{priority}");
}
