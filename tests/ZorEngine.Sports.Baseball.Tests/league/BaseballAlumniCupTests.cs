/*
 * Runs the alumni cup, in which the six best ranked colleges field clubs made of their former
 * players, on a generated league. Ready gives the slot a league and its colleges, then each test
 * attaches a cup to that session and calls GenerateTeams before anything else. Clubs and playing
 * universities share one order, so an index into one is valid in the other. The tests cover the
 * rosters, the coaching offers, and a cup played to its end with its awards.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The alumni cup on a generated league and its slot's colleges: its clubs, its offers and its end.</summary>
public sealed class BaseballAlumniCupTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void The_six_best_colleges_field_clubs_of_their_own_alumni_and_the_league_is_untouched()
    {
        var season = Ready(21);
        var before = season.ListTeams.Sum(team => team.GetListAllPlayers().Count);
        var cup = new BaseballAlumniCup().Attach(_slot.Session);

        cup.GenerateTeams(season);

        var playing = cup.GetListPlayingUniversities();
        Assert.Equal(_slot.Session.Universities.GetRankedListUniversities().Take(6).Select(u => u.Id), playing.Select(u => u.Id));
        // A cup club takes its college's numeric id as text, written with the invariant culture so
        // that the machine's settings cannot change it.
        Assert.Equal(playing.Select(u => u.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)), cup.ListTeams.Select(team => team.Id));
        var league = season.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToDictionary(p => p.Id);
        // At least one club must field a player from the league, or the checks on alumni below
        // would pass on empty lists.
        Assert.Contains(cup.ListTeams, team => team.GetListAllPlayers().Any(p => league.ContainsKey(p.Id)));
        for (var i = 0; i < playing.Count; i++)
        {
            var team = cup.ListTeams[i];
            Assert.Equal(string.Empty, team.Name);
            Assert.StartsWith("#", team.Color, StringComparison.Ordinal);
            Assert.Equal(playing[i].CoachName, team.CoachName);
            var alumni = team.GetListAllPlayers().Where(p => league.ContainsKey(p.Id)).ToList();
            Assert.All(alumni, p => Assert.Equal(playing[i].Id, league[p.Id].UniversityId));
            // The cup plays with copies that share the league player's id, so what happens to them
            // in the cup does not land on the league's object.
            Assert.All(alumni, p => Assert.NotSame(league[p.Id], p));
            Assert.True(team.listBatters.Count >= 9 && team.ListStarters.Count >= 1, team + " cannot play");
        }

        Assert.Equal(before, season.ListTeams.Sum(team => team.GetListAllPlayers().Count));
    }

    /// <summary>
    /// Offers go by friendship, highest first, and ties keep the playing order. For 1, 5, 0, 3, 3,
    /// 2 that gives index 1, then 3 and 4 with three each. When all are zero the first three make
    /// the offers.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 1, 5, 0, 3, 3, 2 }, new[] { 1, 3, 4 })]
    [InlineData(new[] { 0, 0, 0, 0, 0, 4 }, new[] { 5, 0, 1 })]
    public void The_three_friendliest_colleges_offer_their_bench_and_accepting_one_names_its_college(int[] friendships, int[] offers)
    {
        var season = Ready(22);
        var cup = new BaseballAlumniCup().Attach(_slot.Session);
        cup.GenerateTeams(season);
        var playing = cup.GetListPlayingUniversities();
        for (var i = 0; i < playing.Count; i++)
        {
            playing[i].friendship = friendships[i];
        }

        Assert.Equal(offers, cup.GetListInterestedTeamsForCoach(season, season.ListTeams[0]));

        cup.AcceptToCoachTeam(offers[0]);
        Assert.Equal((offers[0], playing[offers[0]].Id, cup.ListTeams[offers[0]].Id), (cup.CoachedContinentIdByPlayer, cup.CoachUniversityId, cup.CoachTeamId));
        // Six clubs have the indexes 0 to 5, so 6 is one past the end. It is not an error: it
        // clears the earlier choice back to -1.
        cup.AcceptToCoachTeam(6);
        Assert.Equal((-1, -1), (cup.CoachedContinentIdByPlayer, cup.CoachUniversityId));
    }

    [Theory]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(25)]
    public void A_whole_cup_titles_nobody_and_gives_the_user_only_the_alumni_award_when_his_college_wins(int seed)
    {
        var season = Ready(seed);
        var userClub = season.ListTeams[0];
        var cup = new BaseballAlumniCup { SeasonCoachTeamId = userClub.Id }.Attach(_slot.Session);
        cup.GenerateTeams(season);
        // The offer must be accepted before the cup starts, so that the user has a college whose
        // win can be compared with the award.
        cup.AcceptToCoachTeam(cup.GetListInterestedTeamsForCoach(season, userClub)[0]);
        cup.listGameDays = cup.StartCup<BaseballGameDay, BaseballGameScore>();
        while (cup.CurrentStep != WorldCupStep.FINISHED)
        {
            cup.GenerateCurrentDayGames();
            cup.StartNextStep<BaseballTeam>(season, null, null);
        }

        // Fifteen is the number of pairs among six clubs, 6 × 5 / 2. Playoff results are not part
        // of these two sums.
        Assert.Equal((15, 15), (cup.ListTeamStats.Sum(t => t.Wins), cup.ListTeamStats.Sum(t => t.Loses)));
        Assert.DoesNotContain(season.ListTeams.SelectMany(t => t.GetListAllPlayers()), p => p.ListTitles.Contains(BaseballBatter.BATTER_TITLE_WORLD_CUP) || p.ListTitles.Contains(BaseballPitcher.PITCHER_TITLE_WORLD_CUP));
        Assert.False(userClub.hasAward(SportsTeam.AWARD_WORLD_CUP));
        // Compares both ways: the award must be there when the user's college wins and must be
        // missing when it does not. Which case is tested depends on the seed.
        Assert.Equal(cup.ChampionTeamId == cup.CoachTeamId, userClub.hasAward(SportsTeam.AWARD_ALUMNI_CUP));
    }

    // A league whose slot holds its colleges, ranked.
    private BaseballSeason Ready(int seed)
    {
        var season = _slot.StartLeague(seed);
        RandomExtension.Seed(seed);
        var universities = _slot.Session.Universities;
        // Colleges are generated only when the slot has none, so a league that already brought its
        // own keeps them.
        if (universities.GetListUniversities().Count == 0)
        {
            universities.GenerateUniversitiesForTeams(_slot.Session.Data.GetListLastNames());
        }

        return season;
    }
}
