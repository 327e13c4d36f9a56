using System.Collections;
using System.Globalization;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.UI;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The dunk take-off and the spin of dunks 3 and 4.
public partial class PlayerMove
{
    /// <summary>Dunking bodies shrink so they slip under the hoop without catching on it.</summary>
    public const float DunkRadius = 0.1f;

    private void StartDunk(int zone)
    {
        StartRoutine(WaitAfterAnimationEnds2(animatorCamera, "saltoMateCamera", 1.4f));
        zonaSalto = zone;
        var dunk = listMyDunks.Count == 0 ? 1 : listMyDunks[Utils.RandomNumberInt(0, listMyDunks.Count)];
        animator?.SetBool("isMate_" + dunk, true);
        jumpForce = jumpForceWithBallMovingFast;
        if (intZone?.GetComponent<CapsuleCollider>() is { } zoneCapsule)
        {
            zoneCapsule.Radius = DunkRadius;
            ShowDebug("debug14", "interactionZone radius: " + zoneCapsule.Radius.ToString(CultureInfo.InvariantCulture));
        }
        if (player is not null)
        {
            player.Radius = DunkRadius;
            ShowDebug("debug15", "charController radius: " + player.Radius.ToString(CultureInfo.InvariantCulture));
        }
        if (dunk > 2 && Utils.RandomNumberInt(1, 5) <= 3 && !rotatingMate)
        {
            StartRoutine(RotateMate());
        }
    }

    /// <summary>One full turn about the vertical in 0.4 seconds, ending facing the court's forward axis; the player is not turned meanwhile.</summary>
    public IEnumerator RotateMate()
    {
        rotatingMate = true;
        var elapsed = 0f;
        while (elapsed < mateRotDuration)
        {
            elapsed += Time.DeltaTime;
            // The start is the rotation's y component read as degrees, which is near 0.
            var angle = MathUtil.Lerp(Transform.Rotation.Y, mateRotAngle, elapsed / mateRotDuration);
            Transform.Rotation = Rotations.AngleAxis(angle, System.Numerics.Vector3.UnitY);
            yield return null;
        }
        rotatingMate = false;
    }

    private static void ShowDebug(string name, string line)
    {
        if (World.Find(name)?.GetComponent<Text>() is { } text)
        {
            text.Text = line;
        }
    }
}
