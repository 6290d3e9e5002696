// TODO: awaiting its owner.
namespace Brackenmoor.Game.Services.CrossPromotion;

/// <summary>The cross-promotion manager.</summary>
public sealed class IAS_Manager : Component
{
    public static void RefreshBanners(IASAdSize size) { }
}
