using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>A famous fan the career player may win after a game.</summary>
// An authored record rather than a character: making a character draws its gender and mood from the shared
// random source, and the catalogue is read at start-up, before a seeded run's first draw. The character that
// posts is made when the fan is won.
public sealed class MyPlayerFamousFan
{
    public enum UnlockCondition
    {
        None = 0,
    }

    public string Id { get; set; } = string.Empty;

    public string FirstName { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    public string? Nickname { get; set; }

    public string? Avatar { get; set; }

    public int Gender { get; set; }

    public string? Bio { get; set; }

    public string? OriginCity { get; set; }

    public UnlockCondition Condition { get; set; }

    public bool IsConditionUnlocked() => true;

    public string GetCompleteName() => FirstName + " " + Name;

    /// <summary>The fan as a character of the feed.</summary>
    public GenericNpc ToNpc() => new(Id)
    {
        FirstName = FirstName,
        Name = Name,
        Nickname = Nickname,
        Avatar = Avatar,
        Gender = Gender,
        Bio = Bio,
        OriginCity = OriginCity,
    };
}
