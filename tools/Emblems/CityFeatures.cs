/*
 * Bits that a city design combines with | and CitySet.Render tests one at a time, so a new feature
 * needs an unused power of two.
 */
namespace Emblems;

[Flags]
internal enum CityFeatures
{
    None = 0,
    Mountains = 1,
    Water = 2,
    Bridge = 4,
    Spire = 8,
    Palms = 16,
    Domes = 32,
    Moon = 64,
    Sun = 128,
    Hills = 256,
}
