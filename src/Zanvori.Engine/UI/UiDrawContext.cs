using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>What a graphic needs to emit its draw commands: its mapping, the inherited alpha and the text metrics.</summary>
public sealed class UiDrawContext
{
    private readonly List<UiDrawCommand> commands;

    internal UiDrawContext(List<UiDrawCommand> commands, ITextMetrics metrics)
    {
        this.commands = commands;
        Metrics = metrics;
    }

    public ITextMetrics Metrics { get; }

    /// <summary>The product of the canvas groups' alphas above the graphic.</summary>
    public float Alpha { get; internal set; } = 1f;

    public UiAffine ToCanvas { get; internal set; } = UiAffine.Identity;

    public void Add(UiDrawCommand command) => commands.Add(command);

    /// <summary>A colour with the inherited alpha applied.</summary>
    public ColorRgba Fade(ColorRgba c) => c with { A = c.A * Alpha };
}
