/*
 * Tags a DrawCommand, deciding which of its fields its ToString prints.
 */
namespace ZombieShawarma.Engine;

public enum DrawKind : byte { Sprite, Shape, Text }
