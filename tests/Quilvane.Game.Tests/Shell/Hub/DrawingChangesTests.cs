using Quilvane.Engine.Rendering;
using Quilvane.Game.Growth.Perks;
using Quilvane.Engine.Widgets;
using Quilvane.Game.Shell.Ui.Kit;
using Quilvane.Tools.Situations;
using SkiaSharp;

namespace Quilvane.Game.Tests.Shell.Hub;

public class DrawingChangesTests
{
    private const int Frames = 320;

    /// <summary>
    /// Each frame draws only what changed onto the last picture, and must give what drawing it whole gives; the window, which is shown
    /// only the rectangles that the frame returns, must show that same picture. Also at an odd width, with a border beside the picture.
    /// </summary>
    /// <param name="leastInPart">
    /// Of the frames, how many at least are drawn in part, or the check would prove nothing. In the late field the camera follows the
    /// bearer, so the world is drawn whole in all but the frames in which the camera stays on the same pixel: 6 of them at 640 by 360
    /// and 5 at 701 by 384; 3 leave room for a camera that moves a little otherwise. In the shell asleep the interface stays as it is
    /// and only the world behind the shade moves, the figures breathing and the leaves falling, and all of its frames are drawn in
    /// part; nine in ten are asked for.
    /// </param>
    /// <param name="scrolls">
    /// Of the six turns of the wheel, how many must move a view. The late field shows the sword's stats from frame 60, whose list is
    /// far longer than its view, and each turn scrolls it while the fight goes on beside it; the shell asleep shows no view that can
    /// scroll, and none moves.
    /// </param>
    [Theory]
    [InlineData("late-game", 640, 360, 3, 6)]
    [InlineData("late-game", 701, 384, 3, 6)]
    [InlineData("shell-sleep", 640, 360, Frames * 9 / 10, 0)]
    [InlineData("shell-sleep", 701, 384, Frames * 9 / 10, 0)]
    public void The_changes_add_up_to_the_whole_picture_of_every_frame(string situation, int width, int height, int leastInPart, int scrolls)
    {
        using var game = Situation.Matching(situation).Single().Open();
        using var renderer = new Renderer();
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        var onTheFight = new Vec2(-200, -40);
        int partly = 0;
        ScrollView? wheeled = null;
        double offsetBefore = 0;
        int scrolled = 0;

        renderer.Draw(game.Runtime, kept.Canvas, width, height);
        var shown = new ShownPicture(kept);
        var picture = PictureFrame.Of(game.Runtime, width, height).Pixels;
        for (int frame = 0; frame < Frames; frame++)
        {
            Act(frame);
            game.Step();
            if (wheeled is not null && wheeled.Offset != offsetBefore)
                scrolled++;
            wheeled = null;
            var changed = renderer.DrawChanges(game.Runtime, kept.Canvas, width, height);
            renderer.DrawLastWhole(game.Runtime, whole.Canvas);
            // The rectangles do not overlap.
            if (changed.Sum(area => (long)area.Width * area.Height) < (long)picture.Width * picture.Height)
                partly++;

            using var ours = kept.PeekPixels();
            using var reference = whole.PeekPixels();
            int first = Mismatch(ours.GetPixelSpan<uint>(), reference.GetPixelSpan<uint>());
            Assert.True(first < 0, $"Frame {frame} differs at ({first % width}, {first / width}).");

            int stale = Mismatch(shown.Show(changed), ours.GetPixelSpan<uint>());
            Assert.True(stale < 0, $"Frame {frame} changed ({stale % width}, {stale / width}) outside its {changed.Count} rectangles.");
        }

        Assert.InRange(partly, leastInPart, Frames);
        Assert.Equal(scrolls, scrolled);

        void Act(int frame)
        {
            switch (frame)
            {
                case 5:
                    game.Runtime.Input.PointerDown(onTheFight);
                    break;
                case 60 when situation == "late-game":
                    // The sword's stats, whose first list is far longer than its view.
                    game.Click(Texts.UiMenus.Sword);
                    break;
                // A notch down in each of four frames running, then two up and one more; the view moves at once, without easing.
                case (>= 120 and < 124) or 150 or 160 when game.Shown<ScrollView>().FirstOrDefault(view => view.MaxOffset > 0) is { } view:
                    game.Runtime.Input.Wheel(view.WorldPosition, frame < 150 ? -1 : frame == 150 ? 2 : 1);
                    (wheeled, offsetBefore) = (view, view.Offset);
                    break;
                case 164 when situation == "late-game":
                    // The perks page takes the panel's place.
                    game.Click(Texts.UiMenus.Perks);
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

    /// <returns>The first pixel that differs, or -1.</returns>
    private static int Mismatch(ReadOnlySpan<uint> ours, ReadOnlySpan<uint> reference)
    {
        int same = ours.CommonPrefixLength(reference);
        return same == ours.Length ? -1 : same;
    }

    /// <summary>What the window shows: the first picture, and after it only the rectangles of each frame, taken from the kept picture.</summary>
    private sealed class ShownPicture(SKSurface kept)
    {
        private readonly uint[] pixels = Pixels(kept);

        public ReadOnlySpan<uint> Show(IReadOnlyList<SKRectI> areas)
        {
            using var from = kept.PeekPixels();
            foreach (var area in areas)
            {
                for (int row = area.Top; row < area.Bottom; row++)
                    from.GetPixelSpan<uint>().Slice(row * from.Width + area.Left, area.Width).CopyTo(pixels.AsSpan(row * from.Width + area.Left));
            }

            return pixels;
        }

        private static uint[] Pixels(SKSurface surface)
        {
            using var peeked = surface.PeekPixels();
            return peeked.GetPixelSpan<uint>().ToArray();
        }
    }
}
