namespace ZorEngine20.Models.Baseball;

/// <summary>What one day step hands to its duties: the session, the day finished and the user's club.</summary>
/// <param name="Session">The session the day runs in: its registry and engines are the ones the duties use.</param>
/// <param name="Day">The day being finished, before the counter moves on.</param>
internal sealed record BaseballDayContext(EngineSession Session, int Day, string PlayerTeamId)
{
    /// <summary>Set by the phase transitions when spring training is over and its end must run.</summary>
    public bool EndsSpringTraining { get; set; }
}
