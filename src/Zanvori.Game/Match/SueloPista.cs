using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The court floor's two looks: normal, and "locked" while the ball holder may not score.
/// Training keeps the floor as the scene made it.
/// </summary>
public sealed class SueloPista : Component
{
    public const string NormalMaterialPath = "Materials/pista_zanvori";
    public const string LockedMaterialPath = "Materials/pista_zanvori_locked";

    public Material? pistaNormal;
    public Material? pistaBloqueada;

    private static bool IsTraining => MainMenu.kindOfGame == MainMenu.Training;

    protected override void Start()
    {
        pistaNormal = Resources.Load<Material>(NormalMaterialPath);
        pistaBloqueada = Resources.Load<Material>(LockedMaterialPath);
        if (!IsTraining)
        {
            Show(pistaNormal);
        }
    }

    public void setPistaLocked() => Switch(pistaBloqueada);

    public void setPistaNormal() => Switch(pistaNormal);

    // The sound plays on every call, also when the look does not change.
    private void Switch(Material? look)
    {
        if (IsTraining)
        {
            return;
        }
        Show(look);
        AudioManager.PlaySound(BasketSounds.BlockedZone);
    }

    private void Show(Material? look)
    {
        if (look is not null && GetComponent<Renderer>() is { } renderer)
        {
            renderer.Material = look;
        }
    }
}
