namespace Zanvori.Engine.Animation;

/// <summary>
/// The shared description an animator plays: parameters with their starting values
/// and one or more layers of states. Many animators may play one controller; each
/// keeps its own parameter values and playback.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<string, (AnimatorParameterType Type, float Value)> parameters = new(StringComparer.Ordinal);

    public AnimatorController(string name = "controller")
    {
        Name = name;
        layers.Add(new AnimatorLayer("Base Layer", 1f));
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorLayer BaseLayer => layers[0];

    public IReadOnlyDictionary<string, (AnimatorParameterType Type, float Value)> Parameters => parameters;

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new AnimatorLayer(name, Math.Clamp(weight, 0f, 1f));
        layers.Add(layer);
        return layer;
    }

    public AnimatorController Bool(string name, bool value = false) => Parameter(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public AnimatorController Trigger(string name) => Parameter(name, AnimatorParameterType.Trigger, 0f);

    public AnimatorController Float(string name, float value = 0f) => Parameter(name, AnimatorParameterType.Float, value);

    public AnimatorController Int(string name, int value = 0) => Parameter(name, AnimatorParameterType.Int, value);

    /// <summary>
    /// Problems that would make transitions never fire or fire every frame: conditions
    /// on undeclared parameters and transitions with neither a condition nor an exit time.
    /// </summary>
    public IReadOnlyList<string> Validate()
    {
        var problems = new List<string>();
        foreach (var layer in layers)
        {
            foreach (var (from, t) in layer.States.SelectMany(s => s.Transitions.Select(t => (s.Name, t)))
                .Concat(layer.AnyStateTransitions.Select(t => ("any state", t))))
            {
                var where = $"{Name}/{layer.Name}: {from} -> {t.Destination.Name}";
                if (t.Conditions.Count == 0 && t.ExitTime is null)
                {
                    problems.Add($"{where} has neither a condition nor an exit time");
                }
                foreach (var c in t.Conditions.Where(c => !parameters.ContainsKey(c.Parameter)))
                {
                    problems.Add($"{where} tests undeclared parameter \"{c.Parameter}\"");
                }
            }
        }
        return problems;
    }

    private AnimatorController Parameter(string name, AnimatorParameterType type, float value)
    {
        parameters[name] = (type, value);
        return this;
    }
}
