namespace ZorEngine20.Models.Game;

/// <summary>A player of a user-made roster or draft class, before he becomes a real player.</summary>
public interface ICustomRosterPlayer
{
    string Id { get; }

    string? Name { get; }
}

/// <summary>A user-made draft class: its identity and version, and the players the user put in it.</summary>
public abstract class ImportedDraftClass
{
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string? Name { get; set; } = "Custom draft class";

    public double Version { get; set; }

    public abstract int GetPlayersCount();

    public abstract List<ICustomRosterPlayer> GetListPlayers();

    public abstract void AddNewPlayer(ICustomRosterPlayer player);

    public abstract void RemovePlayer(ICustomRosterPlayer player);

    public abstract void DeleteAllPlayers();
}
