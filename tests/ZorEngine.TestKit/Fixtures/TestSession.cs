namespace ZorEngine20.Tests.Fixtures;

/// <summary>
/// The engine session of one test: its own registry, engines, random source and log sink, entered for the test's
/// flow (the test class's constructor and the test itself), so that tests run side by side without meeting.
/// </summary>
// A fixture that starts inside another keeps the session the flow already has, as the outer fixture set it up.
internal static class TestSession
{
    public static EngineSession Begin()
    {
        if (EngineSession.EnteredOrNone is { IsDisposed: false } entered)
        {
            return entered;
        }

        var session = new EngineSession();
        _ = session.Enter();
        return session;
    }

    /// <summary>Ends the flow's session and enters a fresh one: the engines and the registry as a fresh process has them.</summary>
    public static EngineSession Restart()
    {
        End();
        return Begin();
    }

    /// <summary>Waits for the session's writes in flight, disposes it and leaves it.</summary>
    public static void End()
    {
        if (EngineSession.EnteredOrNone is { } entered)
        {
            entered.Dispose();
            EngineSession.Leave(null);
        }
    }
}
