namespace Quilvane.Engine.Platform;

public interface IPushService
{
    /// <summary>Whether the device registers for messages. While it is off, they wait with the service.</summary>
    bool IsRegistrationOn { get; set; }

    /// <summary>Sets the handlers for the rest of the run. They are called at the start of a frame, in whatever scene.</summary>
    void Listen(Action<string> onToken, Action<IReadOnlyDictionary<string, string>> onMessage);
}
