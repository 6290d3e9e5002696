namespace Brackenmoor.Game.Services.CrossPromotion;

/// <summary>The shapes of cross-promotion tiles. The values are the server's.</summary>
public enum IASAdSize
{
    Square = 1,
    Tall = 2,
}
