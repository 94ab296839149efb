namespace Quilvane.Game.LiveOps.Trophies.Binding;

public enum GuiComponentType
{
    GUI_Label,
    GUI_Picture,
    GUI_Switch,
    GUI_Gauge,
    GUI_SlotList,
    GUI_Button,
}

public sealed record RawGuiObejct(GuiComponentType type, Node body);

/// <summary>Marks its node as a widget of one kind.</summary>
public sealed class GuiTag(GuiComponentType kind) : Behaviour
{
    public string Name => kind.ToString();
}

/// <summary>Sits on the root of a window scene and lists its tagged nodes, so that the window's code needs no other reference.</summary>
public sealed class RootGui : Behaviour
{
    private RawGuiObejct[] targetGuis = [];

    public static RawGuiObejct[] CreateGuiComponents(IEnumerable<Node> objects) =>
        [.. objects.Select(node => new RawGuiObejct(ConvertTagToGuiType(node.Get<GuiTag>()!.Name), node))];

    public static GuiComponentType ConvertTagToGuiType(string tag) => Enum.Parse<GuiComponentType>(tag);

    public void Collect() => targetGuis = CreateGuiComponents(FindObjectsWithGuiTag());

    public IEnumerable<Node> FindObjectsWithGuiTag() =>
        Enum.GetNames<GuiComponentType>().SelectMany(tag => ShownFrom(Node).Where(node => node.Get<GuiTag>()?.Name == tag));

    public RawGuiObejct[] Export() => targetGuis;

    // By the nodes' own flags, because the list is made while the scene is still being built.
    private static IEnumerable<Node> ShownFrom(Node node) => node.Shown ? node.Children.SelectMany(ShownFrom).Prepend(node) : [];
}
