using ZorEngine20.Game;

namespace ZorEngine20;

/// <summary>The basketball module's part of a session: its save store, forgotten with the slot.</summary>
public static class BasketballSession
{
    internal static readonly SessionPart<BasketballDataContainer> Container = new(
        static session => new BasketballDataContainer(session),
        forgetOrder: 900,
        forget: static container => container.RestartGame(),
        close: static container => container.WhenCurrentGameSaved().Wait());

    extension(EngineSession session)
    {
        /// <summary>The basketball save store: the game in progress of a basketball slot, its rosters and play book.</summary>
        public BasketballDataContainer Basketball => session.Part(Container);
    }
}
