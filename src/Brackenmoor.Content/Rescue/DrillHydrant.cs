/*
 * Builds a drill hydrant with a sign, a nozzle on show, three cones as targets and a zone where
 * the hose is offered. At assembles it at a given place; answering the offer asks the hydrant's
 * WaterStation for the water cannon.
 */
namespace Brackenmoor.Content.Rescue;

/// <summary>The hydrant on a station's forecourt, with a nozzle to take and some things to knock over with the jet.</summary>
internal static class DrillHydrant
{
    private static readonly Mesh Stand = new MeshBuilder()
        .Paint(Palette.Steel)
        .Cylinder(default, new(0f, 1.2f, 0f), 0.04f, 6)
        .Paint(Coat.Gloss(Palette.EngineRed))
        .BevelBox(new(0f, 1.4f, 0f), new(0.9f, 0.8f, 0.08f), 0.03f)
        .Paint(Palette.White)
        .Text("HOSE DRILL", new(0f, 1.66f, 0.05f), 0.1f)
        .Build();

    public static SceneObject At(Place place)
    {
        var hydrant = new SceneObject("Drill Hydrant").At(place.Position, place.Euler).OnLayer(Layers.SmallScenery);
        // WithSolid puts the collider round the hydrant's mesh alone; the stand is added as a look
        // and has none.
        hydrant.WithSolid(StreetProps.Hydrant.Mesh).AddLook(Stand, new(0.8f, 0f, 0f));
        var nozzle = hydrant.AddChild("Nozzle", new(0.8f, 1.3f, 0.12f), new(0f, 90f, 0f));
        nozzle.AddChild(ToolModels.Display(Config.WeaponEnum.WaterGun));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1f, 14f), (0f, 15f), (1f, 14f)])
            hydrant.AddChild("Target", new(x, 0f, z)).AddChild(StreetMechanisms.Cone());

        var reach = Boarding.AddReach(hydrant, new(3f, 2f, 3f));
        // The station is looked up when the answer comes, not now, because it is added to the
        // hydrant only in the return below, and it needs this offer first.
        var offer = new InteractionQRB
        {
            QRBInteractionText_Title = "Hydrant",
            QRBInteractionText_Accept = "Take Hose",
            OnAnswer = _ => hydrant.Require<WaterStation>().RequestWaterCannon(),
            interactionStartCollider = reach.Require<Collider>(),
        };
        return hydrant.With(
            new WaterStation
            {
                FireHoseConnect = hydrant.AddChild("Outlet", StreetProps.HydrantOutlet),
                WaterCannonMockup = nozzle,
                Offer = reach.Add(offer),
            }
        );
    }
}
