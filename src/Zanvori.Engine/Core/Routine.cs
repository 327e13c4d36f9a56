using System.Collections;

namespace Zanvori.Engine.Core;

/// <summary>
/// A resumable routine owned by a component. It runs at once up to its first
/// yield, then resumes once per frame when its wait is over. Yield null (one
/// frame), an <see cref="IWaitInstruction"/>, a nested IEnumerator (run to its
/// end first) or another <see cref="Routine"/> (wait for it to finish).
/// It stops when its owner's object is destroyed or deactivated.
/// </summary>
public sealed class Routine : IWaitInstruction
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Waiting;
    internal long LastAdvancedFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; internal set; } = true;

    bool IWaitInstruction.KeepWaiting(RoutinePhase phase) => IsRunning;
}
