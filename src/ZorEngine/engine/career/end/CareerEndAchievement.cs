namespace ZorEngine20.Models.MyPlayer;

/// <summary>One cell of the career's summary: its text key and the count it shows (0 for the hall of fame).</summary>
public sealed record CareerEndAchievement(string Key, int Count);
