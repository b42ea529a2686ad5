namespace ZombieShawarma.Engine;

public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue)
    {
        this.name = name;
        this.type = type;
        this.DefaultValue = defaultValue;
    }

    public string name { get; }
    public AnimatorControllerParameterType type { get; }
    /// <summary>Bools and triggers: non-zero is true; ints are stored whole.</summary>
    public float DefaultValue { get; }
}
