/*
 * Checks which overlaps Overlaps.Find reports, for controls and for texts, and which it accepts as
 * intended. Each test places a few real overlaps among harmless ones and compares the whole
 * result, so a false report fails it just as a missed one does. The order within each pair counts
 * too: the node added first comes first.
 */
using Quilvane.Engine.Widgets;

namespace Quilvane.Engine.Tests.Widgets;

public class OverlapsTests
{
    private static readonly Color Dim = new(0, 0, 0, 0.6f);

    [Fact]
    public void A_control_half_under_another_is_covered_but_not_one_on_a_larger_control_scrolled_out_of_view_or_under_a_modal_cover()
    {
        using var stage = new Stage();
        // Both are 60 wide with centres 30 apart, so they share a strip of 30.
        var under = stage.Add(new Button().Named("under").Sized(60, 30).At(-200, 100));
        var over = stage.Add(new Button().Named("over").Sized(60, 30).At(-170, 100));
        stage.Add(new Button().Named("field").Sized(300, 100).At(0, -150)).Add(new Button().Named("on field").Sized(40, 40).At(100, 0));
        var view = stage.Add(new ScrollView(new Node().Sized(100, 200)).Sized(100, 50).At(200, 100));
        view.Content.Add(new Button().Named("scrolled").Sized(80, 40).At(0, 90));
        // The heading reaches from 125 to 145 and the view ends at 125, so it can only meet the
        // part of the scrolled button that is out of view.
        stage.Add(new Node { Name = "heading", BlocksInput = true }.Sized(100, 20).At(200, 135));

        Assert.Equal([new Overlap(under, over)], Overlaps.Find(stage.Runtime).CoveredControls);

        // A question over a dimmed screen blocks all behind it on purpose, and nothing of its own.
        var modal = stage.Add(new Box(Dim) { BlocksInput = true }.Sized(800, 450));
        // Lies on the cover as its child, so the cover does not count as being in its way.
        modal.Add(new Button().Named("answer").Sized(80, 30).At(0, -40));

        Assert.Empty(Overlaps.Find(stage.Runtime).CoveredControls);
    }

    [Fact]
    public void Texts_that_meet_or_cross_a_key_are_found_but_not_a_label_on_its_key_a_badge_or_a_text_behind_a_window()
    {
        using var stage = new Stage();
        var first = stage.Add(new Label("Two labels") { FontSize = 14 }.Sized(120, 20).At(-250, 150));
        var second = stage.Add(new Label("that overlap") { FontSize = 14 }.Sized(120, 20).At(-230, 145));
        // The label's box reaches to x = 60 and the key begins at 30, so the caption runs across
        // the key's edge.
        var crossing = stage.Add(new Label("Over the edge") { FontSize = 14 }.Sized(120, 20).At(0, 150));
        var key = stage.Add(new Button().Sized(60, 40).At(60, 150));
        stage.Add(new Button { new Label("Its own") { FontSize = 12 }.Sized(60, 20) }.Sized(80, 30).At(-250, 0));
        var badged = stage.Add(new Button().Sized(40, 40).At(0, 0));
        // The badge spans -27 to -13 and so crosses the button's edge at -20, but it belongs to
        // the button and is not reported.
        badged.Add(new Box(Color.Black) { new Label("0/5") { FontSize = 10 }.Sized(26, 12) }.Sized(28, 14).At(0, -20));
        stage.Add(new Label("Behind a window") { FontSize = 14 }.Sized(140, 20).At(250, 0));
        // The two texts nearly coincide, but the opaque white box lies between them and hides the
        // first.
        stage.Add(new Box(Color.White) { new Label("In the window") { FontSize = 14 }.Sized(140, 20).At(0, 5) }.Sized(200, 100).At(250, 0));

        Assert.Equal([new Overlap(first, second), new Overlap(crossing, key)], Overlaps.Find(stage.Runtime).OverlappingTexts);
    }
}
