namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>
/// Keeps another node hidden while its own node is shown, and shows it again once its own node is hidden: a lock takes away the
/// switches of what it locks.
/// </summary>
public sealed class HidesWhileShown(Node other) : Behaviour
{
    protected override void OnShown() => other.Hide();

    // A node hidden with its parent is still locked.
    protected override void OnHidden()
    {
        if (!Node.Shown)
            other.Show();
    }
}
