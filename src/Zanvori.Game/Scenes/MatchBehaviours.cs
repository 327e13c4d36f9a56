namespace Zanvori.Game.Scenes;

/// <summary>
/// Puts the match behaviour on the laid-out objects of the match scene, one
/// subsystem after another. The scene builders before it only lay the scene out;
/// each setup here finds its objects by name and adds its components with their values.
/// </summary>
public static class MatchBehaviours
{
    public static void Apply()
    {
        StadiumEffectsSetup.Apply();
        StadiumDressingSetup.Apply();
        PlayerControlSetup.Apply();
        BasketSetup.Apply();
        BallAndPossessionSetup.Apply();
        MatchClocksSetup.Apply();
    }
}
