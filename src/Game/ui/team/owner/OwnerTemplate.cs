/*
 * Builds the owner screen's widget tree once per screen and hands the parts that change to
 * OwnerScreen through its properties. Captions are written here, while the name, numbers, hints
 * and goal stay empty until OwnerScreen.UpdateUi fills them. The reputation ring has no property
 * for its dots: UpdateUi starts an animation that calls DrawDial, which stores a count of lit
 * dots, and each dot's brush compares its own index with that count. Order matters in two places:
 * the page comes first because the other widgets hang from its header and body, and the number
 * label must exist before the ring that holds it.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The owner's widgets: the club's header, his portrait and name, the reputation dial, the budget, the goal and the request button.</summary>
internal static class OwnerTemplate
{
    public const string AskExtensionId = "OwnerAskExtensionButton";
    public const string SuccessCloseId = "OwnerSuccessClose";
    public const string BudgetId = "OwnerBudget";

    private const int AvatarSize = 220;
    private const int RingSize = 240;
    private const int DotSize = 18;
    /// <summary>
    /// Distance from the ring's centre to a dot's centre, (240 - 18) / 2 = 111, so the outermost
    /// dots just touch the panel's edge without being cut.
    /// </summary>
    private const int RingRadius = (RingSize - DotSize) / 2;

    /// <summary>The dots of the reputation ring: four for each level out of ten.</summary>
    public const int RingDots = 40;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<OwnerScreen>(ScreenManager.CompleteKey(OwnerScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, OwnerScreen screen)
    {
        // The colour is passed as a lambda because TeamHeader is only assigned below; until then
        // the theme's accent stands in.
        var (_, header, body, title) = ClubhouseWidgets.Page(theme, screen, () => screen.TeamHeader?.BackgroundColor ?? theme.Accent, screen.OnBackClick);
        theme.SetText(title, screen.GetString("owner_title"));
        screen.TeamHeader = TeamHeaderVaved.Build(header, theme, 200);

        var who = StadiumMainTemplate.Card(body, theme, "OwnerCard");
        var image = new Image { Width = AvatarSize, Height = AvatarSize, HorizontalAlignment = HorizontalAlignment.Center };
        _ = CellWidgets.Add(who, "OwnerPortrait", image);
        // The avatar component sits on an object without a widget of its own, so it must be given
        // the image to draw into.
        var avatar = new SceneObject(body.Loop, "OwnerAvatar", null, who).AddComponent<AvatarView>();
        avatar.AvatarImage = image;
        screen.OwnerAvatar = avatar;
        screen.TitleLabel = CellWidgets.Add(who, "OwnerName", SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true)));
        screen.SubtitleLabel = CellWidgets.Add(who, "OwnerSubtitle", SeasonWidgets.Centred(ClubhouseWidgets.Secondary(theme)));

        var reputation = StadiumMainTemplate.Card(body, theme, "OwnerReputation");
        _ = CellWidgets.Add(reputation, "OwnerReputationRow", theme.Label(screen.GetString("owner_reputation"), Theme.TitleStyle));
        var number = theme.Label(null, Theme.TitleStyle);
        number.TextColor = theme.Accent;
        screen.ReputationNumber = number;
        // Moves the number into the ring; the label itself was made above so that the screen can
        // keep setting its text.
        BuildDial(reputation, theme, screen, number);
        screen.ReputationHint = CellWidgets.Add(reputation, "OwnerReputationHint", theme.Label(null, wrap: true));

        var money = StadiumMainTemplate.Card(body, theme, "OwnerMoney");
        _ = CellWidgets.Add(money, "OwnerBudgetCaption", ClubhouseWidgets.Secondary(theme, screen.GetString("owner_budget")));
        var budget = theme.Label(null, Theme.TitleStyle);
        budget.Id = BudgetId;
        screen.BudgetLabel = CellWidgets.Add(money, BudgetId, budget);
        _ = CellWidgets.Add(money, "OwnerGoalCaption", ClubhouseWidgets.Secondary(theme, screen.GetString("owner_goal")));
        screen.GoalLabel = CellWidgets.Add(money, "OwnerGoal", theme.Label(null, wrap: true));
        // UpdateUi enables this button only while the owner can be asked, and shows the hint below
        // it only while he cannot.
        screen.AskExtensionButton = CellWidgets.Wide(money, theme, AskExtensionId, screen.GetString("owner_ask_more_money"), screen.OnAskBudgetExtensionClick, Theme.PrimaryStyle);
        screen.AskExtensionHint = CellWidgets.Add(money, "OwnerAskExtensionHint", ClubhouseWidgets.Secondary(theme, null));

        // Hangs from the screen's object rather than the scrolling cards, and is shown by the
        // screen only after the extension is granted.
        var (sheet, card, _) = StadiumMainTemplate.Sheet(screen.SceneObject, theme, "OwnerSuccessSheet", screen.GetString("owner_extension_granted_title"));
        _ = CellWidgets.Add(card, "OwnerSuccessHint", theme.Label(screen.GetString("owner_extension_granted_hint"), wrap: true));
        _ = CellWidgets.Wide(card, theme, SuccessCloseId, screen.GetString("picker_popup_close"), () => sheet.Hide(true));
        screen.SuccessPopup = sheet;
        return null;
    }

    /// <summary>How many of the ring's dots a fill lights, from the top round clockwise.</summary>
    public static int LitDots(float amount) => (int)MathF.Round(Math.Clamp(amount, 0f, 1f) * RingDots);

    // A ring of dots round the reputation's number: the lit ones are its fill out of ten.
    private static void BuildDial(SceneObject card, Theme theme, OwnerScreen screen, Label number)
    {
        // Shared by the dots' brushes and DrawDial through capture, so it must stay one variable
        // outside the loop; at 0 the ring starts unlit.
        var lit = 0;
        var ring = new Panel { Width = RingSize, Height = RingSize, HorizontalAlignment = HorizontalAlignment.Center };
        // Offset that puts a dot's top left corner where the dot is centred in the panel; it
        // equals the radius, so offsets run from 0 to 222 in a panel of 240.
        const float centre = (RingSize - DotSize) / 2f;
        for (var i = 0; i < RingDots; i++)
        {
            // The brush needs its own copy: a for loop has one shared variable, which would end at
            // 40 for every dot, and 40 is never below the lit count.
            var index = i;
            // Sine for the left and minus cosine for the top start at twelve o'clock and run
            // clockwise: dot 0 lands at (111, 0), dot 10 at (222, 111).
            var angle = MathF.Tau * i / RingDots;
            ring.Widgets.Add(new Panel
            {
                Width = DotSize,
                Height = DotSize,
                Left = (int)MathF.Round(centre + (RingRadius * MathF.Sin(angle))),
                Top = (int)MathF.Round(centre - (RingRadius * MathF.Cos(angle))),
                HorizontalAlignment = HorizontalAlignment.Left,
                VerticalAlignment = VerticalAlignment.Top,
                Background = new RoundedBrush(() => index < lit ? theme.Accent : Color.White * 0.12f, DotSize / 2),
            });
        }

        number.HorizontalAlignment = HorizontalAlignment.Center;
        number.VerticalAlignment = VerticalAlignment.Center;
        ring.Widgets.Add(number);
        _ = CellWidgets.Add(card, "OwnerDial", ring);
        // Only the count changes, no widget is rebuilt: a reputation of 7 ends at fill 0.7, so 28
        // dots are lit, indexes 0 to 27.
        screen.DrawDial = amount => lit = LitDots(amount);
    }
}
