using System.Text.RegularExpressions;

namespace Brackenmoor.Game.Services.CrossPromotion.Pictures;

/// <summary>
/// The adverts' picture files, in a folder of their own, and the frames made from the animated ones. It is used off the
/// main thread, and nothing that a server sends can make it fail or reach outside that folder.
/// </summary>
public sealed partial class PictureCache(string folder)
{
    private const string Prefix = "IAS_";
    private const string FrameMark = "_frame_";

    private readonly Lock _oneAtATime = new();

    public static bool IsSafeName(string fileName) => SafeName().IsMatch(fileName);

    /// <summary>Null if the file is missing or is not a picture.</summary>
    public IASTextureData? Load(AdData ad)
    {
        lock (_oneAtATime)
            return Read(PathOf(ad.fileName)) is { } file ? Decode(ad, file) : null;
    }

    /// <summary>Decodes a download and keeps it. The picture serves for this run even if it cannot be kept.</summary>
    public (IASTextureData? Picture, bool IsKept) Store(AdData ad, byte[] file)
    {
        lock (_oneAtATime)
        {
            Delete(name => name.StartsWith(FramePrefix(ad), StringComparison.Ordinal));
            var picture = Decode(ad, file);
            return (
                picture,
                picture is not null && Write(PathOf(ad.fileName), file, "IAS failed to create cache file")
            );
        }
    }

    /// <summary>Deletes the files that belong to none of these adverts.</summary>
    public void CleanupOldIASTextures(IReadOnlyList<AdData> ads)
    {
        lock (_oneAtATime)
            Delete(name =>
                !ads.Any(ad =>
                    name == Prefix + ad.fileName
                    || ad.hasAnimatedImage && name.StartsWith(FramePrefix(ad), StringComparison.Ordinal)
                )
            );
    }

    [GeneratedRegex(@"^\d[A-Za-z](_animated)?(\.[A-Za-z0-9]{1,8})?\z")]
    private static partial Regex SafeName();

    private static string FramePrefix(AdData ad) => Prefix + Path.GetFileNameWithoutExtension(ad.fileName) + FrameMark;

    private static byte[]? Read(string path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Disk.Try(
                () => bytes = File.ReadAllBytes(path),
                $"Failed to read cached IAS texture {Path.GetFileName(path)}"
            );
        return bytes;
    }

    private string PathOf(string fileName) =>
        IsSafeName(fileName)
            ? Path.Combine(folder, Prefix + fileName)
            : throw new ArgumentException("Not a name for the cache.", nameof(fileName));

    private string FramePath(AdData ad, int index) => Path.Combine(folder, $"{FramePrefix(ad)}{index + 1}.png");

    private IASTextureData? Decode(AdData ad, byte[] file) =>
        UntrustedPicture.Decode(file) is { } still ? new(still, ad.hasAnimatedImage ? Frames(ad, file) : []) : null;

    /// <summary>From the frame files if all of them load, and otherwise from the animation itself. None if that is damaged.</summary>
    private List<(Texture, float)> Frames(AdData ad, byte[] file)
    {
        try
        {
            var animation = new AnimatedPng(file);
            var frames = animation
                .FrameSeconds.Select(
                    (_, index) => Read(FramePath(ad, index)) is { } kept ? UntrustedPicture.Decode(kept) : null
                )
                .ToList();
            if (frames.Contains(null))
                frames = [.. animation.ComposeFrames().Select((frame, index) => Keep(ad, index, frame))];
            return frames.Contains(null) ? [] : [.. frames.OfType<Texture>().Zip(animation.FrameSeconds)];
        }
        catch (InvalidDataException exception)
        {
            Log.Warning(exception.Message);
            return [];
        }
    }

    private Texture? Keep(AdData ad, int index, byte[] frame)
    {
        Write(FramePath(ad, index), frame, "IAS failed to create cached frame texture");
        return UntrustedPicture.Decode(frame);
    }

    private bool Write(string path, byte[] bytes, string complaint) =>
        Disk.Try(
            () =>
            {
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(path, bytes);
            },
            complaint
        );

    private void Delete(Func<string, bool> isUnwanted)
    {
        if (!Directory.Exists(folder))
            return;
        Disk.Try(
            () =>
            {
                foreach (var path in Directory.GetFiles(folder, $"{Prefix}*"))
                    if (isUnwanted(Path.GetFileName(path)))
                        File.Delete(path);
            },
            "IAS failed to delete a cache file"
        );
    }
}
