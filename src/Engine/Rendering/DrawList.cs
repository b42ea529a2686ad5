using System.Text;

namespace ZombieShawarma.Engine;

/// <summary>The frame's drawing, in painting order. Reused from frame to frame.</summary>
public sealed class DrawList
{
    public readonly List<DrawCommand> Commands = new();

    /// <summary>Colour the backend clears the canvas with.</summary>
    public Color Background = Color.black;

    public void Clear() => Commands.Clear();

    public void Add(in DrawCommand c) => Commands.Add(c);

    /// <summary>One line per command, for tests and debugging.</summary>
    public string ToText()
    {
        var sb = new StringBuilder();
        foreach (var c in Commands) sb.AppendLine(c.ToString());
        return sb.ToString();
    }
}
