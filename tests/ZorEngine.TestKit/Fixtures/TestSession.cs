namespace ZorEngine20.Tests.Fixtures;

/// <summary>
/// The engine session of one test: its own registry, engines, random source and log sink, entered for the test's
/// flow (the test class's constructor and the test itself), so that tests run side by side without meeting.
/// </summary>
// A fixture that starts inside another keeps the session the flow already has, as the outer fixture set it up.
internal static class TestSession
{
    /// <summary>The flow's session, of the host's default sport unless the flow already has one.</summary>
    public static EngineSession Begin() => Begin(Sports.Default, keepsAnySport: true);

    /// <summary>The flow's session, which plays the sport: a session the flow already has must play it too.</summary>
    public static EngineSession Begin(SportModule sport) => Begin(sport, keepsAnySport: false);

    /// <summary>Ends the flow's session and enters a fresh one: the engines and the registry as a fresh process has them.</summary>
    public static EngineSession Restart()
    {
        End();
        return Begin();
    }

    /// <summary>Ends the flow's session and enters a fresh one of the sport.</summary>
    public static EngineSession Restart(SportModule sport)
    {
        End();
        return Begin(sport);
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

    // A fixture inside another of a different sport would play in a session of the wrong sport: that is refused.
    private static EngineSession Begin(SportModule sport, bool keepsAnySport)
    {
        if (EngineSession.EnteredOrNone is { IsDisposed: false } entered)
        {
            return keepsAnySport || ReferenceEquals(entered.Sport, sport)
                ? entered
                : throw new InvalidOperationException("The flow's session plays " + entered.Sport.GameType + ", not " + sport.GameType + ".");
        }

        var session = new EngineSession(sport);
        _ = session.Enter();
        return session;
    }
}
