/*
 * Builds the widget tree of the career hub under the screen's scene object and hands the widgets
 * that change later to the screen through its properties and lists. Build works down the page,
 * adding cards to one shared body, and leaves the contract, training and rating parts to their own
 * methods. Labels that show career figures are created without text, so the screen has to fill
 * them. In the rating and approval lists a position is the index passed to the click handler, so
 * rows must be added in ascending order. The contract and training cards end up inactive, and the
 * screen has to activate them.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The hub's widgets: the identity card, the training card (hidden until a rating is tapped), the five ratings and the approvals.</summary>
internal static class MyFranchisePlayerTemplate
{
    /// <summary>
    /// The rating index is appended in invariant digits, so the third rating's button has the id
    /// "MyPlayerTrain2".
    /// </summary>
    public const string TrainPrefix = "MyPlayerTrain";
    /// <summary>
    /// Starts two kinds of name for one row: index 1 gives "MyPlayerApproval1" for the holder and
    /// "MyPlayerApprovalTap1" for its tap area.
    /// </summary>
    public const string ApprovalPrefix = "MyPlayerApproval";
    public const string PlayNextGameId = "MyPlayerPlayNextGame";
    /// <summary>
    /// Each amount becomes one chip on the training card, so 5 gives the id "MyPlayerQuantity5",
    /// the caption "+5" and a click that passes 5.
    /// </summary>
    public static readonly int[] Quantities = [1, 5, 10];

    /// <summary>
    /// Bottom margin of each card, which stands in for the stack spacing that Build sets to zero.
    /// </summary>
    private const int CardGap = 24;

    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyFranchisePlayerScreen>(ScreenManager.CompleteKey(MyFranchisePlayerScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyFranchisePlayerScreen screen)
    {
        var root = screen.SceneObject;
        // Runs before the widgets are made, because the points and bonus labels copy theme.Accent
        // by value and would miss a later change. The toolbar takes a function for it instead.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_title"));
        var body = ListScreenWidgets.Body(page, 1);

        // The talk and training cards are hidden most of the time, and a stack keeps its spacing for a hidden
        // child: the cards bring their own gap instead, which goes with them.
        if (body.ChildHost is VerticalStackPanel column)
        {
            column.Spacing = 0;
        }

        // Besides returning the card and its column, this call sets TeamLogo and Avatar on the
        // screen.
        var (identityCard, identity) = MyFranchisePlayerSocialTemplate.Identity(theme, screen, body);
        screen.NameLabel = CellWidgets.Add(identity, "MyPlayerName", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.NicknameLabel = CellWidgets.Add(identity, "MyPlayerNickname", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.ScoreLabel = CellWidgets.Add(identity, "MyPlayerScore", CellWidgets.Secondary(theme, theme.Label(null)));
        var points = theme.Label(null, Theme.TitleStyle);
        points.TextColor = theme.Accent;
        screen.FranchisePointsLabel = CellWidgets.Add(identity, "MyPlayerPoints", points);
        // Goes on the card and not in the identity column, so it is not squeezed beside the
        // picture.
        _ = CellWidgets.Wide(identityCard, theme, PlayNextGameId, screen.GetString("my_player_play_next_game"), screen.OnPlayNextGameClick, Theme.PrimaryStyle);

        // Both calls must come before the margin loop below, which reads ContractCard and
        // UpgradeCard as non-null.
        Contract(theme, screen, body);
        Training(theme, screen, body);

        var ratings = ListScreenWidgets.Card(body, theme, "MyPlayerRatings");
        _ = CellWidgets.Add(ratings, "RatingsTitle", theme.Label(screen.GetString("my_player_ratings"), Theme.TitleStyle));
        for (var i = 0; i < MyFranchisePlayerScreen.RatingCount; i++)
        {
            RatingRow(theme, screen, ratings, i);
        }

        var actions = ListScreenWidgets.Card(body, theme, "MyPlayerActions");
        screen.SponsorLabel = CellWidgets.Add(actions, "MyPlayerSponsor", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        _ = CellWidgets.Wide(actions, theme, "MyPlayerSponsors", screen.GetString("my_player_sponsors_button"), screen.OnSponsorClick);
        _ = CellWidgets.Wide(actions, theme, "MyPlayerCars", screen.GetString("my_player_my_car_button"), screen.OnCarsClick);
        _ = CellWidgets.Wide(actions, theme, "MyPlayerItems", screen.GetString("my_player_items_button"), screen.OnItemsClick);
        _ = CellWidgets.Wide(actions, theme, "MyPlayerBadges", screen.GetString("my_player_badges_button"), screen.OnBadgesClick);
        _ = CellWidgets.Wide(actions, theme, "MyPlayerAskTrade", screen.GetString("my_player_ask_trade"), screen.OnAskForTradeClick);

        var approvals = ListScreenWidgets.Card(body, theme, "MyPlayerApprovals");
        _ = CellWidgets.Add(approvals, "ApprovalsTitle", theme.Label(screen.GetString("my_player_approvals"), Theme.TitleStyle));
        var captions = screen.GetStringArray("my_player_approval_names");
        // There are four rows whatever the length of the caption array: with three captions, the
        // row for i = 3 gets an empty name instead of an index error.
        for (var i = 0; i < 4; i++)
        {
            // The lambda needs its own copy, since a for loop has one variable for all its passes.
            // Capturing i would make each tap report 4.
            var index = i;
            var name = CellWidgets.Secondary(theme, theme.Label(i < captions.Length ? captions[i] : string.Empty));
            var value = theme.Label(null, Theme.TitleStyle);
            value.HorizontalAlignment = HorizontalAlignment.Right;
            screen.ApprovalValues.Add(value);
            // The holder groups the row with its tap area, so a tap belongs to one approval.
            var holder = CellWidgets.RowHolder(approvals, ApprovalPrefix + i.ToString(CultureInfo.InvariantCulture));
            _ = CellWidgets.Add(holder, "Row", CellWidgets.Row(new Thickness(0, 8), 16, (name, ProportionType.Fill), (value, ProportionType.Auto)));
            _ = CellWidgets.AddTap(holder, ApprovalPrefix + "Tap" + i.ToString(CultureInfo.InvariantCulture), () => screen.OnApprovalScoreClick(index));
        }

        screen.TeammatesNote = CellWidgets.Add(approvals, "TeammatesNote", CellWidgets.Secondary(theme, theme.Label(null, Theme.CaptionStyle, wrap: true)));

        var social = MyFranchisePlayerSocialTemplate.Cards(theme, screen, body);
        // The order of this array does not affect the page, only which cards get the margin. A
        // card left out of it would touch the next one, as the stack itself has no spacing.
        foreach (var card in new[] { identityCard, screen.ContractCard!, screen.UpgradeCard!, ratings, actions, approvals }.Concat(social))
        {
            card.Widget!.Margin = new Thickness(0, 0, 0, CardGap);
        }

        // No widget is returned, because the tree is already attached to the screen's scene
        // object.
        return null;
    }

    /// <summary>
    /// Adds one entry to each of four parallel lists, so it has to run once per rating in ascending
    /// index for position and index to agree. The parameter is separate for each call, so the
    /// lambda can capture it directly.
    /// </summary>
    private static void RatingRow(Theme theme, MyFranchisePlayerScreen screen, SceneObject card, int index)
    {
        var name = theme.Label(null);
        var value = theme.Label(null, Theme.TitleStyle);
        var bonus = theme.Label(null, Theme.CaptionStyle);
        bonus.TextColor = theme.Accent;
        bonus.VerticalAlignment = VerticalAlignment.Center;
        var train = theme.Button(screen.GetString("my_player_train"), onClick: () => screen.OnUpgradeStatClick(index));
        train.Id = TrainPrefix + index.ToString(CultureInfo.InvariantCulture);
        train.Padding = new Thickness(20, 10);
        screen.RatingLabels.Add(name);
        screen.RatingValues.Add(value);
        screen.RatingBonuses.Add(bonus);
        screen.TrainButtons.Add(train);
        // The name takes the leftover width and the other three only what they need, which keeps
        // the value, bonus and button together at the right.
        var row = CellWidgets.Row(new Thickness(0, 6), 16, (name, ProportionType.Fill), (value, ProportionType.Auto), (bonus, ProportionType.Auto), (train, ProportionType.Auto));
        name.VerticalAlignment = VerticalAlignment.Center;
        value.VerticalAlignment = VerticalAlignment.Center;
        _ = CellWidgets.Add(card, "Rating" + index.ToString(CultureInfo.InvariantCulture), row);
    }

    // The yearly talk, shown on the first entry after a season end until it is answered.
    private static void Contract(Theme theme, MyFranchisePlayerScreen screen, SceneObject body)
    {
        var card = ListScreenWidgets.Card(body, theme, "MyPlayerContract");
        screen.ContractCard = card;
        _ = CellWidgets.Add(card, "ContractTitle", theme.Label(screen.GetString("my_player_negotiate_title"), Theme.TitleStyle));
        screen.ContractHint = CellWidgets.Add(card, "MyPlayerContractHint", theme.Label(null, wrap: true));
        // Both buttons start with an empty caption, and the screen keeps them so that it can write
        // the terms of the offer.
        screen.ContractAcceptButton = CellWidgets.Wide(card, theme, "MyPlayerContractAccept", string.Empty, screen.OnAcceptContractClick, Theme.PrimaryStyle);
        screen.ContractRaiseButton = CellWidgets.Wide(card, theme, "MyPlayerContractRaise", string.Empty, screen.OnAskForContractRaiseClick);
        foreach (var button in new[] { screen.ContractAcceptButton, screen.ContractRaiseButton })
        {
            // The caption is reached through the button's content, and a button holding something
            // other than a label is left as it is. Wrapping lets a long caption use several lines.
            if (button.Content is Label label)
            {
                label.Wrap = true;
                label.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
            }
        }

        card.SetActive(false);
    }

    /// <summary>
    /// One card serves all the ratings and holds no rating index. The confirm click passes no
    /// argument either, so the screen must remember which rating OnUpgradeStatClick received.
    /// </summary>
    private static void Training(Theme theme, MyFranchisePlayerScreen screen, SceneObject body)
    {
        var card = ListScreenWidgets.Card(body, theme, "MyPlayerUpgrade");
        screen.UpgradeCard = card;
        screen.UpgradeTitle = CellWidgets.Add(card, "UpgradeTitle", theme.Label(screen.GetString("my_player_upgrade_title"), Theme.TitleStyle, wrap: true));
        screen.UpgradeLevels = CellWidgets.Add(card, "MyPlayerUpgradeLevels", theme.Label(null, Theme.TitleStyle));
        screen.UpgradeHint = CellWidgets.Add(card, "MyPlayerUpgradeHint", theme.Label(null, wrap: true));
        var quantities = ListScreenWidgets.Buttons(card, "UpgradeQuantities");
        foreach (var quantity in Quantities)
        {
            var q = quantity;
            var chip = ListScreenWidgets.Button(quantities, theme, "MyPlayerQuantity" + q.ToString(CultureInfo.InvariantCulture), "+" + q.ToString(CultureInfo.CurrentCulture),
                () => screen.OnUpgradeChangeQuantityClick(q));
            // The amount is stored with its chip, so the screen can match a chip to a quantity
            // without parsing its caption.
            screen.QuantityButtons.Add((chip, q));
        }

        var actions = ListScreenWidgets.Buttons(card, "UpgradeActions");
        _ = ListScreenWidgets.Button(actions, theme, "MyPlayerUpgradeCancel", screen.GetString("cancel"), screen.OnUpgradeCancelClick);
        screen.UpgradeConfirmButton = ListScreenWidgets.Button(actions, theme, "MyPlayerUpgradeConfirm", screen.GetString("my_player_upgrade_confirm"), screen.OnUpgradeConfirmClick, Theme.PrimaryStyle);
        card.SetActive(false);
    }
}
