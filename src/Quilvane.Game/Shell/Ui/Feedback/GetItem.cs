namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>Returns an animated pop to its place when it is hidden.</summary>
public class GetItem : Behaviour
{
    private Vec2 origin;

    protected override void OnCreate() => origin = Node.Position;

    protected override void OnHidden() => Node.Position = origin;
}
