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

    public SouvenirMonumentType Type { get; set; }

    public List<string> Descriptions { get; set; } = [];

    public List<string> ListAllStarSections { get; set; } = [];

    public List<string> ListMvpSections { get; set; } = [];

    public List<string> ListPlayerYearSections { get; set; } = [];

    public List<string> ListDefenderYearSections { get; set; } = [];

    public List<string> ListPlayerAndDefenderYearSections { get; set; } = [];

    /// <summary>
    /// A description drawn from the templates for the honoured entity; football fills no position, so a template
    /// that needs one is cut before it.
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

    private static string FirstPiece(string[] pieces) => pieces.Length == 0 ? string.Empty : pieces[0];
}
