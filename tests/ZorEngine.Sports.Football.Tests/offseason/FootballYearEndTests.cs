/*
 * Checks what happens to a football league once its year is finished: first the titles, mails,
 * rings and money given by addTeamTitlesAtSeasonEnd, then the changes made by
 * UpgradeTeamsAfterSeason. Every test builds a league with a fixed seed through FinishedYear, sets
 * the few values the rule depends on, and makes the season call. The assertions compare with
 * values read beforehand, because teams and players may already hold money, titles or retired
 * coaches. The team at index 0 is the one passed in as the coach's team.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>The year's titles, rings and payroll bonuses, and the yearly team update.</summary>
public sealed class FootballYearEndTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so this session begins before the slot below is created.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly FacadeSlot _slot = new();

    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    /// <summary>
    /// The coach's team is index 0 in both rows. Champion 0 is therefore his own team and brings
    /// one mail for each title, while champion 6 earns the same titles without any mail to him.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(6, 0, 0)]
    public void Repeat_champions_get_the_second_and_third_titles_once_and_the_coach_hears_of_them(int championIndex, int dravelMails, int joskarMails)
    {
        var season = FinishedYear.Create(_slot, 31, championIndex);
        var champion = season.ListTeams[championIndex];
        var postman = new InboxMailCounter();
        var cupTitles = champion.ListPlayers.ToDictionary(player => player.Id, player => player.CupTitles);
        var awardsAfterEachTitle = new List<(int Cups, bool Dravel, bool Joskar, int DravelCount, int JoskarCount)>();

        // Nothing is played between the calls, so the same team wins the cup four times. The
        // second cup brings the Dravel award and the third the Joskar award; the fourth shows that
        // neither is given again.
        for (var title = 0; title < 4; title++)
        {
            season.addTeamTitlesAtSeasonEnd(season.ListTeams[0], postman.Inbox, FinishedYear.Rings());
            awardsAfterEachTitle.Add((
                champion.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION),
                champion.hasAward(SportsTeam.AWARD_DRAVEL_AWARD),
                champion.hasAward(SportsTeam.AWARD_JOSKAR_AWARD),
                champion.GetAwardsCount(SportsTeam.AWARD_DRAVEL_AWARD),
                champion.GetAwardsCount(SportsTeam.AWARD_JOSKAR_AWARD)));
        }

        Assert.Equal([(1, false, false, 0, 0), (2, true, false, 1, 0), (3, true, true, 1, 1), (4, true, true, 1, 1)], awardsAfterEachTitle);
        Assert.Equal((dravelMails, joskarMails), (postman.Count(data => data.listDravelAwardMessages), postman.Count(data => data.listJoskarAwardMessages)));
        // Each player is compared with his own count from before the loop, so titles he already
        // held do not matter.
        Assert.All(champion.ListPlayers, player => Assert.Equal(cupTitles[player.Id] + 4, player.CupTitles));
    }

    [Fact]
    public void The_best_team_of_each_conference_gets_the_conference_title()
    {
        var season = FinishedYear.Create(_slot, 32);

        season.addTeamTitlesAtSeasonEnd(season.ListTeams[0], new InboxMailCounter().Inbox, FinishedYear.Rings());

        foreach (var conference in new[] { SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST })
        {
            var teams = season.ListTeams.Where(team => team.Conference == conference).ToList();
            // The sort is stable, so teams level on percentage keep their ListTeams order and the
            // earlier one is expected to win.
            var best = teams.OrderByDescending(team => season.getTeamStatsById(team.Id)!.Percentage).First();
            // Comparing the whole list of holders fails both when the best team lacks the title
            // and when a second team in the conference has it.
            Assert.Equal([best.Id], teams.Where(team => team.hasAward(SportsTeam.AWARD_CONFERENCE_CHAMPION)).Select(team => team.Id));
        }
    }

    /// <summary>
    /// Each row gives a label, the season's settings, the rings on offer, the money expected and
    /// the rings expected. A normal title is worth 1.5, of which 0.5 is the playoff bonus that epic
    /// tiers still pay. The last row shows that money does not depend on a ring being available.
    /// </summary>
    public static TheoryData<string, FootballSeasonConfig, int, double, int> CoachChampionCases => new()
    {
        { "normal", new FootballSeasonConfig(), 2, 1.5, 1 },
        { "hard mode: a ring, no money", new FootballSeasonConfig { IsHardMode = true }, 2, 0, 1 },
        { "owner engine: no money", new FootballSeasonConfig { IsOwnerEngineEnabled = true }, 2, 0, 1 },
        { "bonuses off", new FootballSeasonConfig { ArePayrollBonusEnabled = false }, 2, 0, 1 },
        { "epic tiers: the playoff bonus only", new FootballSeasonConfig { SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.EpicTiers }, 2, 0.5, 1 },
        { "an empty catalogue gives no ring", new FootballSeasonConfig(), 0, 1.5, 0 },
    };

    [Theory]
    [MemberData(nameof(CoachChampionCases))]
    public void A_coach_team_champion_collects_a_ring_and_its_bonuses_by_the_save_mode(string mode, FootballSeasonConfig config, int ringsInCatalogue, double moneyGained, int ringsCollected)
    {
        var season = FinishedYear.Create(_slot, 33, 0, config);
        var coachTeam = season.ListTeams[0];
        var money = coachTeam.TeamMoney;
        var rings = FinishedYear.Rings();
        rings.ListRings = rings.ListRings.Take(ringsInCatalogue).ToList();

        season.addTeamTitlesAtSeasonEnd(coachTeam, new InboxMailCounter().Inbox, rings);

        // The amounts are doubles, so a tiny difference is allowed; Assert.True is used because it
        // can show the mode's label on failure.
        Assert.True(Math.Abs(coachTeam.TeamMoney - money - moneyGained) < 1e-9, mode);
        // A team without a ring list counts as having zero rings.
        Assert.Equal(ringsCollected, coachTeam.ListCollectedRings?.Count ?? 0);
        Assert.All(coachTeam.ListCollectedRings ?? [], ring => Assert.Contains(ring, rings.ListRings.Select(r => r.Id)));
    }

    [Fact]
    public void A_director_that_refuses_keeps_the_champion_bonus_under_dynamic_difficulty()
    {
        var season = FinishedYear.Create(_slot, 34, 0, new FootballSeasonConfig { IsDynamicDifficultyOn = true });

        // An unbeaten champion has no chance at the bonus.
        var stats = season.getTeamStatsById(season.ListTeams[0].Id)!;
        (stats.Wins, stats.Loses) = (17, 0);
        var money = season.ListTeams[0].TeamMoney;

        season.addTeamTitlesAtSeasonEnd(season.ListTeams[0], new InboxMailCounter().Inbox, FinishedYear.Rings());

        // Only 0.5 arrives, against 1.5 for a normal champion, so the refused part is 1.0. The
        // last argument compares to nine decimal places.
        Assert.Equal(money + 0.5, season.ListTeams[0].TeamMoney, 9);
    }

    /// <summary>
    /// The rows sit on both sides of each limit. Four wins cost a coach his job and start a
    /// rebuild, five do not; a team already rebuilding keeps its coach at four. Nine wins end a
    /// rebuild, eight do not. The team at index 0 is left alone even without a win, and so is a
    /// two-win team when the update runs for the preseason.
    /// </summary>
    [Theory]
    [InlineData(4, false, 1, false, true, true)]
    [InlineData(5, false, 1, false, false, false)]
    [InlineData(4, true, 1, false, false, true)]
    [InlineData(0, false, 0, false, false, false)]
    [InlineData(2, false, 1, true, false, false)]
    [InlineData(9, true, 1, false, false, false)]
    [InlineData(8, true, 1, false, false, true)]
    public void The_yearly_update_changes_coaches_of_weak_computer_teams_and_ends_rebuilding_after_winning_years(
        int wins, bool rebuilding, int teamIndex, bool isPreseason, bool coachChanges, bool rebuildingAfter)
    {
        var season = FinishedYear.Create(_slot, 35);
        var team = season.ListTeams[teamIndex];
        season.getTeamStatsById(team.Id)!.Wins = wins;
        team.EconomyIsRebuilding = rebuilding;
        team.CoachName = "Coach Before";

        season.UpgradeTeamsAfterSeason(Session.Data, isPreseason);

        Assert.Equal(coachChanges, team.CoachName != "Coach Before");
        Assert.Equal(rebuildingAfter, team.EconomyIsRebuilding);
        // The records are cleared for every team in every row, the preseason one included.
        Assert.All(season.ListTeamsStats, stats => Assert.Equal((0, 0, 0, 0), (stats.Wins, stats.Loses, stats.PlayoffsWins, stats.PlayoffsLoses)));
        Assert.All(season.ListTeams, t => Assert.Equal((0, 0, SportsTeam.ELO_START), (t.PointsScored, t.PointsAllowed, t.Elo)));
    }

    /// <summary>
    /// Both coaches have 101 wins, so wins alone do not decide: 101-70 is about 59 % and is kept,
    /// 101-80 is about 56 % and is not.
    /// </summary>
    [Theory]
    [InlineData(101, 70, 1)]
    [InlineData(101, 80, 0)]
    public void The_yearly_update_keeps_a_replaced_coach_with_a_long_winning_record_in_the_slot_list(int coachWins, int coachLosses, int kept)
    {
        var season = FinishedYear.Create(_slot, 35);
        var team = season.ListTeams[1];
        // Two wins without a rebuild make the update replace the coach, which must happen before
        // he can be listed as retired.
        season.getTeamStatsById(team.Id)!.Wins = 2;
        team.EconomyIsRebuilding = false;
        team.CoachName = "Coach Before";
        (team.CurrentCoachWins, team.CurrentCoachLosses) = (coachWins, coachLosses);
        var before = Session.Data.GetListRetiredCoaches().Count;

        season.UpgradeTeamsAfterSeason(Session.Data, false);

        // Skipping the earlier entries leaves only the coaches this update appended.
        var added = Session.Data.GetListRetiredCoaches().Skip(before).ToList();
        Assert.Equal(kept, added.Count);
        // Assert.All passes on an empty list, so the count above is what proves that a coach was
        // kept.
        Assert.All(added, coach => Assert.Equal(("Coach Before", team.Id, coachWins), (coach.Name, coach.TeamId, coach.Wins)));
    }
}
