namespace Brackenmoor.Game.Services.CrossPromotion.Pictures;

/// <summary>An advert's picture: the still, and its frames if it is animated.</summary>
public sealed record IASTextureData(
    Texture staticTexture,
    IReadOnlyList<(Texture Texture, float Seconds)> animatedTextureFrames
);
