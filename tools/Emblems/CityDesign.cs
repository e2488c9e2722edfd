namespace Emblems;

/// <summary>One city background: sky colours, the skyline's two layers, and the features that set it apart.</summary>
internal sealed record CityDesign(
    string ResourceName,
    Rgba SkyTop,
    Rgba SkyBottom,
    Rgba Far,
    Rgba Near,
    Rgba Lights,
    CityFeatures Features,
    int Seed,
    int TallestNear = 420);
