namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>The sound, the sparks and the shower of debris of a hard car crash.</summary>
public sealed class DestroyedObjectManager : Component
{
    private const float PieceMass = 25f;
    private const float PieceLifeSeconds = 15f;

    /// <summary>Debris flies in one crash out of this many.</summary>
    public int Hz { get; init; } = 1;

    /// <summary>A crash sheds fewer pieces than this.</summary>
    public int NbPart { get; init; } = 4;

    /// <summary>Each builds one piece, with its collider.</summary>
    public required IReadOnlyList<Template> AllPart { get; init; }

    public required Template DestructEffect { get; init; }
    public required IReadOnlyList<SoundClip> crashClips { get; init; }
    public required SoundSource audioImpact { get; init; }

    private static Body? Car => Config.MyControl.MyCar.IfPresent()?.Owner.GetInParent<Body>();

    public void PlayImpactSound(float volume) => audioImpact.PlayAnyOnce(crashClips, volume);

    public void SetNewDestroyObject(Vector3 position) => Run(Shower(position));

    public static void LaunchPart(SceneObject part)
    {
        var body = part.Add(new Body { Mass = PieceMass });
        body.Velocity = Car?.Velocity.Flat() ?? default;
        body.AddForce(new(20f * Utils.nbRandomSens(), 170f + Utils.nbRandom(100), 0f), ForceKind.Impulse);
        body.AddTorque(Vectors.Right * 100f * Utils.nbRandomSens(), ForceKind.Impulse);
        part.Destroy(PieceLifeSeconds);
    }

    /// <summary>Shows a crash that wins a mission from close by, in slow motion.</summary>
    public static void CrashWon(Vector3 position)
    {
        Config.MyCamera.DecrocheAndGo(position, null, true);
        Config.MyAirplaneMaps.audioCameraSlow.Play();
    }

    private IEnumerator<Wait> Shower(Vector3 position)
    {
        if (Config.Quality >= 0)
            Stage.Spawn(DestructEffect(), position, Rotations.Yaw(Car?.Owner.Euler.Y ?? 0f));
        if (Utils.nbRandom(Hz) != 0)
            yield break;

        Shed(position);
        for (var more = Utils.nbRandom(NbPart - 1); more > 0; more--)
        {
            yield return Wait.Seconds(0.05f + 0.01f * Utils.nbRandom(10));
            Shed(position + Vectors.Right * 0.05f * Utils.nbRandom(10));
        }
    }

    private void Shed(Vector3 position) =>
        LaunchPart(Stage.Spawn(Rng.Shared.Pick(AllPart)(), position, Quaternion.Identity));
}
