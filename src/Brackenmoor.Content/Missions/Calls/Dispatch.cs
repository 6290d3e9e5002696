/*
 * Assembles the radio call system on one "Dispatch" object under the world's root. AddTo builds
 * the HUD panel and the radio, adds the pursuit component, then creates the manager with the calls
 * from CallCatalogue and the two mission runners. The runners, the pursuit and the manager draw on
 * the same CallPanel, so they share one set of readouts.
 */
namespace Brackenmoor.Content.Missions.Calls;

/// <summary>Puts the dispatcher into the world, with its radios, its share of the HUD and its calls.</summary>
public static class Dispatch
{
    /// <summary>
    /// Each seed gives one dispatcher's face, so a longer list means more portraits.
    /// </summary>
    private static readonly int[] DispatcherSeeds = [1, 4, 7, 10];

    public static void AddTo(WorldParts world, ManageDialog dialog)
    {
        var desk = world.Root.AddChild("Dispatch");
        var hud = dialog.PoliceMissionUI.Require<Widget>();
        var panel = new CallPanel(hud);
        var radio = Radios.AddTo(world.Controls);
        // The world must already hold its game manager when this runs, or the assignment fails on
        // null.
        world.Root.GetInChildren<GameManager_QRB>()!.RadioButton = radio.Owner;
        AddPursuit(desk, panel);
        // Initialisers run from top to bottom: RadioOfferPanel.AddTo sets portrait, so its line
        // must stay above the one that gives portrait to TalkingHeadRenderer.
        desk.Add(
            new PoliceMissionManager
            {
                AllGoA = [CallCatalogue.Wildfire(desk), CallCatalogue.RoofFire(desk)],
                AllGangster = [CallCatalogue.Fire(desk), CallCatalogue.Rescue(desk), CallCatalogue.BuildingFire(desk)],
                myGoAMission = desk.Add(new GoaMain { Readouts = panel.Readouts }),
                myStopGangsterMission = desk.Add(new StopGangster { Readouts = panel.Readouts }),
                MyRadio = radio,
                myPolicePhoneUI = RadioOfferPanel.AddTo(hud, Accept, Refuse, out var portrait),
                InstructionBegin = desk.AddSound(RadioSounds.Page),
                InstructionEnd = desk.AddSound(RadioSounds.Squelch),
                TalkingHeadRenderer = portrait,
                TalkingHeadSprites = [.. DispatcherSeeds.Select(seed => Portraits.Of(() => Civilians.Anybody(seed)))],
                MissionUI = panel.Layer,
                ArrestProgressUI = panel.Progress,
                GoAProgressUI = panel.Distance,
                RadarUI = panel.Dial,
                BeaconSideUI = panel.Readouts.myArrestBeacon.Owner,
                progressBarPoliceUIWaterLabel = panel.WaterGauge,
                progressBarWaterPoliceUI = panel.WaterFill,
                CanvasInstruction = MissionHud.AddTypedBanner(dialog.CanvasCutsceneUI.Require<Canvas>(), desk),
            }
        );
    }

    private static void AddPursuit(SceneObject desk, CallPanel panel) =>
        desk.Add(
            new ArrestationMain
            {
                Readouts = panel.Readouts,
                ArrestProgress = panel.ProgressFill,
                JaugeArrestProgress = panel.ProgressIcon,
                JaugeArrestCollide = Icons.Truck,
                JaugeArrestFollow = Icons.Eye,
                audioDetection = desk.AddSound(RadioSounds.Beep),
            }
        );

    /// <summary>
    /// Looks the manager up when the button is pressed, because this method is handed to the panel
    /// while the manager is still being put together.
    /// </summary>
    private static void Accept() => Config.MyMissionPolice.OnClickAcceptMission();

    private static void Refuse() => Config.MyMissionPolice.OnClickRefuseMission();
}
