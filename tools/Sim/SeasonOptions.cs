namespace ZorEngine20.Sim;

/// <summary>The options every sport's "season" takes: the save root, the seed and the number of years.</summary>
internal sealed record SeasonOptions(string SaveRoot, int? Seed, int Seasons);
