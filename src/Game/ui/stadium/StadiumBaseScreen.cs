using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The base of every stadium screen: on each entry, after the franchise's records, it loads the coached club's
/// stadium (repaired when missing) and the stadium asset.
/// </summary>
public abstract class StadiumBaseScreen : AbstractPlayerScreen
{
    protected Stadium? stadium;

    protected StadiumData? stadiumData;

    /// <summary>The theme the screen's template drew with.</summary>
    public Theme? Theme { get; set; }

    /// <summary>The purchase or change being made: a tap meanwhile does nothing.</summary>
    public Task Pending { get; protected set; } = Task.CompletedTask;

    protected SessionCommands Commands => Session.Commands;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        var engine = Session.Stadiums;
        stadium = engine.StadiumContainer.GetStadiumByTeamId(coachTeam?.Id);
        stadiumData = engine.StadiumData;
    }

    /// <summary>Writes the slot's stadiums as they are in memory.</summary>
    public void SaveListStadiums() => Session.Stadiums.StadiumContainer.SaveListStadiums();

    protected void SetText(Label? label, string text)
    {
        if (label is not null && Theme is not null)
        {
            Theme.SetText(label, text);
        }
    }
}
