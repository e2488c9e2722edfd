namespace Assets.Scripts.UI.Screens;

/// <summary>One tab of the player leaders: its caption, the players it considers, its key (descending) and the figure it shows.</summary>
public sealed record PlayerRankingTab(string CaptionKey, Func<FootballPlayer, bool> Considers, Func<FootballPlayer, double> Key, Func<FootballPlayer, string> Figure);
