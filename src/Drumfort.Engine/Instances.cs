namespace Drumfort.Engine;

/// <summary>
/// The one-of-a-kind objects of the current game (controllers, open windows, platform services), found by type.
/// They belong to the <see cref="Runtime"/>, so nothing of one game leaks into the next.
/// </summary>
public static class Instances
{
    public static void Publish<T>(T instance)
        where T : class => Runtime.Current.Instances.Set(instance);

    /// <summary>Clears the entry, unless a newer instance has taken it since.</summary>
    public static void Withdraw<T>(T instance)
        where T : class
    {
        if (ReferenceEquals(Runtime.Current.Instances.Get<T>(), instance))
            Runtime.Current.Instances.Set<T>(null);
    }

    /// <summary>The published instance; null when there is none or it is a destroyed component.</summary>
    public static T? Live<T>()
        where T : class
    {
        var instance = Runtime.Current.Instances.Get<T>();
        return instance is Component { IsLive: false } ? null : instance;
    }

    /// <summary>An instance that the caller knows to be there.</summary>
    public static T Get<T>()
        where T : class => Live<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");
}
