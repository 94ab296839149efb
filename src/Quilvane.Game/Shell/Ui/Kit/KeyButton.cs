using SkiaSharp;

namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The raised, glossy key that all the game's buttons are made from.</summary>
public class KeyButton(Color face, Action? action = null) : LivelyButton(action)
{
    /// <summary>The height of the dark lip under the face. What lies on the face is pinned this far from the bottom.</summary>
    protected const float Lip = 3;

    private const float Radius = 8;

    public Color Face { get; set; } = face;

    public override bool IsOpaque => true;

    protected override void Draw(Painter painter)
    {
        var outer = Painter.Bounds(Size);
        var body = SKRect.Inflate(outer, -2, -2);
        painter.DrawRoundRect(outer, Radius + 2, Radius + 2, painter.Fill(Palette.Ink));
        painter.DrawRoundRect(body, Radius, Radius, painter.Fill(Color.Lerp(Face, Palette.Ink, 0.38f)));
        painter.DrawRoundRect(body with { Bottom = body.Bottom - Lip }, Radius, Radius, painter.Fill(Face));
        painter.DrawRoundRect(new SKRect(body.Left + 4, body.Top + 1.5f, body.Right - 4, body.Top + 4.5f), 2, 2, painter.Fill(Palette.Gloss));
    }
}
