namespace ZorEngine20.Models.Prodigy;

/// <summary>A story event tied to a day of the prodigy's year.</summary>
public sealed class ProdigyChapter : ProdigyEvent
{
    public int SeasonDay { get; set; }
}
