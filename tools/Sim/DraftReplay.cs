using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// The draft day as the draft screen plays it, through the engine alone: the draft opens (the class is generated
/// when missing), every team picks by the computer's rule in the draft order, the coach team too, and the draft
/// ends with the picks signed, the season and the profile saved and the colleges re-ranked.
/// </summary>
internal static class DraftReplay
{
    /// <summary>Runs the whole draft when it is open; nothing otherwise.</summary>
    public static void Run(FootballSeason season, string coachTeamId)
    {
        if (!season.IsDraftOpen)
        {
            return;
        }

        var registry = DataContainer.Instance;
        var postman = registry.GetPostmanEngine();
        var run = FootballDraftRun.Open(EngineSession.Current, season, coachTeamId, registry.GetPersonaEngine(), postman);
        while (run.GetPickingTeam() is { } team)
        {
            var pick = run.ChooseComputerPick(team) ?? throw new InvalidOperationException("The draft class ran out of prospects at round " + run.CurrentTurn + ".");
            run.Draft(team, pick);
        }

        run.FinishDraft(registry.GetPlayer(), registry.GetPellamEngine(), registry.AnalyticsSender).GetAwaiter().GetResult();
    }
}
