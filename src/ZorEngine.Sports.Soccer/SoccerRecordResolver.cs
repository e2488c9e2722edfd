using MessagePack;

namespace ZorEngine20.Game.Soccer;

/// <summary>The coders generated for soccer's records, named apart from the core's resolver, which this assembly also sees.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class SoccerRecordResolver;
