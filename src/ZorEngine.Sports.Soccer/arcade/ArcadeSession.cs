using ZorEngine20.Game.Soccer;

namespace ZorEngine20;

/// <summary>The soccer arcade's part of a session: its run, made on first use and forgotten with the slot.</summary>
public static class ArcadeSession
{
    internal static readonly SessionPart<ArcadeEngine> Arcade = new(static session => new ArcadeEngine(session), forgetOrder: 905, forget: static arcade => arcade.Forget());

    extension(EngineSession session)
    {
        /// <summary>The soccer arcade: the run's profile and the rewards of each arcade game.</summary>
        public ArcadeEngine SoccerArcade => session.Part(Arcade);
    }
}
