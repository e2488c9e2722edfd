/*
 * Guards the dependency rule between the core and the sport modules by reading the assembly
 * references through reflection, so a forbidden project reference that is really used fails a
 * test. The last test checks the lookup from a game type to its registered module.
 */
using System.Reflection;
using ZorEngine20.Game.Baseball;

namespace ZorEngine20.Tests.Core.Sport;

/// <summary>The core knows no sport and the sports know only the core: a new sport plugs in beside them.</summary>
public sealed class SportModuleBoundaryTests
{
    private static readonly Assembly Core = typeof(SportModule).Assembly;

    [Theory]
    [InlineData(typeof(FootballModule), "ZorEngine.Sports.Baseball")]
    [InlineData(typeof(BaseballModule), "ZorEngine.Sports.Football")]
    public void A_sport_references_the_core_and_no_other_sport(Type module, string otherSport)
    {
        var references = module.Assembly.GetReferencedAssemblies().Select(name => name.Name).ToList();

        Assert.Contains(Core.GetName().Name, references);
        Assert.DoesNotContain(otherSport, references);
    }

    [Fact]
    public void The_core_references_no_sport()
    {
        // Matching by name prefix also catches a sport added later under the same prefix, without
        // a change here.
        var sports = Core.GetReferencedAssemblies().Where(name => name.Name!.StartsWith("ZorEngine.Sports.", StringComparison.Ordinal));

        Assert.Empty(sports);
    }

    [Fact]
    public void Each_registered_sport_is_its_game_types_module_and_registering_it_again_changes_nothing()
    {
        // Football is registered again on purpose, and the lookup must still give the same
        // instance.
        Sports.Register(FootballModule.Instance);

        Assert.Same(FootballModule.Instance, Sports.Of(GameType.Football));
        Assert.Same(BaseballModule.Instance, Sports.Of(GameType.Baseball));
        // A game type that cannot be played still yields a module object, so callers can ask
        // IsPlayable without a null check.
        Assert.False(Sports.Of(GameType.Hockey).IsPlayable);
    }
}
