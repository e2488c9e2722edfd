using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Http.Features;

namespace ZorServer.Security;

/// <summary>What a log line may show of a request's path: the path as the client sent it, control characters escaped.</summary>
internal static class LogText
{
    /// <summary>
    /// The path still escaped as sent: the decoded one turns "%0A" into a line break, so a client could write a log
    /// line of its own. Whatever is left that could end or rewrite a line is escaped here as well.
    /// </summary>
    public static string PathOf(HttpContext context)
    {
        var raw = context.Features.Get<IHttpRequestFeature>()?.RawTarget;
        var path = string.IsNullOrEmpty(raw)
            ? context.Request.PathBase.Add(context.Request.Path).ToUriComponent()
            : raw.Split('?', 2)[0];
        return Escaped(path);
    }

    public static string Escaped(string text)
    {
        if (!text.Any(IsUnsafe))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            if (!IsUnsafe(c))
            {
                escaped.Append(c);
            }
            else if (c <= '\u00FF')
            {
                escaped.Append('%').Append(((int)c).ToString("X2", CultureInfo.InvariantCulture));
            }
            else
            {
                escaped.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            }
        }

        return escaped.ToString();
    }

    private static bool IsUnsafe(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';
}
