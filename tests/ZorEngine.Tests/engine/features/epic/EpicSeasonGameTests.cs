/*
 * Puts two teams into a new season, reports one finished game to it and reads both teams' skill
 * points, with the epic fixture supplying the session.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Features.Epic;

/// <summary>The football season pays the coach team's skill points after its games where skills are on.</summary>
public sealed class EpicSeasonGameTests : IDisposable
{
    private readonly EpicFixture _epic = new();

    public void Dispose() => _epic.Dispose();

    /// <summary>
    /// The first two rows swap the score, so the same mode gives 70 for 27-20 and nothing for
    /// 20-27. The last two keep the win and change only the mode.
    /// </summary>
    [Theory]
    [InlineData(SeasonConfig.SpecialGameMode.EpicTiers, 27, 20, 70)]
    [InlineData(SeasonConfig.SpecialGameMode.EpicTiers, 20, 27, 0)]
    [InlineData(SeasonConfig.SpecialGameMode.College, 27, 20, 52)]
    [InlineData(SeasonConfig.SpecialGameMode.None, 27, 20, 0)]
    public void A_win_of_the_coach_team_pays_skill_points_where_skills_are_on(SeasonConfig.SpecialGameMode mode, int coachScore, int otherScore, int expected)
    {
        var season = new FootballSeason();
        season.SetConfig(new FootballSeasonConfig { SpecialSelectedGameMode = mode });
        var coach = Lineups.Team("Coach");
        var other = Lineups.Team("Other");
        season.AddNewTeam(coach);
        season.AddNewTeam(other);
        var game = new FootballGame(coach, other) { homeTeamScore = coachScore, visitorTeamScore = otherScore };

        season.UpdateTeamsFromGame(_epic.Session, game, coach.Id, null, null);

        // The other team is compared as well, so points credited to the wrong side would fail the
        // row.
        Assert.Equal((expected, 0), (coach.SkillPoints, other.SkillPoints));
    }
}
