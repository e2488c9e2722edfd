using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>Puts the shared random source where a test needs it; callers belong to the "ProcessState" collection.</summary>
public static class SeededDraws
{
    private const int MaxSeedsTried = 1_000_000;

    /// <summary>Seeds the source so that the next draws satisfy <paramref name="firstDraws"/>, searching seeds from 0.</summary>
    public static void SeedSoThat(Func<bool> firstDraws)
    {
        for (var seed = 0; seed < MaxSeedsTried; seed++)
        {
            RandomExtension.Seed(seed);
            if (firstDraws())
            {
                RandomExtension.Seed(seed);
                return;
            }
        }

        throw new InvalidOperationException("No seed gives the draws asked for.");
    }

    /// <summary>Seeds the source so that its next NextInt(0, 100), the acceptance draw of the contract tests, is <paramref name="value"/>.</summary>
    public static void SeedNextPercentDraw(int value) => SeedSoThat(() => RandomExtension.NextInt(0, 100) == value);

    /// <summary>Seeds the source so that its next RollD100 is <paramref name="roll"/>.</summary>
    public static void SeedNextRoll(int roll) => SeedSoThat(() => RandomExtension.RollD100() == roll);

    /// <summary>True when <paramref name="action"/> leaves the random source where it was.</summary>
    public static bool DrawsNothing(Action action)
    {
        RandomExtension.Seed(7);
        action();
        var next = RandomExtension.NextDouble();
        RandomExtension.Seed(7);
        return next == RandomExtension.NextDouble();
    }
}
