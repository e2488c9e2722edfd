using MessagePack;

/// <summary>The options of one match; every option is off on creation.</summary>
[MessagePackObject]
public sealed partial class FootballGameConfig
{
    /// <summary>The option each modifier code of an online live event switches on.</summary>
    private static readonly Dictionary<int, Action<FootballGameConfig>> ModifierOptions = new()
    {
        [1] = c => c.IsHardMode = true,
        [2] = c => c.IsExtremeMode = true,
        [3] = c => c.IsSuperPassingMode = true,
        [4] = c => c.IsSuperRunningMode = true,
        [5] = c => c.IsRookieFridayMode = true,
    };

    [SerializationConstructor]
    public FootballGameConfig()
    {
    }

    /// <summary>Every option off, then each known code switches its option on; other codes are ignored.</summary>
    public FootballGameConfig(IEnumerable<int> modifiers)
    {
        foreach (var code in modifiers)
        {
            if (ModifierOptions.TryGetValue(code, out var switchOn))
            {
                switchOn(this);
            }
        }
    }

    [Key(0)]
    public bool IsHardMode { get; set; }

    [Key(1)]
    public bool IsExtremeMode { get; set; }

    /// <summary>Every pass malus is lowered by 20.</summary>
    [Key(2)]
    public bool IsSuperPassingMode { get; set; }

    /// <summary>Every designed run gains 5 more yards.</summary>
    [Key(3)]
    public bool IsSuperRunningMode { get; set; }

    /// <summary>Stored with the match; no rule reads it.</summary>
    [Key(4)]
    public bool IsRookieFridayMode { get; set; }

    [Key(5)]
    public bool IsEasyMode { get; set; }

    [Key(6)]
    public bool AreSkillsEnabled { get; set; }
}
