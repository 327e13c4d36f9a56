namespace Zanvori.Engine.UI;

/// <summary>A plain label: its text is shown exactly as written, markup characters included.</summary>
public sealed class Text : TextBase
{
    public override string DisplayedText => Text;

    protected override bool UsesMarkup => false;

    protected override IReadOnlyList<TextSpan> Spans(TextStyle baseStyle) => [new TextSpan(Text, baseStyle)];
}
