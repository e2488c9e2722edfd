using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

/// <summary>A sport's foreign prospects for the in-season scouting network: how one is made and how the season's list is stored.</summary>
internal interface IForeignProspects
{
    /// <summary>A new rookie of one of the positions a scout's eye tells most, his name drawn after his position.</summary>
    SportsPlayer New(Func<string> drawName);

    /// <summary>The list stored under the key in the current slot; none when it holds none.</summary>
    List<SportsPlayer>? Load(IDataSaver saver, string key);

    /// <summary>Stores the list under the key in the current slot.</summary>
    void Save(IDataSaver saver, string key, List<SportsPlayer> prospects);
}
