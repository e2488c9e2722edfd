namespace ZorEngine20.Models.Game;

/// <summary>A season that takes game days made elsewhere (the playoffs engine appends its days through it).</summary>
public interface IGameDayCreator
{
    void AddNewGameDay<T>(T gameDay)
        where T : GameDay;
}
