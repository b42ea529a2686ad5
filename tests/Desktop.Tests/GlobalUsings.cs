global using System.Numerics;
global using ZombieShawarma.Engine;
global using Random = ZombieShawarma.Engine.Random;
