using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The front office's rules: the next pick's text and the change of the coaching styles.</summary>
public static class FrontOfficeRules
{
    /// <summary>The club's next pick as an ordinal ("1st" for order 0); none without a pick or from the draft day on.</summary>
    public static string? NextPick(int draftOrder, int currentDay, int draftDay) =>
        draftOrder < 0 || currentDay >= draftDay ? null : Strings.getOrdinalFor(draftOrder + 1);

    /// <summary>Stores the styles; a unit whose style changes forgets what its play learner knew, an unchanged one keeps it.</summary>
    public static void ChangeCoachingStyles(FootballTeam team, int offense, int defense)
    {
        ArgumentNullException.ThrowIfNull(team);
        team.ChangeCoachingStyles(offense, defense);
    }

    /// <summary>The fans card's bonus: five per full 66 fans.</summary>
    public static int FansBonus(int popularity) => popularity / FansCard.LevelFans * 5;
}
