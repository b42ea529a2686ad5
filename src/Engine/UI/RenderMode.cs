namespace ZombieShawarma.Engine;

/// <summary>A screen-space canvas covers the camera's viewport; a world-space one sits at its object's transform.</summary>
public enum RenderMode : byte { ScreenSpace, WorldSpace }
