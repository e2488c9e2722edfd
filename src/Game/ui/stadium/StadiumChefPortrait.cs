using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The stadium chef's portrait, drawn from the chef's own colours: a face in his skin colour under a hat band, hair
/// in his hair colour (long for a woman), and the expression of the moment. Without a chef it shows a plus.
/// </summary>
public sealed class StadiumChefPortrait : QuorvelComponent
{
    public const int Size = 220;

    private static readonly Dictionary<FaceExpression, string> Marks = new()
    {
        [FaceExpression.Smile] = "\u25E1",
        [FaceExpression.Stars] = "\u2605 \u2605",
        [FaceExpression.Bad] = "\u2312",
    };

    public Panel? FaceImage { get; set; }

    public Panel? HairImage { get; set; }

    public Label? ExpressionImage { get; set; }

    public SceneObject? ChefPortraitObject { get; set; }

    public SceneObject? PlusIcon { get; set; }

    public Color FaceColor { get; private set; } = new(0xD9, 0xA0, 0x7A);

    public Color HairColor { get; private set; } = new(0x3B, 0x2A, 0x1E);

    public FaceExpression Expression { get; private set; }

    public bool HasLongHair { get; private set; }

    public static StadiumChefPortrait Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        StadiumChefPortrait? portrait = null;
        var frame = new Panel { Width = Size, Height = Size, HorizontalAlignment = HorizontalAlignment.Center, Background = new RoundedBrush(() => theme.Raised, Size / 2) };
        var root = new SceneObject(parent.Loop, "StadiumChefPortrait", frame, parent);
        portrait = root.AddComponent<StadiumChefPortrait>();
        // Stacked, not overlaid: a white hat, the hair below it, then the face with its expression.
        var drawing = new VerticalStackPanel { HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        portrait.ChefPortraitObject = new SceneObject(parent.Loop, "Chef", drawing, root);
        var hat = new Panel { Width = 110, Height = 34, HorizontalAlignment = HorizontalAlignment.Center, Background = new RoundedBrush(() => Color.White, 14) };
        portrait.HairImage = new Panel { Width = 130, Height = 24, HorizontalAlignment = HorizontalAlignment.Center, Background = new RoundedBrush(() => portrait.HairColor, 10) };
        portrait.FaceImage = new Panel { Width = 120, Height = 110, HorizontalAlignment = HorizontalAlignment.Center, Background = new RoundedBrush(() => portrait.FaceColor, 50) };
        portrait.ExpressionImage = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        portrait.ExpressionImage.VerticalAlignment = VerticalAlignment.Center;
        portrait.FaceImage.Widgets.Add(portrait.ExpressionImage);
        drawing.Widgets.Add(hat);
        drawing.Widgets.Add(portrait.HairImage);
        drawing.Widgets.Add(portrait.FaceImage);
        var plus = SeasonWidgets.Centred(theme.Label("+", Theme.TitleStyle));
        plus.VerticalAlignment = VerticalAlignment.Center;
        plus.TextColor = theme.Accent;
        portrait.PlusIcon = new SceneObject(parent.Loop, "Plus", plus, root);
        portrait.SetCreationMode();
        return portrait;
    }

    /// <summary>The chef in his colours, long hair for a woman, smiling; the plus is hidden.</summary>
    public void SetChef(StadiumChef chef, StadiumChefData? chefData)
    {
        ArgumentNullException.ThrowIfNull(chef);
        FaceColor = ReadableOr(ParseColor(chef.SkinColor), FaceColor);
        HairColor = ReadableOr(ParseColor(chef.HairColor), HairColor);
        HasLongHair = chef.IsFemale();
        if (HairImage is not null)
        {
            HairImage.Width = HasLongHair ? 150 : 124;
            HairImage.Height = HasLongHair ? 34 : 18;
        }

        ChefPortraitObject?.SetActive(true);
        PlusIcon?.SetActive(false);
        SetExpression(FaceExpression.Smile);
    }

    public void SetExpression(FaceExpression expression)
    {
        Expression = expression;
        if (ExpressionImage is not null)
        {
            ExpressionImage.TextColor = expression == FaceExpression.Stars ? Theme.DefaultAccent : new Color(0x2B, 0x1D, 0x16);
            Theme.Require().SetText(ExpressionImage, Marks[expression]);
        }
    }

    /// <summary>No chef yet: the plus instead of a face.</summary>
    public void SetCreationMode()
    {
        ChefPortraitObject?.SetActive(false);
        PlusIcon?.SetActive(true);
    }

    /// <summary>The asset's colours come without their sign.</summary>
    public static Color ParseColor(string? color) => ColorUtils.ParseColor(string.IsNullOrEmpty(color) ? null : "#" + color.TrimStart('#'));

    // An unreadable colour is transparent black: the face keeps the one it had.
    private static Color ReadableOr(Color parsed, Color fallback) => parsed.A == 0 ? fallback : parsed;
}
