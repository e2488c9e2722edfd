#pragma warning disable RS0030 // the career engine's view, kept for the readers with no session at hand
namespace ZorEngine20.Game;

// The last engine view on the flow's session, kept beside the session so that what still fetches is in one place:
// a player's rating asks whether he is the career character, and ratings are read everywhere, with no session at hand.
public sealed partial class MyPlayerEngine
{
    /// <summary>The engine of the current session.</summary>
    public static MyPlayerEngine GetInstance() => EngineSession.Current.CareerPlayer;
}
