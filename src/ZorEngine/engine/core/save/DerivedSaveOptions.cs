using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace ZorEngine20;

/// <summary>
/// The save format's options with some coders of its own ahead of the format's: a record written apart (its large
/// members left to parts of their own) encodes through these. Made again whenever the format's options are.
/// </summary>
internal sealed class DerivedSaveOptions(params IMessagePackFormatter[] formatters)
{
    private readonly object _gate = new();
    private MessagePackSerializerOptions? _base;
    private MessagePackSerializerOptions? _derived;

    /// <summary>The options as the format stands now.</summary>
    public MessagePackSerializerOptions Current
    {
        get
        {
            var standard = SaveFormat.Options;
            lock (_gate)
            {
                if (!ReferenceEquals(_base, standard) || _derived == null)
                {
                    _derived = standard.WithResolver(CompositeResolver.Create(formatters, [standard.Resolver]));
                    _base = standard;
                }

                return _derived;
            }
        }
    }
}
