using Quilvane.Engine.Rendering;
using Quilvane.Game.Growth.Perks;
using Quilvane.Engine.Widgets;
using Quilvane.Game.Shell.Ui.Kit;
using Quilvane.Tools.Situations;
using SkiaSharp;

namespace Quilvane.Game.Tests.Shell.Hub;

public class DrawingChangesTests
{
    private const int Width = 640;
    private const int Height = 360;
    private const int Frames = 320;

    /// <summary>Each frame draws only what changed onto the last picture, and must give what drawing it whole gives.</summary>
    /// <param name="leastInPart">Of the frames, how many at least are drawn in part. The late field scrolls as the bearer walks, so its world is drawn whole.</param>
    [Theory]
    [InlineData("late-game", 0)]
    [InlineData("shell-sleep", Frames / 2)]
    public void The_changes_add_up_to_the_whole_picture_of_every_frame(string situation, int leastInPart)
    {
        using var game = Situation.Matching(situation).Single().Open();
        using var renderer = new Renderer();
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        var onTheFight = new Vec2(-200, -40);
        int partly = 0;

        renderer.Draw(game.Runtime, kept.Canvas, Width, Height);
        for (int frame = 0; frame < Frames; frame++)
        {
            Act(frame);
            game.Step();
            var changed = renderer.DrawChanges(game.Runtime, kept.Canvas, Width, Height);
            renderer.DrawLastWhole(game.Runtime, whole.Canvas);
            if (changed.Count == 0 || changed[0] != SKRectI.Create(Width, Height))
                partly++;

            using var ours = kept.PeekPixels();
            using var reference = whole.PeekPixels();
            int first = Mismatch(ours, reference);
            Assert.True(first < 0, $"Frame {frame} differs at ({first / 4 % Width}, {first / 4 / Width}).");
        }

        // Else the frames would all have been drawn whole, which proves nothing.
        Assert.InRange(partly, leastInPart, Frames);

        void Act(int frame)
        {
            switch (frame)
            {
                case 5:
                    game.Runtime.Input.PointerDown(onTheFight);
                    break;
                case 60 when situation == "late-game":
                    game.Click(Texts.UiMenus.Perks);
                    break;
                case 120 or 150 or 160 when game.Shown<ScrollView>().FirstOrDefault(view => view.MaxOffset > 0) is { } view:
                    game.Runtime.Input.Wheel(view.WorldPosition, frame == 120 ? -2 : 1);
                    break;
                case 170 when situation == "late-game":
                    // A window over the page, which dims all behind it.
                    game.Click($"perk_{EPerkType.Shadow}");
                    break;
                case 200:
                    foreach (var window in game.Shown<Window>())
                        window.Close();
                    game.Escape();
                    break;
                case 260:
                    game.Runtime.Input.PointerUp(onTheFight);
                    break;
            }
        }
    }

    private static int Mismatch(SKPixmap ours, SKPixmap reference)
    {
        int same = ours.GetPixelSpan().CommonPrefixLength(reference.GetPixelSpan());
        return same == ours.BytesSize ? -1 : same;
    }
}
