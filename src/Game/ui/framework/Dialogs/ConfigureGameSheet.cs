using Assets.Scripts.UI.Screens;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The options of a new league: difficulty, game mode and six switches. It only keeps the choices; the
/// franchise creation reads them when the franchise is validated. Nothing is saved here.
/// </summary>
public sealed class ConfigureGameSheet : GameBottomSheet
{
    public const string DifficultiesKey = "create_team_difficulties";
    public const string ModesKey = "create_team_modes";

    /// <summary>Told when the sheet is validated.</summary>
    public CreateTeamScreen? ParentScreen { get; set; }

    public ToggleSwitch? UseRandomRostersToggle { get; set; }

    public ToggleSwitch? InjuriesToggle { get; set; }

    public ToggleSwitch? GodModeToggle { get; set; }

    public ToggleSwitch? OwnerToggle { get; set; }

    public ToggleSwitch? DefaultAvatarsToggle { get; set; }

    public ToggleSwitch? DraftLotteryToggle { get; set; }

    public Label? DifficultyLabel { get; set; }

    public Label? GameModeLabel { get; set; }

    public GameBottomSheet? SelectDifficultyDialog { get; set; }

    public GameBottomSheet? SelectGameModeDialog { get; set; }

    public ConfigurationDifficulty SelectedDifficulty { get; set; }

    public GameMode SelectedGameMode { get; set; }

    /// <summary>The plain texts the two labels show.</summary>
    public string DifficultyText { get; private set; } = string.Empty;

    public string GameModeText { get; private set; } = string.Empty;

    public void UpdateUi()
    {
        DifficultyText = Entry(DifficultiesKey, (int)SelectedDifficulty);
        GameModeText = Entry(ModesKey, (int)SelectedGameMode);
        if (DifficultyLabel is not null)
        {
            Theme.Require().SetText(DifficultyLabel, DifficultyText);
        }

        if (GameModeLabel is not null)
        {
            Theme.Require().SetText(GameModeLabel, GameModeText);
        }
    }

    public void OnSelectDifficultyClick() => SelectDifficultyDialog?.Show();

    public void OnSelectGameModeClick() => SelectGameModeDialog?.Show();

    public void ChangeDifficulty(int value)
    {
        SelectedDifficulty = (ConfigurationDifficulty)value;
        SelectDifficultyDialog?.Hide(true);
        UpdateUi();
    }

    /// <summary>Takes one of the four modes; a value outside them changes nothing.</summary>
    public void ChangeGameMode(int value)
    {
        if (!Enum.IsDefined((GameMode)value))
        {
            return;
        }

        SelectedGameMode = (GameMode)value;
        SelectGameModeDialog?.Hide(true);
        UpdateUi();
    }

    public static void ToggleToggle(ToggleSwitch toggle)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        toggle.IsOn = !toggle.IsOn;
    }

    public void OnValidateClick()
    {
        Hide(true);
        ParentScreen?.OnConfigurationDone();
    }

    public override void Show()
    {
        UpdateUi();
        base.Show();
    }

    private string Entry(string arrayKey, int index)
    {
        var entries = GetStringArray(arrayKey);
        return index >= 0 && index < entries.Length ? entries[index] : string.Empty;
    }
}
