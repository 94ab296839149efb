namespace Quilvane.Game.Combat.Field;

/// <summary>Sets a boss apart from the ordinary monsters of its kind: a red haze, or golden rays for one with a name.</summary>
public sealed class BossAura : Node
{
    private readonly Monster monster;
    private readonly Node plain = Art("boss_aura");
    private readonly Node named = Art("named_boss_aura");

    public BossAura(Monster monster)
    {
        this.monster = monster;
        (Position, SortingOrder) = (new Vec2(0, Resetter.GroundY), FieldOrder.BehindFloor);
        Add([plain, named]);
    }

    protected override void ArrangeChildren() => (plain.Shown, named.Shown) = (monster.is_boss && !monster.named, monster.named);

    private static Animator Art(string name) => new Animator("Effact/" + name) { ArtScale = 1.35 * Camera.Pixel }.Hidden();
}
