using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>The coach takes the prospect at his slot; refused off his turn or once the prospect is gone.</summary>
        public Task<CommandResult<FootballPlayer?>> DraftForCoach(DraftRoom room, FootballPlayer prospect) => commands.Run(DraftPickCommand.ForCoach(room, prospect));

        /// <summary>The scouts pick for the coach at his slot; refused with a scout job vacant, null with no prospect to suit them.</summary>
        public Task<CommandResult<FootballPlayer?>> AutoPick(DraftRoom room, DraftScouts? scouts) => commands.Run(DraftPickCommand.ByScouts(room, scouts));

        /// <summary>
        /// The computer's picks in slot order until the coach's turn or the end, each its own command; before each,
        /// <paramref name="beforePick"/> gets the club on the clock on the caller's context (the screen shows it and waits).
        /// </summary>
        public async Task RunComputerPicks(DraftRoom room, Func<FootballTeam, Task> beforePick)
        {
            ArgumentNullException.ThrowIfNull(room);
            ArgumentNullException.ThrowIfNull(beforePick);
            while (room.Run.GetPickingTeam() is { } team && !room.IsUsersTurn)
            {
                await beforePick(team);
                if ((await commands.Run(DraftPickCommand.ByComputer(room))).IsRefused)
                {
                    return;
                }
            }
        }

        /// <summary>Marks or unmarks a favourite before draft day; refused on draft day and for a revealed prospect.</summary>
        public Task<CommandResult<FavoriteToggle>> ToggleDraftFavorite(FootballDraftClass draftClass, FootballPlayer prospect, bool isDraftDay) =>
            commands.Run(new DraftFavoriteCommand(draftClass, prospect, isDraftDay));

        /// <summary>Reveals the prospect for the training points; refused short of them or once revealed.</summary>
        public Task<CommandResult<FootballPlayer>> RevealProspect(FootballDraftClass draftClass, FootballTeam coachTeam, FootballPlayer prospect, IPostmanEngine? postman) =>
            commands.Run(new DraftRevealCommand(draftClass, coachTeam, prospect, postman));

        /// <summary>
        /// Closes the complete draft in one unit, then, on the worker, mails the teams' grades; refused, changing nothing,
        /// with picks still to make or once the end has begun.
        /// </summary>
        public async Task<CommandResult<DraftRoom>> FinishDraft(DraftRoom room, PlayerProfile? profile, IPellamEngine? pellamEngine, IAnalyticsSender? analyticsSender)
        {
            var finished = await commands.Run(new DraftFinishCommand(room, profile));
            if (!finished.IsRefused)
            {
                await commands.Session.Worker.Run(() => room.Run.AfterClosed(pellamEngine, analyticsSender));
            }

            return finished;
        }

        /// <summary>Hires the scout at the job for his price in training points; refused, silently, short of them.</summary>
        public Task<CommandResult<DraftScout>> HireDraftScout(DraftScouts staff, DraftScout scout, DraftScouts.ScoutType job, FootballTeam coachTeam, FootballSeason season) =>
            commands.Run(DraftScoutCommand.Hire(staff, scout, job, coachTeam, season));

        /// <summary>Trains the scout a level; refused short of the prospects, the level or the points it asks for.</summary>
        public Task<CommandResult<DraftScout>> TrainDraftScout(DraftScout scout, FootballTeam coachTeam, ScoutingMetadata metadata) =>
            commands.Run(DraftScoutCommand.Train(scout, coachTeam, metadata));

        /// <summary>Renames the scout; refused, with its key, for a name shorter than 2.</summary>
        public Task<CommandResult<DraftScout>> RenameDraftScout(DraftScout scout, string? firstName, string? name, string? bio) =>
            commands.Run(DraftScoutCommand.Rename(scout, firstName, name, bio));

        /// <summary>The scout swaps jobs with the job holder of that name; refused when none is another holder.</summary>
        public Task<CommandResult<DraftScout>> SwapDraftScout(DraftScouts staff, DraftScout scout, string chosenName) =>
            commands.Run(DraftScoutCommand.Swap(staff, scout, chosenName));

        /// <summary>The scouts' marking of the most promising prospects; refused on draft day and with a scout job vacant.</summary>
        public Task<CommandResult<FootballDraftClass>> AutoScoutDraft(FootballDraftClass draftClass, bool isDraftDay) => commands.Run(new DraftAutoScoutCommand(draftClass, isDraftDay));
    }
}
