/*
 * Plays whole drafts over created leagues, through DraftRoom or directly on the FootballDraftRun
 * it wraps. The run holds the class, the turn, the picking team and the players drafted by each
 * team; the room adds whose turn it is and how the coach picks. A draft starts with
 * FootballDraftRun.Open, goes pick by pick until no team is left to pick, and is closed by a
 * finish call that signs the players and sends the grades. The tests cover a draft with coach
 * turns, one broken off and resumed, and the grading.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>The draft room's loop over created leagues: computer picks to the coach's turn, his picks, auto-picks, grades and a resumed draft.</summary>
public sealed partial class DraftRoomTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public async Task The_computer_picks_up_to_each_coach_turn_and_the_coach_picks_by_hand_or_by_his_scouts(int seed)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0));
        var coach = season.ListTeams[0];
        var room = new DraftRoom(FootballDraftRun.Open(_slot.Session, season, coach.Id, null, null), coach, false);
        var shown = new List<string>();
        var coachPicks = 0;
        var pickedWithoutScouts = false;
        while (!room.IsComplete)
        {
            // Returns when the coach is on turn or the draft is over, and calls back once for each
            // computer pick, which is how the picks are counted.
            await room.RunComputerPicksAsync(team =>
            {
                shown.Add(team.Id);
                return Task.CompletedTask;
            });
            // The computer picks after the coach's last turn can end the draft, and then there is
            // no coach turn left to play.
            if (room.IsComplete)
            {
                break;
            }

            Assert.True(room.IsUsersTurn);
            FootballPlayer? picked;
            // The coach has four picks, one a round, so each way of picking is used exactly once.
            switch (coachPicks % 4)
            {
                case 0:
                    // The last prospect on the list is a choice the coach may make, whatever his
                    // rank.
                    picked = room.Run.DraftClass.ListPlayers[^1];
                    Assert.True(room.DraftForCoach(picked));
                    break;
                case 1:
                    picked = room.AutoPick(Scouts(withBatting: true));
                    break;
                case 2:
                    // A scout job vacant: the board's first favourite still there.
                    var favourite = room.Run.DraftClass.ListPlayers[3];
                    room.Run.DraftClass.AddFavoritePlayer(favourite);
                    picked = room.AutoPick(Scouts(withBatting: false));
                    Assert.Same(favourite, picked);
                    break;
                default:
                    // No scouts and no favourite: the computer's rule still picks.
                    picked = room.AutoPick(null);
                    pickedWithoutScouts = true;
                    break;
            }

            Assert.NotNull(picked);
            Assert.DoesNotContain(picked, room.Run.DraftClass.ListPlayers);

            coachPicks++;
            // Once the turn has passed to another team, both ways of picking for the coach must
            // refuse, or he could draft out of turn.
            if (!room.IsUsersTurn && !room.IsComplete)
            {
                Assert.False(room.DraftForCoach(room.Run.DraftClass.ListPlayers[0]));
                Assert.Null(room.AutoPick(Scouts(withBatting: true)));
            }
        }

        Assert.True(pickedWithoutScouts);
        Assert.Equal(4, coachPicks);
        // Four rounds of 32 make 128 picks, less the coach's four.
        Assert.Equal(124, shown.Count);
        Assert.DoesNotContain(coach.Id, shown);
        Assert.Equal(4, room.Run.MapTeamIdDraftedPlayers[coach.Id].Count);
    }

    [Fact]
    public async Task A_draft_left_in_the_middle_resumes_at_its_slot_with_its_picks_and_traded_picks_used_once()
    {
        var season = LeagueSlot.CreateAndSave(21, LeagueSlot.UserTeam(0));
        var coach = season.ListTeams[0];
        var giver = season.ListTeams[3];
        var receiver = season.ListTeams[8];
        giver.FirstPickTeamGivenToId = receiver.Id;
        giver.ThirdPickTeamGivenToId = coach.Id;
        // The trades are saved before the draft opens, so the season loaded later still owes both
        // picks.
        EngineSession.Current.Football.SaveSeason(season, false);

        // With true as the last argument the computer also makes the coach's picks, so
        // MakeComputerPick can run straight through his turns.
        var room = new DraftRoom(FootballDraftRun.Open(_slot.Session, season, coach.Id, null, null), coach, true);
        var made = new List<(string TeamId, string PlayerId)>();
        // 45 picks are the 32 of round one and 13 of round two: the traded first-round pick has
        // been used and the third-round one is still to come.
        for (var i = 0; i < 45; i++)
        {
            var team = room.Run.GetPickingTeam()!;
            made.Add((team.Id, room.MakeComputerPick()!.Id));
        }

        var (turn, index) = (room.Run.CurrentTurn, room.Run.PickingTeamIndex);

        // The game is quit: the season comes back from its last save, where the traded picks are still owed.
        EngineSession.Current.Football.RestartGame();
        var reloaded = EngineSession.Current.Football.GetSeason()!;
        Assert.Equal(receiver.Id, reloaded.getTeamById(giver.Id)!.FirstPickTeamGivenToId);
        var resumed = new DraftRoom(FootballDraftRun.Open(_slot.Session, reloaded, coach.Id, null, null), reloaded.getTeamById(coach.Id)!, true);

        Assert.True(resumed.Run.IsResumed);
        Assert.Equal((turn, index), (resumed.Run.CurrentTurn, resumed.Run.PickingTeamIndex));
        // The map groups picks by team, so they are sorted back into the order they were made. A
        // pick that was never made would get index -1, come first and fail the comparison.
        Assert.Equal(made, resumed.Run.MapTeamIdDraftedPlayers.SelectMany(entry => entry.Value.Select(p => (entry.Key, p.Id))).OrderBy(p => made.IndexOf(p)));
        // Opening the resumed run clears the first-round trade from the reloaded season, since
        // that pick was made before the quit. Otherwise it would still be owed.
        Assert.Null(reloaded.getTeamById(giver.Id)!.FirstPickTeamGivenToId);
        Assert.Equal(room.Run.DraftClass.ListPlayers.Select(p => p.Id), resumed.Run.DraftClass.ListPlayers.Select(p => p.Id));
        Assert.DoesNotContain(resumed.Run.DraftClass.ListPlayers, p => made.Any(m => m.PlayerId == p.Id));

        // Each call makes one pick and null means the draft is complete, so the loop needs no
        // body.
        while (resumed.MakeComputerPick() is not null)
        {
        }

        Assert.Null(reloaded.getTeamById(giver.Id)!.ThirdPickTeamGivenToId);
        // Four picks of his own and the giver's third-round pick.
        Assert.Equal(5, resumed.Run.MapTeamIdDraftedPlayers[coach.Id].Count);
        await resumed.FinishAsync(GameDays.Profile(), null, null);
        // Loads the season from storage, so the contracts below are checked as saved and not just
        // in memory.
        var saved = EngineSession.Current.Data.DataSaver!.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;
        Assert.All(resumed.Run.MapTeamIdDraftedPlayers, entry => Assert.All(entry.Value, p =>
        {
            var signed = saved.getTeamById(entry.Key)!.getFootballPlayerById(p.Id)!;
            Assert.Equal((1, 0.0, true, false), (signed.CurrentContract!.duration, signed.CurrentContract.money, signed.CurrentContract.isMinorTeam, signed.CurrentContract.isExtension));
        }));
        Assert.Null(saved.getTeamById(giver.Id)!.FirstPickTeamGivenToId);
        Assert.Null(EngineSession.Current.Data.GetDraftClass<FootballDraftClass>());
    }

    [Fact]
    public async Task The_post_draft_grades_are_a_quarter_of_the_points_capped_at_80_and_morale_rises_by_50()
    {
        var season = LeagueSlot.CreateAndSave(31, LeagueSlot.UserTeam(0));
        var coach = season.ListTeams[0];
        var postman = new InboxMailCounter();
        var run = FootballDraftRun.Open(_slot.Session, season, coach.Id, null, postman.Inbox);
        // Morale is noted before the draft, because finishing it raises the same players' morale.
        var morale = run.DraftClass.ListPlayers.ToDictionary(p => p.Id, p => p.Morale);
        var points = new Dictionary<string, int>();
        while (run.GetPickingTeam() is { } team)
        {
            var prospect = run.ChooseComputerPick(team)!;
            // The points must be added before Draft moves the turn on. A prospect rated 70 is
            // worth 140 - 120 = 20 points in turn 1 and 60 in turn 3, so a late find counts for
            // more.
            points[team.Id] = points.GetValueOrDefault(team.Id) + (20 * (run.CurrentTurn - 1)) + (2 * prospect.GetPlayerRating()) - 120;
            run.Draft(team, prospect);
        }

        await run.FinishDraft(GameDays.Profile(), null, null);

        // Without a news writer the grades travel in the mail itself, one "rank. team (grade/80)" line a team.
        var mail = Assert.Single(postman.Inbox.GetListAllMessages(), mail => mail.tag == BasePostmanEngine.DRAFT_TAG && mail.body!.Contains("/80)", StringComparison.Ordinal));
        var teamsByName = season.ListTeams.ToDictionary(team => MarkupText.Escape(team.teamCompleteName));
        var ranked = GradeLine().Matches(mail.body!).Select(line => (Team: teamsByName[line.Groups[2].Value], Grade: int.Parse(line.Groups[3].Value, CultureInfo.InvariantCulture))).ToList();
        // Points are compared instead of teams, so teams with equal points may stand in either
        // order.
        Assert.Equal(points.Values.OrderDescending(), ranked.Select(entry => points[entry.Team.Id]));
        // Whole-number division: 101 points give 25, and anything from 320 up gives 80.
        Assert.Equal(ranked.Select(entry => Math.Min(80, points[entry.Team.Id] / 4)), ranked.Select(entry => entry.Grade));
        Assert.All(run.MapTeamIdDraftedPlayers.Values.SelectMany(p => p), p => Assert.Equal(Math.Min(100, morale[p.Id] + 50), p.Morale));
        // Only the coach's own picks enter the trade history, not those of the other 31 teams.
        Assert.Equal(run.MapTeamIdDraftedPlayers[coach.Id].Count, EngineSession.Current.Data.GetTradeHistory().Count(h => h.Type == TransactionHistory.TransactionType.Draft));
    }

    /// <summary>
    /// Without the batting scout one of the three jobs is vacant, and that alone makes AutoPick
    /// turn to the favourites.
    /// </summary>
    private static DraftScouts Scouts(bool withBatting) => new()
    {
        LeaderScout = new DraftScout { Name = "Ames Corrow", LeaderSkill = 40 },
        PitchingScout = new DraftScout { Name = "Bel Tarrick", PitchingSkill = 30 },
        BattingScout = withBatting ? new DraftScout { Name = "Cy Venner", BattingSkill = 30 } : null,
    };

    /// <summary>
    /// Group 2 is the team name, which must begin with "The", and group 3 the grade. The rank in
    /// group 1 is not read, as the order of the matches already gives it.
    /// </summary>
    [GeneratedRegex(@"(\d+)\. (The .+?) \((\d+)/80\)")]
    private static partial Regex GradeLine();
}
