/*
 * Declares the narrow drawing contracts by which trophy widgets take a text, sprite, flag,
 * fraction or item, and one for replacing a button's click listeners.
 */
namespace Quilvane.Game.LiveOps.Trophies.Binding;

public interface ILabel
{
    void Draw(string text);
}

public interface IPicture
{
    void Draw(Sprite? sprite);
}

public interface ISwitch
{
    void Draw(bool isTrue, string text);
}

public interface IGauge
{
    void Draw(float progress);
}

public interface ISlotGroup<in T>
{
    void Draw(T[] items);
}

public interface ISlotInspector<in T>
{
    void Draw(T item);
}

public interface IButton
{
    /// <summary>Replaces the click listeners.</summary>
    void Listen(Action action);
}
