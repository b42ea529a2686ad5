global using System.Numerics;
global using ZombieShawarma.Engine;
global using ZombieShawarma.Engine.Diagnostics;
global using Color = ZombieShawarma.Engine.Color;
