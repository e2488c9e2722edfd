using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A player's contract: the current one, a signed extension, or an offer carrying the offering team's id.</summary>
[MessagePackObject]
public sealed partial class SportsContract
{
    public const int DEFAULT_FAN_FACTOR = 50;
    public const int FOREVER_DURATION = 25;

    /// <summary>Length in seasons as signed.</summary>
    [Key(0)]
    public int duration;

    /// <summary>Salary per season, in the unit of the player's market value.</summary>
    [Key(1)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double money;

    /// <summary>An extension signed during the current contract, waiting as the player's next contract.</summary>
    [Key(2)]
    public bool isExtension;

    [Key(3)]
    public bool isMinorTeam;

    /// <summary>Read by the contract screens; nothing in this edition sets it.</summary>
    [Key(4)]
    public bool isInternational;

    [Key(5)]
    public int remainingDuration;

    [Key(6)]
    public string? teamId;

    /// <summary>The fans' pull on the player's decision.</summary>
    [Key(7)]
    public int fanFactor = DEFAULT_FAN_FACTOR;

    /// <summary>A fill-in contract given by the farm team.</summary>
    [Key(8)]
    public bool IsScrubContract;

    /// <summary>Signed in free agency this season; cleared at the teams' reset of free-agency contracts.</summary>
    [Key(9)]
    public bool IsRestrictedByFa;

    [SerializationConstructor]
    public SportsContract()
    {
    }

    public SportsContract(int duration, double money, bool isExtension, bool isMinorTeam)
    {
        this.duration = duration;
        this.money = Math.Max(0, money);
        this.isExtension = isExtension;
        this.isMinorTeam = isMinorTeam;
        remainingDuration = duration;
    }

    public SportsContract(int duration, double money, bool isExtension, bool isMinorTeam, string? teamId, int fanFactor)
        : this(duration, money, isExtension, isMinorTeam)
    {
        this.teamId = teamId;
        this.fanFactor = fanFactor;
    }

    /// <summary>No season left; a farm-team contract never expires this way.</summary>
    public bool isExpired() => remainingDuration <= 0 && !isMinorTeam;

    public void addOneYear()
    {
        if (!isMinorTeam)
        {
            remainingDuration--;
        }
    }

    /// <summary>Clears the free-agency mark and tells whether it was set.</summary>
    public bool ExpiresFaStatus()
    {
        var wasRestricted = IsRestrictedByFa;
        IsRestrictedByFa = false;
        return wasRestricted;
    }

    public void SetHasForeverContract() => remainingDuration = FOREVER_DURATION;
}
