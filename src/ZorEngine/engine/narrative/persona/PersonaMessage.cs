using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Persona;

/// <summary>One post of the social feed, as the slot's feed stores it.</summary>
[MessagePackObject]
public sealed partial class PersonaMessage
{
    [Key(0)]
    public string Id = RandomExtension.GenerateId();

    /// <summary>A commentator's ("c...") or journalist's ("j...") id, "f" or a fan's name for fans, a team's id for its own posts.</summary>
    [Key(1)]
    public string? AuthorId;

    [Key(2)]
    public string? Author;

    /// <summary>The finished post, rich text.</summary>
    [Key(3)]
    public string Content = string.Empty;

    /// <summary>0 for ordinary posts, 1 for the coach team's game posts, 9 for end-of-game summaries, 10 for article announcements.</summary>
    [Key(4)]
    public int Priority;

    /// <summary>The id of the news article's game when the post announces an article.</summary>
    [Key(5)]
    public string? GamescoreId;

    [Key(6)]
    public bool HasPellamArticle;

    /// <summary>Thousands of likes.</summary>
    [Key(7)]
    public int Likes = RandomExtension.RollGaussianD100();

    [Key(8)]
    public bool IsPoll;

    [Key(9)]
    public string? PollOption1;

    [Key(10)]
    public int PollOption1Votes;

    [Key(11)]
    public string? PollOption2;

    [Key(12)]
    public int PollOption2Votes;

    /// <summary>The share of the first option's votes in whole percent, rounded down; 0 without votes.</summary>
    public int PollOption1Percent() => PollOption1Votes + PollOption2Votes == 0 ? 0 : PollOption1Votes * 100 / (PollOption1Votes + PollOption2Votes);

    /// <summary>The rest of the hundred, so the two shares always add up.</summary>
    public int PollOption2Percent() => 100 - PollOption1Percent();

    /// <summary>An option of the poll as the feed reads it, "{0} - {1}%" with its text and share.</summary>
    public string PollOptionLabel(bool isFirstOption) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0} - {1}%", isFirstOption ? PollOption1 : PollOption2, isFirstOption ? PollOption1Percent() : PollOption2Percent());

    public override string ToString() => Id + " from " + Author + " with article: " + (HasPellamArticle ? "True" : "False") + "/ " + Content;
}
