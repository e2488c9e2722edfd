using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>A soccer club: its roster, the eleven placed on (line, lane) by its formation, its tactics and its goals totals.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class SoccerTeam : RosterTeam<SoccerPlayer>
{
    public enum FormationPattern
    {
        Formation433 = 0,
        Formation424 = 1,
        Formation343 = 2,
        Formation442 = 3,
        Formation451 = 4,
        Formation352 = 5,
    }

    /// <summary>Kept for the screens; the match does not read it.</summary>
    public enum TeamMentality
    {
        Balanced = 0,
        FocusOffense = 1,
        FocusDefense = 2,
    }

    // Saves fill the fields; without this mark the serializer would feed the keys to the naming constructor by position.
    [SerializationConstructor]
    public SoccerTeam()
    {
    }

    /// <summary>A named club with its tactics drawn; its roster comes from <see cref="GenerateTeam"/>.</summary>
    public SoccerTeam(string city, string teamName, string? color)
        : base(city, teamName, color) => ChangeStrategy();

    /// <summary>Goals conceded, added after every game.</summary>
    [Key(42)]
    public int PointsAllowed { get; set; }

    /// <summary>Goals scored, added after every game.</summary>
    [Key(43)]
    public int PointsScored { get; set; }

    [Key(44)]
    public int MvpCount;

    [Key(45)]
    public int RookieYearCount;

    [Key(46)]
    public string? TeamCaptainId;

    [Key(47)]
    public double TransferMoney;

    /// <summary>Payroll room moved into transfer money this season; it counts in the payroll.</summary>
    [Key(48)]
    public double MoneyPayrollToTransferBalance;

    [Key(49)]
    public FormationPattern CurrentFormation;

    [Key(50)]
    public TeamMentality Mentality;

    [Key(51)]
    [JsonInclude]
    internal SoccerGameStrategies? strategies;

    public SoccerPlayer? GetSoccerPlayerById(string? id) => PlayerById(id);

    public override void RemovePlayerById(string playerId) => ListPlayers.RemoveAll(player => player.Id == playerId);

    public void ReleasePlayer(string playerId) => RemovePlayerById(playerId);

    /// <summary>Appends the player outside the line-up at his natural line, with a jersey number nobody else wears.</summary>
    public override void AddNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff)
    {
        if (newPlayer is not SoccerPlayer player || GetSoccerPlayerById(player.Id) != null)
        {
            return;
        }

        player.CurrentLineupWing = SoccerPlayer.WingPosition.None;
        player.CurrentLineupPosition = player.Position;
        player.LastTeamId = Id;
        ListPlayers.Add(player);
        if (reorganizePitchingStaff)
        {
            OrganizePositions();
        }

        player.JerseyNumber = FreeJerseyNumber(player);
    }

    public void AddPointsScored(int points) => PointsScored += points;

    public void AddPointsAllowed(int points) => PointsAllowed += points;

    /// <summary>The club's tactics, drawn at random the first time they are asked for.</summary>
    public SoccerGameStrategies GetStrategies()
    {
        if (strategies == null)
        {
            ChangeStrategy();
        }

        return strategies!;
    }

    public void SetStrategies(SoccerGameStrategies newStrategies) => strategies = newStrategies ?? throw new ArgumentNullException(nameof(newStrategies));

    /// <summary>Draws new tactics.</summary>
    public void ChangeStrategy()
    {
        strategies = new SoccerGameStrategies();
        strategies.SetStrategiesFromTeam();
    }

    public void SaveSeasonWar() => ListPlayers.ForEach(player => player.SaveSeasonWar());

    /// <summary>
    /// The season change of the club: its players' year saved and turned over (or only evolved), the rating back at
    /// its start, new tactics when asked, and outside the preseason the payroll room moved to transfers cleared.
    /// </summary>
    public void UpgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool shouldChangeStrategy, bool isPreseason)
    {
        if (!isPreseason)
        {
            SaveSeasonWar();
        }

        TurnOverPlayers(reinitStatsForNewSeason, isPreseason);
        if (shouldChangeStrategy)
        {
            ChangeStrategy();
        }

        if (!isPreseason)
        {
            MoneyPayrollToTransferBalance = 0;
        }
    }

    public void AddChampionTitleToPlayers() => ListPlayers.ForEach(player => player.AddCupTitle());

    // A number among 1..98 no teammate wears; 0 when all are taken. The newcomer's old number does not count as
    // taken, or a player arriving with the default 1 could never be given it.
    private int FreeJerseyNumber(SoccerPlayer newcomer)
    {
        var taken = ListPlayers.Where(player => player != newcomer).Select(player => player.JerseyNumber).ToHashSet();
        var free = Enumerable.Range(RosterUpkeep.MinJerseyNumber, RosterUpkeep.MaxJerseyNumber).Where(number => !taken.Contains(number)).ToList();
        return free.Count == 0 ? 0 : free[RandomExtension.NextInt(0, free.Count - 1)];
    }
}
