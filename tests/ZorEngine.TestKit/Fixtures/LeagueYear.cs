namespace ZorEngine20.Tests.Fixtures;

/// <summary>A league's save root as one of its years left it, with what the test recorded while the year played.</summary>
internal sealed record LeagueYear<TRecord>(SavedRoot Saved, TRecord Record);
