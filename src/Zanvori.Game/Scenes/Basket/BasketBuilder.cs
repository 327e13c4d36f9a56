using System.Numerics;
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Basket;

/// <summary>
/// The basket "canasta_completa": pole, backboard, rim, net, the aim point, the two hoop
/// triggers, the dunk area, the hoop box, its effects and its light. The whole basket
/// moves as one (a card slides it), so every piece is its child; its origin is on the
/// floor under the rim.
/// </summary>
internal static class BasketBuilder
{
    public static void Build()
    {
        var basket = Node("canasta_completa", null, new Vector3(HoopCenter.X, FloorTopY, HoopCenter.Z));
        BuildStructure(basket);
        BuildHoop(basket);
        BuildEffects(basket);
        BasketVisuals.Apply(basket);
        BasketPhysics.Apply(basket);
    }

    /// <summary>A world point of the court as a local point of the basket.</summary>
    public static Vector3 Local(Vector3 world) => world - new Vector3(HoopCenter.X, FloorTopY, HoopCenter.Z);

    private static void BuildStructure(SceneObject basket)
    {
        var pole = Node("poste", basket, Local(new Vector3(0, FloorTopY, PoleZ)), "protector_pilar");
        Node("protector_poste", pole, new Vector3(0, 0.8f, 0), "protector1");
        Node("brazo", basket, Local(new Vector3(0, BackboardCenterY, (PoleZ + BackboardFaceZ) / 2f)));
        var boardCenter = Local(new Vector3(0, BackboardCenterY, BackboardFaceZ + BackboardThickness / 2f));
        Node("tablero", basket, boardCenter, "tablero");
        Node("tablero_sin_fondo_w", basket, boardCenter - new Vector3(0, 0, BackboardThickness / 2f + 0.004f));
        Node("protector_tablero", basket, boardCenter - new Vector3(0, BackboardHeight / 2f + 0.04f, 0), "protector2");
    }

    private static void BuildHoop(SceneObject basket)
    {
        var rim = Local(HoopCenter);
        Node("aro", basket, rim, "aro");
        Node("aro_estabilizador1", basket, rim + new Vector3(0, -0.04f, RimRadius + (BackboardFaceZ - HoopCenter.Z - RimRadius) / 2f));
        var net = Node("red", basket, rim - new Vector3(0, 0.25f, 0));
        Node("red_shape", net);
        Node("targetCanasta", basket, Local(TargetCanasta));
        // The ball must cross the upper trigger and then the lower one to score.
        Node("puntoCanasta1", basket, rim + new Vector3(0, 0.05f, 0));
        Node("puntoCanasta2", basket, rim - new Vector3(0, 0.32f, 0))
            .AddComponent<Engine.Core.Network.NetworkView>(v => v.ViewId = SceneViewIds.LowerHoopTrigger);
        Node("areaMate", basket, rim + new Vector3(0, 0.35f, 0));
        Node("caja_aro", basket, rim + new Vector3(0, -0.3f, 0.1f));
    }

    private static void BuildEffects(SceneObject basket)
    {
        var rim = Local(HoopCenter);
        Node("PSaroFire", basket, rim);
        Node("particulas_points", basket, rim + new Vector3(0, 1.3f, -0.6f));
        Node("canasta Light", basket, rim + new Vector3(0, 2.2f, -0.4f), "canastaLight");
    }
}
