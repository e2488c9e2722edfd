using System.Collections.Concurrent;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;
using Generated = MessagePack.GeneratedMessagePackResolver;

namespace ZorEngine20;

/// <summary>
/// The binary encoding of save records: explicit contracts only, with the limits for data that may come
/// from someone else. Fields declared as an abstract base (a sport's player or team) are written with a
/// numeric code of their concrete type, looked up in a closed table, so a file can never name a type to build.
/// </summary>
public static class SaveFormat
{
    private static readonly object Gate = new();
    private static readonly Dictionary<Type, ISubtypeTable> Tables = new();

    // Every record written names its type: the reflection over generic arguments is done once per type.
    private static readonly ConcurrentDictionary<Type, string> TypeNames = new();
    private static readonly List<IMessagePackFormatter> SportFormatters = [];
    private static MessagePackSerializerOptions? options;

    /// <summary>The options every save record is written and read with.</summary>
    public static MessagePackSerializerOptions Options
    {
        get
        {
            lock (Gate)
            {
                return options ??= BuildOptions();
            }
        }
    }

    /// <summary>
    /// The value's bytes in the save format, in an array of their size. The serializer's own form that returns an
    /// array first writes into a 64 KiB scratch array it keeps for each thread that ever called it, for as long as
    /// the thread lives; called on whichever pool thread a year's roll-over or a match's save ran on, that kept a
    /// scratch array alive on ever more threads over the years. The value is written in pooled pieces instead.
    /// </summary>
    internal static byte[] Encode<T>(T value)
    {
        using var buffer = new RecordBuffer();
        MessagePackSerializer.Serialize<T>(buffer, value, Options);
        return buffer.ToArray();
    }

    /// <summary>
    /// Makes the coder ready in this process (its options and the library's first use) on a record made in memory,
    /// which draws nothing; a failure only leaves that to the first real record, and is logged.
    /// </summary>
    internal static void WarmUp()
    {
        try
        {
            var records = new List<Models.GameSaveMetadata> { new(Guid.Empty.ToString()) };
            MessagePackSerializer.Deserialize<List<Models.GameSaveMetadata>>(Encode(records), Options);
        }
        catch (Exception e) when (e is MessagePackSerializationException or InvalidOperationException)
        {
            Models.Game.Logger.LogWarning("The record coder could not be made ready ahead: " + e.Message);
        }
    }

    /// <summary>Declares a concrete type that may stand where its abstract base is declared; codes never change once used.</summary>
    internal static void RegisterSubtype<TBase, TSub>(int code)
        where TBase : class
        where TSub : TBase
    {
        lock (Gate)
        {
            if (!Tables.TryGetValue(typeof(TBase), out var table))
            {
                table = new SubtypeTable<TBase>();
                Tables[typeof(TBase)] = table;
            }

            ((SubtypeTable<TBase>)table).Add<TSub>(code);

            // The formatters copy the tables when the options are built, so a new entry needs new options.
            options = null;
        }
    }

    /// <summary>
    /// Adds coders a sport brings for its own types (its enums, its long lists), ahead of the standard chain; each
    /// type's first coder added is the one used.
    /// </summary>
    internal static void AddFormatters(params IMessagePackFormatter[] formatters)
    {
        lock (Gate)
        {
            SportFormatters.AddRange(formatters);
            options = null;
        }
    }

    /// <summary>The stable name a record file gives its type: namespace and name, with generic arguments spelled out.</summary>
    public static string TypeName(Type type) => TypeNames.GetOrAdd(type, static type => NameOf(type));

    private static string NameOf(Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        if (!underlying.IsGenericType)
        {
            return underlying.FullName ?? underlying.Name;
        }

        var definition = underlying.GetGenericTypeDefinition();
        var name = definition.FullName ?? definition.Name;
        var tick = name.IndexOf('`', StringComparison.Ordinal);
        var arguments = string.Join(",", underlying.GetGenericArguments().Select(TypeName));
        return (tick < 0 ? name : name[..tick]) + "<" + arguments + ">";
    }

    /// <summary>
    /// The type to read a stored record as, when the asked type accepts it: the asked type itself, or one
    /// of the concrete types registered under it when it is an abstract base; null otherwise.
    /// </summary>
    internal static Type? ResolveStoredType(Type asked, string storedName)
    {
        var target = Nullable.GetUnderlyingType(asked) ?? asked;
        if (TypeName(target) == storedName)
        {
            return target;
        }

        lock (Gate)
        {
            return Tables.TryGetValue(target, out var table) ? table.FindByName(storedName) : null;
        }
    }

    /// <summary>Every coder listed ahead of the standard chain: the engine's enums and what the sports added.</summary>
    internal static IMessagePackFormatter[] ListedFormatters()
    {
        lock (Gate)
        {
            return [.. SportFormatters, .. EnumFormatters()];
        }
    }

    private static MessagePackSerializerOptions BuildOptions()
    {
        var formatters = Tables.Values.Select(t => t.CreateFormatter()).Concat(SportFormatters).Concat(EnumFormatters()).ToArray();
        var resolver = CompositeResolver.Create(formatters, [StandardResolver.Instance]);
        return MessagePackSerializerOptions.Standard
            .WithResolver(resolver)
            .WithSecurity(MessagePackSecurity.UntrustedData);
    }

    // The formatters the source generator wrote for the engine's enums, which the standard chain finds too, but only
    // after asking each resolver before it through a generic cache of its own: for an enum, a value type, each of those
    // is compiled afresh in every new process, about fifteen methods and two milliseconds at the first save or load of
    // each enum. Listed here, the lookup stops at its first step; an enum missing here is still found the long way.
    internal static IMessagePackFormatter[] EnumFormatters() =>
    [
        new Generated.ZorEngine20.Models.Challenges.Challenge.ChallengeRewardFormatter(),
        new Generated.ZorEngine20.Models.Challenges.Challenge.ChallengeStateFormatter(),
        new Generated.ZorEngine20.Models.Challenges.ChallengeModel.ChallengeTypeFormatter(),
        new Generated.ZorEngine20.Models.Game.AchievementCategoryFormatter(),
        new Generated.ZorEngine20.Models.Game.AvailableLanguageFormatter(),
        new Generated.ZorEngine20.Models.Game.Legacy.RelationshipStateFormatter(),
        new Generated.ZorEngine20.Models.Game.Mirel.MemoryTypeFormatter(),
        new Generated.ZorEngine20.Models.Game.Mirel.RelationshipTypeFormatter(),
        new Generated.ZorEngine20.Models.Game.Mirel.OwnerNpc.ConsequenceActionFormatter(),
        new Generated.ZorEngine20.Models.Game.Mirel.OwnerNpc.SeasonGoalFormatter(),
        new Generated.ZorEngine20.Models.Game.Npc.PersonalityArchetypeFormatter(),
        new Generated.ZorEngine20.Models.Game.RetiredEmployee.JobTypeFormatter(),
        new Generated.ZorEngine20.Models.Game.SeasonConfig.SpecialGameModeFormatter(),
        new Generated.ZorEngine20.Models.Game.SportsSeasonHistory.HistoryTypeFormatter(),
        new Generated.ZorEngine20.Models.Game.TransactionHistory.TransactionTypeFormatter(),
        new Generated.ZorEngine20.Models.MyPlayer.ItemUpgradeQuestTypeFormatter(),
        new Generated.ZorEngine20.Models.Scouting.Scout.MinPlayerLevelFormatter(),
        new Generated.ZorEngine20.Models.Scouting.ScoutingReport.ScoutingReportAccuracyFormatter(),
        new Generated.ZorEngine20.Models.Souvenirs.SouvenirTypeFormatter(),
        new Generated.ZorEngine20.Models.Stadium.Expedition.ExpeditionStory.StoryTypeFormatter(),
        new Generated.ZorEngine20.Models.Stadium.FoodCategoryFormatter(),
        new Generated.ZorEngine20.Models.Stadium.FoodIngredientFormatter(),
        new Generated.ZorEngine20.Models.Stadium.MealDifficultyFormatter(),
        new Generated.ZorEngine20.Models.Stadium.SouvenirMonumentTypeFormatter(),
        new Generated.ZorEngine20.Models.Stadium.SouvenirRarityFormatter(),
        new Generated.ZorEngine20.Models.Stadium.SouvenirSectionFormatter(),
        new Generated.ZorEngine20.Models.Stadium.StadiumEvent.EventTypeFormatter(),
        new Generated.ZorEngine20.Models.Stadium.StadiumPriceFormatter(),
        new Generated.ZorEngine20.Models.Stadium.StadiumStrategyFormatter(),
        new Generated.ZorEngine20.Narrative.ChronicleTypeFormatter(),
    ];

    private interface ISubtypeTable
    {
        IMessagePackFormatter CreateFormatter();

        Type? FindByName(string storedName);
    }

    private sealed class SubtypeTable<TBase> : ISubtypeTable
        where TBase : class
    {
        private readonly Dictionary<int, ISubtype> _byCode = new();
        private readonly Dictionary<Type, ISubtype> _byType = new();

        public void Add<TSub>(int code)
            where TSub : TBase
        {
            if (_byCode.TryGetValue(code, out var existing) && existing.Type != typeof(TSub))
            {
                throw new InvalidOperationException($"Save code {code} of {typeof(TBase).Name} already names {existing.Type.Name}.");
            }

            var entry = new Subtype<TSub>(code);
            _byCode[code] = entry;
            _byType[typeof(TSub)] = entry;
        }

        public Type? FindByName(string storedName) => _byType.Keys.FirstOrDefault(t => TypeName(t) == storedName);

        public IMessagePackFormatter CreateFormatter() =>
            new SubtypeFormatter(new Dictionary<int, ISubtype>(_byCode), new Dictionary<Type, ISubtype>(_byType));

        private interface ISubtype
        {
            Type Type { get; }

            void Serialize(ref MessagePackWriter writer, TBase value, MessagePackSerializerOptions options);

            TBase Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options);
        }

        private sealed class Subtype<TSub>(int code) : ISubtype
            where TSub : TBase
        {
            // Every player of a season passes here: the formatter found for a resolver is kept, not looked up each time.
            private ResolvedFormatter? _resolved;

            public Type Type => typeof(TSub);

            public void Serialize(ref MessagePackWriter writer, TBase value, MessagePackSerializerOptions options)
            {
                writer.WriteArrayHeader(2);
                writer.Write(code);
                FormatterFor(options.Resolver).Serialize(ref writer, (TSub)value, options);
            }

            public TBase Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
                FormatterFor(options.Resolver).Deserialize(ref reader, options);

            private IMessagePackFormatter<TSub> FormatterFor(IFormatterResolver resolver)
            {
                var resolved = _resolved;
                if (resolved == null || !ReferenceEquals(resolved.Resolver, resolver))
                {
                    resolved = new ResolvedFormatter(resolver, resolver.GetFormatterWithVerify<TSub>());
                    _resolved = resolved;
                }

                return resolved.Formatter;
            }

            private sealed record ResolvedFormatter(IFormatterResolver Resolver, IMessagePackFormatter<TSub> Formatter);
        }

        private sealed class SubtypeFormatter(Dictionary<int, ISubtype> byCode, Dictionary<Type, ISubtype> byType) : IMessagePackFormatter<TBase?>
        {
            public void Serialize(ref MessagePackWriter writer, TBase? value, MessagePackSerializerOptions options)
            {
                if (value == null)
                {
                    writer.WriteNil();
                    return;
                }

                if (!byType.TryGetValue(value.GetType(), out var entry))
                {
                    throw new MessagePackSerializationException($"{value.GetType().Name} has no save code as a {typeof(TBase).Name}.");
                }

                entry.Serialize(ref writer, value, options);
            }

            public TBase? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
            {
                if (reader.TryReadNil())
                {
                    return null;
                }

                if (reader.ReadArrayHeader() != 2)
                {
                    throw new MessagePackSerializationException($"A {typeof(TBase).Name} must be written as its type code and its fields.");
                }

                var code = reader.ReadInt32();
                if (!byCode.TryGetValue(code, out var entry))
                {
                    throw new MessagePackSerializationException($"Unknown {typeof(TBase).Name} type code {code}.");
                }

                options.Security.DepthStep(ref reader);
                try
                {
                    return entry.Deserialize(ref reader, options);
                }
                finally
                {
                    reader.Depth--;
                }
            }
        }
    }
}
