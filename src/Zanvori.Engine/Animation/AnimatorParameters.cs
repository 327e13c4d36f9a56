using Zanvori.Engine.Core;

namespace Zanvori.Engine.Animation;

/// <summary>
/// The parameter values of one animator. Setting a name the controller does not
/// declare creates it with the type of the call; setting a declared name with
/// another type is refused and logged once.
/// </summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, (AnimatorParameterType Type, float Value)> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public string OwnerName { get; set; } = "";

    public void LoadDefaults(AnimatorController? controller)
    {
        if (controller is null)
        {
            return;
        }
        foreach (var (name, p) in controller.Parameters)
        {
            values[name] = p;
        }
    }

    public void Set(string name, AnimatorParameterType type, float value)
    {
        if (values.TryGetValue(name, out var p) && p.Type != type)
        {
            if (reported.Add(name + "#" + type))
            {
                Log.Write($"animator on {OwnerName}: parameter \"{name}\" is a {p.Type}, not a {type}");
            }
            return;
        }
        values[name] = (type, value);
    }

    public float Get(string name, AnimatorParameterType type) =>
        values.TryGetValue(name, out var p) && p.Type == type ? p.Value : 0f;

    public bool Exists(string name) => values.ContainsKey(name);

    /// <summary>Whether a condition holds now. Conditions on unknown parameters never hold.</summary>
    public bool Holds(AnimatorCondition c)
    {
        if (!values.TryGetValue(c.Parameter, out var p))
        {
            return false;
        }
        return c.Mode switch
        {
            ConditionMode.If => p.Value != 0f,
            ConditionMode.IfNot => p.Value == 0f,
            ConditionMode.Greater => p.Value > c.Threshold,
            ConditionMode.Less => p.Value < c.Threshold,
            ConditionMode.Equals => p.Value == c.Threshold,
            ConditionMode.NotEqual => p.Value != c.Threshold,
            _ => false,
        };
    }

    /// <summary>Uses up the triggers a taken transition tested.</summary>
    public void ConsumeTriggers(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
        {
            if (values.TryGetValue(c.Parameter, out var p) && p.Type == AnimatorParameterType.Trigger)
            {
                values[c.Parameter] = (p.Type, 0f);
            }
        }
    }
}
