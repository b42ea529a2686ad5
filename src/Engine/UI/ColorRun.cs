namespace ZombieShawarma.Engine;

/// <summary>One stretch of a rich text in one colour: <see cref="Start"/> and <see cref="Length"/> index the
/// original string, so tags are simply not covered by any run.</summary>
public readonly record struct ColorRun(int Start, int Length, Color Color)
{
    public string Slice(string source) => source.Substring(Start, Length);
    public ReadOnlySpan<char> Span(string source) => source.AsSpan(Start, Length);
}
