namespace Quilvane.Engine.Input;

/// <summary>Takes the host's input at any time and hands it to the game at the start of the next frame. Points are in canvas units.</summary>
public sealed class InputQueue(SceneManager scenes)
{
    private readonly Queue<Action> events = [];

    public Pointer Pointer { get; } = new(scenes);

    internal Key KeysDown { get; private set; }
    internal Key KeysUp { get; private set; }

    public void PointerMove(Vec2 point) => events.Enqueue(() => Pointer.Move(point));

    public void PointerDown(Vec2 point) => events.Enqueue(() => Pointer.Down(point));

    public void PointerUp(Vec2 point) => events.Enqueue(() => Pointer.Up(point));

    /// <param name="notches">Positive scrolls towards the top.</param>
    public void Wheel(Vec2 point, float notches) => events.Enqueue(() => Pointer.Wheel(point, notches));

    public void KeyDown(Key key) => events.Enqueue(() => KeysDown |= key);

    public void KeyUp(Key key) => events.Enqueue(() => KeysUp |= key);

    internal void Dispatch()
    {
        KeysDown = KeysUp = Key.None;
        while (events.TryDequeue(out var input))
            Runtime.Guard(input);
    }
}
