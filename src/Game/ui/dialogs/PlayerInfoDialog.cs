using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>A player's contract card: name, age line, college, current contract and the extension already agreed.</summary>
public sealed class PlayerInfoDialog : GameBottomSheet
{
    public const int HeightWithExtension = 614;
    public const int HeightWithoutExtension = 514;

    public Widget? DialogLayout { get; set; }

    public Label? PlayerName { get; set; }

    public Label? PlayerAge { get; set; }

    public Label? PlayerUniversity { get; set; }

    public Label? PlayerContractMoney { get; set; }

    public Label? PlayerContractDuration { get; set; }

    public Label? ExtensionContractTitle { get; set; }

    public Label? ExtensionContractMoney { get; set; }

    public Label? ExtensionContractDuration { get; set; }

    public Widget? OfferContractButton { get; set; }

    /// <summary>Why an own player's contract cannot be extended yet, where the offer button would stand.</summary>
    public Label? ExtensionNote { get; set; }

    /// <summary>What the offer button does: the owning screen's contract offer.</summary>
    public Action? OnOffer { get; set; }

    /// <summary>The college names by id; none until the universities are loaded.</summary>
    public Func<int, (string Name, Microsoft.Xna.Framework.Color Color)?>? UniversityMetadatas { get; set; }

    public void Show(FootballSeason season, SportsPlayer player, SportsTeam team, bool isPlayerTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        Show();
        var theme = Theme.Require();
        if (PlayerName is not null)
        {
            theme.SetText(PlayerName, RichMarkup.Escape(string.IsNullOrEmpty(player.Nickname) ? player.Name : player.Name + " \"" + player.Nickname + "\""));
            PlayerName.TextColor = Components.HomeAccent.Readable(Views.TeamColors.Of(Session.Data, team.Color));
        }

        Set(theme, PlayerAge, GetString("contract_player_age_formatter", player.Age, player.Popularity, PotentialText(player), player.CupTitles));
        ShowUniversity(theme, player);
        Set(theme, PlayerContractMoney, MoneyText(season, player.CurrentContract?.money ?? 0));
        Set(theme, PlayerContractDuration, DurationText(season, player.CurrentContract));

        var extension = player.NextContract;
        foreach (var widget in new Widget?[] { ExtensionContractTitle, ExtensionContractMoney, ExtensionContractDuration })
        {
            if (widget is not null)
            {
                widget.Visible = extension is not null;
            }
        }

        if (extension is not null)
        {
            Set(theme, ExtensionContractMoney, GetString("contract_money_formatter", extension.money));
            Set(theme, ExtensionContractDuration, GetString("contract_duration_formatter", extension.duration, YearWord(extension.duration)));
        }

        if (DialogLayout is not null)
        {
            DialogLayout.Height = extension is null ? HeightWithoutExtension : HeightWithExtension;
        }

        if (OfferContractButton is not null)
        {
            OfferContractButton.Visible = isPlayerTeam && player.isEligibleForExtension() && !IsCareerMode(season);
        }

        var note = isPlayerTeam && !IsCareerMode(season) ? ExtensionNoteText(player) : null;
        if (ExtensionNote is not null)
        {
            ExtensionNote.Visible = note is not null;
            Set(theme, ExtensionNote, note ?? string.Empty);
        }
    }

    /// <summary>
    /// An own player whose extension is not open yet: the years his contract still runs before it opens. None when
    /// it is open, already signed, or he has no contract to extend.
    /// </summary>
    public string? ExtensionNoteText(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player is { NextContract: null, CurrentContract: { remainingDuration: > 1 } contract } && !contract.isMinorTeam
            ? GetString("contract_extension_not_yet", contract.remainingDuration)
            : null;
    }

    public void OnOfferClick() => OnOffer?.Invoke();

    /// <summary>The contract money; in the college mode amounts read in thousands ("K") instead of millions.</summary>
    public string MoneyText(FootballSeason season, double money)
    {
        var text = GetString("contract_money_formatter", money);
        return season.IsCollegeMode ? text.Replace('M', 'K') : text;
    }

    /// <summary>The duration line: expiring soon on offseason days 0 to 2, international, or the years left.</summary>
    /// <summary>The seasons of growth a player has left out of five; none left reads as grown rather than as "0/5".</summary>
    // Only rookies are drawn a potential and it is spent a season at a time, so a good veteran stands at zero.
    public string PotentialText(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.Potential > 0 ? GetString("contract_player_potential", player.Potential) : GetString("contract_player_grown");
    }

    public string DurationText(FootballSeason season, SportsContract? contract)
    {
        if (contract is null)
        {
            return string.Empty;
        }

        if (!contract.isInternational && contract.remainingDuration == 1 && season.IsOffseason && season.OffseasonDay is >= 0 and <= 2)
        {
            return GetString("contract_duration_expire_soon");
        }

        return contract.isInternational
            ? GetString("contract_duration_international")
            : GetString("contract_duration_formatter", contract.remainingDuration, YearWord(contract.remainingDuration));
    }

    private static bool IsCareerMode(FootballSeason season) =>
        season.SeasonConfig?.IsMyFranchisePlayerMode == true || season.SeasonConfig?.IsCoachCareerMode == true;

    private string YearWord(int years) => GetString("contract_year") + (years >= 2 ? "s" : string.Empty);

    private void ShowUniversity(Theme theme, SportsPlayer player)
    {
        if (PlayerUniversity is null)
        {
            return;
        }

        var university = player.UniversityId >= 0 ? UniversityMetadatas?.Invoke(player.UniversityId) : null;
        PlayerUniversity.Visible = university is not null;
        if (university is { } found)
        {
            theme.SetText(PlayerUniversity, found.Name);
            PlayerUniversity.TextColor = found.Color;
        }
    }

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
