namespace Zanvori.Engine.Input;

/// <summary>
/// The entry for on-screen controls (stick, jump button) to write named axes and
/// buttons; the same as <see cref="Input.SetVirtualAxis"/> and friends, under a name
/// that code inside the engine's own namespaces can reach without qualifying it.
/// </summary>
public static class VirtualInput
{
    public static void SetAxis(string name, float value) => Input.SetVirtualAxis(name, value);

    public static void SetButton(string name, bool held) => Input.SetVirtualButton(name, held);

    public static void Clear() => Input.ClearVirtual();
}
