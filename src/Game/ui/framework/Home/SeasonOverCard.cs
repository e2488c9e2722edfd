using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Components;

// Stands for the end-of-season screen on the home screen until that screen is part of the game: the champion and
// the coach team's record, with nothing to tap.
/// <summary>The finished season: who won it and how the coach team did.</summary>
public sealed class SeasonOverCard : QuorvelComponent
{
    public Label? Title { get; set; }

    public Label? ChampionText { get; set; }

    public Label? RecordText { get; set; }

    public void UpdateUi(FootballSeason season, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var theme = Theme.Require();
        if (Title is not null)
        {
            theme.SetText(Title, GetString("season_over_title").ToUpperInvariant());
        }

        var champion = season.PlayoffsChampionTeamId is { } id ? season.getTeamById(id) : null;
        if (ChampionText is not null)
        {
            theme.SetText(ChampionText, champion is null
                ? GetString("season_over_no_champion")
                : champion.Id == coachTeam.Id
                    ? GetString("season_over_coach_champion", Platform.RichMarkup.Escape(champion.teamCompleteName))
                    : GetString("season_over_champion", Platform.RichMarkup.Escape(champion.teamCompleteName)));
        }

        if (RecordText is not null)
        {
            theme.SetText(RecordText, GetString("season_over_record", NextGameCard.FormatRecord(season.getTeamStatsById(coachTeam.Id))));
        }
    }
}
