namespace Quilvane.Game.Shell.Ui.Grants;

/// <summary>
/// Keeps a reward's icon in its frame, on the middle line of its row. The rules enlarge, lift, stretch and tilt the icon of a skin
/// (<see cref="MainManager.IconSize"/>), but a skin's picture fills the frame as it is, so the pose takes all that back.
/// </summary>
public sealed class FramedIcon : Behaviour, IPerFrame
{
    public void OnFrame() => Node.Pose = Pose.Rest with
    {
        Offset = new Vec2(0, -Node.Position.Y),
        Rotation = -Node.Rotation,
        Scale = new Vec2(1 / Node.Scale.X, 1 / Node.Scale.Y),
    };
}
