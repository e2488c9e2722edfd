namespace ZorEngine20;

/// <summary>Proposes the talk's length; a refusal's morale cost is saved with the season, an agreement changes nothing yet.</summary>
internal sealed class NegotiationLengthCommand(ContractNegotiation talk) : SessionCommand<NegotiationAnswer>("contract negotiation length")
{
    private readonly ContractNegotiation _talk = talk ?? throw new ArgumentNullException(nameof(talk));

    protected internal override CommandRefusal? Validate(EngineSession session) => _talk.IsBrokenOff ? CommandRefusal.Silent : null;

    protected internal override NegotiationAnswer Apply(EngineSession session) => _talk.ProposeYears();

    protected internal override void Save(EngineSession session, NegotiationAnswer result)
    {
        if (result != NegotiationAnswer.Agreed)
        {
            session.Football.SaveSeason(false);
        }
    }
}
