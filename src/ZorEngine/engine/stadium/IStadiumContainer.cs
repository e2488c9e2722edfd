using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Game;

/// <summary>The stadium records of the current save slot, loaded on first use and saved when asked.</summary>
public interface IStadiumContainer
{
    /// <summary>Every club's stadium; null when the slot holds none.</summary>
    List<Stadium>? GetListStadiums();

    /// <summary>Saves the list in memory as "PREFS_STADIUMS"; nothing when none is loaded.</summary>
    void SaveListStadiums();

    /// <summary>The given list replaces the one in memory, then is saved.</summary>
    void SaveListStadiums(List<Stadium> listStadiums);

    void DeleteStadiums();

    /// <summary>The team's stadium, or null when the team has none.</summary>
    Stadium? GetStadiumByTeamId(string? teamId);

    /// <summary>The first stadium of the team, or null.</summary>
    Stadium? GetNullableStadiumByTeamId(string? teamId);

    /// <summary>Forgets every record in memory, so that the next use reads the slot.</summary>
    void RestartGame();

    /// <summary>The stadium's monuments, loaded on first use; an empty list when the slot holds none.</summary>
    List<StadiumSouvenir> GetListSouvenirs();

    /// <summary>Saves the monuments in memory as "PREFS_STADIUM_SOUVENIRS".</summary>
    void SaveListSouvenirs();

    /// <summary>The running cooking show, or null when none is saved.</summary>
    StadiumChefChallenge? GetChefChallenge();

    /// <summary>The given show replaces the one in memory, then is saved.</summary>
    void SaveChefChallenge(StadiumChefChallenge challenge);

    /// <summary>Deletes the saved cooking show.</summary>
    void ResetChefChallenge();
}
