namespace Quilvane.Engine.Platform;

/// <summary>What a host gives the game, by type.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> services = [];
    private IPolledService[] polled = [];

    /// <summary>Adds a service, or replaces the one of that type.</summary>
    public ServiceSet With<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        polled = [.. services.Values.OfType<IPolledService>().Distinct()];
        return this;
    }

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    internal void Poll()
    {
        foreach (var service in polled)
            Runtime.Guard(service, static each => each.Poll());
    }
}
