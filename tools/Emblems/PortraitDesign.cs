namespace Emblems;

/// <summary>One default portrait: who is drawn (colours, hair and beard style) on which background.</summary>
internal sealed record PortraitDesign(string Key, bool Female, Rgba Skin, Rgba Hair, Rgba Shirt, Rgba Background, int HairStyle, int Beard, int Collar);
