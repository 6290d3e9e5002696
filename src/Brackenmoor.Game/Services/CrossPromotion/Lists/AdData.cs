using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Services.CrossPromotion.Lists;

/// <summary>One advert of the stored list.</summary>
public sealed class AdData
{
    public int adUniqueId { get; set; }

    /// <summary>Its position within its size, as a letter.</summary>
    public char slotChar { get; set; }

    /// <summary>Of its picture in the cache, less the cache's prefix.</summary>
    public string fileName { get; set; } = "";

    public bool hasAnimatedImage { get; set; }
    public bool isTextureFileCached { get; set; }
    public bool isInstalled { get; set; }

    /// <summary>It advertises this very game.</summary>
    public bool isSelf { get; set; }

    public bool isActive { get; set; }

    /// <summary>The server's stamp of the picture that was loaded last, and of its newest.</summary>
    public long lastUpdated { get; set; }

    public long newUpdateTime { get; set; }
    public string imgUrl { get; set; } = "";
    public string adUrl { get; set; } = "";
    public string packageName { get; set; } = "";

    /// <summary>Its picture, once that has been loaded in this run.</summary>
    [JsonIgnore]
    public IASTextureData? Picture { get; set; }

    [JsonIgnore]
    public bool isDownloading { get; set; }

    /// <summary>The number of its picture among those loaded in this run; -1 before it has one.</summary>
    [JsonIgnore]
    public int adTextureId { get; set; } = -1;
}
