namespace Quilvane.Game.Combat.Attack;

/// <summary>Hides the bare head, for helmets that take its place.</summary>
public sealed class HeadMask(Animator head) : Node("Mask_Head")
{
    public bool Enabled
    {
        get => !head.Figure!.Shown;
        set => head.Figure!.Shown = !value;
    }
}
