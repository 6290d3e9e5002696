/*
 * Starts or stops the inherited blinking on request; without a request before the start,
 * StartAwake decides.
 */
namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>A mesh that is hidden until it is told to blink.</summary>
public sealed class ClignoteMesh : MeshBlinker
{
    private bool _wasTold;

    public bool StartAwake { get; init; }

    protected override float ShownSeconds => 1f;
    protected override float HiddenSeconds => 0.6f;

    public void startClignote(bool on)
    {
        _wasTold = true;
        Owner.Require<Renderer>().Enabled = false;
        // Drops the turn still pending, so that a repeated call does not leave two loops running.
        CancelCalls();
        if (on)
            Show();
    }

    protected override void OnStarted()
    {
        if (!_wasTold)
            startClignote(StartAwake);
    }
}
