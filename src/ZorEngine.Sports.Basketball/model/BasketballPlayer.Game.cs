using ZorEngine20.Models.Game;
namespace ZorEngine20.Models.Basketball;

// The in-game energy gauge and the end of a game for one player. The gauge's ceiling grows with the level.
public sealed partial class BasketballPlayer
{
    private const int ScorerEnergyBonus = 10;
    private const int ScorerCareerPoints = 21;
    private const int GameMorale = 10;
    private const int RestedEnergy = 25;
    private const int TiredEnergy = 40;
    private const int FreshEnergy = 80;

    // The game that last asked for this player's line, and that line: an action asks for several lines, and a
    // search among the game's lines for each was a twentieth of a game's time. Neither is saved.
    internal object? LineGame;

    internal BasketGameStats? Line;

    /// <summary>The ceiling of the in-game energy: 20 a level above 20.</summary>
    [MessagePack.IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public int MaxGameEnergy => (20 * PlayerLevel) + 20;

    /// <summary>The gauge at tip-off, from the player's energy; a proven scorer starts with 10 more.</summary>
    public void ResetGameEnergy() => GameEnergy = FreshGameEnergy();

    /// <summary>Every other tick of play costs the energy asked.</summary>
    public void UseGameEnergy(int amount) => UseGameEnergy(amount, RandomExtension.CurrentDraws());

    /// <summary>As <see cref="UseGameEnergy(int)"/>, on draws the caller took once for all the players of a tick.</summary>
    internal void UseGameEnergy(int amount, ThreadDraws draws)
    {
        // Without a branch: the coin is a fair one, so a branch on it would be mispredicted every other tick.
        // The mask is all ones when the roll is below 50 (rolls run from 1 to 100) and zero otherwise.
        var mask = (draws.RollD100() - 50) >> 31;
        var tired = Math.Max(0, GameEnergy - amount);
        GameEnergy += (tired - GameEnergy) & mask;
    }

    /// <summary>As <see cref="UseGameEnergy(int)"/>, with the tick's coin already tossed: 1 tires, 0 spares.</summary>
    internal void UseGameEnergy(int amount, int coin)
    {
        // Without a branch, as above: the mask is all ones for a coin of 1.
        var tired = Math.Max(0, GameEnergy - amount);
        GameEnergy += (tired - GameEnergy) & -coin;
    }

    public void RegenGameEnergy(int amount) => GameEnergy = Math.Min(GameEnergy + amount, MaxGameEnergy);

    /// <summary>Half time gives back at least half of a fresh gauge.</summary>
    public void ResetHalfGameEnergy() => GameEnergy = Math.Max(GameEnergy, FreshGameEnergy() / 2);

    /// <summary>The player's end of a game: morale by the result, then games, energy and rest by whether he played.</summary>
    public void FinishGame(bool hasTeamWon, bool hasPlayed, int gameScore, bool isStarter)
    {
        addOrRemoveMorale(hasTeamWon ? GameMorale : -GameMorale);
        if (hasPlayed)
        {
            SeasonGames++;
            if (GameEnergy < TiredEnergy)
            {
                addOrRemoveEnergy(-3);
            }
            else if (GameEnergy > FreshEnergy)
            {
                addOrRemoveEnergy(2);
            }
        }
        else
        {
            addOrRemoveEnergy(RestedEnergy);
        }

        RestForInjury(hasPlayed);
        if (isStarter)
        {
            SeasonStartedGames++;
        }

        LastGameScore = Math.Max(LastGameScore, gameScore);
    }

    private int FreshGameEnergy()
    {
        var energy = Math.Min(MaxGameEnergy, (int)(1.5 * Energy));
        return GetCareerPointsMade() >= ScorerCareerPoints ? energy + ScorerEnergyBonus : energy;
    }
}
