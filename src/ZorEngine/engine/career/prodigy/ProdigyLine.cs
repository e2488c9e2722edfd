namespace ZorEngine20.Models.Prodigy;

/// <summary>The prodigy's line of a game, the runs it counts (allowed by a pitcher's team, hit home by a batter) and its game score.</summary>
public readonly record struct ProdigyLine(string Text, int Runs, int GameScore);
