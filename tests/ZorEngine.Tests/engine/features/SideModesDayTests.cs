/*
 * Plays six days of a seeded baseball league and counts the coach team's games itself, then
 * compares the counts with what the side modes stored. Each decided game must add one win or loss
 * to the lead coach, and each home game must bring the expedition one day nearer its next step.
 * The results are read from the save files, so the storing is checked too.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Stadium.Expedition;
using ZorEngine20.Tests.Baseball;

namespace ZorEngine20.Tests.Features;

/// <summary>The baseball day hands the coach team's games to the front office and, at home, to the expedition.</summary>
public sealed class SideModesDayTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public async Task Each_coach_game_reaches_the_staff_and_each_home_game_the_expedition(int seed)
    {
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(seed);
        var coachTeamId = slot.Session.Data.getPlayerTeamId()!;
        var expeditions = slot.Session.Expeditions;
        var leader = new ZorEngine20.Models.Game.MinorCoach { Name = "Lead" };
        slot.Session.FrontOffice.SaveCoaches(new BaseballCoaches { LeaderCoach = leader });
        var expedition = new Expedition(ExpeditionStory.StoryType.Generic, Expedition.ExpeditionDifficulty.Regular, Expedition.ExpeditionTheme.US);
        expeditions.StartExpedition(expedition, Expedition.BudgetLevel.Low);
        var days = expedition.DaysUntilNextStep;
        var (games, homeGames) = (0, 0);

        for (var day = 0; day < 6; day++)
        {
            // The day is taken before FinishDay, because its scores are read afterwards, when the
            // season may already stand on another day.
            var played = season.CurrentGameDay;
            await slot.FinishDay(season);
            var game = played?.listGameScores.FirstOrDefault(score => score.homeTeamId == coachTeamId || score.visitorTeamId == coachTeamId);
            // A level score is not counted, as it would add neither a win nor a loss.
            if (game != null && game.homeTeamScore != game.visitorTeamScore)
            {
                games++;
                homeGames += game.homeTeamId == coachTeamId ? 1 : 0;
            }
        }

        // Without a single game the comparisons below would pass on zeros and prove nothing.
        Assert.True(games > 0);
        var staff = slot.Root.Saver.Load<BaseballCoaches>(FrontOfficeEngine.PREFS_FRONT_OFFICE, true)!;
        Assert.Equal(games, staff.LeaderCoach!.Wins + staff.LeaderCoach.Loses);
        var stored = slot.Root.Saver.Load<Expedition>(ExpeditionEngine.PREFS_CURRENT_EXPEDITION, true)!;
        // The countdown stops at zero: with 2 days left and 3 home games the expected value is 0,
        // not -1.
        Assert.Equal(Math.Max(0, days - homeGames), stored.DaysUntilNextStep);
    }
}
