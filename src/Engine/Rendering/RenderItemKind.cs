/*
 * Tells Renderer.Build which component type to cast a RenderItem's Component to.
 */
namespace ZombieShawarma.Engine;

internal enum RenderItemKind : byte { Sprite, Shape, Canvas }
