namespace ZorEngine20;

/// <summary>
/// A piece of a session's state that a sport's module owns (its container, the engines of its own features): each
/// session makes it on first use, inside the session, forgets its slot's records when the session forgets the slot
/// and lets it finish its writes when the session is disposed.
/// </summary>
/// <param name="make">Makes the part for a session.</param>
/// <param name="forgetOrder">Where the part forgets its slot, after every engine of the core: the lower first. A sport's container comes last.</param>
/// <param name="forget">Forgets the loaded slot's records.</param>
/// <param name="close">Finishes the part's writes in flight, before the session's worker stops.</param>
public sealed class SessionPart<T>(Func<EngineSession, T> make, int forgetOrder, Action<T>? forget = null, Action<T>? close = null) : ISessionPart
    where T : class
{
    public int ForgetOrder => forgetOrder;

    internal T Make(EngineSession session) => make(session);

    void ISessionPart.Forget(object part)
    {
        forget?.Invoke((T)part);
    }

    void ISessionPart.Close(object part)
    {
        close?.Invoke((T)part);
    }
}
