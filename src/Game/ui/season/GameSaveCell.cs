using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;
using ZorEngine20.Models;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One save slot in the save list: its team's logo and name, and its day with at most one difficulty text
/// and one mode text behind it. A click on the card loads the slot; its delete button asks first.
/// </summary>
public sealed class GameSaveCell : QuorvelComponent
{
    public const string DayFormatterKey = "day_formatter";
    public const string UnnamedTeamKey = "load_game_unnamed_team";

    // First match wins in each table: a dynamic-difficulty save also marked hard shows only the dynamic text.
    private static readonly (Func<GameSaveMetadata, bool> Applies, string Key)[] DifficultyTexts =
    [
        (save => save.IsDynamicDifficultyOn, "load_game_difficulty_dynamic"),
        (save => save.IsHardMode, "load_game_difficulty_hard"),
        (save => save.IsExtremeMode, "load_game_difficulty_extreme"),
    ];

    private static readonly (Func<GameSaveMetadata, bool> Applies, string Key)[] ModeTexts =
    [
        (save => save.IsCareerMode, "load_game_career_mode"),
        (save => save.IsMyPlayerMode, "load_game_my_player"),
    ];

    private LoadGamesScreen? loadGamesScreen;
    private GameSaveMetadata? gameSaveMetadata;

    public TeamLogoView? TeamLogo { get; set; }

    public Label? TeamName { get; set; }

    public Label? TeamCurrentDay { get; set; }

    /// <summary>The whole card: a click loads the slot.</summary>
    public Button? Button { get; set; }

    public Button? DeleteButton { get; set; }

    /// <summary>The screen that owns the cell.</summary>
    public LoadGamesScreen? Screen => loadGamesScreen;

    /// <summary>The slot the cell shows.</summary>
    public GameSaveMetadata? GameSave => gameSaveMetadata;

    /// <summary>The day line as shown, in plain text.</summary>
    public string DayText { get; private set; } = string.Empty;

    public void SetGameSave(LoadGamesScreen screen, GameSaveMetadata gameSave)
    {
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(gameSave);
        var theme = Theme.Require();
        TeamLogo?.Show(gameSave.TeamLogo, gameSave.TeamName, TeamTint.Of(Session.Data, gameSave.TeamColor));
        if (TeamName is not null)
        {
            var name = string.IsNullOrEmpty(gameSave.TeamName) ? GetString(UnnamedTeamKey) : RichMarkup.Escape(gameSave.TeamName);
            theme.SetText(TeamName, name);
        }

        DayText = DescribeDay(gameSave);
        if (TeamCurrentDay is not null)
        {
            theme.SetText(TeamCurrentDay, DayText);
        }

        loadGamesScreen = screen;
        gameSaveMetadata = gameSave;
    }

    public void OnDeleteSaveClick()
    {
        if (loadGamesScreen is not null && gameSaveMetadata is not null)
        {
            loadGamesScreen.OnDeleteClick(gameSaveMetadata);
        }
    }

    private string DescribeDay(GameSaveMetadata gameSave) =>
        GetString(DayFormatterKey, gameSave.SeasonDay + 1) + FirstText(DifficultyTexts, gameSave) + FirstText(ModeTexts, gameSave);

    private string FirstText((Func<GameSaveMetadata, bool> Applies, string Key)[] table, GameSaveMetadata gameSave)
    {
        foreach (var (applies, key) in table)
        {
            if (applies(gameSave))
            {
                return GetString(key);
            }
        }

        return string.Empty;
    }
}
