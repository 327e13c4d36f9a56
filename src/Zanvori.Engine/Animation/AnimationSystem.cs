using Zanvori.Engine.Core;

namespace Zanvori.Engine.Animation;

/// <summary>
/// Steps every enabled animator once per frame, after the components' updates and
/// before their late updates, so parameters set in an update show in the same frame
/// and late updates (cameras) see the animated pose. Added by the first animator.
/// </summary>
public sealed class AnimationSystem : IEngineSystem
{
    private readonly List<Animator> animators = [];

    public static AnimationSystem Current => World.GetOrAddSystem(static () => new AnimationSystem());

    internal void Add(Animator animator)
    {
        if (!animators.Contains(animator))
        {
            animators.Add(animator);
        }
    }

    internal void Remove(Animator animator) => animators.Remove(animator);

    void IEngineSystem.Update()
    {
        foreach (var a in animators.ToArray())
        {
            if (a.IsActiveAndEnabled)
            {
                a.Step(a.UpdateUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
            }
        }
    }

    void IEngineSystem.Reset() => animators.Clear();
}
