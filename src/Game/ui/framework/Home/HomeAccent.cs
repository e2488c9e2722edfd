using Assets.Scripts.Services;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Components;

/// <summary>The theme's accent in the coach team's colour, lifted until it reads on the dark cards.</summary>
internal static class HomeAccent
{
    private const float MinValue = 0.7f;
    private const float LiftedValue = 0.88f;
    private const float MinSaturation = 0.6f;

    // Below this a colour is a grey, and stays one.
    private const float GreySaturation = 0.08f;

    /// <summary>Sets the accent from the save's coach team before the hub's widgets take their colours; the default without a team.</summary>
    public static void Apply(Theme theme, EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(session);
        theme.SetAccent(CoachTeamColour(session) is { } colour ? Readable(colour) : null);
    }

    /// <summary>The colour itself when bright enough; else the same hue made bright and vivid, so that a navy team reads as blue rather than grey.</summary>
    public static Color Readable(Color colour)
    {
        var (hue, saturation, value) = ToHsv(colour);
        if (value >= MinValue)
        {
            return colour;
        }

        return FromHsv(hue, saturation < MinSaturation && saturation > GreySaturation ? MinSaturation : saturation, LiftedValue);
    }

    private static Color? CoachTeamColour(EngineSession session)
    {
        try
        {
            var teamId = session.Data.GetPlayer()?.TeamId;
            var team = teamId is null ? null : session.Football.GetSeason()?.getTeamById(teamId);
            return team is null ? null : TeamColors.Of(session.Data, team.Color);
        }
        catch (SaveFileException e)
        {
            // The game scene has already sent a damaged slot back to the menu; the screen keeps the default look.
            Logger.LogException(e);
            return null;
        }
    }

    private static (float Hue, float Saturation, float Value) ToHsv(Color colour)
    {
        float r = colour.R / 255f, g = colour.G / 255f, b = colour.B / 255f;
        var max = Math.Max(r, Math.Max(g, b));
        var delta = max - Math.Min(r, Math.Min(g, b));
        var hue = delta == 0 ? 0
            : max == r ? 60 * (((g - b) / delta) % 6)
            : max == g ? 60 * (((b - r) / delta) + 2)
            : 60 * (((r - g) / delta) + 4);
        return (hue < 0 ? hue + 360 : hue, max == 0 ? 0 : delta / max, max);
    }

    private static Color FromHsv(float hue, float saturation, float value)
    {
        var chroma = value * saturation;
        var x = chroma * (1 - Math.Abs(((hue / 60) % 2) - 1));
        var (r, g, b) = (int)(hue / 60) switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        var m = value - chroma;
        return new Color(r + m, g + m, b + m);
    }
}
