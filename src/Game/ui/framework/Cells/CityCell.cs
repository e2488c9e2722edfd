using Assets.Scripts.Platform;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>A city card of the franchise creation: its background picture, its name, its logo and a tint of its colour over the picture.</summary>
public sealed class CityCell : QuorvelComponent
{
    public const float DefaultOverlayAlpha = 0.55f;

    /// <summary>A card's button is "City_" and the city's name, for scripts.</summary>
    public const string IdPrefix = "City_";

    private Action? _onClick;

    public Label? CityName { get; set; }

    public Image? CityBackground { get; set; }

    /// <summary>The tint over the background; the template's brush reads <see cref="OverlayColor"/>.</summary>
    public Widget? Overlay { get; set; }

    public Image? OverlayLogo { get; set; }

    public Image? CityLogo { get; set; }

    public float OverlayAlpha { get; set; } = DefaultOverlayAlpha;

    public Button? Button { get; set; }

    /// <summary>The city's colour at <see cref="OverlayAlpha"/>, premultiplied as the brushes draw it.</summary>
    public Color OverlayColor { get; private set; } = Color.Transparent;

    public City? City { get; private set; }

    public void SetCity(City city)
    {
        ArgumentNullException.ThrowIfNull(city);
        City = city;
        if (Button is not null)
        {
            Button.Id = IdPrefix + city.name;
        }

        if (CityName is not null)
        {
            Theme.Require().SetText(CityName, RichMarkup.Escape(city.IsCustom ? string.Empty : city.name));
        }

        ViewImages.Show(CityBackground, ViewImages.CityBackground(city.name));
        var logo = ViewImages.LogoOfKey(city.logo);
        ViewImages.Show(CityLogo, logo);
        ViewImages.Show(OverlayLogo, logo);
        OverlayColor = TeamColors.Of(Session.Data, city.color) * OverlayAlpha;
    }

    /// <summary>Replaces the name line: the typed city's card names itself in the screen's words.</summary>
    public void SetTitle(string text)
    {
        if (CityName is not null)
        {
            Theme.Require().SetText(CityName, RichMarkup.Escape(text));
        }
    }

    /// <summary>What a tap does; replaces the former action.</summary>
    public void Bind(Action onClick)
    {
        if (_onClick is null && Button is not null)
        {
            Button.Click += (_, _) => Click();
        }

        _onClick = onClick;
    }

    public void Click() => _onClick?.Invoke();
}
