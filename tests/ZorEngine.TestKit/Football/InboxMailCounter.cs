using System.Text.RegularExpressions;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// The football inbox engine with the shipped templates, over the slot's mail list, and how many of the mails it
/// sent since it was made came from one template list (known by their subjects, whose tokens may be filled).
/// </summary>
internal sealed partial class InboxMailCounter
{
    private static readonly Lazy<PostmanData> Templates = new(() => JsonConverter.FromResFile<PostmanData>(FootballPostmanEngine.PostmanResource));

    private readonly HashSet<string> _before;

    public InboxMailCounter()
    {
        Inbox.Init();
        _before = Inbox.GetListAllMessages().Select(mail => mail.id).ToHashSet();
    }

    public FootballPostmanEngine Inbox { get; } = new(EngineSession.Current);

    public int Count(Func<PostmanData, List<PostmanMessage>?> list)
    {
        var subjects = (list(Templates.Value) ?? [])
            .Select(template => new Regex("^" + Token().Replace(Regex.Escape(template.subject ?? string.Empty), ".+") + "$"))
            .ToList();
        return Inbox.GetListAllMessages().Count(mail => !_before.Contains(mail.id) && subjects.Any(subject => subject.IsMatch(mail.subject ?? string.Empty)));
    }

    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b")]
    private static partial Regex Token();
}
