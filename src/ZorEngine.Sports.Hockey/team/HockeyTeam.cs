using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

/// <summary>
/// A hockey club: its roster in line order (forward lines of three, defence pairs, goalies), a tactic for each
/// forward line and each defence pair, its goals totals, award counters and the owners of its two draft picks.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class HockeyTeam : RosterTeam<HockeyPlayer>, IScoringTeam
{
    // Saves fill the fields; without this mark the serializer would feed the keys to the naming constructor by position.
    [SerializationConstructor]
    public HockeyTeam()
    {
    }

    /// <summary>A named club with its tactics drawn; its roster comes from <see cref="GenerateTeam"/>.</summary>
    public HockeyTeam(string city, string teamName, string? color)
        : base(city, teamName, color) => ChangeStrategy();

    /// <summary>Goals conceded, added after every game.</summary>
    [Key(42)]
    public int PointsAllowed { get; set; }

    /// <summary>Goals scored, added after every game.</summary>
    [Key(43)]
    public int PointsScored { get; set; }

    /// <summary>The team that now owns this team's first-round pick; null while the team owns it.</summary>
    [Key(44)]
    public string? FirstPickTeamGivenToId;

    [Key(45)]
    public string? SecondPickTeamGivenToId;

    [Key(46)]
    public int MvpCount;

    [Key(47)]
    public int RookieYearCount;

    /// <summary>The tactic of each forward line, 0 to 2; a missing entry reads 0.</summary>
    [Key(48)]
    [JsonInclude]
    internal List<int> listOffenseStrategies = [];

    /// <summary>The tactic of each defence pair, 0 to 2; a missing entry reads 0.</summary>
    [Key(49)]
    [JsonInclude]
    internal List<int> listDefenseStrategies = [];

    public HockeyPlayer? GetHockeyPlayerById(string? id) => PlayerById(id);

    /// <summary>Removes every roster entry with the id.</summary>
    public override void RemovePlayerById(string playerId) => ListPlayers.RemoveAll(player => player.Id == playerId);

    public void ReleasePlayer(HockeyPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        RemovePlayerById(player.Id);
    }

    /// <summary>Appends a player not yet on the roster, with a free jersey number; the staff flag means nothing here.</summary>
    public override void AddNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff)
    {
        if (newPlayer is not HockeyPlayer player || GetHockeyPlayerById(player.Id) != null)
        {
            return;
        }

        player.LastTeamId = Id;
        player.JerseyNumber = RosterUpkeep.FreeJerseyNumber(ListPlayers, player.JerseyNumber);
        if (player.BaseFieldGoalPercentage == 0)
        {
            player.CalculateBaseStats();
        }

        ListPlayers.Add(player);
    }

    public void AddPointsScored(int points) => PointsScored += points;

    public void AddPointsAllowed(int points) => PointsAllowed += points;

    /// <summary>Every player stores this season's wins above replacement.</summary>
    public void SaveSeasonWar() => ListPlayers.ForEach(player => player.SaveSeasonWar());

    /// <summary>Every roster player takes the cup title.</summary>
    public void AddChampionTitleToPlayers() => ListPlayers.ForEach(player => player.AddCupTitle());
}
