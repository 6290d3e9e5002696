// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Quality;

public sealed class ManageQuality : Component
{
    public Landscape? mainTerrain { get; init; }

    public void SetCamerasSettings(bool force) { }

    public void SetITS(bool on) { }

    public void SetITSPedestrian(bool on) { }

    public void SetGrass(bool on) { }

    public void SetFTSParameters() { }
}
