using Assets.Scripts.UI.Images;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A team's logo at a fixed size: the built-in picture of its logo key, or, when there is none, the default
/// logo, a round badge in the team colour with the team's initials.
/// </summary>
public sealed class TeamLogoView
{
    /// <summary>Shown on the badge of a team without a name yet.</summary>
    public const string NamelessMark = "\u2605";

    private readonly Image _picture = new() { ResizeMode = ImageResizeMode.KeepAspectRatio };
    private readonly Panel _badge = new();
    private readonly Label _initials;
    private Color _tint = Theme.DefaultAccent;

    public TeamLogoView(Theme theme, int size)
    {
        ArgumentNullException.ThrowIfNull(theme);
        _badge.Background = new RoundedBrush(() => _tint, size / 2);
        _initials = theme.Label(null);
        _initials.Font = theme.Fonts.Bold.GetFont(size * 0.4f);
        _initials.HorizontalAlignment = HorizontalAlignment.Center;
        _initials.VerticalAlignment = VerticalAlignment.Center;
        _badge.Widgets.Add(_initials);
        Widget = new Panel { Width = size, Height = size, VerticalAlignment = VerticalAlignment.Center };
        Widget.Widgets.Add(_badge);
        Widget.Widgets.Add(_picture);
    }

    public Panel Widget { get; }

    /// <summary>True while the default badge stands in for a picture.</summary>
    public bool ShowsDefault => _badge.Visible;

    /// <summary>The initials on the badge, as plain text.</summary>
    public string Initials { get; private set; } = string.Empty;

    public void Show(string? logoKey, string? teamName, Color tint) =>
        ShowPicture(string.IsNullOrEmpty(logoKey) ? null : Views.ViewImages.LogoOfKey(logoKey), teamName, tint);

    /// <summary>A picture found by the caller (a custom logo, say); the badge when there is none.</summary>
    public void ShowPicture(Microsoft.Xna.Framework.Graphics.Texture2D? picture, string? teamName, Color tint)
    {
        _tint = tint;
        _picture.Renderable = picture is null ? null : new TextureRegion(picture);
        _picture.Visible = picture is not null;
        _badge.Visible = picture is null;
        Initials = InitialsOf(teamName);
        _initials.TextColor = TeamTint.TextOn(tint);
        Theme.Require().SetText(_initials, Initials);
    }

    /// <summary>The first letters of the first two words, upper-cased; the nameless mark for a blank name.</summary>
    public static string InitialsOf(string? teamName)
    {
        var words = (teamName ?? string.Empty).Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
        {
            return NamelessMark;
        }

        return string.Concat(words.Take(2).Select(word => char.ToUpperInvariant(word[0])));
    }
}
