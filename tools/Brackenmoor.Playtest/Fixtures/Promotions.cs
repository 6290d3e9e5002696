using System.Text.Json;

namespace Brackenmoor.Playtest.Fixtures;

/// <summary>What a cross-promotion server hands out.</summary>
public static class Promotions
{
    // Two by two: red; then one pixel of half-transparent blue laid over it and taken off again; then one of blue.
    public static readonly byte[] Animation = PngChunks.Write([
        ("IHDR", [0, 0, 0, 2, 0, 0, 0, 2, 8, 6, 0, 0, 0]),
        ("fcTL", FrameControl(size: 2, x: 0, disposal: 0, blend: 0)),
        ("IDAT", PngChunks.CompressDatastream([1, 255, 0, 0, 255, 0, 0, 0, 0, 4, 0, 0, 0, 0, 0, 0, 0, 0])),
        ("fcTL", FrameControl(size: 1, x: 0, disposal: 2, blend: 1)),
        ("fdAT", [0, 0, 0, 0, .. PngChunks.CompressDatastream([0, 0, 0, 255, 128])]),
        ("fcTL", FrameControl(size: 1, x: 1, disposal: 0, blend: 0)),
        ("fdAT", [0, 0, 0, 0, .. PngChunks.CompressDatastream([0, 0, 0, 255, 255])]),
        ("IEND", []),
    ]);

    /// <summary>The same red still, with a second frame that lies outside the image, so that nothing moves.</summary>
    public static readonly byte[] BrokenAnimation = PngChunks.Write([
        .. PngChunks.Read(Animation)[..3],
        ("fcTL", FrameControl(size: 2, x: 1, disposal: 0, blend: 0)),
        ("fdAT", [0, 0, 0, 0, .. PngChunks.CompressDatastream([0, 0, 0, 255, 128])]),
        ("IEND", []),
    ]);

    /// <summary>Serves a list with these slots and their pictures, and answers every report with "4".</summary>
    public static LoopbackServer Serve(params string[] slotIds) =>
        new(
            (self, path) =>
                path == "/ad/1.json" ? List(self.Address, slotIds)
                : path.StartsWith("/uploads", StringComparison.Ordinal) ? Animation
                : "4"u8.ToArray()
        );

    /// <summary>The stills are still0.png, still1.png and so on, by advert; the first advert is animated too.</summary>
    public static byte[] List(string host, params string[] slotIds) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new
            {
                slots = slotIds.Select(
                    (slotid, adid) =>
                        new
                        {
                            slotid,
                            adid,
                            updatetime = 500,
                            active = true,
                            adurl = $"https://store.test/details?id=game{adid}&hl=en",
                            imgurl = $"{host}/uploads/adverts/still{adid}.png?v=2",
                            animated_imgurl = adid == 0 ? $"{host}/uploads/adverts/moving.png" : "",
                        }
                ),
            }
        );

    private static byte[] FrameControl(byte size, byte x, byte disposal, byte blend) =>
        [0, 0, 0, 0, 0, 0, 0, size, 0, 0, 0, size, 0, 0, 0, x, 0, 0, 0, 0, 0, 10, 0, 0, disposal, blend];
}
