namespace ZorEngine20.Tests.Features.Owner;

/// <summary>An owner mail as the inbox receives it: no token of the owner's texts is left.</summary>
internal static class OwnerMailAssert
{
    public static readonly string[] Tokens = ["OOWNER", "OWNER", "COACH", "TEAM", "MONEY", "CITY", "PLAYER", "UNIVERSITY", "UHEA", "HEA", "OWN", "HER"];

    public static void Filled(string message)
    {
        Assert.False(string.IsNullOrWhiteSpace(message));
        Assert.All(Tokens, token => Assert.DoesNotContain(token, message, StringComparison.Ordinal));
    }
}
