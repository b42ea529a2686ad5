using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine;

/// <summary>Loads scenes by name at the end of a step: the old scene's objects are destroyed
/// (except those marked to survive) and the registered builder makes the new one.</summary>
public sealed class SceneManager
{
    readonly World world;
    readonly Dictionary<string, Action> builders = new();
    string? pending;

    internal SceneManager(World world) { this.world = world; }

    /// <summary>The name of the scene that was built last.</summary>
    public string ActiveScene { get; private set; } = "";

    public event Action<string>? SceneLoaded;

    public void Register(string name, Action builder) => builders[name] = builder;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Requests a load; it happens at the end of the current step.</summary>
    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' is not registered");
            return;
        }
        pending = name;
    }

    /// <summary>Unloads the current scene and builds the named one immediately (start-up and tests).</summary>
    public void LoadNow(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' is not registered");
            return;
        }
        pending = name;
        RunPendingLoad();
    }

    internal void RunPendingLoad()
    {
        if (pending is null) return;
        var name = pending;
        pending = null;
        world.UnloadScene();
        world.Tweens.DropDead();
        using (world.BeginBuild())
        {
            // A faulty builder leaves a partial scene and an error in the log rather than ending the game.
            try { builders[name](); }
            catch (Exception e) { Log.Error($"Building scene '{name}' threw: {e}"); }
        }
        ActiveScene = name;
        SceneLoaded?.Invoke(name);
    }

    /// <summary>The static form game code calls, on the running world.</summary>
    public static void Load(string name) => (World.Current ?? throw new InvalidOperationException("No world")).Scenes.LoadScene(name);
}
