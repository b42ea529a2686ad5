namespace ZombieShawarma.Engine;

/// <summary>The named physics and drawing layers. Indices are stable; masks are bit sets of them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int equip = 8;
    public const int zombie = 9;
    public const int coin = 10;
    public const int cook = 11;
    public const int shawe = 12;

    static readonly (string name, int index)[] named =
    {
        ("Default", Default), ("UI", UI), ("equip", equip), ("zombie", zombie),
        ("coin", coin), ("cook", cook), ("shawe", shawe),
    };

    /// <summary>Layer index by name, or -1 for an unknown name.</summary>
    public static int NameToLayer(string name)
    {
        foreach (var (n, i) in named) if (n == name) return i;
        return -1;
    }

    public static string LayerToName(int layer)
    {
        foreach (var (n, i) in named) if (i == layer) return n;
        return "";
    }

    /// <summary>A mask with the bits of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var n in names)
        {
            int i = NameToLayer(n);
            if (i >= 0) mask |= 1 << i;
        }
        return mask;
    }

    public const int Everything = ~0;
}
