/*
 * Holds components in the order they joined. Run calls the running ones through the runtime's
 * Guard and is also where stopped ones leave the list; RunStarted only reads. The IsListed flag,
 * set by Add and renewed by Run, keeps a component that stops and restarts between runs from being
 * entered twice.
 */
namespace Drumfort.Engine.Scene;

/// <summary>The running components, in the order they were enabled. Safe to change while it is being run.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        _components.Add(component);
    }

    public void Run(Action<Component> call)
    {
        var runtime = Runtime.Current;
        int kept = 0;
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.IsListed = component.IsRunning;
            if (!component.IsRunning)
                continue;
            // Packs the survivors to the front while the loop reads on: with the middle one of
            // three stopped, slots 0 and 1 are filled and one entry is cut off below. Components
            // added by a call land at the end and are still reached in this pass, as Count is read
            // anew each time.
            _components[kept++] = component;
            runtime.Guard(component, call);
        }
        _components.RemoveRange(kept, _components.Count - kept);
    }

    public void RunStarted(Action<Component> call)
    {
        var runtime = Runtime.Current;
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true, IsStarted: true } component)
                runtime.Guard(component, call);
        }
    }
}
