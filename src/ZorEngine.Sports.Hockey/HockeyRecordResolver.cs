using MessagePack;

namespace ZorEngine20.Game.Hockey;

/// <summary>The coders generated for hockey's records, named apart from the core's resolver, which this assembly also sees.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class HockeyRecordResolver;
