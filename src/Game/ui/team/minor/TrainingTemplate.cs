/*
 * Builds the training screen's widgets and hands them back to the screen. Factory wraps Build,
 * which lays the page out from top to bottom, stores the header and stock labels on the screen and
 * appends one card per entry of MinorTeamRules.Generators. The stock, level and hint labels start
 * without text. Control comes back through delegates: a card's button calls OnBuildClick with the
 * slot's revenue type, and PlayBuildEffect lets the screen run Pulse on a card.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The farm economy's widgets: the band, the card of the three stocks and one card per generator.</summary>
internal static class TrainingTemplate
{
    private const float EffectScale = 1.08f;
    /// <summary>
    /// Length of one half of the pulse: growing and shrinking take 0.24 together.
    /// </summary>
    private const float EffectHalf = 0.12f;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<TrainingScreen>(ScreenManager.CompleteKey(TrainingScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, TrainingScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        // The colour is passed as a delegate because TeamHeader is assigned a few lines further
        // down; while it is null the accent stands in.
        var title = TeamScreenWidgets.Toolbar(page, theme, () => screen.TeamHeader?.BackgroundColor ?? theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("training_generators_title"));
        var body = ListScreenWidgets.Body(page, 1);
        screen.TeamHeader = TeamHeaderVaved.Build(body, theme, 200);

        var points = ListScreenWidgets.Card(body, theme, "PointsCard");
        screen.FansLabel = CellWidgets.Add(points, "Fans", theme.Label(null, Theme.TitleStyle));
        screen.MoneyLabel = CellWidgets.Add(points, "Money", theme.Label(null, Theme.TitleStyle));
        screen.TrainingPointsLabel = CellWidgets.Add(points, "TrainingPoints", theme.Label(null, Theme.TitleStyle));

        foreach (var slot in MinorTeamRules.Generators)
        {
            screen.Cards.Add(GeneratorCardOf(body, theme, screen, slot));
        }

        screen.PlayBuildEffect = card => Pulse(screen, card);
        return null;
    }

    private static GeneratorCard GeneratorCardOf(SceneObject body, Theme theme, TrainingScreen screen, GeneratorSlot slot)
    {
        var card = ListScreenWidgets.Card(body, theme, slot.Name + "GeneratorCard");
        var component = card.AddComponent<GeneratorCard>();
        component.Slot = slot;
        _ = CellWidgets.Add(card, "Title", theme.Label(screen.GetString(slot.TitleKey), Theme.TitleStyle));
        component.LevelLabel = CellWidgets.Add(card, "Level", theme.Label(null));
        component.LevelLabel.TextColor = theme.Accent;
        component.HintLabel = CellWidgets.Add(card, "Hint", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        // Ids are composed from the slot's name, so two slots of the same name would share their
        // ids.
        var id = "Build" + slot.Name + "Button";
        var button = theme.Button(null, Theme.PrimaryStyle, () => screen.OnBuildClick(slot.RevenueType));
        button.Id = id;
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        button.TransformOrigin = new Vector2(0.5f);
        // The button gets its own scene object because Pulse hands one to the tweens.
        component.BuildButtonObject = new SceneObject(card.Loop, id, button, card);
        component.BuildButton = button;
        component.PriceLabel = button.Content as Label;
        return component;
    }

    // A short swell of the button that built: the card says the level went up.
    private static void Pulse(TrainingScreen screen, GeneratorCard card)
    {
        if (card.BuildButtonObject is not { } button)
        {
            return;
        }

        var tweens = screen.Loop.Tweens;
        _ = tweens.Kill(button);
        // A pulse cut short by Kill leaves the button part-way, say at 1.05, so the scale goes
        // back to 1 before the next one starts.
        button.Widget!.Scale = Vector2.One;
        // The return to 1 is started on completion of the swell, so the two halves run one after
        // the other.
        _ = tweens.Scale(button, EffectScale, EffectHalf).OnComplete(() => tweens.Scale(button, 1f, EffectHalf));
    }
}
