using ZorEngine20.Game.Soccer;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Models.MyPlayer.Implementation;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>Soccer: its store with the match constants, its save records, its team data with the countries, its players and matches.</summary>
// No screen offers soccer and its league is not built: clubs and matches are made through the match runner.
public sealed class SoccerModule : SportModule
{
    /// <summary>The one soccer module of the process.</summary>
    public static readonly SoccerModule Instance = new();

    private SoccerModule()
        : base(GameType.Soccer)
    {
        Word = "football";
        PlayerKinds = [new SportsPlayerKind(typeof(SoccerPlayer))];
        LowOffer = (0.8, 100, 75);
        RefusesOneSidedTrades = false;
    }

    internal override IMyPlayerSportsEngine CareerEngine(EngineSession session) => new MyPlayerSoccerEngine();

    internal override void TakeStore(EngineSession session, IDataSaver saver) => session.Soccer.Init(saver);

    internal override void LoadResources(EngineSession session) => session.Soccer.LoadAssets();

    internal override TeamData ReadTeamData() => JsonConverter.FromResFile<SoccerTeamData>(SoccerDataContainer.TeamsResource);

    // A sport's first kind takes its game type's number. Codes never change once used.
    internal override void RegisterSaveTypes()
    {
        SaveFormat.RegisterSubtype<SportsPlayer, SoccerPlayer>(4);
        SaveFormat.RegisterSubtype<SportsTeam, SoccerTeam>(4);
        SaveFormat.RegisterSubtype<GameScore, SoccerGameScore>(4);
        SaveFormat.RegisterSubtype<GameDay, SoccerGameDay>(4);
    }
}
