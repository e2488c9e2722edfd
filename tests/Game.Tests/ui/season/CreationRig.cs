using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.Scenes;
using Game.Tests.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.UI.Season;

/// <summary>
/// A new slot's franchise creation as the game opens it: the menu, a new game, the loading scene and the game
/// scene over a fresh save root, with the real engine behind. Analytics go to a recording sender.
/// </summary>
internal sealed class CreationRig : IDisposable
{
    private readonly SceneRig _rig = new();

    public CreationRig()
    {
        _rig.Store.Save(GameSettings.PREFS_SETTINGS, new GameSettings { HasAcceptedTerms = true }, false);
        _rig.StartMenu().OnNewGameClick();
        _rig.AdvanceToScene(SceneNames.Game);
        Session.Data.AnalyticsSender = Analytics;
        Screen = _rig.Screen<CreateTeamScreen>();
        GameId = Session.Data.GetLastGameSaveId()!;
    }

    /// <summary>The session the scenes were handed, the scene rig's own.</summary>
    public EngineSession Session => _rig.Session;

    public CreateTeamScreen Screen { get; }

    public RecordingAnalyticsSender Analytics { get; } = new();

    public string GameId { get; }

    public SceneRig Scene => _rig;

    public string? ShownToast => _rig.ShownToast;

    public string Translate(string key) => _rig.Translate(key);

    /// <summary>The slot's record file of the key is on disk.</summary>
    public bool HasRecord(string key) =>
        File.Exists(Path.Combine(_rig.Folder(SceneRig.SlotFolder(GameId)), key + SaveManager.RecordExtension));

    public City LeagueCity(string name) => Screen.ShownCities.Single(city => city.name == name);

    public City CustomCity => Screen.ShownCities[0];

    /// <summary>Opens the city's panel and fills the form; a typed city also gets its name, and a logo when one is given.</summary>
    public void Fill(City city, string teamName, string coachName, string cityName = "", string? logo = null)
    {
        Screen.OnCityClick(city);
        Screen.TeamNameInput!.Text = teamName;
        Screen.CoachNameInput!.Text = coachName;
        Screen.CityNameInput!.Text = cityName;
        if (logo is not null)
        {
            Screen.onLogoClick(logo);
        }
    }

    public void Validate()
    {
        _rig.OnLoop(Screen.OnValidateClick);
        _rig.PumpUntil(Screen.Pending);
        _rig.Clock.Advance();
    }

    public void Advance(int frames = 1) => _rig.Clock.Advance(frames);

    public void OnLoop(Action handler) => _rig.OnLoop(handler);

    public void Dispose() => _rig.Dispose();
}
