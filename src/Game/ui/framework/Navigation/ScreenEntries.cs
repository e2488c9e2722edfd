using System.Runtime.CompilerServices;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Navigation;

/// <summary>
/// One rule for every entry (a button, a tab, a row) to a screen of the game: an entry to a screen that is not in
/// this edition yet is drawn disabled, and a press on it says so in a toast instead of doing nothing. Whether a
/// screen is in this edition is read from the game's templates (<see cref="BuiltScreens"/>): the day a screen's
/// template is registered, every entry to it comes alive.
/// </summary>
public static class ScreenEntries
{
    public const string NotInEditionKey = UnbuiltScreens.NoteKey;

    private static readonly ConditionalWeakTable<Widget, object> Unbuilt = new();
    private static readonly object Marker = new();

    /// <summary>Shows the entry to the screen of the key as it is; returns whether the screen is in this edition.</summary>
    public static bool Show(FrameLoop loop, Widget entry, string screenKey) => Show(entry, BuiltScreens.Exists(loop, screenKey));

    /// <summary>The same for an entry whose place (a daily bonus, a mode) is known to be in this edition or not.</summary>
    public static bool Show(Widget entry, bool built)
    {
        ArgumentNullException.ThrowIfNull(entry);
        entry.Enabled = built;
        if (built)
        {
            Unbuilt.Remove(entry);
        }
        else
        {
            Unbuilt.AddOrUpdate(entry, Marker);
        }

        return built;
    }

    /// <summary>Drawn disabled as an entry to a screen that is not in this edition.</summary>
    public static bool IsUnbuilt(Widget entry) => Unbuilt.TryGetValue(entry, out _);

    /// <summary>Listens to the desktop's presses: one on an entry that is not in this edition shows the note.</summary>
    public static void Install(Desktop desktop, FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(desktop);
        ArgumentNullException.ThrowIfNull(loop);
        desktop.TouchDown += (_, _) =>
        {
            if (EntryAt(desktop.Widgets, desktop.TouchPosition ?? Point.Zero) is not null)
            {
                ToastService.Toaster(loop, NotInEditionKey, true);
            }
        };
    }

    /// <summary>The unbuilt entry on show at the point, unless a layer above its own (a popup) takes the point.</summary>
    /// <param name="takesPoint">Whether a layer has something at the point; the desktop's hit test unless a test draws its own.</param>
    public static Widget? EntryAt(IList<Widget> topLevel, Point point, Func<Widget, Point, bool>? takesPoint = null)
    {
        ArgumentNullException.ThrowIfNull(topLevel);
        takesPoint ??= (layer, at) => layer.HitTest(at) is not null;
        foreach (var (entry, _) in Unbuilt)
        {
            if (!entry.Enabled && RootOnShow(entry) is { } root && topLevel.IndexOf(root) is var layer and >= 0
                && entry.ContainsGlobalPoint(point) && !IsCovered(topLevel, layer, point, takesPoint))
            {
                return entry;
            }
        }

        return null;
    }

    // The desktop sends a press to nothing disabled, so only a layer above with something at the point covers it.
    private static bool IsCovered(IList<Widget> topLevel, int layer, Point point, Func<Widget, Point, bool> takesPoint)
    {
        for (var i = layer + 1; i < topLevel.Count; i++)
        {
            if (topLevel[i].Visible && takesPoint(topLevel[i], point))
            {
                return true;
            }
        }

        return false;
    }

    private static Widget? RootOnShow(Widget entry)
    {
        var item = entry;
        for (; item.Parent is not null; item = item.Parent)
        {
            if (!item.Visible)
            {
                return null;
            }
        }

        return item.Visible ? item : null;
    }
}
