using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Images;

/// <summary>The files of custom logos and avatars: cut, shrunk and written whole, or read back.</summary>
public static class TeamImageStore
{
    /// <summary>
    /// Crops (square: the shorter side, centred across, from the top), shrinks a square larger than
    /// maxSize to maxSize, and writes it as PNG over any file at the path.
    /// </summary>
    /// <exception cref="ArgumentException">The path is not a file inside the folder.</exception>
    public static void SaveImageToFile(string folder, string path, int maxSize, bool isSquare, RgbaImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (!TeamImagePaths.IsInside(folder, path))
        {
            throw new ArgumentException("The picture path is not inside " + folder + ": " + TeamImagePaths.Quote(path), nameof(path));
        }

        Directory.CreateDirectory(folder);
        var plan = CropPlan.For(image.Width, image.Height, maxSize, isSquare);
        var cropped = ImageOps.Crop(image, plan.Crop);
        var stored = plan.Resizes ? ImageOps.ResizeNearest(cropped, plan.OutputWidth, plan.OutputHeight) : cropped;
        File.WriteAllBytes(path, ImageEncoder.EncodePng(stored));
    }

    /// <summary>Stores the picture as a new custom logo, cut square, and returns its id.</summary>
    public static string SaveCustomLogo(RgbaImage image, int maxSize)
    {
        var id = NewCustomLogoId();
        SaveImageToFile(TeamImagePaths.FolderPath(TeamImagePaths.CustomLogosFolder), TeamImagePaths.CustomLogoFile(id), maxSize, true, image);
        return id;
    }

    /// <summary>Writes the picture as JPEG (quality 75) under the avatar's ".png" name; returns the path.</summary>
    public static string SaveAvatarJpeg(RgbaImage image, string id)
    {
        var path = TeamImagePaths.AvatarFile(id);
        File.WriteAllBytes(path, ImageEncoder.EncodeJpeg(image, ImageEncoder.AvatarJpegQuality));
        return path;
    }

    /// <summary>Deletes the avatar file of the id; nothing happens for a missing file or an id of another form.</summary>
    public static void DeleteAvatar(string? id)
    {
        if (!ImageKeys.IsAvatarId(id))
        {
            return;
        }

        var path = TeamImagePaths.AvatarFile(id!);
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    // A fresh id never names an older logo: some other team may still show that file.
    private static string NewCustomLogoId()
    {
        while (true)
        {
            var id = RandomExtension.GenerateShortId();
            if (!File.Exists(TeamImagePaths.CustomLogoFile(id)))
            {
                return id;
            }
        }
    }
}
