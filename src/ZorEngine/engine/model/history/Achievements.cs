namespace ZorEngine20.Models.Game;

/// <summary>The achievements catalogue, authored as data and handed to the facade and the achievements engine.</summary>
public sealed class Achievements
{
    public List<Achievement> ListAchievements { get; set; } = [];

    /// <summary>The first achievement with this id; null when the catalogue has none.</summary>
    public Achievement? GetAchievementById(string id) => ListAchievements.FirstOrDefault(achievement => achievement.Id == id);
}
