namespace ZombieShawarma.Engine;

/// <summary>One stretch of a rich text in one colour: <see cref="start"/> and <see cref="length"/> index the
/// original string, so tags are simply not covered by any run.</summary>
public readonly record struct ColorRun(int start, int length, Color color)
{
    public string Slice(string source) => source.Substring(start, length);
    public ReadOnlySpan<char> Span(string source) => source.AsSpan(start, length);
}
