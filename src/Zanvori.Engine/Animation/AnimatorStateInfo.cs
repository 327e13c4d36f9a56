namespace Zanvori.Engine.Animation;

/// <summary>
/// Where a layer is: its state, and how far into it (normalised: 1 is one whole clip;
/// looping states go on counting past 1).
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
