/*
 * Builds the shelf cards and field effects of the three potions and wires them to the potion
 * objects held by the hub. Build puts the potions and their manager on the screen, then Shelf
 * creates the labels and images of a card and stores them in the potion's own fields, which Buff
 * later writes to. Might and Wind make the emitters that the power-up and time potions show and
 * hide.
 */
using Quilvane.Game.Combat.Field;

namespace Quilvane.Game.Stats.Potions;

/// <summary>The potions in the bag, and their looks on the field.</summary>
public static class PotionsScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        // The manager gets the same three objects that go on the shelf, so pausing reaches the
        // potions that the player drinks.
        var potions = new PotionManager(hub.buff_pwup, hub.buff_tm100, hub.buff_atkspeed);
        screen.Add([potions, .. potions.buffs]);
        screen.Edge.Bag.Holding(
            Shelf(hub, hub.buff_pwup, Texts.MainShopUsableName.OrgePotion, Texts.UiPotions.Might, Palette.Ruby),
            Shelf(hub, hub.buff_tm100, Texts.MainShopUsableName.TimePotion, Texts.UiPotions.Haste, Palette.Soul),
            Shelf(hub, hub.buff_atkspeed, Texts.MainShopUsableName.BerserkerPotion, Texts.UiPotions.Frenzy, Palette.Gold));

        // SwitchEffect writes to these nodes, so they must be set before a potion is switched on,
        // including the resumed run in Buff_Time100.OnCreate.
        hub.player.rig.Add(hub.buff_pwup.eff_powerup = Might());
        screen.Field.Add(hub.buff_tm100.eff_wind = Wind());
    }

    /// <summary>The bottle is the button that drinks it.</summary>
    private static Card Shelf(GameManager hub, Buff potion, string name, string info, Color color)
    {
        var drink = new KeyButton(Palette.Violet, potion.Use)
        {
            new Icon(potion.IconName, 30).At(0, 2),
            Labels.Outlined("x0", 11).AlignedRight().Wide(44).Pinned(right: 1, bottom: 0).Into(out potion.txt_ea),
        };
        // The button compares rubies with the cost, and Buff.Buy checks again when the purchase is
        // confirmed.
        var buy = new PriceButton("ruby", potion.Ask_Buy, () => hub.ruby >= potion.cost).Sized(56, 32);
        (potion.txt_cost, potion.img_cost_type) = (buy.Cost, buy.Currency);
        // Hidden until Buff.Run shows it; the countdown hides it again at the end.
        potion.img_time_gauge = new Box(color, 2).High(3).Pinned(left: 52, right: 64, bottom: 2).Hidden();

        var words = new Column(0)
        {
            Labels.Strong(name, 12).AlignedLeft().Into(out potion.txt_name),
            // Two lines at most, clear of the time gauge under them.
            Labels.Paragraph(info, 10).Wrapping().High(26).AlignedLeft().Into(out potion.txt_info),
        };
        words.Justify = 0.5;
        var row = new Row(5) { drink.Named("drink_" + potion.IconName).Sized(44, 44), words.Growing(), buy.Named("buy_" + potion.IconName) };
        return new Card { row.Filling(3), potion.img_time_gauge }.High(50);
    }

    private static ParticleEmitter Might() => new()
    {
        Sprite = Assets.Sprite("Skill/might"),
        Shown = false,
        Position = new Vec2(0, 20),
        SortingOrder = FieldOrder.SwordLines,
        Area = new Vec2(80, 30),
        Rate = 10,
        Direction = (90, 90),
        Speed = (80, 130),
        ParticleSize = (11, 19),
    };

    /// <summary>
    /// At a speed of 600 to 800 and a lifetime of 1.6, a particle travels 960 to 1280 from its
    /// start at 480.
    /// </summary>
    private static ParticleEmitter Wind() => new()
    {
        Sprite = Assets.Sprite("Skill/wind"),
        Shown = false,
        Color = Color.White.WithAlpha(0.6f),
        Position = new Vec2(480, 20),
        Area = new Vec2(0, 340),
        Rate = 9,
        Direction = (180, 180),
        Speed = (600, 800),
        Lifetime = (1.6f, 1.6f),
        ParticleSize = (80, 190),
    };
}
