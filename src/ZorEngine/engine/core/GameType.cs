namespace ZorEngine20;

/// <summary>The sport the engine runs; Racing is declared and read by no code.</summary>
public enum GameType
{
    Baseball = 0,
    Basketball = 1,
    Football = 2,
    Hockey = 3,
    Soccer = 4,
    Racing = 5,
}
