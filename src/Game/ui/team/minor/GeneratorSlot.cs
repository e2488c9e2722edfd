using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>One generator card of the farm economy: its revenue type, its widgets' name, its title, hint, price and refusal texts and the farm team's levels of it.</summary>
public sealed record GeneratorSlot(int RevenueType, string Name, string TitleKey, string HintKey, string PriceKey, string RefusalKey, Func<MinorTeam, List<int>> Levels);
