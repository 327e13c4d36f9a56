namespace Zanvori.Engine.Animation;

/// <summary>The playback of one layer: the current state and, while blending, the one it leaves.</summary>
internal sealed class LayerPlayback(AnimatorLayer layer)
{
    public AnimatorLayer Layer { get; } = layer;

    public float Weight { get; set; } = layer.DefaultWeight;

    public StatePlayback? Current { get; set; }

    public StatePlayback? Previous { get; set; }

    public float FadeElapsed { get; set; }

    public float FadeDuration { get; set; }

    public bool InTransition => Previous is not null;

    /// <summary>How far the blend from <see cref="Previous"/> to <see cref="Current"/> has come, 0..1.</summary>
    public float FadeWeight => FadeDuration <= 0f ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public void Enter(AnimatorState state, float normalizedTime, float fadeSeconds)
    {
        Previous = fadeSeconds > 0f ? Current : null;
        FadeDuration = fadeSeconds;
        FadeElapsed = 0f;
        Current = new StatePlayback(state, normalizedTime * state.Length);
    }
}
