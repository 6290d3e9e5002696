// TODO: awaiting its owner.
namespace Brackenmoor.Game.Services.CrossPromotion;

/// <summary>The shapes of cross-promotion banners.</summary>
public enum IASAdSize
{
    Square = 1,
    Tall = 2,
}
