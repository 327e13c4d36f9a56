namespace Zanvori.Engine.Animation;

/// <summary>
/// Something that happens when playback passes a time of a clip: the animator raises
/// <see cref="Animator.EventRaised"/> with it and calls <see cref="Callback"/>.
/// Looping clips raise their events on every cycle.
/// </summary>
public sealed record AnimationEvent(float Time, string Name, Action<Animator>? Callback = null);
