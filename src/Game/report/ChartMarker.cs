namespace ZombieShawarma.Game;

/// <summary>The point shape of a chart's line: one per series, so lines tell apart without their colours.</summary>
public enum ChartMarker
{
    Round,
    Diamond,
}
