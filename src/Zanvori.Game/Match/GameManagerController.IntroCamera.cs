using System.Collections;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Match;

public partial class GameManagerController
{
    /// <summary>Seconds the intro camera keeps flying after its flagged animation's own time.</summary>
    public const float IntroCameraExtraSeconds = 2f;

    /// <summary>Starts the intro camera's animation with a flag, for that many seconds and two more.</summary>
    private void startIntroCamera(string flag, float seconds) =>
        StartRoutine(WaitAfterAnimationEnds(Obj("IntroCamera")?.GetComponent<Animator>(), flag, seconds));

    /// <summary>
    /// The intro camera routine: the intro camera's animation plays for <paramref name="time"/>
    /// seconds and two more, then the match camera takes over and starts breathing.
    /// </summary>
    public IEnumerator WaitAfterAnimationEnds(Animator? animator, string idAnimation, float time)
    {
        animator?.SetBool(idAnimation, true);
        yield return new WaitSeconds(time);
        yield return new WaitSeconds(IntroCameraExtraSeconds);
        SetCamera("IntroCamera", false);
        SetCamera("Main Camera", true);
        Obj("Main Camera")?.GetComponent<Animator>()?.SetBool("respiraCamera", true);
        animator?.SetBool(idAnimation, false);
    }
}
