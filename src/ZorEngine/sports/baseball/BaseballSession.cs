namespace ZorEngine20;

/// <summary>The baseball module's part of a session: its save store, made on first use.</summary>
public static class BaseballSession
{
    internal static readonly SessionPart<BaseballDataContainer> Container = new(
        static session => new BaseballDataContainer(session),
        forgetOrder: 900,
        forget: static container => container.RestartGame(),
        close: static container => container.WhenCurrentGameSaved().Wait());

    extension(EngineSession session)
    {
        /// <summary>The baseball save store: the season and the game in progress of a baseball slot.</summary>
        public BaseballDataContainer Baseball => session.Part(Container);
    }
}
