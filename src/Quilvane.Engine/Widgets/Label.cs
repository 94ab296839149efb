using Quilvane.Engine.Rendering;
using Quilvane.Engine.Rendering.Text;
using Quilvane.Engine.Resources;
using SkiaSharp;

namespace Quilvane.Engine.Widgets;

public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Text with colour tags. It shrinks to fit its rectangle; a side of length 0 sets no limit.</summary>
public class Label(string? text = "") : Node
{
    private TextLayout? layout;
    private (string? From, string Text) markedUp;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = text ?? "";

    /// <summary>Turns the text into what is drawn, so that a scene can colour a text that the rules write plain.</summary>
    public Func<string, string>? Markup { get; set; }

    public float FontSize { get; set; } = 12;
    public float MinFontSize { get; set; } = 10;
    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public Color Color { get; set; } = Color.White;
    public TextAnchor Align { get; set; } = TextAnchor.MiddleCenter;
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }
    public bool Wrap { get; set; }

    /// <summary>The width follows the text.</summary>
    public bool AutoWidth { get; set; }

    /// <summary>The height follows the text.</summary>
    public bool AutoHeight { get; set; }

    /// <summary>The size of the text as it is drawn, shrunk to fit if need be.</summary>
    public Vec2 TextSize => Layout.Size;

    /// <summary>What the text needs at its full font size and this label's width.</summary>
    public double PreferredHeight => new TextLayout(RequestFor(new Vec2(Room.X, double.PositiveInfinity))).Size.Y;

    private Vec2 Room => new(
        AutoWidth || Width <= 0 ? double.PositiveInfinity : Width,
        AutoHeight || Height <= 0 ? double.PositiveInfinity : Height);

    private Vec2 Anchor => new((int)Align % 3 / 2.0, (int)Align / 3 / 2.0);

    private string DrawnText
    {
        get
        {
            if (markedUp.From != Text)
                markedUp = (Text, Markup?.Invoke(Text) ?? Text);
            return markedUp.Text;
        }
    }

    private TextLayout Layout
    {
        get
        {
            var request = RequestFor(Room);
            if (layout?.Request == request)
                return layout;

            layout?.Release();
            layout = new TextLayout(request);
            foreach (int codePoint in layout.MissingCharacters)
                Assets.NoteMissing($"glyph U+{codePoint:X4}");
            return layout;
        }
    }

    protected internal override void FitToContent()
    {
        if (AutoWidth)
            Width = Layout.Size.X;
        if (AutoHeight)
            Height = Layout.Size.Y;
    }

    /// <summary>Where the laid-out text lies in this node's space, as centre and size; none for no text.</summary>
    internal (Vec2 Centre, Vec2 Size)? Ink
    {
        get
        {
            if (string.IsNullOrWhiteSpace(Text))
                return null;

            var size = Layout.Size;
            return (new Vec2((Width - size.X) * (Anchor.X - 0.5), (Height - size.Y) * (0.5 - Anchor.Y)), size);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        var laidOut = Layout;
        if (laidOut.IsClipped)
            painter.NoteClipped(this);

        float x = (float)((Width - laidOut.Size.X) * Anchor.X - Width / 2);
        float y = (float)((Height - laidOut.Size.Y) * Anchor.Y - Height / 2);
        if (painter.IsSurveying)
        {
            painter.Describe((laidOut.RequestHash, System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(laidOut), x, y, Color, OutlineColor, OutlineWidth), InkOf(laidOut, x, y));
            return;
        }

        if (OutlineWidth > 0)
        {
            foreach (var run in laidOut.Runs)
                painter.Canvas.DrawText(run.Blob, x, y, painter.Stroke(OutlineColor.WithAlpha(OutlineColor.A * Color.A), OutlineWidth * 2));
        }

        foreach (var run in laidOut.Runs)
            painter.Canvas.DrawText(run.Blob, x, y, painter.Fill(run.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color));
    }

    private SKRect InkOf(TextLayout laidOut, float x, float y)
    {
        var ink = laidOut.Ink;
        ink.Offset(x, y);
        ink.Inflate(OutlineWidth + 1, OutlineWidth + 1);
        return ink;
    }

    private TextRequest RequestFor(Vec2 room) =>
        new(DrawnText, Weight, Runtime.Current.Locale, FontSize, MinFontSize, Wrap, room, (float)Anchor.X);
}
