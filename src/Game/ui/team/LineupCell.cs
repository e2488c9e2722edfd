using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The roster row every team screen shares: the position chip in the club's colour, the name (with the contract
/// or the asking price under it where the screen asks), the rating badge coloured by its grade, and the swap and
/// clear buttons. The same row also draws a position block's header.
/// </summary>
public sealed class LineupCell : QuorvelComponent
{
    public const string SwapId = "SwapButton";
    public const string ClearId = "ClearButton";

    private const int ChipWidth = 104;
    private const int BadgeWidth = 112;
    private const int CornerRadius = 16;
    private const int AvatarSize = 76;

    // The chip colours of the game's palette when the scene carries none.
    private static readonly Utils.ColorUtils DefaultPalette = new();

    private ILineupCellListener? _listener;
    private Action<FootballPlayer>? _onClear;
    private Action<FootballPlayer>? _onTap;

    public Button? RowButton { get; set; }

    public Panel? RowBackground { get; set; }

    public Panel? PositionBackground { get; set; }

    public Label? PositionLabel { get; set; }

    public Label? NameLabel { get; set; }

    public Label? RatingLabel { get; set; }

    public Panel? RatingBackground { get; set; }

    public Button? SwapButton { get; set; }

    public Button? ClearButton { get; set; }

    /// <summary>The header's line, shown instead of the player's parts on a header row.</summary>
    public Label? HeaderLabel { get; set; }

    public Widget? PlayerParts { get; set; }

    public Color StarterBackgroundColor { get; set; } = new(0x24, 0x3A, 0x5E);

    public Color RegularBackgroundColor { get; set; } = new(0x17, 0x23, 0x38);

    public FootballPlayer? Player { get; private set; }

    /// <summary>What a tap on the row does: the screen's player choice; a row with none takes no tap and lights up under no pointer.</summary>
    public Action<FootballPlayer>? OnTap
    {
        get => _onTap;
        set
        {
            _onTap = value;
            if (RowButton is not null && Player is not null)
            {
                RowButton.Visible = value is not null;
            }
        }
    }

    public Color Background { get; private set; }

    public Color ClubColor { get; private set; } = Theme.DefaultAccent;

    public Color RatingColor { get; private set; }

    public static LineupCell Build(SceneObject parent, Theme theme, string name = nameof(LineupCell))
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        LineupCell? cell = null;
        var loop = parent.Loop;
        var position = SeasonWidgets.Centred(theme.Label(null));
        position.Font = theme.BodyBoldFont;
        position.TextColor = Color.White;
        position.VerticalAlignment = VerticalAlignment.Center;
        var chip = new Panel { Width = ChipWidth, Height = 76, Background = new RoundedBrush(() => cell?.ClubColor ?? theme.Accent, CornerRadius) };
        chip.Widgets.Add(position);
        var label = theme.Label(null, wrap: true);
        var rating = SeasonWidgets.Centred(theme.Label(null));
        rating.Font = theme.BodyBoldFont;
        rating.TextColor = theme.Background;
        rating.VerticalAlignment = VerticalAlignment.Center;
        var badge = new Panel { Width = BadgeWidth, Height = 76, Background = new RoundedBrush(() => cell?.RatingColor ?? theme.Raised, CornerRadius) };
        badge.Widgets.Add(rating);
        var actionsRoom = new Panel { Width = 0 };
        // The portrait stands beside the position chip and takes no room while hidden.
        var portrait = new Image { Width = AvatarSize, Height = AvatarSize, VerticalAlignment = VerticalAlignment.Center, Visible = false };
        var lead = new HorizontalStackPanel { Spacing = 16, VerticalAlignment = VerticalAlignment.Center };
        lead.Widgets.Add(portrait);
        lead.Widgets.Add(chip);
        var parts = CellWidgets.Row(new Thickness(20, 8), 24, (lead, ProportionType.Auto), (label, ProportionType.Fill), (badge, ProportionType.Auto), (actionsRoom, ProportionType.Auto));

        var header = theme.Label(null, Theme.CaptionStyle);
        header.Font = theme.BodyBoldFont;
        header.VerticalAlignment = VerticalAlignment.Bottom;
        header.Margin = new Thickness(12, 0, 0, 14);

        var background = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => cell?.Background ?? Color.Transparent, CornerRadius) };
        background.Widgets.Add(parts);
        background.Widgets.Add(header);
        var tap = new Button(Theme.ListStyle)
        {
            Id = "RowTap",
            HorizontalAlignment = HorizontalAlignment.Stretch,
            VerticalAlignment = VerticalAlignment.Stretch,
            MouseCursor = MouseCursorType.Hand,
            Background = null,
            OverBackground = new RoundedBrush(() => Color.White * 0.06f, CornerRadius),
            PressedBackground = new RoundedBrush(() => Color.White * 0.12f, CornerRadius),
        };
        tap.Click += (_, _) => cell?.OnRowClick();
        background.Widgets.Add(tap);

        var actions = new HorizontalStackPanel { Spacing = 12, HorizontalAlignment = HorizontalAlignment.Right, VerticalAlignment = VerticalAlignment.Center, Margin = new Thickness(0, 0, 20, 0) };
        var swap = theme.Button("\u21C5", onClick: () => cell?.OnSwapClick());
        swap.Id = SwapId;
        swap.Padding = new Thickness(26, 10);
        var clear = theme.Button("\u2715", onClick: () => cell?.OnClearClick());
        clear.Id = ClearId;
        clear.Padding = new Thickness(26, 10);
        actions.Widgets.Add(swap);
        actions.Widgets.Add(clear);
        background.Widgets.Add(actions);

        cell = new SceneObject(loop, name, background, parent).AddComponent<LineupCell>();
        cell.Avatar = new SceneObject(loop, "Avatar", null, cell.SceneObject).AddComponent<AvatarView>();
        cell.Avatar.AvatarImage = portrait;
        cell.RowBackground = background;
        cell.RowButton = tap;
        cell.PositionBackground = chip;
        cell.PositionLabel = position;
        cell.NameLabel = label;
        cell.RatingLabel = rating;
        cell.RatingBackground = badge;
        cell.SwapButton = swap;
        cell.ClearButton = clear;
        cell.HeaderLabel = header;
        cell.PlayerParts = parts;
        cell.ActionsRoom = actionsRoom;
        swap.Visible = false;
        clear.Visible = false;
        header.Visible = false;
        return cell;
    }

    /// <summary>The player's portrait, shown only where the row is asked to and the player has one.</summary>
    public AvatarView? Avatar { get; set; }

    /// <summary>Keeps the name clear of the swap and clear buttons laid over the row.</summary>
    public Panel? ActionsRoom { get; set; }

    /// <summary>Fills the row with a player; roster mode shows the contract, a free agent his asking price.</summary>
    public void SetPlayer(ILineupCellListener? listener, FootballPlayer player, Color color, bool isEditable, bool isRosterMode, bool isFreeAgent, bool isPlaying, bool showAvatar = false)
    {
        ArgumentNullException.ThrowIfNull(player);
        ShowAvatar(showAvatar ? player : null);
        _listener = listener;
        _onClear = null;
        Player = player;
        ClubColor = Components.HomeAccent.Readable(color);
        ShowParts(isHeader: false);
        if (PositionLabel is not null)
        {
            PositionLabel.TextColor = TeamTint.TextOn(ClubColor);
        }

        var theme = Theme.Require();
        CellWidgets.SetText(PositionLabel, PositionAcronym(player.playerPosition));
        CellWidgets.SetText(RatingLabel, player.GetFormattedRating());
        RatingColor = GradeColor(player);
        CellWidgets.SetText(NameLabel, NameText(player, isRosterMode, isFreeAgent));
        if (NameLabel is not null)
        {
            NameLabel.TextColor = theme.TextPrimary;
        }

        if (SwapButton is not null)
        {
            SwapButton.Visible = isEditable;
        }

        if (ClearButton is not null)
        {
            ClearButton.Visible = false;
        }

        SetActionsRoom();
        Background = isPlaying ? StarterBackgroundColor : RegularBackgroundColor;
    }

    /// <summary>A second line under the player's name: the club a search result plays for.</summary>
    public void SetSecondLine(string line)
    {
        if (Player is { } player)
        {
            CellWidgets.SetText(NameLabel, RichMarkup.Escape(player.Name) + "<br/>" + RichMarkup.Escape(line));
        }
    }

    /// <summary>A position block's header: its name in the club's colour and, where counted, " (n/req)".</summary>
    public void SetHeader(string text, Color color)
    {
        Player = null;
        ShowAvatar(null);
        _listener = null;
        ShowParts(isHeader: true);
        CellWidgets.SetText(HeaderLabel, RichMarkup.Escape(text));
        if (HeaderLabel is not null)
        {
            HeaderLabel.TextColor = Components.HomeAccent.Readable(color);
        }

        Background = Color.Transparent;
    }

    /// <summary>Shows the clear button, which takes the row's player out of the trade.</summary>
    public void EnableClearButton(Action<FootballPlayer> onClear)
    {
        _onClear = onClear;
        if (ClearButton is not null)
        {
            ClearButton.Visible = true;
        }

        if (SwapButton is not null)
        {
            SwapButton.Visible = false;
        }

        SetActionsRoom();
    }

    public void OnSwapClick()
    {
        if (Player is { } player)
        {
            _listener?.OnSwap(player);
        }
    }

    public void OnClearClick()
    {
        if (Player is { } player)
        {
            _onClear?.Invoke(player);
        }
    }

    public void OnRowClick()
    {
        if (Player is { } player)
        {
            OnTap?.Invoke(player);
        }
    }

    /// <summary>The row's name text: the contract in roster mode (bold when it runs out soon), the asking price for a free agent.</summary>
    public string NameText(FootballPlayer player, bool isRosterMode, bool isFreeAgent)
    {
        ArgumentNullException.ThrowIfNull(player);
        var name = RichMarkup.Escape(player.Name);
        if (isRosterMode)
        {
            var contract = player.CurrentContract;
            var shown = player.IsContractSoonExpiring() ? "<b>" + name + "</b>" : name;
            return shown + "<br/>" + ContractLine(contract);
        }

        return isFreeAgent ? name + "<br/>" + GetString("roster_asks_for", player.GetPlayerPrice()) : name;
    }

    /// <summary>
    /// "$2.5M · 3 yr left"; a deal that pays nothing (a drafted rookie's, a fill-in's) says so instead of "$0.0M",
    /// and a player without a contract shows none.
    /// </summary>
    public string ContractLine(SportsContract? contract)
    {
        if (contract is null)
        {
            return GetString("roster_no_contract");
        }

        var years = contract.remainingDuration.ToString(CultureInfo.CurrentCulture);
        return contract.money <= 0 ? GetString("roster_unpaid_contract_formatter", years) : GetString("roster_batter_name_formatter", contract.money, years);
    }

    /// <summary>The grade colour of a rating, as the game's rating chips show it; grey for an unrated rookie.</summary>
    public Color GradeColor(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var palette = Utils.ColorUtils.Find(Loop) ?? DefaultPalette;
        if (player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            return Theme.Require().TextSecondary;
        }

        var letter = LetterChip.LetterOf(player.GetPlayerRating());
        return letter[0] switch
        {
            'A' or 'B' => palette.GreenChipColor,
            'C' => palette.YellowChipColor,
            'D' => palette.OrangeChipColor,
            _ => palette.RedChipColor,
        };
    }

    private string PositionAcronym(int position)
    {
        var acronyms = GetStringArray("player_positions_acronyms");
        return position >= 0 && position < acronyms.Length ? acronyms[position] : string.Empty;
    }

    private void ShowParts(bool isHeader)
    {
        if (PlayerParts is not null)
        {
            PlayerParts.Visible = !isHeader;
        }

        if (HeaderLabel is not null)
        {
            HeaderLabel.Visible = isHeader;
        }

        if (RowButton is not null)
        {
            RowButton.Visible = !isHeader;
        }

        if (isHeader)
        {
            SwapButton!.Visible = false;
            ClearButton!.Visible = false;
        }
    }

    private void SetActionsRoom()
    {
        if (ActionsRoom is not null)
        {
            ActionsRoom.Width = (SwapButton?.Visible == true || ClearButton?.Visible == true) ? 120 : 0;
        }
    }

    private void ShowAvatar(FootballPlayer? player)
    {
        var shown = Avatar?.SetPlayer(player) == true;
        if (Avatar?.AvatarImage is { } image)
        {
            image.Visible = shown;
        }
    }
}
