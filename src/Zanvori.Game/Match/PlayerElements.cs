using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// On a player's "feetZone": the player's applied-effect list (the card ids currently on
/// him, one entry per running application), and the floor circle and shadow kept under
/// his feet. The holder's circle wears his kit colour.
/// </summary>
public sealed class PlayerElements : Component
{
    public const string CircleMaterialPath = "Materials/circle_player";

    public SceneObject? miCircle;
    public SceneObject? shadow;
    /// <summary>Card ids in the order they were applied; an id stacks once per running application.</summary>
    public List<string> listSkillsApplied = [];
    public Material? circleMaterial;
    public SceneObject? cameraActiva;

    private SceneObject? Player => Transform.Parent?.Owner;

    protected override void Start()
    {
        miCircle = Utils.GetChildWithName(Player, "circle");
        shadow = Utils.GetChildWithName(Player, "shadow");
        listSkillsApplied.Clear();
        circleMaterial = Resources.Load<Material>(CircleMaterialPath);
        BallScene.ShowRenderers(Utils.GetChildWithName(Player, "reflection"), false);
    }

    public bool checkIfExistSkill(string idSkill) => listSkillsApplied.Contains(idSkill, StringComparer.Ordinal);

    /// <summary>Removes one application of a card; nothing when it is not applied.</summary>
    public void deleteSkillFromList(string idSkill)
    {
        var at = listSkillsApplied.FindIndex(id => string.Equals(id, idSkill, StringComparison.Ordinal));
        if (at >= 0)
        {
            listSkillsApplied.RemoveAt(at);
        }
    }

    protected override void Update()
    {
        cameraActiva = BallScene.ActiveCamera();
        var feet = Transform.Position;
        var under = new Vector3(feet.X, BallElement.MarkerHeight, feet.Z);
        if (miCircle is not null)
        {
            miCircle.Transform.Position = under;
        }
        if (shadow is not null)
        {
            shadow.Transform.Position = under;
            shadow.Transform.Rotation = Rotations.Euler(BallElement.MarkerRotation.X, BallElement.MarkerRotation.Y, BallElement.MarkerRotation.Z);
        }
        // The material is shared: the one circle shown, the holder's, wears his colour.
        if (Player?.GetComponent<PlayerMove>() is { havingBall: true } move && circleMaterial is not null)
        {
            circleMaterial.SetColor(MaterialProperty.EmissionColor, move.playerColor);
            circleMaterial.SetColor(MaterialProperty.Color, move.playerColor);
        }
    }
}
