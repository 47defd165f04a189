namespace Drumfort.Engine.Scene;

/// <summary>Keeps one scene in the tree at a time and swaps it for the next.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Template> _scenes = [];
    private Node? _active;
    private SceneLoad? _pending;

    public string? ActiveName => _active?.Name;

    public void Register(Template scene) => _scenes[scene.Name] = scene;

    /// <summary>Lifts a node out of its scene, so that it survives scene loads.</summary>
    public static void KeepAcrossScenes(Node node) => node.SetParent(Runtime.Current.Root);

    public void Load(string name)
    {
        Await(null);
        Activate(Build(name));
    }

    /// <summary>Builds the scene on a later frame and swaps it in once the returned load allows it.</summary>
    public SceneLoad LoadLater(string name)
    {
        var load = new SceneLoad(name);
        Await(load);
        return load;
    }

    internal void Advance()
    {
        if (_pending is not { } load)
            return;
        if (load.Scene is null)
            load.Scene = Build(load.Name);
        else if (load.AllowActivation)
        {
            _pending = null;
            Activate(load.Scene);
            Runtime.Current.Guard(load, static finished => finished.Finish());
        }
    }

    /// <summary>The latest request wins; a scene that was built for an earlier one is thrown away.</summary>
    private void Await(SceneLoad? load)
    {
        _pending?.Scene?.Destroy();
        _pending = load;
    }

    private Node Build(string name) => _scenes[name].Instantiate(Runtime.Current.Root, active: false);

    private void Activate(Node scene)
    {
        _active?.Destroy();
        _active = scene;
        scene.Active = true;
    }
}
