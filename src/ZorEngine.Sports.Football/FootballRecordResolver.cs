using MessagePack;

/// <summary>The coders generated for football's records, named apart from the core's resolver, which this assembly also sees.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class FootballRecordResolver;
