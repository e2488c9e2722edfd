/*
 * Builds the widget tree of the arrival splash and hands its moving parts to the screen. Build
 * stacks city, veil and text in one panel, then gives the screen the city image, the name label
 * and a PlayAnimation delegate. The screen fills the image and the name on navigation and then
 * invokes the delegate, whose end starts the hold that closes the splash.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The arrival splash: the city in full, a dark veil, the welcome caption and the player's name fading in.</summary>
internal static class PlayerArrivalTemplate
{
    public const float FadeSeconds = 0.6f;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<PlayerArrivalScreen>(ScreenManager.CompleteKey(PlayerArrivalScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, PlayerArrivalScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        var layers = new Panel();
        var page = new SceneObject(loop, "Page", layers, root);
        var city = new Image { ResizeMode = ImageResizeMode.Stretch, HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Stretch, Visible = false };
        _ = new SceneObject(loop, "CityBackground", city, page);
        // Multiplying the colour scales its alpha too, to about 140 of 255, so the city still
        // shows through.
        _ = new SceneObject(loop, "Veil", new Panel { Background = new Myra.Graphics2D.Brushes.SolidBrush(Color.Black * 0.55f) }, page);
        var stack = new VerticalStackPanel { Spacing = 20, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        var title = new SceneObject(loop, "Title", stack, page) { ChildHost = stack };
        var group = title.AddComponent<CanvasGroup>();
        // The caption and name start transparent, as the fade runs from the group's current alpha
        // up to 1.
        group.Alpha = 0;
        var caption = SeasonWidgets.Centred(theme.Label(screen.GetString("player_arrival_caption"), Theme.CaptionStyle));
        caption.TextColor = theme.Accent;
        _ = new SceneObject(loop, "Caption", caption, title);
        var name = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        name.TextColor = Color.White;
        _ = new SceneObject(loop, "PlayerName", name, title);
        screen.CityBackground = city;
        screen.TitleLabel = name;
        // Nothing fades until the screen has found its player and invokes this. The completion
        // callback is what starts the closing timer: 0.6 seconds of fade, then 2.5 of hold.
        screen.PlayAnimation = () => loop.Tweens.Fade(group, 1f, FadeSeconds).OnComplete(screen.OnAnimationFinished);
        return null;
    }
}
