/*
 * Plays a whole baseball cup between generated clubs and checks the totals it leaves behind. The
 * test fills the team list, names the coached team and lets StartCup lay out the game days, then
 * alternates playing the current day with moving to the next step until the cup is finished. It
 * runs with the world cup flag off and on, and both cases expect the same results except for the
 * champions' titles.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The baseball cup frame plays its days with whole games, from the group to the champion.</summary>
public sealed class BaseballWorldCupTests : IDisposable
{
    private static readonly List<string> LastNames = ["Aaltonen", "Brekke", "Castellan"];

    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cup_plays_its_group_semi_finals_and_final_and_crowns_the_team_with_most_playoff_wins(bool isWorldCup)
    {
        var cup = new BaseballWorldCup { IsWorldCup = isWorldCup, LastNames = LastNames };
        for (var i = 0; i < WorldCup.TeamsCount; i++)
        {
            var club = new BaseballTeam("City" + i, "Club" + i, "#123456");
            club.GenerateTeam(LastNames, null, null, true, null);
            cup.ListTeams.Add(club);
        }

        cup.CoachTeamId = cup.ListTeams[0].Id;
        cup.listGameDays = cup.StartCup<BaseballGameDay, BaseballGameScore>();
        while (cup.CurrentStep != WorldCupStep.FINISHED)
        {
            cup.GenerateCurrentDayGames();
            cup.StartNextStep<BaseballTeam>(null!, null, null);
        }

        var scores = cup.listGameDays.SelectMany(day => day.listGameScores).ToList();
        // Fifteen group games, two semi-finals and one final. The days are flattened in order, so
        // the last score is the final.
        Assert.Equal(15 + 2 + 1, scores.Count);
        Assert.All(scores, s => Assert.True(s.summary == BaseballGameScore.CompletedSummary && s.homeTeamScore != s.visitorTeamScore));
        // Playoff games are counted apart from the group: three wins and three losses come from
        // the semi-finals and the final, and none of them may leak into the fifteen.
        Assert.Equal((15, 15, 3, 3), (cup.ListTeamStats.Sum(t => t.Wins), cup.ListTeamStats.Sum(t => t.Loses), cup.ListTeamStats.Sum(t => t.PlayoffsWins), cup.ListTeamStats.Sum(t => t.PlayoffsLoses)));
        var final = scores[^1];
        Assert.Equal(final.GetWinnerTeamId(), cup.ChampionTeamId);
        var champion = cup.GetTeamById<BaseballTeam>(cup.ChampionTeamId!)!;
        // The champion's whole roster must hold the title when the flag is on. With it off, All
        // must come out false, which one batter without the title is enough to give.
        Assert.Equal(isWorldCup, champion.listBatters.All(b => b.ListTitles.Contains(BaseballBatter.BATTER_TITLE_WORLD_CUP)));
        Assert.Equal(isWorldCup, champion.listPitchers.All(p => p.ListTitles.Contains(BaseballPitcher.PITCHER_TITLE_WORLD_CUP)));
    }
}
