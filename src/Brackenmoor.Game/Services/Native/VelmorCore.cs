// TODO: awaiting its owner.
namespace Brackenmoor.Game.Services.Native;

public static class VelmorCore
{
    public static void DisplayToastMessage(string toastMessage, bool longShowTime) { }
}
