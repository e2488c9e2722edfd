using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The reference data of the text resources, read once per process.</summary>
public sealed partial class DataContainer
{
    internal const string TeamsResource = "Data/teams";
    private const string LastNamesResource = "Data/lastnames";

    private TeamData? _teamData;
    private List<string>? _listLastNames;

    /// <summary>Team names, cities and colours; in its soccer form when the sport is soccer.</summary>
    public TeamData GetTeamData()
    {
        lock (_gate)
        {
            return _teamData ??= _session.Sport.ReadTeamData();
        }
    }

    public List<string> GetListLastNames()
    {
        lock (_gate)
        {
            return _listLastNames ??= JsonConverter.FromResFile<List<string>>(LastNamesResource);
        }
    }
}
