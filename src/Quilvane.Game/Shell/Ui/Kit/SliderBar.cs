/*
 * Lays a gauge and a round handle over the base slider, giving it both as its Fill and Handle.
 */
namespace Quilvane.Game.Shell.Ui.Kit;

public class SliderBar : Slider
{
    public SliderBar(Action? changed = null, double height = 22)
    {
        Height = height;
        var gauge = new Gauge(Palette.Soul, height: height * 0.6).Pinned(left: 2, right: 2);
        Add(gauge);
        // The slider drives the gauge's inner bar, not the whole gauge.
        Fill = gauge.Bar;
        Add(Handle = new Box(Color.White, (float)height) { OutlineColor = Palette.Ink, OutlineWidth = 2 }.Sized(height, height));
        if (changed is not null)
            Changed.Bind(changed);
    }
}
