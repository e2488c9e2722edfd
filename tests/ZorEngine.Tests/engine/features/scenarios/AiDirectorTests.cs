/*
 * Checks how the director adapts a league to the coach team's results. OnSeasonDayEnded reads the
 * record or the streak and changes the mode flags or the level of the season it is given, so the
 * tests set the season up, call it once and read the season back. CanReceivePayrollBonus compares
 * a chance drawn from the record with a roll, which the tests fix by seeding. The scenario goals
 * are measured on the same two teams, with the stadium money read from the session.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Scenarios;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Scenarios;

/// <summary>The dynamic difficulty after each day, its say on the payroll bonus, and the scenarios' goals.</summary>
public sealed class AiDirectorTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly TestTeam _coachTeam = new("Harrowgate", "Comets");
    private readonly TestTeam _otherTeam = new("Marrow Bay", "Gulls");
    private readonly TestSeason _season;

    public AiDirectorTests()

    {
        _season = TestSeason.With(_coachTeam, _otherTeam);

    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        TestSession.End();
    }

    /// <summary>
    /// The coach team is passed first to TestSeason.With, so the first entry is its record.
    /// </summary>
    private SportsTeamStats Stats => _season.Stats[0];

    /// <summary>
    /// Day 10 is still too early for a change. From day 11, 6-4 turns hard mode on and 7-3 extreme
    /// mode. An even record keeps the mode already set, so a team near the middle does not flip
    /// between modes. A 3-7 record, or no game played, clears both flags.
    /// </summary>
    [Theory]
    [InlineData(10, 7, 3, false, false, false, false)]
    [InlineData(11, 6, 4, false, false, true, false)]
    [InlineData(11, 7, 3, false, false, false, true)]
    [InlineData(11, 5, 5, true, false, true, false)]
    [InlineData(11, 5, 5, false, true, false, true)]
    [InlineData(11, 3, 7, false, true, false, false)]
    [InlineData(11, 0, 0, true, false, false, false)]
    public void From_day_11_the_coach_teams_record_sets_the_difficulty(int day, int wins, int losses, bool hardBefore, bool extremeBefore, bool hard, bool extreme)
    {
        _season.CurrentDay = day;
        (Stats.Wins, Stats.Loses) = (wins, losses);
        (_season.SeasonConfig!.IsHardMode, _season.SeasonConfig.IsExtremeMode) = (hardBefore, extremeBefore);

        AiDirector.OnSeasonDayEnded(_season, _coachTeam.Id, Session);

        Assert.Equal((hard, extreme), (_season.SeasonConfig.IsHardMode, _season.SeasonConfig.IsExtremeMode));
    }

    // Over every record of the first 17 days and every mode it starts from, the two flags are never both on.
    [Fact]
    public void Hard_and_extreme_are_never_on_together()
    {
        foreach (var (hard, extreme) in new[] { (false, false), (true, false), (false, true) })
        {
            // The loops visit 171 records, from 0-0 to 17-0 and 0-17, for each of the three
            // starting modes.
            for (var wins = 0; wins <= 17; wins++)
            {
                for (var losses = 0; wins + losses <= 17; losses++)
                {
                    // The remainder keeps the day between 11 and 16, so no record is skipped by
                    // the early-season wait.
                    _season.CurrentDay = 11 + ((wins + losses) % 6);
                    (Stats.Wins, Stats.Loses) = (wins, losses);
                    (_season.SeasonConfig!.IsHardMode, _season.SeasonConfig.IsExtremeMode) = (hard, extreme);

                    AiDirector.OnSeasonDayEnded(_season, _coachTeam.Id, Session);

                    Assert.False(_season.SeasonConfig.IsHardMode && _season.SeasonConfig.IsExtremeMode);
                }
            }
        }
    }

    [Fact]
    public void The_preseason_changes_nothing()
    {
        _season.IsPreseason = true;
        _season.CurrentDay = 14;
        (Stats.Wins, Stats.Loses) = (9, 0);

        AiDirector.OnSeasonDayEnded(_season, _coachTeam.Id, Session);

        Assert.False(_season.SeasonConfig!.IsExtremeMode);
    }

    /// <summary>
    /// Only a winning streak raises the level; a losing streak and no streak at all both lower it
    /// by one.
    /// </summary>
    [Theory]
    [InlineData("W3", 1)]
    [InlineData("L2", -1)]
    [InlineData("-", -1)]
    public void In_baseball_the_streak_moves_the_level(string streak, int change)
    {
        // The rule depends on the sport, so the baseball session is both entered and passed to the
        // call. Disposal runs in reverse order: the scope is left before its session is disposed.
        using var baseball = new EngineSession(BaseballModule.Instance);
        using var scope = baseball.Enter();
        _season.CurrentDay = 12;
        _season.DdaLevel = 3;
        Stats.Streak = streak;

        AiDirector.OnSeasonDayEnded(_season, _coachTeam.Id, baseball);

        Assert.Equal(3 + change, _season.DdaLevel);
    }

    // 100 - 75 % = 25, halved for the champion: 12.5 beats the rolls 1 to 12 only.
    [Theory]
    [InlineData(12, 4, true, 12, true)]
    [InlineData(12, 4, true, 13, false)]
    [InlineData(12, 4, false, 24, true)]
    [InlineData(12, 4, false, 25, false)]
    [InlineData(0, 0, false, 99, true)]
    [InlineData(0, 0, false, 100, false)]
    public void The_payroll_bonus_goes_to_the_weaker_teams_more_often(int wins, int losses, bool isChampion, int roll, bool bonus)
    {
        (Stats.Wins, Stats.Loses) = (wins, losses);
        _season.PlayoffsChampionTeamId = isChampion ? _coachTeam.Id : _otherTeam.Id;
        SeededDraws.SeedNextRoll(roll);

        // The comparison is strict: a chance of 25 beats a roll of 24 but not 25. A team without a
        // game has a chance of 100, so only a roll of 100 refuses it.
        Assert.Equal(bonus, AiDirector.CanReceivePayrollBonus(_season, _coachTeam.Id));
    }

    /// <summary>
    /// The two listed titles and this season's championship make three cups, so a threshold of 3 is
    /// met and 4 is not. The playoff goals read the playoff list, which holds only the other team,
    /// found by its city. A type outside the enum counts as satisfied.
    /// </summary>
    [Theory]
    [InlineData(VictoryConditionType.CUPS_WON, 3, "", true)]
    [InlineData(VictoryConditionType.CUPS_WON, 4, "", false)]
    [InlineData(VictoryConditionType.COACH_TEAM_PLAYOFFS, 0, "", false)]
    [InlineData(VictoryConditionType.OTHER_TEAM_PLAYOFFS, 0, "Marrow Bay", true)]
    [InlineData(VictoryConditionType.OTHER_TEAM_PLAYOFFS, 0, "Harrowgate", false)]
    [InlineData(VictoryConditionType.KEEP_PLAYER, 0, "", true)]
    [InlineData(VictoryConditionType.MVP, 0, "", false)]
    [InlineData(VictoryConditionType.STADIUM_MONEY, 42, "", true)]
    [InlineData(VictoryConditionType.STADIUM_MONEY, 43, "", false)]
    [InlineData((VictoryConditionType)99, 0, "", true)]
    public void A_scenario_goal_is_measured_on_the_coach_team(VictoryConditionType type, int threshold, string city, bool satisfied)
    {
        using var root = new TempSaveRoot();
        // The save root and its game id must be in place before the stadium list is saved.
        root.Saver.SetCurrentGameId("7e6d5c4b-3a29-4180-9f7e-6d5c4b3a2918");
        // The fraction shows that the amount is not rounded up: 42.9 meets 42 but not 43.
        Session.Stadiums.StadiumContainer.SaveListStadiums([new Stadium(_coachTeam.Id, "Comet Field") { Money = 42.9 }]);
        _coachTeam.ListTeamTitles.AddRange([SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, SportsTeam.AWARD_BASEBALL_CUP_CHAMPION]);
        _season.PlayoffsChampionTeamId = _coachTeam.Id;
        _season.ListPlayoffsTeamIds = [_otherTeam.Id];
        try
        {
            Assert.Equal(satisfied, new VictoryCondition { Type = type, ConditionIntValue = threshold, ConditionStringValue = city }.IsConditionSatisfied(Session, _season, _coachTeam.Id));
        }
        finally
        {
            // The stadium saved here is cleared even when the assertion fails.
            Session.Stadiums.RestartGame();
        }
    }
}
