using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;

namespace Zanvori.Game.Match;

/// <summary>
/// Keeps the main camera level with the local player's depth while he is in the middle
/// of the court and drifts it slowly to a fixed view when he goes near either end. The
/// player's sideways position never moves the camera. The camera's animator lays its
/// short jump moves over this. Runs after the frame's other work.
/// </summary>
[ExecutionOrder(100)]
public sealed class CameraMove : Component
{
    /// <summary>The player followed; looked up every frame until he exists.</summary>
    public SceneObject? objToFollow;

    /// <summary>The camera's offset from the point it tracks.</summary>
    public Vector3 cameraOffset;

    public float smoothFactor = 0.125f;
    public float initialSmoothFactor;

    /// <summary>The fixed view near the basket.</summary>
    public Vector3 V1;

    /// <summary>The fixed view near the near line.</summary>
    public Vector3 V2;

    /// <summary>The local player's number (1 or 2), from the profile.</summary>
    public Func<int> localPlayerNumber = () => PlayGamesController.Profile?.soyElPlayerNum ?? 1;

    private Camera? ownCamera;
    private Animator? animator;
    private Vector3 jumpOffset;

    protected override void Start()
    {
        initialSmoothFactor = smoothFactor;
        V1 = CameraMoveBands.FarView;
        V2 = CameraMoveBands.NearView;
        ownCamera = MainCamera();
        animator = GetComponent<Animator>();
    }

    protected override void LateUpdate()
    {
        if (ownCamera == null)
        {
            ownCamera = MainCamera();
        }
        if (ownCamera == null || !ownCamera.Enabled)
        {
            return;
        }
        if (objToFollow == null)
        {
            objToFollow = World.Find(LocalPlayerName(localPlayerNumber()));
            return;
        }
        var (target, factor) = CameraMoveBands.TargetFor(objToFollow.Transform.Position.Z, cameraOffset, V1, V2);
        smoothFactor = factor ?? initialSmoothFactor;
        // The follow works on the camera's place without the jump move laid over it.
        var followed = CameraMoveBands.Slerp(Transform.Position - jumpOffset, target, smoothFactor);
        jumpOffset = animator is { Enabled: true } a ? CameraMoveJumps.OffsetFor(a.GetCurrentStateInfo().Name, a.GetCurrentStateInfo().NormalizedTime) : Vector3.Zero;
        Transform.Position = followed + jumpOffset;
    }

    /// <summary>The local player's object name: "player1" in training, else by the local player's number.</summary>
    public static string LocalPlayerName(int localNumber) =>
        MainMenu.kindOfGame == MainMenu.Training ? "player1" : "player" + localNumber;

    private static Camera? MainCamera() => World.Find(StadiumEvents.MainCameraName)?.GetComponent<Camera>();
}
