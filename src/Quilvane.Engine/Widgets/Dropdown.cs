namespace Quilvane.Engine.Widgets;

/// <summary>A button that opens a list of options over everything else. A subclass gives the look.</summary>
public abstract class Dropdown : Button
{
    private Node? popup;

    protected Dropdown() => Clicked.Bind(Open);

    /// <summary>Raised only by a change, whether by a choice or from code.</summary>
    public Signal Changed { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = [];

    public int Value { get; private set; }

    public string Selected => Value < Options.Count ? Options[Value] : "";

    public void Select(int index)
    {
        if (index == Value)
            return;

        SetSilently(index);
        Changed.Invoke();
    }

    public void SetSilently(int index)
    {
        Value = Math.Max(0, index);
        OnStateChanged();
    }

    /// <summary>The open list, with its size set. Each option calls <paramref name="choose"/> with its index.</summary>
    protected abstract Node BuildList(Action<int> choose);

    /// <summary>After the list opens.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>After the list closes, whether by a choice, a click beside it or <see cref="Close"/>.</summary>
    protected virtual void OnClosed()
    {
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Close();
    }

    private void Open()
    {
        Close();
        var list = BuildList(index =>
        {
            Close();
            Select(index);
        });
        var reach = (Scene!.Canvas.Size - list.Size) / 2;
        var below = WorldPosition - new Vec2(0, (Height + list.Height) / 2);
        list.Position = new Vec2(Math.Clamp(below.X, -reach.X, reach.X), Math.Clamp(below.Y, -reach.Y, reach.Y));
        Scene.Canvas.Add(popup = new Node("Dropdown") { new Button(Close).Filling(), list }.Filling());
        OnOpened();
    }

    /// <summary>Closes the list without a choice, if it is open.</summary>
    public void Close()
    {
        if (popup is null)
            return;

        popup.Destroy();
        popup = null;
        OnClosed();
    }
}
