#pragma warning disable RS0030 // a monument is built in real time, while the player waits
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Game;

// The monuments: souvenirs turned into statues, plaques, memorabilia, expositions or banners of the stadium.
public sealed partial class StadiumEngine
{
    public const int MonumentsAchievement = 53;
    private const int MonumentsForAchievement = 24;
    private static readonly TimeSpan MonumentBuildingTime = TimeSpan.FromHours(24);

    public List<StadiumSouvenir> GetListSouvenirsBySection(SouvenirSection section) =>
        StadiumContainer.GetListSouvenirs().Where(souvenir => souvenir.Section == section).ToList();

    /// <summary>The first monument still being built, or null.</summary>
    public StadiumSouvenir? GetCurrentlyBuildingSouvenir() => StadiumContainer.GetListSouvenirs().FirstOrDefault(souvenir => souvenir.IsBuilding);

    public StadiumSouvenir? GetSouvenirById(string? id) => StadiumContainer.GetListSouvenirs().FirstOrDefault(souvenir => souvenir.Id == id);

    /// <summary>Removes every monument with the id from the list in memory; the caller saves.</summary>
    public void DeleteSouvenir(string? id) => StadiumContainer.GetListSouvenirs().RemoveAll(souvenir => souvenir.Id == id);

    /// <summary>Orders a monument of the souvenir: described, built for 24 hours, saved; the 25th monument unlocks its achievement.</summary>
    public StadiumSouvenir BuildSouvenir(Season season, Souvenir souvenir, SouvenirSection section, SouvenirMonumentType monumentType, string? entityId, string entityName, object? entity)
    {
        ArgumentNullException.ThrowIfNull(souvenir);
        var texts = RequireStadiumData().GetRandomSouvenirTextMetadataByType(monumentType)
            ?? throw new InvalidOperationException("The stadium asset has no description for the monument type " + monumentType + ".");
        var monument = new StadiumSouvenir
        {
            Section = section,
            SouvenirType = souvenir.Type,
            MonumentType = monumentType,
            EntityId = entityId,
            EntityName = entityName,
            Year = souvenir.Year,
            EndBuilding = DateTime.Now + MonumentBuildingTime,
        };
        monument.Description = texts.GenerateDescription(souvenir.Type, entityName, section, entity, _session.Data.ProceduralTextEngine);
        var list = StadiumContainer.GetListSouvenirs();
        list.Add(monument);
        StadiumContainer.SaveListSouvenirs();
        if (list.Count > MonumentsForAchievement)
        {
            _session.Achievements.UnlockAchievement(season, MonumentsAchievement, true);
        }

        return monument;
    }
}
