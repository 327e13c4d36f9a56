namespace Zanvori.Engine.UI;

/// <summary>
/// A label that reads markup (see <see cref="RichTextParser"/>). Text from outside
/// the game (player and country names) goes in through <see cref="SetPlainText"/> or
/// <see cref="RichTextParser.Escape"/>, so a name containing "&lt;b&gt;" shows as typed.
/// </summary>
public sealed class RichText : TextBase
{
    /// <summary>Whether markup is read; off, the text shows as written.</summary>
    public bool Markup { get; set; } = true;

    public override string DisplayedText => Markup ? RichTextParser.StripMarkup(Text) : Text;

    protected override bool UsesMarkup => Markup;

    /// <summary>Shows text exactly as written, with markup off until markup is switched on again.</summary>
    public void SetPlainText(string? value)
    {
        Text = value ?? "";
        Markup = false;
    }

    protected override IReadOnlyList<TextSpan> Spans(TextStyle baseStyle) =>
        Markup ? RichTextParser.Parse(Text, baseStyle) : [new TextSpan(Text, baseStyle)];
}
