namespace ZorEngine20;

/// <summary>The hockey module's part of a session: its save store, forgotten with the slot.</summary>
public static class HockeySession
{
    internal static readonly SessionPart<HockeyDataContainer> Container = new(
        static session => new HockeyDataContainer(session),
        forgetOrder: 900,
        forget: static container => container.RestartGame(),
        close: static container => container.WhenCurrentGameSaved().Wait());

    extension(EngineSession session)
    {
        /// <summary>The hockey save store: the game in progress of a hockey slot and its rosters.</summary>
        public HockeyDataContainer Hockey => session.Part(Container);
    }
}
