/*
 * Builds a camera that the player aims, zooms and photographs with, and hands back the PhotoSystem
 * that runs it. AddTo makes a rig with a pivot for the camera and the flash, and a canvas with the
 * viewfinder and the controls, then joins both in the PhotoSystem. Camera and canvas both start
 * hidden. Each subject gets a collider on the fire layer, which the system's layer settings
 * include, so the subjects are changed by the call.
 */
namespace Brackenmoor.Content.Missions.Kit;

/// <summary>The helicopter's camera, with its viewfinder, its controls and its targets.</summary>
public static class AerialCamera
{
    private const float TargetRadius = 1.5f;
    private const float NearMetres = 5f;

    private static readonly Colour Etching = Colour.White.WithAlpha(0.85f);
    /// <summary>
    /// Four separate corner strokes, open along the sides, so that the target stays visible inside
    /// them.
    /// </summary>
    private static readonly Sprite Reticle = Icons.Stroked(
        "M6 32 V6 H32 M68 6 H94 V32 M94 68 V94 H68 M32 94 H6 V68",
        6
    );

    internal static readonly SoundClip Motor = SoundClip.Looping(
        0.5f,
        s => s.Tone(180, Waveform.Square).LowPass(900).Throb(24, 0.4f),
        peak: 0.14f
    );
    /// <summary>
    /// The sweep starts at 180, the pitch of the running motor, so that the stop follows on from
    /// it.
    /// </summary>
    internal static readonly SoundClip MotorStop = SoundClip.Once(
        0.18f,
        s => s.Sweep(180, 70, Waveform.Square).LowPass(700).Decay(0.06f),
        peak: 0.14f
    );
    internal static readonly SoundClip Lens = SoundClip.Looping(
        0.5f,
        s => s.Tone(620, Waveform.Triangle).Throb(48, 0.5f),
        peak: 0.1f
    );
    internal static readonly SoundClip Shutter = SoundClip.Once(
        0.22f,
        s =>
        {
            s.Noise().BandPass(3600).Decay(0.012f);
            // A second, lower burst 0.09 s after the first gives the shutter its double click.
            s.Noise().BandPass(1900).Decay(0.02f).At(0.09f);
        }
    );

    public static PhotoSystem AddTo(MissionKit kit, IEnumerable<SceneObject> subjects)
    {
        var rig = kit.Root.AddChild("Photo System");
        var pivot = rig.AddChild("Pivot");
        var screen = kit.Root.AddCanvas("Camera Screen", CanvasOrder.Instruments).Hidden();
        AddViewfinder(screen);

        // The camera sits inside the helicopter, which is left out of its picture with all who are aboard.
        var camera = new Camera { NearClip = NearMetres, LayerMask = ~Layers.Mask(Layers.PlayerVehicle) };
        // The flash hangs 1 m beyond the near clip distance, at 6 m, because anything nearer than
        // 5 m is cut from the picture. This same flare is given to both the flash object and its
        // RadarFlash.
        var flare = new LensFlare { Size = 2f * NearMetres };
        pivot.AddChild("Camera").Hidden().With(camera);
        var shutter = screen
            .AddToggle("Photo", Icons.Camera, Key.Space, ControlKit.LargeButton)
            .InCorner(Anchor.BottomRight, 190, 84);
        // The button is made before the PhotoSystem exists, so its action looks the system up on
        // the rig only when it is pressed.
        var close = screen
            .AddRoundButton("Close Camera", Icons.Cross, () => rig.Require<PhotoSystem>().ClosePhotoMode(), 58)
            .At(Anchor.Right, -42, -40)
            .Keyed(Key.E);

        // CollideLayers is a mask, in which the shift binds before the |, while TargetLayer is the
        // plain layer number. Solid world and targets are both in the mask, so that a wall in
        // front of a subject can be told from the subject. The turning sound has no clip of its
        // own here, as the system is given two for it.
        var system = new PhotoSystem
        {
            AllTargets = [.. subjects.Select(Target)],
            CollideLayers = Layers.SolidWorldMask | 1 << Layers.Fire,
            TargetLayer = Layers.Fire,
            isLookTowardsRemainingTargetsOnEnable = true,
            TurnSpeed = 26f,
            UpSpeed = 20f,
            UpRange = new(-35f, 55f),
            ZoomSpeed = 22f,
            ZoomRange = new(14f, 60f),
            myCamera = camera,
            myCameraPivot = pivot,
            myFlash = pivot
                .AddChild("Flash", Vectors.Forward * (NearMetres + 1f))
                .With(flare, new SoundSource { Clip = Shutter })
                .Add(new RadarFlash { white = flare, maxBright = 1.5f }),
            myCanvas = screen,
            RedTarget = screen.AddIcon(Reticle, 104).Hidden(),
            ctrlMove = screen.AddStick("Aim").InCorner(Anchor.BottomLeft, 100, 100),
            ctrlZoom = AddZoom(screen).InCorner(Anchor.BottomRight, 70, 124),
            ctrlPhoto = shutter,
            TutoPhoto = shutter.Hint("Take the photo"),
            TutoClose = close.AddHint("Close the camera", Anchor.Left),
            audioTurn = rig.Add(new SoundSource()),
            audioTurn1 = Motor,
            audioTurn2 = MotorStop,
            audioZoom = rig.Add(new SoundSource { Clip = Lens, Loop = true }),
            audioClic = rig.Add(new SoundSource { Clip = SharedSounds.Click }),
        };
        // This can be joined only now, since it needs the finished system and not a later look-up.
        shutter.OnClick += system.OnClickPhoto;
        return rig.Add(system);
    }

    // A fire is only a trigger, which the line of sight would pass through.
    private static TargetPhotoOne Target(SceneObject subject)
    {
        // The collider is centred at the aim height that TargetPhotoOne itself defines, so the two
        // stay together if that height changes. It is a solid sphere of 1.5 m radius, not a
        // trigger.
        var body = subject.AddChild("Photo Target", Vectors.Up * TargetPhotoOne.AimHeight).OnLayer(Layers.Fire);
        body.Add(new SphereCollider { Radius = TargetRadius });
        return new(subject);
    }

    /// <summary>
    /// An upright slider made from a two-way pad: ForceXZero holds the sideways value at zero, so
    /// only up and down count.
    /// </summary>
    private static CtrlPadXY AddZoom(Widget screen)
    {
        var area = screen.AddPlate("Zoom", 64, 176, radius: 32);
        area.AddKeyCap(Key.Up).At(Anchor.Top, 0, -12);
        area.AddKeyCap(Key.Down).At(Anchor.Bottom, 0, 12);
        var knob = area.AddKnob(48, 48);
        knob.AddIcon(Icons.Search, 26, Theme.Dark);
        return area.Owner.Add(new CtrlPadXY { Pad = knob, ForceXZero = true });
    }

    /// <summary>The corners of the frame, lines at the thirds, and a cross in the middle.</summary>
    private static void AddViewfinder(Widget screen)
    {
        const float Arm = 56;
        const float Line = 3;
        screen.AddPatch(Theme.Dark.WithAlpha(0.12f)).Stretched().Untouchable();
        var frame = screen.AddBox(620, 400).At(Anchor.Centre);
        // Each corner gets one lying and one standing bar, which meet there to form an angle.
        foreach (var corner in (Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            frame.AddPatch(Etching).Sized(Arm, Line).At(corner);
            frame.AddPatch(Etching).Sized(Line, Arm).At(corner);
        }
        foreach (var side in (float[])[-1, 1])
        {
            // A sixth of the frame to either side of the centre marks the thirds: 620 / 6 is about
            // 103, which leaves three columns of about 207. The sizes repeat those of the box
            // above and must change with it.
            frame.AddPatch(Etching.WithAlpha(0.2f)).Sized(1, 400).At(Anchor.Centre, side * 620 / 6);
            frame.AddPatch(Etching.WithAlpha(0.2f)).Sized(620, 1).At(Anchor.Centre, 0, side * 400 / 6);
            // Each arm is 14 long and centred 13 from the middle, so it runs from 6 to 20 and
            // leaves the very centre open.
            frame.AddPatch(Etching).Sized(14, 2).At(Anchor.Centre, side * 13);
            frame.AddPatch(Etching).Sized(2, 14).At(Anchor.Centre, 0, side * 13);
        }
        frame.AddPatch(Theme.Red).Rounded().Sized(14, 14).At(Anchor.BottomLeft, 18, 18).Pulsing(0.2f);
        frame.AddLabel("AIR CAM 1", Theme.SmallSize).Bold().Shadowed().At(Anchor.BottomLeft, 42, 16);
    }
}
