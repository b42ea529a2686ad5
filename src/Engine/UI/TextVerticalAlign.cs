/*
 * Sets a label's vertical placement, with Middle as the zero value.
 */
namespace ZombieShawarma.Engine;

public enum TextVerticalAlign : byte { Middle, Top, Bottom }
