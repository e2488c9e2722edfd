using Assets.Scripts.UI.Dialogs;

namespace Assets.Scripts.UI.Screens;

/// <summary>The coaching styles of a team: one offensive and one defensive, picked from their string arrays.</summary>
public sealed class CoachingStyleSheet : GameBottomSheet
{
    public string[] OffenseOptions { get; private set; } = [];

    public string[] DefenseOptions { get; private set; } = [];

    private int selectedOffense;
    private int selectedDefense;

    /// <summary>What the validation button does: the owning screen applies the two choices.</summary>
    public Action? OnValidate { get; set; }

    public Myra.Graphics2D.UI.Button? ValidateButton { get; set; }

    /// <summary>Redraws the two choices after a change.</summary>
    public Action? OnChanged { get; set; }

    public override void Show()
    {
        base.Show();
        OffenseOptions = GetStringArray("offense_strategies");
        DefenseOptions = GetStringArray("defense_strategies");
        OnChanged?.Invoke();
    }

    public int GetCurrentOffenseCoachingStyle() => selectedOffense;

    public int GetCurrentDefenseCoachingStyle() => selectedDefense;

    public void SetCurrentCoachingStyle(FootballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        selectedOffense = team.CoachingOffenseStrategy;
        selectedDefense = team.CoachingDefenseStrategy;
        OnChanged?.Invoke();
    }

    public void SelectOffense(int index)
    {
        selectedOffense = index;
        OnChanged?.Invoke();
    }

    public void SelectDefense(int index)
    {
        selectedDefense = index;
        OnChanged?.Invoke();
    }
}
