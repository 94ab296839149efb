/*
 * Builds the screen on which stones are opened, hidden at first, and gives the manager the stones,
 * pictures and buttons that it drives. The manager owns the course of a draw, while the nested
 * Altar and Hint only read its state as they are laid out or drawn. Both the close button and the
 * hiding of the node end in CloseGachaWindow.
 */
namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>The vault in which the stones are opened. It takes the whole screen.</summary>
public static class DrawWindow
{
    public static Node Build(EpicSwordGachaManager draws, DrawOffer[] offers)
    {
        // As many stones as the largest draw needs. The list is fixed here because the manager and
        // the altar must hold the same views.
        var stones = Enumerable.Range(0, EpicSwordGachaManager.GACHA_X5_REQUIREMENT).Select(index => new StoneView(index)).ToList();
        draws.epicSwordGachas = [.. stones.Select(view => view.Stone)];
        // Index 0 is left empty, so the first picture is at 1. Sorting by type makes the result
        // independent of the order of the offers, and normalx5 gets its own entry with the picture
        // of normal.
        draws.imgsStone = [null, .. offers.OrderBy(offer => offer.Type).Select(offer => Assets.Sprite(DrawOffer.StonePicture(offer.Stone)))];
        // The string is walked letter by letter, which puts shine_s at 1, shine_a at 2, shine_b at
        // 3 and shine_c at 4.
        draws.imgsStoneShine = [null, .. "sabc".Select(rank => Assets.Sprite($"EpicSwordGacha/shine_{rank}"))];

        draws.tabOpenAll = new ActionButton(Texts.UiEpicDraws.OpenAll, draws.OpenAll, Palette.Buy).Sized(170, 42).With(new PopIn());
        draws.btnSkip = new ActionButton(Texts.UiEpicDraws.Skip, draws.SkipAllOpenSeq).Sized(120, 36);
        // One key for each offer, so another draw of any kind can follow without leaving the
        // window.
        draws.tabReOpen = new ButtonRow { offers.Select(offer => offer.Key(draws, offer.Name).Centred().Wide(150)) }.With(new PopIn());

        // The children go from back to front: cover, vault and motes lie behind the stones, and
        // the buttons come last.
        var window = new Node("stone_vault") { RisesWhenShown = true, Shown = false }.Filling().Holding(
            new Cover(Palette.Ink),
            new Image("EpicSwordGacha/vault").Filling(),
            Motes(),
            new Altar(draws) { stones }.Sized(780, 260).At(0, 5),
            Labels.Title(Texts.UiEpicDraws.Title).AlignedLeft().Wide(300).Pinned(left: 18, top: 16),
            DrawOffer.Wallet(draws, 104).Pinned(top: 14, right: 58),
            IconButton.Close(draws.CloseGachaWindow).Pinned(top: 12, right: 14),
            new Hint(draws).Wide(500).Pinned(top: 58),
            draws.tabOpenAll.Pinned(bottom: 18),
            draws.btnSkip.Pinned(bottom: 20),
            draws.tabReOpen.Pinned(left: 0, right: 0, bottom: 18));

        // The back key and a change of play mode only hide the node, and the potions must run again after those too.
        return draws.winOpenGacha = window.With(new PopIn()).With(new OnEnableEventHandler { OnDisableCallback = draws.CloseGachaWindow });
    }

    /// <summary>
    /// The burst fills the air when the emitter starts, and the rate then replaces the motes that
    /// fade.
    /// </summary>
    private static ParticleEmitter Motes() => new()
    {
        Sprite = Assets.Sprite("UI/sparkle"),
        Color = Palette.Relic.WithAlpha(0.6f),
        Burst = 12,
        Rate = 6,
        Area = new Vec2(780, 340),
        Lifetime = (2, 4),
        Speed = (6, 18),
        Direction = (70, 110),
        ParticleSize = (4, 9),
        EndScale = 0.2f,
    };

    /// <summary>The row of stones. A single one is shown larger.</summary>
    private sealed class Altar(EpicSwordGachaManager draws) : Row(4)
    {
        protected override void ArrangeChildren()
        {
            Justify = 0.5;
            // Read at each layout, because the window is built once while the type of draw
            // changes. Five stones keep their size and any other draw is enlarged to 1.2.
            this.Scaled(draws.curGachaType == EGachaType.normalx5 ? 1 : 1.2);
            base.ArrangeChildren();
        }
    }

    /// <summary>Says what to do for as long as a stone is still chained.</summary>
    private sealed class Hint : Label
    {
        private readonly EpicSwordGachaManager draws;

        public Hint(EpicSwordGachaManager draws) : base(Texts.UiEpicDraws.Tap) => (this.draws, FontSize, Height, Color) = (draws, 13, 18, Palette.Quiet);

        protected override void Draw(Painter painter)
        {
            // Asked at each drawing, so the hint goes when the last shown stone is unsealed. With
            // no stones shown, nothing is drawn either.
            if (draws.ShownStones.Any(stone => stone.IsSealed))
                base.Draw(painter);
        }
    }
}
