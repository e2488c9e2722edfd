/*
 * Checks the farm team's win chance and its filling with scrubs, and plays a small cup through to
 * its champion. The cup test builds a six-club league with League, generates the cup's teams from
 * it, sets the coached team, starts the cup and then alternates playing a day and advancing a step
 * until it is finished. Titles and awards are read from the league's own clubs and players, not
 * from the cup.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The farm's win chance and scrubs, and a world cup built from a league against an alumni cup.</summary>
public sealed class BaseballFarmAndCupTests : IDisposable
{
    private static readonly List<string> LastNames = ["Aaltonen", "Brekke", "Castellan"];

    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The base is 0.2, a big-club win adds 0.15, hard mode takes off 0.2, and each signed player
    /// adds 0.05. A win with two batters and two pitchers gives 0.35 + 0.2 = 0.55. The result is
    /// not capped at 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0.2f)]
    [InlineData(false, true, 0, 0f)]
    [InlineData(true, false, 0, 0.35f)]
    [InlineData(true, false, 2, 0.55f)]
    [InlineData(false, false, 20, 1.25f)]
    // Twenty signed batters but one pitcher not on a scrub contract: scrubs do not count.
    public void The_farm_wins_by_the_big_clubs_result_its_signed_players_and_the_mode(bool bigClubWon, bool hard, int signed, float chance)
    {
        var farm = new BaseballMinorTeam();
        for (var i = 0; i < signed; i++)
        {
            farm.ListBatters.Add(new BaseballBatter { CurrentContract = new SportsContract(1, 1, false, true) });
            // In the row with 20, only the first pitcher is a real signing: 20 batters and 1
            // pitcher give 0.2 + 21 × 0.05 = 1.25.
            farm.ListPitchers.Add(new BaseballPitcher { CurrentContract = new SportsContract(1, 0, false, true) { IsScrubContract = i > 0 && signed > 2 } });
        }

        var config = new SeasonConfig { IsHardMode = hard };

        Assert.Equal(chance, farm.GetWinChance(bigClubWon, config), 5);
    }

    [Fact]
    public void Scrubs_fill_nine_batters_never_at_catcher_short_or_left_and_pitchers_to_four_starters_and_two_relievers()
    {
        for (var run = 0; run < 30; run++)
        {
            var farm = new BaseballMinorTeam { LastNames = LastNames };
            // Starts two starters short and one reliever over, so filling must add starters and
            // leave the third reliever in place.
            farm.ListScrubPitchers = [Pitcher(true), Pitcher(true), Pitcher(false), Pitcher(false), Pitcher(false)];

            farm.GenerateScrubTeam();

            Assert.Equal(9, farm.ListScrubBatters!.Count);
            Assert.DoesNotContain(farm.ListScrubBatters, b => b.preferedPosition is "C" or "SS" or "LF");
            Assert.Equal((4, 3), (farm.ListScrubPitchers.Count(p => p.IsStarter), farm.ListScrubPitchers.Count(p => !p.IsStarter)));
            Assert.All(farm.GetListScrubs<SportsPlayer>(), s => Assert.True(s.CurrentContract is { IsScrubContract: true, money: 0 } && s.Potential == 0));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_world_cup_titles_its_champions_league_players_and_an_alumni_cup_titles_nobody(bool isWorldCup)
    {
        var season = League();
        var userClub = season.ListTeams[0];
        var cup = new BaseballWorldCup { IsWorldCup = isWorldCup, LastNames = LastNames, SeasonCoachTeamId = userClub.Id };
        cup.GenerateTeams(season, null);
        Assert.Equal(6, cup.ListTeams.Count);
        // The cup's teams exist only after GenerateTeams, so the coached team is chosen here,
        // before play starts.
        cup.CoachTeamId = cup.ListTeams[0].Id;
        cup.listGameDays = cup.StartCup<BaseballGameDay, BaseballGameScore>();
        while (cup.CurrentStep != WorldCupStep.FINISHED)
        {
            cup.GenerateCurrentDayGames();
            cup.StartNextStep<BaseballTeam>(season, null, null);
        }

        // Six teams meeting once play 6 × 5 / 2 = 15 games, three a day for five days. The two
        // remaining days add nothing to the win and loss totals.
        Assert.Equal((5, 15, 15), (cup.listGameDays.Count - 2, cup.ListTeamStats.Sum(t => t.Wins), cup.ListTeamStats.Sum(t => t.Loses)));
        var champion = cup.GetTeamById<BaseballTeam>(cup.ChampionTeamId!)!;
        var ids = champion.GetListAllPlayers().Select(p => p.Id).ToHashSet();
        var titled = season.ListTeams.SelectMany(t => t.GetListAllPlayers())
            .Where(p => p.ListTitles.Contains(BaseballBatter.BATTER_TITLE_WORLD_CUP) || p.ListTitles.Contains(BaseballPitcher.PITCHER_TITLE_WORLD_CUP)).ToList();
        // The champion may field players who are in no league club, so the expected number counts
        // only league players whose id is in its squad.
        Assert.Equal(isWorldCup ? season.ListTeams.SelectMany(t => t.GetListAllPlayers()).Count(p => ids.Contains(p.Id)) : 0, titled.Count);
        // The literal numbers pin the title values stored with players, so renumbering a constant
        // fails here.
        Assert.All(titled, p => Assert.Contains(p is BaseballBatter ? 13 : 16, p.ListTitles));
        // The champion is not fixed, so the expected award depends on whether the coached team
        // won; the kind of cup decides which award it is.
        Assert.Equal(champion.Id == cup.CoachTeamId && isWorldCup, userClub.hasAward(SportsTeam.AWARD_WORLD_CUP));
        Assert.Equal(champion.Id == cup.CoachTeamId && !isWorldCup, userClub.hasAward(SportsTeam.AWARD_ALUMNI_CUP));
    }

    [Fact]
    public void A_club_with_the_world_cup_and_coaching_style_1_is_offered_teams_5_then_1()
    {
        var club = new BaseballTeam { CoachingStyle = 1, stealStrategy = 0 };
        club.AddAwardTitle(SportsTeam.AWARD_WORLD_CUP);

        // The order of the offers is part of the check.
        Assert.Equal([5, 1], new BaseballWorldCup().GetListInterestedTeamsForCoach(new BaseballSeason(), club));
    }

    private static BaseballPitcher Pitcher(bool isStarter) => BaseballPitcher.GeneratePitcher("Arm", 0, isStarter, 0);

    private static BaseballSeason League()
    {
        var season = new BaseballSeason();
        for (var i = 0; i < 6; i++)
        {
            var club = new BaseballTeam("City" + i, "Club" + i, "#123456");
            club.GenerateTeam(LastNames, null, null, true, null);
            foreach (var player in club.GetListAllPlayers())
            {
                // Gives each club's players one shared value, from -1 for the first club to 4 for
                // the sixth, so six different values occur in the league.
                player.ContinentId = (i % 6) - 1;
            }

            season.AddNewTeam(club);
        }

        return season;
    }
}
