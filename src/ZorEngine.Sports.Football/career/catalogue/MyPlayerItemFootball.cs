using System.Globalization;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.MyPlayer;

/// <summary>A career item's effects as a football player reads them.</summary>
public static class MyPlayerItemFootball
{
    extension(MyPlayerItem item)
    {
        /// <summary>The bonuses of at least 1 as "+n rating", joined by ", "; a passer's ratings have their own names.</summary>
        public string GetEffectsLabel(FootballPlayer footballPlayer, IStringProvider provider)
        {
            ArgumentNullException.ThrowIfNull(footballPlayer);
            ArgumentNullException.ThrowIfNull(provider);
            string[] labels = footballPlayer.IsQuarterback()
                ? ["my_player_passing_accuracy", "my_player_passing_range", "stats_rushing", "draft_defense", "draft_defense"]
                : ["draft_receiving", "draft_short_passing", "draft_long_passing", "stats_rushing", "draft_defense"];
            int[] bonuses = [item.Stat1Bonus, item.Stat2Bonus, item.Stat3Bonus, item.Stat4Bonus, item.Stat5Bonus];
            // A quarterback's last two ratings both read as defense: their bonuses are told as one.
            return string.Join(", ", bonuses
                .Select((bonus, index) => (bonus, label: labels[index]))
                .Where(entry => entry.bonus >= 1)
                .GroupBy(entry => entry.label, StringComparer.Ordinal)
                .Select(rating => string.Format(CultureInfo.CurrentCulture, "+{0} {1}", rating.Sum(entry => entry.bonus), provider.GetString(rating.Key))));
        }
    }
}
