using Assets.Scripts.UI.Images;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Views;

/// <summary>Where the shared views find their pictures: the team's custom logo or built-in one, or a logo key's picture.</summary>
internal static class ViewImages
{
    /// <summary>Tests without a graphics device put a lookup here that answers none.</summary>
    internal static Func<SportsTeam, Texture2D?> TeamLogo { get; set; } = TeamUiUtils.GetTeamLogo;

    /// <summary>The built-in logo of a key; replaced by tests like <see cref="TeamLogo"/>.</summary>
    internal static Func<string?, Texture2D?> LogoOfKey { get; set; } = TeamUiUtils.GetTeamLogo;

    /// <summary>The background picture of a city (the default one for a city without its own).</summary>
    internal static Func<string?, Texture2D?> CityBackground { get; set; } = TeamUiUtils.GetTeamBackground;

    // Portraits a test gives its own flow, leaving the lookups of the tests beside it alone.
    private static readonly AsyncLocal<(Func<string?, Texture2D?> Portrait, Func<string?, Texture2D?> CustomAvatar)?> FlowPortraits = new();
    private static Func<string?, Texture2D?> _portrait = TeamUiUtils.GetPortrait;
    private static Func<string?, Texture2D?> _customAvatar = TeamUiUtils.GetCustomAvatar;

    /// <summary>A built-in portrait such as "npc_portrait_male_3".</summary>
    internal static Func<string?, Texture2D?> Portrait
    {
        get => FlowPortraits.Value?.Portrait ?? _portrait;
        set => _portrait = value;
    }

    /// <summary>The custom avatar of a player or character id, when its file exists.</summary>
    internal static Func<string?, Texture2D?> CustomAvatar
    {
        get => FlowPortraits.Value?.CustomAvatar ?? _customAvatar;
        set => _customAvatar = value;
    }

    /// <summary>The portrait and avatar lookups of the calling flow and the work it starts, until the flow ends.</summary>
    internal static void UsePortraitsInFlow(Func<string?, Texture2D?> portrait, Func<string?, Texture2D?> customAvatar) =>
        FlowPortraits.Value = (portrait ?? throw new ArgumentNullException(nameof(portrait)), customAvatar ?? throw new ArgumentNullException(nameof(customAvatar)));

    /// <summary>Puts the picture into the image, which is hidden while there is none; nothing without an image.</summary>
    internal static void Show(Image? image, Texture2D? picture)
    {
        if (image is not null)
        {
            image.Renderable = picture is null ? null : new TextureRegion(picture);
            image.Visible = picture is not null;
        }
    }
}
