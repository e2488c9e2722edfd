using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

/// <summary>
/// A basketball club: its roster in rotation order (the first five start), the play-book strategy ids its games
/// use, a substitution policy for each quarter, its points totals and the owners of its two draft picks.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class BasketballTeam : RosterTeam<BasketballPlayer>, IScoringTeam
{
    public const int STARTERS_COUNT = 5;
    public const int MaxOffenseStrategy = 7;
    public const int MaxDefenseStrategy = 4;

    // Saves fill the fields; without this mark the serializer would feed the keys to the naming constructor by position.
    // A read draws nothing: the strategies it would draw are overwritten by the saved ones.
    [SerializationConstructor]
    public BasketballTeam()
    {
    }

    /// <summary>A new club of the city, with its play-book strategies drawn.</summary>
    public BasketballTeam(string city, string teamName, string? color)
        : base(city, teamName, color) => DrawStrategies();

    /// <summary>How a quarter's substitutions treat the starters, the bench and the rookies.</summary>
    public enum RotationStrategy
    {
        Classic = 0,
        MakeBenchPlay = 1,
        MakeRookiesPlay = 2,
        KeepStarters = 3,
        ForceKeepStarters = 4,
    }

    [Key(42)]
    public int PointsScored { get; set; }

    [Key(43)]
    public int PointsAllowed { get; set; }

    /// <summary>An offensive play-book id, 1 to 7.</summary>
    [Key(44)]
    public int MainOffenseStrategy;

    [Key(45)]
    public int SecondaryOffenseStrategy;

    /// <summary>A defensive play-book id, 1 to 4.</summary>
    [Key(46)]
    public int MainDefenseStrategy;

    [Key(47)]
    public int SecondaryDefenseStrategy;

    [Key(48)]
    public RotationStrategy FirstQuarterRotationStrategy = RotationStrategy.Classic;

    [Key(49)]
    public RotationStrategy SecondQuarterRotationStrategy = RotationStrategy.Classic;

    [Key(50)]
    public RotationStrategy ThirdQuarterRotationStrategy = RotationStrategy.Classic;

    [Key(51)]
    public RotationStrategy FourthQuarterRotationStrategy = RotationStrategy.KeepStarters;

    /// <summary>The team that now owns this team's first-round pick; null while the team owns it.</summary>
    [Key(52)]
    public string? FirstPickTeamGivenToId;

    [Key(53)]
    public string? SecondPickTeamGivenToId;

    /// <summary>The first five of the rotation, fewer on a short roster.</summary>
    public List<BasketballPlayer> GetStarters() => ListPlayers.GetRange(0, Math.Min(STARTERS_COUNT, ListPlayers.Count));

    /// <summary>The quarter's policy; overtime and any other value take the first quarter's.</summary>
    public RotationStrategy GetRotationStrategyForQuarter(int quarter) => quarter switch
    {
        2 => SecondQuarterRotationStrategy,
        3 => ThirdQuarterRotationStrategy,
        4 => FourthQuarterRotationStrategy,
        _ => FirstQuarterRotationStrategy,
    };

    public BasketballPlayer? getBasketballPlayerById(string? id) => PlayerById(id);

    public override void RemovePlayerById(string playerId)
    {
        var index = ListPlayers.FindIndex(player => player.Id == playerId);
        if (index >= 0)
        {
            ListPlayers.RemoveAt(index);
        }
    }

    public void ReleasePlayer(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        RemovePlayerById(player.Id);
    }

    /// <summary>Appends a player not yet on the roster, with a free jersey number, as his last team unless this is the pool; the staff flag means nothing here.</summary>
    public override void AddNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff)
    {
        if (newPlayer is not BasketballPlayer player || getBasketballPlayerById(player.Id) != null)
        {
            return;
        }

        // The pool is nobody's club: a free agent keeps the team he left as his last.
        if (!IsFreeAgents && !IsFreeAgentsTeam())
        {
            player.LastTeamId = Id;
        }

        player.JerseyNumber = RosterUpkeep.FreeJerseyNumber(ListPlayers, player.JerseyNumber);
        if (player.BaseFieldGoalPercentage == 0)
        {
            player.CalculateBaseStats();
        }

        ListPlayers.Add(player);
    }

    /// <summary>The two players exchange their places in the rotation.</summary>
    public void SwapPlayers(BasketballPlayer playerToReplace, BasketballPlayer replacementPlayer)
    {
        var first = ListPlayers.IndexOf(playerToReplace);
        var second = ListPlayers.IndexOf(replacementPlayer);
        if (first >= 0 && second >= 0)
        {
            ListPlayers.Swap(first, second);
        }
    }

    public void AddPointsScored(int points) => PointsScored += points;

    public void AddPointsAllowed(int points) => PointsAllowed += points;
}
