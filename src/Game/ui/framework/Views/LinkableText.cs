using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Views;

/// <summary>A rich text whose player links open the player's card on the screen that owns it.</summary>
public sealed class LinkableText : QuorvelComponent
{
    public const string LinkLogPrefix = "Link is ";

    private RichText? _rich;
    private bool _listening;

    public Label? Label { get; set; }

    /// <summary>The team-bound screen that opens the cards; without one a link only logs.</summary>
    public AbstractPlayerScreen? ParentScreen { get; set; }

    /// <summary>Shows the markup (user text in it escaped by the caller) and remembers where its links are.</summary>
    public void SetText(string? markup)
    {
        if (Label is null)
        {
            return;
        }

        _rich = Theme.Require().Rich(markup, Theme.SizeOf(Label.Font));
        Label.Text = _rich.Commands;
        Listen();
    }

    /// <summary>The link of the text under the pointer (in desktop coordinates), followed; nothing off the links.</summary>
    public void OnPointerClick(Point pointer)
    {
        if (_rich is null || Label?.Font is not { } font)
        {
            return;
        }

        var width = Label.ActualBounds.Width;
        var layout = _rich.CreateLayout(font, Label.Wrap ? width : null);

        // A wrapping label may draw its lines without their opening spaces: a tap is judged where the words are drawn.
        var drawn = (Label as WrappingLabel)?.DrawnLines();
        OnLinkClick(_rich.LinkAt(layout, Label.ToLocal(pointer), Label.TextAlign, width, drawn)?.Target);
    }

    public void OnLinkClick(string? linkId)
    {
        if (linkId is null)
        {
            return;
        }

        Logger.Log(LinkLogPrefix + linkId);
        if (ParentScreen is not null && linkId.Length > 0 && linkId.Contains(RichLink.PlayerPrefix, StringComparison.Ordinal))
        {
            ParentScreen.SeePlayerDetails(linkId.Replace(RichLink.PlayerPrefix, string.Empty, StringComparison.Ordinal));
        }
    }

    private void Listen()
    {
        if (_listening || Label is null)
        {
            return;
        }

        _listening = true;
        Label.TouchDown += (_, _) =>
        {
            if (Label.Desktop?.TouchPosition is { } touch)
            {
                OnPointerClick(touch);
            }
        };
    }
}
