namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Draws the scouts the coach may hire once the list is empty and saves the staff; refused while it holds scouts.</summary>
    public Task<CommandResult<int>> OfferDraftScouts() => Run(new DraftScoutsOfferCommand());
}
