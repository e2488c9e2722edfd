using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>One tab of the club rankings: its caption, the clubs in its order and the figure it shows.</summary>
public sealed record TeamRankingTab(string CaptionKey, Func<FootballSeason, List<FootballTeam>> Order, Func<FootballTeam, string> Figure);
