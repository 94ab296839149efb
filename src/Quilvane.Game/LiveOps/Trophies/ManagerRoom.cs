/*
 * Creates the manager on the first frame, then loads the trophy scene additively and binds its
 * window once loaded. Changes are only counted by the manager's callbacks; a polling loop turns
 * the counts into redraws, soon after clicks and more slowly after game events. Opening the window
 * or claiming a reward redraws at once with fresh filtering.
 */
using Quilvane.Game.LiveOps.Trophies.Binding;
using Quilvane.Game.LiveOps.Trophies.Gui;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.LiveOps.Trophies;

/// <summary>Hosts the trophies in "main": makes their manager, loads their window and paces its redraws.</summary>
public class ManagerRoom : KestamBehaviour
{
    public const string WindowName = "Window_Trophy";

    public readonly float drawTick = 5, quickDrawTick = 0.4f;
    public TrophyManager? manager;
    public TrophyGuiController? controller;

    /// <summary>The layer of "main" through which the window is seen, so that doors, dialogs and effects lie over it.</summary>
    public Node guiCam;

    public Button trophyOpenButton;

    private float elpasedTickAfterLastDraw;
    private int drawTrophyGuiCall, quickDrawTrophyGuiCall;

    protected override void OnFirstFrame()
    {
        manager = new TrophyManager();
        LoadGuiScene();
    }

    /// <summary>
    /// Takes the manager off the event bus, which would otherwise keep calling it.
    /// </summary>
    protected override void OnDestroy() => manager?.Uninstall();

    /// <summary>
    /// Saves the claim before Refresh rebuilds the subscriptions and reapplies the stat factors.
    /// </summary>
    protected virtual void OnRewardClaimed()
    {
        manager!.SaveInCloud();
        manager.Refresh();
    }

    private void LoadGuiScene() => Runtime.Current.Scenes.LoadAdditive(SceneNames.Trophy, onGuiSceneLoadCompleted);

    private void onGuiSceneLoadCompleted(Scene scene)
    {
        // May start before the controller exists, because the loop waits one tick before its first
        // draw.
        Start(DrawLoop());
        var root = scene.All<RootGui>().Last();
        var window = root.Node.Find(WindowName)!;
        guiCam.Add(root.Node);

        controller = new TrophyGuiController(window, root.Export(), manager!);
        // Must come before Hide, since the controller skips drawing while the window is hidden.
        Redraw(forced: false);
        (manager!.OnChange, manager.OnQuickChange) = (onManagerChange, onInteractionChanged);
        manager.Refresh();
        controller.AddRewardButtonEvent(() =>
        {
            OnRewardClaimed();
            Redraw(forced: true);
        });
        controller.Hide();
        trophyOpenButton.Clicked.Replace(() =>
        {
            root.Node.BringToFront();
            EscapeKeyHandler.Open(window);
            // Runs after the window is opened, and is forced so that trophies claimed since the
            // last filtering move to the right group.
            Redraw(forced: true);
        });
    }

    private IEnumerator<Wait> DrawLoop()
    {
        while (true)
        {
            yield return Wait.RealSeconds(quickDrawTick);
            elpasedTickAfterLastDraw += quickDrawTick;
            // A click is drawn on the next pass, within about 0.4 seconds. Event changes wait
            // until 5 seconds have built up, about 13 passes, but after a longer quiet spell they
            // too are drawn on the next pass.
            if (quickDrawTrophyGuiCall != 0 || (elpasedTickAfterLastDraw >= drawTick && drawTrophyGuiCall != 0))
                GuiRefresh();
        }
    }

    private void GuiRefresh()
    {
        Redraw(forced: false);
        (elpasedTickAfterLastDraw, drawTrophyGuiCall, quickDrawTrophyGuiCall) = (0, 0, 0);
    }

    /// <summary>
    /// Needs the controller, so it may run only after the scene has loaded.
    /// </summary>
    private void Redraw(bool forced) => controller!.Refresh(manager!.CurrentCollection, forced);

    private void onManagerChange() => drawTrophyGuiCall++;

    private void onInteractionChanged() => quickDrawTrophyGuiCall++;
}
