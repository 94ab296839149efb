/*
 * Lets small behaviours react to a button's click: the base binds OnClick when it is created, and
 * each subclass supplies the reaction. The node must be a Button, or the cast in btn fails. An
 * override of OnCreate must call the base, or the click is not bound.
 */
namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>Does something more when the button that it sits on is clicked.</summary>
public abstract class ClickReaction : KestamBehaviour
{
    public Button btn => (Button)Node;

    protected abstract void OnClick();

    protected override void OnCreate() => btn.Clicked.Bind(OnClick);
}

/// <summary>Restarts an effect over the button.</summary>
public class Click_Effect : ClickReaction
{
    public Node obj_effect;

    /// <summary>Zero keeps the effect's own scale.</summary>
    public int size;

    private Vec2 originalScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read before a click can change it, so that OnHidden has the true scale to go back to.
        originalScale = obj_effect.Scale;
    }

    protected override void OnClick()
    {
        obj_effect.Restart();
        // Placed at each click, so the effect follows a button that has moved.
        obj_effect.WorldPosition = Node.WorldPosition;
        if (size != 0)
            obj_effect.Scale = new Vec2(size, size);
    }

    protected override void OnHidden() => obj_effect.Scale = originalScale;
}

public class Click_Message : ClickReaction
{
    public string message = "";

    protected override void OnClick() => gm.mm.Pop_Message(message);
}

public class Click_Sound : ClickReaction
{
    public string sound_path = "";

    protected override void OnClick() => gm.Play_SoundEff(sound_path);
}

public class SoundEffect_Click : ClickReaction
{
    public string sound_name = "";

    protected override void OnClick() => gm.Play_SoundEff(sound_name);
}
