/*
 * Assembles the fire-and-rescue part of the world and its HUD from AddTo, the one public method.
 * That makes the GameManager_QRB with its hose, steam pool, hydrant markers and follower bar, then
 * the tools with their crosshair and slots, then the drill hydrants and the refill zone. The hose
 * and the tools share one column of widgets, toolBar: AddHose puts the gauge in it first and
 * AddToolHud adds the rows of slots beneath. The rest of the code only builds objects and links
 * them to one another.
 */
namespace Brackenmoor.Content.Rescue;

/// <summary>The world's tool manager, hose and fire-and-rescue state, with their share of the HUD.</summary>
public static class RescueGear
{
    /// <summary>How far from its supply the hose reaches, in metres.</summary>
    public const float HoseReach = 80f;

    private const int HoseJoints = 18;
    private const int SteamPuffs = 21;
    private const int FollowerSlots = 6;
    private const float HoseWidth = 0.085f;
    /// <summary>
    /// Three slots and two gaps make 3 × 68 + 2 × 6 = 216, the width written out for the hose
    /// gauge, so change that number along with these.
    /// </summary>
    private const float SlotWidth = 68f;
    private const float SlotGap = 6f;

    private static readonly Colour HoseColour = Colour.Hex(0xF0C040);

    /// <summary>
    /// Reads the widgets of world.Controls and the scene in world.Maps, so both must exist before
    /// the call. The refill trigger built at the end is centred at -9.6 and 20 high, which puts its
    /// top at 0.4, just over sea level.
    /// </summary>
    public static void AddTo(WorldParts world)
    {
        var gear = world.Root.AddChild("Fire And Rescue");
        var toolLayer = world.Controls.goAllGunsChar.Require<Widget>();
        var hud = gear.AddCanvas("Rescue", CanvasOrder.Hud);
        var markers = gear.AddChild("Hydrants").Hidden();
        // The pool's factory captures this counter and raises it at each call, so every puff is
        // made with a number of its own, starting at 0.
        var puffs = 0;

        // The hose's gauge heads the tool bar, so that it stands clear over the slots however many rows of them
        // there are, as when a borrowed hose or a drill's tools fill a second.
        var toolBar = toolLayer.AddColumn(SlotGap).At(Anchor.Bottom, 0, Theme.Margin);

        // AddHose runs while this object is being filled in, before AddTools, and so the gauge
        // enters the column ahead of the slot rows. Calling AddTools first would put the gauge
        // under them.
        var state = gear.Add(
            new GameManager_QRB
            {
                WaterAmountMax = 100f,
                WaterAmountCurrent = 100f,
                WaterDrainSpeed = 5f,
                WaterRefillSpeed = 30f,
                MyRopeHandler = AddHose(gear.AddChild("Hose"), toolBar),
                OPOOL_ExtinguishSmoke = gear.AddChild("Steam")
                    .Add(
                        new ObjectPooler
                        {
                            ObjectToPool = () => Fires.SteamPuff(puffs++),
                            PooledObjectNumber = SteamPuffs,
                        }
                    ),
                WaterSourcesHolder = markers,
                WaterSources = [.. Hydrants.All.Select(position => AddHydrantMarker(markers, position))],
                SFXP_AudioPOS = gear.Add(new SoundSource()),
                SFXs_SurvivorPickup = [SharedSounds.Link],
                JumpButton = world.Controls.goJumpBTChar.Owner,
                FollowerBar = AddFollowerBar(hud),
            }
        );
        state.SwitchWeaponButtons.AddRange(world.Controls.ctrlSwitchWeaponChar.Select(button => button.Owner));
        AddTools(gear.AddChild("Tools"), world.Controls, toolLayer, toolBar);
        foreach (var station in (ReadOnlySpan<Place>)[Places.FireStation, Places.NewFireStation])
            world.Maps.FreeFlightScene.Add(world.Root.AddChild(DrillHydrant.At(station.Offset(16.5f, -8f))));

        // All water lies at sea level and all land above it, so one flat zone serves sea, lake and river.
        gear.AddChild("Refill Water")
            .OnLayer(Layers.RefillWater)
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = new(0f, -9.6f, 0f),
                    Size = new(8000f, 20f, 8000f),
                }
            );
    }

    private static void AddTools(SceneObject manager, ControlManager controls, Widget layer, Widget toolBar)
    {
        ToolCatalogue.AddTo(manager);
        // Made before the GunsManager, which takes it as MyShootManager. The mask adds to the
        // solid world the layers that shots must also meet, among them Breakable, which the
        // standing obstacles are on.
        var shots = manager
            .AddChild("Shots")
            .With(new AimHelper())
            .Add(
                new ShootManager
                {
                    layerBulletMask =
                        Layers.SolidWorldMask
                        | Layers.Mask(Layers.SmallScenery, Layers.LooseProp, Layers.Breakable, Layers.Figure),
                    ShootWaterFXRotationMultipler = new(-7f, 1.5f, 0f),
                }
            );
        // CurrentEquipment lists the starting loadout in slot order, one tool for each slot of the
        // lowest row.
        manager.Add(
            new GunsManager
            {
                CurrentEquipment = [Config.WeaponEnum.FireAxe, Config.WeaponEnum.Bucket, Config.WeaponEnum.WaterGun],
                AllColors = ToolModels.Colours,
                Crosshair = manager.Add(Crosshair(layer)),
                MyShootManager = shots,
                Hud = AddToolHud(toolBar, controls),
                audioChangeWeapon = manager.Add(new SoundSource { Clip = RescueSounds.Rummage }),
                audioReload = manager.Add(new SoundSource()),
                reloadBucket = RescueSounds.Slosh,
            }
        );
    }

    private static GunCrosshair Crosshair(Widget layer)
    {
        var shadow = Colour.Black.WithAlpha(0.45f);
        // A wide dark ring and disc lie under narrower white ones, which leaves a dark edge so
        // that the sight shows against bright scenery as well.
        var ring = new Sprite(p =>
            p.Ring(50, 50, 36, 14, shadow)
                .Ring(50, 50, 36, 7, Colour.White)
                .Disc(50, 50, 10, shadow)
                .Disc(50, 50, 6, Colour.White)
        );
        return new()
        {
            DefaultCross = layer.AddIcon(ring, 34),
            ForbiddenCross = layer.AddIcon(Icons.Cross, 34, Theme.Red),
        };
    }

    private static ToolHud AddToolHud(Widget bar, ControlManager controls)
    {
        // The loadout's three slots make the lowest row, and any more that a drill hands out stack above them in rows
        // of three, so that the bar stays as narrow as the gap between the stick and the buttons.
        var rows = Enumerable
            .Range(0, (GunsManager.MostSlots + GunsManager.SlotCount - 1) / GunsManager.SlotCount)
            .Select(_ => bar.AddRow(SlotGap))
            .Reverse()
            .ToList();
        // Rows were added from the top down and then reversed, so rows[0] is the lowest: slots 0
        // to 2 go there and slot 3 starts the row above. The row count is a division rounded up.
        // ToList matters in both chains, as the Select adds widgets and would add them again on
        // each new pass.
        var slots = Enumerable
            .Range(0, GunsManager.MostSlots)
            .Select(slot => rows[slot / GunsManager.SlotCount].AddPanel("Slot", SlotWidth, 56))
            .ToList();
        // The slot lists run in parallel, so one index finds a slot's panel, highlight and image.
        // Highlights start hidden and images start empty.
        return new()
        {
            Slots = [.. slots.Select(slot => slot.Owner)],
            SlotHighlights =
            [
                .. slots.Select(slot =>
                    slot.AddPatch(Theme.Accent.WithAlpha(0.35f), Theme.PanelRadius)
                        .Edged(Theme.Accent, 2)
                        .Stretched()
                        .Hidden()
                        .Owner
                ),
            ],
            GunSelectionImages = [.. slots.Select(slot => slot.AddIcon(null, SlotWidth - 8))],
            GunUseButtonImages =
            [
                .. controls.ctrlShootChar.Select(button =>
                {
                    // The tool's own icon takes the place of the one that the button wears by itself.
                    button.Area.Sprite = button.textureOff;
                    // Makes a hidden icon for each symbol, in the catalogue's order, so the lists
                    // are indexed first by button and then by tool number.
                    return ToolCatalogue
                        .Symbols.Select(symbol => button.Area.AddIcon(symbol, 50).Hidden().Owner)
                        .ToList();
                }),
            ],
        };
    }

    private static RopeHandler AddHose(SceneObject hose, Widget toolBar)
    {
        var holder = hose.AddChild("Joints");
        // The first joint is fixed on its previous side and the last on its next side, which are
        // the two ends of the hose. ToList keeps one set of joints; without it, each later pass
        // would add 18 more.
        var joints = Enumerable
            .Range(0, HoseJoints)
            .Select(i =>
                holder
                    .AddChild("Joint")
                    .Add(new RopeJoint { IsFixedJointPrev = i == 0, IsFixedJointNext = i == HoseJoints - 1 })
            )
            .ToList();
        // Pairs each joint with the one after it, 17 pairs for 18 joints. The first joint's
        // previous link and the last one's next link stay unset here, as they have no neighbour.
        foreach (var (previous, next) in joints.Zip(joints.Skip(1)))
            (previous.ConnectedTransformNext, next.ConnectedTransformPrev) = (next.Owner, previous.Owner);

        var gauge = toolBar.AddPanel("Hose Gauge", 216, 30);
        gauge.AddLabel("Hose", Theme.SmallSize).At(Anchor.Left, 12);
        var handler = new RopeHandler
        {
            ropeJointsDef = joints,
            JointHolder = holder,
            RopeRenderer = hose.Add(HoseLine()),
            HoseMaxDistance = HoseReach,
            GroundLayers = Layers.SolidWorldMask,
            YPosStartDelay = 0.1f,
            ProgressBarHolder = gauge,
            ProgressBarImage = gauge.AddBox(100, 10).At(Anchor.Centre, 0).AddBar(100, 10, HoseColour),
            TXT_HoseLength = gauge.AddLabel("", Theme.SmallSize).At(Anchor.Right, -12),
        };
        // The handler needs the list of joints and each joint needs the handler, so this back link
        // can only be set once both exist.
        foreach (var joint in joints)
            joint.MyRopeHandler = handler;
        return hose.Add(handler);
    }

    private static LineRenderer HoseLine() =>
        new()
        {
            StartWidth = HoseWidth,
            EndWidth = HoseWidth,
            StartColour = HoseColour,
            EndColour = HoseColour,
        };

    /// <summary>
    /// Returns the outlet, 0.6 above the hydrant's position, and not the flare that hangs 1 above
    /// that. WaterSources therefore holds the points where water is drawn.
    /// </summary>
    private static SceneObject AddHydrantMarker(SceneObject markers, Vector3 position)
    {
        var outlet = markers.AddChild("Hydrant", position + Vectors.Up * 0.6f);
        outlet.AddChild("Marker", Vectors.Up).Add(new LensFlare { Tint = Theme.Accent, FarDistance = 120f });
        return outlet;
    }

    private static FollowerBar AddFollowerBar(Widget hud)
    {
        var row = hud.AddRow(6).At(Anchor.TopLeft, Theme.Margin, -352);
        // Each entry pairs a frame with the icon inside it. The six frames are built once, hidden
        // and without a picture, so a follower needs only to have its frame filled and shown.
        return new([
            .. Enumerable
                .Range(0, FollowerSlots)
                .Select(_ =>
                {
                    var frame = row.AddPanel("Follower", 50, 50).Edged(Theme.Green, 2).Hidden();
                    return (frame.Owner, frame.AddIcon(null, 44));
                }),
        ]);
    }
}
