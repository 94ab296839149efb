namespace Quilvane.Game.Combat.Attack;

/// <summary>Shows a helmet or a sword, which may be an animation or a still picture.</summary>
public sealed class SkinAnimator : Animator
{
    public SkinAnimator(string name)
    {
        Name = name;
        Add(Picture);
    }

    /// <summary>Empty while an animation is worn.</summary>
    public Picture Picture { get; } = new();

    /// <summary>Plays the animation at a path if there is one, and else shows the picture at that path or at another.</summary>
    public void Wear(string path, string? picturePath = null)
    {
        Set = Runtime.Current.Resources.FindAnimation(path);
        Picture.Sprite = Set is null ? Assets.Sprite(picturePath ?? path) : null;
    }

    public void WearPicture(string path)
    {
        Set = null;
        Picture.Sprite = Assets.Sprite(path);
    }
}
