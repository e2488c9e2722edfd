using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>A career friend: a catalogue friend, or (saved in the career record) one made from a league player.</summary>
[MessagePackObject]
public sealed partial class MyPlayerFriend
{
    [Key(0)]
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    /// <summary>The league player's id, for a friend made from one.</summary>
    [Key(1)]
    public string? PlayerId { get; set; }

    [Key(2)]
    public string? Name { get; set; }

    [Key(3)]
    public string? Subtitle { get; set; }

    /// <summary>Portrait key: empty, one beginning "default/", or a resource name.</summary>
    [Key(4)]
    public string? Avatar { get; set; }

    [Key(5)]
    public int Position { get; set; }

    [Key(6)]
    public int Stat1 { get; set; }

    [Key(7)]
    public int Stat2 { get; set; }

    [Key(8)]
    public int Stat3 { get; set; }

    [Key(9)]
    public int Stat4 { get; set; }

    [Key(10)]
    public int Stat5 { get; set; }

    [Key(11)]
    public int Wins { get; set; }

    [Key(12)]
    public int Loses { get; set; }

    /// <summary>Sent when a catalogue friend is gained.</summary>
    [Key(13)]
    public string? BecomeFriendMessage { get; set; }

    public int GamesPlayed() => Wins + Loses;

    public void OnActivityDone(bool isWin)
    {
        if (isWin)
        {
            Wins++;
        }
        else
        {
            Loses++;
        }
    }

    // A football player's ratings do not map onto a friend's five: only the link is kept.
    /// <summary>Links the friend to the league player.</summary>
    public void ImportStatsFromRealPlayer(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        PlayerId = player.Id;
    }
}
