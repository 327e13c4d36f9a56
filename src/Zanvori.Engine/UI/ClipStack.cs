namespace Zanvori.Engine.UI;

/// <summary>Nested clip rects: each one pushed is cut down to the one below it.</summary>
public sealed class ClipStack
{
    private readonly Stack<UiRect> stack = new();

    public UiRect? Current => stack.Count == 0 ? null : stack.Peek();

    public int Depth => stack.Count;

    public UiRect Push(UiRect rect)
    {
        var r = stack.Count == 0 ? rect : stack.Peek().Intersect(rect);
        stack.Push(r);
        return r;
    }

    public void Pop() => stack.Pop();
}
