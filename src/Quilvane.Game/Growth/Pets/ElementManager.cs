/*
 * Counts the scrolls and takes the player through one use: Use opens the window and pays, Select
 * stores the choice and closes it.
 */
namespace Quilvane.Game.Growth.Pets;

/// <summary>The element scroll, which is spent to name an element. The choice has no effect on the game.</summary>
public sealed class ElementManager : KestamBehaviour
{
    private const string ScrollKey = "element_scroll_ea";

    public readonly float time_gap = 1;
    public Node win_select;
    public pet_element select_element = pet_element.fire;
    public pet_element current_element;

    public int element_scroll
    {
        get;
        set
        {
            // Clamped before it is saved, so the stored count stays within 0 to 999.
            field = Math.Clamp(value, 0, 999);
            Prefs.SetInt(ScrollKey, field);
        }
    }

    public void Use()
    {
        if (element_scroll < 1)
            return;

        EscapeKeyHandler.Open(win_select);
        // Paid on opening, before an element is chosen.
        element_scroll--;
    }

    public void Select()
    {
        current_element = select_element;
        EscapeKeyHandler.Close(win_select);
        Start(Cor_Timer());
    }

    protected override void OnCreate() => element_scroll = Prefs.LoadInt(ScrollKey, 1);

    private IEnumerator<Wait> Cor_Timer()
    {
        yield return Wait.Seconds(time_gap * gm.time_mult);
    }
}
