using MessagePack;

namespace ZorEngine20.Models.Baseball;

/// <summary>One event of a baseball game, as the game records it inning by inning.</summary>
[MessagePackObject]
public sealed partial class GameHit
{
    public const int OUT = 0;
    public const int WALK = 1;
    public const int SINGLE = 2;
    public const int DOUBLE = 3;
    public const int TRIPLE = 4;
    public const int HOMERUN = 5;
    public const int RUN = 6;
    public const int PITCHING = 7;
    public const int STRIKEOUT = 8;
    public const int STEAL = 9;
    public const int SACRIFICE = 10;
    public const int ERROR = 11;
    public const int RBI = 12;

    [SerializationConstructor]
    public GameHit()
    {
    }

    public GameHit(string? hitterId, int result)
    {
        this.hitterId = hitterId;
        this.result = result;
    }

    /// <summary>The batter, the runner or, for PITCHING, the pitcher.</summary>
    [Key(0)]
    public string? hitterId;

    [Key(1)]
    public int result;

    /// <summary>The fielder charged with an error.</summary>
    [Key(2)]
    public string? errorName;

    /// <summary>Marks the STEAL and OUT entries of a caught runner.</summary>
    [Key(3)]
    public bool IsCaughtStealing;

    public bool isOut() => result is OUT or STRIKEOUT or SACRIFICE;

    public bool IsHit() => result is >= SINGLE and <= HOMERUN;
}
