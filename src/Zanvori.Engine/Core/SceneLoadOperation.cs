namespace Zanvori.Engine.Core;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over a few frames, then waits
/// for <see cref="AllowSceneActivation"/>; the scene is switched at the end of that
/// frame, after which progress is 1 and the operation is done.
/// </summary>
public sealed class SceneLoadOperation : IWaitInstruction
{
    internal const int FramesToLoad = 3;

    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal int FramesElapsed;

    bool IWaitInstruction.KeepWaiting(RoutinePhase phase) => !IsDone;
}
