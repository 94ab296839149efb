/*
 * Supplies the object pools with templates for the fight's hits, deaths, sword lines and damage
 * numbers, and hangs the dash, soul-attack, spike and shadow effects on the player's own node.
 * Build makes one Thinning per kind of effect and one NumberFan; the template factories capture
 * them, so nodes made later still share that state. Hit and sword-line nodes are shifted through
 * Pose.Offset, which leaves their Position free for placing them. The player must already sit in a
 * node when Build runs, because AddPlayerEffects adds to player.Node.
 */
namespace Quilvane.Game.Combat.Field;

/// <summary>The looks of the pooled effects, and the effects that travel with the player.</summary>
public static class EffectsScene
{
    /// <summary>Where the figure stands, from the player's position.</summary>
    public const double BearerX = -0.7;

    // The art of a swing turns about the shoulder, as it is at the end of the lunge.
    private static readonly Vec2 Shoulder = new(BearerX + 0.55, Resetter.GroundY + 0.8);

    // From where a hit is placed to the middle of a monster of ordinary size.
    private static readonly Vec2 IntoMonster = new(0.75, -0.55);

    public static void Build(MainScreen screen)
    {
        var pools = screen.Hub.obj_pool_mgr;
        // Each limit is in seconds and counts for a kind, not a node: of two slashes 0.05 s apart
        // only the first is seen, since 0.05 is below 0.07, while a touch between them is judged
        // on its own.
        Thinning slashes = new(0.07), touches = new(0.09), swings = new(0.07);
        var fan = new NumberFan();
        pools.slashTemplate = new Template(() => AtImpact(new Eff_Slash(), slashes, Art("eff_slash")));
        pools.touchTemplate = new Template(() => AtImpact(new Eff_Touch(), touches, Art("eff_touch"), Sparks()));
        pools.deadTemplate = new Template(Death);
        pools.damageTemplate = new Template(() => new DamageNumber(fan));
        // The four motions share one Thinning, so a swing also hides a different motion that
        // follows within 0.07 s.
        pools.swordLineTemplates =
        [
            new Template(() => SwordLine(new Eff_SwordLine(), swings, 0, Eff_SwordLine.Place, Eff_SwordLine.Tilt)),
            new Template(() => SwordLine(new Eff_SwordLine1(), swings, 1, Eff_SwordLine1.Place)),
            new Template(() => SwordLine(new Eff_SwordLine2(), swings, 2, Eff_SwordLine2.Place)),
            new Template(() => SwordLine(new Eff_SwordLine3(), swings, 3, Eff_SwordLine3.Place)),
        ];
        // The layer needs the same fan as the damage numbers: its ArrangeChildren calls Settle,
        // which poses only the numbers entered in that fan.
        screen.FightHud.Add(pools.damage_pop_folder = new NumberFan.Layer(fan));
        screen.Add(pools);
        AddPlayerEffects(screen.Hub.player);
    }

    private static void AddPlayerEffects(Player player)
    {
        player.eff_dash_slash = [DashSlash(0), DashSlash(1)];
        player.eff_soul_atk = Art("eff_soul_atk").At(1.4, -0.5).Ordered(FieldOrder.Hits).Hidden();
        player.eff_spike = Art("eff_spike").At(2.5, Resetter.GroundY).Ordered(FieldOrder.Hits).Hidden();
        player.eff_shadow = new ParticleEmitter
        {
            Sprite = Assets.Sprite("Effact/puff"),
            Color = Color.White.WithAlpha(0.75f),
            Position = new Vec2(BearerX - 1, Resetter.GroundY + 0.15),
            SortingOrder = FieldOrder.BehindActors,
            PlayWhenShown = false,
            LeavesTrail = true,
            Rate = 100,
            Duration = 0.15f,
            Area = new Vec2(2, 0.1),
            Lifetime = (0.3f, 0.5f),
            Speed = (0.8f, 2),
            Direction = (100, 170),
            ParticleSize = (0.3f, 0.6f),
            EndScale = 1.6f,
        };
        player.Node.Add([.. player.eff_dash_slash, player.eff_soul_atk, player.eff_spike, player.eff_shadow]);
    }

    public static Animator Art(string name) => new("Effact/" + name) { ArtScale = Camera.Pixel };

    /// <summary>
    /// The wake, where the art has such a part, is sorted at -1 and passes behind the actors, while
    /// the slash at 10 lies over them. Showing the node also starts its sound.
    /// </summary>
    private static Node DashSlash(int motion) => Art("eff_dash_" + motion)
        .With(new AudioSource { Clip = Assets.Clip("Sounds/dash"), PlayWhenShown = true })
        .With(art => art.Part("wake")?.Ordered(FieldOrder.BehindActors))
        .At(Shoulder.X, Shoulder.Y)
        .Ordered(FieldOrder.SwordLines)
        .Hidden();

    /// <summary>
    /// The Thinning member sets the alpha of the whole node, so a hit that is left out still has
    /// its effect and only its looks turn invisible.
    /// </summary>
    private static Node AtImpact(PoolableObject effect, Thinning kind, params IEnumerable<Node> looks) =>
        new Node { effect, kind.NewMember(), looks }.Ordered(FieldOrder.Hits).With(node => node.Pose.Offset = IntoMonster);

    /// <param name="tilt">The turn that the motion gives the effect. The art is drawn upright, so it is turned back.</param>
    private static Node SwordLine(SwordLineEffect effect, Thinning kind, int motion, Vec2 place, float tilt = 0)
    {
        effect.spriterenderer = Art("eff_sword_line_" + motion).With(art => (art.Rotation, art.Alpha) = (-tilt, 0.9f));
        // The offset cancels the motion's own place: a node put at place is drawn at place +
        // (Shoulder - place), so its art turns about the shoulder, at x = -0.15, whatever the
        // motion.
        return new Node { effect, kind.NewMember(), effect.spriterenderer }
            .Ordered(FieldOrder.SwordLines)
            .With(node => node.Pose.Offset = Shoulder - place);
    }

    /// <summary>
    /// Returns a new emitter at every call, as each pooled node needs a child of its own.
    /// </summary>
    public static ParticleEmitter Sparks() => new()
    {
        Sprite = Assets.Sprite("Effact/spark"),
        Burst = 3,
        Lifetime = (0.2f, 0.4f),
        Speed = (5, 11),
        Direction = (-35, 85),
        Drag = 5,
        Gravity = new Vec2(0, -7),
        ParticleSize = (0.2f, 0.38f),
        EndScale = 0.3f,
    };

    private static Node Death()
    {
        var effect = new Eff_Dead();
        effect.particles = new ParticleEmitter
        {
            Sprite = Assets.Sprite("Effact/chip"),
            Burst = 16,
            Lifetime = (0.45f, 0.85f),
            Speed = (4, 12),
            Direction = (5, 150),
            Drag = 3,
            Gravity = new Vec2(0, -11),
            ParticleSize = (0.2f, 0.44f),
            Spin = (-400, 400),
            EndScale = 0.5f,
        };
        // The emitter is drawn as a child of the remains, and effect.particles refers to that same
        // one. No Thinning takes part here, so no death is left out.
        effect.remains = new Remains(new Node { Art("eff_dead"), effect.particles });
        return new Node { effect, effect.remains }.Ordered(FieldOrder.Hits);
    }
}
