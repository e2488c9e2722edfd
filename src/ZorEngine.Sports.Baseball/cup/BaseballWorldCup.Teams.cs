using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Models.Baseball;

// The cup's six national clubs, built from copies of the league's players, and the coaching offers.
public partial class BaseballWorldCup
{
    private const int CupBatters = 12;
    private const int CupStarters = 3;
    private const int CupRelievers = 3;
    private const int ContinentTeams = 5;
    private const string SixthTeamName = "Ballplayers";
    private const string SixthTeamCoach = "Hollis";
    private const int NoContinent = -1;

    /// <summary>The user's club in the league, which receives the cup's award when his cup team wins.</summary>
    [Key(13)]
    public string? SeasonCoachTeamId;

    public override void GenerateTeams<T>(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        GenerateTeams(season as BaseballSeason ?? throw new ArgumentException("A baseball cup is built from a baseball season.", nameof(season)), null);
    }

    /// <summary>
    /// Five continental clubs and a sixth of the players without a continent, from a copy of the league: best
    /// career OPS and career ERA first, 12 batters, 3 starters and 3 relievers each, completed with generated players.
    /// </summary>
    public void GenerateTeams(BaseballSeason season, ScoutingMetadata? scoutingMetadata)
    {
        ArgumentNullException.ThrowIfNull(season);
        var copy = JsonConverter.DeepCopy(season, GameType.Baseball);
        var batters = copy.AllListBatters();
        var pitchers = copy.AllListPitchers();
        var continents = scoutingMetadata?.ListContinents ?? [];
        ListTeams.Clear();
        for (var i = 0; i <= ContinentTeams; i++)
        {
            var team = new BaseballTeam { Name = SixthTeamName, City = "US", Color = "#3b3b6d", Logo = "eagle", CoachName = SixthTeamCoach };
            var continentId = i < ContinentTeams ? i : NoContinent;
            if (i < ContinentTeams && i < continents.Count)
            {
                var continent = continents[i];
                team.Name = continent.WorldCupTeamName;
                team.City = continent.Name;
                team.Color = continent.WorldCupTeamColor.StartsWith('#') ? continent.WorldCupTeamColor : "#" + continent.WorldCupTeamColor;
                team.CoachName = continent.ListNames.Count > 0 ? continent.ListNames.Sample() : SixthTeamCoach;
                team.Logo = continent.WorldCupTeamLogo;
            }
            else if (i < ContinentTeams)
            {
                team.Name = "Continent " + (i + 1);
                team.City = team.Name;
            }

            AddPlayersToTeam(
                team,
                batters.Where(b => b.ContinentId == continentId).OrderByDescending(b => b.CareerOps).ToList(),
                pitchers.Where(p => p.ContinentId == continentId).OrderBy(p => p.BaseCareerEra).ToList());
            ListTeams.Add(team);
        }
    }

    /// <summary>The first twelve batters, three starters and three relievers join; the rest of the roster is generated.</summary>
    public void AddPlayersToTeam(BaseballTeam team, List<BaseballBatter> listAvailableBatters, List<BaseballPitcher> listAvailablePitchers)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(listAvailableBatters);
        ArgumentNullException.ThrowIfNull(listAvailablePitchers);
        foreach (var batter in listAvailableBatters.Take(CupBatters))
        {
            team.AddNewPlayer(batter, false);
        }

        foreach (var pitcher in listAvailablePitchers.Where(p => p.IsRealStarter).Take(CupStarters).Concat(listAvailablePitchers.Where(p => !p.IsRealStarter).Take(CupRelievers)))
        {
            team.AddNewPlayer(pitcher, false);
        }

        team.ApplyEnergyBonus(100);
        team.FillEmptyPlayerSpots(LastNames, false);
        team.ReorganizePitchers();
        team.OrganizePositions();
    }

    /// <summary>The cup clubs that offer the user their bench, by what his league club is known for.</summary>
    public override List<int> GetListInterestedTeamsForCoach(Season season, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var offers = new List<int>();
        if (coachTeam.hasAward(SportsTeam.AWARD_WORLD_CUP))
        {
            offers.Add(5);
        }

        if (coachTeam is BaseballTeam { stealStrategy: >= 4 })
        {
            offers.Add(0);
        }

        if (coachTeam.CoachingStyle == 1)
        {
            offers.Add(1);
        }

        if (coachTeam.hasAward(SportsTeam.AWARD_DRAVEL_AWARD))
        {
            offers.Add(2);
        }

        if (coachTeam.CoachingStyle == 2)
        {
            offers.Add(3);
        }

        if (coachTeam.CoachingStyle == 4)
        {
            offers.Add(4);
        }

        return offers;
    }
}
