namespace ZorEngine20;

/// <summary>The soccer module's part of a session: its save store, forgotten with the slot.</summary>
public static class SoccerSession
{
    internal static readonly SessionPart<SoccerDataContainer> Container = new(
        static session => new SoccerDataContainer(session),
        forgetOrder: 910,
        forget: static container => container.RestartGame(),
        close: static container => container.WhenCurrentGameSaved().Wait());

    extension(EngineSession session)
    {
        /// <summary>The soccer save store: the match constants and commentary, the match in progress and the rosters.</summary>
        public SoccerDataContainer Soccer => session.Part(Container);
    }
}
