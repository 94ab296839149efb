/*
 * Builds the hidden screen for an opened box and hands its parts to the RelicManager, which can
 * then show and animate them. The burst is a hidden node of its own. Each time it is enabled,
 * Match reads slots.LastDrawn and sets colours, sparks and texts to suit, so the drawn jewel must
 * be stored before the burst is shown.
 */
namespace Quilvane.Game.Growth.Relics.Views;

/// <summary>The screen on which a box strains, bursts and shows its jewel. The better the jewel, the greater the fireworks.</summary>
public static class BoxOpening
{
    public static Node Build(RelicManager slots)
    {
        var screen = new Node("box_opening") { RisesWhenShown = true }.Filling().Hidden();
        slots.img_msg_box = new Image().Sized(150, 150).With(new Shake { shakeAmount = 4 });
        slots.ani_msg_box = new Animator("Relic/box") { slots.img_msg_box }.With(animator => animator.RealTime = true);
        slots.btn_msg_box = new ActionButton(Texts.GlobalInfo.Confirm, () => EscapeKeyHandler.Close(screen), Palette.Buy).Sized(140, 40);

        return slots.msg_open_box = screen.Holding(
            new Cover(Palette.Dim.WithAlpha(0.88f)),
            new Node("stage") { JewelTiles.Rays(300).With(rays => rays.Alpha = 0.2f), Burst(slots), slots.ani_msg_box }.At(0, 50),
            Labels.Outlined("", 24).At(0, -86).Into(out slots.txt_popup_info),
            slots.btn_msg_box.At(0, -160));
    }

    private static Node Burst(RelicManager slots)
    {
        var grade = Labels.Outlined("", 17).At(0, -108);
        var effect = Labels.Quiet("", 13).At(0, -164);
        var sparks = new ParticleEmitter
        {
            Sprite = Assets.Sprite("UI/sparkle"),
            Speed = (120, 620),
            Drag = 3,
            Lifetime = (0.7f, 1.6f),
            ParticleSize = (10, 26),
            EndScale = 0.2f,
            Spin = (-200, 200),
        };
        var light = new Node { JewelTiles.Rays(440), new Animator("UI/wave") { new Image("UI/wave_ring").Sized(420, 420) }, sparks };
        return slots.eff_round = new Node("burst") { light, grade, effect, new OnEnableEventHandler { OnEnableCallback = Match } }.Hidden();

        void Match()
        {
            var jewel = slots.LastDrawn;
            // Rays, ring and sparks are tinted together through their common parent. The sparks
            // grow with the grade: grade 1 gives a burst of 16 and no steady rate, grade 7 gives
            // 112 and 30.
            light.Tint = grade.Color = JewelTiles.Glow(jewel.Grade);
            (sparks.Burst, sparks.Rate) = (16 * jewel.Grade, 5 * (jewel.Grade - 1));
            // Grades and types count from 1 but the text rows from 0. A jewel with grade or type 0
            // would ask for row -1.
            grade.Text = Texts.MainMagicateGrade.Rows[jewel.Grade - 1];
            effect.Text = Texts.MainMagicateInfo.Rows[jewel.Type - 1];
        }
    }
}
