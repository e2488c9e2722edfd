using ZorEngine20.Game;

namespace ZorEngine20;

/// <summary>
/// The baseball module's part of a session: its save store and the engines of its own modes, each made on first
/// use and forgotten in this order, the store last.
/// </summary>
public static class BaseballSession
{
    internal static readonly SessionPart<FrontOfficeEngine> FrontOfficePart = new(
        static session => new FrontOfficeEngine(session),
        forgetOrder: 800,
        forget: static engine => engine.RestartGame());

    internal static readonly SessionPart<WorldEngine> WorldPart = new(
        static session => new WorldEngine(session),
        forgetOrder: 810,
        forget: static engine => engine.RestartGame());

    internal static readonly SessionPart<HighSchoolEngine> HighSchoolPart = new(
        static session => new HighSchoolEngine(session),
        forgetOrder: 820,
        forget: static engine => engine.RestartGame());

    internal static readonly SessionPart<ProdigyEngine> ProdigyPart = new(
        static session => new ProdigyEngine(session),
        forgetOrder: 830,
        forget: static engine => engine.RestartGame());

    internal static readonly SessionPart<BaseballDataContainer> Container = new(
        static session => new BaseballDataContainer(session),
        forgetOrder: 900,
        forget: static container => container.RestartGame(),
        close: static container => container.WhenCurrentGameSaved().Wait());

    extension(EngineSession session)
    {
        /// <summary>The baseball save store: the season and the game in progress of a baseball slot.</summary>
        public BaseballDataContainer Baseball => session.Part(Container);

        /// <summary>The coach team's front-office staff.</summary>
        public FrontOfficeEngine FrontOffice => session.Part(FrontOfficePart);

        /// <summary>The league's life off the field.</summary>
        public WorldEngine World => session.Part(WorldPart);

        /// <summary>The high-school mode.</summary>
        public HighSchoolEngine HighSchool => session.Part(HighSchoolPart);

        /// <summary>The prodigy mode.</summary>
        public ProdigyEngine Prodigy => session.Part(ProdigyPart);
    }
}
