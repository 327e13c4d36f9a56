using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Scenes.Basket;

/// <summary>
/// The basket's shapes: the rim a ring the ball can roll round, the backboard a box, the
/// padded pole; the hoop triggers flat discs inside the rim (the upper one at the rim, the
/// lower one under it), the dunk area over the rim, the net's trigger and the hoop box.
/// </summary>
internal static class BasketPhysics
{
    /// <summary>Flat enough that the ball crosses it in one step, narrower than the rim so a rim hit misses it.</summary>
    public static readonly Vector3 HoopTriggerSize = new(0.62f, 0.04f, 0.62f);
    public static readonly Vector3 DunkAreaSize = new(1f, 0.6f, 1f);
    public static readonly Vector3 NetTriggerSize = new(0.8f, 0.45f, 0.8f);
    public static readonly Vector3 HoopBoxSize = new(0.84f, 0.36f, 0.84f);

    public static void Apply(SceneObject basket)
    {
        var t = basket.Transform;
        t.Find("aro")!.Owner.AddComponent<TorusCollider>(r =>
        {
            r.MajorRadius = RimRadius;
            r.MinorRadius = RimTubeRadius;
        });
        Colliders.Box(t.Find("tablero")!.Owner, new Vector3(BackboardWidth, BackboardHeight, BackboardThickness));
        var poleHeight = BackboardCenterY - FloorTopY;
        Colliders.Box(t.Find("poste")!.Owner, new Vector3(0.42f, poleHeight, 0.42f), center: new Vector3(0, poleHeight / 2f, 0));
        Colliders.Box(t.Find("puntoCanasta1")!.Owner, HoopTriggerSize, trigger: true);
        Colliders.Box(t.Find("puntoCanasta2")!.Owner, HoopTriggerSize, trigger: true);
        Colliders.Box(t.Find("areaMate")!.Owner, DunkAreaSize, trigger: true);
        Colliders.Box(t.Find("red")!.Owner, NetTriggerSize, trigger: true);
        Colliders.Box(t.Find("caja_aro")!.Owner, HoopBoxSize);
    }
}
