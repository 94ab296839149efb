namespace Quilvane.Engine.Platform;

/// <summary>A service that is called once a frame, before the input, so that its callbacks reach the rules on the game's thread.</summary>
public interface IPolledService
{
    void Poll();
}
