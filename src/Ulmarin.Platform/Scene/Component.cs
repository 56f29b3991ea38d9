namespace Ulmarin.Platform;

/// <summary>Behaviour attached to a node.</summary>
public abstract class Component
{
    public Node Node { get; private set; } = null!;

    /// <summary>The name of the node that carries the component.</summary>
    public string Name => Node.Name;

    protected static Stage Scene => App.Current.Stage;

    protected static Clock Clock => App.Current.Clock;

    internal void AttachTo(Node node)
    {
        Node = node;
        if (this is IEveryFrame callback) App.Current.CallEveryFrame(callback);
        Wake();
    }

    /// <summary>Runs when the component is attached, whether its node is shown or not.</summary>
    protected virtual void Wake()
    {
    }
}

/// <summary>A component that is called once per frame until its node is destroyed.</summary>
public interface IEveryFrame
{
    Node Node { get; }

    void Update();
}

/// <summary>A service: the first of its type to wake is the <see cref="Instance"/>, and a later one destroys itself.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance => (T)App.Current.Services[typeof(T)];

    protected sealed override void Wake()
    {
        var services = App.Current.Services;
        if (services.TryGetValue(typeof(T), out var first) && !first.Node.IsDestroyed) Node.Destroy();
        else services[typeof(T)] = this;
    }
}

/// <summary>Keeps a node in step with something that no handler announces, in every frame in which it is shown.</summary>
public sealed class Watcher(Action look) : Component, IEveryFrame
{
    public void Update()
    {
        if (Node.IsShown) look();
    }
}
