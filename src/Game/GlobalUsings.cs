global using System.Numerics;
global using ZombieShawarma.Engine;
global using ZombieShawarma.Engine.Diagnostics;
global using Random = ZombieShawarma.Engine.Random;
global using Color = ZombieShawarma.Engine.Color;
