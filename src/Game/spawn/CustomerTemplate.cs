namespace ZombieShawarma.Game;

/// <summary>A customer template with the kind its <see cref="Zombie_Base.type"/> carries, so the
/// spawner can pick a template by kind without building one first.</summary>
public sealed class CustomerTemplate
{
    public zombie_type type;
    public Template template;

    public CustomerTemplate(zombie_type type, Template template)
    {
        this.type = type;
        this.template = template;
    }
}
