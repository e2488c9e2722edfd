using System.Security.Cryptography;
using System.Text;

namespace ZorServer.Security;

/// <summary>One-way hashes of what a client proves itself with; the server keeps only these.</summary>
internal static class Secrets
{
    /// <summary>A hash of a high-entropy secret (a custom id, a ticket) within its own domain, so one kind never matches another.</summary>
    public static string Hash(string domain, string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(domain + ":" + secret)));

    /// <summary>256 random bits as URL-safe text.</summary>
    public static string NewTicket() => Base64Url(RandomNumberGenerator.GetBytes(32));

    private static string Base64Url(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
