using System.Runtime.ExceptionServices;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>One simulated match of a game day, played on whichever thread takes it, with the draws of its own seed.</summary>
internal sealed class DayMatch(FootballGame game, ulong seed, IFootballOnFieldPersonaEngine commentary)
{
    public FootballGame Game => game;

    /// <summary>What stopped the match; null once it has played to its end.</summary>
    public ExceptionDispatchInfo? Failure { get; private set; }

    // The failure is kept for the day, which records the other matches first.
    // The match's own teams are updated by the given step once it has ended, on the same thread.
    public void Play(FootballGameStrategies playBook, Action<FootballGame> afterMatch)
    {
        try
        {
            using (RandomExtension.BeginOwnSource(seed))
            {
                FootballMatchRunner.PlayWholeMatch(game, playBook, commentary);
            }

            afterMatch(game);
        }
        catch (Exception e)
        {
            Failure = ExceptionDispatchInfo.Capture(e);
        }
    }
}
