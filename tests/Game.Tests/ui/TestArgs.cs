/*
 * Carries one text as navigation arguments, compared by value because it is a record.
 */
using Assets.Scripts.UI.Navigation;

namespace Game.Tests.UI;

internal sealed record TestArgs(string Value) : INavigationArgs;
