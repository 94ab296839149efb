namespace Quilvane.Engine.Platform.Network;

public interface IWebClient
{
    WebRequest Get(string url, TimeSpan timeout);
}

/// <summary>A request in flight. A routine waits for it with <see cref="Wait.For(IPending)"/>.</summary>
public abstract class WebRequest : IPending
{
    public abstract bool IsDone { get; }
}
