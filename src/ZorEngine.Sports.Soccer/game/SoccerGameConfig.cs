using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Soccer;

/// <summary>The switches of one soccer game: the difficulty against the coach's side, the multiplayer boosts, elimination.</summary>
[MessagePackObject]
public sealed class SoccerGameConfig : CoachGameConfig
{
    public const int DefaultEasyModeMalus = 5;

    /// <summary>The multiplayer modifiers by code, in code order.</summary>
    private static readonly Action<SoccerGameConfig>[] Modifiers =
    [
        config => config.IsHardMode = true,
        config => config.IsExtremeMode = true,
        config => config.IsSuperDefense = true,
        config => config.IsSuperAttack = true,
        config => config.IsSuperGks = true,
        config => config.IsSuperTech = true,
        config => config.IsRookieFriday = true,
    ];

    public SoccerGameConfig()
    {
    }

    /// <summary>A league or cup game: the season's difficulty against the coach's team.</summary>
    public SoccerGameConfig(SeasonConfig? seasonConfig, string? coachTeamId, bool isEliminationGame)
    {
        UserTeamId = coachTeamId;
        IsHardMode = seasonConfig?.IsHardMode ?? false;
        IsExtremeMode = seasonConfig?.IsExtremeMode ?? false;
        IsEliminationGame = isEliminationGame;
    }

    /// <summary>A level score after the regular actions is played on until a goal.</summary>
    [Key(4)]
    public bool IsEliminationGame { get; set; }

    /// <summary>Taken off the coach's shots when neither difficulty nor multiplayer is on.</summary>
    [Key(5)]
    public int EasyModeMalus { get; set; } = DefaultEasyModeMalus;

    [Key(6)]
    public bool IsSuperDefense { get; set; }

    [Key(7)]
    public bool IsSuperAttack { get; set; }

    [Key(8)]
    public bool IsSuperGks { get; set; }

    [Key(9)]
    public bool IsSuperTech { get; set; }

    /// <summary>A multiplayer modifier the match itself does not read.</summary>
    [Key(10)]
    public bool IsRookieFriday { get; set; }

    /// <summary>Sets the switch of each modifier code; unknown codes are ignored.</summary>
    public void ImportFromModifiers(IEnumerable<int> modifiers)
    {
        ArgumentNullException.ThrowIfNull(modifiers);
        foreach (var code in modifiers)
        {
            if (code >= 0 && code < Modifiers.Length)
            {
                Modifiers[code](this);
            }
        }
    }
}
