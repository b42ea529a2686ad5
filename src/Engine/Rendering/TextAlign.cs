/*
 * Horizontal placement of a text command; Left is the zero default.
 */
namespace ZombieShawarma.Engine;

public enum TextAlign : byte { Left, Center, Right }
