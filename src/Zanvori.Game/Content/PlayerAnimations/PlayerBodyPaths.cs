namespace Zanvori.Game.Content.PlayerAnimations;

/// <summary>
/// The joints of a player's body under "piel", as paths from the player object. A limb
/// hangs from its joint, so at rest every joint's rotation is the identity: a negative
/// x angle swings a limb forward, a positive z angle lifts the right arm sideways.
/// </summary>
public static class PlayerBodyPaths
{
    public const string Hips = "piel/cadera";
    public const string Chest = Hips + "/torso";
    public const string Head = Chest + "/cabeza";
    public const string RightArm = Chest + "/brazo_der";
    public const string RightForearm = RightArm + "/antebrazo_der";
    public const string LeftArm = Chest + "/brazo_izq";
    public const string LeftForearm = LeftArm + "/antebrazo_izq";
    public const string RightLeg = Hips + "/pierna_der";
    public const string RightKnee = RightLeg + "/rodilla_der";
    public const string LeftLeg = Hips + "/pierna_izq";
    public const string LeftKnee = LeftLeg + "/rodilla_izq";

    public static readonly string[] All =
        [Hips, Chest, Head, RightArm, RightForearm, LeftArm, LeftForearm, RightLeg, RightKnee, LeftLeg, LeftKnee];
}
