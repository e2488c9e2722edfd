using ZorEngine20.Models.Game;

/// <summary>
/// The tests the computer's play choice draws among plays with, as values: every snap runs two draws over the
/// play book, each test twice per play, with no delegate call per play.
/// </summary>
internal static class PlayTests
{
    /// <summary>A play of the given type.</summary>
    internal readonly struct TypeIs(int type) : IItemTest<FootballGameStrategy>
    {
        public bool Fits(FootballGameStrategy item) => item.type == type;
    }

    /// <summary>A play of any other type.</summary>
    internal readonly struct TypeIsNot(int type) : IItemTest<FootballGameStrategy>
    {
        public bool Fits(FootballGameStrategy item) => item.type != type;
    }

    /// <summary>A defense that counters the given type of play.</summary>
    internal readonly struct Counters(int type) : IItemTest<FootballGameStrategy>
    {
        public bool Fits(FootballGameStrategy item) => item.counter == type;
    }

    /// <summary>A defense that counters anything but the given type of play.</summary>
    internal readonly struct CountersNot(int type) : IItemTest<FootballGameStrategy>
    {
        public bool Fits(FootballGameStrategy item) => item.counter != type;
    }
}
