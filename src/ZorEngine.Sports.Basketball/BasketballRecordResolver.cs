using MessagePack;

namespace ZorEngine20.Game.Basketball;

/// <summary>The coders generated for basketball's records, named apart from the core's resolver, which this assembly also sees.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class BasketballRecordResolver;
