using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Stadium;

/// <summary>The description templates of one kind of monument; NAME, SECTION and POSITION are filled, {a|b} drawn.</summary>
public sealed class SouvenirTextMetadata
{
    private const string NameToken = "NAME";
    private const string SectionToken = "SECTION";
    private const string PositionToken = "POSITION";
    private const string Paragraph = "<p>";
    private const string AllStarCountToken = "AS";
    private const string AllStarToken = "ALL_STAR";
    private const string DefenderToken = "DEFENDER";
    private const string PositionYearToken = "POSITIONYEAR";

    public SouvenirMonumentType Type { get; set; }

    public List<string> Descriptions { get; set; } = [];

    public List<string> ListAllStarSections { get; set; } = [];

    public List<string> ListMvpSections { get; set; } = [];

    public List<string> ListPlayerYearSections { get; set; } = [];

    public List<string> ListDefenderYearSections { get; set; } = [];

    public List<string> ListPlayerAndDefenderYearSections { get; set; } = [];

    /// <summary>
    /// A description drawn from the templates for the honoured entity; a player of a sport that tells no honours
    /// (football) fills no position, so a template that needs one is cut before it.
    /// </summary>
    public string GenerateDescription(SouvenirType souvenirType, string entityName, SouvenirSection section, object? entity, BaseProceduralTextEngine proceduralText)
    {
        if (Descriptions.Count == 0)
        {
            throw new InvalidOperationException("The monument type " + Type + " has no description to draw from.");
        }

        var text = Descriptions.Sample().Replace(NameToken, entityName, StringComparison.Ordinal).Replace(SectionToken, section.ToString(), StringComparison.Ordinal);
        if (text.Contains(Paragraph, StringComparison.Ordinal) && souvenirType is SouvenirType.ROY or SouvenirType.CUP)
        {
            text = FirstPiece(text.Split(Paragraph, StringSplitOptions.RemoveEmptyEntries)) + ".";
        }

        if (entity is SportsPlayer player)
        {
            if (!string.IsNullOrEmpty(player.Nickname))
            {
                text = text.Replace(entityName, entityName + " aka " + player.Nickname, StringComparison.Ordinal);
            }

            if (player.SouvenirHonours() is { } honours)
            {
                text = WithHonours(text, honours);
            }

            text = BaseProceduralTextEngine.ReplaceGenderTexts(text.Replace(NameToken, entityName, StringComparison.Ordinal), player);
        }

        if (souvenirType == SouvenirType.COTY)
        {
            text = text.Replace(PositionToken, "coach", StringComparison.Ordinal);
        }

        var position = text.IndexOf(PositionToken, StringComparison.Ordinal);
        if (position >= 0)
        {
            text = text[..position].TrimEnd() + ".";
        }

        text = text.Replace(Paragraph, string.Empty, StringComparison.Ordinal);
        return proceduralText.ReplaceAlternativeTexts(text, '|');
    }

    // The sections are drawn in the written order: all-star, MVP, then defender and position of the year.
    private string WithHonours(string text, SouvenirHonours honours)
    {
        // The all-star mark only places the section: it goes whether a section follows or not, never shown as it stands.
        text = text.Replace(PositionToken, honours.PositionLabel, StringComparison.Ordinal).Replace(AllStarToken, string.Empty, StringComparison.Ordinal);
        if (honours.AllStarTitles >= 1)
        {
            text += " " + Drawn(ListAllStarSections).Replace(AllStarCountToken, honours.AllStarTitles.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        if (honours.IsMvp)
        {
            text += " " + Drawn(ListMvpSections);
        }

        if (honours.DefenderTitles >= 1 && honours.PositionYearTitles >= 1)
        {
            text += " " + Drawn(ListPlayerAndDefenderYearSections)
                .Replace(PositionYearToken, honours.PositionYearTitles.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace(DefenderToken, honours.DefenderTitles.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        return text;
    }

    // An authored list left empty adds nothing rather than stopping the monument.
    private static string Drawn(List<string> sections) => sections.Count == 0 ? string.Empty : sections.Sample();

    private static string FirstPiece(string[] pieces) => pieces.Length == 0 ? string.Empty : pieces[0];
}
