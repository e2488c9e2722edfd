using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

// The chefs: generated for hire and for the computer clubs, hired by the coach.
public sealed partial class StadiumEngine
{
    private const int LeastChefAge = 24;
    private const int MostChefAge = 60;
    private const int LeastYearsBeforeRetirement = 3;
    private const int LatestRetirementAge = 72;
    private const int IngredientDraws = 3;
    private const int ChefsOnOffer = 5;
    private const int ChefsKeptOnOffer = 2;
    private const string CityToken = "OCITY";
    private const string RestaurantToken = "CRESTAURANT";
    private const string NicknameToken = "NICKNAME";
    private const string FirstNameToken = "FNAME";
    private const string NameToken = "NAME";
    private const string AgeToken = "AGE";

    private readonly object _chefsGate = new();
    private List<StadiumChef> _listAvailableChefs = [];

    /// <summary>A new chef: names, age, retirement age, city, restaurant, bio, one specialty, ingredients and portrait colours.</summary>
    public StadiumChef GenerateChef(BaseProceduralTextEngine proceduralTextEngine)
    {
        ArgumentNullException.ThrowIfNull(proceduralTextEngine);
        var words = proceduralTextEngine.Metadata ?? new ProceduralTextMetadata();
        var chef = new StadiumChef { Name = words.ListLastNames.GenerateText() };
        chef.Age = RandomExtension.NextInt(LeastChefAge, MostChefAge);
        chef.FirstName = (chef.IsFemale() ? words.ListFirstNamesFemale : words.ListFirstNamesMale).GenerateText();
        chef.RetirementAge = RandomExtension.NextInt(chef.Age + LeastYearsBeforeRetirement, LatestRetirementAge);
        chef.OriginCity = words.ListCities.GenerateText();
        chef.RestaurantName = words.ListRestaurants.GenerateText();
        chef.Bio = GenerateChefBio(chef, proceduralTextEngine);
        chef.ListSpecialties = [(FoodCategory)RandomExtension.NextInt(0, (int)FoodCategory.Fancy)];
        var specialties = DrawIngredients();
        chef.ListSpecialtyIngredients = specialties;
        chef.ListUnskilledIngredients = DrawIngredients().Except(specialties).ToList();
        var chefData = RequireStadiumData().StadiumChefData;
        chef.SkinColor = chefData.ListSkinColors.Sample();
        chef.HairColor = chefData.ListHairColors.Sample();
        return chef;
    }

    /// <summary>The chefs on offer: the kept ones while more than two remain, else five new ones.</summary>
    // No hire takes a chef off the list, so the same five stay on offer for the life of the process.
    public List<StadiumChef> GetListAvailableChefs(BaseProceduralTextEngine proceduralTextEngine)
    {
        lock (_chefsGate)
        {
            if (_listAvailableChefs.Count <= ChefsKeptOnOffer)
            {
                _listAvailableChefs = Enumerable.Range(0, ChefsOnOffer).Select(_ => GenerateChef(proceduralTextEngine)).ToList();
            }

            return _listAvailableChefs;
        }
    }

    /// <summary>A bio template of the chef asset filled for the chef.</summary>
    public string GenerateChefBio(StadiumChef chef, BaseProceduralTextEngine proceduralTextEngine)
    {
        ArgumentNullException.ThrowIfNull(chef);
        ArgumentNullException.ThrowIfNull(proceduralTextEngine);
        var bios = RequireStadiumData().StadiumChefData.ListChefBios;

        // A chef without a nickname draws a bio that does not name one: "Friends call her ," reads as a fault.
        var fitting = string.IsNullOrEmpty(chef.Nickname) ? bios.Where(bio => !bio.Contains(NicknameToken, StringComparison.Ordinal)).ToList() : bios;
        var template = (fitting.Count > 0 ? fitting : bios).Sample() ?? string.Empty;
        var text = template
            .Replace(CityToken, chef.OriginCity, StringComparison.Ordinal)
            .Replace(RestaurantToken, chef.RestaurantName, StringComparison.Ordinal);
        text = proceduralTextEngine.ReplaceAllProceduralText(BaseProceduralTextEngine.ReplaceGenderTexts(text, chef));
        return text
            .Replace(NicknameToken, chef.Nickname, StringComparison.Ordinal)
            .Replace(FirstNameToken, chef.FirstName, StringComparison.Ordinal)
            .Replace(NameToken, chef.Name, StringComparison.Ordinal)
            .Replace(AgeToken, chef.Age.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>The chef joins the stadium; paying the hire price is the caller's.</summary>
    public void RecruitChef(Stadium stadium, StadiumChef chef, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        ArgumentNullException.ThrowIfNull(chef);
        stadium.RecruitChef(chef);
        FillEmptyChefsSpot(coachTeamId);
    }

    /// <summary>A computer club's stadium gets a generated chef without a bio.</summary>
    public void RecruitAiChef(Stadium stadium)
    {
        ArgumentNullException.ThrowIfNull(stadium);
        var chef = GenerateChef(_session.Data.ProceduralTextEngine);
        chef.Bio = string.Empty;
        stadium.RecruitChef(chef);
    }

    /// <summary>In baseball leagues whose asset offers chefs, every computer club's stadium without a chef gets one.</summary>
    public void FillEmptyChefsSpot(string? coachTeamId)
    {
        if (StadiumData is not { AreChefsAvailable: true } || !_session.Sport.HasChefs)
        {
            return;
        }

        foreach (var stadium in StadiumContainer.GetListStadiums() ?? [])
        {
            if (stadium.TeamId != coachTeamId && stadium.Chef == null)
            {
                RecruitAiChef(stadium);
            }
        }
    }

    private static List<FoodIngredient> DrawIngredients()
    {
        var last = Enum.GetValues<FoodIngredient>().Length - 1;
        return Enumerable.Range(0, IngredientDraws).Select(_ => (FoodIngredient)RandomExtension.NextInt(0, last)).Distinct().ToList();
    }
}
