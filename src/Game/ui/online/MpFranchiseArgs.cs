using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>Opens the franchise screen on one franchise of the catalogue.</summary>
public sealed record MpFranchiseArgs(int FranchiseId) : INavigationArgs;
