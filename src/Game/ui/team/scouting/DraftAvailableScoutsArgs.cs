using Assets.Scripts.UI.Navigation;
using ZorEngine20.Models.Scouting;

namespace Assets.Scripts.UI.Screens;

/// <summary>Opens the hiring list or a holder's card for one job of the draft staff.</summary>
public sealed class DraftAvailableScoutsArgs(DraftScouts.ScoutType type) : INavigationArgs
{
    public DraftScouts.ScoutType Type { get; } = type;
}
