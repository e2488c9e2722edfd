using MessagePack;

namespace ZorEngine20.Game.Baseball;

/// <summary>The coders generated for baseball's records, named apart from the core's resolver, which this assembly also sees.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class BaseballRecordResolver;
