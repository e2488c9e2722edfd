using ZorEngine20;

/// <summary>The football module's part of a session: its container, made on first use and forgotten last.</summary>
public static class FootballSession
{
    internal static readonly SessionPart<FootballDataContainer> Container = new(
        static session => new FootballDataContainer(session),
        forgetOrder: 1000,
        forget: static container => container.RestartGame(),
        close: static container => container.WhenCurrentGameSaved().Wait());

    extension(EngineSession session)
    {
        /// <summary>The football container of the session: the season, the game in progress, the play book.</summary>
        public FootballDataContainer Football => session.Part(Container);
    }
}
