/*
 * Carries a colour as two settable strings; TeamData lists such colours, adds ones built from the
 * user's custom colours and sorts them by name.
 */
namespace ZorEngine20.Models.Game;

/// <summary>A named team colour with its hexadecimal code.</summary>
public sealed class TeamColor
{
    public TeamColor()
    {
    }

    public TeamColor(string name, string code)
    {
        this.name = name;
        this.code = code;
    }

    public string name { get; set; } = string.Empty;

    public string code { get; set; } = string.Empty;

    public override string ToString() => "TeamColor [name=" + name + ", code=" + code + "]";
}
