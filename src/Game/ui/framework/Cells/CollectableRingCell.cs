using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>A championship ring of the collection: its picture and name once won, the template's ring dimmed with a locked text before.</summary>
public sealed class CollectableRingCell : QuorvelComponent
{
    public const int RingSize = 150;

    public Button? CellButton { get; set; }

    public CanvasGroup? CellCanvas { get; set; }

    /// <summary>The ring drawn as a band; its colour is the picture's tint.</summary>
    public Panel? RingImage { get; set; }

    public Label? RingName { get; set; }

    public Color LockedRingSpriteColor { get; set; } = new(0x4A, 0x57, 0x6B);

    public string LockedRingResKey { get; set; } = "rings_locked";

    public float LockedRingOpacity { get; set; } = 0.45f;

    /// <summary>The colour the ring is drawn in: the won ring's own, or the locked tint.</summary>
    public Color RingColor { get; private set; } = Theme.DefaultAccent;

    public bool IsUnlocked { get; private set; }

    public static CollectableRingCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        CollectableRingCell? cell = null;
        var band = new Panel
        {
            Width = RingSize,
            Height = RingSize,
            HorizontalAlignment = HorizontalAlignment.Center,
            Background = new RoundedBrush(() => cell?.RingColor ?? Color.Transparent, RingSize / 2),
        };
        band.Widgets.Add(new Panel { Margin = new Thickness(26), Background = new RoundedBrush(() => theme.Card, (RingSize / 2) - 26) });
        var name = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle, wrap: true));
        var stack = new VerticalStackPanel { Spacing = 16, Padding = new Thickness(16, 24) };
        stack.Widgets.Add(band);
        stack.Widgets.Add(name);
        var button = new Button(Theme.ListStyle) { Content = stack, HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        var root = new SceneObject(parent.Loop, "RingCell", button, parent);
        cell = root.AddComponent<CollectableRingCell>();
        cell.CellButton = button;
        cell.CellCanvas = root.AddComponent<CanvasGroup>();
        cell.RingImage = band;
        cell.RingName = name;
        return cell;
    }

    public void SetRing(CollectableRing ring, bool isUnlocked)
    {
        ArgumentNullException.ThrowIfNull(ring);
        IsUnlocked = isUnlocked;
        if (isUnlocked)
        {
            RingColor = RingColorOf(ring.Sprite);
            CellWidgets.SetText(RingName, RichMarkup.Escape(ring.Name));
            return;
        }

        if (CellCanvas is not null)
        {
            CellCanvas.Alpha = LockedRingOpacity;
        }

        RingColor = LockedRingSpriteColor;
        CellWidgets.SetText(RingName, GetString(LockedRingResKey));
    }

    // The rings have no pictures in this build: each is drawn as a band of a metal picked by its picture's key.
    private static readonly Color[] Metals =
    [
        new(0xD9, 0xA4, 0x2B), new(0xC9, 0xCE, 0xD6), new(0xB8, 0x73, 0x33), new(0x3D, 0x6F, 0xD1), new(0x2F, 0xA3, 0x6B), new(0xB0, 0x3A, 0x48),
    ];

    public static Color RingColorOf(string? sprite)
    {
        var hash = 0;
        foreach (var c in sprite ?? string.Empty)
        {
            hash = unchecked((hash * 31) + c);
        }

        return Metals[(int)((uint)hash % Metals.Length)];
    }
}
