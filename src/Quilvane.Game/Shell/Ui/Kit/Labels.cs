using Quilvane.Engine.Rendering.Text;

namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The game's text styles. Give a label a width, or let its row or column do so, and it shrinks to fit.</summary>
public static class Labels
{
    public static Label Title(string text = "") => Line(text, 18).Colored(Palette.Gold);

    /// <summary>Names, amounts and captions.</summary>
    public static Label Strong(string text = "", float size = 13) => Line(text, size);

    /// <summary>One line of description.</summary>
    public static Label Quiet(string text = "", float size = 11) =>
        Line(text, size).Colored(Palette.Quiet).With(label => label.Weight = FontWeight.Regular);

    /// <summary>Wraps, and grows as tall as its text.</summary>
    public static Label Paragraph(string text = "", float size = 12) =>
        Quiet(text, size).With(label => (label.Wrap, label.AutoHeight) = (true, true));

    /// <summary>A paragraph that is the point of its window: a question or an outcome.</summary>
    public static Label Statement(string text = "", float size = 13) =>
        Line(text, size).With(label => (label.Wrap, label.AutoHeight) = (true, true));

    /// <summary>Readable over the field or a picture.</summary>
    public static Label Outlined(string text = "", float size = 13) =>
        Line(text, size).With(label => (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, 1 + size / 14));

    public static Label Colored(this Label label, Color color) => label.With(l => l.Color = color);

    public static Label AlignedLeft(this Label label) => label.With(l => l.Align = TextAnchor.MiddleLeft);

    public static Label AlignedRight(this Label label) => label.With(l => l.Align = TextAnchor.MiddleRight);

    /// <summary>Wraps inside the height that it is given.</summary>
    public static Label Wrapping(this Label label) => label.With(l => (l.Wrap, l.AutoHeight) = (true, false));

    /// <summary>Just as wide as its text, for a label among other things in a row.</summary>
    public static Label Snug(this Label label) => label.With(l => l.AutoWidth = true);

    private static Label Line(string text, float size) => new(text) { FontSize = size, Height = size + 4 };
}
