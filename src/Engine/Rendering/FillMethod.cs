/*
 * Fill modes of a DrawCommand; None is zero, so commands start unfilled.
 */
namespace ZombieShawarma.Engine;

public enum FillMethod : byte { None, Horizontal, Vertical, Radial360 }
