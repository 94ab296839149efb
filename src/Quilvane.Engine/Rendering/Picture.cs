using Quilvane.Engine.Resources;

namespace Quilvane.Engine.Rendering;

/// <summary>A sprite at the size it was drawn, about its pivot: for actors and scenery. The interface uses an image instead.</summary>
public class Picture(Sprite? sprite = null) : Node
{
    private RasterHint hint;

    public Picture(string path) : this(Assets.Sprite(path))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>The size of one unit of the art in this node's space.</summary>
    public double ArtScale { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Affine.Of(Vec2.Zero, 0, Vec2.One * ArtScale), Color, ref hint);
    }
}
