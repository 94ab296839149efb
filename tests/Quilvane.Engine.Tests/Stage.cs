/*
 * Registers its scene under the name "stage", loads it and steps once, so Scene is set when the
 * constructor returns. Loading "stage" again runs the same build action anew.
 */
using Quilvane.Engine.Platform;
using Quilvane.Engine.Resources;
using Quilvane.Engine.Storage;

namespace Quilvane.Engine.Tests;

/// <summary>A runtime with one open scene and no content but the given texts.</summary>
internal sealed class Stage : IDisposable
{
    public Stage(Action<Scene>? build = null, Dictionary<string, string>? files = null)
    {
        Runtime = new Runtime(new ServiceSet().With(new PreferenceStore()).With(new ResourceLibrary(files ?? [])), seed: 1);
        Runtime.Scenes.Register("stage", scene => build?.Invoke(scene));
        Runtime.Scenes.Load("stage");
        Runtime.Step();
    }

    public Runtime Runtime { get; }
    public Scene Scene => Runtime.Scenes.Active!;

    public T Add<T>(T node) where T : Node => node.With(Scene.Canvas.Add);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step();
    }

    public void Click(double x, double y)
    {
        Runtime.Input.PointerDown(new Vec2(x, y));
        Runtime.Input.PointerUp(new Vec2(x, y));
        Step();
    }

    public void Dispose()
    {
        // The faults are fetched before the runtime goes and asserted after it, so a failing
        // assertion still leaves the runtime disposed.
        var faults = Runtime.Log.Faults;
        Runtime.Dispose();
        Assert.Empty(faults);
    }
}
