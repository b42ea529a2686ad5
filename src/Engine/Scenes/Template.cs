namespace ZombieShawarma.Engine;

/// <summary>A named factory for an object tree (a prefab). Instantiating builds the whole tree
/// before any of its components wakes.</summary>
public sealed class Template
{
    readonly Func<Transform?, GameObject> build;

    public Template(string name, Func<Transform?, GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    public GameObject Instantiate(Transform? parent = null)
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is running");
        GameObject go;
        using (world.BeginBuild())
        {
            go = build(parent);
            if (parent is not null && go.transform.Parent != parent) go.transform.SetParent(parent, false);
            go.Template = this;
        }
        return go;
    }

    public override string ToString() => name;
}
