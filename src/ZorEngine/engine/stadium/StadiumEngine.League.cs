using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

// The league's stadium year: one stadium per club at creation, the awards, the legends-contest money, the jersey
// sales of each day and the season's end.
public sealed partial class StadiumEngine
{
    private const double AwardMoney = 50;
    private const double JerseysPerSpectator = 0.05;
    private const double LeastJerseyDraw = 0.95;
    private const double MostJerseyDraw = 1.05;
    private const int LeastJerseysPerPopularity = 50;
    private const int MostJerseysPerPopularity = 100;

    /// <summary>A new stadium for each club, named by a drawn formatter and run by a drawn director; the list is stored and saved.</summary>
    public List<Stadium> GenerateStadiumsForTeams(List<SportsTeam> teams, List<string> lastNames, List<string> nameFormatters)
    {
        ArgumentNullException.ThrowIfNull(teams);
        ArgumentNullException.ThrowIfNull(lastNames);
        ArgumentNullException.ThrowIfNull(nameFormatters);
        var stadiums = teams.Select(team => new Stadium(team.Id, nameFormatters.Sample().Format(team.Name))
        {
            DirectorName = lastNames.Sample() ?? string.Empty,
        }).ToList();
        StadiumContainer.SaveListStadiums(stadiums);
        return stadiums;
    }

    void IStadiumsSetup.GenerateStadiumsForTeams(List<SportsTeam> teams, List<string> lastNames, List<string> nameFormatters) =>
        GenerateStadiumsForTeams(teams, lastNames, nameFormatters);

    /// <summary>The season's stadium awards: the best crowd, food, shopping, family value and (where tourists come) tourist attraction.</summary>
    public void GiveAwards(Season season, string? coachTeamId, IPersonaEngine? personaEngine, IPellamEngine? pellamEngine, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        var stadiums = StadiumContainer.GetListStadiums();
        if (stadiums == null || stadiums.Count == 0)
        {
            return;
        }

        var data = RequireStadiumData();
        var ballpark = Best(stadiums, stadium => stadium.GetAverageAttendance());
        var food = Best(stadiums, stadium => stadium.GetFoodRating());
        var shopping = Best(stadiums, stadium => stadium.GetShoppingRating(data));
        var family = Best(stadiums, stadium => stadium.GetFamilyValue());
        Stadium? tourists = null;
        Stadium? museum = null;
        if (AreTouristsEnabled)
        {
            tourists = Best(stadiums, stadium => stadium.GetOverallTouristsValue());
            AddAwardToStadium(season, tourists, Stadium.AWARD_BEST_TOURIST_ATTRACTION);
        }

        if (AreExpeditionsEnabled)
        {
            // Drawn once per stadium for this ranking: a computer club's museum value is random at each call.
            // The coach's museum is what his expeditions brought home and he shows.
            var values = stadiums.ToDictionary(stadium => stadium, stadium => stadium.TeamId == coachTeamId ? _session.Expeditions.GetMuseumAttractiveness() : stadium.GetMuseumValue(false));
            museum = Best(stadiums, stadium => values[stadium]);
            AddAwardToStadium(season, museum, Stadium.AWARD_BEST_MUSEUM);
        }

        var reporter = (personaEngine as IStadiumPersona)?.GetRandomReporter();
        var articleId = (pellamEngine as IStadiumPellam)?.CreateArticleAboutStadiumAwards(reporter, ballpark, food, shopping, family, tourists, museum);
        (postmanEngine as IStadiumPostman)?.SendStadiumAwardsMessage(articleId);

        AddAwardToStadium(season, ballpark, Stadium.AWARD_BEST_BALLPARK);
        AddAwardToStadium(season, food, Stadium.AWARD_BEST_FOOD);
        AddAwardToStadium(season, shopping, Stadium.AWARD_BEST_SHOPPING);
        AddAwardToStadium(season, family, Stadium.AWARD_BEST_FAMILY_VALUE);
        food.Chef?.OnBestFoodStadiumAwardWon();
    }

    /// <summary>The award is counted; in baseball and football the club gains training points and the stadium 50.</summary>
    public void AddAwardToStadium(Season season, Stadium stadium, int award)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(stadium);
        stadium.AddAward(award);
        if (!_session.Sport.HasRewardedStadiumAwards)
        {
            return;
        }

        if (stadium.TeamId != null && season.GetTeamById<SportsTeam>(stadium.TeamId) is { } team)
        {
            team.AddTrainingPoints(RequireStadiumData().AwardsTpReward);
        }

        stadium.AddMoney(AwardMoney, false);
    }

    /// <summary>The stadium of the legends contest's host club earns the money as a game earning.</summary>
    public void GiveMoneyForLegendsContest(SportsTeam? team, double money)
    {
        if (team != null && StadiumContainer.GetNullableStadiumByTeamId(team.Id) is { } stadium)
        {
            stadium.AddMoney(money, true);
        }
    }

    /// <summary>One league day of jersey sales: generic jerseys by the crowd, named ones by each player's popularity.</summary>
    public void ManageJerseySales(IEnumerable<SportsTeam> teams)
    {
        ArgumentNullException.ThrowIfNull(teams);
        var namedJerseys = _session.Sport.HasNamedJerseys;
        foreach (var team in teams)
        {
            if (StadiumContainer.GetStadiumByTeamId(team.Id) is not { } stadium)
            {
                continue;
            }

            stadium.AddGenericJerseySales((int)(stadium.GetAverageAttendance() * JerseysPerSpectator * RandomExtension.NextDouble(LeastJerseyDraw, MostJerseyDraw)));
            if (!namedJerseys)
            {
                continue;
            }

            foreach (var player in team.GetListAllPlayers().Where(player => player.Popularity > 0))
            {
                stadium.AddPlayerJerseySales(player.Id, RandomExtension.NextInt(LeastJerseysPerPopularity, MostJerseysPerPopularity) * player.Popularity);
            }
        }
    }

    /// <summary>
    /// The stadiums' season end: new trends for the league, the computer clubs' last decisions (strategy or
    /// extension, then a new menu before the reset), the season reset, the chefs' ageing and retirements. Saves nothing.
    /// </summary>
    public void OnSeasonEnded(List<Stadium> stadiums, string? coachTeamId, IPostmanEngine? postman)
    {
        ArgumentNullException.ThrowIfNull(stadiums);
        var trendy = (FoodCategory)RandomExtension.NextInt(0, (int)FoodCategory.Fancy);
        var untrendy = (FoodCategory)RandomExtension.NextInt(0, (int)FoodCategory.Fancy);
        foreach (var stadium in stadiums)
        {
            var isCoach = stadium.TeamId == coachTeamId;
            if (!isCoach)
            {
                CloseComputerClubSeason(stadium);
            }

            stadium.OnSeasonEnded();
            stadium.IsCuisineShowAvailable = false;
            stadium.IsCuisineShowFinished = false;
            stadium.TrendyFood = trendy;
            stadium.UntrendyFood = untrendy;
            AgeChef(stadium, isCoach, postman);
        }

        FillEmptyChefsSpot(coachTeamId);
        StadiumContainer.ResetChefChallenge();
    }

    /// <summary>The store takes the given stadiums and saves them.</summary>
    public void ImportGameSave(List<Stadium> stadiums) => StadiumContainer.SaveListStadiums(stadiums);

    // The first stadium of the list with the highest measure: a tie goes to the earlier one.
    private static Stadium Best(List<Stadium> stadiums, Func<Stadium, double> measure) =>
        stadiums.OrderByDescending(measure).First();

    // A club whose stands stayed under half full tries another strategy; else it extends when it can afford to.
    // Its menu is drawn before the season's reset, so that the new menu is the one the public tires of.
    private void CloseComputerClubSeason(Stadium stadium)
    {
        if (stadium.GetAverageAttendance() < stadium.GetMaxAttendance() / 2)
        {
            stadium.InitStrategies();
        }
        else if (stadium.Money > stadium.GetExtensionPrice() && stadium.CanBuildExtension())
        {
            stadium.BuildExtension(RequireStadiumData());
        }

        ReorganizeStadiumMenu(stadium);
    }

    private static void AgeChef(Stadium stadium, bool isCoach, IPostmanEngine? postman)
    {
        if (stadium.Chef is not { } chef)
        {
            return;
        }

        chef.OnSeasonEnded();
        if (!chef.ShouldRetire())
        {
            return;
        }

        if (isCoach)
        {
            (postman as IStadiumPostman)?.SendChefRetiringMessage(chef);
        }

        stadium.RetireChef();
    }
}
