using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

/// <summary>The stadium's new name, cleaned by the sheet's rule; the stadiums are saved.</summary>
internal sealed class StadiumRenameCommand(Stadium stadium, string? name) : SessionCommand<string>("stadium renamed")
{
    private readonly Stadium _stadium = stadium ?? throw new ArgumentNullException(nameof(stadium));

    // The sheet's rule turns a name it refuses into null; the same name again has nothing to save.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        name is null ? CommandRefusal.Translated("stadium_rename_invalid") : name == _stadium.Name ? CommandRefusal.Silent : null;

    protected internal override string Apply(EngineSession session)
    {
        _stadium.Name = name;
        return name!;
    }

    protected internal override void Save(EngineSession session, string result) => session.Stadiums.StadiumContainer.SaveListStadiums();
}
