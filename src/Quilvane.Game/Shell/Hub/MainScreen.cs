using Quilvane.Game.Dungeons.Lobby;
using Quilvane.Game.Shell.Ui.Hud;
using Quilvane.Game.Shell.Ui.Screen;

namespace Quilvane.Game.Shell.Hub;

/// <summary>The scene "main" while it is being built: the hub, and the places where features put their nodes, listed from back to front.</summary>
public sealed class MainScreen
{
    public MainScreen(Scene scene)
    {
        Scene = scene;
        var panels = Layer("Panels");
        Menus = new MenuBar(panels);
        DungeonHub = new DungeonHub(this);
        CameraMount.Add(scene.Camera);
        scene.World.Add(CameraMount);
        scene.Canvas.Add(MainCanvas.Holding(Field, FightHud, Hud, Menus, panels, Catchables, Windows, Dialogs, Messages));
        scene.Canvas.Add(Overlays);
        ScreenFit.AddTo(scene);
        Add(Hub, Hub.lm, new EscapeKeyHandler(), new FightFocus(Menus, CameraMount, FightHud));
    }

    public Scene Scene { get; }
    public GameManager Hub { get; } = new();

    /// <summary>Holds the camera, and travels with the player.</summary>
    public Node CameraMount { get; } = new("CameraMount");

    /// <summary>All the layers but the overlays. The sleep screen hides it.</summary>
    public Node MainCanvas { get; } = Layer("Main");

    /// <summary>The attack area and what flies over the field.</summary>
    public Node Field { get; } = Layer("Field");

    /// <summary>Stays centred on the fight, where 340 units of width are always in view: stage, monster, gauges, damage numbers.</summary>
    public Node FightHud { get; } = Layer("FightHud");

    /// <summary>Stays where it is: currencies, the icon bar, the buttons on the left edge.</summary>
    public Node Hud { get; } = Layer("Hud");

    public IconBar IconBar { get; } = new();
    public ScreenEdge Edge { get; } = new();
    public MenuBar Menus { get; }

    /// <summary>The list in the dungeon menu, to which each play mode adds its entry.</summary>
    public DungeonHub DungeonHub { get; }

    /// <summary>The column of switches in the options.</summary>
    public Section DisplayOptions { get; } = new(Texts.UiOptions.Display);

    /// <summary>What flies across the screen to be caught: over the panels and the buttons, so that it can be, and under the windows.</summary>
    public Node Catchables { get; } = Layer("Catchables");

    /// <summary>Centred windows. The one shown last is on top.</summary>
    public Node Windows { get; } = Layer("Windows");

    public Node Dialogs { get; } = Layer("Dialogs");

    /// <summary>Toasts, banners and screen effects.</summary>
    public Node Messages { get; } = Layer("Messages");

    /// <summary>The doors, the sleep screen and other covers of everything.</summary>
    public Node Overlays { get; } = Layer("Overlays");

    /// <summary>Puts managers on nodes that are never hidden.</summary>
    public void Add(params IEnumerable<Behaviour> managers)
    {
        foreach (var manager in managers)
            Scene.Add(manager);
    }

    private static Node Layer(string name) => new Node(name).Filling();
}
