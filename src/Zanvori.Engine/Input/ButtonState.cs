namespace Zanvori.Engine.Input;

/// <summary>A button over frames: held, and the one frame it went down or up.</summary>
internal struct ButtonState
{
    public bool Held;
    public bool Down;
    public bool Up;

    public void Update(bool held)
    {
        Down = held && !Held;
        Up = !held && Held;
        Held = held;
    }
}
