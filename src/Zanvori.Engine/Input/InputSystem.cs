using Zanvori.Engine.Core;

namespace Zanvori.Engine.Input;

/// <summary>
/// Polls <see cref="Input"/> at the start of every frame, before any component runs,
/// and resets it with the world. Added by the first use of <see cref="Input"/>.
/// </summary>
public sealed class InputSystem : IEngineSystem
{
    void IEngineSystem.BeginFrame() => Input.Poll();

    void IEngineSystem.Reset() => Input.ResetState();
}
