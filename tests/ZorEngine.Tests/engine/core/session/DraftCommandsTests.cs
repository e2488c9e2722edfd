/*
 * Runs the draft room's commands on a league saved in a temporary slot and compares memory with
 * what a fresh store reads back. The constructor builds the season, the coach's club, the room and
 * the profile in that order, each needing the ones before. For refusals, Arrange prepares the
 * state and hands back the command without running it, so snapshots taken in between show only
 * what the command did. The other tests run accepted commands and read the class, season, profile
 * or colleges from the slot.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;
using ZorEngine20.Tests.Models;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The draft room's commands over a created league in a temporary slot: a refusal changes and writes nothing, a
/// pick or a change of the board is on disk, with the season it spent from, when its task ends.
/// </summary>
public sealed class DraftCommandsTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the session has begun before the slot is made, and
    /// both exist when the constructor body runs. Dispose ends the session before it disposes the
    /// slot.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly DraftRoom _room;
    private readonly PlayerProfile _profile;

    public DraftCommandsTests()
    {
        _season = LeagueSlot.CreateAndSave(31, LeagueSlot.UserTeam(0));
        RandomExtension.Unseed();

        // The coach picks eleventh: the clubs before him pick first.
        CoachTeam = Session.Data.GetDraftEngine<FootballDraftEngine>().GetSortedTeamsForDraft(_season, _season.ListTeams)[10];
        // Needs CoachTeam to be set already: both the run and the room are told which club is the
        // coach's.
        _room = new DraftRoom(FootballDraftRun.Open(Session, _season, CoachTeam.Id, null, null), CoachTeam, false, _ => { });
        // The class has to be on disk before the first command: the callback in the computer picks
        // test reads it back before any pick has been made.
        Session.Data.SaveDraftClass(DraftClass);
        // The same object is saved here and later passed to FinishDraft, so a test can compare the
        // profile in memory with the one on disk.
        _profile = Session.Data.GetPlayer() ?? new PlayerProfile();
        Session.Data.SavePlayer(_profile);
        _ = Session.Universities.GetListUniversities();
    }

    private FootballTeam CoachTeam { get; }

    private FootballDraftClass DraftClass => _room.Run.DraftClass;

    private SessionCommands Commands => Session.Commands;

    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    [Theory]
    [InlineData("a coach pick of a prospect already taken", "")]
    [InlineData("a computer pick at the coach's turn", "")]
    [InlineData("an auto pick off the coach's turn", "")]
    [InlineData("a favourite on draft day", "")]
    [InlineData("a favourite on a revealed prospect", "")]
    [InlineData("a reveal short of the points", "")]
    [InlineData("an auto scouting with a scout job vacant", "draft_auto_fav_error")]
    [InlineData("an auto scouting on draft day", "")]
    [InlineData("finishing with picks still to make", "")]
    [InlineData("finishing a finished draft", "")]
    public async Task A_refused_command_changes_no_record_and_writes_no_file(string refused, string toastKey)
    {
        // Has to finish before the snapshots, because some cases draft, reveal or finish the draft
        // as part of their setup, which changes records and files.
        var act = await Arrange(refused);
        var season = CommandRecords.Encoded(_season);
        var draftClass = CommandRecords.Encoded(DraftClass);
        var files = _slot.SlotFiles();

        var profile = CommandRecords.Encoded(_profile);

        var refusal = await act();

        // If the command were accepted, refusal would be null and so would the key, which is not
        // equal to an empty string. The cases with an empty key therefore still prove a refusal.
        Assert.Equal(toastKey, refusal?.ToastKey);
        Assert.Equal(season, CommandRecords.Encoded(_season));
        Assert.Equal(draftClass, CommandRecords.Encoded(DraftClass));
        Assert.Equal(profile, CommandRecords.Encoded(_profile));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task The_end_of_the_draft_signs_the_picks_deletes_the_class_and_saves_the_season_the_colleges_and_the_profile_together()
    {
        // These picks are made in memory only, so whatever the fresh store finds below was written
        // by FinishDraft.
        PickToTheEnd();
        // Read beforehand, because the command is given this same profile object and may change
        // it.
        var points = _profile.FriendshipPoints;

        var finished = await Commands.FinishDraft(_room, _profile, null, null);

        Assert.False(finished.IsRefused);
        Assert.True(_room.Run.IsFinished);
        var store = _slot.FreshStore();
        var saved = store.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;
        Assert.True(saved.HasDraftedPlayers);
        // Looks up each pick by id in the saved season, under the club that made it, so a player
        // signed to another club would fail.
        Assert.All(_room.Run.MapTeamIdDraftedPlayers, entry => Assert.All(entry.Value, p => Assert.NotNull(saved.getTeamById(entry.Key)!.getFootballPlayerById(p.Id))));
        // Null means that the slot no longer has a draft class record.
        Assert.Null(store.Load<FootballDraftClass>(DataContainer.PREFS_DRAFT, true));
        Assert.True(store.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.FriendshipPoints > points);
        Assert.Equal(
            Session.Universities.GetListUniversities().Select(u => (u.Id, u.Ranking)),
            store.Load<List<UniversityData>>(UniversityEngine.PREFS_UNIVERSITIES, true)!.Select(u => (u.Id, u.Ranking)));
    }

    // Every slot picked by the computer, the coach's too, without saving the class between picks.
    private void PickToTheEnd()
    {
        // GetPickingTeam returns null once no slot is left, which ends the loop.
        while (_room.Run.GetPickingTeam() is { } team)
        {
            _room.Run.Draft(team, _room.Run.ChooseComputerPick(team)!);
        }

        Assert.True(_room.IsComplete);
    }

    [Fact]
    public async Task The_computer_picks_up_to_the_coachs_turn_and_his_picks_by_hand_and_by_his_scouts_are_each_on_disk()
    {
        var shown = new List<string>();
        await Commands.RunComputerPicks(_room, team =>
        {
            shown.Add(team.Id);
            // The callback runs before the club's pick is made. On the third call two picks must
            // be on disk, so each pick is saved before the next club's turn is announced.
            Assert.Equal(shown.Count - 1, SavedClass().ListMadePicks.Count);
            return Task.CompletedTask;
        });

        Assert.True(_room.IsUsersTurn);
        // The coach's club is at index 10 of the draft order, so ten clubs pick before him and the
        // run stops at his turn.
        Assert.Equal(10, shown.Count);
        Assert.Equal(shown, SavedClass().ListMadePicks.Select(pick => pick.TeamId));

        // Chosen after the computer's picks, from the players still listed, so the prospect is
        // free to take.
        var prospect = DraftClass.ListPlayers[^1];
        var mine = await Commands.DraftForCoach(_room, prospect);

        // The command returns the very object it was given, whereas the saved pick is a loaded
        // copy and can only be matched by id.
        Assert.Same(prospect, mine.Value);
        Assert.Equal((CoachTeam.Id, prospect.Id), (SavedClass().ListMadePicks[^1].TeamId, SavedClass().ListMadePicks[^1].Player!.Id));
        Assert.DoesNotContain(SavedClass().ListPlayers, p => p.Id == prospect.Id);

        // Brings the turn round to the coach again, since an auto pick is refused at another
        // club's turn.
        await Commands.RunComputerPicks(_room, _ => Task.CompletedTask);
        var scouts = RecordingScouts.Staff(40, 30, 30);
        var scouted = await Commands.AutoPick(_room, scouts);

        Assert.NotNull(scouted.Value);
        // Compares the whole count, so the computer's picks since the coach's first one must be on
        // disk too.
        Assert.Equal(DraftClass.ListMadePicks.Count, SavedClass().ListMadePicks.Count);
        Assert.Equal(scouted.Value.Id, SavedClass().ListMadePicks[^1].Player!.Id);
    }

    [Fact]
    public async Task A_favourite_a_reveal_and_the_scouts_marking_are_on_disk_and_the_reveal_spends_the_seasons_points()
    {
        var (first, second) = (DraftClass.ListPlayers[0], DraftClass.ListPlayers[1]);
        CoachTeam.TrainingPoints = 1200;

        var marked = await Commands.ToggleDraftFavorite(DraftClass, first, false);
        var revealed = await Commands.RevealProspect(DraftClass, CoachTeam, second, null);

        Assert.Equal(FavoriteToggle.FirstAdded, marked.Value);
        Assert.False(revealed.IsRefused);
        Assert.True(SavedClass().IsFavorite(first));
        Assert.True(SavedClass().IsRevealed(second));
        // A reveal costs 500 points: 1200 - 500 = 700. The balance is read from the saved season,
        // so the command has to write that record along with the class.
        Assert.Equal(700, _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!.getTeamById(CoachTeam.Id)!.TrainingPoints);

        // Must be set before AutoScoutDraft runs, which needs a staff with the scout jobs filled.
        Session.Wiring.Scouting = new RecordingScouts(RecordingScouts.Staff(40, 30, 30));
        var scouting = await Commands.AutoScoutDraft(DraftClass, false);

        Assert.False(scouting.IsRefused);
        Assert.True(SavedClass().HasUsedAutoScouting);
        Assert.Equal(DraftClass.GetFavoritesCount(), SavedClass().GetFavoritesCount());
        // The favourite marked by hand counts as one, so anything above that was added by the
        // scouts.
        Assert.True(SavedClass().GetFavoritesCount() > 1);
    }

    // Each case sets up its refusal and returns the command to run.
    private async Task<Func<Task<CommandRefusal?>>> Arrange(string refused)
    {
        var prospect = DraftClass.ListPlayers[0];
        switch (refused)
        {
            case "a coach pick of a prospect already taken":
                // Plays on to the coach's turn, so that the refusal comes from the taken prospect
                // and not from the turn.
                await Commands.RunComputerPicks(_room, _ => Task.CompletedTask);
                var taken = DraftClass.ListMadePicks[0].Player!;
                return () => CommandRecords.Refusal(Commands.DraftForCoach(_room, taken));
            case "a computer pick at the coach's turn":
                await Commands.RunComputerPicks(_room, _ => Task.CompletedTask);
                Assert.True(_room.IsUsersTurn);
                return () => CommandRecords.Refusal(Commands.Run(DraftPickCommand.ByComputer(_room)));
            case "an auto pick off the coach's turn":
                // A newly opened room starts with another club's pick, so this case needs no
                // setup.
                Assert.False(_room.IsUsersTurn);
                return () => CommandRecords.Refusal(Commands.AutoPick(_room, RecordingScouts.Staff(40, 30, 30)));
            case "a favourite on draft day":
                return () => CommandRecords.Refusal(Commands.ToggleDraftFavorite(DraftClass, prospect, true));
            case "a favourite on a revealed prospect":
                // 600 covers the price of 500. The reveal must succeed, or the favourite would not
                // be refused for being on a revealed prospect.
                CoachTeam.TrainingPoints = 600;
                Assert.False((await Commands.RevealProspect(DraftClass, CoachTeam, prospect, null)).IsRefused);
                return () => CommandRecords.Refusal(Commands.ToggleDraftFavorite(DraftClass, prospect, false));
            case "a reveal short of the points":
                // One point below the price, the closest balance that must still be refused.
                CoachTeam.TrainingPoints = DraftBoard.RevealPrice - 1;
                return () => CommandRecords.Refusal(Commands.RevealProspect(DraftClass, CoachTeam, prospect, null));
            case "an auto scouting with a scout job vacant":
                // Only the leader's job is filled, which leaves the others vacant. This is the one
                // case that expects a toast key.
                Session.Wiring.Scouting = new RecordingScouts(new DraftScouts { LeaderScout = new DraftScout() });
                return () => CommandRecords.Refusal(Commands.AutoScoutDraft(DraftClass, false));
            case "an auto scouting on draft day":
                // The same staff is accepted off draft day, so only the true flag below can cause
                // the refusal.
                Session.Wiring.Scouting = new RecordingScouts(RecordingScouts.Staff(40, 30, 30));
                return () => CommandRecords.Refusal(Commands.AutoScoutDraft(DraftClass, true));
            case "finishing with picks still to make":
                return () => CommandRecords.Refusal(Commands.FinishDraft(_room, _profile, null, null));
            case "finishing a finished draft":
                // The first finish must succeed; the command returned is the second one, run on a
                // draft already closed.
                PickToTheEnd();
                Assert.False((await Commands.FinishDraft(_room, _profile, null, null)).IsRefused);
                return () => CommandRecords.Refusal(Commands.FinishDraft(_room, _profile, null, null));
            default:
                throw new ArgumentOutOfRangeException(nameof(refused), refused, null);
        }
    }

    /// <summary>
    /// Opens a new store on each call, so it reads the slot and not what the session holds. It
    /// expects the record to exist, so it is no use after FinishDraft has deleted the class.
    /// </summary>
    private FootballDraftClass SavedClass() => _slot.FreshStore().Load<FootballDraftClass>(DataContainer.PREFS_DRAFT, true)!;
}
