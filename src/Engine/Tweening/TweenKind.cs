namespace ZombieShawarma.Engine;

/// <summary>The pool number of one kind of tween core, the same in every runner.</summary>
static class TweenKind<T> where T : TweenCore
{
    public static readonly int Index = TweenRunner.NextKind();
}
