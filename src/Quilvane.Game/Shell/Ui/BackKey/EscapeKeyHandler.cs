using Quilvane.Engine.Input;

namespace Quilvane.Game.Shell.Ui.BackKey;

/// <summary>The back key closes what was opened last. A pop takes the top action, whoever pushed it.</summary>
public class EscapeKeyHandler : KestamBehaviour
{
    public readonly OnEsc OnEscDefault = new();
    public readonly OnEsc OnEscWhenDefaultPanelOpend = new();
    public bool isOn = true;
    public Routine? LoopCorotuinePerFrame;

    /// <summary>A window that opens over others without pushing an action. While it is shown, the key hides it and leaves the stack alone.</summary>
    public Node? overlay;

    // The top is at the end.
    private readonly List<OnEsc> escDelStack = [];
    private readonly Dictionary<Node, OnEsc> closers = [];

    public static EscapeKeyHandler instance => Live.Get<EscapeKeyHandler>()!;

    /// <summary>Shows a window and, if it was hidden, pushes the action that hides it.</summary>
    public static void Open(Node window)
    {
        if (!window.Shown && instance is { } handler)
            handler.AddEscDelgate(handler.closers[window] = new OnEsc(window.Hide));
        window.Show();
    }

    /// <summary>Hides a window and, if it was shown, pops the top action.</summary>
    public static void Close(Node window)
    {
        if (window.Shown)
            instance?.RemoveLastEscDel();
        window.Hide();
    }

    /// <summary>Hides a window out of turn, and drops the action that <see cref="Open"/> pushed for it.</summary>
    public static void Dismiss(Node window)
    {
        if (instance is { } handler && handler.closers.Remove(window, out var closer))
            handler.Remove(closer);
        window.Hide();
    }

    public void AddEscDelgate(OnEsc escDel) => escDelStack.Add(escDel);

    public void RemoveLastEscDel()
    {
        if (escDelStack.Count > 0)
            escDelStack.RemoveAt(escDelStack.Count - 1);
    }

    /// <summary>Drops one action, wherever it lies.</summary>
    public void Remove(OnEsc escDel) => escDelStack.Remove(escDel);

    public int CurrentStack() => escDelStack.Count;

    public void ClearEscDel() => escDelStack.Clear();

    public void OnBackButtonPress()
    {
        var top = escDelStack[^1];
        RemoveLastEscDel();
        top.Invoke();
    }

    public void OnBackButtonPressWhenDefault()
    {
        OnEscDefault.Invoke();
        if (gm.mm.obj_baglist.Shown)
        {
            gm.mm.CloseBag();
        }
        else if (gm.sm.gt != SpawnManager.game_type.field)
        {
            gm.dungeon_mgr.OpenExitWindow();
        }
        else
        {
            Prefs.Save();
            gm.om.AskQuitGame();
        }
    }

    /// <summary>Keeps an action under all others, or out of the stack: for the menu panels, over which every other window opens.</summary>
    public void KeepAtBottom(OnEsc escDel, bool present)
    {
        if (!present)
            escDelStack.Remove(escDel);
        else if (!escDelStack.Contains(escDel))
            escDelStack.Insert(0, escDel);
    }

    protected override void OnCreate() => Live.Set(this);

    protected override void OnFirstFrame()
    {
        if (Services.Device.Platform != DevicePlatform.IOS)
            LoopCorotuinePerFrame = Start(WatchBackKey());
    }

    private IEnumerator<Wait> WatchBackKey()
    {
        while (true)
        {
            // Guarded, so that a fault in one action does not end the key for good.
            if (isOn && Keys.WentDown(Key.Back))
                Runtime.Guard(overlay is { Shown: true } ? overlay.Hide : escDelStack.Count > 0 ? OnBackButtonPress : OnBackButtonPressWhenDefault);
            yield return Wait.Frame;
        }
    }
}
