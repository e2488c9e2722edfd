namespace ZorEngine20.Models.Game.Legacy;

/// <summary>
/// The candidates for a date as the user browses them: the other gender than the career player's first, one at
/// a time, wrapping at both ends, and the other gender on demand from its first candidate.
/// </summary>
public sealed class LegacyCandidatePicker
{
    private readonly IReadOnlyList<LegacyNpc> _candidates;

    public LegacyCandidatePicker(IReadOnlyList<LegacyNpc> candidates, int playerGender)
    {
        ArgumentNullException.ThrowIfNull(candidates);
        _candidates = candidates;
        SelectedGender = playerGender == NpcBase.GENDER_MALE ? NpcBase.GENDER_FEMALE : NpcBase.GENDER_MALE;
    }

    public int SelectedGender { get; private set; }

    /// <summary>The position among the candidates of the shown gender.</summary>
    public int SelectedIndex { get; private set; }

    public IReadOnlyList<LegacyNpc> Shown => _candidates.Where(candidate => candidate.Gender == SelectedGender).ToList();

    public LegacyNpc? Selected => Shown is { Count: > 0 } shown ? shown[SelectedIndex] : null;

    /// <summary>One step back (-1) or on (+1) among the shown gender, wrapping.</summary>
    public void Move(int step)
    {
        var count = Shown.Count;
        if (count > 0)
        {
            SelectedIndex = (((SelectedIndex + step) % count) + count) % count;
        }
    }

    public void ChangeGender()
    {
        SelectedGender = SelectedGender == NpcBase.GENDER_MALE ? NpcBase.GENDER_FEMALE : NpcBase.GENDER_MALE;
        SelectedIndex = 0;
    }
}
