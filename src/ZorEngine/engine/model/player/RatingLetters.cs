namespace ZorEngine20.Models.Game;

/// <summary>The school letter of a rating, as the possession sports' screens and draft show it.</summary>
public static class RatingLetters
{
    private static readonly (int Above, string Letter)[] Letters = [(95, "A+"), (90, "A"), (85, "B+"), (80, "B"), (70, "C+"), (60, "C"), (50, "D")];

    /// <summary>The letter of the first band the rating is above; "F" below them all.</summary>
    public static string Of(int rating)
    {
        foreach (var (above, letter) in Letters)
        {
            if (rating > above)
            {
                return letter;
            }
        }

        return "F";
    }
}
